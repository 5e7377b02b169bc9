/*
 * Starts the game in a chain: OnWake begins loading the tables, their event starts the sound, and
 * its callback leads to ReadyToStart, which loads the offline clock and opens the loading panel.
 * From then on the pause, focus and quit callbacks pass through NotePresence, which stamps the
 * clock on leaving and measures the absence on return.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>The entry object: brings the game up, and turns leaving and returning into saves and offline time.</summary>
public sealed class QelGameCenter : QSceneSingleton<QelGameCenter>
{
    public const string Music = "bgm";

    private const int FramesPerSecond = 60;

    public Languages language = Languages.english;
    public OrthoCamera uiCamera = null!;

    /// <summary>Shows the tutorial's skip button and unlocks the debug panel.</summary>
    public bool GMEnable;

    /// <summary>Null until the tables are in.</summary>
    public QelGameSaveData? qelGameData;

    protected override void OnWake()
    {
        Device.FrameRate = FramesPerSecond;
        Device.KeepsScreenAwake = true;
        // Registered before InitConfig, so the event is heard even if it is raised within that
        // call.
        QelEventSystem.Ins.AddListener(Q_QelConfigInitIsDone, () => QelSoundManager.Ins.InitSound(ReadyToStart));
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        QelGameExcel.Ins.InitConfig();
        QelResManager.Ins.InitSpritesAtlas();
        QelLoading.startTime = Clock.RealTime;
    }

    protected override void OnAppPause(bool pause)
    {
        // Stamped before the flush below, so that the time of leaving is part of what gets
        // flushed.
        NotePresence(!pause);
        QelEventSystem.Ins.TriggerEvent(A_OnApplicationPause, pause);
        if (pause)
            QSaveManager.Ins.Flush();
    }

    protected override void OnAppFocus(bool focus)
    {
        NotePresence(focus);
        QelEventSystem.Ins.TriggerEvent(A_OnApplicationFocus, focus);
    }

    protected override void OnAppQuit()
    {
        // The flush runs even if a listener or the SDK throws.
        try
        {
            NotePresence(false);
            QelEventSystem.Ins.TriggerEvent(A_OnApplicationQuit);
            QelSDK.Ins.QuitGame();
        }
        finally
        {
            QSaveManager.Ins.Flush();
        }
    }

    private static void OnLoadingStarted(QelLoading loading)
    {
        // The loading panel itself listens for this event, so it has to exist before the event is
        // raised.
        QelEventSystem.Ins.TriggerEvent(Q_QelAllInitIsDone);
        loading.SetCloseEndAction(_ => OpenTutorial());
    }

    private static void OpenTutorial()
    {
        if (Models.Get<GuideModel>().IsNeedForceGuide() && Models.Get<PlayerModel>().curChapter < 2)
            QelEventSystem.Ins.TriggerEvent(Q_QelConciseGameView, false);
        QelUIManager.Ins.PushQelTopPanel<GuideView>();
    }

    private void NotePresence(bool present)
    {
        // Does nothing until ReadyToStart has loaded the data. Measuring re-arms the clock, so if
        // pause and focus both report one return after 600 s, the second announces about 0, not
        // 600 again.
        if (present)
            qelGameData?.CalcOfflineTime();
        else
            qelGameData?.SetOfflineTime();
    }

    private void ReadyToStart()
    {
        Qel.Log("Qel", "AllInitIsDone!");
        SDK_OVK.Ins.Track_StartGame(1, Clock.RealTime, true, "");
        qelGameData = QSaveManager.Ins.Load<QelGameSaveData>();
        qelGameData.CalcStartUpAbsence();
        QelSoundManager.Ins.PlayBackgroundMusic(Music);
        OpenFunction.checkAllOpenFunction();
        QelUIManager.Ins.PushQelTopPanel<QelLoading>(OnLoadingStarted);
    }
}
