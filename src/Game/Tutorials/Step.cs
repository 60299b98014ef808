namespace Wishnook.Game.Tutorials;

public sealed class Step
{
    public required string targetID;
    public required ITutorialTargetProvider targetProvider;
    public required ITutorialStepChecker checker;
    public Vector3 pointerShift;

    /// <summary>The name of an <see cref="ActionType"/>.</summary>
    public string pointerType = "";
}

public interface ITutorialTargetProvider
{
    Entity? GetTarget(string id);

    /// <summary>True when the target has changed and must be looked up again.</summary>
    bool UpdateTarget() => false;
}

public interface ITutorialStepChecker
{
    bool IsStepDone(int step);
}
