/*
 * Exercises the heads-up display: the level ring, the wallets, the side buttons, the item marker
 * and the flying icons that pay out rewards. Most tests start a play session from a prepared save,
 * change a balance or click something, let time pass, and read what the screen shows. Those about
 * effects, icon batches and the progress bar need only a bare host with entities made on the spot.
 * Local helpers collect the ring's ticks and decide whether an entity is visible through all its
 * parents.
 */
using Rovan.EffectsSystem;
using Wishnook.Content;
using Wishnook.Content.Sprites;
using Wishnook.Content.Windows;
using Wishnook.Content.Windows.Kit;

namespace Wishnook.Game.Tests.Menus;

public sealed class HudTests
{
    [Fact]
    public void TheRingWaitsForTheHeartsThenOverfillsIntoTheNextLevel()
    {
        using var game = PlaySession.InHouse();
        var (controller, ring) = (GameController.Instance, game.Find<ProgressionUI>());
        var reached = new List<int>();
        ring.onTargetReached += reached.Add;
        var (first, second) = (controller.GetLevelScore(1), controller.GetLevelScore(2));
        // Ticks stand only between points, so a level of n points has n - 1 of them.
        Assert.Equal(first - 1, Ticks(ring).Count);
        // Evenly over the ring but for a gap of 10 degrees at each end.
        Assert.All(
            Ticks(ring).Select((tick, i) => Quaternion.Angle(tick.Entity.Rotation, Quaternion.Euler(new(0, 0, -(10 + ((i + 1) * 340f / first)))))),
            angle => Assert.InRange(angle, 0, 0.05f));

        var before = ring.Progressbar.value;
        // Two points more than the first level needs, so that two are carried into the second.
        controller.AddScore(first + 2);
        game.StepSeconds(0.7f);
        Assert.Equal(before, ring.Progressbar.value);

        // Waits until the shown value has caught up with the target. The check for more than zero
        // keeps an emptied ring from passing as finished.
        game.StepUntil(() => reached.Count > 0 && ring.Progressbar.displayValue == ring.Progressbar.value && ring.Progressbar.value > 0);
        Assert.Equal([1], reached);
        game.StepUntil(() => ring.progressLevelText.Text == "2");
        // The fill starts after the 10 degree gap and spreads the points over 340 degrees. With
        // ten points to the level, two of them give (10 + 68) / 360, about 0.217.
        Assert.Equal((10 + 340f * 2 / (second - first)) / 360, ring.Progressbar.progressbar.FillAmount, 1e-4f);
        Assert.Equal(second - first - 1, Ticks(ring).Count);
        Assert.Equal(2, Ticks(ring).Count(tick => tick.lineImage.Color == tick.destinationColor));
    }

    // Two ticket icons, one a little off the other, read as a fault.
    [Fact]
    public void AWindowWithWalletsOfItsOwnHidesTheHudsUntilItCloses()
    {
        using var game = PlaySession.InHouse();
        game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");
        game.StepSeconds(1);
        Assert.Equal([(CurrencyType.Ticket, false), (CurrencyType.Balls, false)], ShownOnHud());

        game.Robot.Tap(Bindings.Back);
        game.StepSeconds(1);
        Assert.Equal([(CurrencyType.Ticket, true), (CurrencyType.Balls, true)], ShownOnHud());
        // Clicking again shows that the wallet is not only drawn but also works after its return.
        game.Host.Click("MainCanvas/HUD/Wallets/Ticket wallet");
        game.StepSeconds(1);
        Assert.True(game.Find<IapShop>().IsActive);

        static List<(CurrencyType, bool)> ShownOnHud() =>
            [.. World.FindAll<Wallet>().Where(wallet => wallet.onHud).Select(wallet => (wallet.CurrencyType, IsDrawn(wallet.Entity)))];
    }

    [Fact]
    public void TheSideButtonsFillTheirRoomClearOfTheRestOfTheHudAndRefuseOneMoreByName()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen());
        var area = World.FindEntity("MainCanvas/HUDRight")!;
        // Buttons that the save would leave hidden are shown too, so the column is measured at its
        // fullest.
        foreach (var button in area.Children)
            button.ActiveSelf = true;
        var column = new SideButtons(area.Rect);
        // Fills the column to its limit, whatever number of buttons the scene starts with, so the
        // next addition is the one refused.
        while (column.Count < SideButtons.Room)
            column.Add($"Spare {column.Count}", "Settings/title", Icons.Gear, Palette.Sky);
        var refused = Assert.Throws<InvalidOperationException>(() => column.Add("Tips", "Settings/title", Icons.Gear, Palette.Sky));
        Assert.Contains("\"Tips\"", refused.Message, StringComparison.Ordinal);
        game.Step();

        var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
        var pieces = World.FindAll<HudPiece>().Where(piece => piece.ScreenArea is { Width: > 0 }).ToList();
        var buttons = pieces.Where(piece => piece.Entity.Parent == area).ToList();
        Assert.Equal(SideButtons.Room, buttons.Count);
        foreach (var button in buttons)
        {
            // The overlap with the screen equals the area itself only when no part of the button
            // sticks out.
            Assert.Equal(button.ScreenArea, button.ScreenArea.Intersection(screen));
            // Both sides of the overlap must be above zero, so pieces that merely share an edge
            // pass.
            var overlapping = pieces.Where(other => other != button && other.ScreenArea.Intersection(button.ScreenArea) is { Width: > 0, Height: > 0 });
            Assert.True(!overlapping.Any(), $"{button.Name} lies on {string.Join(", ", overlapping.Select(other => other.Name))}");
        }
    }

    /// <summary>
    /// Walks from the entity up to the root, because one inactive parent or one enabled group with
    /// zero alpha is enough to hide it. A disabled group has no say.
    /// </summary>
    static bool IsDrawn(Entity entity)
    {
        for (var at = entity; at is not null; at = at.Parent)
        {
            if (!at.ActiveSelf || at.Get<UiGroup>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }

    [Fact]
    public void AtHomeTheRingsDotIsUpExactlyWhileThereIsABall()
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Balls, 0));
        var dot = game.Find<ProgressionMarkerControl>().hasItemMarker;
        // Collects the state at no balls, after gaining one and after losing it again.
        List<bool> seen = [dot.IsActive];
        foreach (var change in (float[])[1, -1])
        {
            CurrencyManager.Instance.AddCurrencyValue((CurrencyType.Balls, change));
            game.Step();
            seen.Add(dot.IsActive);
        }

        Assert.Equal([false, true, false], seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InTheSmallestWindowEveryTextCanBeRead(bool atHome)
    {
        using var game = atHome ? PlaySession.InHouse(save => save.WithPets("chick")) : new PlaySession();
        Screen.Pixels = Screen.SmallestWindowFor(Texts.Smallest);
        game.StepSeconds(1);
        // Without some active labels the check for illegible ones would pass on an empty screen.
        Assert.True(World.FindAll<Label>().Count(label => label.IsActive) > 2);
        Assert.Empty(Widgets.IllegibleLabels().Select(label => $"{label.Entity.Path}: {label.FittedFontSize * Screen.PixelsPerUnit:0.0} px"));
    }

    [Fact]
    public void AtTheLastLevelTheRingStaysFullAndSaysSoInThePlayersLanguage()
    {
        using var game = PlaySession.InHouse(save => save.WithScore(100_000));
        var ring = game.Find<ProgressionUI>();
        // The language changes while the session is running, so the ring has to replace a text it
        // already shows.
        Translations.CurrentLanguage = "Russian";
        game.StepSeconds(1);
        Assert.Equal((1, "МАКС"), (ring.Progressbar.progressbar.FillAmount, ring.progressLevelText.Text));
        Assert.False(ring.progressLevelText.Overflows);
    }

    [Fact]
    public void AFrozenWalletJumpsWhenItsIconsLandAndOverlappingBatchesEndOnce()
    {
        using var game = PlaySession.InHouse(save => save.WithCurrency(CurrencyType.Ticket, 2));
        var (controller, wallets) = (GameController.Instance, WalletsManager.Instance);
        var tickets = World.FindAll<Wallet>().First(wallet => wallet.CurrencyType == CurrencyType.Ticket);
        // Counts what already lies under the parent of the flying icons, so that only leftovers of
        // the two batches would show up as a difference.
        var (endings, resting) = (0, controller.flyParent.Children.Count);
        FlyingCoins.Instance.onLastCoinDone += () => endings++;

        // With game time stopped, the icons can land only if their flight runs on unscaled time.
        Time.Scale = 0;
        // Freezing must come before the tickets are added, or the wallet could show 5 while the
        // icons are still in the air. The landing callback unfreezes it.
        wallets.SetWalletsAutoupdateStatus(CurrencyType.Ticket, false);
        controller.AddTickets(3, () => wallets.SetWalletsAutoupdateStatus(CurrencyType.Ticket, true));
        // A wallet copied during the freeze must hold the old 2 as well.
        var late = tickets.Instantiate(tickets.Entity.Parent);
        game.StepSeconds(0.5f);
        controller.AddBalls(1);
        Assert.Equal(("2", "2"), (tickets.txtValue.Text, late.txtValue.Text));

        game.StepUntil(() => tickets.txtValue.Text == "5", seconds: 1);
        // The tickets have landed but the later ball is still flying, which proves that the
        // batches overlap. The shared ending is then expected once, not once per batch.
        Assert.True(FlyingCoins.Instance.IsThereFlying);
        game.StepSeconds(1);
        Assert.Equal((1, resting), (endings, controller.flyParent.Children.Count));
        Assert.True(game.Find<ProgressionMarkerControl>().hasItemMarker.IsActive);
    }

    [Fact]
    public void ABatchOfNoIconsLandsAtOnceAndABrokenOneLeavesNothing()
    {
        using var host = new HeadlessHost();
        var (holder, landings) = (new Entity("Holder"), 0);
        var icon = holder.AddChild("Icon");
        // With nothing to fly, the landing callback has to run inside the call, as no frame passes
        // before the check.
        FlyingCoins.Instance.Run(0, icon, icon, holder, onLastItemFlyComplete: () => landings++);
        Assert.Equal((1, false), (landings, FlyingCoins.Instance.IsThereFlying));

        var path = EffectsManager.GetArcPath(Vector3.Zero, Vector3.One, 0.4f, 10);
        var batch = EffectsManager.Instance.SendToFlyBatch(
            icon, path, 1, 0.5f, 3, unscaled: false, onLastItemFlyComplete: () => landings++);
        host.StepSeconds(0.2f);
        EffectsManager.Instance.BreakBatchFly(batch);
        host.StepSeconds(2);
        // The one landing comes from the empty batch above; the broken one adds none. The one
        // child left is the template icon.
        Assert.Equal((1, 1), (landings, holder.Children.Count));
    }

    [Fact]
    public void AnEffectIsForgottenWhenItDestroysItself()
    {
        using var host = new HeadlessHost();
        var effects = EffectsManager.Instance;
        effects.settings.effectsTemplates[EffectType.Cloud] = World.Template(() => new Entity("Cloud").Add(new VfxView { LifeTime = 1 }));
        // A kind with no template yields null instead of an id.
        Assert.Null(effects.CreateEffect(EffectType.WaterDrop));
        var id = effects.CreateEffect(EffectType.Cloud)!.Value;
        // The template lives for 1 second, so the effect is looked up just before, at 0.9, and
        // just after, at 1.1.
        host.StepSeconds(0.9f);
        Assert.True(effects.IsEffectExist(id));
        host.StepSeconds(0.2f);
        Assert.False(effects.IsEffectExist(id));
    }

    [Fact]
    public void ABarCountsFromItsMinimumAndReportsFillingOnce()
    {
        using var host = new HeadlessHost();
        var (image, fills) = (new Entity("Bar").Add<Image>(), 0);
        var bar = image.Entity.Add(new Progressbar { progressbar = image, min = 10, max = 20, fillSpeed = 10 });
        bar.onFullFill += () => fills++;
        // 15 is halfway from 10 to 20, hence 0.5; measured from zero it would be 0.75.
        bar.SetValue(15, instant: true);
        Assert.Equal(0.5f, image.FillAmount);
        // 99 is beyond the maximum, yet the bar must stop at 1 and report being full a single
        // time.
        bar.SetValue(99);
        host.StepSeconds(1);
        Assert.Equal((1, 1), (image.FillAmount, fills));
    }

    /// <summary>
    /// Collected anew at each call, as the number of ticks differs between levels.
    /// </summary>
    static List<LevelProgressLineMark> Ticks(ProgressionUI ring) => ring.linesParent.GetAllInChildren<LevelProgressLineMark>();
}
