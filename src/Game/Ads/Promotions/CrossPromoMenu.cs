/*
 * Fits a set of game cards into the window and opens the store page of the chosen one. Show scales
 * the cards, starts them idle and queues their play animations, whose pending calls stay in tweens
 * until OnDisable kills them. currPromo links the picture drawn at random in Show to the
 * parameterless GoToURL, and the overload with an index replaces it first. Show hides the ad
 * banner and Hide brings it back.
 */
namespace Wishnook.Game.Ads;

/// <summary>A card for each of the maker's other games.</summary>
public sealed class CrossPromoMenu : Menu
{
    public const string IDLE_ANIMATION = "Idle";
    public const string PLAY_ANIMATION = "Play";

    /// <summary>The room that a card takes at full size, with its gap.</summary>
    public const float CardPitch = 494;

    const float SideMargins = 200;

    public Image? image;
    public TiledImage? backMoveImage;
    public float xSpeed = -0.5f;
    public UiRect parent = null!;
    public List<PromoSettings> promos = [];

    readonly List<Tween> tweens = [];
    int currPromo;

    public override void Show()
    {
        ShowSimple();
        uiSoundWindowComponent.WindowOpenSoundPlay();
        // With a parent 1920 wide, four cards get (1920 - 200) / (494 * 4) = 0.87, while three
        // would get 1.16 and are held at 1. An empty list never reaches the division.
        foreach (var promo in promos)
            StartCard(promo, scale: MathF.Min(1, (parent.Width - SideMargins) / (CardPitch * promos.Count)));
        if (promos.Count > 0)
        {
            currPromo = Rng.Range(0, promos.Count);
            image?.Sprite = promos[currPromo].image;
        }

        AdsService.Instance.HideBanner();
    }

    public override void Hide()
    {
        base.Hide();
        AdsService.Instance.ShowBanner();
    }

    public void ShowSimple() => base.Show();

    public void GoToURL(int index)
    {
        currPromo = index;
        GoToURL();
    }

    public void GoToURL()
    {
        // An index outside promos, or an empty list, gives null here, so the window stays open and
        // no event is sent.
        if (promos.ElementAtOrDefault(currPromo) is not { } promo)
            return;
        GoBack();
        App.OpenUrl(promo.urlAndroid);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "crosspromo_" + promo.name);
    }

    protected override void Update() => backMoveImage?.Offset += new Vector2(xSpeed * Time.UnscaledDelta, 0);

    protected override void OnDisable()
    {
        // A delayed call left alive would still start its card's animation after the window is
        // disabled.
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }

    void StartCard(PromoSettings promo, float scale)
    {
        promo.card.Entity.LocalScale = new(scale);
        promo.animator.Enabled = true;
        promo.animator.Play(IDLE_ANIMATION);
        tweens.Add(Tween.DelayedCall(this, promo.durationOffsetAnimatorPlayTime, () => promo.animator.Play(PLAY_ANIMATION)).Unscaled());
    }

    public sealed class PromoSettings
    {
        public string name = "";

        /// <summary>The store page.</summary>
        public string urlAndroid = "";

        public Sprite? image;
        public UiRect card = null!;
        public Animator animator = null!;

        /// <summary>Seconds before the card starts to play.</summary>
        public int durationOffsetAnimatorPlayTime;
    }
}
