namespace Anvilmarch.Tests;

public sealed class FixedStepperTests
{
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / 60);

    [Theory]
    // Frames of 20 ms: one step, then two once the surplus adds up to a whole one.
    [InlineData(false, new[] { 20.0, 20, 20, 20 }, new[] { 1, 1, 2, 1 })]
    // A stall of a second: one frame's share, and the rest is gone.
    [InlineData(false, new[] { 1000.0, 10, 10 }, new[] { 8, 1, 0 })]
    // The same stall with the backlog kept: a share in each frame until the clock is caught up.
    [InlineData(true, new[] { 1000.0, 10, 10, 10, 10, 10, 10, 10, 10, 10 }, new[] { 8, 8, 8, 8, 8, 8, 8, 8, 1, 0 })]
    public void Frames_turn_into_whole_steps_and_a_stall_into_at_most_eight_a_frame(bool keepsBacklog, double[] frames, int[] steps)
    {
        var stepper = new FixedStepper(Step, maxCatchUp: 8);
        Assert.Equal(steps, frames.Select(ms => stepper.StepsFor(TimeSpan.FromMilliseconds(ms), keepsBacklog)));
    }

    [Fact]
    public void A_kept_backlog_is_dropped_by_the_first_frame_that_does_not_keep_it()
    {
        var stepper = new FixedStepper(Step, maxCatchUp: 8);
        Assert.Equal(8, stepper.StepsFor(TimeSpan.FromSeconds(1), keepsBacklog: true));

        Assert.Equal(8, stepper.StepsFor(TimeSpan.Zero));
        Assert.Equal(0, stepper.StepsFor(TimeSpan.FromMilliseconds(5)));
    }

    [Fact]
    public void Steps_that_a_frame_did_not_run_are_owed_again_to_the_frames_after()
    {
        var stepper = new FixedStepper(Step, maxCatchUp: 8);
        Assert.Equal(8, stepper.StepsFor(TimeSpan.FromMilliseconds(300), keepsBacklog: true));

        stepper.Defer(7);
        Assert.Equal(new[] { 8, 8, 1, 0 }, Enumerable.Range(0, 4).Select(_ => stepper.StepsFor(TimeSpan.Zero, keepsBacklog: true)));
    }
}
