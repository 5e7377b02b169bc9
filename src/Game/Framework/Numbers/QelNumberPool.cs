namespace Anvilmarch.Game;

/// <summary>Hands out big numbers, reusing those that were given back.</summary>
public sealed class QelNumberPool : QelModel
{
    private readonly Stack<QelNumber> _stack = [];

    public QelNumber Pop() => Pop(0, 0);

    public QelNumber Pop(QelNumber qelNumber) => Pop(qelNumber.Value, qelNumber.UnitIndex);

    public QelNumber Pop(double value, int unitIndex)
    {
        var number = GetPoolData();
        number.Reset(value, unitIndex);
        return number;
    }

    /// <summary>Only a number's sole holder may give it back. One that is simply dropped is left to the collector.</summary>
    public void Push(QelNumber qelNumber) => _stack.Push(qelNumber);

    private QelNumber GetPoolData() => _stack.TryPop(out var number) ? number : new QelNumber();
}
