namespace Jorn.Interactions;

/// <summary>The base of all items and devices.</summary>
public class Interactable : Component, IInteractable
{
    public string interactableName = "";
    public Sprite? _interactionIcon;
    public int _priority;

    public int priority => _priority;
    public virtual string interfaceName => interactableName.Length > 0 ? interactableName : Entity.Name;
    public virtual Sprite? interfaceIcon => _interactionIcon;
    public virtual bool Active => Enabled;
    public virtual IInteractable Interface => this;

    public virtual Type InterfaceType() => typeof(Interactable);

    public virtual void OnInteract(IInteractAbility ability) { }

    public virtual void OnFocusGet() { }

    public virtual void OnFocusLost() { }

    public void SetInteractableName(string name) => interactableName = name;

    /// <summary>Heard from here, unless another place is given. Returns the handle that stops it.</summary>
    protected int PlaySound(AudioClipID sound, Entity? at = null, bool loop = false) =>
        SoundManager.Instance.PlaySound(sound, loop, at ?? Entity);
}
