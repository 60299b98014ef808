/*
 * Times the booster offer and the booster itself in the house at level 2. The first test measures
 * when the offer's button turns on and off; the second follows manager.isBoosterActive across a
 * restart, counting from the moment of acceptance.
 */
namespace Wishnook.Game.Tests.Ads;

public sealed class BoosterTests : HouseAdsTest
{
    Button BoosterButton => Game.Find<BoosterContainerVisual>().activateBoosterButton;

    [Fact]
    public void An_offer_stays_thirty_seconds_and_comes_back_a_minute_after_it_went()
    {
        EnterHouse(save => save.AtLevel(2));
        List<float> changes = [];
        foreach (var (shown, within) in (ReadOnlySpan<(bool, float)>)[(true, 65), (false, 35), (true, 65)])
        {
            Game.StepUntil(() => BoosterButton.Interactable == shown, within);
            changes.Add(Time.Unscaled);
        }

        Assert.InRange(changes[1] - changes[0], 28, 31);
        // 30 s on show and 60 s away make 90 from one appearance to the next.
        Assert.InRange(changes[2] - changes[0], 89, 91);
    }

    [Fact]
    public void A_booster_that_was_running_at_a_restart_only_runs_out()
    {
        EnterHouse(save => save.AtLevel(2));
        var manager = Game.Find<BoostersManager>();
        Game.StepUntil(() => BoosterButton.Interactable, seconds: 62);
        Game.Host.Click(BoosterButton);
        Game.StepUntil(() => manager.isBoosterActive, 6);
        var acceptedAt = Time.UtcNow;
        Game.StepSeconds(10);

        Game.Restart();
        manager = Game.Find<BoostersManager>();
        Assert.True(manager.isBoosterActive);
        Game.StepUntil(() => !manager.isBoosterActive, 31);
        // The 10 s before the restart count, so the total stays at about 30 s and is not begun
        // anew.
        Assert.InRange((Time.UtcNow - acceptedAt).TotalSeconds, 29, 31.5);
    }
}
