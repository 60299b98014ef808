namespace Wishnook.Game.Wishes;

// The wish as a target of the player's hands.
public abstract partial class Wish : IInteractable, IInterfaceApplyItem
{
    public virtual string interfaceName => Entity.Name;
    public virtual HandsAnimationSettings? ApplyAnimation => null;

    int IInteractable.priority => 0;
    bool IInteractable.Active => Enabled;
    IInteractable IInteractable.Interface => this;
    Sprite? IInteractable.interfaceIcon => _interfaceIcon;

    public virtual bool CanInteract(Item? item) => true;

    public virtual bool CanApply(Item? item) => item is not null && IsCalling;

    public virtual bool IsAppropriateItem(Item? item) => false;

    public virtual void StartInteraction(Item? item, IItemHolder holder) { }

    public virtual void Apply(Item? item, IItemHolder holder)
    {
        if (item is not null)
            Events<GameEvents>.Invoke(GameEvents.OnWrongItem, Require<Pet>());
    }

    public virtual void OnFocusGet() { }

    public virtual void OnFocusLost() { }

    Type IInteractable.InterfaceType() => typeof(Interactable);

    void IInteractable.OnInteract(IInteractAbility ability) { }

    void IInterfaceApplyItem.ApplyProcess(Item? item, IItemHolder holder, string animationEventKey) { }

    /// <summary>Fails the wish, unless the item is one that pets forgive or the wish was decided while the hands moved.</summary>
    protected void TakeOffence(Item? offered)
    {
        if (offered is not { sendEventOnTake: true } && !IsDone())
            Failed();
    }
}
