using System.Security.Cryptography;

namespace Anvilmarch.Game;

/// <summary>Reads the encrypted table files at start-up, one after another, and announces when all are in.</summary>
public sealed class QelGameExcel : QSingleton<QelGameExcel>
{
    public void InitConfig() => QelGameCenter.Ins.StartRoutine(ReadAllConfg());

    public string[] GetAllFiles() => [.. TableCatalog.All.Select(table => table.Name)];

    public void InitConfigByName(string name, IEnumerable<string> lines) => TableCatalog.Find(name)?.InitAll(lines);

    private IEnumerable<Wait> ReadAllConfg()
    {
        foreach (var name in GetAllFiles())
        {
            var request = Assets.ReadFileAsync(TableFile.PathOf(name));
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is { } error)
            {
                Qel.Log("QelGameExcel", "加载配置表失败", name, error);
                Device.Abort($"The table file {TableFile.PathOf(name)} cannot be read: {error}");
                yield break;
            }

            if (Fill(name, request.Bytes) is { } damage)
            {
                Device.Abort($"The table file {TableFile.PathOf(name)} {damage}");
                yield break;
            }
        }

        QelEventSystem.Ins.TriggerEvent(Q_QelConfigInitIsDone);
    }

    /// <summary>Fills one table from its file; says what is wrong with the file if it cannot, and null when all went in.</summary>
    private string? Fill(string name, byte[] bytes)
    {
        string text;
        try
        {
            text = EncryptedText.Decrypt(bytes, GameSettings.Current.TablePassword) ?? throw new FormatException("It holds no text.");
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            return $"does not decrypt: {error.Message}";
        }

        try
        {
            InitConfigByName(name, text.Split(TableFile.RecordSeparator));
            return null;
        }
        catch (FormatException error)
        {
            // A game on part of a table would go wrong later, and might write a save that is wrong too.
            return $"is damaged: {error.Message}";
        }
    }
}
