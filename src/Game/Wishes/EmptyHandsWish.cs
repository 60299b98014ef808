namespace Wishnook.Game.Wishes;

/// <summary>The pet wants the player's empty hands, and cannot be picked up while it waits for them. Any item fails the wish.</summary>
public abstract class EmptyHandsWish : Wish
{
    protected bool wait;

    public override bool CanApply(Item? item) => IsCalling && wait;

    public override bool IsAppropriateItem(Item? item) => item is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (item is null)
            wait = false;
        else
            Failed();
    }

    protected virtual void OnWaitOver() { }

    protected override IEnumerator WaitAtPoint()
    {
        wait = true;
        HoldPet();
        Activated();
        while (wait && IsCalling)
            yield return null;
        OnWaitOver();
        ReleasePet();
        Satisfied();
    }
}
