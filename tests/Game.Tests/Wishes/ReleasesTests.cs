/*
 * Checks the order and the robustness of Releases, a list of actions run from the latest to the
 * earliest.
 */
namespace Wishnook.Game.Tests.Wishes;

public sealed class ReleasesTests : WorldTest
{
    [Fact]
    public void EachRunsOnceTheLatestFirstAndOneThatThrowsKeepsNoneFromRunning()
    {
        var (released, releases) = (new List<string>(), new Releases());
        Action first = () => released.Add("first"), dropped = () => released.Add("dropped");
        releases.Add(first);
        releases.Add(dropped);
        releases.Add(() => throw new InvalidOperationException("stuck"));
        // Added a second time, yet expected to run once.
        releases.Add(first);
        releases.Add(() => released.Add("last"));
        releases.Remove(dropped);

        var logged = Host.CatchLogged(() =>
        {
            releases.RunAll();
            // The second run must find nothing left, neither to run nor to log.
            releases.RunAll();
        });

        Assert.Equal(["last", "first"], released);
        Assert.Equal("stuck", Assert.Single(logged).Message);
    }
}
