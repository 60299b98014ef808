/*
 * Plays the real game through a PlaySession and works the developer panel as a tester would, with
 * keys, presses, drags and typed text. The tests then look at the game itself, at its score,
 * wishes, deliveries, ads and overlays, to see that a command reached it. Widgets are found by
 * their captions, which must match the panel's exactly, Russian ones included. Where a caption
 * occurs twice, `[^1]` takes the last one. Commands of the old way close the panel, so it has to
 * be opened again before the next.
 */
using Tessary.DevPanel;

namespace Wishnook.Game.Tests.DevPanel;

public class PanelPlayTests
{
    [Fact]
    public void OpensByItsKeysTakesTheControlsAndPassesTheGamesOwnTests()
    {
        using var game = PlaySession.InHouse();
        // A tenth of a second on this key must not open the panel.
        game.Robot.Hold(Key.Q, 0.1f);
        Assert.False(game.IsPanelOpen);

        game.OpenPanel("Auto Tests");
        Assert.True(game.Find<PlayControls>().IsMuted);
        Assert.False(Controls.CursorCaptured);
        Assert.Equal(1, Time.Scale);

        // The second run starts from the languages window that the first leaves open.
        var queue = game.PanelWidget<TestsQueueWidget>("Settings Window Test");
        for (var run = 0; run < 2; run++)
        {
            game.Robot.Press(queue.Button);
            // The panel closes while the queue plays in the game; the caption turning back to
            // "Run" tells that it is over.
            game.StepUntil(() => !game.IsPanelOpen);
            game.StepUntil(() => queue.status.caption.Text == "Run");
            Assert.Equal("<b>Settings Window Test</b>\n> Translations — OK", queue.Label);
        }
        var rows = game.Find<DevMenu>().Entity.GetAllInChildren<RunnableTestWidget>(includeInactive: true);
        // Pins the number of rows as well as their result: a test added to the panel changes the
        // 11. Rows on hidden pages count too.
        Assert.Equal(Enumerable.Repeat("Success", 11), rows.Select(row => row.status.toggleLabel.Text));
        // The panel's tests change settings, and have to leave language and volumes as they were.
        Assert.Equal("English", Translations.CurrentLanguage);
        Assert.Equal((1, 1), (SoundManager.Instance.SoundVolume, SoundManager.Instance.MusicVolume));

        game.Robot.Tap(Bindings.Back);
        Assert.False(game.IsPanelOpen);
    }

    [Fact]
    public void OverlaysKeepTheirPlacesSizesAndSwitchesOverARestart()
    {
        using var game = new PlaySession();
        game.OpenPanel("Analytics");
        game.PressInPanel("Enable Performance Analytics");
        Assert.False(game.PanelWidget<TumblerWidget>("Floating:").Value);
        // Until floating is switched on, the readout shows and the frame counter does not.
        Assert.Equal((false, true), (Counter().IsActive, Readout().IsActive));
        Assert.Null(HudLayout.Under(Readout().Rect.ScreenArea)?.Name);
        Assert.InRange(Readout().Rect.ScreenArea.Max.X, Screen.Size.X * 0.75f, Screen.Size.X);

        game.PressInPanel("Floating:");
        // The counter takes its place a step after it is switched on.
        game.Step();
        Assert.Null(HudLayout.Under(Counter().Rect.ScreenArea)?.Name);
        Assert.InRange(Counter().Rect.ScreenArea.Min.X, 0, Screen.Size.X * 0.25f);
        game.PressInPanel("Drag status:");
        game.Robot.Drag(game.PanelWidget<SliderWidget>("Size").slider, Vector2.Zero with { X = 800 });
        game.Robot.Drag(Counter(), new(560, 420));
        game.PressInPanel("Overlay FPS");
        game.PressInPanel("Active status:");
        // Taken after the drag and the resize, to be compared whole after the restart.
        var area = Counter().Rect.ScreenArea;
        Assert.InRange(area.Center.Y, 370, 470);
        Assert.NotEqual(1, Counter().Entity.LocalScale.X);

        game.Restart();
        // Enabling analytics is not kept over a restart, so the counter stays hidden until that is
        // pressed again. Then its switches, place and size are back, and the readout, switched off
        // before, stays off.
        Assert.False(Counter().IsActive);
        game.OpenPanel("Analytics");
        game.PressInPanel("Enable Performance Analytics");
        Assert.Equal((true, true, false), (Counter().IsActive, Counter().handleImage.Enabled, Readout().IsActive));
        Assert.Equal(area, Counter().Rect.ScreenArea);
        // The figure needs some frames before it settles, hence the wait.
        game.StepUntil(() => Counter().textFps.Text == "FPS: 60.00");

        // Looked up afresh at every use, because a restart replaces the objects and a kept
        // reference would point to the old ones.
        FramesChartFloatingWidget Counter() => game.Find<FramesChartFloatingWidget>();
        SystemMetricWidget Readout() => game.Find<SystemMetricWidget>();
    }

    [Theory]
    [InlineData("settings", "System metric")]
    [InlineData("shop", "")] // as wide as a screen allows: no room beside it
    public void TheReadoutsKeepClearOfAnOpenWindowAndComeBackAfter(string window, string inView)
    {
        using var game = PlaySession.InHouse();
        game.OpenPanel("Analytics");
        game.PressInPanel("Enable Performance Analytics");
        game.PressInPanel("Floating:");
        // Closes the panel; the overlays stay on the screen.
        game.Host.Tap(Key.Escape);
        game.Step();
        OverlayWidget[] readouts = [game.Find<FramesChartFloatingWidget>(), game.Find<SystemMetricWidget>()];
        var before = readouts.Select(readout => readout.Rect.ScreenArea).ToArray();

        var shown = window == "settings" ? UIManager.Instance.Show<SettingsWindowController>() : (View?)UIManager.Instance.Show<IapShop>();
        game.StepSeconds(0.5f);
        var panel = shown!.Entity.GetInChildren<WindowPanel>()!.ScreenArea;
        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        foreach (var readout in readouts)
        {
            var area = readout.Rect.ScreenArea;
            // An intersection without width or height means that the two at most touch.
            Assert.True(area.Intersection(panel) is { Width: <= 0 } or { Height: <= 0 }, $"{readout.Entity.Name} about {area.Center} lies on the window");
        }

        // A readout that finds no room beside the window is moved off the screen. Beside the
        // settings one still fits; beside the shop neither does, so the names joined are an empty
        // string.
        var seen = readouts.Where(readout => readout.Rect.ScreenArea.Intersection(screen) is { Width: > 0, Height: > 0 });
        Assert.Equal(inView, string.Join(", ", seen.Select(readout => readout.Entity.Name)));
        UIManager.Instance.GoBack();
        game.StepSeconds(0.5f);
        // Compared exactly: after the window closes, half a second must bring both back to the
        // very same place.
        Assert.Equal(before, readouts.Select(readout => readout.Rect.ScreenArea));
    }

    [Fact]
    public void ARecordThatNamesAnotherTypeIsReplacedAndCopiedFactsDoNotRepeat()
    {
        // The stored record says it is active but names a type that is not the widget's. It has to
        // be dropped as a whole: floating reads false, and the saved text no longer holds the
        // name.
        const string hostile = """{"$type":"System.IO.FileInfo, System.IO.FileSystem","IsFirstSave":false,"IsActive":true}""";
        // The record is written as part of the save, so it is there before the panel first reads
        // it.
        using var game = new PlaySession(new PreparedSave().With(() => Prefs.SetString("FramesChartWidget", hostile)));
        game.OpenPanel("Analytics");
        Assert.False(game.PanelWidget<TumblerWidget>("Floating:").Value);
        Assert.DoesNotContain("FileInfo", Prefs.GetString("FramesChartWidget"));

        game.PressInPanel("System Info");
        game.Robot.Press(game.PanelWidgets<ButtonWidget>("Refresh")[^1].button);
        game.PressInPanel("Copy to Clipboard");
        // After a refresh the copied text must hold the heading once, not once per reading.
        Assert.Single(game.Host.Clipboard.Split('\n'), "DISPLAY");
    }

    [Fact]
    public void ScoreGoesToTheLiveProgressionAndCommandsDoNothingInTheForest()
    {
        using var game = PlaySession.InHouse();
        game.OpenPanel("GameProgression");
        game.Robot.Type(game.PanelWidget<InputWidget>("Шаг прогрессии").inputField, "2");
        // Text that is no number leaves the step at 2, as the score below shows.
        game.Robot.Type(game.PanelWidget<InputWidget>("Шаг прогрессии").inputField, "abc");
        game.PressInPanel("Старый способ");
        Command("Добавить очков прогресса");
        Assert.Equal((2, false), (game.Score, game.IsPanelOpen));

        Travel(SceneIndex.Forest);
        // None of these may throw or pay anything in the Forest; the sum at the end would show a
        // stray score.
        foreach (var command in (string[])["Добавить очков прогресса", "Сбросить время", "Добавить желание", "Сбросить No Ad Reward"])
            Command(command);
        game.Robot.Press(game.PanelWidgets<ButtonWidget>("Добавить желание")[^1].button);
        game.Robot.Tap(Bindings.Back);

        Travel(SceneIndex.House);
        // The House has a new progression after the trip. 2 from before, 3 added here and 2 by the
        // command make 7, which fails if the command still holds the old one.
        GameController.Instance.Progression.AddScore(3);
        Command("Добавить очков прогресса");
        Assert.Equal(7, game.Score);

        void Command(string caption)
        {
            game.OpenPanel("GameProgression");
            game.PressInPanel(caption);
        }

        void Travel(int scene)
        {
            SceneManager2.Instance.LoadScene(scene);
            game.FinishLoading();
        }
    }

    [Fact]
    public void GivesAChosenWishAndShortensOnlyTheNearestDelivery()
    {
        using var game = PlaySession.InHouse();
        game.OpenPanel("GameProgression");
        game.PressInPanel("Старый способ");
        var list = game.PanelWidget<DropdownWidget>("Желание");
        game.Robot.Press(list.dropdown);
        // The list's entries stand in the order of the scheduler's wishes, so entry 1 is
        // `wishes[1]`.
        game.Robot.Press(list.Entity.GetAllInChildren<Toggle>()[1]);
        game.PressInPanel("Добавить желание");
        Assert.True(WishesManager.Instance.IsWishScheduled(WishesManager.Instance.wishes[1], out _));

        var pets = Wishnook.Content.Tables.GameTables.Current.Rewards.rewards.Values.OfType<PetReward>().ToList();
        // The far delivery is made first, so a command that simply took the first one would be
        // caught.
        var (far, near) = (DeliveryManager.Instance.Create(pets[^1], 500, true), DeliveryManager.Instance.Create(pets[^2], 100, true));
        game.OpenPanel("GameProgression");
        game.PressInPanel("Сбросить время");
        game.Step();
        // The near one drops from 100 to a few seconds, while the far one loses just the time that
        // has passed.
        Assert.InRange(near.timeLeftSeconds, 1, 3);
        Assert.InRange(far.timeLeftSeconds, 490, 500);
    }

    [Theory]
    [InlineData("Индекс кота")]
    [InlineData("Желание")]
    public void AChoiceThatIsNoLongerThereGivesNoWish(string listLabel)
    {
        using var game = PlaySession.InHouse();
        var scheduler = WishesManager.Instance;
        // With dealing off, a wish scheduled later can have come from the panel alone.
        scheduler.disable = true;
        var wish = scheduler.wishes.First();
        Assert.False(scheduler.IsWishScheduled(wish, out _));
        game.OpenPanel("GameProgression");
        game.PressInPanel("Старый способ");
        var list = game.PanelWidget<DropdownWidget>(listLabel);
        // Adds an entry with nothing behind it as the list opens, like a choice whose cat or wish
        // has gone since.
        list.OnOpened += () => list.SetOptions([.. list.dropdown.Options, "gone"]);
        game.Robot.Press(list.dropdown);
        game.Robot.Press(list.Entity.GetAllInChildren<Toggle>()[^1]);

        // Both ways are tried with the stale choice. The new way goes first, since the old way's
        // button closes the panel.
        game.Robot.Press(game.PanelWidgets<ButtonWidget>("Добавить желание")[^1].button);
        game.PressInPanel("Добавить желание");

        Assert.DoesNotContain(scheduler.wishes, each => scheduler.IsWishScheduled(each, out _));
        Assert.False(game.IsPanelOpen);
    }

    [Fact]
    public void SwitchesAdsOffFillsTheTabletEndsTheNoAdsPeriodAndCopesWithAHugeStep()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().With(() => Prefs.SetInt("NoAdsWatchAdCount", 5)));
        game.OpenPanel("Common");
        game.PressInPanel("Статус NoAds");
        game.PressInPanel("Заполнить");
        var tablet = game.Find<PetTab>();
        Assert.Equal(tablet.maxWorkingTime - 2, tablet.workingTime, 0.5f);

        game.OpenPanel("GameProgression");
        game.PressInPanel("Сбросить No Ad Reward");
        // The command ends the reward's period and leaves the reason set by the debug switch.
        Assert.False(AdsService.Instance.HasNoAdsReason(NoAdsAdRewardSystem.NoAdsReason));
        Assert.True(AdsService.Instance.HasNoAdsReason("no_ads_debug"));

        var before = game.Score;
        game.OpenPanel("GameProgression");
        // Added to a score above zero, this step would wrap to a negative number in plain int
        // arithmetic; the score must still grow.
        game.Robot.Type(game.PanelWidget<InputWidget>("Шаг прогрессии").inputField, $"{int.MaxValue}");
        game.PressInPanel("Добавить очков прогресса");
        Assert.True(game.Score > before);
    }

    [Fact]
    public void TheNoAdsSwitchTakesBackOnlyItsOwnReasonAndTheMultiplierIsNotKept()
    {
        using var game = PlaySession.InHouse();
        game.OpenPanel("Common");
        // Stands for a reason from elsewhere, which has to outlive both turns of the switch.
        AdsService.Instance.AddNoAdsReason("bought");
        foreach (var on in (bool[])[true, false])
        {
            game.PressInPanel("Статус NoAds");
            Assert.Equal((on, true), (AdsService.Instance.HasNoAdsReason("no_ads_debug"), AdsService.Instance.HasNoAdsReason("bought")));
        }

        var multiplier = game.PanelWidget<SliderIntWidget>("Множитель очков");
        Assert.Equal((1, 10, 1, 1), (multiplier.MinValue, multiplier.MaxValue, multiplier.Value, WishesListUI.scoreMult));
        var track = multiplier.slider.Rect.ScreenArea;
        // The range 1 to 10 has nine steps, so two ninths along the track is 1 + 2 = 3.
        game.Robot.Drag(multiplier.slider, new(track.X + (track.Width * 2 / 9), track.Y + (track.Height / 2)));
        Assert.Equal((3, 3), (multiplier.Value, WishesListUI.scoreMult));
        game.Restart();
        // The multiplier is static, so without a reset it would carry over into the restarted
        // game.
        Assert.Equal(1, WishesListUI.scoreMult);
    }

    [Fact]
    public void TheNewWayPutsTheChosenWishFirstAndLeavesThePanelOpen()
    {
        using var game = PlaySession.InHouse(save => save.WithoutAdBreaks());
        // Nobody has a wish, and none is dealt until the chosen ones are on top, whatever the deal gave so far.
        var scheduler = WishesManager.Instance;
        scheduler.disable = true;
        foreach (var record in scheduler.CharactersList)
            WishTrial.Drop(record.currentWish);
        List<string> given = [];
        Events<WishEvents>.AddListener<Wish>(WishEvents.OnWishCreated, wish => given.Add(wish.wishId));

        // The one chosen last comes first.
        string[] chosen = ["food", "drink"];
        game.OpenPanel("GameProgression");
        foreach (var id in chosen)
        {
            var list = game.PanelWidgets<DropdownWidget>("Желание")[^1];
            game.Robot.Press(list.dropdown);
            // Turns the id into its place in the scheduler's list, which is also the order of the
            // entries.
            game.Robot.Press(list.Entity.GetAllInChildren<Toggle>()[scheduler.wishes.FindIndex(wish => wish.wishId == id)]);
            game.Robot.Press(game.PanelWidgets<ButtonWidget>("Добавить желание")[^1].button);
            Assert.True(game.IsPanelOpen, "The new way's button closed the panel.");
        }

        game.Find<DevMenu>().SwitchMenuState(false);
        // Dealing resumes once both choices are in, so the order of `given` depends on them and
        // not on timing.
        scheduler.disable = false;
        game.StepUntil(() => given.Count == chosen.Length, 30, "a wish for each pet");
        Assert.Equal(chosen.Reverse(), given);
    }
}
