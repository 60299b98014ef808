namespace Wishnook.Engine.Tests;

/// <summary>A test that runs in an empty world of its own.</summary>
public abstract class HeadlessTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
