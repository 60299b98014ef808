/*
 * Draws one pet's button from two flags, locked and picked. Initialize supplies the pet and the
 * click callback and comes first; afterwards the owner calls SetLockedStatus and SetPickedStatus
 * in any order. Both end in UpdateVisual, which chooses one of four looks and refreshes the name.
 * A click changes nothing here by itself: it calls the pick action, which is expected to set the
 * picked flag.
 */
namespace Wishnook.Game.Menus;

/// <summary>One kind of pet in the bestiary: a portrait, or a shadow while it is unknown.</summary>
public sealed class BestiaryPetButton : TranslatedWidget
{
    public Button pickMonsterButton = null!;
    public Image pickedLightImage = null!, innedLine = null!;
    public ButtonVisual openedPickedVisual = null!, openedUnpickedVisual = null!, lockedPickedVisual = null!, lockedUnpickedVisual = null!;
    public Label monsterNameText = null!;
    public string lockedName = "???";
    public Image monsterPortraitImage = null!, monsterPortraitBackImage = null!, gradientImage = null!;
    public Color openedPortraitColor, openedPortraitBackColor, openedGradientColor;
    public Color lockedPortraitColor, lockedPortraitBackColor, lockedGradientColor;

    PetInfo? petInfo;
    bool canClickedWhileLocked;

    /// <summary>
    /// Null until Initialize has run, whatever the type says.
    /// </summary>
    public PetInfo PetInfo => petInfo!;
    public bool IsLocked { get; private set; }
    public bool IsPicked { get; private set; }

    public void Initialize(PetInfo petInfo, bool canClickedWhileLocked, Action<BestiaryPetButton> pickAction)
    {
        this.petInfo = petInfo;
        this.canClickedWhileLocked = canClickedWhileLocked;
        monsterPortraitImage.Sprite = petInfo.Icon;
        // Adds a handler at each call, so a button is to be initialized once.
        pickMonsterButton.Clicked += () => pickAction(this);
    }

    public void SetLockedStatus(bool locked)
    {
        IsLocked = locked;
        // A locked button takes clicks only if Initialize was told to allow it.
        pickMonsterButton.Interactable = canClickedWhileLocked || !locked;
        monsterPortraitImage.Color = locked ? lockedPortraitColor : openedPortraitColor;
        monsterPortraitBackImage.Color = locked ? lockedPortraitBackColor : openedPortraitBackColor;
        gradientImage.Color = locked ? lockedGradientColor : openedGradientColor;
        UpdateVisual();
    }

    public void SetPickedStatus(bool picked)
    {
        IsPicked = picked;
        UpdateVisual();
    }

    /// <summary>
    /// Can run before Initialize, when there is no pet yet; the locked name then fills in.
    /// </summary>
    protected override void Translate() =>
        monsterNameText.Text = IsLocked || petInfo is null ? lockedName : PetsManager.PetGivenName(petInfo.Id);

    void UpdateVisual()
    {
        var visual = (IsLocked, IsPicked) switch
        {
            (true, true) => lockedPickedVisual,
            (true, false) => lockedUnpickedVisual,
            (false, true) => openedPickedVisual,
            (false, false) => openedUnpickedVisual,
        };
        Dress(pickedLightImage, visual.backSprite, visual.backColor, visual.backScale);
        Dress(pickMonsterButton.Require<Image>(), visual.buttonSprite, visual.buttonColor, visual.buttonScale);
        // The inner line is shown for just one of the four states, a locked button that is picked.
        innedLine.Entity.ActiveSelf = IsLocked && IsPicked;
        // The name depends on the lock, so it is rewritten here and not just on a change of
        // language.
        Translate();

        static void Dress(Image image, Sprite sprite, Color color, Vector2 scale)
        {
            image.Sprite = sprite;
            image.Color = color;
            // The scale has two components; depth stays at 1.
            image.Entity.LocalScale = new(scale, 1);
        }
    }

    public sealed record ButtonVisual(
        Sprite backSprite, Color backColor, Vector2 backScale, Sprite buttonSprite, Color buttonColor, Vector2 buttonScale);
}
