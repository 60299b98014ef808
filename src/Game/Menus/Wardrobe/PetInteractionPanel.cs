/*
 * Runs a ring of pets past four models, of which three stand on the stage and one waits out of
 * sight. Pets come in through OnPetInited, and CurrentPet marks the place in the ring from which
 * the neighbours are counted. Swipe first changes CurrentPet and the roles of the models, then
 * tells the listeners, and only then moves the models to the points of their new roles. Initialize
 * must come first, because it takes the full scale from the middle model, and SetVisible ends a
 * running swipe before it redraws.
 */
namespace Wishnook.Game.Menus;

/// <summary>The wardrobe's carousel: the pet being dressed between its neighbours, and a fourth model to bring the next one on.</summary>
public sealed class PetInteractionPanel : Component
{
    const string VisibleKey = "_wardrobe_visible";

    public WardrobePetInformationPanel informationPanel = null!;
    public UiPetRotationController rotationController = null!;
    public Button backwardButton = null!, forwardButton = null!;
    public float duration = 0.5f, smallScaleMultiply = 0.7f;

    /// <summary>A click during a swipe ends it, where otherwise it does nothing.</summary>
    public bool canSwipeCompleteImmediately;

    /// <summary>The stage and its camera.</summary>
    public Entity petUiPanel = null!;

    /// <summary>They pass their roles on with every swipe.</summary>
    public UiPetVisual petCurrent = null!, petLast = null!, petNext = null!, petHidden = null!;

    public Entity petCurrentPoint = null!, petLastPoint = null!, petNextPoint = null!;
    public Entity petLastHiddenPoint = null!, petNextHiddenPoint = null!;

    /// <summary>In the order in which they came.</summary>
    readonly List<Pet> pets = [];

    Sequence? swipeSequence;
    Vector3 defaultScale;

    public event Action? OnChangePet;

    /// <summary>
    /// Null until the first pet arrives. SetVisible(true) needs a pet, since the information panel
    /// is given this one.
    /// </summary>
    public Pet? CurrentPet { get; private set; }

    /// <summary>During a swipe, the one that is arriving in the middle.</summary>
    public UiPetVisual CurrentUiPetVisual => petCurrent;

    public bool isSwipeProcess => swipeSequence is { IsRunning: true };

    Vector3 smallScale => defaultScale * smallScaleMultiply;
    /// <summary>
    /// The ring wraps at both ends: with three pets and the first one current, (0 - 1 + 3) % 3
    /// gives index 2. With two pets, the last and the next are the same one.
    /// </summary>
    Pet? lastPet => Neighbour(-1);
    Pet? nextPet => Neighbour(1);

    public void Initialize()
    {
        defaultScale = petCurrent.petTransform.LocalScale;
        petLast.petTransform.LocalScale = petNext.petTransform.LocalScale = smallScale;
        petHidden.petTransform.LocalScale = Vector3.Zero;
        // The field is read at each drag, so the turn goes to whichever model is in the middle by
        // then, not to the one that was there at the start.
        rotationController.OnRotate += angles => petCurrent.Turn(angles);
        forwardButton.Clicked += OnScrollForwardButton;
        backwardButton.Clicked += OnScrollBackwardButton;
        SetVisible(false);

        // On a later visit to the house the pets are there at once, perhaps before this window.
        var roster = PetsManager.Instance;
        // A pet may come both from this list and from the events below; OnPetInited ignores one it
        // already has.
        roster.Pets.ForEach(OnPetInited);
        roster.OnPetInited += OnPetInited;
        roster.OnNewPetAddedOnScene += OnPetInited;
    }

    public void SetVisible(bool visible)
    {
        // Brings a running swipe to its end first, so the models stand at their points before they
        // are filled again or hidden.
        OnCompleteScroll();
        petUiPanel.ActiveSelf = visible;
        if (visible)
            UpdateVisualData();
    }

    /// <summary>
    /// True when no star is needed. The first question about a pet also stores the flag, so only
    /// that first call can return false, and only for a pet that is not among the default ones. Ask
    /// once for each arrival.
    /// </summary>
    static bool IsPetVisibleEarly(Pet pet)
    {
        if (Prefs.GetInt(pet.initialName + VisibleKey) > 0)
            return true;
        Prefs.SetFlag(pet.initialName + VisibleKey);
        return PetsManager.Instance.DefaultPets.Contains(pet.initialName);
    }

    /// <summary>The pets stand in a ring. One alone has no neighbour.</summary>
    Pet? Neighbour(int step) => pets.Count > 1 ? pets[(pets.IndexOf(CurrentPet!) + step + pets.Count) % pets.Count] : null;

    /// <summary>
    /// The newest pet becomes the current one. Nothing is drawn here; that waits for SetVisible or
    /// a swipe.
    /// </summary>
    void OnPetInited(Pet pet)
    {
        if (!pets.Contains(pet))
            pets.Add(CurrentPet = pet);
    }

    void UpdateVisualData()
    {
        informationPanel.SetPet(CurrentPet!);
        backwardButton.Entity.ActiveSelf = forwardButton.Entity.ActiveSelf = pets.Count > 1;
        petCurrent.SetPetVisual(CurrentPet, isAnimationPlay: true);
        petLast.SetPetVisual(lastPet, isAnimationPlay: false);
        petNext.SetPetVisual(nextPet, isAnimationPlay: false);
    }

    void OnScrollForwardButton() => Swipe(1);

    void OnScrollBackwardButton() => Swipe(-1);

    void OnCompleteScroll() => swipeSequence?.Kill(complete: true);

    void Swipe(int step)
    {
        // A click during a swipe does not start another. At most it finishes the one that is
        // running.
        if (isSwipeProcess)
        {
            if (canSwipeCompleteImmediately)
                OnCompleteScroll();
            return;
        }

        if (Neighbour(step) is not { } arriving)
            return;
        // Moved on before the hidden model is filled, because Neighbour counts from it.
        CurrentPet = arriving;
        SoundManager.Instance.PlayUiSound(AudioClipID.button);
        // Still the model that is leaving; petCurrent changes its meaning further down.
        petCurrent.SetPetAnimateStatus(false);
        // The spare model starts beyond the side from which it will come in.
        petHidden.petTransform.Position = (step > 0 ? petNextHiddenPoint : petLastHiddenPoint).Position;
        // Gets the pet after the arriving one. With A, B, C, D and B in the middle, a step forward
        // makes C current and puts D here. The roles then shift: B's model becomes the last, C's
        // the current, D's the next, and A's the hidden one.
        petHidden.SetPetVisual(Neighbour(step), isAnimationPlay: false);
        (petLast, petCurrent, petNext, petHidden) = step > 0
            ? (petCurrent, petNext, petHidden, petLast)
            : (petHidden, petLast, petCurrent, petNext);
        informationPanel.StartChangePetAnimation(arriving, isNew: !IsPetVisibleEarly(arriving));
        OnChangePet?.Invoke();
        // The model that has just left the middle may still have on something that was only tried.
        ReturnUiPetsItemsToDefault();

        swipeSequence = Tween.Sequence(this);
        Glide(petLast, petLastPoint, smallScale);
        Glide(petCurrent, petCurrentPoint, defaultScale);
        Glide(petNext, petNextPoint, smallScale);
        // The outgoing model shrinks away on the side opposite to the one where the new model came
        // in.
        Glide(petHidden, step > 0 ? petLastHiddenPoint : petNextHiddenPoint, Vector3.Zero);
        swipeSequence.Unscaled().OnComplete(EndSwipe);
    }

    // The window sees to the one in the middle.
    void ReturnUiPetsItemsToDefault()
    {
        petLast.UpdateWardrobeItems();
        petNext.UpdateWardrobeItems();
    }

    /// <summary>
    /// Joined, so the moves and the scalings of the four models run side by side and the whole
    /// swipe takes one duration.
    /// </summary>
    void Glide(UiPetVisual slot, Entity point, Vector3 scale) =>
        swipeSequence!.Join(slot.petTransform.TweenPosition(point.Position, duration)).Join(slot.petTransform.TweenScale(scale, duration));

    /// <summary>
    /// The outgoing model is emptied only now, as it had to stay visible while it glided away. The
    /// one in the middle starts to move at the same time.
    /// </summary>
    void EndSwipe()
    {
        informationPanel.EndChangePetAnimation();
        petHidden.SetPetVisual(null, isAnimationPlay: false);
        petCurrent.SetPetAnimateStatus(true);
    }
}
