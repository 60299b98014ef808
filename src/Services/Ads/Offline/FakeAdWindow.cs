/*
 * Shows one promotion picture whose close button replaces a countdown once it runs out; the
 * provider opens the window and also closes it, by way of HideFakeAd.
 */
namespace Vantrel.Services.Ads;

/// <summary>The offline promotion's window, which can be closed only after a countdown.</summary>
public sealed class FakeAdWindow : Component
{
    public VantrelAdsProvider _vlAdProvider = null!;
    public Button _closeAdButton = null!;
    public Image _adImage = null!;
    public Label _timerText = null!;
    public float _blockAdTimeMax = 6;

    float _blockCloseWindowTimer;
    string _imageURL = "";

    public void ShowFakeAd(Sprite gameImage, string url)
    {
        _blockCloseWindowTimer = _blockAdTimeMax;
        _adImage.Sprite = gameImage;
        _imageURL = url;
        ShowCountdown();
        Entity.ActiveSelf = true;
    }

    /// <summary>
    /// The provider must do the closing: hiding the entity here would leave the game muted and its
    /// time stopped.
    /// </summary>
    public void HideFakeAd() => _vlAdProvider.TryHideAd(AdType.Interstitial, null);

    public void GoToUrl() => App.OpenUrl(_imageURL);

    protected override void Update()
    {
        if (_blockCloseWindowTimer <= 0)
            return;
        // The provider holds the time scale at zero while the window is open, so the countdown
        // needs unscaled time.
        _blockCloseWindowTimer -= Time.UnscaledDelta;
        ShowCountdown();
    }

    void ShowCountdown()
    {
        var isBlocked = _blockCloseWindowTimer > 0;
        // BitDecrement puts a whole number into the second below it: 6 reads 5, 5.5 reads 5, and 5
        // reads 4.
        _timerText.Text = $"{(int)MathF.BitDecrement(_blockCloseWindowTimer)}";
        _timerText.Entity.ActiveSelf = isBlocked;
        _closeAdButton.Entity.ActiveSelf = !isBlocked;
    }
}
