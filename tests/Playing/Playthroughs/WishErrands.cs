namespace Wishnook.Playing.Playthroughs;

/// <summary>Serves a wish that is calling, by its script.</summary>
sealed class FulfilWish : Errand
{
    /// <summary>A served pet may take this long to be satisfied, before it is served again.</summary>
    const float EnjoySeconds = 20;

    readonly WishNotes<float> servedAt = new();

    public override int Urgency => 50;

    public override bool TryRun(PlaySession game)
    {
        servedAt.ForgetEnded();
        if (WishesManager.Existing is not { } scheduler)
            return false;
        var calling = scheduler.CharactersList.Select(record => record.currentWish).OfType<Wish>().Where(IsDue);
        if (calling.MinBy(wish => servedAt[wish] ?? 0) is not { } wish)
            return false;

        var script = WishScript.All.FirstOrDefault(script => script.Id == wish.wishId)
            ?? throw new InvalidOperationException($"The robot has no script for {wish.wishId}.");
        try
        {
            script.Fulfil(game.Robot, wish);
        }
        catch (TimeoutException) when (!wish.IsAlive() && !wish.IsDone())
        {
            // The pet has changed its mind meanwhile.
        }

        servedAt.Note(wish, Time.Scaled);
        return true;
    }

    bool IsDue(Wish wish) => wish is { wasActivated: true, silent: false } && !wish.IsDone()
        && !(servedAt[wish] is { } at && Time.Scaled < at + EnjoySeconds);
}
