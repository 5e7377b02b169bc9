/*
 * Fills the asset library with everything the battle spawns: it registers the fighter bodies
 * itself and leaves effects, projectiles, chests and panels to their own classes. Bodies are
 * passed as delegates, and each key must match the path by which the game asks for it.
 */
namespace Anvilmarch.Content;

/// <summary>Registers the templates of the battle.</summary>
public sealed class CombatContent : IContentModule
{
    public void Register(AssetLibrary assets)
    {
        foreach (var soldier in Heroes.Soldiers)
            assets.AddModelTemplate($"Soldier/{soldier.Name}", () => FighterBodies.Soldier(soldier));
        foreach (var manager in Heroes.Managers)
            assets.AddModelTemplate($"Manager/{manager.Name}", () => FighterBodies.Manager(manager));
        // The role's boss flag, not the kind itself, decides which body builder is used.
        foreach (var (_, kind, isBoss) in Roster.All.SelectMany(roster => roster.Roles))
            assets.AddModelTemplate(kind.ResPath, () => isBoss ? FighterBodies.Boss(kind) : FighterBodies.Monster(kind));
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
