namespace Wishnook.Game.Wishes;

/// <summary>
/// What a wish has to let go of when it ends: each once, the latest first, for a later hold may stand on an earlier one.
/// One that throws does not keep the rest from running.
/// </summary>
public sealed class Releases
{
    readonly List<Action> pending = [];

    /// <summary>Asking twice changes nothing.</summary>
    public void Add(Action release)
    {
        if (!pending.Contains(release))
            pending.Add(release);
    }

    /// <summary>Let go of early, so it does not run again at the end.</summary>
    public void Remove(Action release) => pending.Remove(release);

    public void RunAll()
    {
        while (pending is [.., var release])
        {
            pending.RemoveAt(pending.Count - 1);
            Log.Guard(release, static release => release());
        }
    }
}
