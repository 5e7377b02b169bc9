/*
 * Presents the current chapter's levels and starts the saved one. UpdateView picks the level to
 * describe, then fills the strip, the team and the reward from templates that may load later.
 * While the strip fills, ShowStripLevel stores the current level's offset in moveX, which a
 * delayed step uses to scroll there. StartLevel hands over to DungeonModel once the chapter allows
 * it.
 */
namespace Anvilmarch.Game;

/// <summary>The way into the dungeon: the chapter's levels, the team that would fight, and the reward.</summary>
public sealed class DungeonView : StillPanel
{
    private const string greendBg = "01main/img_figureback03";
    private const string blueBg = "01main/img_figureback01";
    private const string purpleBg = "01main/img_figureback04";
    private const string grayBg = "01main/img_figureback02";
    private const string NoManagerSprite = "05manager/img_lockback02";
    private const string StripPath = "mid01/ScrollRect/Content/List";
    private const float ScrollDelay = 0.1f;

    /// <summary>How far along the strip the current level lies.</summary>
    private float moveX;

    private static DungeonModel Dungeon => Models.Get<DungeonModel>();

    private static int CurrentChapter => Models.Get<PlayerModel>().curChapter;

    public void UpdateView()
    {
        Dungeon.UpdateTeamInfo();
        var level = WizardQuest.Get(Dungeon.DunGeonLev);
        // Winning a chapter's last level moves the saved level into the next chapter, so the one
        // before it is shown instead. If chapter 1 ends with row 5 and row 6 is saved, row 6
        // belongs to chapter 2 and row 5 is described. A missing row 5 would leave row 6 in place.
        if (level?.BelongMapId > CurrentChapter)
            level = WizardQuest.Get(level.id - 1) ?? level;
        if (level is null)
            return;

        Bind<UiText>("levelName").Text = Localised.Text(level.ChapterName);
        Bind<UiImage>("ChapterIcon").SetSprite(level.ChapterIcon);
        Bind<UiText>("descText").Text = Localised.Text(level.ChapterDec);
        Bind<UiText>("btn_9_yellow02/levelText").Text = "Level" + level.LevelId;
        this.Fill(Node(StripPath), "DungeonBoutItem", Dungeon.GetConfigListByChapter(CurrentChapter), ShowStripLevel);
        this.Fill(Node("mid02/curTeamList"), "DungeonCurTeamItem", [.. Dungeon.TeamDic], ShowTeamCard);
        this.FillWithReward(Node("low/rewardList"), level.Rewards);
        // The delay gives the strip time to fill, and moveX is read only when it ends. The offset
        // is negated because the strip must move left to bring a later level into view.
        After(ScrollDelay, () => Node(StripPath).Require<UiRect>().AnchoredPosition = new Vector2(-moveX, 0));
    }

    protected override void QelStep_AutoBind()
    {
        BindBackground();
        BindButton("btn_close");
        BindButton("img_questionmark");
        BindButton("btn_9_yellow02");
    }

    protected override void QelStep2_AllDone(IQelUIData? data) => UpdateView();

    protected override void Qel_BtnCall(string name, UiButton button)
    {
        switch (name)
        {
            case "btn_close":
                CloseSelf();
                break;
            case "img_questionmark":
                QelUIManager.Ins.PushQelPanel<DungeonHelpView>();
                break;
            case "btn_9_yellow02":
                StartLevel();
                break;
        }
    }

    private static void ShowTeamCard(SceneObject card, KeyValuePair<ProductType, int[]> entry)
    {
        // The first value of the entry is the manager's ID and the second the count shown on the
        // card. An ID with no manager gives null, which falls through to the locked picture and
        // the grey background.
        var manager = ManagerDefine.Get(entry.Value[0]);
        card.Require("img_figureback/img_card_figure").Require<UiImage>().SetSprite(manager?.Icon ?? NoManagerSprite);
        card.Require("img_figureback").Require<UiImage>().SetSprite(manager?.Type switch
        {
            ManagerType.Master => purpleBg,
            ManagerType.Archer => greendBg,
            ManagerType.Warrior => blueBg,
            _ => grayBg,
        });
        var job = entry.Key switch
        {
            ProductType.ore => "img_job01",
            ProductType.wood => "img_job02",
            _ => "img_job03",
        };
        // Only the matching badge is switched on and none is switched off, so this relies on a
        // fresh card whose badges start hidden.
        card.Require($"img_9_trial03/{job}").SetActive(true);
        card.Require("img_9_trial03/count").Require<UiText>().Text = "x" + entry.Value[1];
    }

    private void ShowStripLevel(SceneObject item, WizardQuest level)
    {
        var levels = Dungeon.GetConfigListByChapter(CurrentChapter);
        // With level 3 saved, levels 1 and 2 are passed, 3 is current and the later ones are
        // neither. Once the saved level lies in the next chapter, the whole strip is passed and no
        // entry is current, so moveX is not set.
        var isCurrent = level.id == Dungeon.DunGeonLev;
        var isPassed = level.id < Dungeon.DunGeonLev;
        item.Require("index").Require<UiText>().Text = isPassed ? "" : level.LevelId.ToString();
        item.Require("img_trialchek01").SetActive(isPassed);
        item.Require("img_trialchek02").SetActive(isCurrent);
        item.Require("img_trialchek03").SetActive(!isPassed && !isCurrent);
        item.Require("img_trialchek04").SetActive(isCurrent);
        item.Require("img_trialchek05").SetActive(isPassed);
        item.Require("img_trialchekbar02/img_trialchekbar01").SetActive(isPassed);
        // The bar leads on to the next level, so the chapter's last entry hides it.
        item.Require("img_trialchekbar02").SetActive(level != levels[^1]);
        // The offset is the width of the entries before this one: at a width of 120, the fourth
        // level has index 3 and gives 360.
        if (isCurrent)
            moveX = item.Require<UiRect>().Size.X * levels.IndexOf(level);
    }

    private void StartLevel()
    {
        // A saved level from another chapter is refused, and so is one with no row, since null
        // differs from the chapter number. After a chapter's last win, this holds until the
        // player's chapter catches up.
        if (WizardQuest.Get(Dungeon.DunGeonLev)?.BelongMapId != CurrentChapter)
        {
            QelMsgTips.ShowMe("shi dai deng ji bu zu");
            return;
        }
        CloseSelf();
        Dungeon.StartFight();
    }
}
