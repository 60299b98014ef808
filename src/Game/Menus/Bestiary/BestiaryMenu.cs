/*
 * Shows a button for each pet in the database and the figures of the picked one. The first Show
 * creates the buttons; every Show then works out afresh which are locked, sorts them and picks the
 * first. A click on a button comes back to SetPetDescription, which marks that button as picked
 * and fills in the portrait, bars and name. ShowName finds the pet through that mark, so it can
 * also run by itself when the language changes.
 */
using Wishnook.Game.Forest;

namespace Wishnook.Game.Menus;

/// <summary>Every kind of pet, with the figures of the one that is picked. Those that the player has met come first.</summary>
public sealed class BestiaryMenu : Menu
{
    public Button closeButton = null!;
    public PetsDatabase petsDatabase = null!;

    /// <summary>None in the house.</summary>
    public ForestSceneManager? forestSceneManager;

    public Label petNameText = null!;
    public string petNameLocked = "???";
    public Image petPortrait = null!;
    public BestiaryMonsterParameterVisual mightParameter = null!, healthParameter = null!, magicParameter = null!;
    public ScrollView portraitsScrollRect = null!;
    public UiRect petButtonsParent = null!;
    public BestiaryPetButton petButtonPrefab = null!;
    public bool canClickOnButtonWithLockedStatus;

    /// <summary>In the order shown.</summary>
    public BestiaryPetButton[] petsButtons { get; private set; } = [];

    // The forest has no roster, since one would bring the player's pets along.
    IEnumerable<string> KnownIds => forestSceneManager is { } forest
        ? forest.OwnedIds.Concat(forest.catchedPets.Select(pet => pet.initialName))
        : PetsManager.Instance.Pets.Select(pet => pet.initialName);

    public static void OpenBestiaryMenu() => UIManager.Instance.Show<BestiaryMenu>();

    public static void CloseBestiaryMenu() => UIManager.Instance.Hide<BestiaryMenu>();

    public override void Show()
    {
        // An empty array means that nothing has been created yet. This keeps later showings from
        // adding a second set of buttons and close handlers.
        if (petsButtons.Length == 0)
            Init();
        // Knowledge goes by skeleton type: if two pets share one, having met either unlocks both.
        var known = petsDatabase.Items.IntersectBy(KnownIds, pet => pet.Id).Select(pet => pet.SkeletonType).ToHashSet();
        foreach (var button in petsButtons)
            button.SetLockedStatus(!known.Contains(button.PetInfo.SkeletonType));
        // Unlocked buttons come first, as false sorts before true. Within each group the larger
        // sum leads, so 12 stands before 9.
        petsButtons =
            [.. petsButtons.OrderBy(button => button.IsLocked).ThenByDescending(button => button.PetInfo.rpgParameters.ParametersSum)];
        // The array order alone does not move the buttons on screen; bringing each to the front in
        // turn does.
        foreach (var button in petsButtons)
            button.Entity.MoveToFront();
        base.Show();
        // Must follow the sort, which decides the first button. If even that one is locked and
        // locked ones cannot be clicked, the description stays as it was.
        SetPetDescription(petsButtons[0]);
        portraitsScrollRect.Progress = 0;
    }

    public void SetPetDescription(BestiaryPetButton button)
    {
        if (button.IsLocked && !canClickOnButtonWithLockedStatus)
            return;
        // Unpicks all the others, so one button at most is picked when ShowName looks for it.
        foreach (var other in petsButtons)
            other.SetPickedStatus(other == button);
        var figures = button.PetInfo.rpgParameters;
        petPortrait.Sprite = button.PetInfo.Icon;
        // The button's tint already reflects its lock, so an unknown pet is tinted here as it is
        // in the list.
        petPortrait.Color = button.monsterPortraitImage.Color;
        mightParameter.SetParameterValue(figures.monsterMight);
        healthParameter.SetParameterValue(figures.monsterHealth);
        magicParameter.SetParameterValue(figures.monsterMana);
        ShowName();
    }

    protected override void OnEnable() => Translations.Changed += ShowName;

    protected override void OnDisable() => Translations.Changed -= ShowName;

    void ShowName()
    {
        // With nothing picked yet the label keeps its text.
        if (Array.Find(petsButtons, button => button.IsPicked) is { } picked)
            petNameText.Text = picked.IsLocked ? petNameLocked : PetsManager.PetGivenName(picked.PetInfo.Id);
    }

    void Init()
    {
        petsButtons = [.. petsDatabase.Items.Select(CreateButton)];
        closeButton.Clicked += CloseBestiaryMenu;
    }

    BestiaryPetButton CreateButton(PetInfo pet)
    {
        var button = petButtonPrefab.Instantiate(petButtonsParent.Entity);
        // The flag is copied into the button here, so changing it later affects SetPetDescription
        // but not the buttons already made.
        button.Initialize(pet, canClickOnButtonWithLockedStatus, SetPetDescription);
        button.Entity.ActiveSelf = true;
        return button;
    }
}
