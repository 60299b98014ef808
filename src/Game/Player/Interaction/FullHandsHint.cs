namespace Wishnook.Game.Player;

/// <summary>Says why nothing happens when the player reaches for one thing while holding another.</summary>
public sealed class FullHandsHint : Component
{
    const float Seconds = 3;

    public InteractionCommunicator communicator = null!;
    public TakeItemAbility hands = null!;
    public Entity hint = null!;

    float secondsLeft;

    protected override void LateUpdate()
    {
        secondsLeft -= Time.UnscaledDelta;
        if (hands.currentItem is null || hands.animating)
            secondsLeft = 0;
        else if (VirtualButtons.WasPressed(VirtualButtons.Act) && communicator.ActiveInterface?.Interface is Item { busy: false })
            secondsLeft = Seconds;
        hint.ActiveSelf = secondsLeft > 0;
    }
}
