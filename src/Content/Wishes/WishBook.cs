namespace Wishnook.Content.Wishes;

/// <summary>The house's wishes while it is being built: the scheduler, the templates and their tutorials.</summary>
public sealed class WishBook
{
    // The wait between wishes is fixed, so this limit is what sets the pace of the whole game.
    const int WishesAtOnce = 2;

    static readonly string[] firstWishIds = ["food", "drink", "treat"];

    readonly Entity templates = new("Wishes");

    public WishBook(HouseScene house)
    {
        House = house;
        Scheduler = house.AddManager(new WishesManager { options = new() { maxWishes = WishesAtOnce } });
        Tutorials = house.AddManager(new WishTutorialController());
        house.AddManager(new HintsManager { markerTemplate = house.Pointers.pointerPrefab, billboardTemplate = WishBubble.Build() });
        WishList.AddTo(house);
    }

    public HouseScene House { get; }
    public WishesManager Scheduler { get; }
    public WishTutorialController Tutorials { get; }

    /// <summary>The wishes that each room adds when it opens.</summary>
    public Dictionary<RoomPlan, List<Wish>> ByRoom { get; } = FloorPlan.Rooms.ToDictionary(room => room, _ => new List<Wish>());

    /// <summary>
    /// Makes a template. The id names its row in the score table and its terms: "Wishes/id" for the title, and "Wishes/id/1",
    /// "Wishes/id/2" and so on for the steps.
    /// </summary>
    public WishRecipe<T> Add<T>(string id, Sprite icon, T wish) where T : Wish
    {
        (wish.wishId, wish.wishAnalyticsName, wish.wishName, wish.icon) = (id, id, $"Wishes/{id}", icon);
        wish.characterName = PetTemplate.Role;
        wish.subtasks = [.. Enumerable.Range(1, 9).Select(step => $"Wishes/{id}/{step}").TakeWhile(Terms.Glossaries.All.Terms.ContainsKey)];
        wish.waitAnimation ??= PetClips.Wait;
        wish.angryAnimation ??= PetClips.Angry;
        wish.anim ??= PetClips.Happy;
        if (wish.wishBubbleShift == default)
            wish.wishBubbleShift = WishBubble.OverHead;
        return new(this, templates.AddChild(id).Add(wish));
    }

    /// <summary>After every wish has been added.</summary>
    public FirstWishesTutorial ScriptFirstWishes() => House.AddManager(new FirstWishesTutorial
    {
        firstWishes = [.. firstWishIds.Select(id => Scheduler.wishes.Single(wish => wish.wishId == id))],
        activateOnDone = House.Hud.Postponed,
        normalOptions = Scheduler.options,
        tutorOptions = new() { timeBetweenWishes = 1, keepsOrder = true },
    });
}
