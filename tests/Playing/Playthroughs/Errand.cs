namespace Wishnook.Playing.Playthroughs;

/// <summary>One small thing that a player does when there is call for it. A playthrough finds every subclass by itself.</summary>
public abstract class Errand
{
    /// <summary>The highest is asked first.</summary>
    public virtual int Urgency => 0;

    /// <summary>False, without stepping the game, when there is no call for it now.</summary>
    public abstract bool TryRun(PlaySession game);
}
