/*
 * Shows who leads a room. SetRoomyID stores the room and calls UpdateManager, which looks up the
 * room's manager and shows the level, portrait and background, or a camp picture when the player
 * has no data for that manager. QelStep_AutoBind must have run first, because it fills the widget
 * fields that both paths use.
 */
namespace Anvilmarch.Game;

/// <summary>The card of the room's manager on the room panel.</summary>
public sealed class FacilityUpGradeManagerItem : StillPanel
{
    private int _roomID;
    private UiImage img_card_figure02 = null!;
    private UiImage img_9_swordmanback03 = null!;
    private UiText lbl_mgrLev = null!;
    private SceneObject img_unlock = null!;

    public void SetRoomyID(int id)
    {
        _roomID = id;
        UpdateManager();
    }

    public void UpdateManager()
    {
        var managerId = RoomDefine.Require(_roomID).roomManagers;
        if (Models.Get<ManagerModel>().GetManagerData(managerId) is not { } manager)
        {
            ShowCamp();
            return;
        }

        var looks = ManagerDefine.Require(managerId);
        lbl_mgrLev.Text = $"Lv.{manager.Lev}";
        // Data can exist for a manager who is not active yet; the card then shows the portrait
        // together with the img_unlock mark.
        img_unlock.SetActive(!manager.isActive);
        img_card_figure02.SetSprite(looks.Icon);
        img_9_swordmanback03.SetSprite(looks.ImgBg);
    }

    protected override void QelStep_AutoBind()
    {
        img_card_figure02 = Bind<UiImage>("panel_mgr/img_card_figure02");
        img_9_swordmanback03 = Bind<UiImage>("panel_mgr/img_9_swordmanback03");
        lbl_mgrLev = Bind<UiText>("panel_mgr/lbl_mgrLev");
        img_unlock = Node("img_unlock");
    }

    private void ShowCamp()
    {
        img_unlock.SetActive(false);
        img_card_figure02.SetSprite("05figure/img_camp");
        lbl_mgrLev.Text = "";
        img_9_swordmanback03.Object.SetActive(false);
        // Has to follow SetSprite, as it takes the size from the sprite now set.
        img_card_figure02.SetNativeSize();
    }
}
