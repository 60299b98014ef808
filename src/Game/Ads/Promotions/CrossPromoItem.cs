/*
 * Runs one promotion card. OnStart wires the button and the sticker from the settings,
 * PlayAnimationWithDelay idles and later plays the promotion animation, and a click reports the
 * game and opens its page.
 */
namespace Wishnook.Game.Ads;

/// <param name="UrlAndroid">The store page.</param>
public sealed record CrossPromoItemSettings(string Name, string UrlAndroid, bool IsNew);

/// <summary>One game's card in the promotion strip.</summary>
public sealed class CrossPromoItem : Component
{
    const string CrossPromoEventName = "crosspromo_";

    /// <summary>Without them the card is inert.</summary>
    public CrossPromoItemSettings? crossPromoItemSettings;

    public Button playButton = null!;
    public Entity stickerNew = null!;
    public Animator animator = null!;
    public Image? itemImage;
    /// <summary>
    /// Serves until the image has a texture, whose own ratio then replaces it.
    /// </summary>
    public float widthToHeightRatio = 0.64534885f;

    Tween? tweenAnimationCall;

    /// <summary>Before the page opens.</summary>
    public event Action? OnPlayButtonClick;

    public void PlayAnimationWithDelay(float delay)
    {
        animator.Enabled = true;
        animator.Play(CrossPromoMenu.IDLE_ANIMATION);
        // Only the latest call's delay counts.
        tweenAnimationCall?.Kill();
        tweenAnimationCall = Tween.DelayedCall(this, delay, () => animator.Play(CrossPromoMenu.PLAY_ANIMATION)).Unscaled();
    }

    public void UpdateWidth()
    {
        if (itemImage?.Sprite?.Texture is { } texture)
            widthToHeightRatio = (float)texture.Width / texture.Height;
        // The height is kept: a 600 by 900 texture on a card 300 high gives a width of 200.
        Entity.Rect.Width = Entity.Rect.Height * widthToHeightRatio;
    }

    public void GoToURL()
    {
        // Without an address nothing happens, not even the click event.
        if (crossPromoItemSettings is not { UrlAndroid.Length: > 0 } game)
            return;
        OnPlayButtonClick?.Invoke();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, CrossPromoEventName + game.Name);
        App.OpenUrl(game.UrlAndroid);
    }

    protected override void OnStart()
    {
        if (crossPromoItemSettings is null)
            return;
        playButton.Clicked += GoToURL;
        stickerNew.ActiveSelf = crossPromoItemSettings.IsNew;
    }

    protected override void OnDisable()
    {
        // PlayAnimationWithDelay has to be called again after this, as it turns the animator back
        // on.
        animator.Enabled = false;
        tweenAnimationCall?.Kill();
    }
}
