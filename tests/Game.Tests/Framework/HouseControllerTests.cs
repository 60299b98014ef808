/*
 * Runs the house scene as a whole and checks what its controllers keep right across windows, ads,
 * scene changes and restarts. Most tests open a session in the house, disturb it, step frames
 * until things settle and compare scene, state and time scale. Others follow delayed calls, the
 * floor probe, level and retention reports, and the loading screen. Reports are read from the
 * current analytics log through Reported.
 */
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Framework;

public class HouseControllerTests
{
    [Fact]
    public void AWindowStopsTimeAndNeitherAnAdNorATripLeavesItWrong()
    {
        using var game = PlaySession.InHouse();
        UIManager.Instance.Show<Menu>();
        game.Step(2);
        Assert.Equal(("Menu", 0f, true), (game.State, Time.Scale, GameController.gamePaused));

        var answered = false;
        AdsService.Instance.ShowRewarded(_ => answered = true, "test");
        game.StepUntil(() => answered);
        game.Step(2);
        // The window is still open, so the end of the ad must not set time running again.
        Assert.Equal(0, Time.Scale);

        // Leave with a second window's request still standing, and a lock still held.
        UIManager.Instance.Show<Menu>();
        GameActionsManager.Instance.playerMovement.AddForbidder(GameController.Instance);
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        game.FinishLoading();
        game.Step(5);
        Assert.Equal(("Forest", "Game", 1f), (game.Scene, game.State, Time.Scale));
        // The forbidder was not removed by hand; the scene change has to release the lock, or the
        // player could not move in the forest.
        Assert.True(GameActionsManager.Instance.playerMovement.IsActionAllowed());

        GameStateManager.Instance.comeFromForest = true;
        SceneManager2.Instance.LoadScene(SceneIndex.House);
        game.FinishLoading();
        Assert.False(GameStateManager.Instance.comeFromForest);
        Assert.Equal(2, Reported("tj_app_opened").Count);
        // After two scene changes one music voice may be playing, so the tracks of the scenes left
        // behind must have stopped.
        Assert.Single(Mixer.Voices, voice => voice is { IsPlaying: true, Channel: AudioChannel.Music });
    }

    [Fact]
    public void ALaterCallCountsRealSecondsBehindAWindowAndIsDroppedWithTheHouse()
    {
        using var game = PlaySession.InHouse();
        var calls = 0;
        UIManager.Instance.Show<Menu>();
        game.Step(2);
        GameController.Invoke(() => calls++, 1);
        game.StepSeconds(0.9f);
        // Game time stands still behind the window, so a delay counted in scaled time would not
        // run out. The call comes between 0.9 and 1.1 real seconds.
        Assert.Equal((0, 0f), (calls, Time.Scale));
        game.StepSeconds(0.2f);
        Assert.Equal(1, calls);

        // Longer than the loading screen stays up.
        GameController.Invoke(() => calls++, 15);
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        game.FinishLoading();
        // Loading and these 15 seconds together pass the moment the call was due, so an unchanged
        // count means it was dropped.
        game.StepSeconds(15);
        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(-10.82245f, -7.182282f, "True True True True 0.595")]
    [InlineData(-14f, -5f, "False True False True -0.111")]
    public void TheFloorProbeSaysWhereItsPointLies(float x, float z, string answers)
    {
        using var game = PlaySession.InHouse();
        var controller = GameController.Instance;
        // A row whose x equals the controller's own point leaves that point untouched, height
        // included.
        if (x != controller.testPoit.X)
            controller.testPoit = new(x, 0, z);
        var said = new List<LogEntry>();
        // Subscribed just before the probe, so the log lines of the scene's start are not taken
        // for answers.
        Log.Written += said.Add;
        controller.TestPoint();

        Assert.All(said, entry => Assert.Equal(LogLevel.Error, entry.Level));
        var lines = said.ConvertAll(entry => entry.Message);
        // The first four lines are compared whole, the fifth just as far as the expected number
        // goes: five characters for 0.595, six for -0.111.
        Assert.Equal(answers, string.Join(' ', lines[..4].Append(lines[4][..answers.Split(' ')[4].Length])));
    }

    [Fact]
    public void EveryLevelIsReportedOnce()
    {
        using var game = PlaySession.InHouse(save => save.AtLevel(2).With(() => Prefs.SetInt("LevelUpSent", 3)));
        var progression = GameController.Instance.Progression;
        progression.AddScore(progression.GetLevelScore(5) - progression.Score);
        // Dropping below the level and climbing back crosses the same border twice, which must not
        // add a fourth report.
        progression.SubtractScore(1, canReduceLevel: true);
        progression.AddScore(1);

        Assert.Collection(Reported("profile_lvl_up"), Has("4"), Has("5"), Has("6"));

        static Action<AnalyticsEntry> Has(string level) => entry => Assert.Contains(level, entry.Details);
    }

    [Fact]
    public void RetentionCountsWholeDaysAcrossLaunches()
    {
        using var game = PlaySession.InHouse();
        (int Hours, string Report)[] returns =
            [(23, ""), (24, "tj_retention_d1"), (72, "tj_retention_d4"), (120, ""), (120, "tj_retention_d14")];
        foreach (var (hours, report) in returns)
        {
            game.Host.Clock.Now += TimeSpan.FromHours(hours);
            game.Restart();
            // The text holds a single report at a time because the log read here begins anew with
            // each launch.
            Assert.Equal(report, string.Concat(Reported("tj_retention").Select(entry => entry.Name)));
        }

        game.Restart(new PreparedSave().With(() => Prefs.SetString("RetantionTracker", "last week")));
        // A date that cannot be read is replaced by a readable one, and the day already counted
        // stays at 14.
        Assert.Equal((14, true), (Prefs.GetInt("TrackedDay"), StoredDate.Read("RetantionTracker").HasValue));
    }

    [Fact]
    public void RetentionCountsTheDaysOfAGameThatWasLeftOpen()
    {
        using var game = PlaySession.InHouse();
        game.Host.Clock.Now += TimeSpan.FromHours(24);
        game.Host.Runtime.SetFocus(false);
        // Coming back into focus is enough to count the day; no launch is involved.
        game.Host.Runtime.SetFocus(true);
        Assert.Equal("tj_retention_d1", string.Concat(Reported("tj_retention").Select(entry => entry.Name)));
    }

    [Fact]
    public void TheLoadingBarTakesItsTimeAndNeverRunsBack()
    {
        using var game = PlaySession.InHouse();
        var (screen, shown, calls) = (SceneManager2.Instance, new List<float>(), 0);
        game.Host.Stepped += () => shown.Add(screen.visibleProgress);

        screen.LoadScene(new AssetReference(() => Wishnook.Content.Scenes.ForestScene.Recipe), () => calls++);
        game.FinishLoading();

        Assert.Equal(("Forest", 1, "100%"), (game.Scene, calls, screen.lblPercents.Text));
        // Progress is noted once a frame and a second has 60 frames, so the number of notes gives
        // the length of the loading.
        Assert.InRange(shown.Count / 60f, 4.5f, 6);
        Assert.Equal(shown.Order(), shown);
    }

    [Fact]
    public void ASceneThatCannotBeFetchedGivesTheGameBack()
    {
        using var game = PlaySession.InHouse();
        // The reference delivers a string where a scene is expected, so the load fails after it
        // has begun.
        SceneManager2.Instance.LoadScene(new AssetReference(() => "no scene"));
        game.Step(5);
        Assert.Equal(("House", "Game", false), (game.Scene, game.State, SceneManager2.Instance.IsLoading));
    }

    /// <summary>
    /// Matches by the start of the name, so "tj_retention" gathers the reports of all days.
    /// </summary>
    static List<AnalyticsEntry> Reported(string name) => [.. AnalyticsLog.Current.Entries.Where(entry => entry.Name.StartsWith(name, StringComparison.Ordinal))];
}
