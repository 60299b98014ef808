namespace Wishnook.Game.Menus;

/// <summary>A place for one card in a grid of the archive window.</summary>
public abstract class PetMenuUiCardCell : Component
{
    public ArchiveCard _archiveCard = null!;
    public Image _cellImage = null!;

    /// <summary>Lit while a dragged card may land here.</summary>
    public Image _lightImage = null!;

    /// <summary>It is there only while it is needed.</summary>
    public bool _isDisabled;

    public Entity? imgLockedSlot;
    public Label? imgLockedText;

    public ArchiveCard ArchiveCard => _archiveCard;

    /// <summary>It holds a card.</summary>
    public abstract void SetActiveVisual();

    public abstract void SetDeactiveVisual();

    public virtual void SetPreparedVisual() => SetVisualStatus(true);

    public void SetVisualStatus(bool status)
    {
        if (!_archiveCard.dnd.dragging)
            _archiveCard.PlaceBack();
        if (_isDisabled)
            Entity.ActiveSelf = status;
    }

    public void SetEmptyStatus(bool isSlot) => imgLockedSlot?.ActiveSelf = !isSlot;

    public void SetLockedSlotText(string text) => imgLockedText?.Text = text;
}
