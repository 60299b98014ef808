/*
 * Checks where the tutorial's pins, bubbles and markers are drawn in a running game: over their
 * target, at a screen edge, or hidden when they would cover the HUD. Most tests place a bare
 * target entity, ask the manager to point at it, step the game so that the layout runs, and then
 * compare rectangles on the screen. Several first prove that the awkward situation really arose,
 * since "nothing overlaps" would otherwise pass for nothing.
 */
using Wishnook.Content;
using Wishnook.Content.Sprites;
using Wishnook.Content.Windows;
using Wishnook.Game.Tests.Player;

namespace Wishnook.Game.Tests.Tutorials;

public sealed class MarkerTests : PlayerTest
{
    Entity Eye => Robot.Body.cameraPivot;

    /// <summary>
    /// The value across is in half widths of the pin's area: 0 is the middle, -1 and 1 are the
    /// sides, and 3 is well off the screen. A target behind the player goes to the side it is
    /// nearer to, so -0.5 across and 2 behind gives -1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true, 0, 1)]
    [InlineData(-0.5f, -2, true, -1, 1)]
    [InlineData(1, -9, true, 0.86f, 0.7f)] // clear of the side buttons
    [InlineData(1, -2, false, 3, 1)]
    public void APinStandsOverItsTargetOrAtTheNearerSideOrOffTheScreen(float right, float ahead, bool sticks, float across, float size)
    {
        var pin = TutorialManager.Instance.PointObject(TargetAt(right, ahead), Vector3.Zero);
        // Set before the first step, so that the pin's first layout already follows it.
        pin.stickToEdge = sticks;
        Game.Step();

        var area = pin.Entity.Parent!.Rect.Area;
        Assert.Equal(across, (pin.Entity.LocalPosition.X - area.Center.X) / (area.Size.X / 2), 0.05f);
        Assert.Equal(size, pin.Entity.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData("Level ring", true)]
    [InlineData("Settings button", true)]
    [InlineData("Act button", true)]
    [InlineData("Level ring", false)]
    public void APinWhoseTargetIsBehindTheHudPointsAtItFromClearOfItOrGoes(string piece, bool sticks)
    {
        var behind = World.FindAll<HudPiece>().Single(found => found.Name == piece).ScreenArea.Center;
        // The point 3 units deep behind the piece's centre, so the pin's natural place is right on
        // top of that piece.
        var target = new Entity("Target") { Position = Camera.Main!.ScreenToWorld(new(behind, 3)) };
        var pin = TutorialManager.Instance.PointObject(target, Vector3.Zero);
        pin.stickToEdge = sticks;
        Game.StepSeconds(0.5f);

        var drawn = pin.back.Rect.ScreenArea;
        Assert.Null(HudLayout.Under(drawn)?.Name);
        // The intersection equals the pin's own area only when all of it is on the screen, so a
        // pin that does not stick has to be at least partly off it.
        Assert.Equal(sticks, drawn.Intersection(new(0, 0, Screen.Size.X, Screen.Size.Y)) == drawn);
        // The pin's tip lies along its negative right axis. A positive dot product means that it
        // points within 90 degrees of the target.
        var tip = -pin.Entity.Right.XY;
        if (sticks)
            Assert.True(Vector2.Dot(tip, behind - pin.Entity.Position.XY) > 0, "The pin points away from its target.");
    }

    [Fact]
    public void APinWhoseTargetHasGoneKeepsClearOfAPieceThatDropsInWhileItShrinks()
    {
        var offer = Game.Find<BoosterContainerVisual>();
        var booster = World.FindAll<HudPiece>().Single(found => found.Name == "Booster");
        // Shown at once and hidden again only to learn where the offer comes to rest, which is
        // where the target then goes.
        offer.Show(immediately: true, () => { });
        Game.Step();
        var home = booster.ScreenArea;
        offer.Hide(immediately: true);
        var target = new Entity("Target") { Position = Camera.Main!.ScreenToWorld(new(home.Center, 3)) };
        var pin = TutorialManager.Instance.PointObject(target, Vector3.Zero);
        Game.StepSeconds(0.5f);
        // If the pin were elsewhere, the offer could not drop onto it and the checks below would
        // prove nothing.
        Assert.True(pin.back.Rect.ScreenArea.Intersection(home) is { Width: > 0, Height: > 0 }, "The pin is not where the offer lands.");

        target.Destroy();
        offer.Show(immediately: false, () => { });
        // The overlap is asserted inside the condition, so it is tested again and again while the
        // pin shrinks and not only once it has gone.
        Game.StepUntil(() =>
        {
            Assert.Null(HudLayout.Under(pin.back.Rect.ScreenArea)?.Name);
            return !pin.Entity.IsActive;
        }, 1, "the pin to go");
    }

    [Fact]
    public void APinGoesWhileTheLevelRingFliesOverTheMiddleAndComesBackAfter()
    {
        var target = new Entity("Target") { Position = Camera.Main!.ScreenToWorld(new(Screen.Size / 2, 3)) };
        var pin = TutorialManager.Instance.PointObject(target, Vector3.Zero);
        Game.StepSeconds(0.5f);
        var home = pin.Entity.LocalPosition;

        // Enough score for a level-up, which sends the level ring flying.
        GameController.Instance.AddScore(1000);
        Game.StepUntil(() => UIManager.Instance.CurrentView is LevelUpMenu);
        var ring = World.FindAll<HudPiece>().Single(found => found.Name == "Level ring");
        var crossed = false;
        // 150 frames, each one checked, because the ring is over the middle for only part of its
        // flight.
        for (var frame = 0; frame < 2.5f * 60; frame++)
        {
            Game.Step();
            Assert.Null(HudLayout.Under(pin.back.Rect.ScreenArea)?.Name);
            crossed |= ring.ScreenArea.Contains(Screen.Size / 2);
        }

        // Had the ring flown another way, the pin would have had nothing to avoid.
        Assert.True(crossed, "The ring never reached the middle.");

        Robot.CloseWindow();
        Game.StepUntil(() =>
        {
            Assert.Null(HudLayout.Under(pin.back.Rect.ScreenArea)?.Name);
            return Vector3.Distance(pin.Entity.LocalPosition, home) < 1;
        }, 5, "the pin to come back");
    }

    /// <summary>
    /// Looking about 63 degrees down, the tilted view could put a target behind the player above or
    /// below. The pin must still go to the side, at middle height.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(-0.4f, -1)]
    public void ATargetBehindAPlayerWhoLooksDownIsShownAtTheNearerSide(float right, float across)
    {
        Robot.LookAt(Eye.ToWorld(new(0, -2, 1)));
        var pin = TutorialManager.Instance.PointObject(TargetAt(right, -2, down: 1.5f), Vector3.Zero);
        Game.Step();

        var area = pin.Entity.Parent!.Rect.Area;
        var at = (pin.Entity.LocalPosition.XY - area.Center) / (area.Size / 2);
        // Only the side is compared, which leaves the pin free to stand in from the edge.
        Assert.Equal(across, MathF.Sign(at.X));
        Assert.Equal(0, at.Y, 0.05f);
    }

    // With the side buttons as they are, and then with each more that the HUD has room for, so that a window added with a
    // button of its own moves no pin onto another or off the screen.
    [Theory]
    [InlineData(0.4f, -2, 0.6f, -3)] // both behind, at the middle of the right side
    [InlineData(9, 1, 9, 1.2f)] // far off to the right
    [InlineData(-0.3f, 0.05f, -0.3f, 0.08f)] // below the view
    [InlineData(-9, 4, -9, 3.8f)] // far off to the left, beside the level ring
    public void PinsAtTheSameEdgeStandApart(float right, float ahead, float otherRight, float otherAhead)
    {
        Robot.LookAt(Eye.ToWorld(new(0, 0, 1)));
        var pins = new[] { (right, ahead), (otherRight, otherAhead) }
            .Select(at => TutorialManager.Instance.PointObject(TargetAt(at.Item1, at.Item2, down: 1), Vector3.Zero)).ToArray();
        var area = World.FindEntity("MainCanvas/HUDRight")!;
        var column = new SideButtons(area.Rect);
        // Each pass tests the layout and then makes it more crowded: hidden buttons are shown one
        // by one, then spare ones are added up to SideButtons.Room. The loop ends only after the
        // full column has been tested.
        for (var more = 0; ; more++)
        {
            // Gives the pins time to settle after the button added in the pass before.
            Game.StepSeconds(0.5f);
            var shown = area.Children.Count(button => button.ActiveSelf);
            var (first, second) = (pins[0].back.Rect.ScreenArea, pins[1].back.Rect.ScreenArea);
            var screen = new Rect(0, 0, Screen.Size.X, Screen.Size.Y);
            Assert.True((first, second) == (first.Intersection(screen), second.Intersection(screen)), $"with {shown} side buttons, the pin about {first.Center} or {second.Center} is not wholly on the screen");
            // Two areas are apart as soon as their intersection has no width or no height, so pins
            // that merely touch pass.
            Assert.True(first.Intersection(second) is { Width: <= 0 } or { Height: <= 0 }, $"with {shown} side buttons, the pins about {first.Center} and {second.Center} overlap");
            Assert.Equal((null, null), (HudLayout.Under(first)?.Name, HudLayout.Under(second)?.Name));
            if (area.Children.FirstOrDefault(button => !button.ActiveSelf) is { } hidden)
                hidden.ActiveSelf = true;
            else if (column.Count < SideButtons.Room)
                column.Add($"Spare {more}", "Settings/title", Icons.Gear, Palette.Sky);
            else
                break;
        }
    }

    /// <summary>
    /// Covering is judged anew as the target moves: the bubble vanishes over the ring and is fully
    /// visible again one step after its pet is back in the middle.
    /// </summary>
    [Fact]
    public void ABubbleThatWouldFallOnTheHudIsHidden()
    {
        var ring = World.FindAll<HudPiece>().Single(found => found.Name == "Level ring").ScreenArea.Center;
        var pet = new Entity("Pet") { Position = Camera.Main!.ScreenToWorld(new(ring, 4)) };
        var bubble = HintsManager.Instance.GetBillboard(pet);
        bubble.target = pet;
        Game.Step();
        Assert.Equal((true, 0f), (bubble.IsCovering, bubble.Entity.Require<UiGroup>().Alpha));

        pet.Position = Camera.Main!.ScreenToWorld(new(Screen.Size / 2, 4));
        Game.Step();
        Assert.Equal((false, 1f), (bubble.IsCovering, bubble.Entity.Require<UiGroup>().Alpha));
    }

    [Fact]
    public void AWallDimsAPinOrHidesItAltogether()
    {
        // The target is 30 units ahead, beyond a wall, where a pin is drawn at half strength
        // unless hide is set.
        var pin = TutorialManager.Instance.PointObject(TargetAt(0, -30), Vector3.Zero);
        Game.StepSeconds(0.1f);
        Assert.Equal(0.5f, pin.image.Alpha);
        pin.hide = true;
        Game.Step();
        Assert.Equal(0, pin.image.Alpha);
    }

    [Fact]
    public void AHintIsUsedAgainOnlyOnceItHasFinishedHiding()
    {
        var hints = HintsManager.Instance;
        var (near, far) = (TargetAt(0, 1), TargetAt(0, 2));
        var first = hints.ShowMarker(near, Vector3.Up);
        // Asking again for the same target gives back its marker, even with another offset.
        Assert.Same(first, hints.ShowMarker(near, Vector3.Zero));
        Game.StepSeconds(0.5f);

        hints.HideMarker(near);
        // The first marker is still shrinking, so handing it to another target now would make it
        // jump there halfway through.
        Assert.NotSame(first, hints.ShowMarker(far, Vector3.Zero));
        Game.StepUntil(() => !first.Entity.IsActive, 1, "the marker to go");
        Assert.Same(first, hints.ShowMarker(near, Vector3.Zero));
        // Waits past the time that hiding took, to show that nothing left over from it switches
        // the reused marker off.
        Game.StepSeconds(1);
        Assert.Equal((true, near), (first.Entity.IsActive, first.target));
    }

    // Across and ahead of the way the body faces, which looking up or down leaves as it is.
    Entity TargetAt(float right, float ahead, float down = 0) =>
        new("Target") { Position = Eye.Position + Robot.Body.Entity.Rotation * new Vector3(right, -down, ahead) };
}
