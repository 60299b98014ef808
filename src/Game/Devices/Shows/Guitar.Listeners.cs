/*
 * Finds the guitar's audience and lets it go again. Activate gathers the listeners before the
 * playing starts, because StartPlaying reads their count to choose the sound and to decide whether
 * playing ends by itself. ReturnGuitar dismisses them, which gives each surviving pet its own will
 * back.
 */
namespace Wishnook.Game.Devices;

public sealed partial class Guitar
{
    const float TempoSpread = 0.05f;

    // Only how they sway, which moves nothing else.
    static RandomStream Tempo => Rng.For("guitar listeners");

    /// <summary>The listeners' places; there are never more listeners than these.</summary>
    public List<Entity> catsPositions = [];

    public AnimationsContainer catAnimation = null!;

    readonly List<PetAI> listeners = [];

    // A pet that a device has borrowed stays with that device.
    static bool IsOnItsOwn(PetAI ai) => ai is { Enabled: true, pet.petItem.busy: false }
        && (ai.currentBehaviour.IfAlive()?.Entity ?? ai.behavioursHolder) == ai.behavioursHolder;

    /// <summary>
    /// The three flags change together: the AI and the pet stop running, and busy makes IsOnItsOwn
    /// turn the pet down.
    /// </summary>
    static void SetListening(PetAI ai, bool listening)
    {
        ai.Enabled = ai.pet.Enabled = !listening;
        ai.pet.petItem.busy = listening;
    }

    void GatherListeners()
    {
        var free = WishesManager.Instance.GetFreeCharacters(includeWithNotActiveWishes: false);
        // Zip ends with the shorter side, so five free pets and three places give three listeners.
        foreach (var (ai, place) in free.Select(pet => pet.Require<PetAI>()).Where(IsOnItsOwn).Zip(catsPositions))
        {
            SetListening(ai, true);
            listeners.Add(ai);
            ai.Entity.TakePoseOf(place);
            place.GetInChildren<ParticleSystem>()?.Play();
            var clip = catAnimation.GetAnimation(ai.Require<Pet>().SkeletonType)?.clip;
            // A speed between 0.95 and 1.05 and a random starting time keep the pets from swaying
            // in step.
            ai.pet.animatorController.PlayClip(clip, instant: true, speed: 1 + Tempo.Range(-TempoSpread, TempoSpread), time: Tempo.Value());
        }
    }

    void DismissListeners()
    {
        foreach (var ai in listeners.Where(ai => ai.IsAlive()))
        {
            SetListening(ai, false);
            // The pet was moved to its place here, so a path or target from before no longer fits
            // where it stands.
            ai.condition.DropPath();
            ai.DropTargetPoints();
        }

        listeners.Clear();
    }
}
