/*
 * Runs an emitter with a looping child emitter and checks that stopping the parent also ends the
 * child, with Stopped raised once, after the child's particles are gone.
 */
namespace Anvilmarch.Tests;

public sealed class ParticleEmitterTests : WorldTest
{
    [Fact]
    public void An_effect_reports_its_stop_once_after_its_last_layer_has_faded()
    {
        var stops = 0;
        var effect = new SceneObject("Effect").Add(new ParticleEmitter { Style = new() { Lifetime = 0.2f } });
        var smoke = new SceneObject("Smoke", effect.Object)
            .Add(new ParticleEmitter { Style = new() { Loops = true, Lifetime = 1 } });
        effect.Stopped += () => stops++;
        var particles = new Particle[32];

        Play(3);
        Assert.Equal(0, effect.Sample(particles));
        Assert.InRange(smoke.Sample(particles), 11, 12);

        effect.Stop();
        Play(0.5f);
        // Half a second into a one-second life, about half the particles are left.
        Assert.InRange(smoke.Sample(particles), 5, 7);
        Assert.Equal(0, stops);
        Play(2);
        Assert.Equal(1, stops);
    }
}
