/*
 * Looks rewards up in the database and keeps each claim as a flag under the reward's id, so
 * claiming twice changes nothing.
 */
namespace Wishnook.Game.Economy;

/// <summary>Finds rewards by id, and remembers which have been claimed.</summary>
public sealed class RewardsManager : AbstractSingleton<RewardsManager>
{
    public RewardsDataBase rewardsDatabase = new();

    List<Reward>? allItems;

    /// <summary>
    /// Copied on first use; later changes to the database's list do not show here.
    /// </summary>
    public List<Reward> AllItems => allItems ??= [.. rewardsDatabase.Items];

    public Reward? Get(string id) => rewardsDatabase.TryGet(id, out var reward) ? reward : null;

    public static void RewardClaimed(string id) => Prefs.SetFlag(StringConstants.IS_REWARD_CLAIMED + id);

    public static bool IsRewardClaimed(string id) => Prefs.GetInt(StringConstants.IS_REWARD_CLAIMED + id) == 1;
}
