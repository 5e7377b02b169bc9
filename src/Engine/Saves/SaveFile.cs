using System.Security.Cryptography;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Anvilmarch.Engine;

/// <summary>One SQLite file of records. Each record carries a checksum, so that a changed digit is noticed too.</summary>
internal sealed class SaveFile : IDisposable
{
    private readonly SqliteConnection connection;

    private SaveFile(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        connection.Open();
    }

    /// <summary>Opens a file for the running game, making it if need be.</summary>
    public static SaveFile OpenLive(string path)
    {
        var file = new SaveFile(path, SqliteOpenMode.ReadWriteCreate);
        // A commit only appends to the log and never waits for the disk; Settle does that, away from the frame.
        file.Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0");
        return file;
    }

    /// <summary>Folds the log into the file and waits for the disk. Any thread may call it.</summary>
    public static void Settle(string path)
    {
        using var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
        file.Run("PRAGMA wal_checkpoint(PASSIVE)");
    }

    /// <summary>Every record, with null for one that fails its checksum; null if the file itself is damaged.</summary>
    public static Dictionary<string, string?>? ReadAll(string path)
    {
        const int NoSuchTable = 1, Corrupt = 11, NotADatabase = 26;
        try
        {
            using var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
            return file.Run("PRAGMA integrity_check") is "ok" ? file.Records() : null;
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is NoSuchTable or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Writes a whole file beside <paramref name="path"/> and moves it into place in one step.</summary>
    public static void Replace(string path, IReadOnlyDictionary<string, string> records)
    {
        var draft = path + ".new";
        File.Delete(draft);
        try
        {
            using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
            {
                file.Run("PRAGMA journal_mode = MEMORY; BEGIN");
                file.Run("CREATE TABLE records (key TEXT PRIMARY KEY, json TEXT NOT NULL, checksum TEXT NOT NULL)");
                foreach (var (key, json) in records)
                    file.Write(key, json);
                file.Run("COMMIT");
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A draft cut short, by a full disk most likely, would only take room that the next try needs.
            File.Delete(draft);
            throw;
        }
    }

    public void Write(string key, string json) => Run("INSERT OR REPLACE INTO records VALUES ($0, $1, $2)", key, json, Checksum(key, json));

    public void Delete(string key) => Run("DELETE FROM records WHERE key = $0", key);

    public void Dispose() => connection.Dispose();

    private static string Checksum(string key, string json) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key + json)), 0, 8);

    private Dictionary<string, string?> Records()
    {
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT key, json, checksum FROM records";
        using var rows = query.ExecuteReader();

        var records = new Dictionary<string, string?>();
        while (rows.Read())
        {
            var (key, json) = ($"{rows[0]}", $"{rows[1]}");
            records[key] = $"{rows[2]}" == Checksum(key, json) ? json : null;
        }
        return records;
    }

    private object? Run(string sql, params ReadOnlySpan<string> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command.ExecuteScalar();
    }
}
