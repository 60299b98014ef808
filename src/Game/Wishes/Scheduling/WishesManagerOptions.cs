namespace Wishnook.Game.Wishes;

public sealed class WishesManagerOptions : Asset
{
    /// <summary>Zero or less means no limit.</summary>
    public int maxWishes = 3;

    public float timeBetweenWishes = 15;
    public Vector3 wishPopupPositionOffset;

    /// <summary>A wish that cannot start is tried again before any other, as a scripted order needs.</summary>
    public bool keepsOrder;

    public void SetMaxWishes(int max) => maxWishes = max;

    public void SetWishDelay(float seconds) => timeBetweenWishes = seconds;
}
