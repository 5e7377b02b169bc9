/*
 * Keeps the list of lines, passes the tick to each in list order, and finds lines, rooms and
 * weapons by index, type, manager or room. OpenLines runs at start and on each Q_UpdateChapter,
 * and switches a line's object on once its chapter is reached; the line's IsOpen follows from that
 * object, which in turn lets it tick. Most lookups also search locked lines and answer null, zero
 * or an empty sum when nothing matches.
 */
namespace Anvilmarch.Game;

/// <summary>Holds the scene's production lines, opens them by chapter and answers questions about them.</summary>
public sealed class ProductionManager : Qel3DBaseObject
{
    public List<Obj_Production> list_production = [];

    /// <summary>
    /// The index is a position in the list, not a ProductType value. With three lines, 0 to 2 are
    /// valid and 3 gives null.
    /// </summary>
    public Obj_Production? GetProductionByIndex(int index) =>
        index >= 0 && index < list_production.Count ? list_production[index] : null;

    public Obj_Production? GetProductionByType(ProductType type)
    {
        foreach (var line in list_production)
        {
            if (line.pType == type)
                return line;
        }

        return null;
    }

    /// <summary>The indexes of the unlocked lines.</summary>
    public List<int> GetOpenProduction() => [.. Enumerable.Range(0, list_production.Count).Where(i => list_production[i].IsOpen)];

    /// <summary>
    /// Gives the zero vector when no station is led by the manager, which a caller cannot tell from
    /// a real position at the origin.
    /// </summary>
    public Vector3 GetProductionManagerPos(int managerId) =>
        GetProductionByManagerId(managerId)?.StationLedBy(managerId)?.manager_pos.Position ?? Vector3.Zero;

    /// <summary>The line with a station that the manager leads, even when that line is locked.</summary>
    public Obj_Production? GetProductionByManagerId(int managerId) =>
        list_production.Find(line => line.StationLedBy(managerId) != null);

    public SceneObject? GetRoomObjPosByRoomId(int roomId) =>
        list_production.SelectMany(line => line.Rooms).FirstOrDefault(room => room.RoomId == roomId)?.ObjPos;

    public WeaponData? GetWeaponByManagerID(ProductType type) =>
        GetProductionByType(type)?.obj_barracks?.GetWeapon()?.Get<WeaponData>();

    /// <summary>
    /// The argument is a product type, despite the method's name. The answer is 0 when the line or
    /// its barracks is missing.
    /// </summary>
    public int GetWeaponIDByManagerID(ProductType type) => GetProductionByType(type)?.obj_barracks?.GetWeaponID() ?? 0;

    /// <summary>What a soldier of the line fights with: the line's attributes and the map skills' bonus.</summary>
    public AttributeBase GetProductionAttrByManagerID(ProductType type)
    {
        // Sums into a new object, so adding the skill bonus leaves the line's own attributes
        // unchanged. Without a matching line the bonus is left out as well.
        var attributes = new AttributeBase();
        if (GetProductionByType(type) is { } line)
        {
            attributes.Add(line.CurAttrbute);
            attributes.Add(Models.Get<MapSkillModel>().GetAttribute());
        }

        return attributes;
    }

    /// <summary>
    /// Covers open lines only and adds no map skill bonus, unlike the sum for a single type.
    /// </summary>
    public AttributeBase GetProductionAttr()
    {
        var attributes = new AttributeBase();
        foreach (var line in list_production.Where(line => line.IsOpen))
            attributes.Add(line.CurAttrbute);

        return attributes;
    }

    public override void QUpdate(float dt)
    {
        foreach (var line in list_production)
            line.QUpdate(dt);
    }

    protected override void OnStartEnd()
    {
        OpenLines();
        AddListener(Q_UpdateChapter, OpenLines);
    }

    private void OpenLines()
    {
        foreach (var line in list_production)
        {
            // For a line with open_Chapter 2, chapter 1 keeps the object off and shows the lock
            // markers; at chapter 2 the object goes on and the markers go. Both states are set
            // outright, so the method can run again at will.
            var open = line.IsChapterReached;
            line.Object.SetActive(open);
            line.SetLocked(open);
        }
    }
}
