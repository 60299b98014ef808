/*
 * Forwards name, icon, type and activity to a live target, and hands abilities that target through
 * Interface, so they act on it and not on the provider.
 */
namespace Wishnook.Game.Player;

/// <summary>Stands in for an interactable that lives elsewhere. Without one, no ability accepts it.</summary>
public sealed class InteractableProvider : Interactable
{
    public Interactable? interactable;
    public IInteractable? interactableInterf;

    public override string interfaceName => Target?.interfaceName ?? "";
    public override Sprite? interfaceIcon => Target is { } target ? target.interfaceIcon : _interactionIcon;
    public override bool Active => Enabled && Target is { Active: true };
    public override IInteractable Interface => Target ?? this;

    /// <summary>
    /// The field interactable wins; interactableInterf counts only when that is unset or destroyed.
    /// </summary>
    IInteractable? Target => interactable.IfAlive() ?? interactableInterf.IfAlive();

    public override Type InterfaceType() => Target?.InterfaceType() ?? typeof(InteractableProvider);
}
