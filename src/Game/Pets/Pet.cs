namespace Wishnook.Game.Pets;

public enum PetCapabilitiesType : byte { None, Default, Subscribe }

/// <summary>What the rest of the game knows about one pet.</summary>
public sealed class Pet : Character, IHaveName
{
    public Sprite icon = null!;
    public List<Collider> colliders = [];

    /// <summary>Its parent carries the pet's size.</summary>
    public MeshRenderer body = null!;

    public MeshRenderer? ears;

    /// <summary>The tangles that a brush takes out.</summary>
    public Entity? fur;

    public DirtyScript dirty = null!;

    /// <summary>What the player aims at to take the pet.</summary>
    public Collider petCollider = null!;

    public PetsRpgParameters rpgParameters;

    /// <summary>0 to 1.</summary>
    public float affection;

    bool prevFurValue;

    /// <summary>The pet's id: the key of its template, of its stored values and of its default name.</summary>
    public string initialName { get; init; } = "";

    public SkeletonType SkeletonType { get; init; }
    public MeshType MeshType { get; init; }
    public PetCapabilitiesType PetCapabilitiesType { get; init; } = PetCapabilitiesType.Default;
    public WardrobePetVisual? WardrobePetVisual { get => field.IfAlive(); set; }
    public CharacterFXController PetFXController { get; set; } = null!;

    /// <summary>Its home, where a teleport takes it.</summary>
    public Vector3 initialPosition { get; set; }

    public bool isVisible { get; private set; } = true;
    public string petName => PetsManager.PetGivenName(initialName);

    string IHaveName.name => initialName;

    public void ApplyName(string name) => Entity.Name = name;

    public void SetSize(float size)
    {
        body.Entity.Parent!.LocalScale = new(size);
        ears?.Entity.Parent!.LocalScale = new(size);
    }

    public void SetInvisible()
    {
        if (isVisible)
            prevFurValue = fur is { ActiveSelf: true };
        isVisible = body.Enabled = false;
        fur?.ActiveSelf = false;
        WardrobePetVisual?.SetInvisible();
    }

    public void SetVisible()
    {
        if (!isVisible)
            fur?.ActiveSelf = prevFurValue;
        isVisible = body.Enabled = true;
        WardrobePetVisual?.SetVisible();
    }

    public void SetPetActiveStatus(bool status)
    {
        Entity.ActiveSelf = status;
        if (!status)
            wishesQueue.Clear();
    }

    protected override void OnStart()
    {
        if (WardrobePetVisual is { toDestroy: false } visual)
            visual.SetPet(this);
    }
}
