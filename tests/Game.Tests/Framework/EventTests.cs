/*
 * Checks three ways the game passes signals: the static event bus, the GameEvent channel and the
 * GameAction gate. Listeners write what they hear into one shared list, so a single comparison
 * covers order, number of calls and payload. Objects that are destroyed while registered get a
 * frame to go before the next signal is sent.
 */
using Bus = DesignAssistanceSystem.Events.Events<Wishnook.Game.Framework.GameEvents>;

namespace Wishnook.Game.Tests.Framework;

public class EventTests : WorldTest
{
    const GameEvents Id = GameEvents.OnMenuClosed;

    readonly List<string> heard = [];

    [Fact]
    public void TypedListenersComeFirstAndAnInvokeKeepsTheListenersItBeganWith()
    {
        Bus.AddListener(Id, () => heard.Add("bare"));
        Bus.AddListener<string>(Id, Once);
        Bus.AddListener<string>(Id, Once);
        Bus.Invoke(Id, "a");
        Bus.Invoke(Id, "b");
        // The first invoke calls both registrations of Once, though the first call already removes
        // one, and then the bare listener that was added earliest. The second finds the bare one
        // alone.
        Assert.Equal(["a", "a", "bare", "bare"], heard);

        void Once(string text)
        {
            heard.Add(text);
            Bus.RemoveListener<string>(Id, Once);
        }
    }

    [Fact]
    public void TheFirstUseFixesTheArgumentsUntilTheBusIsCleared()
    {
        // With no listener present, this still ties the event to one string. The bare listener
        // fits any arguments, but the call with two ints is logged and reaches nobody, as the
        // final list shows.
        Bus.Invoke(Id, "text");
        Bus.AddListener(Id, () => heard.Add("bare"));
        Bus.Invoke(Id, 1, 2);
        Assert.Equal(["<Events>: event \"OnMenuClosed\" exist, but type missmatch!"], Errors);

        Bus.Clear();
        Bus.AddListener<int, int>(Id, (a, b) => heard.Add($"{a}{b}"));
        Bus.Invoke(Id, 1, 2);
        Assert.Equal(["12"], heard);
    }

    [Fact]
    public void ADestroyedListenerIsSkipped()
    {
        var listener = Place(new Listener());
        Bus.AddListener(Id, listener.Hear);
        Bus.Invoke(Id);
        // Nothing removes the listener from the bus by hand; the destroyed component has to be
        // passed over.
        listener.Entity.Destroy();
        Host.Step();
        Bus.Invoke(Id);
        Assert.Equal(1, listener.Calls);
    }

    [Fact]
    public void AChannelCallsTheLastListenerFirstAndHoldsItsPayloadOnlyMeanwhile()
    {
        var channel = new GameEvent();
        foreach (var name in "ABC")
        {
            var listener = new GenericGameEventListener<GameEvent> { m_Event = channel };
            listener.EventHandler += raised => heard.Add($"{name}{raised.data}");
            // Adding null to an event does nothing, so B alone unsubscribes in the middle of the
            // trigger, and A must still be called after it.
            listener.EventHandler += name == 'B' ? _ => listener.Unsubscribe() : null;
            listener.Subscribe();
        }

        channel.Trigger(1);
        Place(new AppPauseDetector { m_PauseEvent = channel });
        Host.Runtime.SetFocus(false);
        Host.Runtime.SetFocus(true);
        // The two focus changes raise the channel once between them. The bare "C" and "A" show a
        // null payload, so the 1 of the first trigger was not kept.
        Assert.Equal(["C1", "B1", "A1", "C", "A"], heard);
    }

    [Fact]
    public void AGateOpensWhenItsLastForbidderGoesOrIsDestroyed()
    {
        var (gate, doomed, picky) = (new GameAction(), Place(new Listener()), new OnlyNumbers());
        var relay = Place(new GameActionListener { action = gate });
        relay.onForbid += _ => heard.Add("shut");
        relay.onAllow += _ => heard.Add("open");
        relay.onAction += _ => heard.Add("action");

        gate.AddForbidder(picky);
        gate.AddForbidder(doomed);
        gate.RemoveForbidder(picky);
        // Refused, because doomed still forbids although picky has gone. Listener has no
        // IsAllowed, so it blocks outright.
        gate.Raise();
        doomed.Destroy();
        Host.Step();
        gate.Raise();
        Assert.Equal(["shut", "open", "action"], heard);

        gate.AddForbidder(picky);
        Assert.Equal((true, false), (gate.IsActionAllowed(1), gate.IsActionAllowed("one")));
    }

    sealed class Listener : Component
    {
        public int Calls { get; private set; }

        public void Hear() => Calls++;
    }

    sealed class OnlyNumbers : IForbidder
    {
        /// <summary>
        /// A null or a string is refused, so the gate's answer depends on the data passed to it.
        /// </summary>
        public bool IsAllowed(object? data) => data is int;
    }
}
