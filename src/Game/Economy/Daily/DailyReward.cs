/*
 * Defines the kinds of daily reward, each a subclass that names its type and hands its content to
 * the manager concerned. DailyRewardsManager calls ClaimReward after its own checks, so the
 * rewards make none.
 */
namespace Wishnook.Game.Economy;

public enum DailyRewardType { None, Hearts, Tickets, WardrobeItem, Pet }

/// <summary>What one day of the track gives.</summary>
public abstract class DailyReward
{
    public virtual DailyRewardType Type => DailyRewardType.None;

    public abstract void ClaimReward();
}

public sealed class HeartsReward : DailyReward
{
    public int count;

    public override DailyRewardType Type => DailyRewardType.Hearts;

    public override void ClaimReward() => GameController.Instance.AddScore(count);
}

public sealed class TicketsReward : DailyReward
{
    public int count;

    public override DailyRewardType Type => DailyRewardType.Tickets;

    public override void ClaimReward()
    {
        var wallets = WalletsManager.Instance;
        // Automatic updates of the ticket wallets stay off until AddTickets runs its callback,
        // which must therefore turn them on again.
        wallets.SetWalletsAutoupdateStatus(CurrencyType.Ticket, false);
        GameController.Instance.AddTickets(count, () => wallets.SetWalletsAutoupdateStatus(CurrencyType.Ticket, true));
    }
}

public sealed class WardrobeItemReward : DailyReward
{
    public WardrobeItem item = null!;

    public override DailyRewardType Type => DailyRewardType.WardrobeItem;

    public override void ClaimReward() => WardrobeManager.Instance.SetItemStatus(item.Id, WardrobeItemStatus.Opened);
}

public sealed class PetItemReward : DailyReward
{
    public PetReward pet = null!;

    public override DailyRewardType Type => DailyRewardType.Pet;

    /// <summary>
    /// With a journey of 0 seconds, the delivery already counts as delivered when its constructor
    /// ends, so the pause that Create sets does not hold it back.
    /// </summary>
    public override void ClaimReward() => DeliveryManager.Instance.Create(pet, 0, silent: true);
}
