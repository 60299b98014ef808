/*
 * Gathers the season pass, pet, decoration, key and ball tables beside one dictionary of rewards
 * by id.
 */
using System.Diagnostics.CodeAnalysis;

namespace Rovan.Database;

public sealed class KeysDatabase : ItemsDataBase<KeyReward>;

public sealed class BallsDatabase : ItemsDataBase<BallReward>;

/// <summary>Every reward by id, and the tables that they come from.</summary>
public sealed class RewardsDataBase : Asset
{
    public OrvelleDatabase orvelleDatabase = new();
    public PetsDatabase databasePets = new();
    public WardrobeItemsDatabase databaseDecorations = new();
    public KeysDatabase databaseKeys = new();
    public BallsDatabase databaseBalls = new();
    public SerializableDictionary<string, Reward> rewards = [];

    public ICollection<Reward> Items => rewards.Values;

    /// <summary>
    /// Searches only the dictionary, so a reward that is in a table but not in there is not found.
    /// </summary>
    public bool TryGet(string id, [NotNullWhen(true)] out Reward? reward) => rewards.TryGetValue(id, out reward);
}
