namespace Anvilmarch.Dev;

// Watching the battle, and skipping ahead in it.
public sealed partial class Playthrough
{
    private const float SecondsToPan = 1;
    private const float LongestWaveSeconds = 30;

    /// <summary>The boss that is in the fight or still rising, if any.</summary>
    public FighterBoss? Boss => Models.Get<FightModel>().EnemyList.OfType<FighterBoss>().FirstOrDefault();

    public void WatchBattle()
    {
        QelUIManager.Ins.ShowMainPanel();
        QelCameraController.Ins.SetTarget(MainManager.Ins.Camera_Battle_Pos, resetFollow: true);
        Wait(SecondsToPan);
    }

    /// <summary>Fells every monster as it arrives, up to the next boss.</summary>
    /// <returns>The boss, at the start of its entrance.</returns>
    public FighterBoss SkipToBoss()
    {
        while (Boss is null)
            WipeOutWave();
        return Boss;
    }

    /// <summary>Fells the current wave as it arrives, and waits for the next.</summary>
    public void WipeOutWave()
    {
        var enemies = Models.Get<FightModel>().EnemyList;
        Until(() => enemies.Count > 0 && enemies.TrueForAll(enemy => enemy.IsFighting), LongestWaveSeconds, "a wave in the fight");
        foreach (var enemy in enemies.ToArray())
            enemy.OnInjured(enemy.HP, Fight_Damage.None, maker: null, needDamageWord: false);
        Until(() => enemies.Count > 0, what: "the next wave");
    }
}
