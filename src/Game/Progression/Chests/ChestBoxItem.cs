/*
 * Shows a chest kind's icon and count, and takes part in a selection that is passed between the
 * cells by event. A click broadcasts the cell's chest; the listening cells, the clicked one
 * included, compare its item id with their own and switch frame and red dot to match. UpdateUI has
 * to come first, since the other methods read the config it stores.
 */
namespace Anvilmarch.Game;

/// <summary>One kind of chest in the bag, with the number held.</summary>
public sealed class ChestBoxItem : StillPanel
{
    private Chest config = null!;
    private bool selectType;
    private SceneObject selectionFrame = null!;
    private SceneObject redDot = null!;
    private UiImage icon = null!;
    private UiText countLabel = null!;

    public int GetBoxCount() => Models.Get<ChestModel>().GetBoxCount(config.ItemID);

    public void UpdateUI(Chest data)
    {
        config = data;
        icon.SetSprite(data.SmallIconName);
        UpdateCount();
    }

    public void UpdateCount()
    {
        countLabel.Text = $"{GetBoxCount()}";
        icon.SetGray(GetBoxCount() == 0);
    }

    public void onClick(Chest data)
    {
        var isMine = data.ItemID == config.ItemID;
        // A cell whose state would not change is left alone, so its first state has to be set
        // through SetBoxSelectType itself.
        if (isMine != selectType)
            SetBoxSelectType(isMine);
    }

    public void SetBoxSelectType(bool type)
    {
        selectType = type;
        selectionFrame.SetActive(type);
        redDot.SetActive(!type && GetBoxCount() > 0);
    }

    protected override void QelStep_AutoBind()
    {
        selectionFrame = Node("img_chose");
        redDot = Node("img_reminder01");
        icon = Bind<UiImage>("img_icon");
        countLabel = Bind<UiText>("txt_number");
    }

    protected override void QelStep2_AllDone(IQelUIData? _data)
    {
        AddListener<Chest>(Q_ChestBoxClickSelect, onClick);
        AddListener(Q_ChestBoxChange, UpdateCount);
        Object.Require<UiButton>().Clicked += () =>
        {
            QelButtonCall();
            QelEventSystem.Ins.TriggerEvent(Q_ChestBoxClickSelect, config);
        };
    }
}
