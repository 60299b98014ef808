/*
 * Fills the clearing with motion that needs no code per frame: two particle effects, the pond's
 * ripples and a looped clip for butterflies. AddTo places them all, and gives each butterfly a
 * haunt, a fixed parent that holds the clip player. The clip moves and turns the haunt's children
 * by name, so the names in the clip and in AddButterfly must agree.
 */
using Wishnook.Content.Forest.Models;

namespace Wishnook.Content.Forest;

/// <summary>The small movements that keep the clearing alive: butterflies, falling petals and glints on the water.</summary>
static class Breeze
{
    const float Lap = 24;
    const int WingBeatsPerLap = 110;

    /// <summary>
    /// A right wing, reaching from the body towards +X. The left one is the same mesh under a
    /// parent scaled by -1 in X.
    /// </summary>
    static readonly Model wing = new("Wing", s =>
    {
        s.Egg(0.06f, 0.006f, 0.045f, Color.White).At(0.055f, 0, 0.03f).Turn(-25);
        s.Egg(0.04f, 0.006f, 0.032f, Palette.Cream).At(0.04f, 0, -0.035f).Turn(25);
    }, Lighting.None);

    /// <summary>
    /// The heading comes from two points of the path a thousandth of a lap apart, flattened so that
    /// bobbing doesn't affect it. The left wing beats with the opposite sign because it is
    /// mirrored.
    /// </summary>
    static readonly AnimationClip flutter = new AnimationClip("flutter", Lap, loop: true)
        .Move("Butterfly", Flight)
        .Turn("Butterfly", t => new(-20, Quaternion.Look((Flight(t + 0.001f) - Flight(t)).Flat).Angles.Y, 0))
        .Turn("Butterfly right", t => new(0, 0, Beat(t)))
        .Turn("Butterfly left", t => new(0, 0, -Beat(t)));

    static readonly ParticleEffect petals = new(ParticlePictures.Drop)
    {
        Rate = 7,
        Area = new(3.2f, 0.3f, 3.2f),
        Spread = 180,
        Speed = (0.1f, 0.35f),
        Gravity = 0.16f,
        Seconds = (6, 7),
        Size = (0.06f, 0.09f),
        Streak = 0.05f,
        Colors = [Foliage.Blossom.Above, Foliage.Blossom.Below.Lighter(0.3f)],
    };

    static readonly ParticleEffect glints =
        Fx.Sparkles with { Rate = 7, Area = new(2.5f, 0, 2.5f), Speed = (0, 0), Colors = [Color.White] };

    public static void AddTo(Entity parent)
    {
        petals.AddUnder(parent, Plantings.BlossomTree + Vector3.Up * 3.6f);
        glints.AddUnder(parent, Terrain.PondCenter + Vector3.Up * 0.04f);
        Stirrings.AddRipples(parent, Terrain.PondCenter with { Y = Terrain.WaterLevel }, radius: 1.2f);
        Vector3[] haunts = [new(-3.5f, 0, -5.5f), new(3.5f, 0, -5), new(5, 0, 2), new(-8, 0, -8), new(0, 0, 10), new(10, 0, -9)];
        // All butterflies share one path, so the yaw of the haunt is what makes their routes
        // differ.
        foreach (var (index, haunt) in haunts.Index())
            AddButterfly(parent.AddChild("Haunt", haunt, yaw: index * 70), index % 2 == 0 ? Palette.Butter : Palette.Sky.Lighter(0.3f));
    }

    static void AddButterfly(Entity haunt, Color color)
    {
        var butterfly = haunt.AddChild("Butterfly");
        foreach (var (name, side) in (ReadOnlySpan<(string, int)>)[("Butterfly right", 1), ("Butterfly left", -1)])
        {
            var half = new Entity(name, butterfly) { LocalScale = new(side, 1, 1) };
            half.Add(new MeshRenderer { Mesh = wing.Mesh, Material = new() { Tint = color, Unlit = true }, CastsShadow = false });
        }

        haunt.Add(new ClipPlayer { AutoPlay = flutter });
    }

    /// <summary>
    /// Whole numbers of cycles bring every wave back to its start at t = 1, so the loop has no
    /// jump. A fraction here would make the butterfly leap once a lap.
    /// </summary>
    static Vector3 Flight(float t) =>
        new(2.2f * Wave(t, 1) + 0.3f * Wave(t, 5), 0.95f + 0.25f * Wave(t, 7) + 0.04f * Wave(t, 40), 1.4f * Wave(t, 2));

    /// <summary>
    /// Swings between -15 and 75 degrees, 110 times in 24 seconds, or about 4.6 beats a second.
    /// </summary>
    static float Beat(float t) => 30 + 45 * Wave(t, WingBeatsPerLap);

    static float Wave(float t, int cycles) => MathF.Sin(t * cycles * MathF.Tau);
}
