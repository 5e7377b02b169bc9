namespace Anvilmarch.Game;

/// <summary>The tree of permanent bonuses: its shape, what may be bought, and the sum of what has been.</summary>
public sealed class MapSkillModel : QelModel
{
    private readonly AttributeBase _skillAttribute = new();
    private Save_MapSkillData _mapSkillData = null!;
    private Dictionary<int, List<MapSkill>> _skillDicByRow = [];
    private ILookup<int, int> _skillChildDic = null!;

    /// <summary>The ids of the trunk skills, ascending.</summary>
    private List<int> _parentList = [];

    public static double Points => Models.Get<BagModel>().GetItemCount(ItemIds.TechPoint);

    /// <summary>The first [level, room, facility] that the factory has not reached.</summary>
    public static IReadOnlyList<int>? UnmetFacilityDemand(MapSkill skill) =>
        skill.mapSkillstuctureReq.FirstOrDefault(demand => Models.Get<FacilityModel>().GetFacilityLevel(demand[1], demand[2]) < demand[0]);

    /// <summary>The first [manager, level] that the managers have not reached.</summary>
    public static IReadOnlyList<int>? UnmetManagerDemand(MapSkill skill) =>
        skill.mapSkillmanagerReq.FirstOrDefault(demand => (Models.Get<ManagerModel>().GetManagerData(demand[0])?.Lev ?? 0) < demand[1]);

    public override void Init()
    {
        _mapSkillData = QSaveManager.Ins.Load<Save_MapSkillData>();
        _mapSkillData.ActiveSkillList ??= [];
        InitOther();
        UpdateSkillAttribute();
    }

    public Dictionary<int, List<MapSkill>> GetSkillDicByRow() => _skillDicByRow;

    /// <summary>The live sum of all bought skills; readers add it to their own bags and never change it.</summary>
    public AttributeBase GetAttribute() => _skillAttribute;

    /// <summary>The plain sum under one attribute, not divided by 100.</summary>
    public QelNumber GetSkillAttr(string key) =>
        _skillAttribute.GetAttributeItemsByKeys([key]).GetValueOrDefault(key) ?? new QelNumber();

    /// <summary>Buys a skill. Only its price is checked here: the tutorial buys without asking <see cref="CheckCanActiveSkill"/>.</summary>
    public void ActiveSkill(int id)
    {
        if (CheckSkillIsActive(id) || !Models.Get<BagModel>().UseItem(ItemIds.TechPoint, MapSkill.Require(id).mapSkillcost))
            return;
        _mapSkillData.ActiveSkillList.Add(id);
        UpdateSkillAttribute();
        QelEventSystem.Ins.TriggerEvent(Q_MapSkillActive);
        QelEventSystem.Ins.TriggerEvent(Q_MapSkillActive, id);
        QelEventSystem.Ins.DelayTriggerEvent(Q_FightAttributeChange);
        Save();
    }

    /// <summary>Does not ask whether the skill is bought already.</summary>
    public bool CheckCanActiveSkill(int id)
    {
        var skill = MapSkill.Require(id);
        return CheckAllParentIsActive(id)
            && UnmetFacilityDemand(skill) is null
            && UnmetManagerDemand(skill) is null
            && Points >= skill.mapSkillcost;
    }

    public bool CheckSkillIsActive(int skillId) => _mapSkillData.ActiveSkillList.Contains(skillId);

    public bool CheckParentIsActive(int skillID, MapSkillNode node)
    {
        var parents = MapSkill.Require(skillID).mapSkillparent;
        return parents.Count == 0 || CheckSkillIsActive(parents[(int)node]);
    }

    public bool CheckAllParentIsActive(int skillID) => MapSkill.Require(skillID).mapSkillparent.All(CheckSkillIsActive);

    public bool CheckChildIsActive(int skillID, MapSkillNode node) => CheckSkillIsActive(_skillChildDic[skillID].ElementAt((int)node));

    public bool CheckAllChildIsActive(int skillID) => _skillChildDic[skillID].All(CheckSkillIsActive);

    public bool CheckIDIsParentOrChild(int skillID, int id) =>
        id == skillID || MapSkill.Require(skillID).mapSkillparent.Contains(id) || _skillChildDic[skillID].Contains(id);

    /// <summary>The list index of the root's row.</summary>
    public int GetInitIndex() => MapSkill.Require(_parentList[0]).mapSkillrow - 1;

    private void InitOther()
    {
        var skills = MapSkill.GetAll().OrderBy(skill => skill.id).ToList();
        _skillDicByRow = skills.GroupBy(skill => skill.mapSkillrow).ToDictionary(row => row.Key, row => row.ToList());
        _skillChildDic = skills
            .SelectMany(skill => skill.mapSkillparent, (skill, parent) => (Parent: parent, Child: skill.id))
            .ToLookup(link => link.Parent, link => link.Child);
        _parentList = [.. skills.Where(skill => skill.mapSkillcol == 0).Select(skill => skill.id)];
    }

    private void UpdateSkillAttribute()
    {
        _skillAttribute.Reset();
        foreach (var id in _mapSkillData.ActiveSkillList)
        {
            if (MapSkill.Get(id) is { } skill)
                _skillAttribute.Add(skill.mapSkilltype, QTools.CreateQelNumber(skill.mapSkillvalue));
        }
    }

    private void Save() => QSaveManager.Ins.Save(_mapSkillData);
}
