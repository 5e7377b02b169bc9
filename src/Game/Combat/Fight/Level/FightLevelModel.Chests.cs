namespace Anvilmarch.Game;

// The chests that monsters drop on the battlefield.
public sealed partial class FightLevelModel
{
    private const int NoSlot = -1;

    /// <summary>The slots in use.</summary>
    private readonly List<int> _sceneBoxList = [];

    /// <summary>Every chest on the battlefield, also those that lie off the slots.</summary>
    private readonly List<SceneChest> _sceneBoxTrsList = [];

    private int _dropChestMaxNums;

    /// <summary>A chest has been given the hint arrow since the last collection.</summary>
    public bool IsShowChestArrow { get; private set; }

    private static List<SceneObject> Slots => FightArea.Ins.SceneChestList;

    /// <param name="id">The <see cref="MonsterLevel"/> row of the fallen.</param>
    /// <param name="monsterPos">Where it fell.</param>
    /// <param name="isBoss">A boss's chest is shown even when there is no room.</param>
    public void OnMonsterDeadDropChest(int id, Vector3 monsterPos, bool isBoss)
    {
        if (!CheckCanDropChest(id) || ChestOfItem(GetRandomChestID(isBoss)) is not { } kind)
            return;
        if (isBoss || CheckCanShowSceneChest())
            ThrowChest(kind, monsterPos);
        else
            FightLevelData.SceneBoxDic[kind.ItemID] = FightLevelData.SceneBoxDic.GetValueOrDefault(kind.ItemID) + 1;
        Save();
    }

    /// <summary>Lays the saved chests out again.</summary>
    public void InitChestBox()
    {
        IsShowChestArrow = false;
        foreach (var (key, item) in FightLevelData.SceneBoxShowDic)
        {
            if (ChestOfItem(item) is not { } kind)
                continue;
            var chest = PlaceChest(kind, key);
            chest.Object.Position = IsSlot(key) ? Slots[key].Position : FightArea.Ins.BossBornPoint.Position;
            chest.InitByStartGame(kind.id, key);
        }
    }

    /// <summary>Collects every chest on the battlefield; each credits itself when it has vanished.</summary>
    public void OnClickSceneChestBox()
    {
        IsShowChestArrow = false;
        foreach (var chest in _sceneBoxTrsList)
            chest.OnInputClick(effectCount: 1);
    }

    /// <summary>Credits the chest of this key, with all unseen ones of its kind. What the bag cannot hold is lost.</summary>
    public void OnClickSceneChestBox(int index)
    {
        if (!FightLevelData.SceneBoxShowDic.Remove(index, out var item))
            return;
        var freed = 1;
        if (FightLevelData.SceneBoxDic.TryGetValue(item, out var hidden))
        {
            freed += hidden;
            FightLevelData.SceneBoxDic[item] = 0;
        }
        _sceneBoxList.Remove(index);
        _sceneBoxTrsList.RemoveAll(chest => chest.Index == index);

        var bag = Models.Get<ChestModel>();
        var room = Math.Max(0, bag.boxBagCount - bag.GetAllBoxCount());
        bag.AddBoxCount(item, Math.Min(freed, room));
        Save();
    }

    public SceneObject? GetSceneBoxTrs() => _sceneBoxList.Count > 0 ? _sceneBoxTrsList[0].Object : null;

    public bool CheckCanDropChest(int id) => MonsterLevel.Require(id).TreasureDrop * 100 > Chance.Range(0, 100);

    public int GetRandomChestID(bool isBoss)
    {
        var level = SceneLevel.Require(FightLevelData.FightLevel);
        return GetRandomID(isBoss ? level.LevelBossDrop : level.LevelMonsterDrop);
    }

    public bool CheckCanShowSceneChest() => _sceneBoxList.Count < Math.Min(Slots.Count, _dropChestMaxNums);

    /// <summary>The nearest free slot, or −1 when all are taken.</summary>
    public int GetChestIndex(Vector3 startPos)
    {
        var nearest = NoSlot;
        var least = float.MaxValue;
        for (var slot = 0; slot < Slots.Count; slot++)
        {
            var distance = Vector3.Distance(startPos, Slots[slot].Position);
            if (distance < least && !_sceneBoxList.Contains(slot))
                (nearest, least) = (slot, distance);
        }
        return nearest;
    }

    /// <summary>A key drawn by weight; 0 when no weight is positive.</summary>
    public int GetRandomID(IReadOnlyDictionary<int, int> weightDic)
    {
        var total = weightDic.Values.Where(weight => weight > 0).Sum();
        var draw = total > 0 ? Chance.Range(0, total) : 0;
        foreach (var (item, weight) in weightDic)
        {
            draw -= Math.Max(0, weight);
            if (draw < 0)
                return item;
        }
        return 0;
    }

    private static Chest? ChestOfItem(int item) => Chest.Get(Models.Get<ChestModel>().GetChestIdByItemId(item));

    private static bool IsSlot(int key) => key < Slots.Count;

    private void ThrowChest(Chest kind, Vector3 from)
    {
        var key = GetChestIndex(from);
        if (key == NoSlot)
            key = FreeOffSlotKey();
        var chest = PlaceChest(kind, key);
        chest.Init(kind.id, key);
        chest.PlayQelEffect(from, IsSlot(key) ? Slots[key].Position : from);
        FightLevelData.SceneBoxShowDic[key] = kind.ItemID;
    }

    private int FreeOffSlotKey()
    {
        var key = FightLevelData.SceneBoxShowDic.Count + 1;
        while (FightLevelData.SceneBoxShowDic.ContainsKey(key))
            key++;
        return key;
    }

    private SceneChest PlaceChest(Chest kind, int key)
    {
        var chest = BattlePool.Take<SceneChest>(kind.SceneModelName);
        _sceneBoxTrsList.Add(chest);
        if (IsSlot(key))
            _sceneBoxList.Add(key);
        if (!IsShowChestArrow)
            chest.CreateArrow();
        IsShowChestArrow = true;
        return chest;
    }

    /// <summary>The record keeps the chests, so they are laid out again on the next chapter's battlefield.</summary>
    private void RemoveChestObjects()
    {
        foreach (var chest in _sceneBoxTrsList)
            chest.OnChapterAdd();
        _sceneBoxTrsList.Clear();
        _sceneBoxList.Clear();
    }
}
