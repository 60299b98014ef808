using Wishnook.Content.Tables;

namespace Wishnook.Playing.Playthroughs;

/// <summary>Notes when things happened in a playthrough, so that its pace can be judged.</summary>
public sealed class Diary
{
    const int FramesPerLook = 15;

    readonly PlaySession game;
    readonly List<(float Minute, OrvellePointInfo Mark)> rewards = [];
    readonly WishNotes<float> dealtAt = new();
    int frames;
    float? arrivedHome;
    float idleSeconds, lull;

    public Diary(PlaySession game)
    {
        this.game = game;
        game.Host.Stepped += Observe;
    }

    /// <summary>Of play, across restarts.</summary>
    public float Minutes => frames / (60f * Time.FramesPerSecond);

    /// <summary>From arriving home until a pet first called.</summary>
    public float? SecondsToFirstWish { get; private set; }

    /// <summary>The marks of the pass, as the score reached them.</summary>
    public IReadOnlyList<(float Minute, OrvellePointInfo Mark)> Rewards => rewards;

    public float IdleShare => idleSeconds / (60 * Minutes);

    /// <summary>The most seconds in a row with nothing to do.</summary>
    public float LongestLull { get; private set; }

    /// <summary>The wish that held one of the house's few slots for longest, heard or not.</summary>
    public (float Seconds, string Id) LongestWish { get; private set; } = (0, "none");

    public void NoteIdle(float seconds)
    {
        idleSeconds += seconds;
        LongestLull = MathF.Max(LongestLull, lull += seconds);
    }

    public void NoteBusy() => lull = 0;

    void Observe()
    {
        if (++frames % FramesPerLook != 0)
            return;
        dealtAt.ForgetEnded();
        if (game.Scene != "House" || GameStateManager.IsLoading)
            return;
        arrivedHome ??= Minutes;
        foreach (var record in WishesManager.Instance.CharactersList)
        {
            if (record.currentWish is { silent: false } wish)
                Observe(wish);
        }

        if (GameTables.Current.Pass.points.ElementAtOrDefault(rewards.Count) is { } next && game.Score >= next.Score)
            rewards.Add((Minutes, next));
    }

    void Observe(Wish wish)
    {
        var dealt = dealtAt.NoteOnce(wish, Minutes);
        if (wish.wasActivated)
            SecondsToFirstWish ??= (Minutes - arrivedHome) * 60;
        if ((Minutes - dealt) * 60 is var seconds && seconds > LongestWish.Seconds)
            LongestWish = (seconds, wish.wishId);
    }
}
