namespace Wishnook.Content.Effects;

/// <summary>The stock of particle effects. Bursts end by themselves; the others run until they are stopped.</summary>
public static class Fx
{
    static readonly Color[] water = [Color.Hex(0x8fd3f7, 0.85f), Color.Hex(0xb8e6ff, 0.85f), Color.Hex(0xeaf8ff, 0.9f)];

    public static readonly ParticleEffect Hearts = new(ParticlePictures.Heart)
    {
        Rate = 5,
        Area = new(0.22f, 0.08f, 0.22f),
        Spread = 25,
        Speed = (0.35f, 0.6f),
        Seconds = (1, 1.4f),
        Size = (0.11f, 0.18f),
        Spin = 25,
        Colors = [Color.Hex(0xff6f91), Color.Hex(0xff93ac), Color.Hex(0xf9566e)],
    };

    public static readonly ParticleEffect HeartBurst = Hearts with { Rate = 0, Burst = 10, Spread = 65, Speed = (1.2f, 2.2f), Drag = 3 };

    public static readonly ParticleEffect Sparkles = new(ParticlePictures.Sparkle)
    {
        Rate = 16,
        Area = new(0.35f),
        Spread = 40,
        Speed = (0.1f, 0.3f),
        Seconds = (0.5f, 1),
        Size = (0.1f, 0.22f),
        Growth = 0.3f,
        Spin = 90,
        Colors = [Palette.Butter, Color.Hex(0xfff1b0), Color.White],
    };

    public static readonly ParticleEffect SparkleBurst =
        Sparkles with { Rate = 0, Burst = 28, Area = new(0.1f), Spread = 180, Speed = (1, 2.6f), Drag = 4 };

    public static readonly ParticleEffect Smoke = new(ParticlePictures.Puff)
    {
        Rate = 7,
        Area = new(0.1f),
        Spread = 15,
        Speed = (0.35f, 0.6f),
        Seconds = (1.2f, 1.8f),
        Size = (0.14f, 0.22f),
        Growth = 2.2f,
        Spin = 30,
        Colors = [Palette.Ivory.WithAlpha(0.75f)],
    };

    /// <summary>Hides a thing as it appears or vanishes.</summary>
    public static readonly ParticleEffect SmokeBurst = Smoke with
    {
        Rate = 0,
        Burst = 16,
        Spread = 180,
        Speed = (1, 2),
        Drag = 5,
        Gravity = -1,
        Seconds = (0.55f, 0.9f),
        Size = (0.25f, 0.4f),
        Growth = 1.4f,
        Colors = [Palette.Ivory, Color.White],
    };

    public static readonly ParticleEffect DustBurst = SmokeBurst with
    {
        Burst = 12,
        Area = new(0.2f, 0.02f, 0.2f),
        Spread = 90,
        Speed = (0.5f, 1.2f),
        Size = (0.1f, 0.2f),
        Colors = [Color.Hex(0xd9c3a5, 0.8f), Color.Hex(0xc7ad90, 0.8f)],
    };

    /// <summary>A jet, as from a tap or a bottle: turn the emitter so that its +Y is the way the water goes.</summary>
    public static readonly ParticleEffect Water = new(ParticlePictures.Drop)
    {
        Rate = 110,
        Area = new(0.012f),
        Spread = 4,
        Speed = (0.9f, 1.1f),
        Seconds = (0.4f, 0.5f),
        Size = (0.02f, 0.035f),
        Gravity = 6,
        Streak = 0.025f,
        Colors = water,
    };

    public static readonly ParticleEffect Splash =
        Water with { Rate = 0, Burst = 45, Area = new(0.2f, 0.02f, 0.2f), Spread = 40, Speed = (1.3f, 2.8f), Seconds = (0.5f, 0.8f) };

    /// <summary>Clings to a pet when the system is given its body as a surface.</summary>
    public static readonly ParticleEffect Foam = new(ParticlePictures.Bubble)
    {
        Burst = 20,
        Rate = 45,
        Area = new(0.25f, 0.1f, 0.25f),
        Spread = 60,
        Speed = (0, 0.04f),
        Seconds = (1, 1.8f),
        Size = (0.05f, 0.13f),
        Growth = 1.3f,
        Gravity = -0.04f,
        Attached = true,
    };

    /// <summary>Adds an emitter on a child of its own.</summary>
    /// <param name="playOnEnable">False for one that waits for <see cref="ParticleSystem.Play"/>.</param>
    public static ParticleSystem AddUnder(
        this ParticleEffect effect, Entity parent, Vector3 position = default, bool playOnEnable = true) =>
        parent.AddChild("Particles", position).Add(new ParticleSystem { Effect = effect, PlayOnEnable = playOnEnable });
}
