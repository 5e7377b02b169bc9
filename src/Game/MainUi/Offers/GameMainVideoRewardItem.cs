/*
 * An offer is filled by UpdateUI, counted down by UpdataTime and ended in one of two ways. If
 * endTime runs out, it starts the cooldown and closes; if the ad button reports success, OnClick
 * pays by kind, and that path starts the cooldown and closes too. Once isTaken is set the
 * countdown can no longer close the offer, which keeps it open while a delayed reward is on its
 * way. The cooldown ends are written to GlobalBuffModel, where the column reads them to decide
 * when a kind is due again.
 */
namespace Anvilmarch.Game;

/// <summary>One timed offer: a reward for a video, on screen until it is taken or runs out.</summary>
public sealed class GameMainVideoRewardItem : QelUIPanel
{
    private const int HintSeconds = 5;
    private const int CashGiftsWithHint = 3;
    private const int NoMark = -1;

    public string typeStr = "";

    /// <summary>Seconds that the offer still stays.</summary>
    private int endTime;

    /// <summary>The remaining time at which the finger shows a second time.</summary>
    private int showEffectTime = NoMark;

    /// <summary>The remaining time below which the finger goes away.</summary>
    private int shopEffectTime = NoMark;

    private bool isTaken;
    private UiButton img_background = null!;
    private Cmp_VideoBtn adButton = null!;
    private UiText txt_time = null!;
    private SceneObject FingerNode = null!;

    /// <summary>The place in the column, counted from the bottom.</summary>
    public int Slot { get; set; }

    private static GlobalBuffModel Buffs => Models.Get<GlobalBuffModel>();

    private static long Now => QelTimeTools.CurTimestamp;

    /// <summary>Seconds that the kind cools down, which is also how long a boost lasts.</summary>
    private int BaseSeconds => GameBaseConfig.Ints(typeStr)[0];

    public void UpdateUI(string kind, string background, string icon)
    {
        typeStr = kind;
        adButton.SDKVideoStr = kind;
        Bind<UiImage>("img_background").SetSprite($"01main/{background}");
        Bind<UiImage>("img_background/img_icon").SetSprite($"01main/{icon}");
        // Index 1 of the kind's timings is the stay on screen, index 0 the cooldown. This has to
        // be set before ShowHint, which counts from it.
        endTime = GameBaseConfig.Ints(kind)[1];
        txt_time.Text = kind switch
        {
            VideoOfferKinds.Cash => Models.Get<PlayerModel>().GetOneCashMoney().ToString(),
            VideoOfferKinds.Soldiers => Reinforcements.Count.ToString(),
            _ => QelTimeTools.TimeFormat_000000(BaseSeconds),
        };

        if (kind == VideoOfferKinds.Cash && Buffs.giveMoneyCount < CashGiftsWithHint)
        {
            // With a stay of 60 the finger shows at 60 and goes at 54, the first value below 60 -
            // 5; it shows again at 30 and goes at 24.
            showEffectTime = endTime / 2;
            ShowHint();
        }
    }

    public bool IsShowAD() => adButton.isShowAD;

    public void UpdataTime()
    {
        endTime--;
        if (endTime < shopEffectTime)
        {
            shopEffectTime = NoMark;
            FingerNode.SetActive(false);
        }

        if (endTime > 0 && endTime == showEffectTime)
            ShowHint();
        // While the button reports an ad, the count runs on to zero and below without closing the
        // offer, so a reward earned late is still paid. If none comes, the first tick after the ad
        // closes it.
        if (endTime > 0 || isTaken || IsShowAD())
            return;

        img_background.Interactable = false;
        // The cooldown has to start as the offer closes; otherwise the kind would still be due and
        // the column would bring it back at a later update.
        CoolDown(extraSeconds: 0);
        CloseSelf();
    }

    /// <summary>Pays the offer; the ad button calls it once the reward is earned.</summary>
    public void OnClick()
    {
        // A repeated success callback ends here, so one offer pays once.
        if (isTaken)
            return;

        isTaken = true;
        img_background.Interactable = false;
        switch (typeStr)
        {
            case VideoOfferKinds.Cash:
                GiveCash();
                break;
            case VideoOfferKinds.Attack:
                ShowThenGive(MainManager.Ins.Camera_Battle_Pos, 0.2f, BoostAttack);
                break;
            case VideoOfferKinds.Speed:
                BoostSpeed();
                break;
            case VideoOfferKinds.Soldiers:
                ShowThenGive(MainManager.Ins.pos_battle_start, 0.3f, SendSoldiers);
                break;
        }

        QelEventSystem.Ins.TriggerEvent(SDK_GameMainVideoRewad, AdOfferStages.Pressed, typeStr);
    }

    protected override void QelStep_AutoBind()
    {
        img_background = BindButton("img_background");
        // Searched for below img_background, which therefore has to be bound first.
        adButton = img_background.Object.GetInChildren<Cmp_VideoBtn>(includeInactive: true)!;
        txt_time = Bind<UiText>("img_background/img_textBg/txt_time");
        FingerNode = Node("FingerNode");
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => adButton.SetSuccessCallback(OnClick);

    private void ShowHint()
    {
        shopEffectTime = endTime - HintSeconds;
        FingerNode.SetActive(true);
    }

    /// <summary>
    /// The extra seconds put the next offer later than the end of the boost: with a base of 120 and
    /// 30 extra, a speed boost ends after 120 seconds and the offer is due after 150. An offer that
    /// ran out passes 0. Cash takes its wait from the model and soldiers use the base alone, so
    /// neither is affected by extraSeconds.
    /// </summary>
    private void CoolDown(int extraSeconds)
    {
        switch (typeStr)
        {
            case VideoOfferKinds.Cash:
                Buffs.videoMoneyCDTimes = Now + Buffs.GetVideoMoneyCDTime();
                break;
            case VideoOfferKinds.Attack:
                Buffs.doubleAttackCDPowerTimes = Now + BaseSeconds + extraSeconds;
                break;
            case VideoOfferKinds.Speed:
                Buffs.hasSpeedBuffCDTimes = Now + BaseSeconds + extraSeconds;
                break;
            case VideoOfferKinds.Soldiers:
                Buffs.armyCDTimes = Now + BaseSeconds;
                break;
        }
    }

    private void GiveCash()
    {
        // The amount is asked for again at payment; the label keeps the one from when the offer
        // appeared.
        Models.Get<BagModel>().AddItemById(ItemIds.Money, Models.Get<PlayerModel>().GetOneCashMoney(), false, true, true);
        CoolDown(extraSeconds: 0);
        Buffs.AddGiveMoneyCount();
        QelSoundManager.Ins.PlaySound("cash_register");
        XXItemGetEffectData.FlyToBar(EffectItemEnum.money, Object.Position);
        CloseSelf();
    }

    private void BoostSpeed()
    {
        var reward = GameBaseConfig.Ints("adv_speed_reward");
        Buffs.hasSpeedBuff = reward[0];
        CoolDown(extraSeconds: reward[1]);
        Buffs.hasSpeedBuffTimes = Now + BaseSeconds;
        CloseSelf();
    }

    /// <summary>Brings the camera to where the reward will act, and gives it once the player is looking.</summary>
    private void ShowThenGive(SceneObject place, float seconds, Action give)
    {
        QelCameraController.Ins.SetTarget(place, true);

        // Not a routine of this offer: that would die if the main screen's centre were hidden meanwhile.
        GetSequence().AppendInterval(seconds).AppendCallback(() =>
        {
            give();
            QelCameraController.Ins.SetTarget(place, true);
            CloseSelf();
        });
    }

    private void BoostAttack()
    {
        var bonus = GameBaseConfig.Floats("adv_fight_reward")[1];
        var fight = Models.Get<FightModel>();
        fight.AddDoubleAttackPower(bonus);
        fight.SetDoubleAttack(true);
        CoolDown(extraSeconds: (int)bonus);
        Buffs.doubleAttackPowerTimes = Now + BaseSeconds;
    }

    private void SendSoldiers()
    {
        Reinforcements.Send();
        CoolDown(extraSeconds: 0);
    }
}
