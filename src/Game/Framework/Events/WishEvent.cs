/*
 * Raises a channel that carries one Wish, stored before Raise so that listeners can read it from
 * the channel.
 */
namespace Wishnook.Game.Framework;

public sealed class WishEvent : AbstractGameEvent
{
    public string eventName = "";

    /// <summary>Set only during a raise.</summary>
    public Wish? wish { get; private set; }

    public void Trigger(Wish wish)
    {
        this.wish = wish;
        Raise();
    }

    public override void Reset() => wish = null;
}
