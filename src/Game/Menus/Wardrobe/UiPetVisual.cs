namespace Wishnook.Game.Menus;

/// <summary>One model on the wardrobe's stage. It is a double of the pet, so it is always clean and can try anything on.</summary>
public sealed class UiPetVisual : Component
{
    const float TurnBackSeconds = 0.5f;

    public Entity petTransform = null!;
    public int gameObjectLayer = Layers.Preview;
    public Vector3 defaultRotation;

    /// <summary>Builds a kind's rig under the entity. It is asked once for each kind that comes to be shown.</summary>
    public Func<SkeletonType, Entity, Settings> buildRig = null!;

    readonly Dictionary<SkeletonType, Settings> settings = [];
    Settings? current;
    Tween? rotationTween;

    public WardrobePetVisual? PetVisual => current?.WardrobePetVisual;

    /// <param name="pet">None leaves the place empty.</param>
    public void SetPetVisual(Pet? pet, bool isAnimationPlay)
    {
        PetVisual?.Entity.ActiveSelf = false;
        current = pet is null ? null : RigOf(pet.SkeletonType);
        PetVisual?.Entity.ActiveSelf = true;
        PetVisual?.SetPet(pet!);
        UpdateItemsLayer();
        SetPetAnimateStatus(isAnimationPlay);
    }

    public void SetPetAnimateStatus(bool animate)
    {
        if (current is null)
            return;
        current.PetAnimator.Speed = animate ? 1 : 0;
        if (animate)
            return;
        // From the start again, so that it is not caught in the middle of a blink.
        current.PetAnimator.Entity.ActiveSelf = false;
        current.PetAnimator.Entity.ActiveSelf = true;
        rotationTween?.Kill();
        rotationTween = petTransform.TweenLocalRotation(Quaternion.Euler(defaultRotation), TurnBackSeconds).Unscaled();
    }

    public void Turn(Vector3 angles)
    {
        rotationTween?.Kill();
        petTransform.LocalRotation *= Quaternion.Euler(angles);
    }

    /// <summary>Back to what the pet really wears.</summary>
    public void UpdateWardrobeItems()
    {
        PetVisual?.UpdateWardrobeItems();
        UpdateItemsLayer();
    }

    public void SetWardrobeItem(WardrobeItem item)
    {
        PetVisual?.SetWardrobeItem(item);
        UpdateItemsLayer();
    }

    public void RemoveWardrobeItem(WardrobeItemType type) => PetVisual?.RemoveWardrobeItem(type);

    void UpdateItemsLayer() => PetVisual?.SetItemsLayer(gameObjectLayer);

    Settings RigOf(SkeletonType kind) => settings.TryGetValue(kind, out var rig) ? rig : settings[kind] = buildRig(kind, petTransform);

    /// <summary>Both are on the model's entity. The animator plays the kind's idle by itself.</summary>
    public sealed record Settings(WardrobePetVisual WardrobePetVisual, Animator PetAnimator);
}
