/*
 * Adds slow looped motion to a scene through animation clips that play by themselves. Clouds get
 * one shared clip that turns the model a full circle. Each call for ripples builds its own clip,
 * because the radius is worked into it, while the ring mesh is built on first use and then shared.
 */
namespace Wishnook.Content.Effects;

/// <summary>What keeps the sky and still water from looking painted on.</summary>
public static class Stirrings
{
    const float RippleSeconds = 3.6f;
    const int RingSides = 28;

    static readonly AnimationClip Drift = new AnimationClip("Drift", 900, loop: true).Turn("", t => new(0, t * 360, 0));

    /// <summary>
    /// A flat band between radius 0.92 and 1, so the scale that the clip sets is also the ring's
    /// outer radius.
    /// </summary>
    static readonly Lazy<Mesh> Ring = new(() =>
    {
        var mesh = new MeshBuilder();
        mesh.AddGrid(2, RingSides, (edge, side) =>
            (Quaternion.Yaw(360f * side / RingSides) * Vector3.Forward * (0.92f + 0.08f * edge), Vector3.Up), Color.White, wraps: true);
        return mesh.ToMesh();
    });

    /// <summary>They circle the world's origin.</summary>
    public static void AddClouds(Entity parent, Model clouds) => clouds.AddUnder(parent).Add(new ClipPlayer { AutoPlay = Drift });

    /// <summary>Two rings that spread and fade, one after the other.</summary>
    public static void AddRipples(Entity parent, Vector3 onWater, float radius)
    {
        var ripples = parent.AddChild("Ripples", onWater + Vector3.Up * 0.004f);
        var clip = new AnimationClip("Ripples", RippleSeconds, loop: true);
        foreach (var (name, lead) in ((string, float)[])[("First", 0), ("Second", 0.35f)])
        {
            // With a lead of 0.35, t = 0.8 gives 0.15: this ring has already started again. The
            // jump from full size back to a tenth goes unseen, since the sine makes the alpha zero
            // at both ends.
            float Spread(float t) => (t + lead) % 1;
            // Each ring needs its own material, as the clip tints the two differently at any
            // moment.
            var material = new Material { Unlit = true, Translucent = true };
            ripples.AddChild(name).Add(new MeshRenderer { Mesh = Ring.Value, Material = material, CastsShadow = false });
            clip.Scale(name, t => new Vector3(radius * (0.1f + 0.9f * Spread(t))))
                .Drive<MeshRenderer>(name, (ring, t) => ring.Material.Tint = Color.White.WithAlpha(0.55f * float.SinPi(Spread(t))));
        }

        ripples.Add(new ClipPlayer { AutoPlay = clip });
    }
}
