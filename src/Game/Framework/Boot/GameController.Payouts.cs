namespace Wishnook.Game.Framework;

// Paying the player, with icons that fly to where the amount is shown.
public sealed partial class GameController
{
    const int ScoreIcons = 10, CurrencyIcons = 3;
    const float RingPauseSeconds = 0.75f;

    public ProgressionUI progressionUI = null!;

    /// <summary>The icons that fly, unless the caller has its own. They also start from where these stand.</summary>
    public Entity flyingCoinPrefab = null!, flyingTicketPrefab = null!, flyingBallPrefab = null!;

    public Entity flyTo = null!, flyToTicket = null!, flyToBall = null!;
    public Entity flyParent = null!;

    public void AddScore(int score, Entity? sample = null, Entity? target = null, Entity? from = null, Action? onFinish = null)
    {
        Progression.AddScore(score);
        Fly(ScoreIcons, sample ?? flyingCoinPrefab, from, target ?? flyTo, onFinish);
    }

    public void AddTickets(int score, Action? onFinish = null, Entity? sample = null, Entity? target = null, Entity? from = null)
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, score));
        Fly(CurrencyIcons, sample ?? flyingTicketPrefab, from, target ?? flyToTicket, onFinish);
    }

    public void AddBalls(int score, Action? onFinish = null, Entity? sample = null, Entity? target = null, Entity? from = null)
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, score));
        Fly(CurrencyIcons, sample ?? flyingBallPrefab, from, target ?? flyToBall, onFinish);
    }

    // The ring waits, so that it fills as the icons land.
    void Fly(int count, Entity sample, Entity? from, Entity target, Action? onFinish)
    {
        progressionUI.pause = true;
        var start = from.IfAlive() ?? sample;
        FlyingCoins.Instance.Run(count, sample, start, target, unscaledTime: true, flyParent, onLastItemFlyComplete: onFinish);
        ScheduleManager.Instance.Schedule(this, RingPauseSeconds, () => progressionUI.pause = false, useUnscaledTime: true);
    }
}
