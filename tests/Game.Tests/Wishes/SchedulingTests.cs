/*
 * Tests how wishes are dealt, limited, announced, paid and counted. Some tests start a PlaySession
 * and let the scheduler in WishesManager choose, reading the outcome through Wishes; the others
 * use WishTrial to summon a given wish and then serve, fail or ignore it. Progress is checked in
 * Prefs, in the score and in the analytics that were reported. Counts are watched through Stepped
 * where a passing state would be missed at the end.
 */
using Wishnook.Services.Local;
using static Wishnook.Game.Tests.Ads.ServicesTest;

namespace Wishnook.Game.Tests.Wishes;

public sealed class SchedulingTests
{
    /// <summary>
    /// Characters without a wish have null here, which OfType leaves out. The query is lazy and
    /// runs anew whenever it is enumerated.
    /// </summary>
    static IEnumerable<Wish> Wishes => WishesManager.Instance.CharactersList.Select(record => record.currentWish).OfType<Wish>();

    [Fact]
    public void ANewPlayerIsLedThroughTheFirstWishesInOrderAcrossARestart()
    {
        // Without the done key the save counts as that of a player who has yet to go through the
        // first wishes.
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.Delete(FirstWishesTutorial.DoneKey)));
        var earned = 0;
        foreach (var id in (string[])["food", "drink", "treat"])
        {
            game.StepUntil(() => Wishes.Any(wish => wish.state == WishState.Active), seconds: 20);
            // Only one wish may be open at a time during the introduction.
            var wish = Assert.Single(Wishes);
            Assert.Equal(id, wish.wishId);
            Assert.False(GameActionsManager.Instance.showAds.IsActionAllowed());
            Assert.Single(TutorialManager.Instance.PointedObjects);
            earned += wish.score;

            WishScript.For(id).Fulfil(game.Robot, wish);
            game.StepUntil(() => !wish.IsAlive(), seconds: 20);
            // Restarting after the first of three shows that the order is taken up from what was
            // saved, with drink next and not food again.
            if (id == "food")
                game.Restart();
        }

        Assert.Null(World.Find<FirstWishesTutorial>());
        // The totals span the restart, so both the count and the score must have survived it.
        Assert.Equal((3, earned), (Prefs.GetInt("NumWishesDone"), game.Score));
        Assert.True(GameActionsManager.Instance.showAds.IsActionAllowed());
        Assert.Equal(["tj_tutorial_complete"], Ads.ServicesTest.Reported(AnalyticsChannel.Attribution, "tj_tutorial"));
    }

    // No box ever claims its score, so counting it would leave room for one more open wish for good.
    [Fact]
    public void AFirstWishFulfilledBeforeItCallsLeavesTheLimitAlone()
    {
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.Delete(FirstWishesTutorial.DoneKey)));
        var limit = game.Find<FirstWishesTutorial>().tutorOptions;
        game.StepUntil(Wishes.Any, seconds: 20);
        var wish = Assert.Single(Wishes);
        // Guards the premise: the wish exists but has not called yet.
        Assert.False(wish.wasActivated);

        wish.Satisfied();
        game.StepSeconds(2);
        Assert.Equal(1, limit.maxWishes);
    }

    [Fact]
    public void NeitherAnImpossibleWishNorOnesFulfilledUnheardStopTheOthers()
    {
        using var game = PlaySession.InHouse();
        var scheduler = WishesManager.Instance;
        var impossible = new Entity("Impossible").Add(new PetFoodWish { characterName = scheduler.wishes[0].characterName });
        // Only drink wishes are left as templates. This comes before the impossible wish is added,
        // since that is a PetFoodWish, which the filter would drop.
        scheduler.wishes.RemoveAll(template => template is not PetDrinkWish);
        scheduler.AddWish(impossible);
        // Put at the head of the pool, so that the scheduler meets it before the wishes that can
        // be had.
        scheduler.AddWishToPool(impossible, first: true);
        for (var i = 0; i < 5; i++)
        {
            game.StepUntil(Wishes.Any, seconds: 15);
            var wish = Wishes.First();
            // Satisfied and broken off as soon as it appears. Five rounds show that such wishes do
            // not pile up until no new one comes.
            wish.Satisfied();
            wish.Break();
            game.Step();
        }
    }

    [Fact]
    public void StepsAreTickedAndUntickedAndTheScoreIsPaidOnce()
    {
        using var trial = WishTrial.Of("drink");
        var wish = trial.Summon();
        var box = trial.Game.Find<WishesListUI>().BoxOf(wish)!;
        trial.Robot.Take(trial.Game.Find<WaterBottle>());
        trial.Robot.Act(trial.Game.Find<Sink>());
        // Taking the bottle and using the sink tick two of the three steps; the pet has not been
        // served yet.
        Assert.Equal([true, true, false], box.sublines.Select(line => line.done.ActiveSelf));

        trial.Robot.Put();
        trial.Game.StepSeconds(0.5f);
        // With the bottle put down, the same two steps are marked as failed.
        Assert.Equal([true, true, false], box.sublines.Select(line => line.fail.ActiveSelf));

        var score = trial.Game.Score;
        trial.Game.Host.Tap(Key.Tab);
        wish.Satisfied();
        trial.Game.Host.Click(box);
        trial.Game.StepSeconds(1);
        // The exact sum, read a second after the click, would expose a score that was paid twice.
        Assert.Equal(score + wish.score, trial.Game.Score);
        Assert.False(box.Entity.IsActive);
        Assert.Equal(wish.Entity, World.FindAll<WishHistory>().Single(history => history.wishes.Contains("drink")).Entity);
    }

    // The attribution provider hears of the first ten fulfilled wishes, and of the 20th, 25th and 30th.
    [Theory]
    [InlineData(0, "tj_wishs_1")]
    [InlineData(9, "tj_wishs_10")]
    [InlineData(10, "")]
    [InlineData(19, "tj_wishs_20")]
    [InlineData(29, "tj_wishs_30")]
    [InlineData(30, "")]
    public void AFulfilledWishIsReportedAndCountedAndOnlyTheCountsThatMatterAreSent(int doneBefore, string counted)
    {
        using var trial = WishTrial.Of("food");
        // Sets the count just below the case: 9 done before makes this the tenth, which is sent,
        // while 10 makes it the eleventh, which is not. Nothing sent joins to an empty string.
        Prefs.SetInt("NumWishesDone", doneBefore);
        trial.Complete(trial.Summon());
        Assert.Equal(doneBefore + 1, Prefs.GetInt("NumWishesDone"));
        Assert.Equal(counted, string.Join(' ', Reported(AnalyticsChannel.Attribution, "tj_wishs")));
        // The app's own channel hears of the wish whatever the count is.
        Assert.Equal(["""wish_active {"food":""}""", """wish_complete {"food":""}"""], Reported(AnalyticsChannel.App, "wish_"));
    }

    // At the limit the scheduler would force a silent wish, which nobody is asked to fulfil; a test waits for room instead.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWishAskedForAtTheLimitIsDealtVoicedOnlyOnceTheCallingOneIsPaid(bool first)
    {
        using var trial = WishTrial.Of("food");
        // With room for one voiced wish, the food wish summoned next takes it all.
        WishesManager.Instance.options.SetMaxWishes(1);
        var calling = trial.Summon();
        void PlayOn() => trial.Game.Step(30);

        // The dealer is to give up with a timeout that names the wish in the way, whether or not
        // drink is asked for first.
        var refused = Assert.Throws<TimeoutException>(() => WishDealer.Deal("drink", 3, PlayOn, first));
        Assert.Contains($"the 1 voiced wishes allowed were all taken, by 0 scores unclaimed and the calls of [{calling}]", refused.Message);
        Assert.DoesNotContain(Wishes, wish => wish.wishId == "drink");

        // Completing the wish pays its score as well, which is what makes room again.
        trial.Complete(calling);
        var dealt = WishDealer.Deal("drink", 20, PlayOn, first);
        Assert.Equal(("drink", false), (dealt.wishId, dealt.silent));
    }

    [Fact]
    public void AQueuedWishWaitsWhileAnotherPetHasItAndThenComes()
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf", "bee"));
        var scheduler = WishesManager.Instance;
        game.StepUntil(() => scheduler.CharactersList.Count == 3);
        // Clears whatever the pets already want, so that the queues filled below decide what comes
        // next.
        foreach (var record in scheduler.CharactersList)
            WishTrial.Drop(record.currentWish);
        var most = 0;
        // Keeps the highest number seen in any one step, as two pets might share the wish only
        // briefly.
        game.Host.Stepped += () => most = Math.Max(most, Wishes.Count(wish => wish.wishId == "drink"));
        foreach (var record in scheduler.CharactersList)
            record.character.wishesQueue.Add("drink");

        game.StepUntil(() => Wishes.Any(wish => wish.wishId == "drink"), seconds: 5);
        var first = Wishes.Single(wish => wish.wishId == "drink");
        game.StepSeconds(3);
        Assert.Equal(1, most);

        WishTrial.Drop(first);
        // Comparing entities makes sure that another pet got the wish, and not the same one again.
        game.StepUntil(() => Wishes.Any(wish => wish.wishId == "drink" && wish.Entity != first.Entity), seconds: 5);
    }

    [Fact]
    public void AFulfilledWishPaysItsScoreTimesTheMultiplier()
    {
        using var trial = WishTrial.Of("food");
        WishesListUI.scoreMult = 3;
        var wish = trial.Summon();
        var score = trial.Game.Score;
        WishScript.For("food").Fulfil(trial.Robot, wish);
        trial.Game.StepUntil(() => !wish.IsAlive(), seconds: 20);
        Assert.Equal(3 * wish.score, trial.Game.Score - score);
    }

    [Fact]
    public void AWrongItemFailsTheWishAndLiftingTheSulkingPetStillEndsIt()
    {
        using var trial = WishTrial.Of("food");
        var wish = trial.Summon();
        var score = trial.Game.Score;
        // Keyed by voice, so that a sound heard over many steps is noted once. The order of the
        // handles is read below as the order of play.
        var sounds = new SortedDictionary<int, string>();
        trial.Game.Host.Stepped += () =>
        {
            foreach (var voice in Mixer.Voices.Where(voice => voice.Channel == AudioChannel.UI && voice.Clip!.Name.StartsWith("wish_", StringComparison.Ordinal)))
                sounds.TryAdd(voice.Handle, voice.Clip!.Name);
        };
        trial.Robot.Take(trial.Game.Find<WaterBottle>());
        trial.Robot.Act(wish);
        Assert.Equal(WishState.Failed, wish.state);

        trial.Robot.Take(wish.item!);
        trial.Game.StepSeconds(1);
        Assert.False(wish.IsAlive());
        // The box must be gone as well, not just the wish.
        Assert.Null(trial.Game.Find<WishesListUI>().BoxOf(wish));
        Assert.Equal(score, trial.Game.Score);

        // Lifting the pet interrupts the failed wish, which fails it once more.
        Assert.Equal(["""wish_active {"food":""}""", .. Enumerable.Repeat("""wish_failed {"food":""}""", 2)], Reported(AnalyticsChannel.App, "wish_"));
        Assert.Equal(0, Prefs.GetInt("NumWishesDone"));
        Assert.Equal(["wish_failed", "wish_failed", "wish_completed"], sounds.Values);
    }

    [Fact]
    public void AnAutomatedBowlServesItsStockAndThenWaitsInRedOnItsLastCharge()
    {
        using var trial = WishTrial.Of("food");
        var bowl = trial.Game.Find<PetBowl>();
        bowl.ChargesMax = 2;
        bowl.SetAutomatedMode(true);
        // A set of pairs of charge and tint, so that each combination shows up once however long
        // it lasts.
        var tints = new HashSet<(int, Color)>();
        trial.Game.Host.Stepped += () => tints.Add((bowl.ChargesLeft, bowl.imgLevelFill.Color));
        trial.Complete(trial.Summon());
        trial.Game.StepSeconds(10);

        var unaided = trial.Summon();
        // The robot does nothing here, so the stocked bowl must have served the pet by itself.
        trial.Game.StepUntil(() => unaided.state == WishState.Satisfied, seconds: 1);
        trial.Game.StepSeconds(15);

        var unserved = trial.Summon();
        trial.Game.StepSeconds(15);
        // With no charge left the wish stays open, neither satisfied nor failed.
        Assert.Equal((WishState.Active, 0), (unserved.state, bowl.ChargesLeft));
        // The empty tint already shows at one charge. Ordering goes by charge first, and as these
        // differ the colours need no comparing.
        Assert.Equal([(0, bowl.colorEmpty), (1, bowl.colorEmpty), (2, Color.White)], tints.Order());
    }

    [Fact]
    public void APetThatArrivesDuringTheFirstWishesTakesTheNextStartPoint()
    {
        using var game = PlaySession.InHouse(save => save.With(() => Prefs.Delete(FirstWishesTutorial.DoneKey)));
        var pet = game.Find<Pet>();
        var start = new Entity("Start") { Position = pet.Entity.Position + Vector3.Right };
        game.Find<FirstWishesTutorial>().startPoints.Add(start);

        // Switching the pet off and on makes it arrive again while the first wishes are running.
        pet.Entity.ActiveSelf = false;
        pet.Entity.ActiveSelf = true;
        Assert.Equal((start.Position, start.Position), (pet.Entity.Position, pet.initialPosition));
        // A start point is used up by the pet that takes it.
        Assert.Empty(game.Find<FirstWishesTutorial>().startPoints);
    }
}
