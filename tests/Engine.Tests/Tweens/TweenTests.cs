/*
 * Plays tweens on a single box in a stepped world and checks the values and callbacks they leave
 * behind. Play turns seconds into whole world steps, so the timings are repeatable. Callbacks
 * write to a shared list, which shows both their number and their order.
 */
namespace Anvilmarch.Tests;

public sealed class TweenTests : WorldTest
{
    private readonly SceneObject box;
    private readonly List<string> calls = [];

    /// <summary>
    /// The box is made here and not in a field initialiser, because initialisers run before the
    /// base constructor has created the world.
    /// </summary>
    public TweenTests() => box = new SceneObject("box");

    [Fact]
    public void Each_step_of_a_sequence_starts_from_where_the_last_one_ended()
    {
        new Sequence()
            .Append(box.MoveLocalXTo(10, 1).WithEase(Ease.Linear))
            .Join(box.ScaleTo(3, 0.5f))
            .AppendInterval(1)
            .AppendCallback(() => calls.Add("between"))
            .Append(box.MoveLocalXTo(0, 1).WithEase(Ease.Linear))
            .OnComplete(() => calls.Add("first"))
            .OnComplete(() => calls.Add("second"));

        Play(0.5f);
        Assert.Equal(5, box.LocalPosition.X, 0.01f);
        Assert.Equal(new Vector3(3), box.LocalScale);
        Play(2);
        // At 2.5 seconds the second move is halfway from 10 back to 0. Had it taken its start when
        // the sequence was built, it would run from 0 to 0.
        Assert.Equal(5, box.LocalPosition.X, 0.01f);
        Play(0.5f);
        Assert.Equal(["between", "first", "second"], calls);
    }

    [Theory]
    [InlineData(true, 10, 2)]
    [InlineData(false, 0, 0)]
    public void Completing_runs_everything_that_is_left_and_killing_runs_nothing(bool complete, float x, int callbacks)
    {
        var sequence = new Sequence().Append(box.MoveLocalXTo(10, 1)).AppendCallback(() => calls.Add("last step"));
        sequence.OnComplete(() => calls.Add("done"));

        if (complete)
            sequence.Complete();
        // After Complete this must add nothing: the two callbacks have already run and x stays at
        // 10.
        sequence.Kill();
        Play(2);

        Assert.Equal((x, callbacks), (box.LocalPosition.X, calls.Count));
    }

    [Theory]
    [InlineData(LoopMode.Restart, 5)]
    [InlineData(LoopMode.Incremental, 25)]
    public void A_loop_restarts_or_adds_up(LoopMode mode, float x)
    {
        box.MoveLocalXTo(10, 1).WithEase(Ease.Linear).WithLoops(Tween.Forever, mode);
        // Two whole loops and a half: Restart is halfway again at 5, Incremental has 2 * 10 behind
        // it and stands at 25.
        Play(2.5f);
        Assert.Equal(x, box.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_tween_ends_quietly_when_its_target_dies_or_its_target_s_tweens_are_killed()
    {
        var other = new SceneObject("other");
        box.ScaleTo(2, 1).OnComplete(() => calls.Add("box"));
        other.ScaleTo(2, 1).OnComplete(() => calls.Add("other"));

        box.DestroyNow();
        Tween.KillAll(other);
        Play(2);

        Assert.Empty(calls);
    }
}
