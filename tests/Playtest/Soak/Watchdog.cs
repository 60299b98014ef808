namespace Wishnook.Playtest.Soak;

/// <summary>
/// Knows states that are fine for a while, and throws a <see cref="SoakFault"/> when one of them lasts. A pet's states are known by its
/// id, so they last through scenes and restarts.
/// </summary>
sealed class Watchdog
{
    const int FramesBetweenLooks = 15;
    const float SecondsBetweenLooks = FramesBetweenLooks * Time.Step;

    readonly PlaySession game;
    readonly Dictionary<(string Subject, string State), float> lasted = [];
    readonly PetWatch pets = new();
    readonly HashSet<string> kindsFulfilled = [];
    readonly HashSet<Type> kindsOfWindow = [];
    readonly HashSet<string> petsWatched = [], wildPetsWatched = [];
    Queue<(int Score, int Pets)> progress = [];
    TakeItemAbility? hands;
    int scenes;
    float forestSeconds;

    public Watchdog(PlaySession game)
    {
        this.game = game;
        game.Host.Stepped += Look;
    }

    public bool IsAsleep { get; set; }
    public int WishesFulfilled { get; private set; }

    public string Summary =>
        $"{WishesFulfilled} wishes of {kindsFulfilled.Count} kinds, {kindsOfWindow.Count} kinds of window, {scenes} scenes opened, "
        + $"{petsWatched.Count} pets watched at home and {wildPetsWatched.Count} in the forest for {forestSeconds:0} s";

    public static string Describe(Pet pet) => $"{pet.initialName} at {pet.Entity.Position:F1}, "
        + $"doing {pet.Require<PetAI>().currentBehaviour?.GetType().Name} with "
        + (pet.Get<Wish>() is { } wish ? $"the wish {wish.wishId} {wish.state}" : "no wish");

    void Look()
    {
        if (IsAsleep || Time.Frame % FramesBetweenLooks != 0)
            return;
        Limit(null, "has been loading", GameStateManager.IsLoading || SceneDirector.ActiveIndex == SceneIndex.Boot, 30);
        Limit(null, "has been behind an ad", App.Cover is not null, 45);
        if (App.Cover is not null || GameStateManager.IsLoading || SceneDirector.ActiveIndex == SceneIndex.Boot)
            return;
        if (hands != game.Robot.Hands)
            EnterScene();
        LookAtScreen();
        LookAtProgress();
        if (Time.Scale == 0)
            return;
        if (PetsManager.Existing is { } roster)
        {
            LookAtWishes(WishesManager.Instance);
            roster.Pets.ForEach(pet => LookAtPet(pet, isWild: false));
        }

        // A slot stays empty while its pet loads, and keeps a caught pet, switched off, when no kind is left to take its place.
        if (ForestSceneManager.Existing is { initialized: true } forest)
        {
            forestSeconds += SecondsBetweenLooks;
            foreach (var pet in forest.pets.Where(pet => pet.IsAlive()))
                LookAtPet(pet!, isWild: true);
        }
    }

    void EnterScene()
    {
        scenes++;
        hands = game.Robot.Hands;
        pets.EnterScene();
        // Of what came before this scene, only the oldest is sure to have been saved.
        if (progress.TryPeek(out var oldest))
            progress = new([oldest]);
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishSatisfied, wish =>
        {
            WishesFulfilled++;
            kindsFulfilled.Add(wish.wishId);
        });
    }

    void LookAtScreen()
    {
        var window = UIManager.Existing?.CurrentView;
        if (window is not null)
            kindsOfWindow.Add(window.GetType());
        var isClear = window is null && InputClaim.Topmost is null;
        Limit(null, "has been paused with no window", isClear && Time.Scale == 0, 2);
        Limit(null, "has been silenced with no window", isClear && Mixer.ListenerPaused, 2);
        Limit(null, "has run on behind a window", window is not null && Time.Scale > 0 && game.Scene == "House", 2);

        // The current window may have stepped aside for one of its own, such as the languages.
        var onShow = UIManager.Existing?.m_Root.GetAllInChildren<View>().Find(view => view.Entity.GetInChildren<Graphic>() is not null);
        Limit(null, "has had a window open with nothing on show", window is not null && onShow is null, 2);
        Limit(null, "has had a window on show with none open", window is null && onShow is not null, 2);
    }

    // A crash may lose the last second, and nothing else may lose anything.
    void LookAtProgress()
    {
        var now = (game.Score, Pets: PetsManager.SavedIds("").Count());
        progress.Enqueue(now);
        var before = progress.Count * SecondsBetweenLooks > 1 ? progress.Dequeue() : progress.Peek();
        if (now.Score < before.Score || now.Pets < before.Pets)
            throw new SoakFault($"score and pets have fallen from {before} to {now}");
    }

    void LookAtWishes(WishesManager scheduler)
    {
        var records = scheduler.CharactersList.Where(record => record.character.IsActive).ToList();
        var dealt = records.Count(record => record.currentWish is { silent: false });
        var isFree = records.Exists(record => record is { currentWish: null, character: Pet });
        Limit(null, "has dealt no wish though there is room for one", isFree && dealt < scheduler.options.maxWishes, 90);
    }

    /// <param name="isWild">Of the forest, which hands may never take, and which never wishes.</param>
    void LookAtPet(Pet pet, bool isWild)
    {
        var (item, place, wish) = (pet.Require<Item>(), pet.Entity.Position, pet.Get<Wish>());
        (isWild ? wildPetsWatched : petsWatched).Add(pet.initialName);
        var (isLoose, stage) = (pet.IsActive && item.holder is null, StageOf(wish));

        // A wish has limits of its own, and may wait for the player for ever. Before it starts, the pet walks to its place.
        var isOnItsOwn = isLoose && wish is null;
        var isOnItsWay = wish is { state: WishState.Created or WishState.Breaked } && stage == WishStage.Waiting;
        var isFree = isLoose && (isOnItsOwn || isOnItsWay) && !IsWorking(pet) && pet.Entity.Parent is null
            && pet.Require<PetAI>().currentBehaviour is not (PetThrowedBehaviour or PetOnHandsBehaviour);
        var sight = new PetSight(pet.initialName, place, isFree, isLoose ? stage : WishStage.Unseen, isWild);
        if (pets.Look(sight, SecondsBetweenLooks * Time.Scale) is { } state)
            throw new SoakFault($"{Describe(pet)} {state} for {PetWatch.LimitOf(state)} s");

        Limit(pet, "has been out of the player's hands' reach", !isWild && isOnItsOwn && (item.busy || !pet.petCollider.IsActive), 60);
        Limit(pet, "has been invisible", isOnItsOwn && !pet.body.Enabled, 10);
        Limit(pet, "has been outside the world", pet.IsActive && !(place.Y is > -5 and < 10 && place.Length() < 100), 20);
        Limit(pet, "has been held by hands that do not know it", item.holder is TakeItemAbility holder && holder.currentItem != item, 5);
    }

    static WishStage StageOf(Wish? wish) => wish switch
    {
        null => WishStage.None,
        _ when wish.IsDone() => WishStage.Decided,
        { wasActivated: true } => WishStage.Called,
        { silent: false, CanActivate: true } => WishStage.Waiting,
        _ => WishStage.None,
    };

    static bool IsWorking(Pet pet) => pet.Require<PetAI>().currentBehaviour is PetTabBehaviour && World.Find<PetTab>()!.busy;

    /// <param name="pet">None for the game as a whole.</param>
    void Limit(Pet? pet, string state, bool holds, float seconds)
    {
        var key = (pet?.initialName ?? "", state);
        if (!holds)
        {
            lasted.Remove(key);
        }
        else if ((lasted[key] = lasted.GetValueOrDefault(key) + SecondsBetweenLooks) > seconds)
        {
            lasted.Remove(key);
            throw new SoakFault($"{(pet is null ? "the game" : Describe(pet))} {state} for {seconds} s");
        }
    }
}
