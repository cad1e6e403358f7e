/*
 * Exercises the static event bus: subscribing and unsubscribing by subscriber and event name, with
 * and without an argument, and invoking. Subscribers write to a shared call list, so a test can
 * check both who ran and in what order. Because the bus outlives a test, the event name is unique
 * to the test instance and Dispose takes the subscriptions away again.
 */
using Bus = vantrel.EventBus.EventBus;

namespace Cavora.Common.Tests.EventBus;

public class EventBusTests : EngineTest
{
    /// <summary>
    /// A new name per test instance keeps subscriptions of other tests out of the counts and call
    /// lists.
    /// </summary>
    private readonly string _event = "event-" + Guid.NewGuid().ToString("N");
    private readonly List<string> _calls = new();
    private readonly object _a = new();
    private readonly object _b = new();

    public override void Dispose()
    {
        // Runs after tests that subscribed nothing too, so unsubscribing an unknown pair has to be
        // harmless.
        foreach (var subscriber in new[] { _a, _b })
        {
            Bus.Unsubscribe(subscriber, _event);
            Bus.Unsubscribe<int>(subscriber, _event);
        }
        base.Dispose();
    }

    [Fact]
    public void InvokeWithoutSubscribersDoesNothing()
    {
        Bus.Invoke(_event);
        Bus.Invoke(_event, 5);
        // Invoking must not leave an empty entry behind for an unknown event.
        Assert.False(Bus.eventTableNoParams.ContainsKey(_event));
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void SubscribersRunInOrderAndRepeatedSubscriptionsChain()
    {
        Bus.Subscribe(_a, _event, () => _calls.Add("a1"));
        Bus.Subscribe(_b, _event, () => _calls.Add("b"));
        Bus.Subscribe(_a, _event, () => _calls.Add("a2"));
        Bus.Invoke(_event);
        // a2 runs before b although it was subscribed later: it joins the entry _a already has, so
        // the table holds two entries for three callables.
        Assert.Equal(["a1", "a2", "b"], _calls);
        Assert.Equal(2, Bus.eventTableNoParams[_event].Count);
    }

    [Fact]
    public void UnsubscribingLastSubscriberRemovesTheEvent()
    {
        Bus.Subscribe(_a, _event, () => _calls.Add("a"));
        Bus.Subscribe(_b, _event, () => _calls.Add("b"));
        Bus.Unsubscribe(_a, _event);
        Bus.Invoke(_event);
        Assert.Equal(["b"], _calls);
        Bus.Unsubscribe(_b, _event);
        Assert.False(Bus.eventTableNoParams.ContainsKey(_event));
    }

    [Fact]
    public void UnsubscribingDuringInvokeWorksOnACopy()
    {
        Bus.Subscribe(_a, _event, () =>
        {
            _calls.Add("a");
            Bus.Unsubscribe(_a, _event);
            Bus.Unsubscribe(_b, _event);
        });
        Bus.Subscribe(_b, _event, () => _calls.Add("b"));
        Bus.Invoke(_event);
        Bus.Invoke(_event);
        // The first Invoke still reaches b after a has unsubscribed it; the second finds nobody.
        Assert.Equal(["a", "b"], _calls);
        Assert.False(Bus.eventTableNoParams.ContainsKey(_event));
    }

    [Fact]
    public void TypedInvokeSkipsOtherArgumentTypes()
    {
        Bus.Subscribe<int>(_a, _event, n => _calls.Add("int " + n));
        Bus.Subscribe<string>(_b, _event, s => _calls.Add("string " + s));
        Bus.Subscribe(_a, _event, () => _calls.Add("none"));
        Bus.Invoke(_event, 7);
        Bus.Invoke(_event, "x");
        // The callable without parameters stays silent, since a typed Invoke looks only for
        // callables of its own argument type.
        Assert.Equal(["int 7", "string x"], _calls);
        // Dispose covers only the plain and int subscriptions, so the string one is removed here.
        Bus.Unsubscribe<string>(_b, _event);
    }

    [Fact]
    public void TypedCallablesOfOneSubscriberChainOnlyWithTheSameType()
    {
        Bus.Subscribe<int>(_a, _event, n => _calls.Add("first " + n));
        Bus.Subscribe<int>(_a, _event, n => _calls.Add("second " + n));
        Bus.Subscribe<string>(_a, _event, s => _calls.Add("wrong " + s));
        Bus.Invoke(_event, 1);
        Assert.Equal(["first 1", "second 1"], _calls);
        // The string callable cannot join _a's int chain; the mismatch goes to the log and the
        // chain still runs.
        Assert.True(log.Contains("another argument type"));
    }

    [Fact]
    public void AFailingSubscriberDoesNotStopTheOthers()
    {
        Bus.Subscribe(_a, _event, () => throw new InvalidOperationException("boom"));
        Bus.Subscribe(_b, _event, () => _calls.Add("b"));
        Bus.Invoke(_event);
        Assert.Equal(["b"], _calls);
        // The exception is caught inside Invoke and its message logged.
        Assert.True(log.Contains("boom"));
    }
}
