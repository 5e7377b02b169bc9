/*
 * Fills the upgrade panel for one room and holds two global states while it is open: saving is
 * stopped and the main controls are hidden. The base class calls the steps in turn: binding, then
 * listeners and StopSave, then filling the rows from the FacilityUIData request. OnStartDestroy
 * lets saving resume, while the button handler gives back the camera and the controls.
 */
namespace Anvilmarch.Game;

/// <summary>The room panel: the room's name, power and manager, and a row for each facility to upgrade.</summary>
public sealed class FacilityUpgradeView : QelUIPanel
{
    public int roomId;
    public int facilityId;
    public FacilityUpgradeItem item1 = null!;
    public FacilityUpgradeItem item2 = null!;
    public FacilityUpGradeManagerItem facilityUpGradeManagerItem = null!;

    private UiText lbl_allattack = null!;
    private UiText lbl_roomname = null!;

    public void UpdatePower() => lbl_allattack.Text = Models.Get<FacilityModel>().GetFacilityPower(roomId).ToString();

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("Top_Bg/btn_close");
        lbl_allattack = Bind<UiText>("Top_Bg/Top/lbl_allattack");
        lbl_roomname = Bind<UiText>("Top_Bg/Top/lbl_roomname");
    }

    protected override void QelStep1_BeforeScriptInit()
    {
        WithoutAnimations();
        ShowMainControls(false);
        AddListener(Q_FacilityLevelUp, UpdatePower);
        // A burst of upgrades is written once, when the panel closes.
        QSaveManager.Ins.StopSave = true;
    }

    /// <summary>
    /// The request must be a FacilityUIData and the room must list at least one facility, since the
    /// first row reads index 0 unconditionally. With one facility item2 is hidden; with two, both
    /// rows are filled.
    /// </summary>
    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var request = (FacilityUIData)data!;
        roomId = request.roomId;
        facilityId = request.facilityId;
        var room = RoomDefine.Require(roomId);
        lbl_roomname.Text = Localised.Text(room.name);
        if (room.sound != "")
            QelSoundManager.Ins.PlaySound(room.sound);

        facilityUpGradeManagerItem.SetRoomyID(roomId);
        ShowRow(item1, room.facilityList[0]);
        item2.Object.SetActive(room.facilityList.Count > 1);
        if (room.facilityList.Count > 1)
            ShowRow(item2, room.facilityList[1]);

        UpdatePower();
    }

    /// <summary>
    /// The button's name is not checked, so a click that arrives here closes the panel. While a
    /// triggered guide runs, the camera focus and the hidden controls are left as they are.
    /// </summary>
    protected override void Qel_BtnCall(string name, UiButton button)
    {
        CloseSelf();
        if (!Models.Get<GuideModel>().InTriggerGuideRunning())
        {
            QelCameraController.Ins.UnFocus();
            ShowMainControls(true);
        }
    }

    protected override void OnStartDestroy() => QSaveManager.Ins.StopSave = false;

    private static void ShowMainControls(bool show)
    {
        // The second event carries a hide flag, so it gets the opposite value: show = false sends
        // false, then true.
        QelEventSystem.Ins.TriggerEvent(Q_QelConciseGameView, show);
        QelEventSystem.Ins.TriggerEvent(Q_HideProgressTaskView, !show);
    }

    private void ShowRow(FacilityUpgradeItem row, int rowFacilityId)
    {
        row.SetData(roomId, rowFacilityId);
        if (rowFacilityId == facilityId)
            row.PlayerEffect();
    }
}
