namespace Anvilmarch.Game;

/// <summary>The best hired manager of a line, who leads its soldiers in the arena.</summary>
public sealed class DungeonFightManager : DungeonSoldier
{
    public int ManagerID => ManagerConfig.ID;

    public ManagerDefine ManagerConfig { get; private set; } = null!;

    /// <param name="id">The manager's role.</param>
    /// <param name="managerID">The manager.</param>
    public override void Init(int id, int managerID)
    {
        ManagerConfig = ManagerDefine.Require(managerID);
        Init(id, id, ManagerConfig.managerWeapon);
        UpdateAttribute();
    }

    public void UpdateAttribute() => InitAttribute(Models.Get<FightLevelModel>().GetFightHeroAttr(ManagerID));
}
