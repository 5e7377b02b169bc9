/*
 * Fills one ladder row from a Passport row and the player's pass state, using one Cell for each
 * reward track. Binding builds the cells, UpdateUI(config) then sets the row they show, and the
 * purchase and award events repeat that update. A click finds its cell by button and either
 * explains what is missing or asks PassportModel for the award.
 */
namespace Anvilmarch.Game;

/// <summary>One level of the pass ladder, with a reward cell for each track.</summary>
public sealed class PassportItem : StillPanel
{
    /// <summary>
    /// The three lights must be set before binding, because each Cell keeps the reference it is
    /// given at that time.
    /// </summary>
    public SceneObject ClaimLight_1 = null!;
    public SceneObject ClaimLight_2 = null!;
    public SceneObject ClaimLight_3 = null!;

    private Passport _config = null!;
    private UiText level = null!;
    private SceneObject img_9_rewardbar01 = null!;
    private SceneObject img_rewardnumber01 = null!;
    private Cell[] cells = [];

    private static PassportModel Pass => Models.Get<PassportModel>();

    public void UpdateUI(Passport config)
    {
        _config = config;
        level.Text = $"{config.id}";
        // The bar marks levels already passed and the number marks levels reached. At level 3,
        // rows 1 and 2 show both, while row 3 shows only the number.
        img_9_rewardbar01.SetActive(Pass.level > config.id);
        img_rewardnumber01.SetActive(Pass.level >= config.id);
        foreach (var cell in cells)
        {
            UpdateReward(cell);
            UpdateMarks(cell);
        }
    }

    /// <summary>
    /// Repeats the last row, so UpdateUI(config) must have run first.
    /// </summary>
    public void UpdateUI() => UpdateUI(_config);

    protected override void QelStep_AutoBind()
    {
        level = Bind<UiText>("level");
        img_9_rewardbar01 = Node("img_9_rewardbar01");
        img_rewardnumber01 = Node("img_rewardnumber01");
        cells =
        [
            BindCell(PassportType.Free, "RewardCell", "img_reawrdback_blue_2", ClaimLight_1),
            BindCell(PassportType.Expert, "RewardCell_1", "img_reawrdback_yellow", ClaimLight_2),
            BindCell(PassportType.Elite, "RewardCell_2", "img_reawrdback_purple", ClaimLight_3),
        ];
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        AddListener(Q_OnPurchasePrivilege, PlayUnlockAni);
        AddListener(Q_PassportGetAward, () => UpdateUI());
    }

    protected override void Qel_BtnCall(string name, UiButton button) => OnClickBtn(cells.First(cell => cell.Button == button));

    /// <summary>
    /// Falls back to the zero vector when the currency panel isn't open. GetAward uses this point
    /// only for a coupon's flight.
    /// </summary>
    private static Vector3 GetEndObjPos() =>
        QelUIManager.Ins.GetPanel<TopCurrencyView>()?.GetCurrencyPos(TopCurrencyEnum.Medal) ?? Vector3.Zero;

    /// <summary>
    /// Node names follow the tier: the D format gives the enum's number, while the mask uses its
    /// name, as in imgMaskFree. Renaming or renumbering PassportType therefore breaks these
    /// lookups. The free track has no lock.
    /// </summary>
    private Cell BindCell(PassportType tier, string group, string button, SceneObject light) => new(
        tier,
        BindButton($"{group}/{button}"),
        Bind<UiImage>($"{group}/icon_{tier:D}"),
        Bind<UiText>($"{group}/txt_number_{tier:D}"),
        Node($"{group}/img_correct_{tier:D}"),
        Node($"{group}/img_reminder_{tier:D}"),
        light,
        Node($"{group}/imgMask{tier}"),
        tier == PassportType.Free ? null : Node($"{group}/img_lock_{tier:D}"));

    private void PlayUnlockAni() => UpdateUI();

    private void UpdateReward(Cell cell)
    {
        var (itemId, amount) = PassportModel.AwardOf(_config, cell.Tier);
        var prop = Prop.Require(itemId);
        // These two item types are paid as minutes, so their amount gets a suffix.
        var unit = prop.type is PropItemType.tcoin or PropItemType.tbulb ? "Min" : "";
        cell.Amount.Text = RewardDisplay.AmountText(itemId, amount) + unit;
        cell.Icon.SetSpriteAtNativeSize(prop.icon);
    }

    private void UpdateMarks(Cell cell)
    {
        var isClaimed = Pass.CheckAwardIsGet(_config.id, cell.Tier);
        var canClaim = Pass.CheckAwardCanGet(_config.id, cell.Tier);
        // The mask depends on the level and the lock on the tier, so they vary separately. With
        // the free tier at level 4, the Expert cell of row 3 is unmasked but locked.
        cell.Mask.SetActive(Pass.level < _config.id);
        cell.Lock?.SetActive(Pass.PrivilegeType < cell.Tier);
        cell.Tick.SetActive(isClaimed);
        cell.Icon.Object.SetActive(!isClaimed);
        cell.Reminder.SetActive(canClaim);
        cell.Light.SetActive(canClaim);
    }

    private void OnClickBtn(Cell cell)
    {
        // The level is tested first, so a player who lacks both level and tier is told about the
        // level.
        if (Pass.level < _config.id)
        {
            QelMsgTips.ShowMe(Localised.Text("PASS_TIPS_2"));
        }
        else if (Pass.PrivilegeType < cell.Tier)
        {
            QelMsgTips.ShowMe(Localised.Text("PASS_TIPS_1"));
        }
        else
        {
            // An award already claimed also gets here, and GetAward returns without paying it
            // again.
            Pass.GetAward(_config.id, cell.Tier, cell.Button.Object.Position, GetEndObjPos());
        }
    }

    /// <summary>The nodes of one track's reward.</summary>
    private sealed record Cell(
        PassportType Tier,
        UiButton Button,
        UiImage Icon,
        UiText Amount,
        SceneObject Tick,
        SceneObject Reminder,
        SceneObject Light,
        SceneObject Mask,
        SceneObject? Lock);
}
