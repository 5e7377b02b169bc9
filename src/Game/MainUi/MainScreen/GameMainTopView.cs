/*
 * Displays figures that live in the player and buff models and stores none of them itself. Events
 * trigger the redraws: experience and level changes lead to UpdateExp, fight levels and prices to
 * UpdateSpeed. Ticker messages are passed on to RollingText, which queues them.
 */
namespace Anvilmarch.Game;

/// <summary>The strip under the currency bar: player level, income per minute and the news ticker.</summary>
public sealed class GameMainTopView : StillPanel
{
    private static readonly Rgba golden = new(1, 0.81f, 0.25f, 1);

    public TextScroll RollingText = null!;

    private UiText txt_speed = null!;
    private UiText txt_level = null!;
    private UiText txt_pro = null!;
    private UiImage img_9_levelbar = null!;

    protected override void QelStep_AutoBind()
    {
        txt_speed = Bind<UiText>("txt_speed");
        txt_level = Bind<UiText>("txt_level");
        txt_pro = Bind<UiText>("txt_pro");
        img_9_levelbar = Bind<UiImage>("img_9_levelbar");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        AddListener<BattleRollingWindowType, string>(Q_RollingStr, ShowRollingWindow);
        AddListener(Q_UpdateAddExp, UpdateExp);
        AddListener(Q_PlayerLevelUp, UpdateLevel);
        AddListener(Q_FightLevelUp, UpdateSpeed);
        AddListener(Q_UpdateAllPrice, UpdateSpeed);
        AddListener(Q_ChapterAdd, OnChapterAdd);
        // The events report only later changes, so the first values are written here. UpdateLevel
        // covers the experience bar as well.
        UpdateLevel();
        UpdateSpeed();
    }

    protected override void UpdateText()
    {
        RollingText.UpdateTextFont();
        // The bar's label can be the localised "MAX", so it is written again along with the other
        // texts.
        UpdateExp();
    }

    private void OnChapterAdd() => RollingText.OnChapterAdd();

    private void ShowRollingWindow(BattleRollingWindowType kind, string text) => RollingText.Enqueue(kind, text);

    private void UpdateLevel()
    {
        txt_level.Text = Models.Get<PlayerModel>().level.ToString();
        UpdateExp();
    }

    private void UpdateExp()
    {
        var player = Models.Get<PlayerModel>();
        // No row for the next level means the highest one has been reached. The bar is then shown
        // full, and no requirement is looked up.
        if (PlayerLevel.Get(player.level + 1) is null)
        {
            txt_pro.Text = Localised.Text("MAX");
            img_9_levelbar.FillAmount = 1;
            return;
        }

        var needed = PlayerLevel.Require(player.level).exp_request;
        txt_pro.Text = $"{player.exp}/{needed}";
        // With 30 of 120 points the label reads "30/120" and the bar is filled to 0.25. The cast
        // keeps the division from being done in whole numbers, which would give 0 until the level
        // is full.
        img_9_levelbar.FillAmount = (float)player.exp / needed;
    }

    private void UpdateSpeed()
    {
        var buffs = Models.Get<GlobalBuffModel>();
        // The figure shown already includes the earnings rate of all buffs; gold marks the time in
        // which ADForEarnsingRate is set, green the rest.
        var income = Income.PerMinute() * buffs.GetAllEarnsingRate();
        txt_speed.Text = $"{income}/Min";
        txt_speed.Color = buffs.ADForEarnsingRate ? golden : Rgba.Green;
    }
}
