namespace Anvilmarch.Game;

/// <summary>Makes a tap on the chapter's bounty board open the bounty panel, and gives the board its marker.</summary>
public sealed class SceneClick3DManager : Qel3DBaseObject
{
    public QelCmp3DClickEvent? OfferRewardObj;

    protected override void OnStartEnd()
    {
        if (OfferRewardObj is null)
            return;

        OfferRewardObj.ClickEvent = _ => QelUIManager.Ins.PushQelPanel<OfferRewardView>();
        if (OfferRewardObj.Object.Get<OfferRewardState>() is null)
            OfferRewardObj.Object.Add<OfferRewardState>().InitSpritePer();
    }

    protected override void OnStartDestroy() => OfferRewardObj.OrNull()?.Destroy();
}
