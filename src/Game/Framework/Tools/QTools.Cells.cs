/*
 * Turns the text of config cells into lists, dictionaries and QelNumbers. Items cuts a cell at its
 * commas, Pairs also insists on a colon in each item, and ParseInt, ParseDouble and ParseNumber
 * read the parts. Numbers are read by the invariant culture, so a device set to decimal commas
 * reads the same values. The overloads that take ready values or two separate strings get their
 * number from QelNumberPool instead.
 */
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Parsers of config cells: items are cut at commas, their parts at colons. A malformed cell throws.</summary>
public static partial class QTools
{
    public static List<int> StringToListInt(string _str) => [.. Items(_str).Select(ParseInt)];

    public static List<float> StringToListFloat(string _str) =>
        [.. Items(_str).Select(item => float.Parse(item, CultureInfo.InvariantCulture))];

    /// <summary>
    /// "1:2,3" gives [[1, 2], [3]]; the inner lists may differ in length.
    /// </summary>
    public static List<List<int>> StringToListListInt(string _str) =>
        [.. Items(_str).Select(item => item.Split(':').Select(ParseInt).ToList())];

    /// <summary>
    /// "1:10,2:20" gives 1 to 10 and 2 to 20. A key that occurs twice throws, as in the other
    /// dictionary parsers.
    /// </summary>
    public static Dictionary<int, int> StringToDicInt(string _str) =>
        Pairs(_str).ToDictionary(pair => ParseInt(pair[0]), pair => ParseInt(pair[1]));

    /// <summary>Cuts at the first colon only, so a value may be a big number.</summary>
    public static Dictionary<int, string> StringToDicIntString(string _str) =>
        Pairs(_str, maxParts: 2).ToDictionary(pair => ParseInt(pair[0]), pair => pair[1]);

    public static Dictionary<string, string> StringToDicString(string _str) =>
        Pairs(_str).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>Reads "value" or "value:unit". The number is newly made, not pooled.</summary>
    public static QelNumber CreateQelNumber(string _str) => _str.Length == 0 ? new QelNumber() : ParseNumber(_str.Split(':'));

    public static List<QelNumber> CreateQelNumberList(string _str) =>
        [.. Items(_str).Select(item => ParseNumber(item.Split(':')))];

    /// <summary>
    /// The first part is the key and the rest is the number: "7:1.5:2" gives key 7 with value 1.5
    /// and unit 2.
    /// </summary>
    public static Dictionary<int, QelNumber> CreateQelNumberDictionary(string _str) =>
        Pairs(_str).ToDictionary(entry => ParseInt(entry[0]), entry => ParseNumber(entry.AsSpan(1)));

    public static QelNumber CreateQelNumber(QelNumber number) => Models.Get<QelNumberPool>().Pop(number);

    public static QelNumber CreateQelNumber(double number) => Models.Get<QelNumberPool>().Pop(number, 0);

    public static QelNumber CreateQelNumber(string Value, string UnitIndex) =>
        Models.Get<QelNumberPool>().Pop(ParseDouble(Value), ParseInt(UnitIndex));

    /// <summary>
    /// Splitting an empty text would give one empty item, which the number parsers reject, so an
    /// empty cell is made to give no items.
    /// </summary>
    private static string[] Items(string cell) => cell.Length == 0 ? [] : cell.Split(',');

    /// <summary>
    /// Each array has at least two parts, which lets callers read index 1 unchecked. The query is
    /// lazy, so a bad item throws when it is reached.
    /// </summary>
    private static IEnumerable<string[]> Pairs(string cell, int maxParts = int.MaxValue) =>
        Items(cell).Select(item => item.Contains(':')
            ? item.Split(':', maxParts)
            : throw new FormatException($"\"{item}\" is not a key:value pair."));

    /// <summary>
    /// Without a second part the unit is 0.
    /// </summary>
    private static QelNumber ParseNumber(ReadOnlySpan<string> parts) =>
        new(ParseDouble(parts[0]), parts.Length > 1 ? ParseInt(parts[1]) : 0);

    private static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static double ParseDouble(string text) => double.Parse(text, CultureInfo.InvariantCulture);
}
