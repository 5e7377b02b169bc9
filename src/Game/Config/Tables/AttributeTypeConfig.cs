namespace Anvilmarch.Game;

/// <summary>How one attribute is shown and what it weighs in fight power.</summary>
public sealed class AttributeTypeConfig : TableRow<AttributeTypeConfig, string>
{
    public string id = "";
    public bool isPercent; // Stored in hundredths and shown with a percent sign.
    public bool IsRate; // Multiplies fight power instead of adding to it.
    public string sTextUI = "";
    public int CombatPower;
}
