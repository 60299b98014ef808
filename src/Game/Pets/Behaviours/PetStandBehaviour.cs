namespace Wishnook.Game.Pets;

/// <summary>Stands still. The AI never picks it; it has to be set directly.</summary>
public sealed class PetStandBehaviour : PetBehaviour
{
    public override void Enter()
    {
        base.Enter();
        Play(anim);
    }
}
