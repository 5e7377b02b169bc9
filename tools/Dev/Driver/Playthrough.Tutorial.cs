namespace Anvilmarch.Dev;

// Following the tutorial as a new player does: by tapping only what it highlights.
public sealed partial class Playthrough
{
    private const float LongestTutorialSeconds = 6 * 60;

    private static readonly Lazy<string> SaveAfterTutorial = new(PlayTutorialOnce);

    /// <summary>The tutorial's current step; 0 while there is none.</summary>
    public int TutorialStep => Models.Get<GuideModel>().CurrentStep?.id ?? 0;

    /// <summary>Starts the game from a save that has just finished the forced tutorial, with no pop-up in the way.</summary>
    public static Playthrough AfterTutorial(PlayOptions? options = null)
    {
        var game = Start((options ?? new PlayOptions()) with { CopyOf = SaveAfterTutorial.Value });
        game.DismissSignIn();
        return game;
    }

    /// <summary>Plays until no step is current, through every chain that follows on.</summary>
    public void FollowTutorial() => FollowTutorialUntil(() => TutorialStep == 0);

    public void FollowTutorialUntil(Func<bool> condition)
    {
        var deadline = StepsPlayed + LongestTutorialSeconds * World.StepsPerSecond;
        while (!condition())
        {
            if (StepsPlayed > deadline)
                throw new PlayException($"The tutorial is stuck at step {TutorialStep}. Open: {string.Join(", ", OpenPanels)}.");
            if (!TapTutorial())
                Step();
        }
    }

    /// <summary>Taps the tutorial's highlight or its message, and tells whether either was showing.</summary>
    public bool TapTutorial()
    {
        if (TutorialPrompt() is not { } prompt)
            return false;

        Tap(prompt);
        return true;
    }

    /// <summary>The highlight or the message that waits for a tap, if any.</summary>
    public SceneObject? TutorialPrompt()
    {
        var overlay = QelUIManager.Ins.GetPanel<GuideView>()?.Object.Require(QelUIPanel.BodyName);
        return overlay?.Children.FirstOrDefault(
            node => node is { Name: "btn_unmask" or "img_9_blackframeback", ActiveSelf: true });
    }

    private static string PlayTutorialOnce()
    {
        var folder = Directory.CreateTempSubdirectory("anvilmarch-tutorial-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        using var game = Start(new PlayOptions { SaveDir = folder });
        game.FollowTutorial();
        return folder;
    }

    private void DismissSignIn()
    {
        if (QelUIManager.Ins.GetPanel<SevenDayView>() is not { } signIn)
            return;

        signIn.CloseSelf();
        Until(() => !IsOpen(nameof(SevenDayView)));
    }
}
