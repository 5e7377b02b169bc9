using Microsoft.Data.Sqlite;

namespace Anvilmarch.Engine;

/// <summary>
/// The records of one player, on disk. It keeps a copy from the last good start, never overwrites damage, and holds on
/// to what it could not write until it can.
/// </summary>
public sealed class SaveFolder : ISaveBackend, IDisposable
{
    public const string FileName = "save.db";
    public const string BackupName = "last-good.db";
    public const string DamagedFolder = "damaged";

    private const int WritesBetweenSettling = 200;

    private readonly FileStream claim;
    private readonly SaveFile file;
    private readonly Dictionary<string, string> records = [];
    private readonly Dictionary<string, string> lastGood;
    private readonly HashSet<string> unwritten = [];
    private readonly Queue<SaveTrouble> troubles = new();
    private Task settling = Task.CompletedTask;
    private int writes;

    // The copy of a good start while it is not on disk, and the write of it; a full disk may refuse it at first.
    private Dictionary<string, string>? unkept;
    private Task? keeping;

    private SaveFolder(string folder, FileStream claim)
    {
        Folder = folder;
        this.claim = claim;
        lastGood = File.Exists(BackupPath) ? ReadLastGood() : [];

        if (!File.Exists(FilePath))
            StartAfresh();
        else if (SaveFile.ReadAll(FilePath) is { } stored)
            Take(stored);
        else
            ReplaceDamagedFile();
        file = SaveFile.OpenLive(FilePath);
    }

    public string Folder { get; }

    /// <summary>Why the latest write failed; null while everything is on disk.</summary>
    public string? WriteFailure { get; private set; }

    private string FilePath => Path.Combine(Folder, FileName);

    private string BackupPath => Path.Combine(Folder, BackupName);

    /// <exception cref="SaveUnavailableException">Another game has the save open, or the folder cannot be written.</exception>
    public static SaveFolder Open(string folder)
    {
        FileStream? claim = null;
        try
        {
            Directory.CreateDirectory(folder);
            claim = Claim(folder);
            return new SaveFolder(folder, claim);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            claim?.Dispose();
            throw new SaveUnavailableException(
                $"The save in {folder} cannot be opened for writing. Is the disk full, or the folder read-only? ({failure.Message})", failure);
        }
    }

    public string? Read(string key) => records.GetValueOrDefault(key);

    public void Write(string key, string json)
    {
        records[key] = json;
        unwritten.Add(key);
        Retry();
    }

    public void SetAside(string key)
    {
        var damaged = records[key];
        Attempt(() => File.WriteAllText(Path.Combine(NewDamagedFolder(), $"{key}.json"), damaged));

        var hasOlder = lastGood.Remove(key, out var older) && older != damaged;
        troubles.Enqueue(hasOlder ? SaveTrouble.Restored : SaveTrouble.Lost);
        if (hasOlder)
            records[key] = older!;
        else
            records.Remove(key);
        unwritten.Add(key);
        Retry();
    }

    /// <summary>Makes the present records the copy to fall back on. Call it once the game has loaded them and is running.</summary>
    public void KeepAsLastGood()
    {
        unkept = new Dictionary<string, string>(records);
        KeepInBackground(unkept);
    }

    /// <summary>Writes whatever is not on disk yet.</summary>
    public void Retry()
    {
        if (settling.IsCompleted)
            FinishSettling();
        if (unwritten.Count == 0 || !Attempt(WriteUnwritten))
            return;

        WriteFailure = null;
        if (++writes % WritesBetweenSettling != 0 || !settling.IsCompleted)
            return;
        // Once records can be written again, a copy that was refused is tried again in the settling's place.
        if (unkept is { } copy)
            KeepInBackground(copy);
        else
            InBackground(() => SaveFile.Settle(FilePath));
    }

    public bool TryTakeTrouble(out SaveTrouble trouble) => troubles.TryDequeue(out trouble);

    public void Dispose()
    {
        FinishSettling();
        Retry();
        if (unkept is { } copy && WriteFailure is null)
            Attempt(Keep(copy));
        file.Dispose();
        claim.Dispose();
    }

    private static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException or SqliteException;

    private static Dictionary<string, string> Sound(Dictionary<string, string?> stored) =>
        stored.Where(record => record.Value is not null).ToDictionary(record => record.Key, record => record.Value!);

    private static FileStream Claim(string folder)
    {
        var path = Path.Combine(folder, "save.lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (File.Exists(path))
        {
            throw new SaveUnavailableException($"The game is already running on the save in {folder}. Close it first.", failure);
        }
    }

    /// <summary>The sound records of the copy. A damaged copy is kept aside too, for the next good start replaces it.</summary>
    private Dictionary<string, string> ReadLastGood()
    {
        var stored = SaveFile.ReadAll(BackupPath);
        if (stored is null || stored.ContainsValue(null))
            File.Copy(BackupPath, Path.Combine(NewDamagedFolder(), BackupName));
        return Sound(stored ?? []);
    }

    private void StartAfresh()
    {
        // A log without its file would be replayed into the new one.
        File.Delete(FilePath + "-wal");
        SaveFile.Replace(FilePath, records);
    }

    private void Take(Dictionary<string, string?> stored)
    {
        foreach (var (key, json) in stored)
        {
            if ((json ?? lastGood.GetValueOrDefault(key)) is { } usable)
                records[key] = usable;
        }
        if (!stored.ContainsValue(null))
            return;

        // The damage may have hit a record's key, so whatever is missing comes from the copy too.
        var restored = stored.Keys.All(records.ContainsKey) || lastGood.Keys.Any(key => !stored.ContainsKey(key));
        ReplaceDamagedFile(restored);
    }

    private void ReplaceDamagedFile(bool? restored = null)
    {
        var aside = NewDamagedFolder();
        foreach (var part in Directory.GetFiles(Folder, FileName + "*"))
            File.Copy(part, Path.Combine(aside, Path.GetFileName(part)));

        foreach (var (key, json) in lastGood)
            records.TryAdd(key, json);
        StartAfresh();
        troubles.Enqueue(restored ?? lastGood.Count > 0 ? SaveTrouble.Restored : SaveTrouble.Lost);
    }

    private string NewDamagedFolder() => Directory.CreateDirectory(Enumerable.Range(1, int.MaxValue - 1)
        .Select(number => Path.Combine(Folder, DamagedFolder, $"{number}"))
        .First(path => !Directory.Exists(path))).FullName;

    private void WriteUnwritten()
    {
        foreach (var key in unwritten)
        {
            if (records.TryGetValue(key, out var json))
                file.Write(key, json);
            else
                file.Delete(key);
        }
        unwritten.Clear();
    }

    private void InBackground(Action work)
    {
        FinishSettling();
        settling = Task.Run(work);
    }

    private void FinishSettling()
    {
        var finished = settling;
        settling = Task.CompletedTask;
        if (Attempt(finished.GetAwaiter().GetResult) && finished == keeping)
            unkept = null;
    }

    private Action Keep(Dictionary<string, string> copy) => () => SaveFile.Replace(BackupPath, copy);

    private void KeepInBackground(Dictionary<string, string> copy)
    {
        InBackground(Keep(copy));
        keeping = settling;
    }

    private bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            if (WriteFailure is null)
                troubles.Enqueue(SaveTrouble.WriteFailed);
            WriteFailure = failure.Message;
            return false;
        }
    }
}
