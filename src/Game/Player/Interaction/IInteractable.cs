namespace Jorn.Interactions;

/// <summary>Something that the player can focus and act on.</summary>
public interface IInteractable
{
    /// <summary>Shown on the HUD; also a localisation term.</summary>
    string interfaceName { get; }

    int priority { get; }

    /// <summary>False hides it from every ability.</summary>
    bool Active { get; }

    /// <summary>What abilities act on: itself, or whatever a provider forwards to.</summary>
    IInteractable Interface { get; }

    /// <summary>The crosshair's icon; none for the default one.</summary>
    Sprite? interfaceIcon { get; }

    Type InterfaceType();

    /// <summary>An ability has interacted with it.</summary>
    void OnInteract(IInteractAbility ability);

    void OnFocusGet();

    void OnFocusLost();
}
