namespace Wishnook.Game.Pets;

/// <summary>Fades a stranded pet out, and in again at its home.</summary>
public sealed class PetTeleportBehaviour : PetBehaviour
{
    const float FadeOutSeconds = 0.9f, FadeInSeconds = 1.2f;

    public override bool IsValid(PetBehaviourCondition condition) => condition.teleporting;

    public override void Enter()
    {
        base.Enter();
        Play(anim);
        ai.pet.petItem.busy = true;
    }

    public override void Exit()
    {
        base.Exit();
        ai.pet.petItem.busy = false;
    }

    public override IEnumerator Job()
    {
        var thePet = pet.Require<Pet>();
        thePet.PetFXController.PlayTeleportEffect();
        yield return Pause(FadeOutSeconds);

        pet.Entity.GetInChildren<OnAnimatorEvents>()!.warpPoint = thePet.initialPosition;
        condition.pathIsValid = false;
        yield return Pause(FadeInSeconds);

        // A leg left over from before would be jumped from here.
        ai.DropTargetPoints();
        condition.failedTrips++;
        condition.teleporting = false;
    }
}
