/*
 * Plays the opening of a present and brings out the pet inside. While a pet is set, an interaction
 * goes to PetsManager, as an applied item does in either case; a box without a pet opens itself.
 * Open starts the animation and two delayed calls, one to ShowPet and one that destroys the box.
 * ShowPet then lets the pet out or keeps it away, by the place that PetsArchive gives for it.
 */
namespace Wishnook.Game.Economy;

/// <summary>The present that a new pet arrives in. The player opens it with empty hands, or with anything in them.</summary>
public sealed class PetBox : InterfaceApplyItem
{
    const float RevealDelay = 0.4f, HideDelay = 1.2f;

    public Animator anim = null!;
    public Pet? pet;

    /// <summary>Shown when the pet comes out.</summary>
    public Entity vfx = null!;

    public ParticleSystem vfxSpawn = null!;
    public Entity vfxClosed = null!;
    public Collider col = null!;

    /// <summary>For the pointer that leads the player here.</summary>
    public List<Sprite> icon = [];

    public PathObstacle nmo = null!;

    public override void OnInteract(IInteractAbility ability)
    {
        if (pet is not null)
            PetsManager.Instance.BoxOpened();
        else if (col.Enabled)
            Open();
    }

    public override void Apply(Item? item, IItemHolder holder) => PetsManager.Instance.BoxOpened();

    public void Open()
    {
        anim.Play(StringConstants.ANIMATION_OPEN);
        // The disabled collider also marks the box as opened: OnInteract tests it, so a box
        // without a pet does not open twice.
        vfxClosed.ActiveSelf = col.Enabled = false;
        SoundManager.Instance.PlaySound(AudioClipID.lootbox_waiting_idle, false, Entity);
        Tween.DelayedCall(this, RevealDelay, ShowPet);
        // Both delays count from the opening, so the box outlasts the reveal by 0.8 seconds. It
        // has to, because ShowPet copies the box's pose.
        Tween.DelayedCall(this, HideDelay, Entity.Destroy);
    }

    protected override void OnEnable()
    {
        vfxClosed.ActiveSelf = nmo.Enabled = true;
        vfxSpawn.Play();
        Report("new_pet_box_delivered");
    }

    static void Report(string what) => AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "meta_activities", what);

    static void KeepAway(Pet newcomer)
    {
        WishesManager.Instance.WishIsNotValid(newcomer.Get<Wish>(), failWish: false, returnoPool: true);
        newcomer.SetPetActiveStatus(false);
    }

    void ShowPet()
    {
        // With no living pet the box still opens and disappears, but nothing is shown or reported.
        if (!pet.IsAlive())
            return;
        nmo.Enabled = false;
        pet.Entity.TakePoseOf(Entity);
        vfx.ActiveSelf = true;
        var place = PetsArchive.Instance.GetPlaceID(pet.initialName);
        if (place == PetsArchive.PlaceID.House)
            LetOut(pet);
        else if (place == PetsArchive.PlaceID.Archive)
            KeepAway(pet);
        Report("pet_box_open");
    }

    void LetOut(Pet newcomer)
    {
        newcomer.WardrobePetVisual?.UpdateWardrobeItems();
        newcomer.SetPetActiveStatus(true);
        // A tutorial may have moved it as it woke.
        newcomer.Entity.TakePoseOf(Entity);
        newcomer.initialPosition = Entity.Position;
        newcomer.Require<PetAI>().DropTargetPoints();
    }
}
