/*
 * Feeds records straight to Reward.InitAll, in a world without content, to pin down how cells are
 * parsed and how a broken record is reported.
 */
namespace Anvilmarch.Tests;

public sealed class TableTests : BareWorld
{
    [Fact]
    public void Cells_are_read_by_the_type_of_their_column()
    {
        // Row 7 has an eighth cell, which is ignored, and "1.0" in the whole-number time column,
        // which gives 0 without an error. The empty record is skipped.
        Reward.InitAll(["7~random~1:2.5:3,2:50~2:10~~1.0~4,5~surplus", "", "3~~~~~~"]);

        var row = Reward.Require(7);
        Assert.Equal((RewardType.random, "2.5:3", 0), (row.type, row.reward[1], row.time));
        Assert.Equal("Reward [7 random 1:2.5:3,2:50 2:10  0 4,5 ]", row.ToString());
        Assert.Equal([7, 3], Reward.GetAll().Select(reward => reward.id));
        Assert.Null(Reward.Get(1));
        Assert.Empty(Lines);
    }

    [Theory]
    [InlineData("2~All~~~~~", "Record \"2\": Requested value 'All'")]
    [InlineData("2~all~~~1,,2~~", "Record \"2\": The input string ''")]
    [InlineData("2~all", "Record \"2\": It has 2 cells, not 7.")]
    [InlineData("1~all~~~~~", "Record \"1\": An item with the same key")]
    public void A_broken_record_is_named_and_ends_its_table(string broken, string named)
    {
        // Record 1 stays, and record 3 is not reached because the broken one ends the load.
        var failure = Assert.Throws<FormatException>(() => Reward.InitAll(["1~all~~~~~", broken, "3~all~~~~~"]));

        Assert.StartsWith(named, failure.Message);
        Assert.Equal(1, Assert.Single(Reward.GetAll()).id);
    }
}
