namespace Wishnook.Game.Ads.Legacy;

/// <summary>Counts down on a full-screen house ad, and then shows its close button.</summary>
public sealed class Timer : Component
{
    // So that the first number is seen for a moment.
    const float HeadStart = 0.5f;

    public float time;
    public Label lblTimer = null!;
    public Image bar = null!;
    public Entity close = null!;

    float timer;

    protected override void OnEnable() => Show(time + HeadStart);

    protected override void Update()
    {
        if (timer > 0)
            Show(timer - Time.Delta);
    }

    void Show(float left)
    {
        timer = left;
        lblTimer.Text = $"{(int)left}";
        bar.FillAmount = Num.Share(0, time, left);
        lblTimer.Entity.ActiveSelf = left > 0;
        close.ActiveSelf = left <= 0;
    }
}
