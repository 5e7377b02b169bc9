namespace Anvilmarch.Game;

/// <summary>Spins its object clockwise while it is switched on.</summary>
public sealed class QelCmpAutoRotation : Component
{
    private const float SecondsPerTurn = 3;

    protected override void OnEnable() =>
        Object.RotateLocalBy(new Vector3(0, 0, -360), SecondsPerTurn)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever, LoopMode.Incremental);

    protected override void OnDisable() => Tween.KillAll(Object);
}
