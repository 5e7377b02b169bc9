namespace Anvilmarch.Game;

/// <summary>Writes the fight power that a level asks for: green when the player has it, red when not.</summary>
internal static class PowerDemandLabel
{
    public static void ShowPowerDemand(this UiText label, QelNumber demand, QelNumber power)
    {
        label.Text = demand.ToString();
        label.Color = power >= demand ? Rgba.Green : Rgba.Red;
    }
}
