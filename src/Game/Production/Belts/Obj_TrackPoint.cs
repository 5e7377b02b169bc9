namespace Anvilmarch.Game;

/// <summary>A segment of a belt. Its slots' first positions are the belt's path points.</summary>
public sealed class Obj_TrackPoint : Qel3DBaseObject
{
    /// <summary>True when the slots between head and trailing slot are made at set-up, not placed in the scene.</summary>
    public bool isCalculate;

    public Obj_TrackItem headTrackItem = null!;
    public Obj_TrackItem trailingTrackItem = null!;

    /// <summary>Equal steps from the head slot to the trailing slot.</summary>
    public int track_count;

    public readonly List<Obj_TrackItem> list_track = [];
    public readonly List<Vector3> trackItemPos = [];
    public bool isInit;
    public bool isloadObj;
    public bool isLastTrack;

    public override void ManualInit()
    {
        if (isInit)
            return;

        isInit = true;
        if (!isCalculate)
        {
            Adopt(Object.GetAllInChildren<Obj_TrackItem>());
            return;
        }

        QelResManager.Ins.Load3DPrefabOrigin(Obj_TrackItem.TemplateName, template =>
        {
            if (this.IsAlive())
                Adopt([headTrackItem, .. MakeInnerSlots(template), trailingTrackItem]);
        });
    }

    private IEnumerable<Obj_TrackItem> MakeInnerSlots(Template template)
    {
        var head = headTrackItem.Object.Position;
        var step = (trailingTrackItem.Object.Position - head) / track_count;
        for (var i = 1; i < track_count; i++)
        {
            var slot = template.Instantiate(Object);
            slot.Position = head + step * i;
            yield return slot.Require<Obj_TrackItem>();
        }
    }

    private void Adopt(IEnumerable<Obj_TrackItem> slots)
    {
        foreach (var slot in slots)
        {
            slot.ManualInit();
            list_track.Add(slot);
            trackItemPos.Add(slot.Object.Position);
        }

        isloadObj = true;
    }
}
