namespace Wishnook.Game.Tests;

/// <summary>A test that runs in an empty world of its own.</summary>
public abstract class WorldTest(GameDefinition? game = null) : IDisposable
{
    protected HeadlessHost Host { get; } = new(game ?? new());

    protected IEnumerable<string> Errors => Host.Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts it on a new entity.</summary>
    protected static T Place<T>(T component) where T : Component => new Entity(typeof(T).Name).Add(component);
}
