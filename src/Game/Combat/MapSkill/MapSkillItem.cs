/*
 * Draws one branch skill: InitUI stores its config and fills the fixed parts, then UpdateUI draws
 * what purchases change, the line and the offer. The base class handles clicks and buys through
 * the model, whose Q_MapSkillActive event brings each listening tile back to UpdateUI.
 */
namespace Anvilmarch.Game;

/// <summary>One of the three skills of a branch row.</summary>
public sealed class MapSkillItem : MapSkillTile
{
    private UiImage img_9_light01 = null!;

    public void InitUI(MapSkill config)
    {
        Config = config;
        Bind<UiImage>("trsUnLock/img_skill01").SetSprite(config.mapSkillimage);
        Bind<UiImage>("trsUnLock/img_battletop_6").SetSprite(config.mapSkillTypeimage);
        Bind<UiText>("trsUnLock/txt_number_7").Text = Bonus(config);
        Bind<UiText>("trsUnLock/txt_name").Text = Localised.Text(config.mapSkillname);
        UpdateUI();
    }

    public void UpdateUI()
    {
        // The listener does not wait for InitUI, so the event may find no skill here yet.
        if (Config is null)
            return;
        img_9_light01.Sprite = Line(Skills.CheckSkillIsActive(Config.id));
        ShowOffer(Config);
    }

    public void ShowFinger() => FingerNode.SetActive(true);

    protected override void QelStep_AutoBind()
    {
        img_9_light01 = Bind<UiImage>("img_9_light01");
        _lockButton = BindButton("trsLock");
        _buyButton = BindButton("trsUnLock");
        img_gems_2 = Node("trsUnLock/img_gems_2");
        txt_number_8 = Bind<UiText>("trsUnLock/img_gems_2/txt_number_8");
        txt_lv = Bind<UiText>("trsUnLock/txt_lv");
        _boughtMarks = [Node("trsUnLock/img_9_newframe2"), Node("trsUnLock/img_correct01")];
        _readyMark = Node("trsUnLock/img_gems_2/img_mapicon_new");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        base.QelStep2_AllDone(data);
        AddListener<int>(Q_MapSkillActive, OnActive);
    }

    private void OnActive(int id)
    {
        // Redraws for any id, since a purchase elsewhere spends shared points and may open this
        // skill; PlayEff tests the id itself.
        UpdateUI();
        PlayEff(id);
    }
}
