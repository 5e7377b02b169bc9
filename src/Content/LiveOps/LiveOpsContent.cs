/*
 * Binds the names of the task and event templates to the methods that build them. Register hands
 * over the methods themselves, not finished trees. PassPanels fetches its list rows through
 * LiveOpsParts.RowTemplate, which looks a template up by the row's class name, so the keys of
 * PassportItem and PassPortTaskItem must stay equal to those names.
 */
namespace Anvilmarch.Content;

/// <summary>The templates of the tasks and live events.</summary>
public sealed class LiveOpsContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddUiTemplate(nameof(TaskView), TaskPanels.Task);
        assets.AddUiTemplate(nameof(TaskRewardItem), TaskPanels.RewardCell);
        assets.AddUiTemplate(nameof(AchievementView), TaskPanels.Achievements);
        assets.AddUiTemplate(nameof(AchievementListItem), TaskPanels.AchievementRow);
        assets.AddUiTemplate(nameof(OfferRewardView), BountyPanels.Bounty);
        // A literal path instead of a nameof, so renaming a class does not carry over to it. The
        // root of this tree is a plain node, without a view class to be named after.
        assets.AddUiTemplate("3DUI/OfferRewardState", BountyPanels.Marker);
        assets.AddUiTemplate(nameof(PassportView), PassPanels.Pass);
        assets.AddUiTemplate(nameof(PassportItem), PassPanels.LevelRow);
        assets.AddUiTemplate(nameof(PassportTaskView), PassPanels.Tasks);
        assets.AddUiTemplate(nameof(PassPortTaskItem), PassPanels.TaskRow);
        assets.AddUiTemplate(nameof(PassportExpertView), PassOfferPanels.Expert);
        assets.AddUiTemplate(nameof(PassportEliteView), PassOfferPanels.Elite);
        assets.AddUiTemplate(nameof(PassPortBuyLevelView), PassOfferPanels.BuyLevel);
        assets.AddUiTemplate(nameof(SevenDayView), SignInPanels.SevenDays);
        assets.AddUiTemplate(nameof(PiggyBankView), PiggyPanels.Bank);
        assets.AddUiTemplate(nameof(PiggyBankNoteView), PiggyPanels.Note);
        assets.AddUiTemplate(nameof(PiggyBankRewardView), PiggyPanels.Reward);
    }
}
