/*
 * Checks the helpers that parse table cells, shorten numbers, place items in piles and write log
 * lines. Each is called directly and compared with exact results, so the cases also fix what
 * happens to surplus fields, bad input and empty sizes.
 */
namespace Anvilmarch.Tests;

public sealed class ToolTests : BareWorld
{
    [Fact]
    public void Cells_are_cut_at_commas_and_colons()
    {
        Assert.Empty(QTools.StringToListInt(""));
        // Fields past the second are ignored here, whereas the string variant keeps everything
        // after the first colon, as in "a:b".
        Assert.Equal(2, QTools.StringToDicInt("1:2:3")[1]);
        Assert.Equal("a:b", QTools.StringToDicIntString("2:a:b")[2]);
        Assert.Equal([[1, 2], [3, 4, 5]], QTools.StringToListListInt("1:2,3:4:5"));
        // The third field is ignored, and 2500 at unit 1 is normalised to 2.5 at unit 2.
        Assert.Equal(new QelNumber(2.5, 2), QTools.CreateQelNumber("2500:1:9"));
        Assert.Equal(new QelNumber(1.5, 2), QTools.CreateQelNumberDictionary("3:1.5:2")[3]);
    }

    [Fact]
    public void A_malformed_cell_gives_nothing_partial()
    {
        Assert.Throws<FormatException>(() => QTools.StringToListInt("1,,2"));
        Assert.Throws<FormatException>(() => QTools.StringToDicInt("5"));
        Assert.Throws<FormatException>(() => QTools.CreateQelNumberList("1,"));
        // A repeated key throws; the later value does not silently replace the earlier one.
        Assert.Throws<ArgumentException>(() => QTools.StringToDicInt("1:2,1:3"));
    }

    /// <summary>
    /// Shortening starts above 1000, so 1000 itself stays whole. Shortened numbers keep at most one
    /// decimal and smaller ones two, cut off: 1999 gives 1.9K, not 2K.
    /// </summary>
    [Theory]
    [InlineData(1000, "1000")]
    [InlineData(1000.5, "1K")]
    [InlineData(1999, "1.9K")]
    [InlineData(-2.5e6, "-2.5M")]
    [InlineData(1e12, "1T")]
    [InlineData(12.3456, "12.34")]
    public void Short_numbers_are_cut_not_rounded(double number, string text) =>
        Assert.Equal(text, QTools.NumberFormat_KMBT(number));

    [Fact]
    public void Piles_fill_a_layer_before_starting_the_next()
    {
        // Depth fills first, then x, then height, so the fifth item starts the second layer.
        Assert.Equal([new(0, 0, 0), new(0, 0, -1), new(1, 0, 0), new(1, 0, -1), new(0, 1, 0)], QTools.GetPosListByXY(2, 2, 5));
        // A count of zero still yields one position.
        Assert.Single(QTools.GetPosListByXY(3, 3, 0));
        // Here height fills before x, and the 2 by 2 by 1 block caps the nine requested at four.
        Assert.Equal([new(0, 0, 0), new(0, 1, 0), new(1, 0, 0), new(1, 1, 0)], QTools.GetPosListByXYZ(2, 2, 1, 9));
        Assert.Empty(QTools.GetPosListByXYZ(2, 0, 2, 5));
    }

    [Fact]
    public void A_log_line_carries_its_tag_its_title_and_its_arguments()
    {
        Qel.Log("Title", "text", null, new[] { 1, 2 });
        Qel.LogError("bad");

        Assert.Equal(
            ["<QelLog> <Title>   text    < 1 | 2 |  > ", "<QelLog> <---ERROR--->   bad"],
            Lines.Select(line => line.PlainText));
        // The error mark is only part of the text: `LogError` writes an ordinary line.
        Assert.DoesNotContain(Lines, line => line.IsError);
    }
}
