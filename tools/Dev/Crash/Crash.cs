using System.Globalization;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Anvilmarch.Dev;

/// <summary>
/// One game killed at a random moment: the shipped program with its window, or the game played fast through the play
/// verb, so that the kill falls among the writes of starting, of a tutorial chain and of play.
/// </summary>
public sealed class Crash(int seed, CrashStarts starts)
{
    private const int RandomTaps = 400;

    private static readonly TimeSpan Replay = TimeSpan.FromSeconds(3);

    private readonly Random chance = new(seed);

    private int Chain => CrashStarts.Chains[seed % CrashStarts.Chains.Length];

    /// <summary>Every third run kills the shipped program; three and the eight starts share no factor, so each start has its turn.</summary>
    private bool IsShippedProgram => seed % 3 == 0;

    public string Description { get; private set; } = "";

    /// <summary>A new save killed before its first good start was copied: while it was made, or the game loaded.</summary>
    public bool KilledWhileStarting { get; private set; }

    /// <summary>How many records the save held at the kill, each of which the start had to give back unchanged.</summary>
    public int RecordsChecked { get; private set; }

    /// <summary>Kills the game, starts it again and returns what went wrong, or null.</summary>
    public string? Survives()
    {
        var save = starts.CopyOf(Chain, starts.NewFolder($"run-{seed}"));
        try
        {
            var lifetime = TimeSpan.FromSeconds(0.1 + chance.NextDouble() * (IsShippedProgram ? 5 : 3.5));
            Description = $"{(IsShippedProgram ? "the program" : "a script")} from {(Chain == 0 ? "a new save" : $"tutorial chain {Chain}")}, killed after {lifetime.TotalSeconds:0.00} s";
            using (var game = IsShippedProgram ? new GameProcess(["--save-dir", save]) : GameProcess.Playing(WriteScript(), save))
            {
                Thread.Sleep(lifetime);
                game.Kill();
            }
            KilledWhileStarting = Chain == 0 && !File.Exists(Path.Combine(save, SaveFolder.BackupName));
            return StoredRecords(save) is { } written ? Restart(save, written) ?? RestartProgram(save) : "the save cannot be read after the kill";
        }
        finally
        {
            Directory.Delete(save, recursive: true);
        }
    }

    /// <summary>Follows the tutorial, then taps at random, with a pause now and then.</summary>
    private string WriteScript()
    {
        var script = new StringBuilder().AppendLine("tutorial");
        for (var i = 0; i < RandomTaps; i++)
            script.AppendLine(CultureInfo.InvariantCulture, $"tap-at {chance.Next(1080)} {chance.Next(1920)}").AppendLine("wait 0.3");
        var file = starts.NewFolder($"script-{seed}.play");
        File.WriteAllText(file, script.ToString());
        return file;
    }

    /// <summary>Starts the game on the save, checks that it holds every record, and plays on for a while.</summary>
    private string? Restart(string save, Dictionary<string, string> written)
    {
        RecordsChecked = written.Count;
        using var game = new Playthrough(new PlayOptions { SaveDir = save, Seed = seed, StopOnError = false });
        foreach (var (key, json) in written)
        {
            if (game.Run.Save.Read(key) != json)
                return $"the record {key} was {(game.Run.Save.Read(key) is null ? "lost" : "changed")} by the start";
        }
        try
        {
            game.UntilLoaded();
            for (var i = 0; i < 5; i++)
            {
                game.Wait(1);
                game.TapTutorial();
            }
        }
        catch (PlayException failure)
        {
            return $"the game did not play on: {failure.Message}";
        }
        if (Directory.Exists(Path.Combine(save, SaveFolder.DamagedFolder)))
            return "the save was taken for damaged and set aside";
        return game.Errors.Count > 0 ? $"the game logged an error: {game.Errors[0]}" : null;
    }

    /// <summary>After a kill of the shipped program, it starts again too, and ends cleanly when it is asked to.</summary>
    private string? RestartProgram(string save)
    {
        if (!IsShippedProgram)
            return null;

        using var game = new GameProcess(["--save-dir", save]);
        Thread.Sleep(Replay);
        if (!game.HasExited)
            game.Terminate();
        var (exitCode, errors) = game.WaitForExit();
        return exitCode == 0 && errors.Length == 0 ? null : $"the program started again and ended with {exitCode}: {errors}";
    }

    /// <summary>What the save channel had written: the records as they lie on disk, read from a copy so as to change nothing.</summary>
    private Dictionary<string, string>? StoredRecords(string save)
    {
        var file = Path.Combine(save, SaveFolder.FileName);
        if (!File.Exists(file))
            return [];

        var copy = starts.NewFolder($"copy-{seed}");
        Directory.CreateDirectory(copy);
        try
        {
            foreach (var part in Directory.GetFiles(save, SaveFolder.FileName + "*"))
                File.Copy(part, Path.Combine(copy, Path.GetFileName(part)));
            var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(copy, SaveFolder.FileName), Pooling = false };
            using var connection = new SqliteConnection(settings.ToString());
            connection.Open();
            using var query = connection.CreateCommand();
            query.CommandText = "SELECT key, json FROM records";
            using var rows = query.ExecuteReader();
            var records = new Dictionary<string, string>();
            while (rows.Read())
                records[rows.GetString(0)] = rows.GetString(1);
            return records;
        }
        catch (SqliteException failure)
        {
            Console.WriteLine($"  {failure.Message}");
            return null;
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }
}
