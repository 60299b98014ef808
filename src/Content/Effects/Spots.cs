/*
 * Registers the spots and bursts that the effects manager can bring forth, and lays single patches
 * of dirt on request. Spots come from Build, whether as templates or through AddDirtUnder, and
 * bursts come from Template. Both kinds are made ready but at rest: a spot's image starts at no
 * size, and a burst waits to be played.
 */
using EffectsSystem;

namespace Wishnook.Content.Effects;

/// <summary>The mud, the puddles and the splashes that pets leave behind.</summary>
public static class Spots
{
    public static readonly Color Mud = Color.Hex(0x8a5f3c);

    // Clear of the rugs.
    const float Lift = 0.014f;

    static readonly Model Dirt = new("Dirt", s =>
    {
        s.Detail = 0.5f;
        Blot(s, Mud);
        s.Egg(0.05f, 0.03f, 0.04f, Mud.Darker(0.2f)).At(0.06f, 0.01f, 0.03f);
        s.Egg(0.03f, 0.02f, 0.035f, Mud.Lighter(0.15f)).At(-0.09f, 0.01f, -0.05f);
    });

    static readonly Model Puddle = new("Puddle", s =>
    {
        s.Detail = 0.5f;
        Blot(s, Color.Hex(0x8fd3f7));
        s.Tube([new(-0.14f, 0.008f, 0.04f), new(-0.09f, 0.008f, 0.11f), new(0, 0.008f, 0.14f)], 0.008f, Color.White);
    });

    /// <summary>
    /// Keeps the burst of 28 and adds 30 a second for 2 seconds.
    /// </summary>
    static readonly ParticleEffect PotionGlitter =
        Fx.SparkleBurst with { Rate = 30, Duration = 2, Area = new(0.3f), Colors = [Palette.Lilac, Palette.Mint, Color.White] };

    public static void AddTo(HouseScene house) => house.AddManager(new EffectsSystem.EffectsManager
    {
        _effectsData = new()
        {
            SpotTemplates =
            {
                [SpotType.Dirt] = World.Template(() => Build(new DirtySpot { _liveTime = 120 }, Dirt, new("Dirt"), size: 1.5f)),
                [SpotType.Water] = World.Template(() => Build(new WaterSpot { _liveTime = 25 }, Puddle, new("Puddle"), size: 1.9f)),
            },
            EffectTemplates =
            {
                [EffectsSystem.EffectType.WaterSplash] = Template("Splash", Fx.Splash with { Burst = 70 }, height: 0.25f),
                [EffectsSystem.EffectType.PotionTraining] = Template("Potion", PotionGlitter, height: 0.35f),
            },
        },
    });

    /// <summary>Dirt that stays until it is vacuumed.</summary>
    public static Spot AddDirtUnder(Entity parent, Vector3 position, float yaw, float size) =>
        Build(new DirtySpot(), Dirt, parent.AddChild("Dirt", position, yaw), size);

    static Spot Build(Spot spot, Model model, Entity entity, float size)
    {
        (spot._appearTime, spot._disappearTime, spot._defaultScale) = (0.5f, 0.4f, new(size));
        spot._spotImage = model.AddUnder(entity, Vector3.Up * Lift).Require<MeshRenderer>();
        spot._spotImage.CastsShadow = false;
        // Starts at nothing, while _defaultScale holds the full size.
        spot._spotImage.Entity.LocalScale = Vector3.Zero;
        // Off the scenery layers, or pets would walk round it.
        entity.Layer = Layers.Item;
        // The entity keeps its own scale and only the image grows, so the radius takes the size
        // here: 0.15 * 1.9 = 0.285 for a puddle.
        entity.Add(new SphereCollider { IsTrigger = true, Radius = 0.15f * size });
        return entity.Add(spot);
    }

    /// <summary>
    /// The root throws a quarter of the burst at ground level, 7 of 28 for the potion, and its
    /// child throws the full effect higher up.
    /// </summary>
    static ParticleSystem Template(string name, ParticleEffect effect, float height) => World.Template(() =>
    {
        var root = new Entity(name).Add(new ParticleSystem { Effect = effect with { Burst = effect.Burst / 4 }, PlayOnEnable = false });
        effect.AddUnder(root.Entity, Vector3.Up * height, playOnEnable: false);
        return root;
    });

    static void Blot(Shapes s, Color color)
    {
        // One point every 10 degrees. The sines make five and two whole waves in a turn, so the
        // edge closes without a step, at a radius between 0.15 and 0.25.
        var edge = Enumerable.Range(0, 36).Select(i =>
            Outline.Direction(i * 10) * (0.2f + 0.028f * float.SinPi(i * 5 / 18f) + 0.022f * float.SinPi(i / 9f)));
        s.Extrude(new(edge), 0.012f, color).Turn(pitch: -90);
        s.Egg(0.035f, 0.007f, 0.028f, color).At(0.27f, 0, 0.06f).Around(3);
    }
}
