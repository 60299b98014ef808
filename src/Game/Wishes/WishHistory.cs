namespace Wishnook.Game.Wishes;

/// <summary>The ids of the wishes that its pet has voiced.</summary>
public sealed class WishHistory : Component
{
    public readonly List<string> wishes = [];

    protected override void OnStart() => Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishActivated, Note);

    protected override void OnDestroy() => Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishActivated, Note);

    void Note(Wish wish)
    {
        if (wish.Entity == Entity)
            wishes.Add(wish.wishId);
    }
}
