/*
 * Lays out a text in three stages: the constructor takes out the tags and shapes it once, Fit
 * breaks it into lines at ever smaller sizes until it fits or may shrink no more, and Place turns
 * the lines into glyph positions. Advances and line widths are in ems, so a new size needs new
 * line breaks but no new shaping. Place must come last, as it reads the lines, FontSize and Size
 * that Fit leaves behind.
 */
using System.Runtime.InteropServices;

namespace Anvilmarch.Engine;

/// <summary>A text broken into lines and fitted to a box. Positions are from the box's bottom-left corner, y up.</summary>
public sealed class TextLayout
{
    /// <summary>A text that has to shrink below this size counts as overflowing.</summary>
    public const float SmallestReadableSize = 22;

    private const float SmallestSize = 12;
    private const float ShrinkStep = 0.95f;
    private const float LinePitch = 1.25f;

    // From the top of a line's em down to its baseline; it centres capitals and digits.
    private const float Ascent = 0.855f;
    /// <summary>
    /// Keeps rounding from rejecting a text that fills its box exactly.
    /// </summary>
    private const float Tolerance = 0.01f;

    private readonly RichText text;
    private readonly Glyph[] shaped;
    private readonly List<Line> lines = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private bool cutsAWord;

    private TextLayout(string markup, TextStyle style)
    {
        text = style.ReadsTags ? RichText.Parse(markup) : new RichText(markup, null);
        shaped = World.Current.Host.Text.Shape(text.Plain, style.Font ?? FontAsset.SystemDefault);
        FontSize = style.Size;
    }

    /// <summary>The size after shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>The extent of the set text.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The pen position after the last character.</summary>
    public Vector2 End { get; private set; }

    public bool Overflows { get; private set; }

    public int LineCount => lines.Count;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Sets a text at full size, aligned about the origin, with no line breaks but its own.</summary>
    public static TextLayout Of(string markup, TextStyle style) =>
        Of(markup, style with { Wraps = false, Shrinks = false }, Vector2.Zero);

    public static TextLayout Of(string markup, TextStyle style, Vector2 box)
    {
        var layout = new TextLayout(markup, style);
        layout.Fit(style, box);
        layout.Place(style.Alignment, box);
        return layout;
    }

    private void Fit(TextStyle style, Vector2 box)
    {
        var fits = TryFit(style.Wraps, box);
        while (!fits && style.Shrinks && FontSize > SmallestSize)
        {
            FontSize *= ShrinkStep;
            fits = TryFit(style.Wraps, box);
        }
        // A style of size 18 does not overflow if it fits at 18, while one of 40 does once it ends
        // below 22.
        Overflows = !fits || FontSize < MathF.Min(style.Size, SmallestReadableSize);
    }

    private bool TryFit(bool wraps, Vector2 box)
    {
        BreakLines(wraps ? (box.X + Tolerance) / FontSize : float.PositiveInfinity);
        var widest = 0f;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        // The first line takes one em and each further one 1.25: three lines at size 20 are 70
        // high.
        Size = new Vector2(widest, 1 + (lines.Count - 1) * LinePitch) * FontSize;

        var tooHigh = lines.Count > 1 && Size.Y > box.Y + Tolerance;
        // A cut word calls for a smaller size only while the next one stays readable: at 24 that
        // is 22.8, so the text is rejected; at 23 it is 21.85, so the cut is accepted.
        var shouldShrinkForAWord = cutsAWord && FontSize * ShrinkStep >= SmallestReadableSize;
        return Size.X <= box.X + Tolerance && !tooHigh && !shouldShrinkForAWord;
    }

    private void BreakLines(float limit)
    {
        lines.Clear();
        cutsAWord = false;
        var start = 0;
        // The body runs once even for an empty text, which so gets one line of no width.
        do
        {
            var end = EndOfLine(start, limit);
            lines.Add(new Line(start, end, WidthOf(start, end)));
            start = end;
        }
        while (start < shaped.Length);
    }

    private int EndOfLine(int start, float limit)
    {
        var width = 0f;
        var lastBreak = start;
        var lastCluster = start;
        var (lastBlank, widthAtBlank) = (start, 0f);
        for (var index = start; index < shaped.Length; index++)
        {
            var character = CharacterAt(index);
            if (character == '\n')
                return index + 1;
            // Glyphs of one cluster belong together, so a line may end only where the cluster
            // changes.
            if (index > start && shaped[index].Cluster != shaped[index - 1].Cluster)
            {
                lastCluster = index;
                if (LineBreaks.AllowedBefore(text.Plain, shaped[index].Cluster))
                    lastBreak = index;
                if (lastBreak == index && LineBreaks.IsBlank(CharacterAt(index - 1)))
                    (lastBlank, widthAtBlank) = (index, width);
            }
            width += shaped[index].Advance;
            // Blanks may hang over the limit. The first cluster stays however wide it is, or the
            // line would be empty and BreakLines would not advance.
            if (width <= limit || lastCluster == start || LineBreaks.IsBlank(character))
                continue;
            cutsAWord |= lastBreak == start;
            if (lastBreak == start)
                return lastCluster;
            // Thai puts blanks between phrases only: a line that can end at one should, unless that leaves it half empty.
            var splitsAPhrase = LineBreaks.InsideThaiPhrase(text.Plain, shaped[lastBreak].Cluster);
            // With a limit of 10 ems, a blank that ends at 6 wins over a later syllable; one that
            // ends at 4 does not.
            return splitsAPhrase && lastBlank > start && widthAtBlank >= limit / 2 ? lastBlank : lastBreak;
        }
        return shaped.Length;
    }

    private float WidthOf(int start, int end)
    {
        // Counting the blanks at the end, line feed included, would shift centred and
        // right-aligned lines to the left.
        while (end > start && LineBreaks.IsBlank(CharacterAt(end - 1)))
            end--;
        var width = 0f;
        for (var index = start; index < end; index++)
            width += shaped[index].Advance;
        return width;
    }

    private void Place(Vector2 alignment, Vector2 box)
    {
        // The first product is the gap below the text. One line of size 20 centred in a box 100
        // high has its top at 40 + 20 = 60 and its baseline 17.1 lower, at 42.9.
        var baseline = (box.Y - Size.Y) * alignment.Y + Size.Y - Ascent * FontSize;
        foreach (var line in lines)
        {
            var pen = new Vector2((box.X - line.Width * FontSize) * alignment.X, baseline);
            for (var index = line.Start; index < line.End; index++)
            {
                var (face, id, cluster, advance, offset) = shaped[index];
                if (!LineBreaks.IsBlank(CharacterAt(index)))
                    glyphs.Add(new PlacedGlyph(face, id, cluster, pen + offset * FontSize, text.Colors?[cluster]));
                pen.X += advance * FontSize;
            }
            // The pen has moved over blanks as well, so End lies after a trailing space.
            End = pen;
            baseline -= LinePitch * FontSize;
        }
    }

    private char CharacterAt(int glyphIndex) => text.Plain[shaped[glyphIndex].Cluster];

    private readonly record struct Line(int Start, int End, float Width);
}
