namespace Anvilmarch.Game;

/// <summary>The pop-up that lists the rewards just received.</summary>
public sealed class CommonAwardView : StillPanel
{
    public UiButton btn_9_yellow = null!;

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        btn_9_yellow = BindButton("btn_9_yellow");
    }

    protected override void QelStep2_AllDone(IQelUIData? data)
    {
        var list = Node("awardList/Content/Node");
        foreach (var (itemId, amount) in ((CommonAwardView_Data)data!).itemList)
            ListCells.Add<CommonAwardItem>(list, tile => tile.UpdateItem(itemId, amount));
    }

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        if (button == btn_9_yellow)
            CloseSelf();
    }

    protected override void OnStartDestroy() => ShowEvaluateView();

    private static void ShowEvaluateView()
    {
        // Asking uses up a milestone, so it is asked only when the prompt could really open.
        if (!Models.Get<GuideModel>().InTriggerGuideRunning() && Models.Get<PlayerModel>().CanShowEvaluateView())
            QelUIManager.Ins.PushQelPanel<EvaluateView>();
    }
}
