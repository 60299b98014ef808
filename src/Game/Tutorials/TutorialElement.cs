namespace Wishnook.Game.Tutorials;

/// <summary>Gives its entity a name by which tutorial steps can point at it.</summary>
public sealed class TutorialElement : Component
{
    public string elementID = "";

    protected override void OnEnable() => TutorialManager.Instance.AddElement(this);
}

public sealed class TutorialElementTargetProvider : Component, ITutorialTargetProvider
{
    public Entity? GetTarget(string id) => TutorialManager.Instance.GetTutorialElement(id)?.Entity;
}
