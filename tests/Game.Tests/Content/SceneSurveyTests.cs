/*
 * Plants known gaps in a small world and checks that the survey names them.
 */
namespace Wishnook.Game.Tests.Content;

public class SceneSurveyTests : WorldTest
{
    [Fact]
    public void NamesWhatIsMissingEvenInsideATemplateThatIsNotLoadedYet()
    {
        // The toy is made when the reference loads, so its fault comes last.
        var lazy = new AssetReference(() => new Entity("Toy").Add<Magnet>().Entity);
        // The list itself is set; its null element is the fault.
        new Entity("Loader").Add(new GameLoader { toLoad = [lazy, null!], Enabled = false });
        // No such manager is placed, so asking for Instance improvises one.
        _ = ScheduleManager.Instance;

        var survey = SceneSurvey.Of(Host);

        Assert.Equal(
            [
                "Loader: GameLoader.toLoad is not set.",
                "Loader: GameLoader.gameLoadedCondition is not set.",
                "Toy: Magnet.point is not set.",
            ],
            survey.UnsetReferences);
        Assert.StartsWith("ScheduleManager", Assert.Single(survey.ImprovisedManagers));
    }
}
