/*
 * Lays out labels of a chosen width and checks the glyphs, font size and visible characters that
 * result. Because characters have a fixed width, a line's capacity is simply its width divided by
 * 20.
 */
namespace Anvilmarch.Tests;

/// <summary>Wrapping, shrinking and markup. At size 40 every character is 20 wide.</summary>
public sealed class UiTextTests : UiStage
{
    /// <summary>
    /// The Chinese comma may not start a line, so the character before it moves down too. Korean
    /// breaks at the space. Thai breaks between words, but prefers a space if the phrase after it
    /// fits on one line: 9 characters fit into 15, 16 do not and are split.
    /// </summary>
    [Theory]
    [InlineData("one two three", 7, "onetwo|three")]
    [InlineData("one\n\ntwo", 9, "one|two")]
    [InlineData("升级熔炉，打造", 4, "升级熔|炉，打造")]
    [InlineData("제련소 업그레이드", 7, "제련소|업그레이드")]
    [InlineData("รับเงินเพิ่ม", 9, "รับเงิน|เพิ่ม")]
    [InlineData("รับเงินดี เพิ่มเงิน", 15, "รับเงินดี|เพิ่มเงิน")]
    [InlineData("ดี เพิ่มเงินรับเงิน", 15, "ดีเพิ่มเงินรับ|เงิน")]
    public void Lines_break_where_the_script_allows(string text, int charactersToALine, string expected)
    {
        var glyphs = Label(text, charactersToALine * 20, 500).Layout.Glyphs.ToArray();

        // Glyphs on one line share a Y. Spaces and empty lines leave no glyphs, which is why they
        // are missing from the expected text.
        var lines = glyphs.GroupBy(glyph => glyph.Position.Y).Select(line => string.Concat(line.Select(glyph => (char)glyph.Id)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData(200, 50, 40, 40, false)]
    [InlineData(150, 50, 28, 30, false)]
    [InlineData(150, 200, 28, 30, false)]
    [InlineData(80, 20, 15, 16, true)]
    public void A_long_word_shrinks_rather_than_breaks(float width, float height, float least, float most, bool overflows)
    {
        // Ten characters are 200 wide at size 40, so a width of 150 needs size 30 or a little
        // less, even where there is height for more lines.
        var label = Label("Verbessern", width, height);

        Assert.Equal(1, label.Layout.LineCount);
        Assert.InRange(label.Layout.FontSize, least, most);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Colour_tags_nest_and_other_brackets_stay()
    {
        var text = RichText.Parse("a<#00FF00>b<color=#FF0000>c</color>d</color><e>");

        Assert.Equal("abcd<e>", text.Plain);
        // One entry for each plain character: a closing tag returns to the colour outside it, so d
        // is green again.
        Assert.Equal([null, Rgba.Green, Rgba.Red, Rgba.Green, null, null, null], text.Colors!);
    }

    [Fact]
    public void The_typewriter_counts_no_tags_and_a_new_text_shows_whole()
    {
        var label = Label("", 900, 50);
        var typing = label.TypeTo("<#00FF00>abcde</color>fghij", seconds: 1);
        Step(30);
        // Half a second shows half of the ten letters; the tags would have made it 27 characters.
        Assert.Equal(5, label.VisibleCharacters);

        typing.Kill();
        label.Text = label.Text;
        Assert.True(label.VisibleCharacters >= 10);
    }

    private UiText Label(string text, float width, float height) =>
        Box(Canvas, width, height).Add(new UiText { Text = text, FontSize = 40 });
}
