/*
 * Wraps a predicate in an object, so that a test can be passed around as an interface.
 */
namespace Wishnook.Game.Framework;

public interface IAppropriatenessProvider<T>
{
    bool IsAppropriate(T obj);
}

public sealed class AppropriatenessProvider<T>(Func<T, bool> provider) : IAppropriatenessProvider<T>
{
    public bool IsAppropriate(T obj) => provider(obj);
}
