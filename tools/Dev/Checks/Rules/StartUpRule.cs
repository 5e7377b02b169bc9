namespace Anvilmarch.Dev;

/// <summary>The rows without which the game never reaches its main screen, or prints its numbers wrongly.</summary>
public sealed class StartUpRule : IContentRule
{
    private static readonly string[] OpenedAtStart =
        [nameof(GameMainView), nameof(DungeonMainView), nameof(SevenDayView), nameof(OfflineAwardView)];

    public void Apply(ContentCheck check)
    {
        var panels = PanelTypes.All.Select(panel => panel.Name).ToHashSet();
        check.Each(SystemUnlock.GetAll(), (row, it) => it
            .Expect(panels.Contains(row.systimeName), "there is no such panel")
            .Expect(!OpenedAtStart.Contains(row.systimeName), "this panel opens at start, and may not be locked"));
        check.Each(StageScene.GetAll(), (row, it) =>
            it.Expect(World.Current.Host.Assets.FindScene(row.scene) is not null, $"there is no scene \"{row.scene}\""));

        // Savings outgrow the dearest upgrade, so leave two units of room.
        var topUnit = FacilityUpgrade.GetAll().Select(row => row.money.UnitIndex).DefaultIfEmpty().Max() + 2;
        check.About("Start-up")
            .Rows<Sound>(1)
            .Rows<StageScene>(Chapter.All.Select(chapter => chapter.Number))
            .Rows<QelnumDefine>(Enumerable.Range(1, topUnit));
    }
}
