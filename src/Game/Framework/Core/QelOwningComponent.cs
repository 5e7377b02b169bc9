/*
 * Keeps a record of the listeners and tweens that go through this component, so that they can be
 * undone together. The public listener methods pass through AddQelEvent or RemoveQelEvent, which
 * change the record and the shared QelEventSystem in step. OnCleanAllEvent and OnCleanAllTween
 * undo and empty the two records, and are there for derived classes in this assembly to call. A
 * listener added to the bus directly is not recorded, so they do not reach it.
 */
namespace Anvilmarch.Game;

/// <summary>A component that owns bus listeners and tweens, and can let go of all of them at once.</summary>
public abstract class QelOwningComponent : Component
{
    private readonly Dictionary<string, List<Delegate>> m_ui_eventDic = [];
    private readonly List<Tween> m_tweenList = [];

    public void AddListener(string eventName, Action callback) => AddQelEvent(eventName, callback);

    public void AddListener<T>(string eventName, Action<T> callback) => AddQelEvent(eventName, callback);

    public void AddListener<T1, T2>(string eventName, Action<T1, T2> callback) => AddQelEvent(eventName, callback);

    public void AddListener<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => AddQelEvent(eventName, callback);

    /// <summary>For a listener that ends the dispatch by returning false.</summary>
    public void AddFuncListener<T, R>(string eventName, Func<T, R> callback) => AddQelEvent(eventName, callback);

    public void RemoveListener(string eventName, Action callback) => RemoveQelEvent(eventName, callback);

    public void RemoveListener<T>(string eventName, Action<T> callback) => RemoveQelEvent(eventName, callback);

    public void RemoveListener<T1, T2>(string eventName, Action<T1, T2> callback) => RemoveQelEvent(eventName, callback);

    public void RemoveListener<T1, T2, T3>(string eventName, Action<T1, T2, T3> callback) => RemoveQelEvent(eventName, callback);

    /// <summary>
    /// The bus calls a Func only from its one-value raise, and only when R is bool.
    /// </summary>
    public void RemoveListener<T, R>(string eventName, Func<T, R> callback) => RemoveQelEvent(eventName, callback);

    /// <summary>A new sequence that is killed if its owner ends first.</summary>
    public Sequence GetSequence()
    {
        var sequence = new Sequence();
        AddToTweenAutoKillList(sequence);
        return sequence;
    }

    public void AddToTweenAutoKillList(Tween tween)
    {
        m_tweenList.Add(tween);
        // A tween that completes leaves the list, so finished ones do not pile up until the
        // clean-up.
        tween.OnComplete(() => m_tweenList.Remove(tween));
    }

    private protected void OnCleanAllEvent()
    {
        foreach (var (eventName, callbacks) in m_ui_eventDic)
        {
            // Goes straight to the bus, since RemoveQelEvent would change the list being walked
            // and make the foreach throw.
            foreach (var callback in callbacks)
                QelEventSystem.Ins.RemoveListenerBase(eventName, callback);
        }

        m_ui_eventDic.Clear();
    }

    private protected void OnCleanAllTween()
    {
        foreach (var tween in m_tweenList)
            tween.Kill();
        m_tweenList.Clear();
    }

    private void AddQelEvent(string eventName, Delegate callback)
    {
        // The same callback added twice is listed and registered twice, so it takes two removals
        // to silence it.
        m_ui_eventDic.TryAdd(eventName, []);
        m_ui_eventDic[eventName].Add(callback);
        QelEventSystem.Ins.AddListenerBase(eventName, callback);
    }

    private void RemoveQelEvent(string eventName, Delegate callback)
    {
        // A name under which this component holds no listener ends here, before the bus is
        // touched.
        if (!m_ui_eventDic.TryGetValue(eventName, out var callbacks))
            return;

        callbacks.Remove(callback);
        QelEventSystem.Ins.RemoveListenerBase(eventName, callback);
        if (callbacks.Count == 0)
            m_ui_eventDic.Remove(eventName);
    }
}
