/*
 * Gives a tester shortcuts for currency, experience, levels, tasks, stock and speed. Fixed buttons
 * are bound at once, while those for TestButtons are built when their template has loaded. Presses
 * arrive in Qel_BtnCall, which handles the fixed names itself and looks up the rest in TestButtons
 * by name. Typed amounts go through AddTyped or TypedInteger, which turn unusable text into no
 * action.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The developer's panel of cheats. It opens only while the debug switch is on.</summary>
public sealed class GMView : StillPanel
{
    private const string RotationButton = "CameraRotation";
    private const float RotationStep = 5;
    private const int FullStock = 50;

    private static QelCameraController Camera => QelCameraController.Ins;

    /// <summary>
    /// The name is the caption, the scene object's name and the key by which Qel_BtnCall finds the
    /// action, so it must be unique and differ from the fixed button names. The array is built anew
    /// at each read.
    /// </summary>
    private (string Name, Action Run)[] TestButtons =>
    [
        ("Speed X1", () => Clock.TimeScale = 1),
        ("Speed X5", () => Clock.TimeScale = 5),
        ("Speed X10", () => Clock.TimeScale = 10),
        ("UpChapter", ThenClose(() => QelEventSystem.Ins.TriggerEvent(Q_GotoNextScene))),
        (RotationButton, () => Camera.SetCameraRotation(Camera.GetCameraRotation() + RotationStep)),
        ("HideUI", () => QelCanvasManager.Ins.HideAllUI()),
        ("OpenGMCamera", () => (Camera.cameraSizeMin, Camera.cameraSizeMax) = (0, 50)),
        ("ATK*5", () => Models.Get<FightModel>().GMAddRateAttackPower(400)),
        ("ATK*1", () => Models.Get<FightModel>().GMAddRateAttackPower(0)),
        ("FullMaterials", FillWarehouses),
        ("AddSoldier", AddSoldiers),
        ("TestDungeon", ThenClose(() => Models.Get<DungeonModel>().StartFight())),
        ("LogView", ThenClose(LogView.Show)),
        ("ShowInterAD", () => SDK_Ads.Ins.ShowADInterstitial()),
    ];

    /// <summary>Adds the amount typed in a field to the bag; a text that is no number adds nothing.</summary>
    public static void AddTyped(int itemId, UiTextField field)
    {
        // The parser also accepts exponents and group commas, so 1e6 and 1,000 work. The finite
        // check is needed because NaN and Infinity parse as numbers too.
        if (double.TryParse(field.Text, CultureInfo.InvariantCulture, out var amount) && double.IsFinite(amount))
            Models.Get<BagModel>().AddItemById(itemId, amount, false, true, true);
    }

    public void SetBgAlpha() => Object.Require(BackgroundName).Require<UiImage>().Alpha = Bind<UiSlider>("BgSlider").Value;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("head/closeBtn");
        BindButton("1/money/btn_money");
        BindButton("1/diamon/btn_diamon");
        BindButton("1/exp/btn_exp");
        BindButton("1/fightLevel/btn_fight");
        BindButton("buttons/btn_taskAll");
        BindButton("buttons/btn_task");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        // Two items share a row: 7 items make 4 rows, and the last one passes null as its second
        // item.
        var pairs = Prop.GetAll().Chunk(2).ToList();
        Bind<TableListScrollView>("bagScrollView").InitItemGroup(
            pairs.Count,
            (row, index) => row.Require<GMBagItem>().UpdateUI(pairs[index][0], pairs[index].ElementAtOrDefault(1)));
        Bind<UiSlider>("BgSlider").Value = 1;
        // Loaded last, since the buttons are added by a callback that may come after the panel has
        // closed.
        QelResManager.Ins.LoadUIPrefabOrigin("GM/GMBtn", AddTestButtons);
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_money":
                AddTyped(ItemIds.Money, Bind<UiTextField>("1/money/input_money"));
                break;
            case "btn_diamon":
                AddTyped(ItemIds.Diamond, Bind<UiTextField>("1/diamon/input_diamon"));
                break;
            // When the text is no integer the guard fails and the press falls through to the
            // default case, where no test has this name, so nothing happens.
            case "btn_exp" when TypedInteger("1/exp/input_exp") is { } exp:
                Models.Get<PlayerModel>().AddPlayerExp(exp);
                break;
            case "btn_fight" when TypedInteger("1/fightLevel/input_fight") is { } level:
                JumpToFightLevel(level);
                break;
            case "btn_taskAll":
                Models.Get<QelTaskModel>().OneKeyCompleteAllTask();
                break;
            case "btn_task":
                Models.Get<QelTaskModel>().OneKeyCompleteCurTask();
                break;
            case "closeBtn":
                CloseSelf();
                break;
            default:
                // Find returns a default tuple for an unknown name, and its Run is null; hence the
                // conditional call.
                Array.Find(TestButtons, test => test.Name == name).Run?.Invoke();
                break;
        }
    }

    private static void JumpToFightLevel(int level)
    {
        // The battle saves the record with its next wave, and a level without waves in this chapter would leave the
        // field empty at every later start.
        var fight = Models.Get<FightLevelModel>();
        if (SceneLevel.Get(level) is null || fight.GetMapMonsterConfig(level, 1) is null)
            return;

        var record = fight.FightLevelData;
        record.FightLevel = level;
        // The guard has looked up wave 1 only, so the jump must start there and not keep the old
        // wave number.
        record.FightSubLevel = 1;
    }

    /// <summary>
    /// Visits the open production lines only and pushes FullStock goods into each material
    /// warehouse found under them.
    /// </summary>
    private static void FillWarehouses()
    {
        var lines = MainManager.Ins.productionMgr;
        foreach (var index in lines.GetOpenProduction())
        {
            foreach (var warehouse in lines.GetProductionByIndex(index)!.Object.GetAllInChildren<Obj_MaterialWarehouse>())
                warehouse.PushGoods(FullStock);
        }
    }

    private static void AddSoldiers()
    {
        Reinforcements.Send();
        Camera.SetTarget(MainManager.Ins.pos_battle_start, true);
    }

    /// <summary>
    /// The combined delegate runs in order: the action first, then the close. If the action throws,
    /// the panel stays open.
    /// </summary>
    private Action ThenClose(Action action) => action + CloseSelf;

    /// <summary>
    /// Returns null for empty text, for decimals or group commas such as 12.5 or 1,000, and for
    /// values outside the int range.
    /// </summary>
    private int? TypedInteger(string field) =>
        int.TryParse(Bind<UiTextField>(field).Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private void AddTestButtons(Template template)
    {
        // The template can arrive after the panel was closed, when there is nothing left to add
        // buttons to.
        if (isClosed)
            return;

        foreach (var (name, run) in TestButtons)
        {
            var button = template.Instantiate(Node("buttons"));
            // Must come before BindButton, which finds the button by this name in its path.
            button.Name = name;
            button.Require("txt_name").Require<UiText>().Text = name;
            // Rotation hangs on the long-press component and so bypasses Qel_BtnCall; the other
            // tests are bound as ordinary buttons.
            if (name == RotationButton)
                button.Add<QelCmpLongPressButton>().OnLongPress += run;
            else
                BindButton($"buttons/{name}");
        }
    }
}
