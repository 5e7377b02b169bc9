/*
 * Steps ClipPlayer through simulated time and checks the current clip, the end callbacks and the
 * position of a posed object. Play advances the world; a test then reads the player, or opens a
 * Poses.Strike scope, whose disposal puts rest positions back. The tests share one clip that rises
 * two units in one second, so their expected heights and times follow from those two numbers.
 */
namespace Anvilmarch.Tests;

public sealed class ClipPlayerTests : WorldTest
{
    private static readonly Clip Rise = Clip.Once(1).Move("", Vector3.UnitY, (0, 0), (1, 2));

    [Fact]
    public void A_clip_ends_once_at_its_players_speed_and_goes_on_to_the_next_state()
    {
        var ends = 0;
        var player = new SceneObject("Fighter").Add(new ClipPlayer { Speed = 2 })
            .Add("Idle", Clip.Still).Add("Attack", Rise, then: "Idle", atEnd: () => ends++);

        // At speed 2 the one-second clip lasts half a second: 0.4 s leaves it running, and the
        // next 3 s end it just once.
        player.Play("Attack");
        Play(0.4f);
        Assert.Equal(("Attack", 0), (player.CurrentClip, ends));
        Play(3);
        Assert.Equal(("Idle", 1), (player.CurrentClip, ends));
    }

    [Fact]
    public void A_pooled_object_plays_its_clip_again_each_time_it_is_switched_on()
    {
        var ends = 0;
        var number = new SceneObject("Number");
        number.Add<ClipPlayer>().Add("Float", Rise, atEnd: () => number.SetActive(false)).Ended += _ => ends++;

        Play(1.1f);
        number.SetActive(true);
        // The rerun starts from zero: at 0.9 s it is still going, and 0.2 s more ends it a second
        // time.
        Play(0.9f);
        Assert.Equal(1, ends);
        Play(0.2f);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void A_pose_lasts_only_while_a_frame_is_drawn_and_a_disabled_player_holds_it()
    {
        var chest = new SceneObject("Chest") { Position = new(0, 5, 0) };
        var player = chest.Add<ClipPlayer>().Add("Rise", Rise);
        Play(0.5f);
        player.Enabled = false;
        Play(1);

        using (Poses.Strike())
        {
            // Half of the two-unit rise gives 5 + 1; had the disabled player gone on, the chest
            // would stand at 7.
            Assert.Equal(6, chest.Position.Y, 0.1f);
            Assert.Equal(5, Poses.RestMatrixOf(chest).Translation.Y);
        }

        Assert.Equal(5, chest.Position.Y);
    }

    [Fact]
    public void Only_the_players_that_a_frame_may_show_are_posed()
    {
        var near = new SceneObject("Near") { Position = new(0, 5, 0) };
        var far = new SceneObject("Far") { Position = new(100, 5, 0) };
        foreach (var chest in (SceneObject[])[near, far])
            chest.Add<ClipPlayer>().Add("Rise", Rise);
        Play(0.5f);

        using (Poses.Strike(node => node.Position.X < 50))
        {
            // Only the object at x 0 passes the filter; the one at x 100 keeps its rest height
            // even inside the scope.
            Assert.Equal(6, near.Position.Y, 0.1f);
            Assert.Equal(5, far.Position.Y);
        }

        Assert.Equal(5, near.Position.Y);
    }
}
