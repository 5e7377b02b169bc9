/*
 * Fills the boss badge from three sides: InitPower writes the level's power demand and a full bar,
 * OnHpUpdate moves the bar, and UIUpdate polls the model for the time left.
 */
namespace Anvilmarch.Game;

/// <summary>The badge over a boss: time left, health, and the power that its level asks for.</summary>
public sealed class Fighter_BossTime : FighterWidget
{
    public SceneObject bg = null!;
    public UiImage ImgHp = null!;
    public UiText TxtTime = null!;
    public UiText TxtPower = null!;

    private int _shownSeconds = -1;

    protected override string PoolKey => FightLevelModel.FightBossTime;

    protected override SceneObject Face => bg;

    public void InitPower()
    {
        var levels = Models.Get<FightLevelModel>();
        if (levels.GetMapBossDetails(levels.FightLevelData.FightLevel) is { } boss)
            TxtPower.ShowPowerDemand(boss.LevelPower, Models.Get<AttributeModel>().TotalPower);
        ImgHp.FillAmount = 1;
    }

    public void OnHpUpdate(float fraction) => ImgHp.FillAmount = fraction;

    public override void RemoveSelf() => ReturnToPool();

    protected override void UIUpdate()
    {
        // Whole seconds, never below 0, so the text is rebuilt only when the shown value changes:
        // 75.9 gives 75 and "01:15s". The initial -1 cannot match, so the first update writes.
        var seconds = Math.Max(0, (int)Models.Get<FightLevelModel>().BossTime);
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        TxtTime.Text = TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss\s");
    }
}
