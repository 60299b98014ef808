/*
 * Asks whether to leave: GoHome closes the menu and loads the house, while StayHere triggers an
 * interstitial and closes it.
 */
namespace Wishnook.Game.Forest;

/// <summary>Offers the way home from the forest.</summary>
public sealed class GoHomeMenu : Menu
{
    public Entity btnStay = null!, btnGo = null!;

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
    }

    public void GoHome()
    {
        // GameController looks at this flag when the house starts, triggers its interstitial and
        // clears it, so it is set before the load.
        GameStateManager.Instance.comeFromForest = true;
        uiSoundWindowComponent.ButtonTapSoundPlay();
        GoBack();
        SceneManager2.Instance.LoadScene(SceneIndex.House);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "scene_switch", "forest_to_home");
    }

    public void StayHere()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        Events<GameEvents>.Invoke(GameEvents.OnInterstitialTrigger, "inter_scene_forest_stay");
        GoBack();
    }
}
