/*
 * Apply hands each content table to a small examiner, which reports the broken expectations on the
 * Subject it is given. Roles are tested for skills, speed and reach, waves for order and bosses,
 * and scene levels for drops. ExpectProjectile runs for two sources, managers and roster roles,
 * because the weapon comes from them and not from the role row. The examiners share no state, so
 * the order of the passes does not matter.
 */
namespace Anvilmarch.Dev;

/// <summary>No wave, skill or chest can stall the battle.</summary>
public sealed class BattleRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        check.Each(RoleDefine.GetAll(), ExamineRole);
        check.Each(RoleDefine.GetAll(), (row, it) => ExamineReach(check, row, it));
        check.Each(MapMonster01.GetAll(), ExamineWave);
        check.Each(SceneLevel.GetAll(), ExamineLevel);
        check.Each(MonsterLevel.GetAll(), (row, it) => it.Expect(row.HP.Value > 0 && row.ATK.Value > 0, "HP and ATK must be above 0"));
        check.Each(ManagerDefine.GetAll(), (row, it) => ExpectProjectile(RoleDefine.Get(row.roleDefineid), row.managerWeapon, it));
        foreach (var (role, kind, _) in Roster.All.SelectMany(roster => roster.Roles))
            ExpectProjectile(RoleDefine.Get(role), kind.Weapon, check.About(kind.ResPath));
    }

    private static IEnumerable<SkillInfo> SkillsOf(RoleDefine? role) => role?.SkillList.Select(SkillInfo.Get).OfType<SkillInfo>() ?? [];

    private static void ExamineRole(RoleDefine role, Subject it)
    {
        // The last test compares two yes-or-no answers: being in the Soldier camp must agree with
        // being of type Soldier or Hero, so a mismatch either way fails.
        it.Expect(role.SkillList.Count > 0 && role.SkillWeight.Count == role.SkillList.Count, "it needs skills, and a weight for each")
            .Expect(role.MoveSpeed > 0, "without a MoveSpeed it never arrives, or never escapes")
            .Expect(role.CampType == FightCampType.Soldier == role.RoleType is FightRoleType.Soldier or FightRoleType.Hero,
                "its CampType does not fit its RoleType");
        // Reach is the distance at which the role stops to fight. A skill that starts at the
        // caster must select at least that far: with a checkZone of 2 and an allowance of 0.5, a
        // SelectRadius of 2.4 fails and 2.5 passes.
        var reach = role.checkZone + FighterBase.ReachAllowance;
        foreach (var skill in SkillsOf(role).Where(StartsAtCaster))
            it.Expect(skill.SelectRadius >= reach, $"skill {skill.id} needs a SelectRadius of {reach}, or it can miss for ever");
    }

    private static void ExamineReach(ContentCheck check, RoleDefine role, Subject it)
    {
        // A role whose model or NavAgent is not found counts as having no bulk, so it passes the
        // reach test instead of throwing.
        float BulkOf(RoleDefine row) => check.Instances.GetValueOrDefault(QelResManager.ModelPrefabPath(row.ResPath))?.Get<NavAgent>()?.Bulk ?? 0;

        // Testing against the largest foe covers the smaller ones too. Without a foe the maximum
        // falls back to 0.
        var bulkiestFoe = RoleDefine.GetAll().Where(row => row.CampType != role.CampType).Select(BulkOf).DefaultIfEmpty().Max();
        it.Expect(BulkOf(role) + bulkiestFoe < role.checkZone + FighterBase.ReachAllowance, "a bulky foe keeps it out of its own reach");
    }

    /// <summary>
    /// Sector and square count whatever their target is; circle and slash count when they are
    /// centred on the caster.
    /// </summary>
    private static bool StartsAtCaster(SkillInfo skill) => skill
        is { SkillType: SkillType.sector or SkillType.square }
        or { SkillType: SkillType.circle or SkillType.slash, SkillEffTarget: SkillEffNodeType.Myself };

    private static void ExpectProjectile(RoleDefine? role, int weaponId, Subject it)
    {
        // An unknown weapon id gives null, which fails the skills that need a weapon and leaves
        // the others alone.
        var weapon = WeaponConfig.Get(weaponId);
        foreach (var skill in SkillsOf(role))
        {
            // A square skill needs a BulletModel as well, though it does not need a bow or a wand.
            var shoots = skill.SkillType is SkillType.bullet or SkillType.remoteMelee;
            it.Expect(!shoots || weapon?.Type is WeaponType.bow or WeaponType.wand, $"skill {skill.id} needs a bow or a wand")
                .Expect(!(shoots || skill.SkillType == SkillType.square) || weapon?.BulletModel.Length > 0,
                    $"skill {skill.id} needs a weapon with a BulletModel");
        }
    }

    private static void ExamineWave(MapMonster01 wave, Subject it)
    {
        var groups = wave.Content.ConvertAll(MonsterGroup.From);
        var roles = groups.ConvertAll(group => RoleDefine.Get(group.RoleId)?.RoleType);
        // Waves of a level have consecutive ids, and a gap in the ids ends the level. Ids 11, 12
        // and 13 without a 14 make 13 the last, so 13 must have the PassTime and the boss. A level
        // of one wave fails, since its wave would be both the first and the last.
        var isLastOfLevel = MapMonster01.Get(wave.id + 1) is null;
        it.Expect(groups.Sum(group => group.Count) > 0, "a wave without monsters never ends")
            .Expect(!roles.Contains(FightRoleType.Gate), "a gate cannot be part of a wave")
            .Expect(roles.Contains(FightRoleType.Boss) == wave.PassTime > 0, "a boss needs a PassTime, and a PassTime a boss")
            .Expect(wave.LevelSubId == 1 || MapMonster01.Get(wave.id - 1) is not null, "the wave before it is missing")
            .Expect(isLastOfLevel == wave.PassTime > 0, "a level ends with its boss")
            .Expect(wave.LevelSubId > 1 || wave.PassTime == 0, "a level cannot begin with its boss")
            .Expect(MapBossDetails.GetAll().Exists(row => row.MapID == wave.BelongMapId && row.LevelID == wave.LevelId)
                || wave.LevelId == Chapter.All[wave.BelongMapId - 1].VictoryLevel, "its level has no MapBossDetails row")
            .Expect(SceneLevel.Get(wave.LevelId) is not null, "its level has no SceneLevel row");
    }

    private static void ExamineLevel(SceneLevel level, Subject it)
    {
        // A chest counts as dropped when either the monsters or the boss of the level can give it.
        var dropped = Chest.GetAll().Where(row => level.LevelMonsterDrop.ContainsKey(row.ItemID) || level.LevelBossDrop.ContainsKey(row.ItemID));
        it.Expect(level.PlayerHit.Value > 0, "PlayerHit must be above 0")
            .Expect(dropped.All(row => row.SceneModelName.Length > 0), "it drops a chest that has no SceneModelName");
    }
}
