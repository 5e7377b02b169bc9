namespace Anvilmarch.Game;

/// <summary>Where a table's file lies and how its text is cut up.</summary>
public static class TableFile
{
    public const string Folder = "excel";
    public const string RecordSeparator = "\r\n";
    public const char CellSeparator = '~';

    public static string PathOf(string table) => $"{Folder}/{table}";
}
