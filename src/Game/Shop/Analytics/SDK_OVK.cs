/*
 * Builds the behaviour reports and hands them to the native module as a list of strings: a
 * command, for events also a name, and the properties as JSON. Purchases, payments, ads and
 * diamond changes arrive through the bus listeners added in OnStart; other reports need a direct
 * call. Track methods describe something that happened, while the Set, Add and Once methods send
 * user properties under separate commands. Shop, bag and player state is read at the moment of
 * sending, so a report must go out before that state moves on.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The behaviour analytics outlet: writes events and user properties as JSON for the native module.</summary>
public sealed partial class SDK_OVK : QSceneSingleton<SDK_OVK>
{
    private static ShopModel ShopState => Models.Get<ShopModel>();

    /// <summary>
    /// Text, not a number, so the JSON value is quoted. The invariant culture keeps the device
    /// language from changing the decimal sign.
    /// </summary>
    private static string CurrentDiamonds =>
        Models.Get<BagModel>().GetDiamondCount().ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>
    /// Sends three strings where the three methods below send two, because only an event has a name
    /// besides its properties.
    /// </summary>
    public void Send_Track(string eventName, AnalyticsProperties properties) => Send("OVK_Track", eventName, properties.ToJson());

    public void Send_UserOnce(AnalyticsProperties properties) => Send("OVK_UserOnce", properties.ToJson());

    public void Send_UserSet(AnalyticsProperties properties) => Send("OVK_UserSet", properties.ToJson());

    public void Send_UserAdd(AnalyticsProperties properties) => Send("OVK_UserAdd", properties.ToJson());

    /// <summary>
    /// The id is sent as text; Track_StartGame, by contrast, sends its step id as a number.
    /// </summary>
    public void Track_Guide(int guideId) =>
        Send_Track("guide_finish", new() { ["guide_id"] = $"{guideId}", ["guide_name"] = $"新手引导_{guideId}" });

    public void Track_AD_Show(string key) => Send_Track("ad_show_button", AdProperties(key));

    public void Track_AD_Click(string key) => Send_Track("ad_click_button", AdProperties(key));

    public void Track_AD_Start(string key) => Send_Track("ad_start", AdProperties(key));

    public void Track_AD_Tap(string key) => Send_Track("ad_tap", AdProperties(key));

    public void Track_AD_End(string key, double duration, bool isComplete)
    {
        // Starts from the two properties that every ad event shares and adds to them, so the
        // duration and the completion flag come last in the JSON. The duration is a double: 30
        // seconds is written as 30.0.
        var properties = AdProperties(key);
        properties["ad_duration"] = duration;
        properties["view_complete"] = isComplete;
        Send_Track("ad_end", properties);
    }

    /// <summary>
    /// The amount is already text and is passed on unchanged. The reason is looked up before
    /// anything is sent, so a missing text throws and no report goes out.
    /// </summary>
    public void Track_MoneyChange(ResourceChange changeType, string changeNums, MoneyChange changeReason) =>
        TrackChange("money_change", changeType, changeNums, _moneyReason[changeReason]);

    public void Track_DiamondChange(ResourceChange changeType, string changeNums, DiamondChange changeReason) =>
        TrackChange("diamond_change", changeType, changeNums, _diamondReason[changeReason]);

    /// <summary>Reports the money in a grant, if it holds any.</summary>
    public void TrackGain(IReadOnlyDictionary<int, QelNumber> gained, MoneyChange reason)
    {
        // A grant without money, or with an amount of zero or less, sends nothing. Other items in
        // the grant are ignored, so one that holds both currencies needs a call to each overload.
        if (gained.TryGetValue(ItemIds.Money, out var money) && money.Value > 0)
            Track_MoneyChange(ResourceChange.Obtain, money.ToString(), reason);
    }

    /// <summary>Reports the diamonds in a grant, if it holds any.</summary>
    public void TrackGain(IReadOnlyDictionary<int, QelNumber> gained, DiamondChange reason)
    {
        // The same rule for diamonds; the type of the reason selects the overload.
        if (gained.TryGetValue(ItemIds.Diamond, out var diamonds) && diamonds.Value > 0)
            Track_DiamondChange(ResourceChange.Obtain, diamonds.ToString(), reason);
    }

    public void TaskFinish(int taskId)
    {
        // The analytics contract has no event for a finished task.
    }

    public void Track_BuyItem(int shopID, bool tradeResult)
    {
        var row = Shop.Require(shopID);
        // Decides both the currency text and the unit of the price: cents for a paid row, the
        // plain costPrice for diamonds. The two price branches are converted to one common type
        // before they are stored, so if costPrice is a floating type, 499 cents is written as
        // 499.0 here, while the payment events write 499.
        var isPaid = row.costId == ShopItemType.pay;
        Send_Track("buy_item", new()
        {
            ["is_trade_success"] = tradeResult,
            ["order_source"] = ShopState.OrderSource,
            ["enterway"] = ShopState.EnterWay,
            ["item_id"] = $"{shopID}",
            ["item_name"] = Localised.Text(row.name),
            ["pay_type"] = isPaid ? "美元" : "钻石",
            ["item_price"] = isPaid ? Cents(row) : row.costPrice,
            ["current_diamonds"] = CurrentDiamonds,
        });
    }

    public void Track_Pay(int shopID, string tradID)
    {
        // No check of the cost type here: the price is always taken as money and sent in cents.
        var row = Shop.Require(shopID);
        Send_Track("pay", new()
        {
            ["order_source"] = ShopState.OrderSource,
            ["enterway"] = ShopState.EnterWay,
            ["item_id"] = $"{shopID}",
            ["item_name"] = Localised.Text(row.name),
            ["item_price"] = Cents(row),
            ["trade_id"] = tradID,
            ["current_diamonds"] = CurrentDiamonds,
        });
        // Follows every pay event, before the result is known; the outcome is reported separately
        // by Track_PayResult.
        Add_TotalPayTimes(1);
    }

    public void Track_PayResult(int shopID, string tradID, bool result, bool isFirst)
    {
        var row = Shop.Require(shopID);
        // A failed payment keeps the order_source property but with a null value, so the receiver
        // gets the same set of names in both cases.
        var properties = new AnalyticsProperties
        {
            ["is_success"] = result,
            ["order_source"] = result ? ShopState.OrderSource : null,
            ["enterway"] = ShopState.EnterWay,
            ["trade_id"] = tradID,
            ["item_id"] = $"{shopID}",
            ["item_name"] = Localised.Text(row.name),
            ["item_price"] = Cents(row),
            ["is_first_pay_real"] = isFirst,
        };
        // The log shows the same properties that are sent on the next line, which helps to match a
        // payment by its trade id.
        Qel.Log("pay_result", properties.ToJson());
        Send_Track("pay_result", properties);
    }

    public void Track_StartGame(int stepID, double duration, bool isSuccess, string? failReason = null)
    {
        var properties = new AnalyticsProperties { ["step_id"] = stepID, ["duration"] = duration, ["is_success"] = isSuccess };
        // The property is added only on failure. A successful start has no fail_reason at all, and
        // a failure without a given reason sends null.
        if (!isSuccess)
            properties["fail_reason"] = failReason;

        Send_Track("start_game", properties);
    }

    public void Track_Feedback(int feedbackId, string msg, string mail) =>
        Send_Track("feedback", new() { ["feedback_id"] = feedbackId, ["feedback_word"] = msg, ["feedback_email"] = mail });

    /// <summary>
    /// Runs on every Q_DiamondNumsChange and reads the count afresh, so the bag must hold the new
    /// value before that event is raised.
    /// </summary>
    public void Set_CurrentDiamonds() => Send_UserSet(new() { ["current_diamonds"] = CurrentDiamonds });

    /// <summary>
    /// The argument goes out as given under the OVK_UserAdd command, as in the other Add methods,
    /// so pass the amount to add and not a running total.
    /// </summary>
    public void Add_TotalADWatch(int nums) => Send_UserAdd(new() { ["total_ad_watch"] = nums });

    public void Add_TotalPayTimes(int nums) => Send_UserAdd(new() { ["total_pay_times"] = nums });

    public void Add_TotalPayFailTimes(int nums) => Send_UserAdd(new() { ["total_pay_fail_times"] = nums });

    public void Add_TotalPaySuccessTimes(int nums) => Send_UserAdd(new() { ["total_pay_success_times"] = nums });

    /// <summary>
    /// A float keeps its decimal point in the JSON, so a revenue of 5 is written as 5.0.
    /// </summary>
    public void Add_TotalRevenueTrue(float nums) => Send_UserAdd(new() { ["total_revenue_true"] = nums });

    public void Add_ConsumeDiamonds(double nums) => Send_UserAdd(new() { ["consum_diamonds"] = nums });

    /// <summary>
    /// The time is stored as a DateTime, which the JSON writer marks as UTC and writes in ISO 8601
    /// form with a closing Z.
    /// </summary>
    public void Once_FirstPayTime() => Send_UserOnce(new() { ["first_pay_time"] = Clock.UtcNow });

    public void Once_FirstRevenue(float nums) => Send_UserOnce(new() { ["first_revenue"] = nums });

    public void Set_PaymentMax(float nums) => Send_UserSet(new() { ["payment_max"] = nums });

    public void Set_LastPayTime() => Send_UserSet(new() { ["last_pay_time"] = Clock.UtcNow });

    /// <summary>
    /// Connects this outlet to the events raised by QelSDK, plus the diamond change. The type
    /// arguments must match those of TriggerEvent. Track_AD_Show, Track_Guide, TrackGain and
    /// Track_StartGame have no listener here, so the game has to call them itself.
    /// </summary>
    protected override void OnStart()
    {
        var bus = QelEventSystem.Ins;
        bus.AddListener<int, bool>(SDK_DiamondItemBuy, Track_BuyItem);
        bus.AddListener<int, string>(SDK_TrackPay, Track_Pay);
        bus.AddListener<int>(SDK_TrackPayFailTimes, Add_TotalPayFailTimes);
        bus.AddListener<int, string, bool, bool>(SDK_PayResult, Track_PayResult);
        bus.AddListener(Q_DiamondNumsChange, Set_CurrentDiamonds);
        bus.AddListener<string>(SDK_ADClick, Track_AD_Click);
        bus.AddListener<string>(SDK_ADStary, Track_AD_Start);
        bus.AddListener<string, double, bool>(SDK_ADEnd, Track_AD_End);
        bus.AddListener<string>(SDK_ADTap, Track_AD_Tap);
    }

    /// <summary>
    /// Gives money and diamond changes the same four properties. The map id is the player's chapter
    /// at this moment, so a change that belongs to the old chapter must be reported before
    /// curChapter moves on.
    /// </summary>
    private void TrackChange(string eventName, ResourceChange type, string amount, string reason) =>
        Send_Track(eventName, new()
        {
            ["change_type"] = _resourceReason[type],
            ["change_num"] = amount,
            ["change_reason"] = reason,
            ["map_id"] = $"{Models.Get<PlayerModel>().curChapter}",
        });

    /// <summary>
    /// Makes a new object on each call, which lets Track_AD_End add its own properties without
    /// touching another report.
    /// </summary>
    private static AnalyticsProperties AdProperties(string key) =>
        new() { ["ad_position"] = AdPositionText(key), ["ad_type"] = "激励" };

    /// <summary>
    /// Convert.ToInt32 rounds to the nearest whole number where a cast would cut off. As a double,
    /// 19.99 * 100 is slightly below 1999; rounding gives 1999, a cast would give 1998.
    /// </summary>
    private static int Cents(Shop row) => Convert.ToInt32(row.costPrice * 100);

    private static void Send(params List<string> message) => SDK_Engine2Android.Ins.CallToNative(message);
}
