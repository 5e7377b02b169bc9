/*
 * Holds a value and calls its observers from the setter, when the comparer finds the new value
 * different. Register keeps each callback twice: in the delegate that is invoked, and in a list
 * per owner from which UnRegisterByTarget drops them. The comparer is held per T, not per
 * instance.
 */
namespace Anvilmarch.Game;

/// <summary>A value that tells its observers when it changes.</summary>
public class QelBindableValue<T>(T defaultValue) : IUnRegistValue
{
    private static readonly RunLocal<Func<T, T, bool>> comparer = new(() => (a, b) => a!.Equals(b));

    private readonly Dictionary<IHoldBindableValue, List<Action<T>>> keyValuePairs = [];
    private T mValue = defaultValue;
    private Action<T>? mOnValueChanged;

    public static Func<T, T, bool> Comparer
    {
        get => comparer.Value;
        set => comparer.Value = value;
    }

    public T Value
    {
        get => GetValue();
        set
        {
            // Null is settled here, so the comparer gets no null as its first argument, though the
            // second may be null.
            if (value is null ? mValue is null : Comparer(value, mValue))
                return;

            // Stored before the observers run, so one that reads Value finds the new value.
            SetValue(value);
            mOnValueChanged?.Invoke(value);
        }
    }

    public void Register(IHoldBindableValue owner, Action<T> callback)
    {
        mOnValueChanged += callback;
        keyValuePairs.TryAdd(owner, []);
        keyValuePairs[owner].Add(callback);
        owner.AddBindableToList(this);
    }

    public void RegisterWithInitValue(IHoldBindableValue owner, Action<T> callback)
    {
        callback(mValue);
        Register(owner, callback);
    }

    public void UnRegister(Action<T> callback) => mOnValueChanged -= callback;

    public virtual void UnRegisterByTarget(IHoldBindableValue owner)
    {
        if (keyValuePairs.Remove(owner, out var callbacks))
            callbacks.ForEach(UnRegister);
    }

    protected virtual T GetValue() => mValue;

    protected virtual void SetValue(T newValue) => mValue = newValue;
}
