/*
 * Shows one reward entry as an icon and an amount text; QelStep_AutoBind has to fill both fields
 * before UpdateUI can write to them.
 */
namespace Anvilmarch.Game;

/// <summary>One item of a task's reward.</summary>
public sealed class TaskRewardItem : StillPanel
{
    private UiImage img_icon = null!;
    private UiText txt_name = null!;

    public void UpdateUI(int id, string count)
    {
        img_icon.SetSprite(Prop.Require(id).icon);
        txt_name.Text = RewardDisplay.AmountText(id, count);
    }

    protected override void QelStep_AutoBind()
    {
        img_icon = Bind<UiImage>("img_icon");
        txt_name = Bind<UiText>("txt_name");
    }
}
