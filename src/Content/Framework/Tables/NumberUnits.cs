namespace Anvilmarch.Content;

/// <summary>The suffixes of big numbers: K, M, B and T, then aa to az.</summary>
public sealed class NumberUnits : ITableSource
{
    public IEnumerable<ExcelScriptBase> Rows()
    {
        string[] suffixes = ["K", "M", "B", "T", .. Enumerable.Range('a', 26).Select(letter => $"a{(char)letter}")];
        return suffixes.Select((suffix, index) => new QelnumDefine { id = index + 1, exchange = suffix });
    }
}
