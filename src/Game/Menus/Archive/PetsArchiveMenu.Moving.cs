namespace Wishnook.Game.Menus;

// Moving cards between the grids, by a click or a drag.
public sealed partial class PetsArchiveMenu
{
    /// <summary>How far a card is out of its cell before its two places light up.</summary>
    const float PreparingDistance = 5;

    /// <summary>They lie over the grids while a card is dragged.</summary>
    public DropArea houseDrop = null!, archiveDrop = null!;

    /// <summary>The archive's.</summary>
    public Entity scrollBar = null!;

    /// <summary>Cards that are being dragged, and are still near their cells.</summary>
    readonly List<ArchiveCard> dragStarted = [];

    bool scrollbarState;

    public void AddActionsOnCard(ArchiveCard card)
    {
        card.onBeginDrag += OnCardBeginDrag;
        card.onDrag += OnCardDrag;
        card.onDrop += OnCardDrop;
        card.onClick += OnCardClick;
    }

    protected override void OnEnable()
    {
        ShowDropAreas(false);
        uiSoundWindowComponent.ButtonTapSoundPlay();
    }

    protected override void Update()
    {
        if (scrollBar.ActiveSelf != scrollbarState)
            archive.SetDragStartOnHold(scrollbarState = scrollBar.ActiveSelf);
    }

    protected override void LateUpdate()
    {
        if (Controls.WasReleased(Key.MouseLeft))
            ShowDropAreas(false);
    }

    protected override void OnDisable() => SoundManager.Existing?.PlayUiSound(AudioClipID.button);

    PlaceUI OtherThan(PlaceUI grid) => grid == house ? archive : house;

    bool CanLeave(PlaceUI grid) => grid.IsRemoveCardAvailable && !OtherThan(grid).IsCardsSetFull;

    void UpdateDragStatuses()
    {
        house.SetDraggableStatus(CanLeave(house));
        archive.SetDraggableStatus(CanLeave(archive));
    }

    void SortGrids()
    {
        house.SortCards();
        archive.SortCards();
    }

    void ShowDropAreas(bool shown) => houseDrop.Entity.ActiveSelf = archiveDrop.Entity.ActiveSelf = shown;

    void OnCardClick(ArchiveCard card)
    {
        if (card is not { Pet: { } pet, place: { } source } || !CanLeave(source))
            return;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        source.RemoveCard(pet);
        OtherThan(source).AddCard(pet);
        Refresh();
    }

    void OnCardBeginDrag(ArchiveCard card)
    {
        dragStarted.Add(card);
        ShowDropAreas(true);
    }

    void OnCardDrag(ArchiveCard card)
    {
        if (card.Entity.LocalPosition.Length() <= PreparingDistance || !dragStarted.Remove(card))
            return;
        card.place!.GetCellByPet(card.Pet)?.SetPreparedVisual();
        OtherThan(card.place).GetFreeCell()?.SetPreparedVisual();
    }

    void OnCardDrop(ArchiveCard card)
    {
        dragStarted.Remove(card);
        card.PlaceBack();
        // A window that closes takes the card out of the player's hand; it is filled anew when it opens.
        if (card.Entity.IsActive)
            SortGrids();
    }

    void DropOn(PlaceUI target, DragNDrop dropped)
    {
        if (dropped.Get<ArchiveCard>()?.Pet is { } pet && !target.IsPetInPlace(pet))
        {
            if (target.AddCardWithAnalytic(pet))
                OtherThan(target).RemoveCard(pet);
            else
                uiSoundWindowComponent.LockedButtonTapSoundPlay();
        }

        ShowDropAreas(false);
        Refresh();
    }
}
