namespace Anvilmarch.Engine;

/// <summary>The shader names that change how a graphic with that material is drawn.</summary>
public static class UiShaders
{
    public const string Grey = "Ui/Grey";

    /// <summary>Shows a blurred picture of whatever lies beneath the graphic.</summary>
    public const string Blur = "Ui/Blur";

    /// <summary>Adds light instead of covering.</summary>
    public const string Additive = "Ui/Additive";
}
