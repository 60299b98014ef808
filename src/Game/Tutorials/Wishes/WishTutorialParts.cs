namespace Wishnook.Game.Tutorials;

/// <summary>A source of targets or of step results that several wishes' tutorials share.</summary>
public abstract class WishTutorialPart : Component
{
    public WishTutorial tutor = null!;
}

public sealed class WishOwnerProvider : WishTutorialPart, ITutorialTargetProvider
{
    public Entity? GetTarget(string id) => tutor.wish?.Entity;
}

/// <summary>The device at the wish's place.</summary>
public sealed class WishPOITargetProvider : WishTutorialPart, ITutorialTargetProvider
{
    public Entity? GetTarget(string id) => tutor.wish?.poi?.targetObject;
}

/// <summary>Of the elements with that id, the one nearest to the pet.</summary>
public sealed class NearestObjectProvider : WishTutorialPart, ITutorialTargetProvider
{
    public Entity? GetTarget(string id) => World.FindAll<TutorialElement>()
        .Where(element => element.elementID == id)
        .MinBy(element => Vector3.Distance(element.Entity.Position, tutor.wish!.Entity.Position))?.Entity;
}

public sealed class WishStepChecker : WishTutorialPart, ITutorialStepChecker
{
    public bool IsStepDone(int step) => step < tutor.wish?.checker?.waitingStepInd;
}

public sealed class PetOnHandsChecker : WishTutorialPart, ITutorialStepChecker
{
    public bool IsStepDone(int step) => tutor.wish?.item?.holder is not null;
}
