using EffectsSystem;

namespace Wishnook.Game.Pets;

/// <summary>Swims to the nearest rim, jumps out and shakes itself. The water adds it to the pet, and it removes itself.</summary>
public sealed class SwimmPoolBehaviour : RootMotionBehaviour
{
    const float RimDistance = 0.5f, RimAngle = 5;
    const float TurnEasing = 5;

    public AnimationsContainer? swimAnim, jumpAnim, petShakingAnim;
    public List<Entity> exitPoints = [];

    Entity? exitPoint;

    public override int priority => BehaviourPriority.Swimming;

    public Entity? GetExitPoint(Vector3 pos) => exitPoints.MinBy(point => Vector3.Distance(point.Position, pos));

    public override bool IsValid(PetBehaviourCondition condition) => true;

    public override void Enter()
    {
        base.Enter();
        Play(swimAnim);
        applyRootMotion = true;
        applyGravity = false;
        pet.Enabled = false;
        scaleXZ = 0.5f;
        exitPoint = GetExitPoint(pet.Entity.Position);
    }

    // Also when the pet is lifted out: it must not swim on from wherever it is put down.
    public override void Exit()
    {
        base.Exit();
        pet.Enabled = true;
        ai.RemoveBehavior(this);
        Destroy();
    }

    public override IEnumerator Job()
    {
        if (exitPoint is not null)
            yield return SwimTo(exitPoint);
        Play(jumpAnim);
        yield return Pause(0.75f);
        pet.Enabled = applyGravity = true;
        yield return Pause(0.5f);

        EffectsSystem.EffectsManager.Instance.Drip(pet.Entity.Position);
        Play(petShakingAnim);
        yield return Pause(3);
    }

    IEnumerator SwimTo(Entity rim)
    {
        Vector3 way;
        do
        {
            way = (rim.Position - pet.Entity.Position).Flat;
            TurnTo(way);
            yield return null;
        }
        while (way.Length() > RimDistance);

        // It treads water while it turns, or it would drift past the rim.
        applyRootMotion = false;
        while (Vector3.Angle(pet.Entity.Forward, rim.Forward) > RimAngle)
        {
            TurnTo(rim.Forward);
            yield return null;
        }

        applyRootMotion = true;
    }

    void TurnTo(Vector3 direction) =>
        pet.Entity.Rotation = Quaternion.Blend(pet.Entity.Rotation, Quaternion.Look(direction), TurnEasing * Time.Delta);
}
