/*
 * Places volumes in a world and checks what a ray meets and what a trigger reports. Hits are
 * compared by object name, and visits are collected from the Entered event while an agent walks
 * through.
 */
namespace Anvilmarch.Tests;

public sealed class PhysicsTests : WorldTest
{
    [Fact]
    public void A_ray_meets_the_enabled_volumes_on_it_from_far_to_near()
    {
        At("Near", new(0, 0, 2)).Add(new CapsuleVolume());
        At("Far", new(0, 0, 9)).Add(new BoxVolume());
        At("Behind", new(0, 0, -4)).Add(new BoxVolume());
        At("Beside", new(0.6f, 0, 4)).Add(new CapsuleVolume());
        At("Off", new(0, 0, 6)).Add(new BoxVolume()).Enabled = false;
        // Unturned, this box would span x 1 to 2 and miss the ray; a quarter turn lays its length
        // of 4 along x, across the ray.
        At("Turned", new(1.5f, 0, 5)).Add(new BoxVolume { Size = new(1, 1, 4) }).Object.EulerAngles = new(0, 90, 0);

        var hits = Physics.RaycastAll(new Ray3(Vector3.Zero, Vector3.UnitZ));

        Assert.Equal(["Far", "Turned", "Near"], hits.Select(hit => hit.Object.Name));
        // The nearest hit is last: the capsule at z 2 is met at 1.6, so its radius is 0.4 and the
        // one at x 0.6 is missed.
        Assert.Equal(1.6f, hits[^1].Distance, 0.001f);
    }

    [Fact]
    public void A_trigger_notices_a_walker_once_for_each_visit_and_ignores_fixed_things()
    {
        var visitors = new List<string>();
        At("Gate", Vector3.Zero).Add(new BoxVolume { IsTrigger = true }).Entered += volume => visitors.Add(volume.Object.Name);
        At("Tap target", Vector3.Zero).Add(new BoxVolume());
        var walker = At("Soldier", new(-3, 0, 0)).Add(new CapsuleVolume()).Object.Add<NavAgent>();

        walker.Destination = new(3, 0, 0);
        Play(2);
        // The first walk crosses the gate and leaves it, so coming back counts as a second visit.
        walker.Destination = Vector3.Zero;
        Play(2);

        Assert.Equal(["Soldier", "Soldier"], visitors);
    }

    private static SceneObject At(string name, Vector3 position) => new(name) { Position = position };
}
