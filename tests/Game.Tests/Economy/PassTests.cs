/*
 * Plays the reward track, or pass, in which score reaches marks that give gifts, pets, balls and
 * rooms. Start prepares the save and switches wishes off, tests then raise the score with EarnUpTo
 * or AddScore, and a level-up window holds the track until it is closed. Pets travel as
 * deliveries, and a Ledger compares what was spent and gained. Marks and windows are looked up
 * afresh, since a restart replaces them.
 */
namespace Wishnook.Game.Tests.Economy;

public sealed class PassTests
{
    static Orvelle Pass => World.Find<Orvelle>()!;
    static View? Window => UIManager.Instance.CurrentView;

    [Fact]
    public void TheWholeTrackPaysEachRewardOnceThoughTheGameRestartsAtEveryMark()
    {
        const int tickets = 50;
        using var game = Start(tickets);
        var (play, ledger) = (new Playthrough(game), new Ledger());
        var gifts = Pass.Marks.OfType<GiftMark>().Select(mark => mark.id).ToList();
        var pets = Pass.Marks.OfType<PetMark>().Select(mark => mark.id).ToList();
        var balls = 0;
        for (var index = 0; index < Pass.Marks.Count; index++)
        {
            // Fetched by index in each round, because the restart at the end of the last one has
            // replaced the marks.
            var mark = Pass.Marks[index];
            game.EarnUpTo(mark.id);
            game.StepUntil(() => mark.state >= MarkState.Reached);

            // Every other level is quit with its window still open.
            if (mark.levelUp)
                game.StepUntil(() => Window is LevelUpMenu);
            // Three ways to leave a mark: a gift is bought, other marks at even positions are
            // settled, and those at odd positions are quit as soon as they are reached.
            if (mark is GiftMark)
                Buy(game, mark);
            else if (index % 2 == 0)
                Settle(play);
            game.Restart();
            play = new(game);
            // Whatever the restart interrupted has to be finished here, before balls, capacity and
            // doors are compared.
            Settle(play);

            balls += mark is BallMark ? 1 : 0;
            Assert.Equal(balls, game.Balance(CurrencyType.Balls));
            // The house starts with room for two pets, and each ball mark adds one place.
            Assert.Equal(2 + balls, PetsArchive.Instance.GetPlaceCapacity(PetsArchive.PlaceID.House));
            // A room stays shut exactly as long as its reward needs more score than this mark.
            Assert.All(game.Find<DoorsManager>().settings, room => Assert.Equal(room.reward!.score > mark.score, room.door.disable));
        }

        // More score and another restart after the last mark must pay nothing further.
        GameController.Instance.AddScore(200);
        game.Restart();
        Settle(new(game));
        ledger.Expect((CurrencyType.Ticket, -gifts.Count), (CurrencyType.Balls, 7));
        // The comparison keeps the order, so the pets have to be saved in the order of their marks
        // and none twice.
        Assert.Equal(pets, PetsManager.SavedIds("pet").Where(pets.Contains));
        Assert.Empty(DeliveryManager.Instance.Deliveries);
        Assert.All(gifts, id => Assert.Equal(WardrobeItemStatus.Opened, WardrobeManager.Instance.GetWardrobeItemStatus(id)));
        Assert.All(game.Find<DoorsManager>().settings, room => Assert.False(room.door.disable));
    }

    [Fact]
    public void AJumpInScoreStopsAtEachLevelUntilItsWindowIsClosed()
    {
        using var game = Start();
        var (ring, menu) = (game.Find<ProgressionUI>(), Pass.levelUpMenu);
        var (home, place) = (ring.Entity.Parent, ring.Entity.Position);
        game.EarnUpTo("wolf");
        game.StepUntil(() => Window == menu);
        Assert.False(FlyingCoins.Instance.IsThereFlying);
        // The ring opens on the old level and counts up during the next second.
        Assert.Equal("1", ring.progressLevelText.Text);
        game.StepSeconds(1);
        Assert.Equal("3", ring.progressLevelText.Text);
        // The score already reaches the wolf, but the third mark must wait while the window of the
        // second is open.
        Assert.Equal([MarkState.Reached, MarkState.Reached, MarkState.NotReached], Pass.Marks.Take(3).Select(mark => mark.state));

        // Twice, and while the ring is still in the window.
        game.Robot.Tap(Bindings.Back);
        game.Robot.Tap(Bindings.Back);
        // The second tap must neither leave the ring in the closing window nor pay again: one
        // ball, and one more place in the house, 2 + 1 = 3.
        Assert.Equal((home, place, Vector3.One), (ring.Entity.Parent, ring.Entity.Position, ring.Entity.LocalScale));
        Assert.Equal(1, game.Balance(CurrencyType.Balls));
        Assert.Equal(3, PetsArchive.Instance.GetPlaceCapacity(PetsArchive.PlaceID.House));

        // The held-back mark now gets a window of its own, and its delivery is created only when
        // that window closes.
        game.StepUntil(() => Window == menu && Pass.GetMark("wolf")!.CanClaim);
        Assert.Empty(DeliveryManager.Instance.Deliveries);
        game.Robot.CloseWindow();
        Assert.Equal("wolf", Assert.Single(DeliveryManager.Instance.Deliveries).reward.id);
    }

    [Fact]
    public void ALevelUpLightsTheRingPacksThePetAndKeepsTheTrackStillUntilItHasGone()
    {
        // The save stands one point short of the wolf, so the single point added below crosses the
        // mark.
        using var game = Start(justBefore: "wolf");
        var (ring, wolf) = (game.Find<ProgressionUI>(), (PetMark)Pass.GetMark("wolf")!);
        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is LevelUpMenu && ring._fullEmountImage.Entity.ActiveSelf);
        Assert.True(Pass.blocker.ActiveSelf);
        // The pet becomes claimable a little after the window opens, so closing it before this
        // wait would test something else.
        game.StepUntil(() => wolf.state == MarkState.CanBeClaimed, 3);

        game.Robot.CloseWindow();
        Assert.Equal((false, false), (Pass.blocker.ActiveSelf, ring._fullEmountImage.Entity.ActiveSelf));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowThatCoversTheClosingLevelUpDoesNotLeaveTheGamePaused(bool overlay)
    {
        using var game = Start(justBefore: "ball_1");
        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is LevelUpMenu);
        // The level-up has only begun to close when the next window covers it, and the two seconds
        // below let it finish underneath.
        game.Robot.Tap(Bindings.Back);
        UIManager.Instance.Show(game.Find<ClosedDoorMenu>(), overlay: overlay);
        game.StepSeconds(2);
        Assert.IsType<ClosedDoorMenu>(Window);

        UIManager.Instance.GoBack();
        // Back in the game state and paid once: the covered window has to release its pause and
        // still give its ball.
        game.StepUntil(() => game.State == "Game");
        Assert.Equal(1, game.Balance(CurrencyType.Balls));
    }

    [Fact]
    public void TheForestButtonClosesThePassTooAndTakesTheBallAlong()
    {
        using var game = Start(tickets: 1, justBefore: "ball_2");
        var ledger = new Ledger();
        game.Host.Click("MainCanvas/HUDRight/Pass");
        // A single offer bought with a ticket supplies the missing point, so the level-up opens on
        // top of the pass.
        game.Robot.Press(Pass.panel.GetInChildren<AdButton>()!.buttonTickets);
        game.StepUntil(() => Window is LevelUpMenu);
        Assert.True(Pass.panel.IsActive);

        game.Robot.Press(Pass.levelUpMenu.Entity.GetAllInChildren<Button>().Single(button => button.Entity.Name == "Forest"));
        game.StepUntil(() => game.Scene == "Forest" && game.State == "Game", 30);
        // The ball is counted after the scene has changed, so leaving by this button must not lose
        // it.
        ledger.Expect((CurrencyType.Ticket, -1), (CurrencyType.Balls, 1));
    }

    [Fact]
    public void ATapShowsWhatIsMissingAndNeverClaimsTwice()
    {
        using var game = Start(tickets: 1);
        var (gift, ball, next, ledger) = (Pass.Marks[0], Pass.Marks[1], Pass.Marks[3], new Ledger());
        game.EarnUpTo(ball.id);
        game.StepUntil(() => Window is LevelUpMenu);
        game.Robot.CloseWindow();
        // The gift is bought and the ball already claimed, so pressing either again below must
        // change nothing.
        Buy(game, gift);

        game.Host.Click("MainCanvas/HUDRight/Pass");
        foreach (var mark in (OrvelleMark[])[gift, ball, next])
            game.Robot.Press(mark.Entity.GetInChildren<Button>()!);
        game.StepSeconds(1);
        // The score stands exactly at the ball's mark, so the hint shows the gap between the two
        // marks.
        Assert.Equal((true, $"{next.score - ball.score}"), (next.IsHintShowing(), next.hintLine2!.Text));
        Assert.Equal(MarkState.Done, gift.state);
        ledger.Expect((CurrencyType.Ticket, -1), (CurrencyType.Balls, 1));
        game.StepUntil(() => !next.IsHintShowing(), 3);
    }

    [Fact]
    public void TheOfferOfHeartsPaysThreeOnTheTrack()
    {
        using var game = PlaySession.InHouse(save => save.AtLevel(1).WithMoneyFor(CurrencyType.Ticket, 1).WithoutAdBreaks());
        // With wishes off, nothing but the offer can raise the score, so the gain of 3 is its own.
        WishesManager.Instance.disable = true;
        var (score, ledger) = (GameController.Instance.Progression.Score, new Ledger());
        game.Host.Click("MainCanvas/HUDRight/Pass");
        var offer = Pass.panel.GetAllInChildren<AdButton>().Single(offer => offer.placement == "rew_exp_orvelle");
        game.Robot.Press(offer.buttonTickets);
        game.StepUntil(() => Pass.Score == score + 3);
        Assert.Equal(score + 3, GameController.Instance.Progression.Score);
        ledger.Expect((CurrencyType.Ticket, -1));
    }

    [Fact]
    public void ASlowDeliveryDrivesAlongTheBarAndCanBeHurried()
    {
        using var game = Start(tickets: 1, justBefore: "wolf");
        var (wolf, ledger) = ((PetMark)Pass.GetMark("wolf")!, new Ledger());
        // Made before the mark is reached, so the level-up has to take over this slow delivery and
        // not start another.
        var delivery = DeliveryManager.Instance.Create(wolf.reward, 3000, silent: false);
        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is LevelUpMenu);
        game.Robot.CloseWindow();
        game.Host.Click("MainCanvas/HUDRight/Pass");
        Assert.Equal("-30 minutes", wolf._buttonText.Text);

        game.Robot.Press(wolf.btnGetTicket!);
        game.Step();
        // The ticket leaves 3000 - 1800 = 1200 seconds, less than another half hour, so the button
        // now offers the pet outright.
        Assert.Equal("Get now", wolf._buttonText.Text);
        ledger.Expect((CurrencyType.Ticket, -1));
        var truck = Pass.progressbar.Entity.FindChild("Delivery")!.Rect;
        // 1200 of 3000 seconds are left, and the truck stands at that share, 0.4, of the pet's
        // place on the bar.
        Assert.Equal(0.4f, truck.AnchoredPosition.X / wolf.Entity.Rect.AnchoredPosition.X, 0.01f);
        game.Robot.Press(truck);
        Assert.Same(delivery, Assert.IsType<DeliveryMenu>(Window).currentDelivery);
        Assert.False(Pass.panel.IsActive);
    }

    [Fact]
    public void ATruckLeavesTheBarOnceItsPetHasArrived()
    {
        using var game = Start(justBefore: "wolf");
        var wolf = (PetMark)Pass.GetMark("wolf")!;
        DeliveryManager.Instance.Create(wolf.reward, 3, silent: false);
        GameController.Instance.AddScore(1);
        game.StepUntil(() => Window is LevelUpMenu);
        game.Robot.CloseWindow();
        // The truck has to be seen first: before it sets out there is none either, and the second
        // wait would pass at once.
        game.StepUntil(() => Pass.progressbar.Entity.FindChild("Delivery") is not null, what: "the truck to set out");
        game.StepUntil(() => Pass.progressbar.Entity.FindChild("Delivery") is null, what: "the truck to leave the bar");
        Assert.Equal(MarkState.Delivered, wolf.state);
    }

    /// <param name="tickets">What the test spends; the player has more.</param>
    // Shown or not: a button that waits hidden on a card shows later in the same place.
    [Fact]
    public void EveryButtonOnACardLiesWithinItInEveryLanguageAndScreenShape()
    {
        using var game = Start();
        game.Host.Click("MainCanvas/HUDRight/Pass");
        var overhanging = new List<string>();
        foreach (var language in Translations.Languages)
        {
            // The shapes run from narrow 4:3 through 16:9 to an extra-wide screen, since cards may
            // be laid out differently in each.
            foreach (var pixels in (Vector2[])[new(1440, 1080), new(1920, 1080), new(2560, 1080)])
            {
                (Translations.CurrentLanguage, Screen.Pixels) = (language.Name, pixels);
                // Lets the new language and screen size reach the layout before the areas are
                // measured.
                game.Step(2);
                foreach (var card in Pass.panel.GetAllInChildren<Image>().Where(image => image.Entity.Name == "Card"))
                {
                    var area = card.Rect.ScreenArea;
                    // A button lies within its card exactly when cutting it down to the card's
                    // area leaves it unchanged.
                    overhanging.AddRange(card.Entity.GetAllInChildren<Button>(includeInactive: true)
                        .Where(button => button.Rect.ScreenArea is var at && at.Intersection(area) != at)
                        .Select(button => $"{button.Entity.GetInParents<OrvelleMark>()?.Entity.Name}'s {button.Entity.Name} in {language.Name} at {pixels}"));
                }
            }
        }

        Assert.True(overhanging.Count == 0, $"Over the edge of their cards: {string.Join(", ", overhanging.Distinct().Take(6))}");
    }

    static PlaySession Start(int tickets = 0, string? justBefore = null)
    {
        var game = PlaySession.InHouse(save =>
        {
            // The save stops one point before the named mark, so AddScore(1) reaches it.
            save = (justBefore is null ? save : save.AtMark(justBefore, missing: 1)).WithoutAdBreaks();
            // Zero tickets are set outright, so no starting balance can pay by accident. Otherwise
            // the player holds more than the amount given, which is why tests compare changes in a
            // Ledger.
            return tickets > 0 ? save.WithMoneyFor(CurrencyType.Ticket, tickets) : save.WithCurrency(CurrencyType.Ticket, 0);
        });
        WishesManager.Instance.disable = true;
        return game;
    }

    static void Buy(PlaySession game, OrvelleMark gift)
    {
        // The order matters: the pass must be open before the gift can be pressed, and the gift's
        // claim button comes before the one that pays with a ticket.
        game.Host.Click("MainCanvas/HUDRight/Pass");
        game.Robot.Press(gift.btnClaim!);
        game.Robot.Press(gift.btnGetTicket!);
        game.Robot.CloseWindow();
    }

    // Long enough for a level-up, its delivery and a new room to come up.
    static void Settle(Playthrough play)
    {
        for (var second = 0; second < 4; second++)
        {
            play.Game.StepSeconds(1);
            // Control is taken back after each second and not once at the end, because one thing
            // that is settled can bring up the next.
            play.Game.Robot.TakeControl();
        }
    }
}
