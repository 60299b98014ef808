/*
 * Shows the name, affection and star of one pet, and opens the renaming menu for it. The carousel
 * calls SetPet for a plain redraw, or StartChangePetAnimation and later EndChangePetAnimation
 * around a swipe. The pet is kept, so the name can be written again after a change of language or
 * a renaming.
 */
namespace Wishnook.Game.Menus;

/// <summary>The name and the affection of the pet being dressed.</summary>
public sealed class WardrobePetInformationPanel : TranslatedWidget
{
    public Entity currentObject = null!;
    public bool isHideOnChangeAnimation;

    /// <summary>Renames the pet.</summary>
    public Button changeSkinButton = null!;

    public Label petName = null!;
    public IProgressbar progressbar = null!;

    /// <summary>For a pet on its first turn in the middle.</summary>
    public Image starImage = null!;

    /// <summary>
    /// Kept after the first click so that OnDestroy can take the handler off the same menu again.
    /// </summary>
    SetPetNameMenu? setNameMenu;
    Pet? pet;

    public void SetPet(Pet pet)
    {
        this.pet = pet;
        Translate();
        progressbar.SetValue(pet.affection, true);
        starImage.Entity.ActiveSelf = false;
        EndChangePetAnimation();
    }

    public void StartChangePetAnimation(Pet pet, bool isNew)
    {
        // Comes first because SetPet hides the star and shows the content, which would undo the
        // two lines below.
        SetPet(pet);
        currentObject.ActiveSelf = !isHideOnChangeAnimation;
        starImage.Entity.ActiveSelf = isNew;
    }

    public void EndChangePetAnimation() => currentObject.ActiveSelf = true;

    protected override void OnCreate() => changeSkinButton.Clicked += Rename;

    protected override void OnDestroy() => setNameMenu?.onNameChanged -= OnNameChanged;

    protected override void Translate() => petName.Text = pet?.petName ?? "";

    void Rename()
    {
        // Looked up on the first click and subscribed to once, so repeated renaming does not pile
        // up handlers. If no menu is found, the next click tries again.
        if (setNameMenu is null)
        {
            setNameMenu = UIManager.Instance.GetView<SetPetNameMenu>();
            setNameMenu?.onNameChanged += OnNameChanged;
        }

        setNameMenu?.ShowForCustomization(pet!);
    }

    /// <summary>
    /// The id is not compared: the name is read again from the pet held here, so another pet's
    /// renaming only rewrites the same text.
    /// </summary>
    void OnNameChanged(string petId) => Translate();
}
