/*
 * Keeps two pools, one of spots and one of particle effects, which grow only when no idle member
 * of the wanted kind is found. A request looks up the template, takes or creates an instance,
 * places it and starts it. Drip joins both for a wet landing. Instances are created under one
 * common parent, which is itself made on first use.
 */
namespace EffectsSystem;

public enum EffectType : byte { None, WaterSplash, PotionTraining }

public sealed class EffectsData : Asset
{
    public SerializableDictionary<SpotType, Spot> SpotTemplates { get; init; } = [];
    public SerializableDictionary<EffectType, ParticleSystem> EffectTemplates { get; init; } = [];
}

/// <summary>Puts spots and splashes on the floor, reusing those that have gone. A kind without a template gives none.</summary>
public sealed class EffectsManager : AbstractSingleton<EffectsManager>
{
    public string _parentName = "EffectsParent";
    public EffectsData _effectsData = new();

    readonly List<Spot> _createdSpots = [];
    readonly List<(EffectType Type, ParticleSystem Effect)> _createdParticleEffects = [];
    Entity? _effectsParent;

    public Entity EffectsParent => _effectsParent ??= new(_parentName);

    /// <summary>
    /// The spot that comes back is pooled: once it has gone, the same object may appear elsewhere
    /// as a new stain, so a caller should not hold on to it.
    /// </summary>
    public Spot? SpotAppear(SpotType spotType, Vector3 position, Quaternion rotation)
    {
        if (!_effectsData.SpotTemplates.TryGetValue(spotType, out var template))
            return null;
        // A shrinking spot still counts as active, and must not be picked, since Appear ignores
        // calls while a spot changes size.
        var spot = _createdSpots.Find(spot => spot.SpotType == spotType && !spot.IsActive);
        if (spot is null)
        {
            _createdSpots.Add(spot = template.Instantiate(EffectsParent));
            // Added once, at creation; adding it at each reuse would pile up handlers. It brings
            // home a spot that was moved under another parent.
            spot.onDisappearComplete += gone => gone.Entity.SetParent(EffectsParent);
        }

        spot.Appear(position, rotation, randomRot: true);
        return spot;
    }

    /// <summary>A wet pet has landed here: water flies up, and a puddle stays on the floor below.</summary>
    public void Drip(Vector3 position)
    {
        var floor = position with { Y = FloorHeightManager.FloorHeight(position) };
        ActivateEffect(EffectType.WaterSplash, floor, Quaternion.Identity);
        SpotAppear(SpotType.Water, floor, Quaternion.Identity);
    }

    public ParticleSystem? ActivateEffect(EffectType effectType, Vector3 position, Quaternion rotation)
    {
        if (!_effectsData.EffectTemplates.TryGetValue(effectType, out var template))
            return null;
        // With no match, Find gives the tuple's default, whose Effect is null, and that leads to a
        // new instance.
        var effect = _createdParticleEffects.Find(pooled => pooled.Type == effectType && !pooled.Effect.IsPlaying).Effect;
        if (effect is null)
            _createdParticleEffects.Add((effectType, effect = template.Instantiate(EffectsParent)));
        effect.Entity.Position = position;
        effect.Entity.Rotation = rotation;
        effect.Entity.ActiveSelf = true;
        effect.Play();
        return effect;
    }
}
