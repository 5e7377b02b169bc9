using System.Runtime.InteropServices;

namespace Anvilmarch.Desktop;

/// <summary>The game from its start to its end: a world on the shipped content and a player's save. It draws nothing.</summary>
public sealed class GameRun : IDisposable
{
    private const int StepsBetweenSaveChecks = World.StepsPerSecond;

    private bool hasStartedWell;

    /// <exception cref="LaunchException">The settings or the game's files cannot be read.</exception>
    /// <exception cref="SaveUnavailableException">The save cannot be opened.</exception>
    public GameRun(RunOptions options)
    {
        var settings = SettingsFile.Read(options.SaveDir, options.Debug);
        var assets = ShippedAssets.Library;
        Save = SaveFolder.Open(options.SaveDir);

        var host = new Host
        {
            Assets = assets,
            Saves = Save,
            Text = SkiaTextShaper.Shared,
            Calendar = options.Calendar,
            Seed = options.Seed,
            Console = options.Console,
            Audio = options.Audio,
            FilesFolder = options.FilesFolder,
            Platform = options.Platform,
            Language = options.Language,
            DeviceModel = RuntimeInformation.RuntimeIdentifier,
            Browser = options.Browser,
        }.Supply(settings);
        World = new World(host);
        StandIns.Supply(host, options.SaveDir);
        options.Prepare?.Invoke(host);
        Scenes.Load(BootScene.Name);
    }

    public World World { get; }

    public SaveFolder Save { get; }

    /// <summary>The main screen is up and no loading panel covers it.</summary>
    public bool IsLoaded => Scenes.LoadedName != BootScene.Name && QelUIManager.Ins.GetPanel<QelLoading>() is null;

    public void Step()
    {
        World.Step();
        if (Clock.Frame % StepsBetweenSaveChecks == 0)
            LookAfterSave();
    }

    /// <summary>Ends the run without telling the game; call <see cref="World.Quit"/> first for an orderly end.</summary>
    public void Dispose()
    {
        Save.Dispose();
        World.Dispose();
    }

    private void LookAfterSave()
    {
        Save.Retry();
        if (!IsLoaded)
            return;

        if (!hasStartedWell)
        {
            hasStartedWell = true;
            Save.KeepAsLastGood();
            if (World.Host.Service<INativeModule>() is StandInNativeModule { IgnoresTuning: true })
                QelMsgTips.ShowMe(Localised.Text("TUNING_IGNORED"));
        }
        if (!SaveNotice.IsShowing && Save.TryTakeTrouble(out var trouble))
        {
            Log.Info($"Trouble with the save in {Save.Folder}: {trouble}. {Save.WriteFailure}");
            SaveNotice.Show(trouble);
        }
    }
}
