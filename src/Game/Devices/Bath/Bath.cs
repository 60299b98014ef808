namespace Wishnook.Game.Devices;

/// <summary>Holds one pet, and rinses it while the tap runs. A pet with no wish for a wash is lent a behaviour meanwhile.</summary>
public sealed class Bath : InterfaceApplyItem
{
    const float FillingRate = 3;

    public WaterSwitch waterSwitch = null!;

    /// <summary>The surface, and where it stands with the tap off and on.</summary>
    public Entity waterLevel = null!, offPosition = null!, onPosition = null!;

    public Entity placePoint = null!;
    public ParticleSystem bubbles = null!;
    public AnimationsContainer inBathAnim = null!;
    public PetInBathBehaviour inBathBehaviour = null!;

    PetAI? currentPet;

    public Pet? currentCharacter { get => field.IfAlive(); private set; }

    /// <summary>The wash wish of the pet in the tub.</summary>
    public WashWish? wish { get; private set; }

    public override bool CanInteract(Item? item) => CanApply(item);

    public override bool CanApply(Item? item) => item?.Get<Pet>() is not null && currentCharacter is null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (!CanApply(item))
            return;
        var pet = currentCharacter = item!.Require<Pet>();
        item.onTake += OnTakenOut;
        holder.Remove();
        pet.Entity.TakePoseOf(placePoint);
        pet.Require<PetController>().animatorController.PlayInstant(inBathAnim.GetAnimation(pet.SkeletonType));

        // A wash that has not been called for yet starts only on the floor, so it would never end the stay.
        if (pet.Get<WashWish>() is { wasActivated: true } wash)
            (wish = wash).onExit += Vacate;
        else
            LendBehaviour(pet.Require<PetAI>(), item);
    }

    public void ShowBubblesOn(Pet pet) => (bubbles.Surface, bubbles.Entity.ActiveSelf) = (pet.body, true);

    /// <summary>The tub and the shower share the bubbles, so another pet's are left alone.</summary>
    public void HideBubblesOn(Pet pet)
    {
        if (bubbles.Surface == pet.body)
            (bubbles.Surface, bubbles.Entity.ActiveSelf) = (null, false);
    }

    protected override void Update()
    {
        if (currentCharacter is not { } pet)
            return;
        var targetPosition = waterSwitch.isOn ? onPosition : offPosition;
        waterLevel.Position = Vector3.Blend(waterLevel.Position, targetPosition.Position, FillingRate * Time.Delta);
        if (!bubbles.Entity.ActiveSelf && (wish?.soaped ?? inBathBehaviour.soaped))
            ShowBubblesOn(pet);
        if (waterSwitch.isOn && pet.dirty.dirty > 0 && pet.dirty.Rinse())
        {
            wish?.soaped = false;
            inBathBehaviour.soaped = false;
            HideBubblesOn(pet);
        }
    }

    void LendBehaviour(PetAI ai, Item item)
    {
        (currentPet, inBathBehaviour.petItem) = (ai, item);
        inBathBehaviour.onExit += TakeBehaviourBack;
        ai.AddBehavior(inBathBehaviour);
    }

    void TakeBehaviourBack()
    {
        inBathBehaviour.onExit -= TakeBehaviourBack;
        currentPet?.RemoveBehavior(inBathBehaviour);
        (currentPet, inBathBehaviour.pet) = (null, null!);
        Vacate();
    }

    void OnTakenOut(Item pet) => Vacate();

    void Vacate()
    {
        wish?.onExit -= Vacate;
        if (currentCharacter is { } pet)
        {
            pet.Require<Item>().onTake -= OnTakenOut;
            HideBubblesOn(pet);
        }

        (currentCharacter, wish) = (null, null);
    }
}
