using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Turns the text of a cell into the value of its column, and back.</summary>
public static class TableCell
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>Each gives null for a malformed cell.</summary>
    private static readonly Dictionary<Type, Func<string, object?>> Scalars = new()
    {
        [typeof(int)] = cell => int.TryParse(cell, NumberStyles.Integer, Invariant, out var value) ? value : null,
        [typeof(long)] = cell => long.TryParse(cell, NumberStyles.Integer, Invariant, out var value) ? value : null,
        [typeof(float)] = cell => float.TryParse(cell, Decimal, Invariant, out var value) ? value : null,
        [typeof(double)] = cell => double.TryParse(cell, Decimal, Invariant, out var value) ? value : null,
        [typeof(bool)] = cell => bool.TryParse(cell, out var value) ? value : null,
    };

    /// <summary>Each throws for a malformed cell.</summary>
    private static readonly Dictionary<Type, Func<string, object>> Structures = new()
    {
        [typeof(string)] = cell => cell,
        [typeof(QelNumber)] = QTools.CreateQelNumber,
        [typeof(List<int>)] = QTools.StringToListInt,
        [typeof(List<string>)] = cell => cell.Split(',').ToList(),
        [typeof(List<List<int>>)] = QTools.StringToListListInt,
        [typeof(Dictionary<int, int>)] = QTools.StringToDicInt,
        [typeof(Dictionary<int, string>)] = QTools.StringToDicIntString,
    };

    /// <summary>A malformed number or flag reads as 0 or false; any other malformed cell throws.</summary>
    public static object Parse(Type type, string cell)
    {
        if (Scalars.TryGetValue(type, out var scalar))
            return scalar(cell) ?? Activator.CreateInstance(type)!;
        if (type.IsEnum)
            return cell.Length == 0 ? Enum.ToObject(type, 0) : Enum.Parse(type, cell);
        return Structures[type](cell);
    }

    /// <summary>True for a mistyped number or flag, which the loader would take for 0 or false without a word.</summary>
    public static bool IsMisread(Type type, string cell) =>
        cell.Length > 0 && Scalars.TryGetValue(type, out var scalar) && scalar(cell) is null;

    public static string Format(object? value) => value switch
    {
        bool flag => flag ? "true" : "false",
        QelNumber number => $"{Format(number.Value)}:{Format(number.UnitIndex)}",
        List<int> items => Join(',', items),
        List<string> items => Join(',', items),
        List<List<int>> lists => Join(',', lists.Select(items => Join(':', items))),
        Dictionary<int, int> pairs => JoinPairs(pairs),
        Dictionary<int, string> pairs => JoinPairs(pairs),
        _ => Convert.ToString(value, Invariant) ?? "",
    };

    private static string Join<T>(char separator, IEnumerable<T> items) =>
        string.Join(separator, items.Select(item => Format(item)));

    private static string JoinPairs<T>(Dictionary<int, T> pairs) =>
        Join(',', pairs.Select(pair => $"{Format(pair.Key)}:{Format(pair.Value)}"));
}
