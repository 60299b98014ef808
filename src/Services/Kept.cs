namespace Wishnook.Services;

/// <summary>The one <typeparamref name="T"/> of the run, kept across scene loads. Any others are destroyed.</summary>
public static class Kept<T> where T : Component
{
    static readonly PerRun<T?> instance = new();

    /// <summary>Found in the scene if its creation hook has not run yet.</summary>
    public static T? Instance
    {
        get
        {
            if (instance.Value is null)
                World.FindAll<T>().ForEach(candidate => Claim(candidate));
            return instance.Value;
        }
    }

    /// <summary>For the creation hook. False means that the place is taken, and the candidate's entity is going.</summary>
    public static bool Claim(T candidate)
    {
        var won = (instance.Value ??= candidate) == candidate;
        if (won)
            candidate.Entity.KeepAcrossScenes();
        else
            candidate.Entity.Destroy();
        return won;
    }
}
