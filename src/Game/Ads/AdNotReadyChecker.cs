namespace Wishnook.Game.Ads;

/// <summary>On a button that starts a rewarded ad: while there is none to be had, it shows that, and says so when tapped.</summary>
public sealed class AdNotReadyChecker : Component
{
    const float PollSeconds = 0.1f;

    /// <summary>The ad icon, and the waiting sign that takes its place.</summary>
    public Entity tv = null!, circle = null!;

    /// <summary>None where the window has words of its own.</summary>
    public Entity? message;

    bool prevState = true;
    float timer;

    /// <summary>The button's taps while an ad is ready. What is bound to the button itself runs regardless.</summary>
    public event Action? Clicked;

    public void HideMessage() => message?.ActiveSelf = false;

    protected override void OnStart() => Require<Button>().Clicked += OnClick;

    protected override void OnDisable() => HideMessage();

    protected override void Update()
    {
        if ((timer -= Time.UnscaledDelta) > 0)
            return;
        timer = PollSeconds;
        var ready = AdsService.Instance.IsAdReady(AdType.Rewarded);
        if (ready == prevState)
            return;
        prevState = ready;
        tv.ActiveSelf = ready;
        circle.ActiveSelf = !ready;
        if (ready)
            HideMessage();
    }

    void OnClick()
    {
        if (prevState)
            Clicked?.Invoke();
        else
            message?.ActiveSelf = true;
    }
}
