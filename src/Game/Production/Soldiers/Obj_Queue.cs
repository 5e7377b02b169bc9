namespace Anvilmarch.Game;

/// <summary>A row of standing places for soldiers, in front of a rack or an enchanter.</summary>
public sealed class Obj_Queue : Qel3DBaseObject
{
    /// <summary>The places, front first.</summary>
    public List<SceneObject> pos_list = [];

    /// <summary>The state of a soldier who walks to a place.</summary>
    public QelWorkerState state;

    public readonly List<Worker_Soldier> soldiers = [];

    public bool HasQueueCount() => soldiers.Count < pos_list.Count;

    public void PushToQueue(Worker_Soldier soldier)
    {
        soldier.GotoQueue(pos_list[soldiers.Count], state);
        soldiers.Add(soldier);
    }

    public Worker_Soldier? PopQueueSoldier()
    {
        if (soldiers.Count == 0)
            return null;

        var front = soldiers[0];
        soldiers.RemoveAt(0);
        for (var i = 0; i < soldiers.Count; i++)
            soldiers[i].GotoQueue(pos_list[i], state);

        return front;
    }
}
