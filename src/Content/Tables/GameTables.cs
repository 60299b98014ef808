/*
 * Builds the linked game data once, in the private constructor, and hands it out through Current.
 * Rows come from embedded JSON, get their id as Name and are then completed in place: pets with
 * icons, garments with their details, pass points with rewards. The steps depend on each other,
 * since GatherRewards reads Pets, wardrobe and Pass, and the points can only be linked once
 * Rewards exists. The tables share row objects instead of copying them, so a change made through
 * one table shows in the others.
 */
namespace Wishnook.Content.Tables;

/// <summary>The designer's tables, read from the JSON files of this folder and linked to each other.</summary>
public sealed class GameTables
{
    static readonly PerRun<GameTables> current = new(() => new());

    readonly WardrobeItemsDatabase wardrobe;

    GameTables()
    {
        Pets = new() { collection = Rows<PetInfo>("Pets", pet => pet.Id) };
        wardrobe = new() { collection = Rows<WardrobeItem>("Wardrobe", item => item.Id) };
        foreach (var pet in Pets.Items)
            pet.Icon = PetLook.Of(pet.SkeletonType).Icon;
        foreach (var item in wardrobe.Items)
            Garment.Of(item.Id).Furnish(item);
        // Within a type the ids keep the order of the wardrobe table, because GroupBy preserves
        // the order of its source.
        wardrobe.sorting = new(wardrobe.Items.GroupBy(item => item.Type, item => item.Id).Select(ids => (ids.Key, ids.ToList())));
        WishScores = new() { collection = Rows<StringIntData>("WishScores", row => row.id) };
        Pass = ReadPass();
        Rewards = GatherRewards();
        // Two-way link: the point gets its reward, and the reward gets the point's score. Each
        // RewardId therefore has to be the id of a pet, garment, key or ball. If two points name
        // one reward, the later score stays.
        foreach (var point in Pass.points)
        {
            point.Reward = Rewards.rewards[point.RewardId];
            point.Reward.score = point.Score;
        }
    }

    public static GameTables Current => current.Value;

    public PetsDatabase Pets { get; }

    /// <summary>Its models are made on first use, since the other tables are read before the first frame.</summary>
    public WardrobeItemsDatabase Wardrobe => field ??= WithModels(wardrobe);

    public StringIntDatabase WishScores { get; }
    public OrvelleDatabase Pass { get; }
    public RewardsDataBase Rewards { get; }

    /// <summary>Counted from 0, as a progression does.</summary>
    public int MaxLevel => Pass.levelScore.Count - 1;

    static SerializableDictionary<string, T> Rows<T>(string table, Func<T, string> idOf) where T : Asset =>
        ById(EmbeddedJson.Read<List<T>>($"Tables/{table}"), idOf);

    static SerializableDictionary<string, T> ById<T>(IEnumerable<T> rows, Func<T, string> idOf) where T : Asset =>
        new(rows.Select(row => (row.Name = idOf(row), row)));

    /// <summary>
    /// Fills in the table it is given and returns that same object, so the wardrobe held by Rewards
    /// gains the models too.
    /// </summary>
    static WardrobeItemsDatabase WithModels(WardrobeItemsDatabase table)
    {
        foreach (var item in table.Items)
            item.ItemModel = Garment.Of(item.Id).Template();
        return table;
    }

    /// <summary>
    /// The slotIndex list keeps the first level at which a number of places appears. Rows with
    /// (Level, Places) of (0, 1), (1, 1), (2, 2) give (1, 0) and (2, 2), so the level rows must
    /// stay in ascending order.
    /// </summary>
    static OrvelleDatabase ReadPass()
    {
        var levels = EmbeddedJson.Read<List<LevelRow>>("Tables/Levels");
        var marks = Rows<OrvellePointInfo>("Pass", point => point.Id);
        return new()
        {
            collection = marks,
            points = [.. marks.Values],
            levelScore = [.. levels.Select(row => new SerializablePair<int, int>(row.Level, row.Step))],
            slotIndex = [.. levels.DistinctBy(row => row.Places).Select(row => new SerializablePair<int, int>(row.Places, row.Level))],
        };
    }

    RewardsDataBase GatherRewards()
    {
        var keys = new KeysDatabase { collection = Rows<KeyReward>("Keys", key => key.id) };
        // Single throws unless exactly one entrance has the key's id, so a key row and its
        // entrance must be added or removed together.
        foreach (var key in keys.Items)
            (key.image, key.icon) = (Entrance.All.Single(entrance => entrance.KeyId == key.id).Picture, Icons.Key);
        // Balls have no table of their own; the pass points that give one supply the ids.
        var ballRewards = Pass.points
            .Where(mark => mark.RewardType == Reward.RewardType.MonsterBall)
            .Select(mark => new BallReward { id = mark.RewardId });
        var balls = new BallsDatabase { collection = ById(ballRewards, ball => ball.id) };
        // Uses the wardrobe field, not the Wardrobe property, which would make the models already
        // here.
        Reward[] all =
        [
            .. Pets.Items.Select(pet => new PetReward { id = pet.Id, Pet = pet }),
            .. wardrobe.Items.Select(item => new WardrobeReward { id = item.Id, Item = item }),
            .. keys.Items,
            .. balls.Items,
        ];
        return new()
        {
            orvelleDatabase = Pass,
            databasePets = Pets,
            databaseDecorations = wardrobe,
            databaseKeys = keys,
            databaseBalls = balls,
            rewards = ById(all, reward => reward.id),
        };
    }

    /// <param name="Step">The score from the level before to this one.</param>
    /// <param name="Places">How many pets the house holds.</param>
    sealed record LevelRow(int Level, int Step, int Places);
}
