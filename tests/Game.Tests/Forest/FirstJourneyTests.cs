/*
 * Plays the opening of the game, from the first hint to the first pet at home. One test cuts the
 * playthrough at a named stage, restarts and finishes it, checking the saved counts after each
 * frame; the stage table gives both the names and the conditions for the cut. The other steers the
 * robot by hand through hints and windows, then lets Playthrough finish.
 */
namespace Wishnook.Game.Tests.Forest;

public sealed class FirstJourneyTests
{
    /// <summary>
    /// A null from an absent manager compares as false, so such a stage simply counts as not
    /// reached yet.
    /// </summary>
    static readonly Dictionary<string, Func<bool>> stages = new()
    {
        ["walking hint"] = () => ControlsTutorial.IsFirstTutorDone,
        ["ball in the air"] = () => World.Find<MonsterBall>() is { holder: null },
        ["caught"] = () => CatchRecord.Ids.Any(),
        ["popup"] = () => UIManager.Existing?.CurrentView is MonsterCatchedPopup,
        ["on the way home"] = () => GameStateManager.Instance.comeFromForest,
        ["sent"] = () => DeliveryManager.Existing?.Deliveries.Count > 0,
        ["naming"] = () => TextField.Editing is not null,
        ["claimed"] = () => PetsManager.SavedIds("").Count() > 1,
        ["boxed"] = () => PetsManager.Existing?.BoxesCount > 0,
        ["box opening"] = () => World.Find<PetBox>() is { col.Enabled: false },
    };

    public static TheoryData<string> Stages => [.. stages.Keys];

    /// <summary>Caught, on its way or owned.</summary>
    static int SavedCatches =>
        CatchRecord.Ids.Count() + Prefs.GetInt("ActiveDeliveriesNum") + PetsManager.SavedIds("").Count(id => id != "chick");

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_restart_neither_loses_the_first_pet_nor_gives_it_twice(string stage)
    {
        // The seed is the length of the stage's name, 12 for "walking hint", so renaming a stage
        // changes the seed it plays with.
        using var game = new PlaySession(seed: stage.Length);
        var (play, firstPet, interrupted) = (new Playthrough(game), new FirstPetMilestone(), false);

        // Frames are saved whole, so this holds for a crash at any moment too.
        game.Host.Stepped += () =>
        {
            // The flag and the sum must change within the same frame. A caught pet counts 1+0+0, a
            // sent one 0+1+0 and a claimed one 0+0+1, so a hand-over spread over two frames would
            // show 0 or 2 here.
            Assert.Equal(Prefs.GetInt(ForestSceneManager.FIRST_MONSTER_CATCHED), SavedCatches);
            // The assignment latches, so the exception is thrown once and cannot stop the
            // playthrough after the restart.
            if (!interrupted && (interrupted = stages[stage]()))
                throw new OperationCanceledException();
        };
        // Assert.Throws wants this exact type, so a stage that is not reached fails here, and so
        // does a failed assert in the handler.
        Assert.Throws<OperationCanceledException>(() => play.PlayUntil(firstPet));
        game.Restart();
        play.PlayUntil(firstPet);

        game.StepSeconds(1);
        // Two are expected after one catch: a lost pet would leave one, a doubled one three.
        Assert.Equal(2, World.FindAll<Pet>().Count(pet => pet.PetCapabilitiesType == PetCapabilitiesType.Default));
        Assert.Equal(0, game.Balance(CurrencyType.Balls));
    }

    [Fact]
    public void The_hints_lead_to_a_catch_and_home_where_a_wish_soon_comes()
    {
        using var game = new PlaySession();
        var (robot, controls, catching) = (game.Robot, game.Find<ControlsTutorial>(), game.Find<CatchMonsterTutorial>());
        robot.TakeControl();
        var ball = robot.Held;
        robot.Tap(Bindings.Throw);
        robot.Wait(1);
        Assert.Same(ball, robot.Held);
        Assert.True(controls.step1Hint.IsActive);

        robot.LookAt(robot.Body.cameraPivot.Position + new Vector3(5, 0, 1));
        robot.Wait(1);
        Assert.True(controls.step2Hint.IsActive);
        // Nothing is pointed at until the walking step is done; the short press of S completes it,
        // and then there is exactly one target.
        Assert.Empty(TutorialManager.Instance.PointedObjects);
        robot.Hold(Key.S, 0.3f);
        robot.LookAt(Assert.Single(TutorialManager.Instance.PointedObjects).Position + Vector3.Up * 0.25f);
        game.Step();
        Assert.True(catching.tutorialFinger.IsActive);

        robot.Tap(Bindings.Throw);
        game.StepUntil(() => UIManager.Instance.CurrentView is GoHomeMenu, 12);
        // Back must leave this window open, because its button is pressed next.
        robot.Tap(Bindings.Back);
        robot.Press(game.Find<GoHomeMenu>().btnGo.Rect);
        game.FinishLoading();
        var arrival = Time.Unscaled;
        game.StepUntil(() => UIManager.Instance.CurrentView is DeliveryMenu);
        robot.Tap(Bindings.Back);
        Assert.IsType<DeliveryMenu>(UIManager.Instance.CurrentView);

        new Playthrough(game).PlayUntil(new FirstPetMilestone());
        Assert.Equal("Biscuit", PetsManager.Instance.Pets[1].Entity.Name);
        game.StepUntil(() => WishesManager.Instance.CharactersList.Any(pet => pet.currentWish is { wasActivated: true }), 20);
        Assert.InRange(Time.Unscaled - arrival, 0, 20);
        var sideButtons = World.FindEntity("MainCanvas/HUDRight")!.Children.Where(button => button.ActiveSelf);
        Assert.Equal(["Settings", "Pass"], sideButtons.Select(button => button.Name));
    }
}
