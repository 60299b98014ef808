/*
 * Edits two grids of pet cards as a draft of who lives in the house and who is archived. Open
 * fills both grids from the stored places and keeps the id lists it read, against which hasChanges
 * is worked out. Apply writes the grids back if they differ from those lists, while Close just
 * leaves, and the next Open fills the grids afresh. Initialize has to come first, since it binds
 * the cells and connects the drops.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Game.Menus;

/// <summary>Lets the player choose who lives in the house and who rests in the archive. Nothing changes until it is applied.</summary>
public sealed partial class PetsArchiveMenu : Menu
{
    public PlaceUI house = null!, archive = null!;
    public Image backButtonImage = null!, backButtonIconImage = null!;
    public BackButtonVisual defaultButtonVisual = null!, hasChangesButtonVisual = null!;
    public BlockedMessageBubblePanelController _bubblePanelController = null!;

    /// <summary>Terms: for the café, for a house that would be left empty, and for one that is full.</summary>
    public string _bubbleLocKey = "", locKeyBelowMin = "", locKeyAboveMax = "";

    public string _metaActivitiesKeyMessage = "meta_activities", _houseModOpenKeyMessage = "house_mod_open";

    /// <summary>
    /// The ids as Open read them, in stored order: the baseline for hasChanges.
    /// </summary>
    IReadOnlyList<string> petsInHouse = [], petsInArchive = [];
    TakeItemAbility? _playerTakeItemAbility;
    Item? _itemInHands;

    public bool hasChanges { get; private set; }

    static PetsArchive Places => PetsArchive.Instance;

    public override void Initialize()
    {
        house.Initialize();
        archive.Initialize();
        // A house card sticks when too few would remain, an archive card when the house has no
        // room, hence the different terms.
        house.onBreakDragAction += _ => ShowBubble(locKeyBelowMin, Entity);
        archive.onBreakDragAction += _ => ShowBubble(locKeyAboveMax, Entity);
        houseDrop.onDrop += dropped => DropOn(house, dropped);
        archiveDrop.onDrop += dropped => DropOn(archive, dropped);
        _playerTakeItemAbility = World.Find<TakeItemAbility>();
    }

    public void Open()
    {
        // While the interface is locked the call does nothing at all: no window, no sound, no
        // event.
        if (!GameActionsManager.Instance.lockInterface.IsActionAllowed(this))
            return;
        UIManager.Instance.Show<PetsArchiveMenu>();
        (petsInHouse, petsInArchive) = (Fill(house), Fill(archive));
        // Follows the filling, so that the markers AddCard sets show each pet's seen status as it
        // stood before this call.
        Places.SetAllPetsVisible();
        Refresh();
        // Taken once per opening; StopTending works on this item when the changes are applied.
        _itemInHands = _playerTakeItemAbility?.currentItem;
        uiSoundWindowComponent.WindowOpenSoundPlay();
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, _metaActivitiesKeyMessage, (_houseModOpenKeyMessage, null));
    }

    /// <summary>Leaves everybody where they were.</summary>
    public void Close() => GoBack();

    public void Apply()
    {
        // An unchanged draft skips the store, but the window still closes and the interstitial
        // trigger still fires.
        if (hasChanges)
            Store();
        Close();
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_exit_house_settings");
    }

    public void OnButtonCafePanelOpenClick() => ShowBubble(_bubbleLocKey, house.Entity);

    /// <summary>
    /// Returns the stored ids as the baseline. An id for which no pet is found gets no card.
    /// </summary>
    static IReadOnlyList<string> Fill(PlaceUI grid)
    {
        var ids = Places.GetPlace(grid._placeId)!.Pets;
        grid.Clear();
        foreach (var pet in ids.Select(PetsManager.Instance.GetPet).OfType<Pet>())
            grid.AddCard(pet);
        return ids;
    }

    void Store()
    {
        // Pets are moved to their places first; the id lists are then set in card order, and
        // saving comes last so that it covers both.
        house.PetIds.ForEach(id => Places.Replace(id, PlaceID.House));
        foreach (var pet in archive.Pets)
        {
            // Has to happen for each archived pet, as any of them may be the one the held item is
            // being used on.
            StopTending(pet);
            Places.Replace(pet.initialName, PlaceID.Archive);
        }

        Places.SetIds(PlaceID.House, house.PetIds);
        Places.SetIds(PlaceID.Archive, archive.PetIds);
        Places.SaveSorting();
    }

    // The hands would go on brushing the air.
    void StopTending(Pet pet)
    {
        // Goes on only for a live item in use that suits this pet's wish. A pet without a Wish
        // gives null, which is not true, so it returns.
        if (_itemInHands.IfAlive() is not { IsUse: true } item || pet.Get<Wish>()?.IsAppropriateItem(item) != true)
            return;
        item.StopUse();
        _playerTakeItemAbility?.StopAnimations();
        // Forgotten once stopped, so the remaining archived pets return at the first check.
        _itemInHands = null;
    }

    void Refresh()
    {
        SortGrids();
        UpdateDragStatuses();
        CheckChangesStatus();
    }

    void CheckChangesStatus()
    {
        // Order counts. With a house of [a, b], taking a out and putting it back gives [b, a],
        // which is still a change.
        hasChanges = !house.PetIds.SequenceEqual(petsInHouse) || !archive.PetIds.SequenceEqual(petsInArchive);
        UpdateExitButtonVisual();
    }

    void UpdateExitButtonVisual()
    {
        var visual = hasChanges ? hasChangesButtonVisual : defaultButtonVisual;
        backButtonImage.Sprite = visual.buttonSprite;
        backButtonIconImage.Sprite = visual.iconSprite;
        backButtonIconImage.Color = visual.iconColor;
    }

    void ShowBubble(string term, Entity over)
    {
        _bubblePanelController.SetMessageKey(term);
        _bubblePanelController.ShowBubble(over.Position);
    }

    public sealed record BackButtonVisual(Sprite iconSprite, Sprite buttonSprite, Color iconColor);
}
