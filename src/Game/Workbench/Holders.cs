namespace Wishnook.Game.Workbench;

// These only mark an entity or hold references in a test scene.

/// <summary>The parts of one pet.</summary>
public sealed class SourceMap : Component
{
    public Entity? Model, Components;
    public Collider? Collider;
    public Pet? Pet;
    public PetController? PetController;
    public PetAI? PetAI;
    public WardrobePetVisual? WardrobePetVisual;
}

public sealed class RewardsTest : Asset
{
    public List<Reward> AllItems = [];
    public List<KeyReward> Keys = [];
}

public sealed class AnimatorHelper : Component
{
    /// <summary>Clips to play in place of the graph's, by the name of the clip that each replaces.</summary>
    public Dictionary<string, AnimationClip> aoc = [];

    public AnimatorGraph? rac;
}

public sealed class PrefabBuilde : Component;

public sealed class MenuManager : Component;

public sealed class NewBehaviourScript : Component;
