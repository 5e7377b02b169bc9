/*
 * Looks up what the content tables refer to and reports each reference that leads nowhere. Apply
 * runs one group of tables after another, and each group gives ContentCheck.Each a lambda that
 * receives a row and the Subject collecting that row's mistakes. Because Subject calls chain and
 * do not stop at a failure, one row can report several missing things. Columns that may be blank
 * pass through Optional, and columns written id:anything pass through Leading; any other column
 * has its blanks looked up like real names. The groups share no state.
 */
namespace Anvilmarch.Dev;

/// <summary>Every row, text, sprite, template, sound, font and animation that a table names exists.</summary>
public sealed class ReferenceRule : IContentRule
{
    public void Apply(ContentCheck check)
    {
        Basics(check);
        Factory(check);
        Items(check);
        Economy(check);
        Managers(check);
        Fighters(check);
        Levels(check);
        Tasks(check);
    }

    /// <summary>
    /// An empty cell means that nothing is named, so it is dropped before the lookup: "" and "coin"
    /// leave only "coin" to be found.
    /// </summary>
    private static IEnumerable<string> Optional(params IEnumerable<string> names) => names.Where(name => name != "");

    /// <summary>
    /// The same for ids, where 0 stands for no reference.
    /// </summary>
    private static IEnumerable<int> Optional(params IEnumerable<int> ids) => ids.Where(id => id != 0);

    /// <summary>The ids of entries written id:anything.</summary>
    private static IEnumerable<int> Leading(params IEnumerable<string> entries) =>
        Optional(entries).Select(entry => int.Parse(entry.Split(':')[0]));

    private static void Basics(ContentCheck check)
    {
        check.Each(Language_Define.GetAll(), (row, it) => it.Texts(row.language_config).Fonts(row.language_font));
        check.Each(Sound.GetAll(), (row, it) => it.Sounds(row.sound));
        check.Each(StageScene.GetAll(), (row, it) => it.Rows<Prop>(Optional(row.stageEndProp)));
        // A preId of 0 marks a guide row without a predecessor, so only the other values must lead
        // to a row.
        check.Each(Guide.GetAll(), (row, it) => it.Sprites(Optional(row.UseImage)).Rows<Guide>(Optional(row.preId)));
    }

    private static void Factory(ContentCheck check)
    {
        // Rooms list their facilities and facilities name their room. Both directions are looked
        // up, but only for existence: nothing here compares the two sides with each other.
        check.Each(RoomDefine.GetAll(), (row, it) => it
            .Texts(row.name)
            .Sounds(Optional(row.sound))
            .Rows<FacilityDefine>(row.facilityList)
            .Rows<ManagerDefine>(Optional(row.roomManagers)));
        // Blank model names are dropped before the folder is put in front, since afterwards a
        // blank would be the bare folder and no longer equal to "". A WeaponId entry counts only
        // up to its colon, so "12:3" asks for weapon 12.
        check.Each(FacilityDefine.GetAll(), (row, it) => it
            .Texts(row.FacilityName)
            .Sprites(Optional(row.Icon))
            .Models(Optional(row.Modellevel).Select(model => FacilityRoom.BuildingFolder + model))
            .Rows<RoomDefine>(row.Roomid)
            .Rows<WeaponConfig>(Leading(row.WeaponId)));
        check.Each(WeaponConfig.GetAll(), (row, it) =>
            it.Models(Optional(row.ModelName, row.BulletModel, row.BulletEffect, row.BulletHurtEffect)));
    }

    private static void Items(ContentCheck check)
    {
        check.Each(Prop.GetAll(), (row, it) => it.Texts(row.name).Sprites(row.icon));
        check.Each(Item.GetAll(), (row, it) => it.Texts(row.Name).Sprites(row.Icon));
        // Each weighted item needs an amount, but an item with an amount needs no weight. Amounts
        // for 5 and 6 with a weight for 5 pass; a weight for 7 fails. An empty weight table
        // passes.
        check.Each(Reward.GetAll(), (row, it) => it
            .Rows<Prop>(row.reward.Keys)
            .Expect(row.weight.Keys.All(row.reward.ContainsKey), "an item has a weight but no amount"));
        // The values of DropID are the reward ids; its keys are not looked up.
        check.Each(Chest.GetAll(), (row, it) => it
            .Texts(row.ChestName, row.ChestText)
            .Sprites(row.BigIconName, row.SmallIconName)
            .Models(Optional(row.SceneModelName))
            .Rows<Reward>(row.DropID.Values));
        // The leading number here is a chest's item id, not the key of its row, so it goes to
        // Chests instead of Rows.
        check.Each(ChestPoint.GetAll(), (row, it) => Chests(it.Sprites(row.SmallIconName), Leading(row.RewardID)));
    }

    private static void Economy(ContentCheck check)
    {
        check.Each(PlayerLevel.GetAll(), (row, it) => it.Rows<Reward>([.. row.reward, .. row.shopBox]));
        // The keys of both drop tables are item ids of chests; the values play no part in this
        // check.
        check.Each(SceneLevel.GetAll(), (row, it) => Chests(it, [.. row.LevelMonsterDrop.Keys, .. row.LevelBossDrop.Keys]));
        // For boxes the reward column is not read as Reward ids, so an empty list is passed and
        // nothing is looked up.
        check.Each(Shop.GetAll(), (row, it) => it
            .Texts(row.name)
            .Sprites(Optional(row.iconName, row.backName))
            .Rows<Reward>(row.type == ShopType.boxes ? [] : row.reward));
    }

    private static void Managers(ContentCheck check)
    {
        // Only the ManagerStar and ManagerUpgrade rows for step 1 are looked up; a gap at a later
        // step goes unreported here.
        check.Each(ManagerDefine.GetAll(), (row, it) => it
            .Texts(row.Name)
            .Sprites(row.Icon, row.ImgBg, row.ImgBg2, row.MaxIcon)
            .Rows<Prop>(row.FragmentId)
            .Rows<RoleDefine>(row.roleDefineid)
            .Rows<WeaponConfig>(row.managerWeapon)
            .Rows<ManagerStar>(ManagerStar.KeyOf(row.ID, 1))
            .Rows<ManagerUpgrade>(ManagerUpgrade.KeyOf(row.ID, 1)));
        check.Each(ManagerGiftPack.GetAll(), (row, it) => it.Rows<Shop>(row.shopString));
    }

    private static void Fighters(ContentCheck check)
    {
        check.Each(RoleDefine.GetAll(), (row, it) =>
        {
            // A missing model or skill row is reported by this line, which lets the animation
            // check below pass over both without a second message.
            it.Models(row.ResPath).Rows<SkillInfo>(row.SkillList);
            // Null when no instance is held under the model's path.
            var body = check.Instances.GetValueOrDefault(QelResManager.ModelPrefabPath(row.ResPath));
            // A skill without a row or an action yields null, which OfType drops. Comparing with
            // "!= false" lets a missing body or a missing ClipPlayer pass, because the result is
            // then null; only a ClipPlayer that lacks the state fails.
            foreach (var state in row.SkillList.Select(id => SkillInfo.Get(id)?.SkillAction).OfType<string>())
                it.Expect(body?.GetInChildren<ClipPlayer>()?.Has(state) != false, $"its model has no animation \"{state}\"");
        });
        check.Each(SkillInfo.GetAll(), (row, it) => it
            .Texts(Optional(row.skillName, row.skillDec))
            .Sprites(Optional(row.skillicon))
            .Models(Optional(row.SkillWarning, row.SkillEffect, row.HitEffect)));
    }

    private static void Levels(ContentCheck check)
    {
        check.Each(MapMonster01.GetAll(), (row, it) => Monsters(it, row.Content));
        // The last part of the key is 1, so a boss needs the first MapMonster01 row of its map and
        // level, not a particular number of them.
        check.Each(MapBossDetails.GetAll(), (row, it) => it
            .Sprites(Optional(row.BossName))
            .Rows<SceneLevel>(row.LevelID)
            .Rows<MapMonster01>(MapMonster01.KeyOf(row.MapID, row.LevelID, 1)));
        check.Each(WizardQuest.GetAll(), (row, it) => Monsters(it, row.Monsters)
            .Texts(row.ChapterName, row.ChapterDec)
            .Sprites(row.ChapterIcon)
            .Rows<Reward>(row.Rewards));
        // The requirement columns are lists of lists read by position: the facility id is the
        // third number and the manager id the first. A structure requirement therefore needs at
        // least three numbers.
        check.Each(MapSkill.GetAll(), (row, it) => it
            .Texts(row.mapSkillname)
            .Sprites(row.mapSkillimage, row.mapSkillTypeimage)
            .Rows<MapSkill>(row.mapSkillparent)
            .Rows<FacilityDefine>(row.mapSkillstuctureReq.Select(need => need[2]))
            .Rows<ManagerDefine>(row.mapSkillmanagerReq.Select(need => need[0])));
    }

    private static void Tasks(ContentCheck check)
    {
        check.Each(Mission.GetAll(), (row, it) =>
            it.Texts(row.desc).Rows<Mission>(Optional(row.preId)).Rows<Reward>(row.RewardId));
        check.Each(Achievements.GetAll(), (row, it) => it.Texts(row.Name).Rows<Reward>(row.RewardId));
        check.Each(Offerreward.GetAll(), (row, it) =>
            it.Texts(row.offerRewarddec).Sprites(row.offerRewardicon).Rows<Reward>(row.offerReward));
        check.Each(Passport.GetAll(), (row, it) => it.Rows<Prop>(Leading(row.Rewards)));
        check.Each(PassportTask.GetAll(), (row, it) => it.Texts(row.Name));
        check.Each(PiggyBank.GetAll(), (row, it) => it.Rows<Shop>(row.shopid));
        check.Each(SignIn.GetAll(), (row, it) => it.Sprites(row.dailyRewardicon).Rows<Reward>(row.dailyRewardid));
    }

    /// <summary>
    /// Chests are matched by their ItemID column, which Rows cannot do because it looks up by key.
    /// Except also removes duplicates, so an unknown id is reported once per call even if it is
    /// listed twice.
    /// </summary>
    private static void Chests(Subject it, IEnumerable<int> itemIds)
    {
        foreach (var unknown in itemIds.Except(Chest.GetAll().Select(chest => chest.ItemID)))
            it.Fail($"no chest has the item id {unknown}");
    }

    /// <summary>
    /// Each entry starts with a role and a level, and later numbers are ignored. The role must
    /// exist, and so must the MonsterLevel row for exactly that pair. The subject is returned so
    /// that the caller can go on chaining.
    /// </summary>
    private static Subject Monsters(Subject it, List<List<int>> entries)
    {
        foreach (var entry in entries)
        {
            var key = MonsterLevel.KeyOf(role: entry[0], level: entry[1]);
            it.Rows<RoleDefine>(entry[0]).Expect(MonsterLevel.Get(key) is not null, $"there is no MonsterLevel row \"{key}\"");
        }

        return it;
    }
}
