/*
 * Holds the pet where its path ended while the rest timer runs, easing it round to a heading that
 * Enter fixes.
 */
namespace Wishnook.Game.Pets;

/// <summary>Rests at a place, facing the way that it faces.</summary>
public sealed class PetIdleBehaviour : PetBehaviour
{
    const float TurnEasing = 5;

    Quaternion targetRot;

    public override bool IsValid(PetBehaviourCondition condition) => condition.idleTimer > 0 && condition.path.Count == 0;

    public override void Enter()
    {
        base.Enter();
        // Without a place the target is the pet's own rotation, so it does not turn.
        targetRot = (condition.poi?.Entity ?? pet.Entity).Rotation;
        Play(condition.poi?.idleAnimation ?? anim);
    }

    public override IEnumerator Job()
    {
        while (true)
        {
            pet.Entity.Rotation = Quaternion.Blend(pet.Entity.Rotation, targetRot, Time.Delta * TurnEasing);
            yield return null;
        }
    }
}
