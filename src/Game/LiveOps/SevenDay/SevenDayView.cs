/*
 * Sets up the seven day cells and offers the next reward once or doubled. Both claims go through
 * SevenDayModel, whose Q_SevenDayReward event brings control back to UpdateButtons to block them.
 */
namespace Anvilmarch.Game;

/// <summary>The seven sign-in days, with a plain claim and a doubled one for an ad.</summary>
public sealed class SevenDayView : StillPanel
{
    private UiButton claimButton = null!;
    private UiButton adButton = null!;

    private static SevenDayModel Calendar => Models.Get<SevenDayModel>();

    protected override void QelStep_AutoBind()
    {
        claimButton = BindButton("btn_9_yellow");
        adButton = BindButton("btn_9_greenbtn");
        BindButton("btn_close");
        BindBackground();
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        AddListener(Q_SevenDayReward, UpdateButtons);
        // Days count from 1, as SignIn rows do; the model claims row ClaimedInCycle + 1.
        for (var day = 1; day <= SevenDayModel.CycleDays; day++)
            Bind<SevenDayItem>($"dayItem/day{day}").SetDay(day);

        UpdateButtons();
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        // The ad button has no branch here, because its claim runs from the success callback set
        // in UpdateButtons.
        if (button == claimButton)
        {
            Calendar.GetSevenDayReward(Object.Position, isDouble: false);
        }
        else if (name == "btn_close")
        {
            CloseSelf();
        }
    }

    private void UpdateButtons()
    {
        var isBlocked = Calendar.IsTodayReceive();
        foreach (var button in (UiButton[])[claimButton, adButton])
        {
            button.Object.SetGray(isBlocked);
            button.Interactable = !isBlocked;
        }

        // The callback is set only while a claim is open. The model updates its record before
        // raising the event, so the redraw after a claim already finds it blocked.
        if (!isBlocked)
        {
            var ad = adButton.Object.Require<Cmp_VideoBtn>();
            ad.SetSuccessCallback(() => Calendar.GetSevenDayReward(Object.Position, isDouble: true));
            ad.SDKVideoStr = "doublesign";
            QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, ad.SDKVideoStr);
        }
    }
}
