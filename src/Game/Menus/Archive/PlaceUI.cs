/*
 * Keeps a list of card cells whose order is the order of the pets: Pets and PetIds are read from
 * it afresh at each call, with empty cells left out. Removing a pet empties its cell for reuse
 * rather than destroying it, and AddCard makes a new cell when none is free. Initialize binds the
 * cells already in the list, and CreateNewCell binds later ones. After cards change, SortCards
 * brings the visuals, the sibling order and the slot texts back in line with the list.
 */
using static Wishnook.Game.Economy.PetsArchive;

namespace Wishnook.Game.Menus;

/// <summary>One grid of the archive window. Its cells are reused, and after a sort those with a pet come first.</summary>
public sealed class PlaceUI : TranslatedWidget
{
    public PlaceID _placeId;
    public List<PetMenuUiCardCell> _cardCells = [];
    public PetMenuUiCardCell _cardCellTemplate = null!;
    public UiRect _cardParentTransform = null!;
    public PetsArchiveMenu _petsArchiveMenu = null!;

    /// <summary>So many pets must stay.</summary>
    public int minimalNeededCardsCount;

    public Label? _emptyPlaceMessage;

    /// <summary>What a swipe over a card scrolls.</summary>
    public List<Entity> passEventsTo = [];

    public string _metaActivitiesKeyMessage = "meta_activities", _houseModPetTransferKeyMessage = "";

    bool dragStartOnHold;

    /// <summary>One of its cards was pressed, and cannot be dragged.</summary>
    public event Action<PlaceUI>? onBreakDragAction;

    public IReadOnlyList<PetMenuUiCardCell> CardCells => _cardCells;
    public List<Pet> Pets => [.. _cardCells.Select(cell => cell.ArchiveCard.Pet).OfType<Pet>()];
    public List<string> PetIds => Pets.ConvertAll(pet => pet.initialName);
    /// <summary>
    /// Counts pets, not cells. AddCard ignores the capacity, so the count can exceed it, hence "at
    /// least".
    /// </summary>
    public bool IsCardsSetFull => Pets.Count >= Capacity;
    /// <summary>
    /// With a minimum of 1, two pets allow a removal and a single one does not.
    /// </summary>
    public bool IsRemoveCardAvailable => Pets.Count > minimalNeededCardsCount;

    int Capacity => PetsArchive.Instance.GetPlaceCapacity(_placeId);

    public void Initialize() => _cardCells.ForEach(Bind);

    public void Clear() => _cardCells.ForEach(Empty);

    /// <summary>Whether or not there is room.</summary>
    public void AddCard(Pet pet)
    {
        // Searching for null finds the first cell whose card has no pet.
        var cell = GetCellByPet(null) ?? CreateNewCell();
        cell.SetVisualStatus(true);
        cell.ArchiveCard.Setup(pet);
        cell.ArchiveCard.SetMarkerStatus(!PetsArchive.Instance.GetPetSeenStatus(pet));
        cell.SetActiveVisual();
    }

    public bool TryAddCard(Pet pet)
    {
        if (IsCardsSetFull)
            return false;
        AddCard(pet);
        return true;
    }

    /// <summary>
    /// The transfer is reported only once the card is in; a full place returns false and sends
    /// nothing.
    /// </summary>
    public bool AddCardWithAnalytic(Pet pet)
    {
        if (!TryAddCard(pet))
            return false;
        AnalyticsService.Instance.SendEvent(
            AnalyticsProviderType.AppMetrica, _metaActivitiesKeyMessage, (_houseModPetTransferKeyMessage, null));
        return true;
    }

    /// <summary>
    /// The emptied cell goes to the end, so removing a from [a, b, c] leaves [b, c, empty]. A pet
    /// that is not here changes nothing.
    /// </summary>
    public void RemoveCard(Pet pet)
    {
        if (GetCellByPet(pet) is not { } cell)
            return;
        Empty(cell);
        _cardCells.Remove(cell);
        _cardCells.Add(cell);
    }

    public bool IsPetInPlace(Pet pet) => GetCellByPet(pet) is not null;

    /// <summary>
    /// Null asks for the first empty cell.
    /// </summary>
    public PetMenuUiCardCell? GetCellByPet(Pet? pet) => _cardCells.Find(cell => cell.ArchiveCard.Pet == pet);

    /// <summary>Where the next card would go. None when the place is full.</summary>
    public PetMenuUiCardCell? GetFreeCell() => IsCardsSetFull ? null : GetCellByPet(null) ?? CreateNewCell();

    public void SortCards()
    {
        // False sorts before true, and the sort is stable: [a, empty, b] becomes [a, b, empty], so
        // PetIds stays the same.
        _cardCells = [.. _cardCells.OrderBy(cell => cell.ArchiveCard.Pet is null)];
        foreach (var (position, cell) in _cardCells.Index())
        {
            var occupied = cell.ArchiveCard.Pet is not null;
            // Moving every cell to the front in turn leaves the siblings in list order.
            cell.Entity.MoveToFront();
            cell.SetVisualStatus(occupied);
            if (occupied)
                cell.SetActiveVisual();
            else
                cell.SetDeactiveVisual();
            // With a capacity of 3 and five cells, positions 0 to 2 get true, 3 and 4 get false.
            cell.SetEmptyStatus(position < Capacity);
        }

        _emptyPlaceMessage?.Entity.ActiveSelf = Pets.Count == 0;
        // The slot texts depend on position, which the sort may have changed.
        Translate();
    }

    /// <summary>
    /// Reaches the cells that exist now. The value is not kept, so a cell created later needs
    /// another call.
    /// </summary>
    public void SetDraggableStatus(bool value) => _cardCells.ForEach(cell => cell.ArchiveCard.SetDragNDropStatus(value));

    /// <summary>For a list that scrolls: a swipe then moves the list, and a card is picked up by holding it.</summary>
    public void SetDragStartOnHold(bool value)
    {
        // Kept for cells created later, to which Bind passes it on.
        dragStartOnHold = value;
        _cardCells.ForEach(cell => cell.ArchiveCard.dnd.dragStartOnHold = value);
    }

    protected override void Translate()
    {
        var pass = DatabasesManager.Instance.OrvelleDatabase;
        // Positions count from 0 and slots from 1, so the first cell asks for the level of slot 1.
        // Each cell gets the text, occupied or not.
        foreach (var (position, cell) in _cardCells.Index())
            cell.SetLockedSlotText(Translations.Get("UI/archive_slot_locked").SafeStringFormat(pass.GetLevelBySlotIndex(position + 1)));
    }

    static void Empty(PetMenuUiCardCell cell)
    {
        cell.ArchiveCard.RemovePet();
        cell.SetDeactiveVisual();
        cell.SetVisualStatus(false);
    }

    PetMenuUiCardCell CreateNewCell()
    {
        var cell = _cardCellTemplate.Instantiate(_cardParentTransform.Entity);
        cell.Entity.ActiveSelf = true;
        _cardCells.Add(cell);
        Bind(cell);
        return cell;
    }

    /// <summary>
    /// Once per cell: a second call would add the drag handler again, and one press would be
    /// reported twice. It reads passEventsTo and _petsArchiveMenu, which must be set by then.
    /// </summary>
    void Bind(PetMenuUiCardCell cell)
    {
        var card = cell.ArchiveCard;
        card.place = this;
        card.dnd.dragStartOnHold = dragStartOnHold;
        card.SetPassEventObjects(passEventsTo);
        card.dnd.onBreakDragAction += () => onBreakDragAction?.Invoke(this);
        _petsArchiveMenu.AddActionsOnCard(card);
    }
}
