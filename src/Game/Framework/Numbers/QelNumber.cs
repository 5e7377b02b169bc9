using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>An amount of any size, worth Value × 1000^UnitIndex. Operators never change their operands.</summary>
public sealed class QelNumber
{
    public const double UnitNumber = 1000;

    /// <summary>In a sum, a number more than this many units below the other is too small to count.</summary>
    public const int MaxIndexDistance = 2;

    /// <summary>Shared by every run: compare against it, never change it.</summary>
    public static readonly QelNumber Zero = new();

    public double Value;
    public int UnitIndex;

    public QelNumber()
    {
    }

    public QelNumber(double value, int unitIdx) => Reset(value, unitIdx);

    public QelNumber(QelNumber qelNumber) => Reset(qelNumber);

    /// <summary>The suffix alone; null when the table of units does not reach this far.</summary>
    public string? Unit => UnitIndex == 0 ? "" : QelnumDefine.Get(UnitIndex)?.exchange;

    public static QelNumber operator +(QelNumber a, QelNumber b) => Copy(a).Add(b.Value, b.UnitIndex);

    public static QelNumber operator +(QelNumber a, double b) => Copy(a).Add(b, 0);

    public static QelNumber operator +(double a, QelNumber b) => b + a;

    public static QelNumber operator -(QelNumber a, QelNumber b) => Copy(a).Add(-b.Value, b.UnitIndex);

    public static QelNumber operator -(QelNumber a, double b) => Copy(a).Add(-b, 0);

    public static QelNumber operator *(QelNumber a, QelNumber b) => Copy(a).Mul(b.Value, b.UnitIndex);

    public static QelNumber operator *(QelNumber a, double b) => Copy(a).Mul(b, 0);

    public static QelNumber operator /(QelNumber a, QelNumber b) => a.Value == 0 ? Copy(a) : Copy(a).Div(b.Value, b.UnitIndex);

    public static QelNumber operator /(QelNumber a, double b) => Copy(a).Div(b, 0);

    public static bool operator ==(QelNumber? a, QelNumber? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : Gap(a, b) == 0;

    public static bool operator !=(QelNumber? a, QelNumber? b) => !(a == b);

    public static bool operator >(QelNumber a, QelNumber b) => Gap(a, b) > 0;

    public static bool operator <(QelNumber a, QelNumber b) => Gap(a, b) < 0;

    public static bool operator >=(QelNumber a, QelNumber b) => Gap(a, b) >= 0;

    public static bool operator <=(QelNumber a, QelNumber b) => Gap(a, b) <= 0;

    public void Reset() => (Value, UnitIndex) = (0, 0);

    public void Reset(double value, int unitIdx) => (Value, UnitIndex) = ResetUnit(value, unitIdx);

    /// <summary>Copies the other number as it is, normalised or not.</summary>
    public void Reset(QelNumber qelNumber) => (Value, UnitIndex) = (qelNumber.Value, qelNumber.UnitIndex);

    public double ToDouble() => Value == 0 ? 0 : Value * Scale(Math.Abs(UnitIndex));

    public bool IsCanCalculate(QelNumber number) => UnitIndex - number.UnitIndex <= MaxIndexDistance;

    /// <summary>A number that exists is never empty, not even zero.</summary>
    public bool isEmpty() => false;

    public override string ToString()
    {
        var rounded = Math.Round(Value * 100, MidpointRounding.ToEven) / 100;
        // Negative zero would print its sign.
        return (rounded == 0 ? "0" : rounded.ToString("G15", CultureInfo.InvariantCulture)) + Unit;
    }

    public override bool Equals(object? obj) =>
        ReferenceEquals(this, obj) || (obj is QelNumber other && Value == other.Value && UnitIndex == other.UnitIndex);

    public override int GetHashCode() => HashCode.Combine(Value, UnitIndex);

    private static QelNumber Copy(QelNumber number) => Models.Get<QelNumberPool>().Pop(number);

    private static double Scale(int units) => Math.Pow(UnitNumber, units);

    /// <summary>Goes by size, so a debt carries into the same unit as a gain of the same size.</summary>
    private static int WholeUnitsIn(double value) =>
        Math.Abs(value) is >= UnitNumber and var size && double.IsFinite(size)
            ? (int)(Math.Log10(size) / Math.Log10(UnitNumber))
            : 0;

    /// <summary>Brings the size of the value into [1, 1000), or as near as unit 0 allows; the sign stays.</summary>
    private static (double Value, int Unit) ResetUnit(double value, int unit)
    {
        if (WholeUnitsIn(value) is > 0 and var carry)
        {
            value /= Scale(carry);
            unit += carry;
        }

        while (Math.Abs(value) < 1 && unit > 0)
        {
            unit--;
            value *= UnitNumber;
        }

        return (value, unit);
    }

    /// <summary>
    /// Has the sign of a − b. Products and quotients may be unnormalised, so both sides are normalised first. A higher
    /// unit means more only between positive numbers; between negative ones it means less.
    /// </summary>
    private static double Gap(QelNumber a, QelNumber b)
    {
        var left = ResetUnit(a.Value, a.UnitIndex);
        var right = ResetUnit(b.Value, b.UnitIndex);
        var (leftSign, rightSign) = (SignOf(left.Value), SignOf(right.Value));
        if (leftSign != rightSign)
            return leftSign - rightSign;
        if (left.Unit != right.Unit)
            return (left.Unit - right.Unit) * leftSign;
        return left.Value == right.Value ? 0 : left.Value - right.Value;
    }

    /// <summary>Unlike Math.Sign, takes NaN (as 0) without throwing.</summary>
    private static int SignOf(double value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    private QelNumber Add(double value, int unit)
    {
        if (CheckNeedReplace(unit))
            (Value, UnitIndex) = (value, unit);
        else if (value != 0 && UnitIndex - unit <= MaxIndexDistance)
        {
            var addend = GetConversionNumber(value, unit);
            Reset(Value + addend, UnitIndex);
        }

        return this;
    }

    private bool CheckNeedReplace(int unit) => unit - UnitIndex > MaxIndexDistance;

    /// <summary>Moves this number to the smaller of the two units and gives the operand's value in that unit.</summary>
    private double GetConversionNumber(double value, int unit)
    {
        var distance = UnitIndex - unit;
        if (distance <= 0)
            return value * Scale(-distance);

        Value *= Scale(distance);
        UnitIndex = unit;
        return value;
    }

    private QelNumber Mul(double value, int unit)
    {
        Value *= value;
        if (Value == 0)
        {
            Reset();
            return this;
        }

        var carry = WholeUnitsIn(Value);
        Value /= Scale(carry);
        UnitIndex += unit + carry;
        return this;
    }

    private QelNumber Div(double value, int unit)
    {
        var distance = UnitIndex - unit;
        if (distance > 0)
            Reset(Value * Scale(distance) / value, 0);
        else
            (Value, UnitIndex) = (Value / (value * Scale(-distance)), 0);
        return this;
    }
}
