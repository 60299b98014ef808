namespace Wishnook.Game.Pets;

/// <summary>Has the pet close one door, once, if it stands open to the given side.</summary>
public sealed class CloseDoorBehaviour : PetBehaviour
{
    public Door door = null!;
    public int doorState = 1;

    public override bool IsValid(PetBehaviourCondition condition) => door.doorState == doorState;

    public override void Exit()
    {
        base.Exit();
        ai.RemoveBehavior(this);
    }

    public override IEnumerator Job()
    {
        if (IsValid(condition))
            Play(anim);
        while (IsValid(condition))
            yield return null;
    }

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        if (evnt.Text == "Close")
            door.State(0);
    }
}
