namespace Anvilmarch.Engine;

/// <summary>What the player does in this step. Points are screen units from the lower left corner.</summary>
public static class Input
{
    /// <summary>The mouse, or the first finger.</summary>
    public static Vector2 Pointer => World.Current.Input.Pointer;

    /// <summary>The pointer went down in this step. It never comes up in the same one.</summary>
    public static bool Pressed => World.Current.Input.Pressed;

    public static bool Held => World.Current.Input.Held;

    public static bool Released => World.Current.Input.Released;

    /// <summary>The turn of the wheel: 0.1 for each notch, positive away from the player.</summary>
    public static float Wheel => World.Current.Input.Wheel;

    public static IReadOnlyList<Touch> Touches => World.Current.Input.Touches;

    /// <summary>The characters typed, with '\b' for backspace and '\n' for enter.</summary>
    public static string TypedText => World.Current.Input.TypedText;
}
