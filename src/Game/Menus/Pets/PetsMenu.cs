/*
 * Keeps one card for each pet in the database and matches the cards to owned pets and running
 * deliveries. Initialize creates them at once or when the pets have loaded; from then on, events
 * for new pets and deliveries update single cards through SetUp. A card's cat field marks it as
 * taken, also while that pet is still on its way. Renaming goes through setPetNameMenu, whose
 * event updates the card and is passed on to the game.
 */
namespace Wishnook.Game.Menus;

/// <summary>Lists the player's pets and the places still to be filled. Shown or not, it tells the game when a pet is renamed.</summary>
public sealed class PetsMenu : Menu
{
    public PetCard cardTemplate = null!;
    public SetPetNameMenu setPetNameMenu = null!;
    public ScrollView scroll = null!;

    /// <summary>The level that opens each card, counted from 0. The last holds for all further cards.</summary>
    public int[] petsLevelNeededs = [0, 0, 0, 1, 2, 3, 4, 5, 6, 7];

    public readonly List<PetCard> cards = [];

    static AssetsReferences Templates => PetsManager.Instance.petsDatabase;

    /// <summary>
    /// The first card without a pet, or null when all are taken; SetUp ignores a null card.
    /// </summary>
    PetCard? FreeCard => cards.Find(card => card.cat is null);

    public override void Initialize()
    {
        Events<GameEvents>.AddListener<Pet>(GameEvents.OnNewPetAdded, OnNewPetAdded);
        Events<GameEvents>.AddListener<Delivery>(GameEvents.OnNewDelivery, OnNewDelivery);
        setPetNameMenu.onNameChanged += OnNameChanged;
        if (PetsManager.Instance.initialized)
            CreateCards(PetsManager.Instance.Pets);
        else
            Events<GameEvents>.AddListener<List<Pet>>(GameEvents.OnPetsLoaded, OnPetsLoaded);
    }

    public override void Show()
    {
        uiSoundWindowComponent.WindowOpenSoundPlay();
        base.Show();
    }

    public override void Hide()
    {
        scroll.Progress = 0;
        uiSoundWindowComponent.WindowCloseSoundPlay();
        base.Hide();
    }

    protected override void OnDestroy()
    {
        Events<GameEvents>.RemoveListener<Pet>(GameEvents.OnNewPetAdded, OnNewPetAdded);
        Events<GameEvents>.RemoveListener<Delivery>(GameEvents.OnNewDelivery, OnNewDelivery);
        Events<GameEvents>.RemoveListener<List<Pet>>(GameEvents.OnPetsLoaded, OnPetsLoaded);
    }

    void OnPetsLoaded(List<Pet> pets)
    {
        // Heard once only, or another load would add a second set of cards.
        Events<GameEvents>.RemoveListener<List<Pet>>(GameEvents.OnPetsLoaded, OnPetsLoaded);
        CreateCards(pets);
    }

    void CreateCards(List<Pet> pets)
    {
        foreach (var index in Enumerable.Range(0, Templates.assets.Count))
        {
            var card = cardTemplate.Instantiate(cardTemplate.Entity.Parent);
            card.Entity.ActiveSelf = true;
            card.onChangeName += ChangeName;
            card.onClaim += Claim;
            // Added before SetUp, which finds the card's level by its index in this list; a card
            // not in it would give -1 and throw.
            cards.Add(card);
            SetUp(card, pets.ElementAtOrDefault(index));
        }

        // A second pass, so that the owned pets have their cards before any delivery looks for a
        // free one.
        foreach (var (card, entry) in cards.Zip(Templates.assets))
        {
            if (DeliveryManager.Instance.Get(entry.name) is { } delivery)
                Await(delivery, card);
        }
    }

    /// <summary>
    /// Levels are stored from 0 and shown from 1: card 3 reads 1 and shows 2, and card 12 falls
    /// back to the last entry, 7, and shows 8.
    /// </summary>
    void SetUp(PetCard? card, Pet? pet, Delivery? delivery = null) =>
        card?.SetUp(pet, petsLevelNeededs[Math.Min(cards.IndexOf(card), petsLevelNeededs.Length - 1)] + 1, delivery);

    PetCard? CardOf(string petId) => cards.Find(card => card.cat?.initialName == petId);

    /// <summary>
    /// A pet that was being delivered already has a card; setting it up again without the delivery
    /// turns it into an owned one.
    /// </summary>
    void OnNewPetAdded(Pet pet) => SetUp(CardOf(pet.initialName) ?? FreeCard, pet);

    void OnNewDelivery(Delivery delivery) => Await(delivery, null);

    // The card is chosen once the pet has loaded, or deliveries made together would all take the same one.
    void Await(Delivery delivery, PetCard? preferred)
    {
        if (delivery.reward is not PetReward reward)
            return;
        Templates.Load<Pet>(reward.PetId, pet =>
        {
            // Loading may take a while, so everything is checked again: the menu may be gone, the
            // pet may have a card by now, or the preferred card may have been taken.
            if (pet is not null && !IsDestroyed && CardOf(reward.PetId) is null)
                SetUp(preferred is { cat: null } ? preferred : FreeCard, pet, delivery);
        });
    }

    void ChangeName(Pet pet) => setPetNameMenu.Show(pet.petName, pet.initialName, null, SetPetNameMenu.MenuCallSource.None);

    void OnNameChanged(string petId)
    {
        // The pet may have no card, but the game is told either way.
        CardOf(petId)?.UpdateName();
        Events<GameEvents>.Invoke<string>(GameEvents.OnPetNameChanged, petId);
    }

    void Claim(Delivery delivery)
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        // The cast holds because Await puts only pet rewards on cards. ChangeName is handed over
        // as the callback, to open the naming window for the new pet.
        PetsManager.Instance.AddPet(((PetReward)delivery.reward).PetId, ChangeName);
        DeliveryManager.Instance.Remove(delivery);
    }
}
