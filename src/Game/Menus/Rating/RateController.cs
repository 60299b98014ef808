namespace Wishnook.Game.Menus;

/// <summary>Asks for a rating after a few wishes, once for each stay in the house, and then removes itself.</summary>
public sealed class RateController : Component
{
    const float DelaySeconds = 0.5f;

    public int numWishesToShow = 3;

    int numWishes;
    bool shouldShow;

    protected override void OnStart()
    {
        if (Prefs.GetInt(RateMenu.DontRateKey) == 1)
        {
            Destroy();
            return;
        }

        Events<GameEvents>.AddListener(GameEvents.OnInteract, OnInteract);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishDone, OnWishDone);
    }

    // The pause follows the windows a frame late, so both are asked.
    protected override void Update()
    {
        if (!shouldShow || GameController.gamePaused || !UnaskedWindows.MayOpen)
            return;
        UIManager.Instance.Show<RateMenu>();
        Destroy();
    }

    protected override void OnDestroy()
    {
        Events<GameEvents>.RemoveListener(GameEvents.OnInteract, OnInteract);
        Events<WishEvents>.RemoveListener<Wish>(WishEvents.OnWishDone, OnWishDone);
    }

    void OnWishDone(Wish wish) => numWishes++;

    void OnInteract()
    {
        if (numWishes >= numWishesToShow)
            Tween.DelayedCall(this, DelaySeconds, () => shouldShow = true);
    }
}
