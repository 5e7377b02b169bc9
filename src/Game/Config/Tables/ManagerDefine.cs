/*
 * Describes a manager once, whatever its progress; costs and bonuses by star and level sit in
 * ManagerStar and ManagerUpgrade, whose keys are built from the manager's number.
 */
namespace Anvilmarch.Game;

/// <summary>A manager: portraits, fragment item and fighter.</summary>
public sealed class ManagerDefine : TableRow<ManagerDefine, int>
{
    public int ID;
    public ManagerType Type;
    public string Icon = "";
    public string ImgBg2 = "";
    public string ImgBg = "";
    public string MaxIcon = "";
    public int Quality;
    public string Name = "";
    public string ModelName = "";
    public int FragmentId;
    public int roleDefineid;
    public int managerWeapon;
}
