using Wishnook.Game.Forest;

namespace Wishnook.Game.Economy;

/// <summary>Starts the subscriber's pet and bonus once the game runs. A new player first catches a pet and learns to care for it.</summary>
public sealed class SubscriberExtras : Component
{
    public SubscribePetActivator? pet;
    public SubscribeDailyReward bonus = null!;

    protected override void OnCreate() => StartRoutine(Begin());

    IEnumerator Begin()
    {
        yield return Wait.Until(static () => UnaskedWindows.HasArrived);
        if (ForestSceneManager.Existing is { isTutorial: true })
            yield break;
        var lessons = World.Find<FirstWishesTutorial>();
        while (lessons.IsAlive())
            yield return null;
        pet?.Activate();
        bonus.DailyReward();
    }
}
