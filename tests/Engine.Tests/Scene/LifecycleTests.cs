namespace Anvilmarch.Tests;

public sealed class LifecycleTests : WorldTest
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_template_wakes_whole_then_starts_updates_and_updates_late_parents_first()
    {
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
        Assert.Equal("parent start, child start, parent update, child update, parent late, child late", TakeCalls());
    }

    [Fact]
    public void An_object_switched_off_before_its_start_starts_only_when_it_is_back()
    {
        var pooled = Spied("pooled");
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
        child.SetActive(false);
        calls.Clear();

        parent.Destroy();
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
        Assert.Null(body.Get<Spy>());

        Step();
        Assert.Empty(body.Components);
        Assert.True(body.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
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
        // Told between the two scenes: the old one gone, the next not built.
        World.SceneLeft += () => calls.Add($"left {string.Join(" ", Scenes.Roots.Select(root => root.Name))}");

        Assets.LoadAsync<string>("a", asset =>
        {
            calls.Add(asset!);
            Assets.LoadAsync<string>("missing", missing => calls.Add(missing ?? "none"));
        });
        Scenes.LoadAsync("next", () => calls.Add("scene"));
        Assets.LoadAsync<string>("a", _ => calls.Add("orphan"), owner);
        Assert.Empty(calls);

        Step();
        Assert.Equal("first, left kept, scene", TakeCalls());
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
        Step();
        Assert.Equal("none", TakeCalls());
    }

    [Fact]
    public void A_routine_runs_at_once_nests_and_stops_with_its_object_while_a_timer_runs_on()
    {
        var host = new SceneObject("host").Add<Idle>();
        host.StartRoutine(Outer());
        host.After(2, () => calls.Add("timer"));
        Assert.Equal("outer, inner", TakeCalls());

        Step(59);
        Assert.Empty(calls);
        Step();
        Assert.Equal("after inner", TakeCalls());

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
        World.Input.Press(new Vector2(5));
        World.Input.Release(new Vector2(5));

        Step();
        Assert.Equal((true, false), (Input.Pressed, Input.Released));
        Step();
        Assert.Equal((false, true), (Input.Pressed, Input.Released));
    }

    private SceneObject Spied(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Spy(calls)).Object;

    private string TakeCalls()
    {
        var taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Idle : Component;

    private sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("faulty update");
    }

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
