/*
 * Focus is not stored here: a press makes the field the focus of UiSystem, and it takes typed
 * characters only while that still points to it. An update feeds them to Type, which edits Text or
 * gives up the focus. Show then copies the result to the placeholder and label.
 */
namespace Anvilmarch.Engine;

/// <summary>A box that takes typed text from the moment it is tapped until something else is.</summary>
public sealed class UiTextField : Component, IPointerHandler
{
    private const double BlinkSeconds = 1;

    public event Action<string>? Changed;

    public UiText? Label { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    /// <summary>Whether Enter starts a new line rather than ending the input.</summary>
    public bool Multiline { get; set; }

    public bool IsFocused => UiSystem.Current.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    void IPointerHandler.OnPointerDown() => UiSystem.Current.Focus = this;

    void IPointerHandler.OnPointerUp() => Show();

    protected override void OnUpdate()
    {
        foreach (var character in Input.TypedText)
        {
            // Asked again for each character, since Enter in a single-line field drops the focus
            // and the rest of the same frame's input must not be added.
            if (IsFocused)
                Type(character);
        }
        Show();
    }

    protected override void OnDisable()
    {
        if (IsFocused)
            UiSystem.Current.Focus = null;
    }

    private void Type(char character)
    {
        // An emoji can take two chars, a surrogate pair, so backspace removes both halves; "a"
        // plus such an emoji has length 3 and becomes "a".
        if (character == '\b')
            Text = Text.Length == 0 ? "" : Text[..^(Text.Length > 1 && char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        else if (character == '\n' && !Multiline)
            UiSystem.Current.Focus = null;
        else if (Text.Length < MaxLength && (character == '\n' || !char.IsControl(character)))
            Text += character;
    }

    private void Show()
    {
        Placeholder?.SetActive(Text.Length == 0 && !IsFocused);
        if (Label is null)
            return;
        Label.ReadsTags = false;
        Label.Text = Text;
        Label.ShowsCaret = IsFocused && Clock.RealTime % BlinkSeconds < BlinkSeconds / 2;
    }
}
