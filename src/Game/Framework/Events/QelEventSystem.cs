namespace Anvilmarch.Game;

/// <summary>The bus of named events. A raise reaches only the listeners whose parameters are exactly its payload types.</summary>
public sealed class QelEventSystem : QSingleton<QelEventSystem>
{
    // The arrays are replaced, never changed, so a dispatch walks the listeners it began with and allocates nothing.
    private readonly Dictionary<string, Registration[]> m_eventDic = [];
    private readonly List<string> m_delayEventList = [];

    /// <summary>How many queued names the running flush has reached; these may be queued again for the next frame.</summary>
    private int flushed;

    public void AddListener(string name, Action listener) => AddListenerBase(name, listener);

    public void AddListener<T>(string name, Action<T> listener) => AddListenerBase(name, listener);

    public void AddListener<T1, T2>(string name, Action<T1, T2> listener) => AddListenerBase(name, listener);

    public void AddListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => AddListenerBase(name, listener);

    public void AddListener<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> listener) => AddListenerBase(name, listener);

    public void AddListenerBase(string name, Delegate listener) =>
        m_eventDic[name] = [.. ListenersOf(name), new Registration(listener)];

    public void RemoveListener(string name, Action listener) => RemoveListenerBase(name, listener);

    public void RemoveListener<T>(string name, Action<T> listener) => RemoveListenerBase(name, listener);

    public void RemoveListener<T1, T2>(string name, Action<T1, T2> listener) => RemoveListenerBase(name, listener);

    public void RemoveListener<T1, T2, T3>(string name, Action<T1, T2, T3> listener) => RemoveListenerBase(name, listener);

    public void RemoveListener<T1, T2, T3, T4>(string name, Action<T1, T2, T3, T4> listener) =>
        RemoveListenerBase(name, listener);

    public void RemoveListenerBase(string name, Delegate listener)
    {
        var listeners = ListenersOf(name);
        var index = Array.FindIndex(listeners, registration => listener.Equals(registration.Listener));
        if (index < 0)
            return;

        listeners[index].Listener = null;
        if (listeners.Length == 1)
            m_eventDic.Remove(name);
        else
            m_eventDic[name] = [.. listeners.AsSpan(0, index), .. listeners.AsSpan(index + 1)];
    }

    public void TriggerEvent(string name)
    {
        foreach (var registration in ListenersOf(name))
            registration.As<Action>()?.Invoke();
    }

    /// <summary>Unlike the other forms this runs the newest listener first, and stops at one that returns false.</summary>
    public void TriggerEvent<T>(string name, T a)
    {
        var listeners = ListenersOf(name);
        for (var i = listeners.Length - 1; i >= 0; i--)
        {
            listeners[i].As<Action<T>>()?.Invoke(a);
            if (listeners[i].As<Func<T, bool>>()?.Invoke(a) == false)
                return;
        }
    }

    public void TriggerEvent<T1, T2>(string name, T1 a, T2 b)
    {
        foreach (var registration in ListenersOf(name))
            registration.As<Action<T1, T2>>()?.Invoke(a, b);
    }

    public void TriggerEvent<T1, T2, T3>(string name, T1 a, T2 b, T3 c)
    {
        foreach (var registration in ListenersOf(name))
            registration.As<Action<T1, T2, T3>>()?.Invoke(a, b, c);
    }

    public void TriggerEvent<T1, T2, T3, T4>(string name, T1 a, T2 b, T3 c, T4 d)
    {
        foreach (var registration in ListenersOf(name))
            registration.As<Action<T1, T2, T3, T4>>()?.Invoke(a, b, c, d);
    }

    /// <summary>Raises the event once at the end of the frame, however often it is asked for.</summary>
    public void DelayTriggerEvent(string name)
    {
        if (m_delayEventList.IndexOf(name, flushed) < 0)
            m_delayEventList.Add(name);
    }

    public int GetEventCount() => m_eventDic.Values.Sum(listeners => listeners.Length);

    protected override void OnInit() => QelGameTimer.Ins.LateRegisterCallback(Flush);

    private Registration[] ListenersOf(string name) => m_eventDic.TryGetValue(name, out var listeners) ? listeners : [];

    /// <summary>A failing listener leaves the queue as it is, so the whole of it is raised again next frame.</summary>
    private void Flush()
    {
        var due = m_delayEventList.Count;
        try
        {
            while (flushed < due)
                TriggerEvent(m_delayEventList[flushed++]);
            m_delayEventList.RemoveRange(0, due);
        }
        finally
        {
            flushed = 0;
        }
    }

    /// <summary>Emptied on removal, so that a dispatch under way skips it.</summary>
    private sealed class Registration(Delegate listener)
    {
        public Delegate? Listener = listener;

        // A plain cast would let a listener of a base type through, since delegates are variant.
        public TForm? As<TForm>()
            where TForm : Delegate => Listener?.GetType() == typeof(TForm) ? (TForm)Listener : null;
    }
}
