/*
 * Shows the offer when the ball count is zero and hides it otherwise. Refresh, run on enabling and
 * on currency changes, stores the count; Update compares it with state and plays an animation only
 * when the two disagree. A watched ad and a ticket payment both end in DoGetBall, which adds the
 * ball and hides the offer at once.
 */
namespace Wishnook.Game.Forest;

/// <summary>Offers one ball, for an ad or tickets, while the player has none. Not before the first level-up.</summary>
public sealed class BallOffer : Component
{
    const string Placement = "rew_sphere_forest";

    public Animator anim = null!;
    public Entity ballIcon = null!, flyTarget = null!;
    public Entity[] flyMiddlePoints = [];
    public Entity btnGetAd = null!, btnGetTicket = null!;
    public int adTicketsPrice = 1;

    bool disabled;
    int ballsCount;

    /// <summary>It is on show.</summary>
    public bool state { get; private set; }

    public void GetBall() => AdsService.Instance.ShowRewarded(watched =>
    {
        if (!watched)
            return;
        DoGetBall();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "reward_watch", ("sphere", "forest"));
    }, Placement);

    public void GetBallTickets()
    {
        if (TicketOffers.TryPay(adTicketsPrice))
            DoGetBall();
    }

    public void DoGetBall()
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, 1));
        anim.Play("Hidden");
        // Cleared by hand so that Update does not play Hide as well: with one ball, state and
        // (ballsCount == 0) are both false.
        state = false;
        FlyingCoins.Instance.Run(1, ballIcon, ballIcon, flyTarget, parent: Entity, middlePoints: flyMiddlePoints);
    }

    protected override void OnEnable()
    {
        CurrencyManager.Instance.OnCurrencyValueChange += Refresh;
        Refresh(CurrencyType.Balls);
    }

    /// <summary>
    /// Read once, since the forest adds no score and the level holds for the visit.
    /// </summary>
    protected override void OnStart() => disabled = ForestSceneManager.Instance.progressionLevel < 1;

    protected override void Update()
    {
        if (disabled || state == (ballsCount == 0))
            return;
        state = !state;
        anim.Play(state ? "Appear" : "Hide");
    }

    protected override void OnDisable() => CurrencyManager.Existing?.OnCurrencyValueChange -= Refresh;

    void Refresh(CurrencyType changed)
    {
        ballsCount = MonsterBallsManager.BallsCount;
        TicketOffers.ShowPayButton(btnGetAd, btnGetTicket, adTicketsPrice);
    }
}
