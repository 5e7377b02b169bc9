namespace Anvilmarch.Tests;

public sealed class SoundnessTests
{
    [Theory]
    [InlineData("""{"BagList":{"3":{"id":3,"count":2}},"hugeList":{"1":{"Value":5,"UnitIndex":1}}}""", null)]
    [InlineData("""{"BagList":{"3":{"id":3,"count":-2}},"hugeList":{}}""", "Save_BagData.BagList.3.count = -2")]
    [InlineData("""{"BagList":{},"hugeList":{"1":{"Value":"NaN","UnitIndex":0}}}""", "Save_BagData.hugeList.1.Value = NaN")]
    [InlineData("""{"BagList":{},"hugeList":{"1":{"Value":"-Infinity","UnitIndex":0}}}""", "Save_BagData.hugeList.1.Value = -Infinity")]
    public void The_random_player_finds_an_amount_below_zero_or_not_a_number_in_any_record(string bag, string? found)
    {
        var save = new MemorySaveBackend();
        save.Write(nameof(Save_GuideData), """{"currentForceGuideId":-1}""");
        save.Write(nameof(Save_BagData), bag);

        Assert.Equal(found, Soundness.FirstBadAmount(save));
    }
}
