namespace Anvilmarch.Engine;

/// <summary>A component that the scene's renderer draws while it is switched on.</summary>
public abstract class Visual : Component
{
    private static readonly RunLocal<HashSet<Visual>> shown = new(() => []);

    public static IReadOnlyCollection<Visual> Shown => shown.Value;

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnDisable() => shown.Value.Remove(this);
}
