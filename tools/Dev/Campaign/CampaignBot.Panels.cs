/*
 * Covers the bot's turns outside buying: Act tries the tutorial, pop-ups, tasks, battlefield
 * chests, the chest panel and, if the style allows, the managers, and ends its turn at the first
 * that returns true. Each method reads whether a button can be tapped, taps through the game
 * object and reports a gain to Done, which writes to the current chapter's record, so BeginChapter
 * must have run first. Settle and the claiming methods share Answer and Leave to get rid of
 * panels. A screen that cannot be cleared raises a PlayException, which ends the campaign.
 */
namespace Anvilmarch.Dev;

// The tutorial, the pop-ups, the tasks, the chests and the managers.
public sealed partial class CampaignBot
{
    /// <summary>
    /// Caps loops that wait for a button to turn grey or a screen to clear. Settle throws beyond
    /// it; the claiming and buying loops just stop, and the next turn carries on.
    /// </summary>
    private const int MostTapsInARow = 200;
    private const float TutorialPatience = 0.25f;

    private const string TaskClaim = "Done/img_9_misson04";
    private const string ChestButton = "side02/img_chest";
    private const string ChestDot = "side02/img_chest/img_redciecle";
    private const string ChestOpen = "ChestBoxView/*/btn_9_yellow";
    private const string ChestPrize = "ChestBoxView/*/btn_9_greenbtn";
    private const string AwardClaim = "CommonAwardView/*/btn_9_yellow";
    private const string ManagerButton = "under/img_mannager";
    private const string ManagerDot = "under/img_mannager/img_reminder_manager";
    private const string ManagerLevel = "ManagerUpGradeView/*/btn_9_green";
    private const string ManagerStar = "img_barmanager/img_upgrade";
    private const string StarUp = "ManagerStarView/*/img_9_greenbutton01";

    /// <summary>Panels that stay up under play: the main screen and the layers around it.</summary>
    private static readonly HashSet<string> Underneath =
    [
        nameof(GameMainView), nameof(TopCurrencyView), nameof(EffectView), nameof(GuideView), nameof(SwitchCloudView),
        nameof(DungeonMainView), nameof(QelLoading),
    ];

    /// <summary>
    /// Takes the last open panel that is not in Underneath, or null when play is uncovered. With
    /// GameMainView, ChestBoxView and EffectView open in that order, it gives ChestBoxView.
    /// </summary>
    private string? TopPanel => game.OpenPanels.LastOrDefault(panel => !Underneath.Contains(panel));

    /// <summary>While a step of the tutorial is current, the bot does only what it shows.</summary>
    private bool FollowTutorial()
    {
        if (game.TutorialStep == 0)
            return false;
        // When the step offers nothing to tap yet, time has to pass; Play also watches for the
        // first soldier while it does.
        if (game.TapTutorial())
            game.Step();
        else
            Play(TutorialPatience);
        // True even after a mere wait, so that Act tries nothing else during a tutorial step.
        return true;
    }

    /// <summary>Answers every pop-up until the main screen is clear, and tells whether there was any.</summary>
    private bool Settle()
    {
        var any = false;
        for (var tries = 0; TopPanel is { } panel || AdPlaceholder.IsShowing; tries++)
        {
            // Passes 0 to 200 may answer something; the next one throws, so a panel that keeps
            // coming back cannot hang the run.
            if (tries > MostTapsInARow)
                throw new PlayException($"The bot cannot clear the screen.\n{game.Dump()}");
            // A tutorial prompt over the panel is left to FollowTutorial, which comes first in the
            // next turn. Returning true ends this turn even if nothing was answered.
            if (game.TutorialPrompt() is not null)
                return true;
            any = true;
            // The ad is waited out before any panel is touched. Without an ad, the loop condition
            // has just found a panel, so TopPanel is not null below.
            if (AdPlaceholder.IsShowing)
                game.Until(() => !AdPlaceholder.IsShowing, 10, "the ad to end");
            else
                Answer(TopPanel!);
            game.Step(2);
        }
        return any;
    }

    private void Answer(string panel)
    {
        // Only a level-up and a sign-in count as deeds here. An award does not, since OpenChests
        // has already counted the tap that led to it.
        switch (panel)
        {
            case nameof(LevelUpgradeView):
                game.Tap("LevelUpgradeView/Qel_Bg");
                Done("player_levels");
                break;
            case nameof(CommonAwardView):
                game.Until(() => game.CanTap(AwardClaim), what: "the award to be claimable");
                game.Tap(AwardClaim);
                break;
            // Once the sign-in button is grey the guard fails, and the panel falls through to
            // Leave like an unknown one.
            case nameof(SevenDayView) when !IsGrey("SevenDayView/*/btn_9_yellow"):
                game.Tap("SevenDayView/*/btn_9_yellow");
                Done("sign_ins");
                break;
            case nameof(NextChallengeView):
                game.Tap("NextChallengeView/*/img_9_blue03");
                // Current still holds the old chapter here, because PlayCampaign starts the new
                // record only after this turn; the difference in numbers therefore shows that the
                // chapter has changed.
                game.Until(() => CurrentChapter != Current.Number && game.Run.IsLoaded, 120, "the next chapter");
                break;
            default:
                Leave(panel);
                break;
        }
    }

    /// <summary>Closes a panel the way a player would: its close button, or a tap beside it.</summary>
    private void Leave(string panel)
    {
        foreach (var exit in (string[])[$"{panel}/*/btn_close", $"{panel}/Qel_Bg"])
        {
            if (game.CanTap(exit))
            {
                game.Tap(exit);
                // The result is not checked: a panel that is still open is found again by the next
                // look in Settle.
                game.WaitFor(() => !game.IsOpen(panel), 2);
                return;
            }
        }
        // It may be opening or closing still.
        if (!game.WaitFor(() => !game.IsOpen(panel) || game.CanTap($"{panel}/*/btn_close") || game.CanTap($"{panel}/Qel_Bg"), 5))
            throw new PlayException($"The bot does not know how to leave {panel}.\n{game.Dump()}");
    }

    private bool ClaimTasks()
    {
        var any = false;
        for (var taps = 0; taps < MostTapsInARow && game.CanTap(TaskClaim); taps++)
        {
            game.Tap(TaskClaim);
            Done("tasks");
            // Clears whatever the claim popped up before the loop tests the task button again.
            Settle();
            any = true;
        }
        return any;
    }

    /// <summary>Picks up the chests that monsters dropped on the battlefield.</summary>
    private bool CollectChests()
    {
        var any = false;
        foreach (var chest in Scenes.FindAll<SceneChest>())
        {
            // Passes over a chest that has no click event or is not shown.
            if (chest.Object.GetInChildren<QelCmp3DClickEvent>() is not { } click || !Nodes.IsShown(click.Object))
                continue;
            // The tap point depends on the view, so the camera must reach the chest before it is
            // worked out. A chest without a point is skipped and does not count as something done.
            QelCameraController.Ins.SetTarget(click.Object, resetFollow: true);
            game.Wait(CameraSeconds);
            if (TapPoints.Of(click.Object) is not { } point)
                continue;
            game.TapAt(point);
            Done("chests_picked_up");
            any = true;
        }
        return any;
    }

    /// <summary>A feature is open and its button shows a red dot: something waits there.</summary>
    private bool Beckons(string panel, string dot, string button) =>
        OpenFunction.IsOpen(panel) && game.IsVisible(dot) && game.CanTap(button);

    /// <summary>Taps a main-screen button and waits for the panel that it opens.</summary>
    private void Open(string button, string panel)
    {
        game.Tap(button);
        game.Until(panel);
    }

    private bool OpenChests()
    {
        if (!Beckons(nameof(ChestBoxView), ChestDot, ChestButton))
            return false;

        Open(ChestButton, nameof(ChestBoxView));
        // IsGrey is also true when the button cannot be tapped, so the loop ends as well if
        // something covers it. Each award is closed before the next tap for that reason.
        for (var taps = 0; taps < MostTapsInARow && !IsGrey(ChestOpen); taps++)
        {
            game.Tap(ChestOpen);
            Done("chest_openings");
            game.Until(nameof(CommonAwardView));
            Answer(nameof(CommonAwardView));
            game.Until(() => !game.IsOpen(nameof(CommonAwardView)), what: "the award to close");
        }
        for (var taps = 0; taps < MostTapsInARow && !IsGrey(ChestPrize); taps++)
        {
            game.Tap(ChestPrize);
            Done("chest_prizes");
            // Unlike an opening, a prize is not required to show an award, so the code gives it
            // two steps and then looks instead of waiting for one.
            game.Step(2);
            if (game.IsOpen(nameof(CommonAwardView)))
                Answer(nameof(CommonAwardView));
        }
        Leave(nameof(ChestBoxView));
        return true;
    }

    private bool LevelManagers()
    {
        if (!Beckons(nameof(ManagerView), ManagerDot, ManagerButton))
            return false;

        Open(ManagerButton, nameof(ManagerView));
        // Cards are numbered from 1: with five managers it tries #1 to #5. One that cannot be
        // tapped, or whose tap opens no upgrade panel, is skipped.
        for (var card = 1; card <= ManagerDefine.GetAll().Count; card++)
        {
            var face = $"ManagerItem/*/img_card_figure02#{card}";
            if (!game.CanTap(face))
                continue;
            game.Tap(face);
            if (!game.WaitFor(() => game.IsOpen(nameof(ManagerUpGradeView)), 2))
                continue;
            game.Wait(0.4f);
            for (var taps = 0; taps < MostTapsInARow && !IsGrey(ManagerLevel); taps++)
            {
                game.Tap(ManagerLevel);
                Done("manager_levels");
            }
            // Runs while the manager's upgrade panel is still open; Leave closes that panel
            // afterwards.
            RaiseStar();
            Leave(nameof(ManagerUpGradeView));
        }
        Leave(nameof(ManagerView));
        return true;
    }

    private void RaiseStar()
    {
        var managers = Models.Get<ManagerModel>();
        // The flag is looked for across the managers, not just on the card in hand, so the star
        // button must be tappable as well.
        if (!ManagerDefine.GetAll().Any(row => managers.GetManagerData(row.ID) is { StarRed: true }) || !game.CanTap(ManagerStar))
            return;

        game.Tap(ManagerStar);
        game.Until(nameof(ManagerStarView));
        // Bounded by the number of managers, so one visit makes at most that many star taps.
        for (var taps = 0; taps < ManagerDefine.GetAll().Count && !IsGrey(StarUp); taps++)
        {
            game.Tap(StarUp);
            Done("manager_stars");
        }
        Leave(nameof(ManagerStarView));
    }

    /// <summary>A button that cannot be used now: out of reach, switched off or shown in grey.</summary>
    private bool IsGrey(string button) =>
        !game.CanTap(button) || game.Node(button) is var node && (node.Get<UiButton>() is { Interactable: false }
            || node.Get<UiImage>() is not { } image || image.Material != null);
}
