namespace Anvilmarch.Game;

/// <summary>A plain service, made on first use and kept for the run.</summary>
public abstract class QSingleton<T>
    where T : QSingleton<T>, new()
{
    private static readonly RunLocal<T?> _ins = new();

    public static T Ins => _ins.Value ?? Create();

    /// <summary>Runs once, when <see cref="Ins"/> already gives this instance.</summary>
    protected virtual void OnInit()
    {
    }

    private static T Create()
    {
        var service = new T();
        _ins.Value = service;
        service.OnInit();
        return service;
    }
}
