/*
 * Plays visits to the forest with a robot player: throwing balls, catching pets, buying more balls
 * and going home with the catch. InForest prepares a save in the house and goes through the menus,
 * so each visit starts as a player's would. Catches gather in the scene manager and in CatchRecord
 * during the visit, and turn into deliveries, in the same order, once the house has loaded. AllBut
 * chooses which pets are left to meet by making the save own the others.
 */
using Wishnook.Content;
using Wishnook.Services.Platform;
using Wishnook.Services.Local;

namespace Wishnook.Game.Tests.Forest;

public sealed class CatchingTests
{
    static ForestSceneManager Visit => ForestSceneManager.Instance;

    [Fact]
    public void A_miss_or_a_put_costs_nothing_and_each_catch_is_delivered_in_order()
    {
        using var game = InForest(save => save.WithCurrency(CurrencyType.Balls, 2));
        var robot = game.Robot;
        Assert.Equal(9, World.FindAll<Pet>().Count);
        // The ball is first put down and then thrown at a spot close by. Each time one ready ball
        // must be back in the hand, with no second one lying about, and the balance must still be
        // 2.
        foreach (var letGo in (Action[])[robot.Put, () => robot.ThrowAt(robot.Position + new Vector3(0, 0, -2))])
        {
            letGo();
            game.StepUntil(() => robot.Held is MonsterBall { ready: true } && World.FindAll<MonsterBall>().Count == 1, 4);
            Assert.Equal(2, game.Balance(CurrencyType.Balls));
        }

        var play = new Playthrough(game);
        // The limit on minutes ends the loop if the catches fail to come; the count below then
        // fails the test.
        while (game.Balance(CurrencyType.Balls) > 0 && play.Minutes < 2)
            play.RunErrand();
        Assert.Null(robot.Held);
        Assert.Equal(9, World.FindAll<Pet>().Count);
        string[] caught = [.. Visit.catchedPets.Select(pet => pet.initialName)];
        Assert.Equal(2, caught.Length);

        // With no balls left, the next errand leads to the menu for going home.
        play.RunErrand();
        robot.Press(game.Find<GoHomeMenu>().btnGo.Rect);
        game.FinishLoading();
        game.StepUntil(() => game.State == "Menu");
        Assert.Equal(caught, DeliveryManager.Instance.Deliveries.Select(delivery => delivery.reward.id));
        // The record is emptied once its pets have become deliveries, so a later load cannot
        // deliver them twice.
        Assert.Empty(CatchRecord.Ids);
    }

    [Fact]
    public void Each_kind_that_a_ball_is_thrown_at_is_the_one_caught_cheered_and_sent_home()
    {
        using var game = InForest(save => save.WithCurrency(CurrencyType.Balls, 40));
        var (robot, popup) = (game.Robot, game.Find<MonsterCatchedPopup>());
        List<string> aimed = [];
        // Misses and waits use up tries as well, so the limit is far above the number of pets.
        for (var tries = 0; tries < 150 && Wild().Any(); tries++)
        {
            robot.WaitUntil(() => robot.Held is MonsterBall { ready: true });
            // A ball takes the first pet whose zone it enters, so one is aimed at only while it stands clear of the rest.
            if (Wild().Where(pet => StandsClear(pet, robot.Position)).MinBy(pet => Vector3.Distance(pet.Entity.Position, robot.Position))
                is not { } quarry)
            {
                robot.Wait(1);
                continue;
            }

            robot.WalkTo(quarry.Entity.Position, 2.5f);
            // Pets wander while the robot walks, so the choice is checked again from where it now
            // stands.
            if (!StandsClear(quarry, robot.Position))
                continue;
            var (ball, caught) = (robot.Held, Visit.catchedPets.Count);
            robot.ThrowAt(quarry.Entity.Position + Vector3.Up * 0.25f);
            // A throw is over when the ball is gone or the list of catches has grown; a miss leads
            // to another try.
            robot.WaitUntil(() => !ball.IsAlive() || Visit.catchedPets.Count > caught);
            if (Visit.catchedPets.Count == caught)
                continue;

            aimed.Add(quarry.initialName);
            Assert.Equal(quarry.initialName, Visit.catchedPets[^1].initialName);
            robot.WaitUntil(() => UIManager.Instance.CurrentView == popup, 5);
            Assert.Same(quarry.icon, popup.monsterIcon.Sprite);
            robot.CloseWindow();
        }

        Assert.Empty(Wild());
        // Every kind with an asset must have been caught once, apart from those already owned and
        // those locked for spawning.
        Assert.Equal(Visit.petsDatabase.assets.Select(asset => asset.name).Except(Visit.OwnedIds).Except(Visit.lockedForSpawnPets).Order(), aimed.Order());
        game.Host.Click("MainCanvas/HUDRight/Home");
        robot.Press(game.Find<GoHomeMenu>().btnGo.Rect);
        game.FinishLoading();
        game.StepUntil(() => DeliveryManager.Instance.Deliveries.Count == aimed.Count);
        Assert.Equal(aimed, DeliveryManager.Instance.Deliveries.Select(delivery => ((PetReward)delivery.reward).PetId));

        static IEnumerable<Pet> Wild() => Visit.pets.OfType<Pet>().Where(pet => pet.Entity.IsActive).Except(Visit.catchedPets);

        // No other wild pet within a catch zone and a stride of the flight, from the thrower to a little beyond the quarry.
        static bool StandsClear(Pet quarry, Vector3 from)
        {
            var (start, at) = (new Vector2(from.X, from.Z), new Vector2(quarry.Entity.Position.X, quarry.Entity.Position.Z));
            // The line runs 2 units past the quarry, since a ball that misses flies on.
            var end = at + Vector2.Normalize(at - start) * 2;
            return Wild().Where(pet => pet != quarry).All(pet => DistanceToFlight(new(pet.Entity.Position.X, pet.Entity.Position.Z)) > 3);

            float DistanceToFlight(Vector2 point)
            {
                // Clamping keeps the nearest point on the stretch of flight. From (0, 0) to (0,
                // 6), the point (3, 8) gives 48 / 36, cut to 1, so it is measured from (0, 6) and
                // is about 3.6 away, which is clear.
                var along = Math.Clamp(Vector2.Dot(point - start, end - start) / Vector2.DistanceSquared(start, end), 0, 1);
                return Vector2.Distance(point, start + (end - start) * along);
            }
        }
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(4)]
    [InlineData(12)]
    public void An_aimed_throw_catches_a_resting_pet_from_near_and_far(float distance)
    {
        // Only bee is not owned, so it is the one pet in the forest, and the single ball allows no
        // second try.
        using var game = InForest(save => AllBut("bee", save).WithCurrency(CurrencyType.Balls, 1));
        var bee = Assert.Single(Visit.pets)!.Entity;
        // A long throw is aimed at where the pet is, so one that walks on may fairly get away.
        game.StepUntil(() => bee.Require<PetAI>().condition.idleTimer > 9, 60);
        var aim = bee.Position + Vector3.Up * 0.3f;
        game.Robot.WalkTo(bee.Position, distance);
        // The ball leaves from the hand, beside the line of the look: from behind the edge of a landmark it strikes that.
        var away = (game.Robot.Position - bee.Position).Flat;
        // The robot tries up to eleven more spots on a circle round the bee, 30 degrees apart. The
        // offset is taken once, before the loop, so the turns do not add up.
        for (var turn = 1; !FlightIsClear(game, aim) && turn < 12; turn++)
            game.Robot.WalkTo(bee.Position + Quaternion.Yaw(30 * turn) * away, 0.5f);
        game.Robot.ThrowAt(aim);
        game.StepUntil(() => !bee.IsActive, 4);
        Assert.Equal(["bee"], CatchRecord.Ids);
    }

    static bool FlightIsClear(PlaySession game, Vector3 aim)
    {
        // Looking comes first because the ball moves with the hand, and its position is the start
        // of the cast.
        game.Robot.LookAt(aim);
        var from = game.Robot.Held!.Entity.Position;
        // The cast stops half a unit short of the aim, so the pet itself does not count as an
        // obstacle.
        return !Casts.Sphere(from, 0.1f, aim - from, Vector3.Distance(from, aim) - 0.5f, LayerMask.Of(Layers.Default), out _, triggers: false);
    }

    [Fact]
    public void A_ball_is_sold_only_for_a_real_payment_and_an_empty_forest_still_opens()
    {
        // No pet has an empty id, so AllBut leaves none out: all are owned and nothing is left to
        // spawn.
        using var game = InForest(save => AllBut("", save).AtLevel(1).WithCurrency(CurrencyType.Balls, 0).WithMoneyFor(CurrencyType.Ticket, 1));
        Assert.Empty(Visit.pets);
        var (offer, ledger) = (game.Find<BallOffer>(), new Ledger());
        game.Robot.Press(offer.btnGetTicket.Rect);
        ledger.Expect((CurrencyType.Ticket, -1), (CurrencyType.Balls, 1));
        Assert.IsType<MonsterBall>(game.Robot.Held);
        CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Ticket, 0));
        // The method is called directly, without the button, so the payment itself has to refuse
        // when there are no tickets.
        offer.GetBallTickets();
        Assert.Equal((1, 0), (game.Balance(CurrencyType.Balls), game.Balance(CurrencyType.Ticket)));

        CurrencyManager.Instance.SetCurrencyValue((CurrencyType.Balls, 0));
        ((LocalMediation)Sdks.Mediation).NextOutcomes.Enqueue(AdOutcome.Skipped);
        // Only one skipped ad is queued. The first press therefore gives nothing, and the second,
        // with an ad watched to its end, gives a ball.
        foreach (var expected in (int[])[0, 1])
        {
            game.StepUntil(() => AdsService.Instance.IsAdReady(AdType.Rewarded));
            game.Robot.Press(offer.btnGetAd.Rect);
            game.StepSeconds(4);
            Assert.Equal(expected, game.Balance(CurrencyType.Balls));
        }
    }

    /// <summary>
    /// The id is the pet to leave unowned.
    /// </summary>
    internal static PreparedSave AllBut(string id, PreparedSave save) =>
        save.WithPets([.. EmbeddedJson.Read<List<PetInfo>>("Tables/Pets").Select(pet => pet.Id).Except([id])]);

    /// <summary>
    /// The caller disposes the session. Control is taken only after loading, when the robot's
    /// player is the one in the forest.
    /// </summary>
    internal static PlaySession InForest(Func<PreparedSave, PreparedSave> prepare)
    {
        var game = PlaySession.InHouse(save => prepare(save.WithoutAdBreaks()));
        game.Robot.Press(game.Find<ProgressionUI>());
        game.Robot.Press(game.Find<GoToForestMenu>().btnGo);
        game.FinishLoading();
        game.Robot.TakeControl();
        return game;
    }
}
