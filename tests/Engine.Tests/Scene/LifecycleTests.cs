/*
 * Checks the order in which the world runs component hooks, loads, routines and input. Spy
 * components add "name hook" entries to one shared list, to which callbacks and routines add their
 * own words. TakeCalls joins and empties that list, so an expected string covers only what
 * happened since it was last emptied. Time moves only through Step and Play, at 60 steps a second.
 */
namespace Anvilmarch.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_whole_then_starts_updates_and_updates_late_parents_first()
    {
        // The child is made before its parent, so the parent-first order below comes from the
        // hierarchy and not from creation. Nothing may wake while the factory is still running.
        var template = new Template("pair", () =>
        {
            var child = Spied("child");
            var parent = Spied("parent");
            child.SetParent(parent, keepWorld: false);
            Assert.Empty(calls);
            return parent;
        });

        template.Instantiate();
        Assert.Equal("parent wake, parent enable, child wake, child enable", TakeCalls());

        Step();
        // Each phase passes over all objects before the next begins: both starts, then both
        // updates, then both late updates.
        Assert.Equal("parent start, child start, parent update, child update, parent late, child late", TakeCalls());
    }

    [Fact]
    public void An_object_switched_off_before_its_start_starts_only_when_it_is_back()
    {
        var pooled = Spied("pooled");
        // Wake and enable have already run at creation, but start is still due and must not happen
        // during the three steps spent switched off.
        pooled.SetActive(false);
        Step(3);
        Assert.Equal("pooled wake, pooled enable, pooled disable", TakeCalls());

        pooled.SetActive(true);
        Step();
        Assert.Equal("pooled enable, pooled start, pooled update, pooled late", TakeCalls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_sleeping_children()
    {
        var parent = new SceneObject("parent");
        var child = Spied("child", parent);
        // The child is disabled beforehand, so its destruction brings only the destroy hook and no
        // second disable.
        child.SetActive(false);
        calls.Clear();

        parent.Destroy();
        // Destroy only marks the objects; they stay alive until the step ends.
        Assert.True(child.IsAlive());

        Step();
        Assert.Equal("child destroy", TakeCalls());
        Assert.False(child.IsAlive());
        Assert.Equal(0, Scenes.ObjectCount);
    }

    [Fact]
    public void A_doomed_component_is_not_found_and_leaves_its_object_standing()
    {
        var body = Spied("body");
        body.Require<Spy>().Destroy();
        // The component is hidden from Get at once, although it leaves the object's list only in
        // the next step.
        Assert.Null(body.Get<Spy>());

        Step();
        Assert.Empty(body.Components);
        Assert.True(body.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        // Added before the sound object, so that "sound update" shows the frame going on past the
        // exception.
        new SceneObject("faulty").Add<Faulty>();
        Spied("sound");
        Step();

        Assert.Contains("sound update", calls);
        Assert.Contains("faulty update", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void Loads_complete_in_a_later_frame_in_request_order_and_a_scene_spares_only_what_is_kept()
    {
        var kept = new SceneObject("kept");
        kept.KeepAcrossScenes();
        var owner = new SceneObject("owner").Add<Idle>();
        World.Host.Assets.Add("a", "first");
        World.Host.Assets.AddScene("next", () => _ = new SceneObject("new"));
        // Told between the two scenes: the old one gone, the next built but not woken.
        World.SceneLeft += () => calls.Add($"left {string.Join(" ", Scenes.Roots.Select(root => root.Name))}");

        // A load requested inside a callback waits for the following step, even though the queue
        // is being worked off. A missing asset arrives as null, recorded as "none".
        Assets.LoadAsync<string>("a", asset =>
        {
            calls.Add(asset!);
            Assets.LoadAsync<string>("missing", missing => calls.Add(missing ?? "none"));
        });
        Scenes.LoadAsync("next", () => calls.Add("scene"));
        // Its owner belongs to the scene that the load before it replaces, so the owner is gone
        // when this load's turn comes and the callback is dropped.
        Assets.LoadAsync<string>("a", _ => calls.Add("orphan"), owner);
        Assert.Empty(calls);

        Step();
        Assert.Equal("first, left kept new, scene", TakeCalls());
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Step();
        Assert.Equal("none", TakeCalls());
    }

    [Theory]
    // Without a budget, as in a run without a window, the parts are built in one step.
    [InlineData(false, "old update, first part, second part, ")]
    // Past the budget the parts go on in the next step, while the old scene runs on.
    [InlineData(true, "old update, first part, old late | old update, second part, ")]
    public void A_scene_in_parts_goes_on_past_the_loads_budget_then_replaces_the_old_one_and_wakes_whole(bool budgeted, string building)
    {
        // Inner is created after third but wakes before it, as a child of first; the callback
        // comes last, once the whole scene is awake.
        const string opening = "old disable, old destroy, first wake, first enable, inner wake, inner enable, third wake, third enable, loaded";
        Spied("old");
        Step();
        calls.Clear();
        // A budget of zero is spent as soon as one part is built, while null sets no limit.
        World.LoadsBudget = budgeted ? TimeSpan.Zero : null;
        World.Host.Assets.AddScene("parts", Parts);
        Scenes.LoadAsync("parts", () => calls.Add("loaded"));

        // Select is lazy, so the steps run only when string.Join enumerates them below. The text
        // holds one entry for each step, parted by bars: one without a budget, two with it.
        var steps = Enumerable.Range(0, building.Split(" | ").Length).Select(_ =>
        {
            Step();
            return TakeCalls();
        });
        Assert.Equal(building + opening, string.Join(" | ", steps));
        Assert.Equal(["first", "third"], Scenes.Roots.Select(root => root.Name));
        Step();
        // Start hooks wait for the step after the one that opened the scene.
        Assert.StartsWith("first start, inner start, third start", TakeCalls());

        IEnumerable<ScenePart> Parts()
        {
            var first = Spied("first");
            calls.Add("first part");
            yield return ScenePart.Built;
            // A later part may build into an earlier one's objects, and put one of its own roots inside them.
            var third = Spied("third");
            Spied("inner").SetParent(first, keepWorld: false);
            calls.Add("second part");
            // Roots that are built but not yet awake are already listed beside the old scene, and
            // inner is not, having become a child.
            Assert.Equal(["old", "first", "third"], Scenes.Roots.Select(root => root.Name));
        }
    }

    [Fact]
    public void A_part_that_fails_takes_the_parts_before_it_along_and_leaves_the_old_scene_running()
    {
        Spied("old");
        Step();
        calls.Clear();
        // With no budget left after the first part, the failure comes in a later step, when there
        // is already something built to take back.
        World.LoadsBudget = TimeSpan.Zero;
        World.Host.Assets.AddScene("broken", Parts);
        Scenes.LoadAsync("broken", () => calls.Add("loaded"));

        Step(3);
        Assert.Contains("a part fails", Assert.Single(Errors));
        Errors.Clear();
        Assert.Equal(["old"], Scenes.Roots.Select(root => root.Name));
        // The old scene misses no frame, and neither "loaded" nor any hook of first appears: the
        // unfinished scene goes without having woken.
        Assert.Equal("old update, old late, old update, old late, old update, old late", TakeCalls());

        IEnumerable<ScenePart> Parts()
        {
            Spied("first");
            yield return ScenePart.Built;
            throw new InvalidOperationException("a part fails");
        }
    }

    [Fact]
    public void With_a_budget_for_loads_a_step_completes_them_until_it_is_spent_and_the_rest_wait_their_turn()
    {
        World.Host.Assets.Add("a", "asset");
        World.LoadsBudget = TimeSpan.Zero;
        foreach (var name in new[] { "one", "two", "three" })
            Assets.LoadAsync<string>("a", _ => calls.Add(name));

        Step();
        // One load completes even on a budget of zero, so the queue keeps moving.
        Assert.Equal("one", TakeCalls());
        World.LoadsBudget = null;
        Step();
        Assert.Equal("two, three", TakeCalls());
    }

    [Fact]
    public void A_routine_runs_at_once_nests_and_stops_with_its_object_while_a_timer_runs_on()
    {
        var host = new SceneObject("host").Add<Idle>();
        host.StartRoutine(Outer());
        host.After(2, () => calls.Add("timer"));
        // Starting a routine runs it, and the one nested in it, up to the first real wait without
        // any step.
        Assert.Equal("outer, inner", TakeCalls());

        // One second is 60 steps: after 59 the routine still waits, and the next one resumes it.
        Step(59);
        Assert.Empty(calls);
        Step();
        Assert.Equal("after inner", TakeCalls());

        // Outer now waits for the next frame, and switching its object off ends it there, so
        // "never" stays out. The two-second timer has one second left and still fires.
        host.Object.SetActive(false);
        Play(2);
        Assert.Equal("timer", TakeCalls());

        IEnumerable<Wait> Outer()
        {
            calls.Add("outer");
            yield return Wait.For(Inner());
            calls.Add("after inner");
            yield return Wait.Frame;
            calls.Add("never");
        }

        IEnumerable<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_spread_over_two_steps()
    {
        // Both events arrive before any step. Seen in the same step they would cancel out for code
        // that polls, so the release is held back to the next one.
        World.Input.Press(new Vector2(5));
        World.Input.Release(new Vector2(5));

        Step();
        Assert.Equal((true, false), (Input.Pressed, Input.Released));
        Step();
        Assert.Equal((false, true), (Input.Pressed, Input.Released));
    }

    private SceneObject Spied(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Spy(calls)).Object;

    /// <summary>
    /// Emptying the list is part of the check: a hook that runs when it should not turns up in the
    /// next expected string.
    /// </summary>
    private string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// Has no hooks of its own; it only serves as an owner for loads, routines and timers.
    /// </summary>
    private sealed class Idle : Component;

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("faulty update");
    }

    /// <summary>
    /// Holds the same list as the test, not a copy, so entries from all spies fall into one common
    /// order.
    /// </summary>
    private sealed class Spy(List<string> calls) : Component
    {
        protected override void OnWake() => Note("wake");
        protected override void OnEnable() => Note("enable");
        protected override void OnStart() => Note("start");
        protected override void OnUpdate() => Note("update");
        protected override void OnLateUpdate() => Note("late");
        protected override void OnDisable() => Note("disable");
        protected override void OnDestroy() => Note("destroy");

        private void Note(string hook) => calls.Add($"{Object.Name} {hook}");
    }
}
