namespace Wishnook.Game.Framework;

// Paying the player, with icons that fly to where the amount is shown.
public sealed partial class GameController
{
    public void AddScore(int score, Entity? sample = null, Entity? target = null, Entity? from = null, Action? onFinish = null)
    {
        Progression.AddScore(score);
        onFinish?.Invoke();
    }

    public void AddTickets(int score, Action? onFinish = null, Entity? sample = null, Entity? target = null, Entity? from = null)
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Ticket, score));
        onFinish?.Invoke();
    }

    public void AddBalls(int score, Action? onFinish = null, Entity? sample = null, Entity? target = null, Entity? from = null)
    {
        CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, score));
        onFinish?.Invoke();
    }
}
