namespace Anvilmarch.Game;

/// <summary>An upgradable facility of a room, and its stages.</summary>
public sealed class FacilityDefine : TableRow<FacilityDefine, int>
{
    public int FacilityId;
    public int Roomid;
    public FacilityType FacilityType;
    public string FacilityName = "";
    public string Icon = "";
    public List<int> PartLevel = []; // The level at which each stage begins.
    public List<string> Modellevel = []; // A template per stage; an empty one keeps the last model.
    public List<string> WeaponId = []; // Items of the form weapon:level.
    public List<int> CarryStations = [];
    public List<int> CarryTime = [];
    public List<int> CarryNum = [];
}
