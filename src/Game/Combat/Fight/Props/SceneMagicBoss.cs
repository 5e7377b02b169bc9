/*
 * Repeats a throw on a timer: every SparkDistance seconds OnUpdate calls PlayFireSpark, which
 * hides the landing effect and launches the one FireSparkBall. The ball reports back through
 * OnReachSparkPos, on arrival or after SparkLifeSeconds, which hides the ball and shows the
 * landing effect. OnWake uses the same method to set the starting state.
 */
namespace Anvilmarch.Game;

/// <summary>A sorcerer at the edge of the battlefield, who throws harmless fire sparks while soldiers are about.</summary>
public sealed class SceneMagicBoss : Component
{
    private const float SparkLifeSeconds = 10;

    public ClipPlayer Animator = null!;
    public SceneBullet FireSparkBall = null!;
    public SceneObject FireSparkLandPos = null!;
    public SceneObject LandEff = null!;

    /// <summary>Seconds between two throws.</summary>
    public float SparkDistance = 3;

    public float FireSparkBallSpeed = 15;

    private float _playFireSparkTime;

    public void PlayFireSpark()
    {
        if (Models.Get<FightModel>().FighterList.Count == 0)
            return;
        LandEff.SetActive(false);
        Animator.Play("Attack2");
        FireSparkBall.Init(Animator.Object.Position, FireSparkLandPos, OnReachSparkPos, FireSparkBallSpeed, SparkLifeSeconds);
    }

    public void OnReachSparkPos()
    {
        FireSparkBall.Object.SetActive(false);
        LandEff.SetActive(true);
    }

    protected override void OnWake() => OnReachSparkPos();

    protected override void OnUpdate()
    {
        _playFireSparkTime += Clock.DeltaTime;
        if (_playFireSparkTime < SparkDistance)
            return;
        PlayFireSpark();
        // Restarts even when no fighter was there and nothing was thrown, so the next look comes a
        // full interval later.
        _playFireSparkTime = 0;
    }
}
