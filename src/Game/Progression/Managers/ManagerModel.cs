/*
 * Owns the managers' saved data, spends medals and fragments on them and tells the panels through
 * events. Init loads the save, adds managers it lacks, recomputes the red dots and then listens to
 * the bag: a medal change refreshes the level dots, and an item change may activate a manager or
 * refresh the star dots. UpgradeManager and UpStarManager take those dots as permission, so the
 * flags must be up to date before either is called. Both pay first, then change the data, save and
 * raise events.
 */
namespace Anvilmarch.Game;

/// <summary>All managers: a first fragment brings one in, medals raise its level and more fragments its star.</summary>
public sealed class ManagerModel : QelModel
{
    public const int NoManager = -1;

    /// <summary>The sprite of an empty star slot.</summary>
    public const string StarDefaultName = "img_star00";

    /// <summary>The star sprite of each tier of five stars.</summary>
    public static readonly IReadOnlyList<string> StarNameStrList = ["img_star01", "img_star02", "img_star03", "img_star04"];

    /// <summary>
    /// Matches an item id from the bag to its manager. If two rows share a fragment, the first one
    /// keeps it.
    /// </summary>
    private readonly Dictionary<int, int> _dicFragmentIdToManager = [];
    private Dictionary<ManagerType, List<ManagerDefine>>? _managerMainViewDic;

    public Save_ManagerData managerSaveData { get; private set; } = null!;

    public Dictionary<ManagerType, List<ManagerDefine>> ManagerMainViewDic => GetMainViewDic();

    private Dictionary<int, ManagerData> Managers => managerSaveData.ManagerDic ??= [];

    public override void Init()
    {
        managerSaveData = QSaveManager.Ins.Load<Save_ManagerData>();
        var known = Managers.Count;
        foreach (var row in ManagerDefine.GetAll())
        {
            Managers.TryAdd(row.ID, new ManagerData(row));
            _dicFragmentIdToManager.TryAdd(row.FragmentId, row.ID);
        }

        // TryAdd leaves saved managers untouched, so the count grows when the table has rows the
        // save lacks, and a write is needed then.
        if (Managers.Count > known)
            Save();
        InitRed();
        QelEventSystem.Ins.AddListener<int, QelNumber>(Q_ItemNumsChange, OnItemChanged);
        QelEventSystem.Ins.AddListener(Q_MedalNumsChange, UpdateLevRed);
    }

    public void Save() => QSaveManager.Ins.Save(managerSaveData);

    /// <summary>Null for an id that is no manager.</summary>
    public ManagerData? GetManagerData(int id)
    {
        // Data created here is not saved at once; the next Save stores it.
        if (!Managers.TryGetValue(id, out var manager) && ManagerDefine.Get(id) is { } row)
            Managers[id] = manager = new ManagerData(row);
        return manager;
    }

    /// <summary>
    /// An item that is no manager's fragment maps to NoManager, and with no table row for that id
    /// the result is null.
    /// </summary>
    public ManagerData? GetManagerDataByPropID(int propID) => GetManagerData(GetManagerIdByFragmentId(propID));

    public int GetManagerIdByFragmentId(int FragmentId) => _dicFragmentIdToManager.GetValueOrDefault(FragmentId, NoManager);

    public bool GetRed()
    {
        foreach (var manager in Managers.Values)
        {
            if (manager.isActive && (manager.LevRed || manager.StarRed))
                return true;
        }

        return false;
    }

    public int GetTotalManagerLev() => Managers.Values.Where(manager => manager.isActive).Sum(manager => manager.Lev);

    public List<int> GetActiveManagerIDList() =>
        [.. Managers.Values.Where(manager => manager.isActive).Select(manager => manager.ID)];

    public Dictionary<ManagerType, List<ManagerDefine>> GetMainViewDic() =>
        _managerMainViewDic ??= ManagerDefine.GetAll()
            .GroupBy(row => row.Type)
            .ToDictionary(group => group.Key, group => group.OrderBy(row => row.ID).ToList());

    public void UpgradeManager(int managerID, QelNumber costNums, int upLev)
    {
        // LevRed stands for a next level that exists and can be paid. The second test stops a jump
        // over the star's cap: level 8 plus 3 is refused at a cap of 10. The price of the whole
        // jump is the caller's to work out.
        if (GetManagerData(managerID) is not { LevRed: true } manager || manager.Lev + upLev > manager.CurMaxLev)
            return;
        if (!Models.Get<BagModel>().UseItem(ItemIds.Medal, costNums))
            return;

        manager.UpLev(upLev);
        Save();
        UpdateLevRed();
        QelSoundManager.Ins.PlaySound("star2");
        QelEventSystem.Ins.TriggerEvent(Q_ManagerLevUp);
        // Raised both with and without the id, for listeners of either form.
        QelEventSystem.Ins.TriggerEvent(Q_ManagerLevUp, managerID);
        QelEventSystem.Ins.TriggerEvent(Q_ManagerUpdateRed);
    }

    public void UpStarManager(int managerID)
    {
        if (Managers.GetValueOrDefault(managerID) is not { StarRed: true } manager)
            return;
        if (!Models.Get<BagModel>().UseItem(manager.FragmentID, manager.CurrentStar.Cost))
            return;

        manager.UpStar();
        Save();
        // The new star brings its own level cap and cost, so both dots are recomputed.
        manager.UpdateRed();
        QelSoundManager.Ins.PlaySound("level_up_managerStar_big");
        QelEventSystem.Ins.TriggerEvent(Q_ManagerUpdateRed);
        QelEventSystem.Ins.TriggerEvent(Q_ManagerStarUp);
        QelEventSystem.Ins.TriggerEvent(Q_ManagerStarUp, managerID);
    }

    public void InitRed()
    {
        foreach (var manager in Managers.Values)
            manager.UpdateRed();
    }

    public void UpdateLevRed()
    {
        foreach (var manager in Managers.Values)
            manager.UpdateLevRed();
        QelEventSystem.Ins.TriggerEvent(Q_ManagerUpdateRed);
    }

    public void UpdateStarRed()
    {
        foreach (var manager in Managers.Values)
            manager.UpdateStarRed();
        QelEventSystem.Ins.TriggerEvent(Q_ManagerUpdateRed);
    }

    public void UpdateTotalRed()
    {
        UpdateLevRed();
        UpdateStarRed();
    }

    public void OnItemChanged(int itemID, QelNumber number)
    {
        if (number.Value <= 0 || GetManagerDataByPropID(itemID) is not { } manager)
            return;

        if (!manager.isActive)
        {
            Activate(manager);
            // Activation spends one fragment, so a number of 1 ends here, while 5 goes on to the
            // star dots.
            if (number.ToDouble() <= 1)
                return;
        }

        UpdateStarRed();
    }

    private void Activate(ManagerData manager)
    {
        // The fragment goes first, so that it does not also count towards the next star.
        Models.Get<BagModel>().UseItem(manager.FragmentID);
        manager.ActiveManager();
        Models.Get<FightLevelModel>().InitManager(manager.ID, true);
        // Saved last, so that the stored data already has the manager active.
        Save();
    }
}
