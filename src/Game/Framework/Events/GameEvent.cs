/*
 * Raises a channel with an untyped payload, stored before Raise so that listeners can read it from
 * the channel.
 */
namespace Wishnook.Game.Framework;

public class GameEvent : AbstractGameEvent
{
    public string eventName = "";

    /// <summary>Set only during a raise.</summary>
    public object? data { get; private set; }

    public void Trigger(object? data)
    {
        this.data = data;
        Raise();
    }

    public override void Reset() => data = null;
}
