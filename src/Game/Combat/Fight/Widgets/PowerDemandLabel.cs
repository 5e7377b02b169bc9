namespace Anvilmarch.Game;

/// <summary>Writes the fight power that a level asks for: green when the player has it, red when not.</summary>
internal static class PowerDemandLabel
{
    private static readonly Rgba Met = new(0, 1, 0, 1);
    private static readonly Rgba Unmet = new(1, 0, 0, 1);

    public static void ShowPowerDemand(this UiText label, QelNumber demand, QelNumber power)
    {
        label.Text = demand.ToString();
        label.Color = power >= demand ? Met : Unmet;
    }
}
