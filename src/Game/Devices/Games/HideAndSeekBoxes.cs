namespace Wishnook.Game.Devices;

/// <summary>The boxes of hide-and-seek, which it hands out one after another.</summary>
public sealed class HideAndSeekBoxes : Component
{
    /// <summary>The hiding places, each facing the way that the pet looks out.</summary>
    public List<Entity> boxes = [];

    public Entity StartBoxTransform = null!;
    public HideAndSeekStartBox StartBox = null!;

    Entity? prevBox;

    /// <summary>The player has acted on the start box.</summary>
    public event Action? OnInteracted;

    /// <summary>A pet is about to come out of this one.</summary>
    public event Action<Entity>? OnBoxChosen;

    public Entity GetStartBox() => Choose(StartBoxTransform);

    /// <summary>Never the last one again, unless there is no other.</summary>
    public Entity GetRandomBox() => Choose(boxes.FindAll(box => box != prevBox) is { Count: > 0 } others ? Rng.Pick(others) : prevBox!);

    protected override void OnCreate() => StartBox.OnInteracted += () => OnInteracted?.Invoke();

    Entity Choose(Entity box)
    {
        OnBoxChosen?.Invoke(box);
        return prevBox = box;
    }
}

public sealed class HideAndSeekStartBox : InterfaceApplyItem
{
    public event Action? OnInteracted;

    public override void OnInteract(IInteractAbility ability)
    {
        base.OnInteract(ability);
        OnInteracted?.Invoke();
    }
}
