namespace Wishnook.Game.Pets;

public enum PetBoxType : byte { None, DefaultBox, VipBox }

// New pets arrive in boxes, which are shown and opened one at a time.
public sealed partial class PetsManager
{
    const string UnboxedKey = "PetUnboxed";
    const float SecondsBetweenBoxes = 3;

    /// <summary>Every box stands at the first.</summary>
    public List<Entity> boxesPlaces = [];

    public PetBox boxPrefab = null!, boxVipPrefab = null!;

    /// <summary>Where the pointer floats, from a new box.</summary>
    public Vector3 boxPointerShift;

    /// <summary>Oldest first.</summary>
    readonly List<PetBox> boxes = [];

    float boxOpenTimer;

    /// <summary>Its box has just been opened.</summary>
    public event Action<Pet>? OnNewPetAddedOnScene;

    public int BoxesCount => boxes.Count;

    public bool IsPetInBox(Pet pet) => boxes.Exists(box => box.pet == pet);

    /// <summary>Opens the first waiting box, unless another was opened only just now.</summary>
    public void BoxOpened()
    {
        if (boxOpenTimer > 0 || boxes is not [{ pet: { } pet } box, ..])
            return;
        box.Open();
        Prefs.SetFlag(UnboxedKey + pet.initialName);
        TutorialManager.Instance.UnPointObject(box.Entity);
        boxes.RemoveAt(0);
        boxOpenTimer = SecondsBetweenBoxes;
        OnNewPetAddedOnScene?.Invoke(pet);
        // The box lets it out in a moment.
        pet.Entity.ActiveSelf = false;
    }

    protected override void Update()
    {
        if (boxOpenTimer <= 0)
            return;
        boxOpenTimer -= Time.Delta;
        if (boxOpenTimer <= 0 && boxes.Count > 0)
            Show(boxes[0]);
    }

    void Show(PetBox box)
    {
        box.Entity.ActiveSelf = true;
        TutorialManager.Instance.PointObject(box.Entity, boxPointerShift, box.icon);
    }

    bool IsStillWrapped(string id) => Prefs.GetInt(UnboxedKey + id) != 1 && !defaultPets.Contains(id);

    void CreateBox(Pet pet, PetBoxType boxType)
    {
        if (!Enum.IsDefined(boxType))
            Log.Error($"Unknown box type {boxType}");
        if (boxType is not (PetBoxType.DefaultBox or PetBoxType.VipBox))
            return;

        pet.SetPetActiveStatus(false);
        var box = (boxType == PetBoxType.VipBox ? boxVipPrefab : boxPrefab).Instantiate(prepare: copy =>
        {
            copy.pet = pet;
            copy.Entity.ActiveSelf = false;
            copy.Entity.TakePoseOf(boxesPlaces[0]);
        });
        boxes.Add(box);
        if (boxes.Count == 1)
            Show(box);
    }
}
