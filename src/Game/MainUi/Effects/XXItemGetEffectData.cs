namespace Anvilmarch.Game;

/// <summary>A request to fly reward icons from where they were earned to where they are counted.</summary>
public sealed class XXItemGetEffectData
{
    public EffectItemEnum type;
    public Vector3 startPos;
    public Vector3 endPos;
    public int effectCount = 10;
    public bool needRotation;
    public bool needDisappear;
    public float scale = 0.8f;

    /// <summary>The start is a local position of the effect layer, not the world position of an interface element.</summary>
    public bool useEffectViewLocalPosition;

    /// <summary>Sends the usual burst of fading icons from an interface position to its counter in the top bar.</summary>
    public static void FlyToBar(EffectItemEnum type, Vector3 from)
    {
        var flight = new XXItemGetEffectData { type = type, startPos = from, needDisappear = true };
        QelEventSystem.Ins.TriggerEvent(Q_MainViewPlayEffect, flight);
    }
}
