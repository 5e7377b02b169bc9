namespace Anvilmarch.Engine;

/// <summary>A label. It wraps and shrinks to stay in its rectangle, and is only set when something asks for its layout.</summary>
public sealed class UiText : UiGraphic, IUiMeasurable
{
    private const float CaretWidth = 4;

    private TextLayout? layout;
    private (string Text, TextStyle Style, Vector2 Box) laidOut;

    public string Text
    {
        get;
        set
        {
            VisibleCharacters = int.MaxValue;
            if (field == value)
                return;
            field = value ?? "";
            MarkResized();
        }
    } = "";

    public FontAsset? Font
    {
        get;
        set
        {
            field = value;
            MarkResized();
        }
    }

    public float FontSize
    {
        get;
        set
        {
            field = value;
            MarkResized();
        }
    } = 36;

    /// <inheritdoc cref="TextStyle.Alignment"/>
    public Vector2 Alignment { get; set; } = new(0.5f, 0.5f);

    public bool Wraps { get; set; } = true;

    public bool Shrinks { get; set; } = true;

    public bool ReadsTags { get; set; } = true;

    public Rgba OutlineColor { get; set; } = Rgba.Black;

    /// <summary>In ems; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>How far a copy of the outline is dropped beneath the text, in ems.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>How many characters are drawn, tags not counted. Setting the text shows all of them again.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The width at full size, without wrapping.</summary>
    public float PreferredWidth => TextLayout.Of(Text, Style).Size.X;

    /// <summary>The height at full size, wrapped to the present width.</summary>
    public float PreferredHeight => TextLayout.Of(Text, Style with { Shrinks = false }, Rect.Size).Size.Y;

    /// <summary>Whether the text leaves its rectangle, or stays in it only by becoming too small to read.</summary>
    public bool Overflows => Layout.Overflows;

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Style, Box: Rect.Size);
            if (layout is null || laidOut != wanted)
            {
                laidOut = wanted;
                layout = TextLayout.Of(Text, wanted.Style, wanted.Box);
            }
            return layout;
        }
    }

    internal bool ShowsCaret { get; set; }

    private TextStyle Style => new(Font, FontSize, Alignment, Wraps, Shrinks, ReadsTags);

    /// <summary>
    /// Types a text out letter by letter. The whole of it is set first, so that no word jumps to the next line.
    /// </summary>
    public Tween TypeTo(string text, float seconds)
    {
        var length = RichText.Parse(text).Plain.Length;
        return Tween.Value(() => 0f, Reveal, length, seconds, Object).WithEase(Ease.Linear);

        void Reveal(float count)
        {
            Text = text;
            VisibleCharacters = (int)MathF.Round(count);
        }
    }

    internal override void Paint(in UiBrush brush, Box2 area)
    {
        if (Text.Length > 0)
            brush.Draw(this, area);
        if (!ShowsCaret)
            return;
        var foot = area.Min + Layout.End - new Vector2(0, Layout.FontSize / 6);
        brush.Fill(new Box2(foot, foot + new Vector2(CaretWidth, Layout.FontSize)));
    }

    private void MarkResized()
    {
        if (IsActiveAndEnabled && Object.Get<UiSizeFitter>() is not null)
            UiLayout.MarkDirty(Object);
    }
}
