/*
 * Runs a strip of game cards that scrolls back to its beginning when opened. Show resets the
 * scrollbar, hides the ad banner and staggers the card animations, while Hide restores the banner
 * and stops the scroll tween. OnStart wires the buttons and starts FitCards, which sizes the cards
 * a frame later.
 */
namespace Wishnook.Game.Ads;

/// <summary>A scrolling strip of the maker's other games, whose cards come to life one after another.</summary>
public sealed class CrossPromoScrollMenu : Menu
{
    public Button closeButton = null!;
    public StackLayout horizontalLayoutGroup = null!;
    public Scrollbar scrollbar = null!;
    public List<CrossPromoItem> crossPromoItems = [];
    public float delayStepToAnimateItems = 4, firstOpenScrollBarUpdateTime = 0.2f;

    Tween? scrollBack;

    public override void Show()
    {
        base.Show();
        scrollbar.Value = 0;
        AdsService.Instance.HideBanner();
        // With the default step of 4, the cards get delays of 0, 4, 8 and so on in list order.
        foreach (var (index, card) in crossPromoItems.Index())
            card.PlayAnimationWithDelay(index * delayStepToAnimateItems);
    }

    public override void Hide()
    {
        base.Hide();
        AdsService.Instance.ShowBanner();
        scrollBack?.Kill();
    }

    public void Close()
    {
        SoundManager.Instance.PlaySound(AudioClipID.button);
        GoBack();
    }

    protected override void OnStart()
    {
        closeButton.Clicked += Close;
        crossPromoItems.ForEach(card => card.OnPlayButtonClick += GoBack);
        StartRoutine(FitCards());
    }

    IEnumerator FitCards()
    {
        yield return null;
        // The layout is rebuilt before the cards update their widths, so that they work from
        // current measurements.
        Layout.Rebuild(horizontalLayoutGroup.Rect);
        crossPromoItems.ForEach(card => card.UpdateWidth());
        scrollBack = Tween.Value(this, scrollbar.Value, 0, firstOpenScrollBarUpdateTime, value => scrollbar.Value = value)
            .Eased(Ease.Linear).Unscaled();
    }
}
