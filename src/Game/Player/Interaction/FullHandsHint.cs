namespace Wishnook.Game.Player;

/// <summary>Says why nothing happens when the player reaches for one thing while holding another.</summary>
public sealed class FullHandsHint : Component
{
    /// <summary>A hand that jerks the crosshair off a small thing as it clicks must not hide the hint before it is read.</summary>
    const float LeastSeconds = 1.5f;

    public InteractionCommunicator communicator = null!;
    public TakeItemAbility hands = null!;
    public Entity hint = null!;

    Item? refused;
    float shownFor;

    protected override void LateUpdate()
    {
        // The hands' own refusal counts, whatever else the same click reached; not a pet's, which often stands in
        // front of the very thing that the held item is for.
        if (hands.refusedFrame == Time.Frame && hands.refusedItem is { } item && item.Get<Pet>() is null)
            (refused, shownFor) = (item, 0);
        shownFor += Time.UnscaledDelta;
        var lookedAway = shownFor > LeastSeconds && communicator.finder.currentInteractable?.Interface != refused;
        if (hands.currentItem is null || hands.animating || lookedAway)
            refused = null;
        hint.ActiveSelf = refused is not null;
    }
}
