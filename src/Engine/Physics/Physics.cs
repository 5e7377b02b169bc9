/*
 * Keeps the enabled volumes, which join and leave through Add and Remove, and answers ray casts by
 * asking each for its distance. Every step compares each trigger's bounds with those of the other
 * volumes, queues the newcomers and then raises their events. A trigger's Visitors set carries
 * over between steps, so a volume that stays inside is announced once.
 */
namespace Anvilmarch.Engine;

/// <summary>Casts rays through the volumes of a world and tells its triggers who has come in.</summary>
public sealed class Physics : IWorldSystem
{
    private readonly List<Volume> volumes = [];
    private readonly List<Volume> triggers = [];
    private readonly Queue<(Volume Trigger, Volume Visitor)> arrivals = [];

    public StepPhase Phase => StepPhase.Physics;

    /// <summary>Every volume on the ray, the farthest first.</summary>
    public static List<RayHit> RaycastAll(Ray3 ray)
    {
        var hits = new List<RayHit>();
        foreach (var volume in World.Current.Service<Physics>().volumes)
        {
            if (volume.DistanceAlong(ray) is { } distance)
                hits.Add(new RayHit(volume, ray.At(distance), distance));
        }

        return [.. hits.OrderByDescending(hit => hit.Distance)];
    }

    public void Step()
    {
        foreach (var trigger in triggers)
            NoteVisitors(trigger);

        // Raised afterwards, since a listener may switch volumes off.
        while (arrivals.TryDequeue(out var arrival))
        {
            if (arrival.Trigger.IsActiveAndEnabled)
                arrival.Trigger.RaiseEntered(arrival.Visitor);
        }
    }

    internal void Add(Volume volume)
    {
        volumes.Add(volume);
        // IsTrigger is read here, on enabling, so set it before then.
        if (volume.IsTrigger)
            triggers.Add(volume);
    }

    internal void Remove(Volume volume)
    {
        volumes.Remove(volume);
        // A trigger forgets its visitors, so those still inside are announced again once it is
        // re-enabled.
        if (triggers.Remove(volume))
            volume.Visitors.Clear();
        foreach (var trigger in triggers)
            trigger.Visitors.Remove(volume);
    }

    private static bool Moves(SceneObject owner) => owner.Get<NavAgent>() != null || owner.Get<PhysicsBody>() != null;

    private void NoteVisitors(Volume trigger)
    {
        var bounds = trigger.Bounds;
        foreach (var volume in volumes)
        {
            // World-aligned bounds decide this, not exact shapes, and leaving them lets a volume
            // be announced anew on its return.
            if (volume.IsTrigger || !bounds.Overlaps(volume.Bounds))
                trigger.Visitors.Remove(volume);
            else if (Moves(volume.Object) && trigger.Visitors.Add(volume))
                arrivals.Enqueue((trigger, volume));
        }
    }
}
