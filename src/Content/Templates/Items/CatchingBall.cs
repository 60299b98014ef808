/*
 * Builds the ball that catches pets, with an appearing twinkle and a catch effect that both start
 * switched off. The catch effect is a child of the ball and holds a larger copy of it, a beam,
 * rising sparkles and a final burst, all timed by the Catching clip. That clip finds its parts by
 * entity name, so the names in AddCatchEffect and in the clip must change together.
 */
namespace Wishnook.Content.Templates;

/// <summary>The starry ball. Over a caught pet it swells, spins, and draws the pet up a beam of light.</summary>
public static class CatchingBall
{
    const float Radius = 0.1f, HoverHeight = 1.6f;

    static readonly Model Ball = new("Catching ball", s =>
    {
        s.Add(Banded());
        foreach (var side in (float[])[-1, 1])
            s.Extrude(Outline.Star(0.052f), 0.03f, Palette.Butter).At(0, 0, side * (Radius - 0.009f));
    });

    /// <summary>
    /// The model's origin is at the ball and its foot lies HoverHeight below, the same height that
    /// MonsterBall gets as heightOverMonster. Scaling the beam to zero therefore draws it up into
    /// the ball.
    /// </summary>
    static readonly Model Beam = new("Beam", s =>
    {
        s.Cone(0.62f, 0.05f, HoverHeight, Color.Hex(0xfff1b0, 0.45f)).On(0, -HoverHeight, 0).Glow().NoShadow();
        s.Torus(0.62f, 0.025f, Palette.Butter).At(0, 0.05f - HoverHeight, 0).Glow().NoShadow();
    }, Lighting.None);

    /// <summary>
    /// The spinner makes two whole turns by t = 0.7, then rocks up to 22 degrees through three full
    /// swings. As 720 degrees equals 0 and the sine starts at 0, the change of formula causes no
    /// jump, and the ball ends upright at t = 1.
    /// </summary>
    static readonly AnimationClip Catching = new AnimationClip("Catching", 2)
        .Scale("Beam", (0, new Vector3(0, 1, 0)), (0.1f, Vector3.One), (0.5f, Vector3.One), (0.68f, Vector3.Zero))
        .Scale("Spinner", (0, 1.2f), (0.1f, 2.6f), (0.6f, 2.6f), (0.68f, 3.4f), (0.76f, 2.6f), (0.92f, 2.6f), (1, 1.2f))
        .Turn("Spinner", t => t < 0.7f ? new(0, 720 * t / 0.7f, 0) : new(0, 0, 22 * float.SinPi((t - 0.7f) * 20)))
        .Show("Rising", to: 0.5f)
        .Show("Burst", from: 0.66f);

    static readonly ParticleEffect Twinkle =
        Fx.SparkleBurst with { Burst = 10, Area = new(0.04f), Speed = (0.2f, 0.5f), Size = (0.03f, 0.06f) };

    static readonly ParticleEffect Rising =
        Fx.Sparkles with { Rate = 70, Area = new(0.35f, 0.15f, 0.35f), Spread = 4, Speed = (1.4f, 2), Seconds = (0.5f, 0.7f) };

    public static MonsterBall Template() => World.Template(() =>
    {
        var root = new Entity("Catching ball") { Layer = Layers.Item };
        var model = Ball.AddTo(root.AddChild("Model"));
        root.Add(new SphereCollider { Radius = Radius });
        root.Add(new RigidBody { IsKinematic = true, Mass = 0.4f });
        var ball = new MonsterBall
        {
            itemName = "Items/catching_ball",
            sizeInHands = 0.62f,
            heightOverMonster = HoverHeight,
            model = model,
            appearVFX = Twinkle.AddUnder(root).Entity,
            catchVFX = AddCatchEffect(root),
        };
        ball.appearVFX.ActiveSelf = false;
        // This ball is centred on its origin, so its lowest point is Radius below. Fit multiplies
        // that point by sizeInHands, which must be set before this call.
        Grip.Palm(Vector3.Down * Radius).Fit(ball);
        return root.Add(ball);
    });

    static Entity AddCatchEffect(Entity root)
    {
        var effect = root.AddChild("Catch effect");

        // A larger twin, which hides the ball itself.
        Ball.AddTo(effect.AddChild("Spinner"));
        Beam.AddTo(effect.AddChild("Beam"));
        Rising.AddUnder(effect.AddChild("Rising"), Vector3.Down * (HoverHeight - 0.3f));
        var burst = effect.AddChild("Burst");
        Fx.SparkleBurst.AddUnder(burst);
        (Fx.HeartBurst with { Spread = 180 }).AddUnder(burst);
        effect.ActiveSelf = burst.ActiveSelf = false;
        effect.Add(new ClipPlayer { AutoPlay = Catching });
        return effect;
    }

    static Mesh Banded()
    {
        var sculpt = new Sculpt(cell: 0.1f, unit: Radius);
        // Two mint bands, where the tilted height is between 0.55 and 0.77 above or below the
        // middle; the 0.15 share of X gives the slant.
        sculpt.Attach(Forms.Ball(default, 1), Palette.Lilac.Deeper(0.12f))
            .Paint(Forms.Region(point => MathF.Abs(MathF.Abs(point.Y + 0.15f * point.X) - 0.66f) - 0.11f), Palette.Mint);
        return sculpt.ToMesh();
    }
}
