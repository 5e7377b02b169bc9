/*
 * Keeps the level, fill and cool-down of the piggy bank and sells it through the shop. Facility
 * upgrades raise the fill through OnProgressChange, which saves and announces each change.
 * PurchasePiggyBank hands OnPurchaseReturn to the shop as its callback; that moves to the next
 * level, announces the rewards and takes the used fill away. The coin figures are worked out from
 * the fill and the level's row on each call.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>A real-money offer that fills with diamonds as rooms are upgraded, and grows with each purchase.</summary>
public sealed class PiggyBankModel : QelModel
{
    /// <summary>Minutes of cool-down after the last level is bought.</summary>
    private float _cdTime;

    private int addExp;

    public Save_PiggyBankData Save_PiggyBankData { get; private set; } = null!;

    public int Lev => Save_PiggyBankData.Lev;

    public int Exp => Save_PiggyBankData.Exp;

    public DateTime NextPurchaseTime => Save_PiggyBankData.NextPurchaseTime;

    /// <summary>The diamonds in a full bank of a level; 0 for a level that does not exist.</summary>
    public static decimal CapacityOf(int level) =>
        PiggyBank.Get(level) is { } row
            ? decimal.Parse(Shop.Require(row.shopid).AmountText(ItemIds.Diamond), CultureInfo.InvariantCulture)
            : 0;

    public override void Init()
    {
        Save_PiggyBankData = QSaveManager.Ins.Load<Save_PiggyBankData>();
        _cdTime = GameBaseConfig.Float("piggy_cd");
        // Runs once per save record. The cool-down must be loaded before this, because ResetLev
        // uses it.
        if (!Save_PiggyBankData.ResetOldData)
        {
            Save_PiggyBankData.ResetOldData = true;
            ResetLev();
        }

        addExp = GameBaseConfig.Int("piggybank_add_EXP");
        QelEventSystem.Ins.AddListener<int, int, int>(Q_FacilityLevelUp, OnBuildingLevUp);
    }

    public void Save() => QSaveManager.Ins.Save(Save_PiggyBankData);

    public void OnProgressChange(int value)
    {
        if (!CheckCanShow())
            return;

        Save_PiggyBankData.Exp += value;
        Save();
        QelEventSystem.Ins.TriggerEvent(Q_PiggyBankExpChange);
    }

    public bool CheckCanShow() => OpenFunction.IsOpen(OpenFunctionEunm.piggybank);

    /// <summary>
    /// True once the level has no row; on the last row it is still false.
    /// </summary>
    public bool CheckLevIsMax() => PiggyBank.Get(Lev) is null;

    public bool CheckCanPurchase() =>
        PiggyBank.Get(Lev) is { } row && Exp >= row.min_request && Clock.LocalNow >= NextPurchaseTime;

    /// <summary>
    /// Does not test the fill or the cool-down, so callers ask CheckCanPurchase first.
    /// </summary>
    public void PurchasePiggyBank() =>
        Models.Get<ShopModel>().Purchase(PiggyBank.Require(Lev).shopid, OnPurchaseReturn, false, 1);

    /// <summary>Holds the level to the table's last and starts the cool-down; false when it was within the table.</summary>
    public bool ResetLev()
    {
        if (Lev <= PiggyBank.Count)
            return false;

        Save_PiggyBankData.Lev = PiggyBank.Count;
        Save_PiggyBankData.NextPurchaseTime = Clock.LocalNow.AddMinutes(_cdTime);
        Save();
        return true;
    }

    public decimal GetCurProgressCoins() => CoinsAt(Exp);

    public decimal GetCurLevMinCoins() => CoinsAt(PiggyBank.Get(Lev)?.min_request ?? 0);

    public decimal GetCurLevMaxCoins() => Math.Floor(CapacityOf(Lev));

    public void OneKeyGM() => OnProgressChange(PiggyBank.Require(Lev).max_request);

    private void OnBuildingLevUp(int roomId, int facilityId, int level) => OnProgressChange(addExp);

    /// <summary>
    /// The fill is capped at the row's max_request, and a missing row gives 0. Multiplying before
    /// dividing keeps whole results exact: a fill of 1 out of 3 with a capacity of 300 gives 100.
    /// </summary>
    private decimal CoinsAt(int fill) =>
        PiggyBank.Get(Lev) is { max_request: > 0 and var full } ? Math.Floor(Math.Min(fill, full) * CapacityOf(Lev) / full) : 0;

    private void OnPurchaseReturn()
    {
        // The row has to be read before the level rises, as it describes the bank that was paid
        // for.
        var row = PiggyBank.Require(Lev);
        var rewards = RewardModel.GetRewardPropDic(Shop.Require(row.shopid).reward);
        Save_PiggyBankData.Lev++;
        var wasLastLevel = ResetLev();
        QelEventSystem.Ins.TriggerEvent(Q_PiggyBankLevUp, rewards);
        QelSoundManager.Ins.PlaySound("reward_claimed");
        // Fill beyond the maximum carries over: 120 against a maximum of 100 leaves 20. After the
        // last level the fill stays, and only the cool-down delays the next purchase.
        OnProgressChange(wasLastLevel ? 0 : -Math.Min(Exp, row.max_request));
    }
}
