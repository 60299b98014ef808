namespace Wishnook.Game.Player;

/// <summary>The base of fixed devices. As it is, it accepts anything and reports it.</summary>
public class InterfaceApplyItem : Interactable, IInterfaceApplyItem
{
    public event Action<Item?>? onApply;

    public virtual HandsAnimationSettings? ApplyAnimation { get; set; }

    public virtual bool CanInteract(Item? item) => true;

    public virtual bool CanApply(Item? item) => true;

    public virtual bool IsAppropriateItem(Item? item) => CanApply(item);

    public virtual void StartInteraction(Item? item, IItemHolder holder) { }

    public virtual void ApplyProcess(Item? item, IItemHolder holder, string animationEventKey) { }

    public virtual void Apply(Item? item, IItemHolder holder) => onApply?.Invoke(item);
}
