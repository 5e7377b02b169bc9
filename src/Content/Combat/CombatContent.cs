namespace Anvilmarch.Content;

/// <summary>Registers the templates of the battle.</summary>
public sealed class CombatContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        foreach (var soldier in Heroes.Soldiers)
            assets.AddTemplate($"3DPrefab/Soldier/{soldier.Name}", () => FighterBodies.Soldier(soldier));
        foreach (var manager in Heroes.Managers)
            assets.AddTemplate($"3DPrefab/Manager/{manager.Name}", () => FighterBodies.Manager(manager));
        foreach (var (_, kind, isBoss) in Roster.All.SelectMany(roster => roster.Roles))
            assets.AddTemplate($"3DPrefab/{kind.ResPath}", () => isBoss ? FighterBodies.Boss(kind) : FighterBodies.Monster(kind));
        assets.AddEffect(FightLevelModel.FightHammer, TapHammer.Build);
        StageEffects.Register(assets);
        SkillEffects.Register(assets);
        Projectiles.Register(assets);
        MapChests.Register(assets);
        FighterWidgets.Register(assets);
        ChapterPanels.Register(assets);
        SkillTreePanels.Register(assets);
        DungeonPanels.Register(assets);
    }
}
