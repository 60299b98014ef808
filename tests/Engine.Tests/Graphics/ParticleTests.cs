namespace Wishnook.Engine.Tests.Graphics;

public class ParticleTests : HeadlessTest
{
    static readonly ParticleEffect burst = new(new CameraTexture(1, 1)) { Burst = 5, Seconds = (0.5f, 0.5f) };

    [Fact]
    public void ABurstHappensWhereItsEmitterEndsTheFrameAndThenFreesItself()
    {
        var system = World.Template(() => Emitter(burst)).Instantiate();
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
        Assert.Equal(undisturbed, Rng.Value());
    }

    static ParticleSystem Emitter(ParticleEffect effect, Entity? parent = null) =>
        new Entity("Emitter", parent).Add(new ParticleSystem { Effect = effect });
}
