namespace Anvilmarch.Game;

/// <summary>Once armed, throws out of the frame callback at a fixed rhythm, so that crash reporting can be tried.</summary>
public sealed class SDK_Crash : QSceneSingleton<SDK_Crash>
{
    private const int FramesBeforeFirstError = 5;
    private const int FramesBetweenErrors = 60;

    private int updatesBeforeException;
    private bool openCrash;

    public void CrashTest()
    {
        updatesBeforeException = FramesBeforeFirstError;
        openCrash = true;
    }

    protected override void OnUpdate()
    {
        if (openCrash && --updatesBeforeException < 0)
        {
            updatesBeforeException = FramesBetweenErrors;
            throw new InvalidOperationException("test exception please ignore");
        }
    }
}
