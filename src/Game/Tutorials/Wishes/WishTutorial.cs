namespace Wishnook.Game.Tutorials;

/// <summary>Shows how to fulfil the wish that it is named after. As it is, it follows the wish's own checker.</summary>
public class WishTutorial : Tutorial, ITutorialTargetProvider, ITutorialStepChecker
{
    public const string PetTarget = "Pet";

    public Wish? wish;

    protected TakeItemAbility? Hands => field = field.IfAlive() ?? World.Find<TakeItemAbility>();
    protected Item? Held => Hands?.currentItem;

    public override bool IsValid() => wish.IsAlive();

    public virtual Entity? GetTarget(string id) => id == PetTarget ? wish?.Entity : TutorialManager.Instance.GetTutorialElement(id)?.Entity;

    public virtual bool IsStepDone(int step)
    {
        if (log)
            Log.Error($"[Tutpr] is step done {step}");
        return step < wish?.checker?.waitingStepInd;
    }

    public virtual bool UpdateTarget() => false;
}
