namespace Wishnook.Game.Wishes;

/// <summary>A wish that shows one of the house's playthings in its bubble, and is fulfilled by handing the pet one.</summary>
public abstract class PlaythingWish<T> : Wish where T : Plaything
{
    /// <summary>None in a house without any.</summary>
    public T? desiredToy { get; private set; }

    /// <summary>The one that the pet was given.</summary>
    protected T? toy { get; set; }

    public override bool IsAppropriateItem(Item? item) => item is T;

    protected void ChooseToy()
    {
        if (World.FindAll<T>() is { Count: > 0 } toys)
            icon = (desiredToy = Rng.Pick(toys)).icon;
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (IsCalling && toy is null)
            yield return null;
        Satisfied();
    }
}
