/*
 * Fills one row from its MapBossDetails and compares that level with the battle's current one to
 * choose what is shown. InitUI stores the row that UpdateUI reads, so it must come first, and the
 * controls must be bound before either runs. The button leads to the battle camera and closes the
 * list.
 */
namespace Anvilmarch.Game;

/// <summary>One level of the boss list: its boss, its income, the power that it asks for, and whether it is passed.</summary>
public sealed class MapBossDeatilItem : StillPanel
{
    private MapBossDetails _config = null!;
    private UiImage icon_boss05 = null!;
    private UiText txt_level = null!;
    private UiText txt_number = null!;
    private UiText txt_speed = null!;

    public void InitUI(MapBossDetails config)
    {
        _config = config;
        txt_level.Text = config.LevelID.ToString();
        txt_speed.Text = Models.Get<FightLevelModel>().GetSceneLevelMoneyProfit(config.LevelID) + "/Min";
        UpdateUI();
    }

    public void UpdateUI()
    {
        var current = Models.Get<FightLevelModel>().FightLevelData.FightLevel;
        var level = _config.LevelID;
        // With the current level at 5, level 4 shows back04 and the check mark, level 5 shows
        // back04, back05 and the button, and level 6 shows back06 and txt_completed, which marks
        // levels still ahead.
        Node("img_9_commonback04").SetActive(current >= level);
        Node("img_levelcheck").SetActive(current > level);
        Node("img_9_commonback05").SetActive(current == level);
        Node("btn_9_green").SetActive(current == level);
        Node("img_9_commonback06").SetActive(current < level);
        Node("txt_completed").SetActive(current < level);
        txt_number.ShowPowerDemand(_config.LevelPower, Models.Get<AttributeModel>().Attribute.GetFightPower(false));
        if (!string.IsNullOrEmpty(_config.BossName))
            icon_boss05.SetSprite(_config.BossName);
    }

    protected override void QelStep_AutoBind()
    {
        icon_boss05 = Bind<UiImage>("icon_boss05");
        txt_level = Bind<UiText>("txt_level");
        txt_number = Bind<UiText>("txt_number");
        txt_speed = Bind<UiText>("txt_speed");
        BindButton("btn_9_green");
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The name is not checked, as this row binds a single button.
        QelCameraController.Ins.SetTarget(MainManager.Ins.Camera_Battle_Pos, true);
        if (QelUIManager.Ins.GetPanel<MapBossDetailView>() is { } list)
            QelUIManager.Ins.CloseQelPanel(list);
    }
}
