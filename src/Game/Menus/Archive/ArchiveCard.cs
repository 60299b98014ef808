namespace Wishnook.Game.Menus;

/// <summary>A pet in the archive window, to be clicked or dragged to the other place.</summary>
public sealed class ArchiveCard : TranslatedWidget
{
    public Label _petNameText = null!;
    public Image image = null!;

    /// <summary>For a pet that has not been seen here yet.</summary>
    public Image _markerImage = null!;

    /// <summary>What stays behind in the cell, in one tint under the card and in another once it has gone.</summary>
    public Image _backgroundImage = null!;

    public bool _canColorBackground;
    public Color _enableColor, _disableColor;
    public DragNDropUI dnd = null!;
    public PassEvents _passEvents = null!;
    public PlaceUI? place;

    SetPetNameMenu? setNameMenu;

    public event Action<ArchiveCard>? onBeginDrag, onDrag, onDrop, onClick;

    /// <summary>None in an empty cell.</summary>
    public Pet? Pet { get; private set; }

    public void Setup(Pet pet)
    {
        Pet = pet;
        image.Sprite = pet.icon;
        Translate();
        SetActiveStatus(true);
    }

    public void RemovePet()
    {
        Pet = null;
        SetActiveStatus(false);
    }

    public void SetMarkerStatus(bool status) => _markerImage.Entity.ActiveSelf = status;

    public void SetDragNDropStatus(bool canBeDragged) => dnd.canBeDragged = canBeDragged;

    public void SetPassEventObjects(List<Entity> passEventsTo) => _passEvents.passEventsTo = [.. passEventsTo];

    public void PlaceBack() => Entity.LocalPosition = Vector3.Zero;

    public void OnOpenChangeNamePopup()
    {
        setNameMenu ??= UIManager.Instance.GetView<SetPetNameMenu>();
        if (Pet is null || setNameMenu is null)
            return;
        setNameMenu.ShowForCustomization(Pet);
        setNameMenu.onNameChanged -= OnNameChanged;
        setNameMenu.onNameChanged += OnNameChanged;
    }

    protected override void OnCreate()
    {
        dnd.onBeginDrag += OnBeginDrag;
        dnd.onDrop += OnDrop;
        dnd.onDrag += () => onDrag?.Invoke(this);
        dnd.onClick += () => onClick?.Invoke(this);
    }

    protected override void OnDestroy() => setNameMenu?.onNameChanged -= OnNameChanged;

    protected override void Translate() => _petNameText.Text = Pet?.petName ?? "";

    void SetActiveStatus(bool status)
    {
        Entity.ActiveSelf = status;
        CheckBackgroundImageStatus();
    }

    void CheckBackgroundImageStatus() => Tint(Entity.ActiveSelf ? _enableColor : _disableColor);

    void Tint(Color color)
    {
        if (_canColorBackground)
            _backgroundImage.Color = color;
    }

    // The list stands still while one of its cards is carried.
    void OnBeginDrag()
    {
        _passEvents.Enabled = false;
        onBeginDrag?.Invoke(this);
        Tint(_disableColor);
    }

    void OnDrop()
    {
        _passEvents.Enabled = true;
        onDrop?.Invoke(this);
        CheckBackgroundImageStatus();
    }

    void OnNameChanged(string petId)
    {
        Translate();
        setNameMenu?.onNameChanged -= OnNameChanged;
    }
}
