/*
 * Assembles the scene objects of soldiers, managers, monsters and bosses from their descriptions.
 * Root gives each the same navigation agent, physics body and capsule. People then get a dressed
 * figure with clips from Figure, while monsters and bosses get the body of their kind and a
 * fighter component from Armed.
 */
namespace Anvilmarch.Content;

/// <summary>The templates of everyone who fights.</summary>
internal static class FighterBodies
{
    /// <summary>A knock-back dies away within a third of a second.</summary>
    private const float Drag = 7;

    /// <summary>Enough that no blow shifts a boss.</summary>
    private const float BossDrag = 400;

    /// <summary>
    /// Also the capsule radius of every fighter, bosses included, so a change here reaches beyond
    /// people.
    /// </summary>
    private const float PersonBulk = 0.42f;

    /// <summary>The most room that a boss takes: any more would keep swords out of reach.</summary>
    private const float BossBulk = 1.3f;

    /// <summary>A manager stands a head taller than its soldiers.</summary>
    private const float ManagerHeight = 1.25f;

    public static SceneObject Soldier(Hero soldier)
    {
        var root = Root(soldier.Name, PersonBulk, Drag);
        var person = Figure(root, soldier);
        // The figure must be built first, since the weapon mounts hang from its hands.
        root.Add(new FighterArcherUseNode
        {
            weapon_pos = person.RightHand.Child("weapon_pos"),
            weaponBow_pos = person.LeftHand.Child("weaponBow_pos"),
        });
        return root;
    }

    public static SceneObject Manager(Hero manager)
    {
        var root = Root(manager.Name, PersonBulk * ManagerHeight, Drag).Scaled(FighterManager._defaultScale);
        // Dividing by the default scale cancels the one on the root: at a default of 0.5, the
        // model gets 2.5 and ends up at 1.25.
        Figure(root, manager).Model.Scaled(ManagerHeight / FighterManager._defaultScale);
        return root;
    }

    public static SceneObject Monster(MonsterKind kind)
    {
        var root = Root(kind.Name, kind.Body.Girth * kind.Scale, Drag);
        // Only the body is scaled; the root stays at 1, which is why the bulk above is multiplied
        // by hand.
        kind.Body.Build(root, kind.Name).Object.Scaled(kind.Scale);
        return Armed(root, new FighterMonster(), kind);
    }

    public static SceneObject Boss(MonsterKind kind)
    {
        var root = Root(kind.Name, BossBulk, BossDrag);
        root.Require<NavAgent>().StandsFirm = true;
        kind.Body.Build(root.Child("Art"), kind.Name).Object.Scaled(kind.Scale);
        return Armed(root, new FighterBoss(), kind);
    }

    private static SceneObject Root(string name, float bulk, float drag)
    {
        var root = new SceneObject(name);
        root.Add(new NavAgent { Bulk = bulk, IsStopped = true });
        root.Add(new PhysicsBody { Drag = drag, FreezeHeight = true });
        root.Add(new CapsuleVolume { Center = new(0, 0.8f, 0), Radius = PersonBulk });
        return root;
    }

    private static SceneObject Armed(SceneObject root, FighterMonster fighter, MonsterKind kind)
    {
        // Zero leaves the fighter's own weapon ID in place. The ID is set before the component
        // joins the root.
        if (kind.Weapon != 0)
            fighter._weaponID = kind.Weapon;
        root.Add(fighter);
        return root;
    }

    private static Person Figure(SceneObject root, Hero hero)
    {
        var person = Person.Build(root, hero.Look);
        if (hero.RightHand is { } right)
            person.RightHand.Part("Gear", Meshes.OfFigure(right, right));
        if (hero.LeftHand is { } left)
            person.LeftHand.Part("Gear", Meshes.OfFigure(left, left));
        // Attack and Special fall back to Idle, while Die names no successor. The shadow shrinks
        // from 1.12 s to 2.24 s of the 2.8 s fall.
        person.Player
            .Add("Idle", PersonClips.Idle)
            .Add("Move", PersonClips.Walk)
            .Add("Attack", hero.Attack, then: "Idle")
            .Add("Special", hero.Special, then: "Idle")
            .Add("Die", FighterClips.Fall.Scale("Shadow", (0.4f, 1), (0.8f, 0)));
        return person;
    }
}
