namespace Wishnook.Game.Player;

/// <summary>Something that the player applies the held item to. The item is none for empty hands, and may be a pet's.</summary>
public interface IInterfaceApplyItem
{
    /// <summary>The target's own hands animation; none lets the item's or the default one play.</summary>
    HandsAnimationSettings? ApplyAnimation { get; }

    /// <summary>Asked first; false lets the press go on to the next interactable.</summary>
    bool CanInteract(Item? item);

    /// <summary>Whether <see cref="ApplyProcess"/> and <see cref="Apply"/> will follow.</summary>
    bool CanApply(Item? item);

    /// <summary>False makes the hands show that the item does not fit.</summary>
    bool IsAppropriateItem(Item? item);

    /// <summary>Once for each accepted press, before any animation and whatever <see cref="CanApply"/> answered.</summary>
    void StartInteraction(Item? item, IItemHolder holder);

    /// <summary>At each of the animation's added event keys.</summary>
    void ApplyProcess(Item? item, IItemHolder holder, string animationEventKey);

    /// <summary>When the animation ends; at once for a carried pet.</summary>
    void Apply(Item? item, IItemHolder holder);
}
