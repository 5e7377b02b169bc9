/*
 * Checks the event bus and the game tick through their shared singletons, in the bare world of the
 * base class. Listeners write words into `heard`, so one comparison of that list shows who was
 * called, how often and in what order. Direct triggers run their listeners within the call, while
 * delayed events and tick callbacks need `Step` to move the world on by frames.
 */
namespace Anvilmarch.Tests;

public sealed class EventBusTests : BareWorld
{
    private readonly List<string> heard = [];

    private static QelEventSystem Bus => QelEventSystem.Ins;

    [Fact]
    public void A_raise_reaches_only_listeners_of_exactly_its_form()
    {
        Bus.AddListener("e", () => heard.Add("none"));
        Bus.AddListener<long>("e", _ => heard.Add("long"));
        Bus.AddListener<object>("e", _ => heard.Add("object"));
        Bus.AddListener<string>("e", heard.Add);

        // The payload's static type picks the listeners. An `int` would convert to `long` or box
        // to `object`, yet neither listener is called, and "none" takes no payload at all.
        Bus.TriggerEvent("e", 1);
        Bus.TriggerEvent("e", "text");

        Assert.Equal(["text"], heard);
    }

    [Fact]
    public void One_payload_runs_newest_first_until_a_listener_says_stop()
    {
        Bus.AddListener<int>("e", _ => heard.Add("oldest"));
        // Returning true lets the dispatch go on and false ends it. Payload 1 gives "newest",
        // "oldest"; payload 0 gives "newest" and stops here.
        Bus.AddListenerBase("e", (int payload) => payload > 0);
        Bus.AddListener<int>("e", _ => heard.Add("newest"));

        Bus.TriggerEvent("e", 1);
        Bus.TriggerEvent("e", 0);

        Assert.Equal(["newest", "oldest", "newest"], heard);
    }

    [Fact]
    public void A_listener_removed_or_added_during_a_dispatch_is_not_called_by_it()
    {
        Action removed = () => heard.Add("removed");
        // Without a payload the listeners run in the order they were added, so this one acts
        // before `removed` has had its turn. The dispatch must skip `removed`, hold back the new
        // listener and still reach "kept".
        Bus.AddListener("e", () =>
        {
            Bus.RemoveListener("e", removed);
            Bus.AddListener("e", () => heard.Add("added"));
        });
        Bus.AddListener("e", removed);
        Bus.AddListener("e", () => heard.Add("kept"));

        Bus.TriggerEvent("e");

        Assert.Equal(["kept"], heard);
    }

    [Fact]
    public void Delayed_events_come_once_in_order_and_again_after_a_failed_flush()
    {
        var failures = 1;
        Bus.AddListener("a", () => heard.Add("a"));
        // Only the first call throws, before anything is added. The second "a" merges with the one
        // already queued, so frame one gives "a" and a logged error, frame two repeats both as
        // "a", "b", and frame three finds nothing.
        Bus.AddListener("b", () => heard.Add(failures-- > 0 ? throw new InvalidOperationException() : "b"));
        Array.ForEach(["a", "b", "a"], Bus.DelayTriggerEvent);

        Step(3);

        Assert.Equal(["a", "a", "b"], heard);
        Assert.Single(Lines, line => line.IsError);
    }

    [Fact]
    public void An_event_queued_again_by_the_flush_comes_in_the_next_frame()
    {
        Bus.AddListener("a", () => heard.Add("a"));
        // Were this handled within the same flush, the event would keep feeding itself; two frames
        // must give just two calls.
        Bus.AddListener("a", () => Bus.DelayTriggerEvent("a"));
        Bus.DelayTriggerEvent("a");

        Step(2);

        Assert.Equal(["a", "a"], heard);
    }

    [Fact]
    public void The_tick_scales_only_what_it_hands_out_and_flushes_after_every_update()
    {
        var tick = QelGameTimer.Ins;
        Action<float> frame = seconds => heard.Add($"{seconds * World.StepsPerSecond:0}");
        tick.RegisterCallback(frame);
        // Registering twice means two calls a frame, and one removal takes away just one of them.
        // Hence "3" comes twice at first and "0" once later.
        tick.RegisterCallback(frame);
        new SceneObject("Room").Add<RefreshEveryFrame>();
        Bus.AddListener(RefreshEveryFrame.Event, () => heard.Add("refresh"));

        tick.TimeScale = 3;
        Step();
        tick.UnRegisterCallback(frame);
        tick.TimeScale = 0;
        Step();

        Assert.Equal(["3", "3", "refresh", "0", "refresh"], heard);
    }

    [Fact]
    public void Dispatch_allocates_nothing()
    {
        Bus.AddListener<int>("e", _ => { });
        // A first dispatch before the measurement keeps one-time allocations out of the count.
        Bus.TriggerEvent("e", 0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Bus.TriggerEvent("e", 1);
        Bus.TriggerEvent("unheard");

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_destroyed_object_takes_its_listeners_and_tweens_with_it()
    {
        var owner = new SceneObject("Room").Add<Qel3DBaseObject>();
        owner.AddListener("e", () => heard.Add("event"));
        owner.GetSequence().AppendInterval(0.1f).AppendCallback(() => heard.Add("tween"));
        owner.removeAction += _ => heard.Add("removed");

        owner.Object.DestroyNow();
        Bus.TriggerEvent("e");
        Step(20);

        Assert.Equal(["removed"], heard);
        // Silence alone would not prove removal, so the bus must also hold no registration any
        // more.
        Assert.Equal(0, Bus.GetEventCount());
    }

    private sealed class RefreshEveryFrame : Component
    {
        public const string Event = "refresh";

        /// <summary>
        /// Queued during the update, so hearing it in the same frame shows that the flush comes
        /// later.
        /// </summary>
        protected override void OnUpdate() => Bus.DelayTriggerEvent(Event);
    }
}
