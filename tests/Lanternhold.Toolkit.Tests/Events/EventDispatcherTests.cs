/*
 * Checks how the event dispatcher matches, orders and isolates its listeners: removal by receiver
 * and method, changes to the listeners in the middle of a delivery, a listener that throws, and
 * the split between the trigger and UI channels. The tests add listeners to the shared
 * EventDispatcher.Instance, invoke an event and compare what small recording receivers got. Nearly
 * all of them use the same event id, so they count on starting without listeners from an earlier
 * test.
 */
using Lanternhold.Toolkit.Tests.Doubles;
using Tinloom;
using EventHandler = Tinloom.EventHandler;

namespace Lanternhold.Toolkit.Tests.Events;

public sealed class EventDispatcherTests : ToolkitTest
{
    private const int Id = 11;

    private sealed class Receiver
    {
        /// <summary>
        /// Keeps the data in order of arrival, nulls included, so a test sees which events came and
        /// how often.
        /// </summary>
        public readonly List<object?> got = new();
        public void OnEvent(object? data) => got.Add(data);
    }

    /// <summary>
    /// Asked for anew on each use; a static field could outlive the ResetAll that runs between
    /// tests.
    /// </summary>
    private static EventDispatcher Events => EventDispatcher.Instance;

    [Fact]
    public void A_freshly_made_handler_for_the_same_receiver_and_method_removes_the_listener()
    {
        var receiver = new Receiver();
        Events.AddListenerTrigger(Id, receiver.OnEvent);

        // This is a new delegate object. Delegates are equal when target and method are equal, so
        // removal has to go by equality and not by reference.
        Events.RemoveListenerTrigger(Id, new EventHandler(receiver.OnEvent));
        Events.InvokeTrigger(Id, 1);

        Assert.Empty(receiver.got);
        Assert.Equal(0, Events.ListenerCount(EventChannel.eTriggerEvent, Id));
    }

    [Fact]
    public void A_handler_of_another_receiver_removes_nothing()
    {
        var added = new Receiver();
        var other = new Receiver();
        Events.AddListenerTrigger(Id, added.OnEvent);

        // The method is the same but the target differs, so the two delegates are not equal.
        Events.RemoveListenerTrigger(Id, other.OnEvent);
        Events.InvokeTrigger(Id, "x");

        Assert.Equal(new object?[] { "x" }, added.got);
    }

    [Fact]
    public void Every_listener_gets_the_same_data_before_invoke_returns()
    {
        var a = new Receiver();
        var b = new Receiver();
        var data = new object();
        Events.AddListenerTrigger(Id, a.OnEvent);
        Events.AddListenerTrigger(Id, b.OnEvent);

        Events.InvokeTrigger(Id, data);

        // No frame is run after the invoke, so the data can only have arrived during the call
        // itself.
        Assert.Same(data, Assert.Single(a.got));
        Assert.Same(data, Assert.Single(b.got));
    }

    [Fact]
    public void A_listener_that_removes_itself_during_delivery_lets_the_others_run_and_is_gone_next_time()
    {
        var calls = new List<string>();
        // Declared before the lambda is assigned, because the lambda has to capture the variable
        // to remove itself.
        EventHandler? self = null;
        self = _ =>
        {
            calls.Add("self");
            Events.RemoveListenerTrigger(Id, self!);
        };
        Events.AddListenerTrigger(Id, _ => calls.Add("before"));
        Events.AddListenerTrigger(Id, self);
        Events.AddListenerTrigger(Id, _ => calls.Add("after"));

        Events.InvokeTrigger(Id, null);
        Events.InvokeTrigger(Id, null);

        // The first event gives before, self, after and the second gives before, after. If the
        // removal shifted the list being walked, "after" would move into the freed place and be
        // skipped once.
        Assert.Equal(new[] { "before", "self", "after", "before", "after" }, calls);
    }

    [Fact]
    public void A_listener_removed_by_another_during_delivery_still_gets_that_delivery_only()
    {
        var later = new Receiver();
        // Added first, so it runs before the listener it removes; that one still gets event 1
        // because a delivery goes to the listeners present when it began.
        Events.AddListenerTrigger(Id, _ => Events.RemoveListenerTrigger(Id, later.OnEvent));
        Events.AddListenerTrigger(Id, later.OnEvent);

        Events.InvokeTrigger(Id, 1);
        Events.InvokeTrigger(Id, 2);

        Assert.Equal(new object?[] { 1 }, later.got);
    }

    [Fact]
    public void A_listener_added_during_delivery_hears_from_the_next_event_on()
    {
        var late = new Receiver();
        var added = false;
        Events.AddListenerTrigger(Id, _ =>
        {
            // Registers the late listener on the first event only; it misses event 1 and gets
            // event 2.
            if (added) return;
            added = true;
            Events.AddListenerTrigger(Id, late.OnEvent);
        });

        Events.InvokeTrigger(Id, 1);
        Events.InvokeTrigger(Id, 2);

        Assert.Equal(new object?[] { 2 }, late.got);
    }

    [Fact]
    public void A_throwing_listener_is_logged_and_the_others_still_run()
    {
        var before = new Receiver();
        var after = new Receiver();
        Events.AddListenerTrigger(Id, before.OnEvent);
        Events.AddListenerTrigger(Id, _ => throw new InvalidOperationException("listener broke"));
        Events.AddListenerTrigger(Id, after.OnEvent);

        Events.InvokeTrigger(Id, 5);

        Assert.Single(before.got);
        Assert.Single(after.got);
        // The log entry must hold the exception's text as well as the event id, here "event 11".
        Assert.Contains(Errors, e => e.Contains("listener broke") && e.Contains($"event {Id}"));
    }

    [Fact]
    public void Raising_an_event_with_no_listener_does_nothing()
    {
        Events.InvokeTrigger(3, 1);
        Events.InvokeUI(3, null);

        // Now the id has had a listener and lost it again, which must be as quiet as an id that
        // never had one.
        var r = new Receiver();
        Events.AddListenerTrigger(3, r.OnEvent);
        Events.RemoveListenerTrigger(3, r.OnEvent);
        Events.InvokeTrigger(3, 2);

        Assert.Empty(r.got);
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_two_channels_keep_their_listeners_apart()
    {
        var ui = new Receiver();
        var trigger = new Receiver();
        // Both channels use the same id, so only the channel can keep the two apart.
        Events.AddListenerUI(Id, ui.OnEvent);
        Events.AddListenerTrigger(Id, trigger.OnEvent);

        Events.InvokeUI(Id, "ui");
        Events.InvokeTrigger(Id, "trigger");

        Assert.Equal(new object?[] { "ui" }, ui.got);
        Assert.Equal(new object?[] { "trigger" }, trigger.got);
    }

    [Fact]
    public void A_listener_added_twice_needs_two_removals()
    {
        var r = new Receiver();
        Events.AddListenerTrigger(Id, r.OnEvent);
        Events.AddListenerTrigger(Id, r.OnEvent);

        // Takes away one of the two entries, so event 1 arrives once; the second removal leaves
        // none for event 2.
        Events.RemoveListenerTrigger(Id, r.OnEvent);
        Events.InvokeTrigger(Id, 1);
        Events.RemoveListenerTrigger(Id, r.OnEvent);
        Events.InvokeTrigger(Id, 2);

        Assert.Equal(new object?[] { 1 }, r.got);
    }
}
