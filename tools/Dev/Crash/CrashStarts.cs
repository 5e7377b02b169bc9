namespace Anvilmarch.Dev;

/// <summary>
/// The saves that a killed game starts from: a new one, and one at the head of each tutorial chain that an unlock or a
/// fight starts. Each is made once and copied for every run.
/// </summary>
public sealed class CrashStarts : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("anvilmarch-crash-").FullName;
    private readonly Dictionary<int, string> made = [];

    /// <summary>0 for a new save, then the heads of the chains.</summary>
    public static readonly int[] Chains =
    [
        0, GuideChains.OfferReward, GuideChains.SkillMap, GuideChains.Manager, GuideChains.NextChapter,
        GuideChains.Dungeon, GuideChains.DungeonEnd, GuideChains.FirstBoss,
    ];

    /// <summary>A new folder holding a copy of the save that starts the chain.</summary>
    public string CopyOf(int chain, string into)
    {
        if (!made.TryGetValue(chain, out var save))
            made[chain] = save = Make(chain);

        Playthrough.CopySave(save, into);
        return into;
    }

    public string NewFolder(string name) => Path.Combine(folder, name);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Make(int chain)
    {
        var save = Directory.CreateDirectory(Path.Combine(folder, $"start-{chain}")).FullName;
        if (chain == 0)
            return save;

        using var game = Playthrough.InChapter(2, new PlayOptions { SaveDir = save });
        var guide = Models.Get<GuideModel>();
        guide.guideData.triggerGuideDic[chain] = true;
        guide.guideData.currentForceGuideId = chain;
        guide.Save();
        QSaveManager.Ins.Flush();
        // Long enough to count as a good start, so that the save has a copy to fall back on, as a player's would.
        game.Wait(2);
        return save;
    }
}
