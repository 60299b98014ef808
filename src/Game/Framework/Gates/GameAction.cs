namespace Jorn.Core;

/// <summary>A gate: says whether one kind of action may happen now. It stays shut until its last forbidder has gone.</summary>
public class GameAction : Asset
{
    /// <summary>Log the reason for each refusal.</summary>
    public bool log;

    readonly List<object> forbidders = [];

    // The last known answer, which the notifications follow.
    bool forbidded;

    public event Action? action, onForbid, onAllow;

    public bool IsActionAllowed(object? data = null)
    {
        DropDestroyed();
        forbidded = false;
        for (var i = 0; i < forbidders.Count; i++)
        {
            var conditional = forbidders[i] as IForbidder;
            if (conditional?.IsAllowed(data) == true)
                continue;
            forbidded = true;
            if (log)
                Log.Error(conditional is null ? "Forbided" : $"Forbided from {conditional}");
        }

        return !forbidded;
    }

    public void AddForbidder(object? forbidder)
    {
        DropDestroyed();
        if (forbidder is null || forbidders.Contains(forbidder))
            return;
        forbidders.Add(forbidder);
        SetForbidden(true);
    }

    public void RemoveForbidder(object? forbidder)
    {
        DropDestroyed();
        if (forbidder is not null)
            forbidders.Remove(forbidder);
        if (forbidders.Count == 0)
            SetForbidden(false);
    }

    public void Raise()
    {
        DropDestroyed();
        if (forbidded)
            return;
        action?.Invoke();
        Reset();
    }

    public virtual void Reset() { }

    // Gates outlive scenes; a lock held at a scene change must not.
    void DropDestroyed()
    {
        if (forbidders.RemoveAll(static forbidder => !forbidder.IsAlive()) > 0 && forbidders.Count == 0)
            SetForbidden(false);
    }

    void SetForbidden(bool forbidden)
    {
        if (forbidded == forbidden)
            return;
        forbidded = forbidden;
        (forbidden ? onForbid : onAllow)?.Invoke();
    }
}
