/*
 * Checks what SaveFolder does when files are damaged, writes fail or the folder is already in use.
 * The constructor leaves 222 coins in the live file and 111 in the last good copy, so the coins
 * that Load returns tell which of the two was read. Tests spoil the files from outside, open the
 * folder and drain its troubles. An open SaveFolder keeps others out, so it is disposed before the
 * folder is opened again.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Anvilmarch.Tests;

public sealed class SaveFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-").FullName;

    /// <summary>Leaves a save that holds 222 coins, and a copy from a start at which it held 111.</summary>
    public SaveFolderTests()
    {
        // Disposed as the constructor ends; were it left open, each test's own Open would be
        // refused.
        using var save = SaveFolder.Open(folder);
        save.Write("Bag", """{"Coins":111}""");
        // Must stand between the two writes: the copy takes the state at this call, and the later
        // 222 reaches only the live file.
        save.KeepAsLastGood();
        save.Write("Bag", """{"Coins":222}""");
    }

    private string FilePath => Path.Combine(folder, SaveFolder.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut")]
    [InlineData("scrambled")]
    [InlineData("one digit changed")]
    public void A_damaged_file_is_kept_as_it_is_and_the_game_goes_on_from_the_last_good_start(string damage)
    {
        var bytes = File.ReadAllBytes(FilePath);
        // Latin-1 maps each byte to one character and back, so the last case changes a single
        // digit and nothing else. The record still parses, with 922 coins, so the damage has to be
        // noticed by other means than reading it.
        byte[] damaged = damage switch
        {
            "emptied" => [],
            "cut" => bytes[..(bytes.Length / 2)],
            "scrambled" => [.. bytes.Reverse()],
            _ => Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(":222", ":922")),
        };
        File.WriteAllBytes(FilePath, damaged);

        using var save = SaveFolder.Open(folder);

        Assert.Equal(111, Load(save).Coins);
        Assert.Equal([SaveTrouble.Restored], Troubles(save));
        // The damaged file is kept byte for byte in the first numbered folder.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, SaveFolder.DamagedFolder, "1", SaveFolder.FileName)));
    }

    [Fact]
    public void A_damaged_copy_of_the_last_good_start_is_kept_before_the_next_start_replaces_it()
    {
        var backup = Path.Combine(folder, SaveFolder.BackupName);
        var damaged = File.ReadAllBytes(backup)[..100];
        File.WriteAllBytes(backup, damaged);

        using (var save = SaveFolder.Open(folder))
        {
            Assert.Equal(222, Load(save).Coins);
            // The live file is whole, so a bad copy alone is not reported as trouble.
            Assert.Empty(Troubles(save));
            save.KeepAsLastGood();
        }

        // Read after the block has disposed the save, by which time the new copy must have taken
        // the old one's place.
        Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, SaveFolder.DamagedFolder, "1", SaveFolder.BackupName)));
        Assert.NotEqual(damaged, File.ReadAllBytes(backup));
    }

    [Fact]
    public void A_record_that_cannot_be_understood_is_set_aside_for_the_older_one()
    {
        using var save = SaveFolder.Open(folder);
        // This is valid JSON in a sound file, but text does not fit the integer field, so only
        // this record falls back to the older copy.
        save.Write("Bag", """{"Coins":"many"}""");

        Assert.Equal(111, Load(save).Coins);
        Assert.Equal([SaveTrouble.Restored], Troubles(save));
        Assert.Contains("many", File.ReadAllText(Path.Combine(folder, SaveFolder.DamagedFolder, "1", "Bag.json")));
    }

    [Fact]
    public void Records_keep_their_fields_and_forgive_missing_and_unknown_ones()
    {
        using var save = SaveFolder.Open(folder);
        save.Write("Bag", """{"Items":{"9":1,"2":5},"Retired":true,"Shown":7}""");

        var bag = Load(save);

        // Coins is missing and keeps its initial -1, while Shown stays 0 although the record says
        // 7, because it is a property and only fields are read.
        Assert.Equal((-1, 0), (bag.Coins, bag.Shown));
        Assert.Equal([9, 2], bag.Items!.Keys);
        Assert.Empty(Troubles(save));
    }

    [Fact]
    public void A_write_that_fails_is_reported_once_and_made_up_for_later()
    {
        using (var save = SaveFolder.Open(folder))
        {
            // The trigger is stored in the database file, so it also stops inserts made through
            // the save's own connection.
            Execute("CREATE TRIGGER full BEFORE INSERT ON records BEGIN SELECT RAISE(ABORT, 'disk full'); END");
            save.Write("Bag", """{"Coins":333}""");
            // This fails again for the same reason, yet only one trouble may be waiting below.
            save.Retry();
            Assert.Equal([SaveTrouble.WriteFailed], Troubles(save));

            Execute("DROP TRIGGER full");
            // Retry writes the pending record itself; the test does not call Write a second time.
            save.Retry();
            Assert.Null(save.WriteFailure);
        }

        using var reopened = SaveFolder.Open(folder);
        Assert.Equal(333, Load(reopened).Coins);
    }

    /// <summary>A directory in the copy's place stands for a disk that refuses it: the draft is written, but cannot take its place.</summary>
    [Fact]
    public void A_good_start_that_the_disk_refused_is_kept_once_it_can_be_written_and_leaves_no_draft_behind()
    {
        var backup = Path.Combine(folder, SaveFolder.BackupName);
        // The file has to go first, since a directory cannot be created under a name that a file
        // holds.
        File.Delete(backup);
        Directory.CreateDirectory(Path.Combine(backup, "in the way"));

        using (var save = SaveFolder.Open(folder))
        {
            save.KeepAsLastGood();
            // The failure need not be known when KeepAsLastGood returns, so Retry is called until
            // it shows or ten seconds pass.
            Assert.True(SpinWait.SpinUntil(() => Retried(save).WriteFailure is not null, TimeSpan.FromSeconds(10)));
            Assert.Equal([SaveTrouble.WriteFailed], Troubles(save));
            Assert.False(File.Exists(backup + ".new"));

            Directory.Delete(backup, recursive: true);
            // These 200 writes move the live file on to 499 while the copy is still owed. The copy
            // must hold 222, the state when KeepAsLastGood was called.
            foreach (var coins in Enumerable.Range(300, 200))
                save.Write("Bag", $$"""{"Coins":{{coins}}}""");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(Retried(save).Folder, SaveFolder.BackupName)), TimeSpan.FromSeconds(10)));
        }

        // Emptying the live file forces the next Open to read the copy, which shows what it holds.
        File.WriteAllBytes(FilePath, []);
        using var reopened = SaveFolder.Open(folder);
        Assert.Equal(222, Load(reopened).Coins);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_refused_with_its_reason_and_left_alone()
    {
        // A directory cannot be made below an ordinary file, whatever rights the test runs with.
        var blocker = Path.Combine(folder, "a file");
        File.WriteAllText(blocker, "kept");

        var failure = Assert.Throws<SaveUnavailableException>(() => SaveFolder.Open(Path.Combine(blocker, "save")));

        Assert.Contains("cannot be opened for writing", failure.Message);
        Assert.Equal("kept", File.ReadAllText(blocker));
    }

    [Fact]
    public void A_second_game_is_refused_the_same_save()
    {
        using var first = SaveFolder.Open(folder);
        Assert.Contains("already running", Assert.Throws<SaveUnavailableException>(() => SaveFolder.Open(folder)).Message);
    }

    private static Bag Load(SaveFolder save)
    {
        // SaveStore.Load takes no save as an argument; building a World on a host with this save
        // is what makes it read from here.
        using var world = new World(new Host { Saves = save, Console = _ => { } });
        return SaveStore.Load("Bag", new Bag());
    }

    private static SaveFolder Retried(SaveFolder save)
    {
        // Returns the save so that a polling condition can retry and inspect it in one expression.
        save.Retry();
        return save;
    }

    private static IEnumerable<SaveTrouble> Troubles(SaveFolder save)
    {
        // Taking a trouble removes it, so a later call yields only new ones. The iterator is lazy:
        // nothing is taken until the caller enumerates it.
        while (save.TryTakeTrouble(out var trouble))
            yield return trouble;
    }

    private void Execute(string sql)
    {
        // Without pooling, disposing the connection closes the file; a pooled one would hold it
        // open behind the save's back.
        using var connection = new SqliteConnection($"Data Source={FilePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public sealed class Bag
    {
        /// <summary>
        /// Starts at -1 so that a missing field can be told from a stored zero.
        /// </summary>
        public int Coins = -1;
        public Dictionary<int, int>? Items;

        public int Shown { get; set; }
    }
}
