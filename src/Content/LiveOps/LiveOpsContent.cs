namespace Anvilmarch.Content;

/// <summary>The templates of the tasks and live events.</summary>
public sealed class LiveOpsContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        assets.AddTemplate("UIPrefab/TaskView", TaskPanels.Task);
        assets.AddTemplate("UIPrefab/TaskRewardItem", TaskPanels.RewardCell);
        assets.AddTemplate("UIPrefab/AchievementView", TaskPanels.Achievements);
        assets.AddTemplate("UIPrefab/AchievementListItem", TaskPanels.AchievementRow);
        assets.AddTemplate("UIPrefab/OfferRewardView", BountyPanels.Bounty);
        assets.AddTemplate("UIPrefab/3DUI/OfferRewardState", BountyPanels.Marker);
        assets.AddTemplate("UIPrefab/PassportView", PassPanels.Pass);
        assets.AddTemplate("UIPrefab/PassportItem", PassPanels.LevelRow);
        assets.AddTemplate("UIPrefab/PassportTaskView", PassPanels.Tasks);
        assets.AddTemplate("UIPrefab/PassPortTaskItem", PassPanels.TaskRow);
        assets.AddTemplate("UIPrefab/PassportExpertView", PassOfferPanels.Expert);
        assets.AddTemplate("UIPrefab/PassportEliteView", PassOfferPanels.Elite);
        assets.AddTemplate("UIPrefab/PassPortBuyLevelView", PassOfferPanels.BuyLevel);
        assets.AddTemplate("UIPrefab/SevenDayView", SignInPanels.SevenDays);
        assets.AddTemplate("UIPrefab/FrameUI/PiggyBank/PiggyBankView", PiggyPanels.Bank);
        assets.AddTemplate("UIPrefab/FrameUI/PiggyBank/PiggyBankNoteView", PiggyPanels.Note);
        assets.AddTemplate("UIPrefab/FrameUI/PiggyBank/PiggyBankRewardView", PiggyPanels.Reward);
    }
}
