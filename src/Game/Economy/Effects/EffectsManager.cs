/*
 * Instantiates particle effects from per-type templates and fades graphics over time. CreateEffect
 * enters each copy in a dictionary under a new id, and the lookup, stop and destroy methods work
 * from that id. An entry leaves the dictionary when DestroyEffect takes it out or when the view
 * itself is destroyed. One-shot effects and fades bypass the dictionary.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rovan.EffectsSystem;

/// <summary>Sends icons flying, makes particle effects by type, and fades graphics.</summary>
public sealed partial class EffectsManager : AbstractSingleton<EffectsManager>
{
    public Settings settings = new();

    readonly Dictionary<Guid, VfxView> effects = [];

    public Guid? CreateEffect(EffectType type, Entity? parent = null) => CreateEffect(type, out _, parent);

    /// <summary>None for a type without a template.</summary>
    public Guid? CreateEffect(EffectType type, out VfxView? effect, Entity? parent = null)
    {
        effect = settings.EffectsTemplates.GetValueOrDefault(type)?.Instantiate(parent);
        if (effect is null)
            return null;
        if (parent is not null)
            effect.Entity.TakePoseOf(parent);
        // VfxView raises this from OnDestroy, so an effect that ends by its own LifeTime also
        // leaves no stale entry. The id is read when the event fires, by which time the next line
        // has set it.
        effect.OnSelfDestructed += view => effects.Remove(view.Id);
        effects.Add(effect.Id = Ids.New(), effect);
        return effect.Id;
    }

    /// <summary>Nobody keeps track of it, so only an effect that destroys itself can be made this way.</summary>
    public VfxView? CreateEffectOneShot(EffectType type, Vector3 position) =>
        settings.EffectsTemplates.GetValueOrDefault(type) is { LifeTime: > 0 } template
            ? template.Instantiate(prepare: copy => copy.Entity.Position = position)
            : null;

    public bool TryGetEffect(Guid id, [NotNullWhen(true)] out VfxView? effect) => effects.TryGetValue(id, out effect);

    public bool IsEffectExist(Guid id) => effects.ContainsKey(id);

    public void DestroyEffect(Guid id, float delay = 0)
    {
        // The entry goes at once, not after the delay, so the id is already unknown while the
        // effect lives on, and a second call does nothing.
        if (effects.Remove(id, out var effect))
            effect.DestroyAfter(delay);
    }

    public void StopAndDestroy(Guid id, float delay = 0)
    {
        // Stop comes first because DestroyEffect forgets the id.
        effects.GetValueOrDefault(id)?.Stop();
        DestroyEffect(id, delay);
    }

    public Routine DoFade(Graphic graphic, float from, float to, float time, Action? onComplete = null, bool isUnscaledTime = false)
    {
        return StartRoutine(Fade());

        IEnumerator Fade()
        {
            graphic.Alpha = from;
            for (var remaining = time; remaining > 0;)
            {
                yield return null;
                remaining -= Time.DeltaOf(isUnscaledTime);
                // The share left falls from 1 towards 0, hence the swapped ends: with a time of 2,
                // after 0.5 seconds it is 1.5 / 2 = 0.75.
                graphic.Alpha = Num.Blend(to, from, remaining / time);
            }

            onComplete?.Invoke();
        }
    }

    public sealed class Settings
    {
        public Dictionary<EffectType, VfxView> effectsTemplates = [];

        public IReadOnlyDictionary<EffectType, VfxView> EffectsTemplates => effectsTemplates;
    }
}
