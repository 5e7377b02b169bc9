namespace Anvilmarch.Game;

/// <summary>Repeats an action while its element is held: first after half a second, then five times a second.</summary>
public sealed class QelCmpLongPressButton : Component, IPointerHandler
{
    private const float startTime = 0.3f;
    private const float callUnitTime = 0.2f;

    /// <summary>How long a hold waits before its repeats begin to count.</summary>
    public const float HoldDelay = startTime;

    /// <summary>The time between two repeats.</summary>
    public const float RepeatInterval = callUnitTime;

    public Action? OnLongPress;
    public Action? OnPointerUpFunc;

    private bool isStart;
    private float curTime;
    private float targetTime;

    public void OnPointerDown()
    {
        isStart = true;
        curTime = 0;
        targetTime = callUnitTime;
    }

    public void OnPointerUp()
    {
        Stop();
        OnPointerUpFunc?.Invoke();
    }

    public void Stop() => isStart = false;

    protected override void OnUpdate()
    {
        if (!isStart)
            return;

        curTime += Clock.DeltaTime;
        if (curTime - startTime <= targetTime)
            return;

        targetTime += callUnitTime;
        OnLongPress?.Invoke();
    }
}
