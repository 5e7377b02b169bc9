namespace Anvilmarch.Engine;

/// <summary>The layers that a scene object can be on. A canvas is drawn and hit only while its root is on <see cref="Ui"/>.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;
}
