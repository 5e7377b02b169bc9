/*
 * Each UpdateUI call first ticks the offers on screen, then asks ListCells for a cell for the
 * kinds that are due and not shown. A kind enters itemTypeList when its cell is requested, but
 * items only when Show fills the cell, so a kind in the first list alone is still loading. The
 * offer's close action clears both.
 */
namespace Anvilmarch.Game;

/// <summary>The column beside the world in which the watch-a-video offers come and go.</summary>
public sealed class GameMainVideoRewadView : StillPanel
{
    private const float SlotHeight = 150;

    private static readonly (string Kind, string Background, string Icon)[] dic =
    [
        (VideoOfferKinds.Cash, "img_back_money02", "img_money02"),
        (VideoOfferKinds.Attack, "img_back_atk02", "img_atk02"),
        (VideoOfferKinds.Speed, "img_back_time02", "img_time02"),
        (VideoOfferKinds.Soldiers, "img_back_soild", "img_soild"),
    ];

    public readonly List<GameMainVideoRewardItem> items = [];

    /// <summary>The kinds on screen, and those whose template is still loading.</summary>
    private readonly List<string> itemTypeList = [];

    /// <summary>Counts the shown offers down and brings up those that are due; runs once a second.</summary>
    public void UpdateUI()
    {
        var buffs = Models.Get<GlobalBuffModel>();
        if (!buffs.openGiveMoney)
            return;

        // Loops over a copy, because an offer that runs out closes itself here and its close
        // action removes it from items.
        foreach (var offer in items.ToArray())
            offer.UpdataTime();

        foreach (var (kind, background, icon) in dic)
        {
            if (items.Exists(offer => offer.typeStr == kind) || !IsDue(kind, buffs))
                continue;
            // The kind is due but not yet in items, so its cell is still loading; the kinds after
            // it in dic wait for a later call.
            if (itemTypeList.Contains(kind))
                return;

            itemTypeList.Add(kind);
            ListCells.Add<GameMainVideoRewardItem>(Object, offer => Show(offer, kind, background, icon));
        }
    }

    private static bool IsDue(string kind, GlobalBuffModel buffs)
    {
        var dueAt = kind switch
        {
            VideoOfferKinds.Cash => buffs.videoMoneyCDTimes,
            VideoOfferKinds.Attack => buffs.doubleAttackCDPowerTimes,
            VideoOfferKinds.Speed => buffs.hasSpeedBuffCDTimes,
            _ => buffs.armyCDTimes,
        };
        return (kind == VideoOfferKinds.Cash || buffs.globalBuffData.openOtherVideoAward) && QelTimeTools.CurTimestamp >= dueAt;
    }

    private void Show(GameMainVideoRewardItem offer, string kind, string background, string icon)
    {
        QelSDK.Ins.OnGameMainVideoReward(AdOfferStages.Ready, kind);
        // Takes the lowest free slot. One exists, as there are four slots and at most one offer of
        // each kind. With 0 and 2 taken, the new offer gets 1 and sits at height 0.
        offer.Slot = Enumerable.Range(0, dic.Length).First(slot => items.TrueForAll(other => other.Slot != slot));
        offer.Object.LocalPosition = new Vector3(0, SlotHeight * (offer.Slot - 1), 0);
        offer.UpdateUI(kind, background, icon);
        items.Add(offer);
        offer.SetCloseEndAction(_ =>
        {
            // If the kind stayed listed, UpdateUI would take it for loading and stop there
            // whenever it was due.
            itemTypeList.Remove(kind);
            items.Remove(offer);
        });
    }
}
