namespace Jorn.Interactions;

/// <summary>A way in which the player acts.</summary>
public interface IInteractAbility
{
    int PriorityWeight { get; }

    /// <summary>It is busy, and no ability after it may act in this frame.</summary>
    bool running { get; }

    /// <param name="interf">None asks whether it can act without a target.</param>
    bool CanUse(IInteractable? interf);

    /// <summary>True when the ability took the interaction.</summary>
    bool InteractWith(IInteractable interf);

    /// <summary>Acts without a target; true when it did.</summary>
    bool Use();
}
