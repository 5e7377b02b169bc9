namespace Anvilmarch.Content;

/// <summary>Writes the encrypted table files that the game reads.</summary>
public static class TablePacker
{
    /// <summary>Writes a file for every table, empty ones too, and returns the mistakes found in the sources.</summary>
    public static IReadOnlyList<string> Pack(string contentDir, string outDir, string password)
    {
        var tables = new TableSet(contentDir);
        Write(tables, outDir, password);
        return tables.Mistakes;
    }

    public static void Write(TableSet tables, string outDir, string password)
    {
        Directory.CreateDirectory(Path.Combine(outDir, TableFile.Folder));
        foreach (var table in TableCatalog.All)
        {
            var text = string.Join(TableFile.RecordSeparator, tables.RowsOf(table).Select(row => row.Record));
            File.WriteAllBytes(Path.Combine(outDir, TableFile.PathOf(table.Name)), EncryptedText.Encrypt(text, password));
        }
    }
}
