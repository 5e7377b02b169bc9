namespace Anvilmarch.Content;

/// <summary>Runs a building's machinery and smoke only while its room works, so that a held-up room can be seen to be.</summary>
public sealed class BuildingActivity : Component
{
    private FacilityRoom? room;
    private bool running = true;

    public List<ClipPlayer> Machinery { get; } = [];

    public List<ParticleEmitter> Exhausts { get; } = [];

    protected override void OnStart() => room = Object.GetInParents<FacilityRoom>();

    protected override void OnUpdate()
    {
        if (room == null || room.IsWorking == running)
            return;

        running = !running;
        foreach (var part in Machinery)
            part.Enabled = running;
        foreach (var exhaust in Exhausts)
        {
            if (running)
                exhaust.Play();
            else
                exhaust.Stop();
        }
    }
}
