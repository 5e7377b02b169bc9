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

            InitConfigByName(name, Decrypt(name, request.Bytes).Split(TableFile.RecordSeparator));
        }

        QelEventSystem.Ins.TriggerEvent(Q_QelConfigInitIsDone);
    }

    private static string Decrypt(string name, byte[] bytes)
    {
        try
        {
            return EncryptedText.Decrypt(bytes, GameSettings.Current.TablePassword)
                ?? throw new FormatException("It holds no text.");
        }
        catch (Exception error) when (error is CryptographicException or FormatException)
        {
            Device.Abort($"The table file {TableFile.PathOf(name)} does not decrypt: {error.Message}");
            throw;
        }
    }
}
