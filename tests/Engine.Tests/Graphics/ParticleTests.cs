/*
 * Checks when, where and how many particles an emitter makes, by stepping a headless host and
 * reading the live particles. Emitter builds a system from a variation of the shared burst effect,
 * optionally under a parent. Two tests restart the host midway to compare a second run with the
 * first, so what they keep from the first run must be read before the restart.
 */
namespace Wishnook.Engine.Tests.Graphics;

public class ParticleTests : HeadlessTest
{
    /// <summary>
    /// Both ends of the lifetime are equal, so all five particles die together after 0.5 seconds.
    /// </summary>
    static readonly ParticleEffect burst = new(new CameraTexture(1, 1)) { Burst = 5, Seconds = (0.5f, 0.5f) };

    [Fact]
    public void ABurstHappensWhereItsEmitterEndsTheFrameAndThenFreesItself()
    {
        var system = World.Template(() => Emitter(burst)).Instantiate();
        // The emitter is moved after it is made but before the first step, and the burst must
        // appear at the new place.
        system.Entity.Position = new(3, 0, 0);
        Assert.True(system.IsPlaying);
        Host.Step();
        Assert.Equal(Enumerable.Repeat(new Vector3(3, 0, 0), 5), system.Particles.ToArray().Select(particle => particle.Position));
        Host.StepSeconds(0.6f);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void StoppingReachesChildrenAndLetsParticlesRunTheirCourse()
    {
        var parent = Emitter(burst);
        var child = Emitter(burst with { Rate = 30 }, parent.Entity);
        Host.StepSeconds(2);
        parent.Stop();
        Host.Step();
        // Thirty a second living half a second make about 15 alive. The opening burst is long
        // gone, so these come from the rate alone and must survive the stop.
        Assert.InRange(child.Particles.Length, 12, 16);
        Host.StepSeconds(0.6f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void ParticlesDoNotDisturbTheGamesRandomness()
    {
        var undisturbed = Rng.Value();
        Host.Restart();
        Emitter(burst);
        Host.Step();
        // The restarted run must draw the same first number although particles were made before
        // it.
        Assert.Equal(undisturbed, Rng.Value());
    }

    [Fact]
    public void AnEmittersParticlesHangOnItsPlaceInTheSceneAloneNotOnWhatWasMadeOrDrawnBeforeIt()
    {
        var smoke = burst with { Area = new(1), Spread = 180, Speed = (1, 2) };
        static Vector3[] Positions(ParticleSystem system) => [.. system.Particles.ToArray().Select(particle => particle.Position)];

        var (alone, beside) = (Emitter(smoke, new Entity("Tray")), Emitter(smoke));
        Host.Step();
        var (first, besideFirst) = (Positions(alone), Positions(beside));
        Host.Restart();
        Emitter(smoke);
        Rng.Value();
        Host.Step();
        // This emitter has the same place in the scene as the first, but comes after another
        // emitter, a random draw and a step, none of which may change its particles.
        var after = Emitter(smoke, new Entity("Tray"));
        Host.Step();

        Assert.Equal(first, Positions(after));
        Assert.NotEqual(first, besideFirst);
    }

    public static TheoryData<Vector3> Offsets => [new(0.4f, -0.9f, 0.3f), new(0, -0.8f, 0), new(-2.5f, -1.2f, 0.6f), new(0.5f, 0.3f, -0.2f)];

    [Theory]
    [MemberData(nameof(Offsets))]
    public void ParticlesThrownTowardAPointComeDownOnItWhereverTheEmitterIsAndHoweverItIsTurnedAndScaled(Vector3 offset)
    {
        // Speed and lifetime are fixed and the spread is 0, so a miss cannot be put down to random
        // variation.
        var system = Emitter(burst with { Gravity = 6, Speed = (1, 1), Seconds = (3, 3), Spread = 0 });
        system.Entity.Position = new(1, 2, 3);
        (system.Entity.Rotation, system.Entity.LocalScale) = (Quaternion.Euler(30, 70, 110), new(0.5f));
        system.Toward = new Entity("Target") { Position = system.Entity.Position + offset };
        Host.Step();
        var (target, landings) = (system.Toward.Position, new List<float>());
        var before = system.Particles.ToArray();
        for (var frame = 0; frame < 180 && landings.Count < before.Length; frame++)
        {
            Host.Step();
            var now = system.Particles.ToArray();
            for (var i = 0; i < now.Length; i++)
            {
                var (from, to) = (before[i].Position, now[i].Position);
                // A landing is the frame in which a falling particle crosses the target's height.
                // The exact point is interpolated: falling from 1.02 to 0.98 past a target at 1
                // lands halfway between the two positions.
                if (now[i].Velocity.Y < 0 && from.Y >= target.Y && to.Y < target.Y)
                    landings.Add(Vector3.Distance(Vector3.Lerp(from, to, (from.Y - target.Y) / (from.Y - to.Y)), target));
            }

            // Particles are matched by index from frame to frame, so the snapshots must follow
            // each other directly.
            before = now;
        }

        // Without this count, particles that never came down would go unnoticed by the distance
        // check.
        Assert.Equal(before.Length, landings.Count);
        Assert.True(landings.All(miss => miss < 0.02f), string.Join(", ", landings.Select(miss => $"{miss:F3} m off")));
    }

    static ParticleSystem Emitter(ParticleEffect effect, Entity? parent = null) =>
        new Entity("Emitter", parent).Add(new ParticleSystem { Effect = effect });
}
