namespace Wishnook.Engine.Scenes;

/// <summary>An entity or a component: something that can be destroyed while references to it live on.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>
    /// The one test for "is it there": false for null and for anything destroyed. Use it wherever a reference can
    /// outlive its target, since <c>?.</c>, <c>??</c> and <c>is null</c> cannot see destruction.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this object? target) => target is not (null or IDestroyable { IsDestroyed: true });

    /// <summary>Null for anything destroyed, so that <c>?.</c> and <c>??</c> can follow.</summary>
    public static T? IfAlive<T>(this T? target) where T : class => target.IsAlive() ? target : null;
}
