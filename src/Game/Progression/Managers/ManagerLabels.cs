using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>How the manager panels write their numbers.</summary>
public static class ManagerLabels
{
    public static string Level(int level, int cap) => $"LV{level}/{cap}";

    /// <summary>Seven digits are all that a float holds; more would show 0.15 as "15.000001%".</summary>
    public static string Percent(float fraction) => (fraction * 100).ToString("G7", CultureInfo.InvariantCulture) + "%";

    public static void ShowFragments(ManagerData manager, UiText label, UiImage bar)
    {
        var cost = manager.CurrentStar.Cost;
        label.Text = string.Create(CultureInfo.InvariantCulture, $"{manager.FragmentsHeld}/{cost}");
        bar.FillAmount = (float)(manager.FragmentsHeld / cost);
    }
}
