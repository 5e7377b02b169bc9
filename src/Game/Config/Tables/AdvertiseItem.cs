/*
 * Holds the texts, icon names, timings and amounts of one row as plain fields without logic;
 * strings start empty and numbers at zero, so an unset field is never null.
 */
namespace Anvilmarch.Game;

/// <summary>A video offer's presentation; loaded, but read by nothing.</summary>
public sealed class AdvertiseItem : TableRow<AdvertiseItem, int>
{
    public int id;
    public int Type;
    public string Title = "";
    public string Desc = "";
    public string Icon = "";
    public string FrameIcon = "";
    public string ArrowIcon = "";
    public float CooingTime;
    public float ShowTime;
    public float Duration;
    public float AddValue;
    public float LimitDuartion;
    public int CostDiamond;
    public int OVKAdPositionType;
}
