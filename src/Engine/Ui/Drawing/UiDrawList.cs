/*
 * Walks the shown canvases in order and turns their object trees into draw items, parents before
 * children so that children cover them. The brush is a value handed down the recursion, so the
 * alpha, squash and clip that a node adds reach its own branch and not its siblings. Emitters with
 * a nonzero sorting order are held back with their brush and painted once their canvas is done.
 * Collect refills the same list, so a span taken from Items must be read before the next call.
 */
using System.Runtime.InteropServices;

namespace Anvilmarch.Engine;

/// <summary>The visible interface as a flat list, back to front. A renderer keeps one and refills it every frame.</summary>
public sealed class UiDrawList
{
    private const float FaintestAlpha = 1f / 255;
    private const int MostParticles = 256;

    private readonly List<UiDrawItem> items = [];
    private readonly List<(ParticleEmitter Emitter, UiBrush Brush)> raisedEmitters = [];
    private readonly Particle[] particles = new Particle[MostParticles];

    public ReadOnlySpan<UiDrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect()
    {
        items.Clear();
        var wholeScreen = new UiBrush(items, new Box2(Vector2.Zero, Device.ScreenSize));
        var canvases = UiSystem.Current.CanvasesInOrder();
        for (var index = 0; index < canvases.Count; index++)
        {
            if (!canvases[index].IsShown)
                continue;
            raisedEmitters.Clear();
            Collect(canvases[index].Object, wholeScreen);
            foreach (var (emitter, brush) in raisedEmitters)
                Paint(emitter, brush);
        }
    }

    private void Collect(SceneObject node, UiBrush brush)
    {
        if (node.Get<UiGroup>() is { Enabled: true } group)
            brush = brush with { Alpha = brush.Alpha * group.Alpha };
        // Group alphas multiply down the tree, 0.5 inside 0.5 giving 0.25, so below this limit the
        // whole branch is left out.
        if (brush.Alpha < FaintestAlpha)
            return;
        if (node.Get<UiButton>() is { PressScale: not 1 } button)
        {
            var squash = Matrix3x2.CreateScale(button.PressScale, UiSpace.ScreenBox(node).Center);
            // Matrix3x2 products apply from left to right, so the node's own squash comes first
            // and those of its ancestors follow.
            brush = brush with { Squash = squash * brush.Squash };
        }

        if (node.Get<UiGraphic>() is { Enabled: true, Alpha: >= FaintestAlpha } graphic)
            graphic.Paint(brush.For(node, graphic.Color, graphic.Material?.ShaderName), UiSpace.LocalBox(node));
        if (node.Get<ParticleEmitter>() is { IsPlaying: true } emitter)
        {
            if (emitter.SortingOrder == 0)
                Paint(emitter, brush);
            else
                raisedEmitters.Add((emitter, brush));
        }
        // Narrowed only after the node's own graphic and emitter were handled, so a mask cuts what
        // lies below it and not itself.
        if (node.Get<UiMask>() is { Enabled: true })
            brush = brush with { Clip = brush.Clip.Intersect(UiSpace.ScreenBox(node).Transformed(brush.Squash)) };
        if (brush.Clip.IsEmpty)
            return;

        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            // An object made in this step has not started yet, and would show its design-time texts for a frame.
            if (child.ActiveSelf && child.BornInFrame != Clock.Frame && child.Get<UiCanvas>() is null)
                Collect(child, brush);
        }
        node.Get<UiScrollView>()?.PaintThumb(brush);
    }

    private void Paint(ParticleEmitter emitter, UiBrush brush)
    {
        if (Assets.Load<SpriteAtlas>(SpriteAtlas.AssetPath)?.Get(emitter.Style.Sprite) is not { } sprite)
            return;
        // Sample fills the shared buffer and returns the count, so one emitter shows at most 256
        // particles and the next overwrites them.
        foreach (var (position, size, rotation, color) in particles.AsSpan(0, emitter.Sample(particles)))
        {
            var placed = brush with
            {
                Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation))
                    * Matrix3x2.CreateTranslation(position.XY() + Device.ScreenSize / 2),
                Color = color.WithAlpha(color.A * brush.Alpha),
                Shader = emitter.Style.Additive ? UiShaders.Additive : null,
            };
            placed.Draw(sprite, Box2.Around(Vector2.Zero, new Vector2(size)), Box2.Unit);
        }
    }
}
