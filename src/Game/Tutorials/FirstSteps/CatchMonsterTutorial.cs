using Wishnook.Game.Forest;

namespace Wishnook.Game.Tutorials;

/// <summary>Points at the wild pet that is easiest to aim at, and says when to throw.</summary>
public sealed class CatchMonsterTutorial : Component
{
    const float ChoosingInterval = 0.5f;
    const float AimHeight = 0.25f;

    public FirstPersonController player = null!;

    /// <summary>Comes first.</summary>
    public ControlsTutorial? controlsTutorial;

    /// <summary>For the whole visit.</summary>
    public List<Entity> toHide = [];

    /// <summary>Shown while the player is looking at the pet, and the other hint while not.</summary>
    public Entity tutorialFinger = null!, aimHint = null!;

    /// <summary>The cosine of the angle within which the player counts as looking at it.</summary>
    public float precision = 0.99f;

    public Pet? prevTarget { get => field.IfAlive(); private set; }

    public void StartTutorial()
    {
        toHide.ForEach(entity => entity.ActiveSelf = false);
        StartRoutine(KeepPointing());
    }

    public void StopTutorial()
    {
        StopRoutines();
        PointAt(null);
        tutorialFinger.ActiveSelf = aimHint.ActiveSelf = false;
    }

    /// <summary>A pet ahead counts as a third as far as one at the side, and a fifth as far as one behind.</summary>
    public Pet? GetNearestVisible(IEnumerable<Pet> pets) => pets.Where(pet => pet.IsAlive() && pet.Entity.IsActive).MinBy(pet =>
    {
        var offset = (pet.Entity.Position - player.Entity.Position).Flat;
        return offset.Length() * (1.5f - Vector3.Dot(player.Entity.Forward, offset.Normalized));
    });

    protected override void Update()
    {
        var (eye, target) = (player.cameraPivot, prevTarget?.Entity);
        var aimed = target is not null
            && Vector3.Dot((target.Position + Vector3.Up * AimHeight - eye.Position).Normalized, eye.Forward) > precision;
        tutorialFinger.ActiveSelf = aimed;
        aimHint.ActiveSelf = target is not null && !aimed;
    }

    IEnumerator KeepPointing()
    {
        yield return Wait.Until(() => !controlsTutorial.IsAlive() && ForestSceneManager.Instance.initialized);
        List<Pet> pets = [.. World.FindAll<Pet>()];
        while (true)
        {
            PointAt(GetNearestVisible(pets));
            yield return Wait.Seconds(ChoosingInterval);
            yield return null;
        }
    }

    void PointAt(Pet? pet)
    {
        if (pet == prevTarget)
            return;
        TutorialManager.Instance.UnPointObject(prevTarget?.Entity);
        if ((prevTarget = pet) is not null)
            TutorialManager.Instance.PointObject(pet!.Entity, Vector3.Up, "Catch");
    }
}
