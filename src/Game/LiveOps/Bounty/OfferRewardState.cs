/*
 * Loads the marker's prefab, ties it to this object on the main interface panel and redraws it
 * whenever the bounty or the feature's opening changes. InitSpritePer starts the load and the
 * listening together, so events can come before the marker exists; they are skipped, and the load
 * ends with a redraw of its own. Each redraw reads the state afresh from the task model.
 */
namespace Anvilmarch.Game;

/// <summary>The marker that floats over the bounty board with the state's icon and countdown.</summary>
public sealed class OfferRewardState : Qel3DBaseObject
{
    private SceneObject? OfferrewardState;
    private UiImage img_state = null!;
    private SceneObject time_bg = null!;
    private BountyCountdown countdown = null!;

    public void InitSpritePer()
    {
        QelResManager.Ins.LoadUIPrefabOrigin("3DUI/OfferRewardState", OnTemplateLoaded);
        AddListener(Q_UpdateOfferRewardTaskType, UpdateOfferrewardState);
        AddListener<string>(Q_OpenFunction, CheckOfferRewardOpen);
    }

    /// <summary>
    /// The marker is not created as a child of this object, so it has to be destroyed along with
    /// it.
    /// </summary>
    protected override void OnStartDestroy() => OfferrewardState.OrNull()?.Destroy();

    private void OnTemplateLoaded(Template template)
    {
        // The load can end after this object is gone, and a marker made then would have nothing to
        // follow or remove it.
        if (!this.IsAlive())
            return;

        OfferrewardState = template.Instantiate();
        var widget = OfferrewardState.Add<Qel3DUIBase>();
        widget.AddThisToMainUIPanel();
        widget.SetData(new Qel3DUIData { followType = Qel3DUI_FollowType.engine3dObj, engine3dObj = Object });

        time_bg = OfferrewardState.Require("root/time_bg");
        countdown = new BountyCountdown(this, time_bg.Require("txtTime").Require<UiText>());
        img_state = OfferrewardState.Require("root/img_state").Require<UiImage>();
        img_state.Object.Require<UiButton>().Clicked += () => QelUIManager.Ins.PushQelPanel<OfferRewardView>();
        UpdateOfferrewardState();
    }

    private void CheckOfferRewardOpen(string feature)
    {
        if (feature == OpenFunctionEunm.offer)
            UpdateOfferrewardState();
    }

    private void UpdateOfferrewardState()
    {
        if (!OfferrewardState.IsAlive())
            return;

        var bounty = Models.Get<QelTaskModel>().GetOfferRewardTaskSaveData();
        // A feature that is not open counts as empty, which hides both icon and countdown.
        var state = OpenFunction.IsOpen(OpenFunctionEunm.offer) ? bounty.TaskType : OfferRewardTaskType.empty;
        var isCounting = state is OfferRewardTaskType.underway or OfferRewardTaskType.WaitForCD;
        time_bg.SetActive(isCounting);
        // An underway bounty shows icon and time, a cool-down only the time, empty neither, and
        // other states only the icon.
        img_state.Object.SetActive(state is not (OfferRewardTaskType.empty or OfferRewardTaskType.WaitForCD));
        img_state.SetSprite(state == OfferRewardTaskType.receive ? "01main/img_tipsreminder" : "01main/img_tipscorrect");
        // Stopped in every state, or an earlier countdown would go on writing to the label after
        // the bounty has left its timed state.
        countdown.Stop();
        if (isCounting)
            countdown.Start(bounty);
    }
}
