/*
 * Takes one trip from the house to the forest and back, and collects the interstitial triggers
 * raised on the way. The exact list proves that each one comes once and in order.
 */
using Wishnook.Game.Tests.Ads;

namespace Wishnook.Game.Tests.Framework;

public class TripTests : HouseAdsTest
{
    readonly List<string> triggers = [];

    [Fact]
    public void Each_way_of_a_trip_asks_for_its_own_interstitial_once()
    {
        EnterHouse();
        // Each house clears the bus as it opens.
        void Listen() => Events<GameEvents>.AddListener<string>(GameEvents.OnInterstitialTrigger, triggers.Add);
        SceneDirector.Loaded += Listen;
        // Called by hand for the house that is already open; later scenes get it through Loaded.
        Listen();
        Leaving.ForTheForest(Game, () => Leaving.ByTheRing(Game));
        Game.Robot.TakeControl();
        Game.Host.Click("MainCanvas/HUDRight/Home");
        Game.Robot.Press(Game.Find<GoHomeMenu>().btnGo.Require<Button>());
        Game.FinishLoading();
        Game.Step(5);
        Assert.Equal(["inter_progress_bar_house_open", "inter_scene_switch_forest"], triggers);
        Assert.False(GameStateManager.Instance.comeFromForest);
    }
}
