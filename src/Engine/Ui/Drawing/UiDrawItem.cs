namespace Anvilmarch.Engine;

/// <summary>One thing to draw, in screen units: a textured quad, or a whole label when <see cref="Label"/> is set.</summary>
public readonly record struct UiDrawItem
{
    public Quad Corners { get; init; }

    /// <summary>The part of the picture at each corner, from 0 to 1, y up.</summary>
    public Quad Uvs { get; init; }

    /// <summary>With neither a sprite nor a texture the quad is a flat colour.</summary>
    public Sprite? Sprite { get; init; }

    public RenderTarget? Texture { get; init; }

    public UiText? Label { get; init; }

    /// <summary>From the label's text layout to the screen.</summary>
    public Matrix3x2 LabelTransform { get; init; }

    public Rgba Color { get; init; }

    /// <summary>One of <see cref="UiShaders"/>; any other name draws plainly.</summary>
    public string? Shader { get; init; }

    public Box2 Clip { get; init; }
}
