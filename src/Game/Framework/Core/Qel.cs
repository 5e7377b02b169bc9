/*
 * Builds one line of colour-tagged text from a heading and any number of values, and passes it to
 * the engine's log. The Log overloads and LogError differ only in the heading they paint; they all
 * end in Write, which gets the text of the values from GetParamsStr. A value that is a list is
 * spelled out entry by entry, one level deep.
 */
using System.Collections;
using System.Globalization;

namespace Anvilmarch.Game;

/// <summary>Writes the game's tagged, coloured lines to the console.</summary>
public static class Qel
{
    /// <summary>Errors are written at the ordinary level; only this mark tells them apart.</summary>
    public const string ErrorMarker = "<---ERROR--->";

    private const string m_qelColor = "yellow";
    private const string m_titleColor = "#00A4FF";
    private const string m_msgColor = "green";
    private const string m_listColor = "blue";
    private const string m_errorColor = "red";

    public static void Log(string _title, params object?[] _args) => Write(Paint(m_titleColor, $"<{_title}>"), _args);

    public static void Log(params object?[] _args) => Log("", _args);

    /// <summary>
    /// Keeps a lone string as the message; with two strings, the first becomes the title.
    /// </summary>
    public static void Log(string _args) => Log("", [_args]);

    public static void LogError(params object?[] _args) => Write(Paint(m_errorColor, ErrorMarker), _args);

    /// <summary>Interface tracing, which is switched off.</summary>
    public static void QUILog(string _title, params object?[] _args)
    {
    }

    /// <summary>
    /// A bare null given for the params array arrives as a null array, and is printed as one empty
    /// value.
    /// </summary>
    private static void Write(string heading, object?[]? args) =>
        Engine.Log.Info($"{Paint(m_qelColor, "<QelLog>")} {heading} {Paint(m_msgColor, GetParamsStr(args ?? [null]))}");

    private static string GetParamsStr(object?[] args) =>
        string.Concat(args.Select(arg =>
            "  " + (arg is IEnumerable list and not string ? GetIEnumerableStr(list) : TextOf(arg))));

    private static string GetIEnumerableStr(IEnumerable list)
    {
        // Without the colours, [1, 2] gives "< 1 | 2 |  > "; a list inside the list goes to TextOf
        // and is not opened.
        var items = list.Cast<object?>().Select(item => $"{TextOf(item)} {Paint(m_listColor, "|")} ");
        return $"{Paint(m_listColor, "<")} {string.Concat(items)} {Paint(m_listColor, ">")} ";
    }

    private static string? TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    private static string Paint(string colour, string text) => $"<color={colour}>{text}</color>";
}
