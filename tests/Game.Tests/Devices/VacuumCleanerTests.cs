/*
 * Picks up the vacuum cleaner and puts it down, following its three sounds by clip name among the
 * mixer's voices.
 */
using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Devices;

public sealed class VacuumCleanerTests : PlayerTest
{
    /// <summary>
    /// Gives null when no voice has the clip and throws when two have it, so a sound started twice
    /// fails the test.
    /// </summary>
    static Voice? Playing(AudioClipID id) => Mixer.Voices.SingleOrDefault(voice => voice.Clip!.Name == id.ToString());

    [Fact]
    public void TakenItStartsAndItsHumComesUpAsTheMotorReachesSpeedThenStopsWhenPutDown()
    {
        Robot.Take(World.Find<VacuumCleaner>()!);
        var hum = Playing(AudioClipID.vacuumcleaner_loop)!;
        Assert.NotNull(Playing(AudioClipID.vacuumcleaner_start));
        // Read before any step, while the motor has barely begun to turn; full volume is due only
        // after SpinUpSeconds.
        Assert.InRange(hum.Volume, 0, 0.5f);

        Game.StepSeconds(VacuumCleaner.SpinUpSeconds);
        Assert.Equal(1, hum.Volume);

        Robot.Put();
        Assert.False(hum.IsPlaying);
        Assert.NotNull(Playing(AudioClipID.vacuumcleaner_off));
    }
}
