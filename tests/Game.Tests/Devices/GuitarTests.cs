/*
 * Plays the guitar in the music room with and without an audience, and checks that the player, the
 * pets and the music are released afterwards. A session runs from busy, while it is being set up,
 * to playing, and back to neither. It ends at the Throw key, by itself when nobody listens, or
 * when the scene changes. While it lasts, the movement, rotation and interface gates count as one
 * lock, read through IsPlayerFree.
 */
using Wishnook.Content.Rooms;

namespace Wishnook.Game.Tests.Devices;

public sealed class GuitarTests
{
    /// <summary>
    /// The "is var" pattern matches whatever the instance is and only gives it a name; all three
    /// gates have to be open for the player to count as free.
    /// </summary>
    static bool IsPlayerFree => GameActionsManager.Instance is var gates
        && gates.playerMovement.IsActionAllowed() && gates.playerRotation.IsActionAllowed() && gates.lockInterface.IsActionAllowed();

    static float MusicVolume => SoundManager.Instance.GetMusicAudio()!.Volume;

    [Fact]
    public void OnceUnlockedItGathersListenersUntilThePlayerStopsHoweverOftenTheyClick()
    {
        using var game = PlaySession.InHouse(save => save
            .WithPets("wolf", "bee", "bat", "spider", "sprout").AllRoomsOpen().WithoutAdBreaks().WithMoneyFor(CurrencyType.Ticket, 1));
        WishesManager.Instance.disable = true;
        // Pets with wishes of their own could be kept from coming, so dealing is stopped and the
        // wishes already dealt are dropped.
        WishesManager.Instance.CharactersList.ToList().ForEach(record => WishTrial.Drop(record.currentWish));
        var (robot, guitar, pets, ledger) = (game.Robot, game.Find<Guitar>(), World.FindAll<PetAI>(), new Ledger());

        // Something in plain view of the guitarist, which a click would take.
        var bait = game.Find<TVDisc>();
        bait.Entity.Position = MusicRoomPlan.Guitarist.ToWorld(0, 0.6f, 0.9f);
        ActFromTheFront(robot, guitar);
        robot.Press(guitar.padlock.offer.btnGetTicket);
        // Paying starts the session at once: the guitar is busy from here, though not yet playing.
        Assert.True(guitar.isBusy);
        ledger.Expect((CurrencyType.Ticket, -1));
        ClickUntil(game, () => guitar.isPlaying);
        // Waits past the time after which playing to nobody would end, to show that listeners keep
        // it going.
        game.StepSeconds(guitar.stopAfterSeconds + 1);

        Assert.True(guitar.isPlaying && !IsPlayerFree);
        // A listener is a pet whose brain is switched off and whose item is busy; every place has
        // to be filled by one.
        Assert.Equal(guitar.catsPositions.Count, pets.Count(pet => !pet.Enabled && pet.pet.petItem.busy));
        Assert.Equal(guitar.gameMusicVolume, MusicVolume);
        Assert.Contains(Mixer.Voices, voice => voice.Clip!.Name == nameof(AudioClipID.cats_guitar));

        robot.Tap(Bindings.Throw);
        ClickUntil(game, () => !guitar.isBusy);
        Assert.True(IsPlayerFree);
        // None of the clicks may have picked up the bait lying in front of the player.
        Assert.Null(robot.Held);
        Assert.Equal((1, guitar.guitarPosition), (MusicVolume, guitar.guitar.Parent));
        var seats = pets.ConvertAll(pet => pet.Entity.Position);
        // Each pet has to leave the spot where the music left it, which it can do only if its
        // brain runs again.
        foreach (var (pet, seat) in pets.Zip(seats))
            game.StepUntil(() => !pet.pet.petItem.busy && Vector3.Distance(pet.Entity.Position, seat) > 0.5f, seconds: 40);
        // Taking the bait now shows that it was within reach all along, so the check for empty
        // hands meant something.
        robot.Take(bait);

        game.Restart();
        Assert.DoesNotContain(game.Find<Guitar>().Entity, TutorialManager.Instance.PointedObjects);
    }

    [Fact]
    public void ItIsTakenOnlyFromTheFrontAndGoesBackByItselfWhenNobodyListens()
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().With(() => Prefs.SetInt("GuitarActive", 1)));
        var (robot, guitar) = (game.Robot, game.Find<Guitar>());
        // With the pets inactive nobody can come to listen.
        World.FindAll<Pet>().ForEach(pet => pet.SetPetActiveStatus(false));
        // This spot is close to the guitar but off to its side, 0.75 across and 0.3 ahead, and
        // from there the act must do nothing.
        robot.WalkTo(guitar.Entity.ToWorld(new(0.75f, 0, 0.3f)));
        robot.Act(guitar);
        Assert.False(guitar.isBusy);

        ActFromTheFront(robot, guitar);
        game.StepUntil(() => guitar.isPlaying);
        Assert.Contains(Mixer.Voices, voice => voice.Clip!.Name == nameof(AudioClipID.cats_guitar_no_meow));
        game.StepUntil(() => IsPlayerFree, seconds: guitar.stopAfterSeconds + 1);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Source == guitar.Entity);
    }

    [Fact]
    public void AWindowOrATripToTheForestWhileItIsPlayedToListenersLeavesEverybodyFree()
    {
        using var game = PlaySession.InHouse(save => save
            .WithPets("wolf", "bee", "bat").AllRoomsOpen().WithoutAdBreaks().With(() => Prefs.SetInt("GuitarActive", 1)));
        WishesManager.Instance.disable = true;
        WishesManager.Instance.CharactersList.ToList().ForEach(record => WishTrial.Drop(record.currentWish));
        var robot = game.Robot;
        var guitar = PlayToListeners(game);

        // Esc only frees the cursor; of the side buttons the wardrobe stays shut, but the settings open over the music.
        robot.Tap(Bindings.Back);
        robot.Press(SideButton("Wardrobe"));
        Assert.Null(UIManager.Instance.CurrentView);
        robot.Press(SideButton("Settings"));
        Assert.IsType<SettingsWindowController>(UIManager.Instance.CurrentView);
        game.StepSeconds(1);
        robot.CloseWindow();
        Assert.True(guitar.isPlaying && !IsPlayerFree);
        // Esc freed the cursor earlier, so control is taken back before the Throw key is used.
        robot.TakeControl();
        robot.Tap(Bindings.Throw);
        game.StepUntil(() => !guitar.isBusy);
        WishTrial.CheckEverybodyIsFree(game);

        PlayToListeners(game);
        // The scene changes with the music still on, so nothing but the unloading can open the
        // gates, restore the volume and silence the clip.
        SceneManager2.Instance.LoadScene(SceneIndex.Forest);
        game.FinishLoading();
        game.Step(5);
        Assert.True(IsPlayerFree);
        Assert.Equal(1, MusicVolume);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Clip!.Name == nameof(AudioClipID.cats_guitar));

        SceneManager2.Instance.LoadScene(SceneIndex.House);
        game.FinishLoading();
        WishesManager.Instance.disable = true;
        WishTrial.CheckEverybodyIsFree(game);
        // The house was loaded anew, so the guitar is looked up again instead of using the one
        // from before the trip.
        guitar = PlayToListeners(game);
        robot.Tap(Bindings.Throw);
        game.StepUntil(() => !guitar.isBusy);
        WishTrial.CheckEverybodyIsFree(game);
    }

    static Button SideButton(string name) => World.FindEntity($"MainCanvas/HUDRight/{name}")!.Require<Button>();

    /// <summary>
    /// Returns only once the guitar is playing and at least one pet is listening, so callers may
    /// interrupt it straight away.
    /// </summary>
    static Guitar PlayToListeners(PlaySession game)
    {
        var guitar = game.Find<Guitar>();
        ActFromTheFront(game.Robot, guitar);
        game.StepUntil(() => guitar.isPlaying);
        Assert.Contains(World.FindAll<PetAI>(), pet => !pet.Enabled && pet.pet.petItem.busy);
        return guitar;
    }

    static void ActFromTheFront(Robot robot, Guitar guitar)
    {
        robot.WalkTo(guitar.Entity.ToWorld(new(0, 0, 1.3f)));
        robot.Act(guitar);
    }

    static void ClickUntil(PlaySession game, Func<bool> condition)
    {
        // The condition is tested before each click, so none follows once it holds; the range
        // check ends the test instead of letting it loop forever.
        for (var clicks = 0; !condition(); clicks++)
        {
            Assert.InRange(clicks, 0, 120);
            game.Robot.Tap(Bindings.Act);
        }
    }
}
