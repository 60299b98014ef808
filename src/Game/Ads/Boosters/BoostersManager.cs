/*
 * Runs one countdown through three phases: hidden for timeHide, offering for timeShow, and active
 * for boosterTime once an ad was watched. Update moves on when the timer runs out, ShowBooster
 * hands the visual ActivateBooster as its tap action, and OnAdAnswered grants the bonus. The flags
 * hided and isBoosterActive tell the phases apart, and the end time is stored so that OnStart can
 * resume an active phase.
 */
namespace Wishnook.Game.Ads;

public sealed record BoosterData(Booster Booster, BoosterContainerVisual Visual);

/// <summary>Now and then offers a bonus on the HUD for a rewarded ad. Its phases run on unscaled time.</summary>
public sealed class BoostersManager : AbstractSingleton<BoostersManager>
{
    const string BoosterTimeKey = "BoosterTime";

    public BoosterData[] boosterDatas = [];
    public string _rewardWatchKeyMessage = "reward_watch";
    public string _expBoosterKeyMessage = "exp_booster";
    public string _mainScreenKeyMessage = "main_screen";
    public float boosterTime = 30;
    public float timeShow = 30;
    public float timeHide = 60;

    BoosterData? currentActiveBooster;
    /// <summary>
    /// False at the start, so the first timer to run out leads to HideBooster and the hidden wait.
    /// </summary>
    bool hided;
    float timer;

    public bool isBoosterActive { get; private set; }

    public void ActivateBooster() => AdsService.Instance.ShowRewarded(OnAdAnswered, "rew_exp_main");

    protected override void OnEnable() => Events<GameEvents>.AddListener<int>(GameEvents.OnMaxLevelReached, OnMaxLevelReached);

    protected override void OnDisable() => Events<GameEvents>.RemoveListener<int>(GameEvents.OnMaxLevelReached, OnMaxLevelReached);

    protected override void OnStart()
    {
        foreach (var data in boosterDatas)
            data.Visual.Initialize(data.Booster);

        // A booster accepted just before the house was left has been paid for; it only runs out.
        if (StoredDate.Read(BoosterTimeKey) - Time.UtcNow is { TotalSeconds: > 1 and var left })
        {
            isBoosterActive = true;
            // Capped in case the clock was set back: an end 500 seconds ahead counts as 30 by
            // default.
            timer = MathF.Min((float)left, boosterTime);
        }
    }

    protected override void Update()
    {
        timer -= Time.UnscaledDelta;
        if (timer > 0)
            return;
        // An active booster has no offer on screen any more, so there is nothing to animate.
        if (!hided)
            HideBooster(immediately: isBoosterActive);
        else if (boosterDatas.Length > 0)
            ShowBooster(Rng.Pick(boosterDatas));
    }

    void ShowBooster(BoosterData data)
    {
        // The timer stays run out, so the next Update picks again.
        if (!data.Booster.CanActivate)
            return;
        currentActiveBooster = data;
        hided = false;
        timer = timeShow;
        data.Visual.Show(immediately: false, ActivateBooster);
    }

    void HideBooster(bool immediately)
    {
        isBoosterActive = false;
        hided = true;
        timer = timeHide;
        currentActiveBooster?.Visual.Hide(immediately);
    }

    void OnAdAnswered(bool watched)
    {
        if (!watched)
            return;
        if (currentActiveBooster is { } offer)
        {
            isBoosterActive = true;
            // Makes the end of this phase lead to HideBooster rather than to a new offer.
            hided = false;
            timer = boosterTime;
            offer.Booster.ActivateBooster();
            offer.Visual.SetBattleInteractableStatus(false);
            offer.Visual.Hide(immediately: false);
        }

        StoredDate.Write(BoosterTimeKey, Time.UtcNow.AddSeconds(boosterTime));
        AnalyticsService.Instance.SendEvent(
            AnalyticsProviderType.AppMetrica, _rewardWatchKeyMessage, (_expBoosterKeyMessage, _mainScreenKeyMessage));
    }

    void OnMaxLevelReached(int level)
    {
        HideBooster(immediately: true);
        // Stops the countdown, and with it all further offers.
        Enabled = false;
    }
}
