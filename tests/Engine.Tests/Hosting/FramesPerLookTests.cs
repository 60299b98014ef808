/*
 * Checks that a host stepping several frames per look still measures its waiting time in game
 * frames, not in looks.
 */
namespace Wishnook.Engine.Tests.Hosting;

public sealed class FramesPerLookTests : HeadlessTest
{
    [Fact]
    public void A_slower_player_looks_every_few_frames_and_waits_no_longer_in_game_time()
    {
        Host.FramesPerLook = 5;
        var start = Time.Frame;
        Host.Step();
        Assert.Equal(5, Time.Frame - start);

        List<int> looks = [];
        // The condition is tried once before any step, at frame 5; half a second is 30 frames, so
        // six more looks follow, ending at 35.
        Assert.False(Host.TryStepUntil(() => Look(looks, Time.Frame - start), seconds: 0.5f));
        Assert.Equal([5, 10, 15, 20, 25, 30, 35], looks);
    }

    static bool Look(List<int> looks, int frame)
    {
        looks.Add(frame);
        return false;
    }
}
