namespace Jorn.Interactions;

/// <summary>
/// An interactable that stands in front of what the player is to act on for it, as a pet that waits by its bowl does. A look
/// that meets it finds that thing first, when that is what the line reaches next behind it.
/// </summary>
public interface IStandsInTheWay
{
    /// <summary>The thing behind, or none while the look should stop here.</summary>
    Entity? Behind { get; }
}
