/*
 * Asks whether to go: Go closes the menu by way of StayHere and then loads the forest, while
 * StayHere alone only closes it.
 */
namespace Wishnook.Game.Forest;

/// <summary>Offers the trip to the forest.</summary>
public sealed class GoToForestMenu : Menu
{
    public Button btnGo = null!;

    public static void GoToForest()
    {
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        AnalyticsService.Instance.SendEvent(AnalyticsProviderType.AppMetrica, "scene_switch", "home_to_forest");
    }

    public override void Show()
    {
        base.Show();
        uiSoundWindowComponent.WindowOpenSoundPlay();
    }

    public void Go()
    {
        // Supplies the tap sound and closes the menu before the scene changes.
        StayHere();
        GoToForest();
    }

    public void StayHere()
    {
        uiSoundWindowComponent.ButtonTapSoundPlay();
        GoBack();
    }
}
