/*
 * Hides the ad banner while the window is up and brings it back on hiding. OnStart connects the
 * links, and a link followed for the first time closes the window and pays its score.
 */
namespace Wishnook.Game.Menus;

/// <summary>Links to the game's community pages.</summary>
public sealed class SocialMediaMenu : Menu
{
    public PointerTrigger? _backTrigger;
    public Button _backButton = null!;
    public List<SocialPetElement> _elements = [];
    public TiledImage? _backMoveImage;
    public float _xSpeed = -0.5f;

    public override void Show()
    {
        base.Show();
        AdsService.Instance.HideBanner();
    }

    public override void Hide()
    {
        base.Hide();
        AdsService.Instance.ShowBanner();
    }

    public void Close()
    {
        GoBack();
        uiSoundWindowComponent.ButtonTapSoundPlay();
    }

    protected override void OnStart()
    {
        _elements.ForEach(element => element.FirstTimeActivated += Pay);
        _backButton.Clicked += Close;
        // The back trigger is optional; without one nothing is subscribed.
        _backTrigger?.Released += CloseIfCurrent;
    }

    /// <summary>
    /// Runs on unscaled time, so a paused game does not stop it. At -0.5, two seconds move the
    /// offset by -1.
    /// </summary>
    protected override void Update() => _backMoveImage?.Offset += new Vector2(_xSpeed * Time.UnscaledDelta, 0);

    void Pay(int score)
    {
        GoBack();
        GameController.Instance.AddScore(score);
    }
}
