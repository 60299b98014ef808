namespace Wishnook.Game.Forest;

/// <summary>Turns the forest's catches into deliveries when the player comes home.</summary>
public sealed class CatchedMonstersDelivery : Component
{
    const float DeliverySeconds = 0.1f;

    protected override void OnStart() => StartRoutine(Deliver());

    // All in one frame, which is saved whole: no catch is lost or sent twice.
    static IEnumerator Deliver()
    {
        yield return Wait.Until(() => PetsManager.Instance.initialized);
        foreach (var id in CatchRecord.Ids)
        {
            if (RewardsManager.Instance.Get(id) is { } reward)
                DeliveryManager.Instance.Create(reward, DeliverySeconds, silent: false).paused = false;
        }

        CatchRecord.Clear();
    }
}
