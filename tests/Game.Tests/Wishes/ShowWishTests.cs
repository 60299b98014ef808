/*
 * Each test opens its own trial for one wish id, lets the trial's robot take and use things as a
 * player would, steps the game's clock and checks the state left behind. Several cut an act short
 * on purpose, by dropping the wish or switching a device on again halfway, because that is when
 * volume, lights, size or position could stay changed. The sound checks read SoundManager and
 * Mixer, which are reached statically and not through the trial.
 */
namespace Wishnook.Game.Tests.Wishes;

/// <summary>What the music room's and the garden's wishes and devices must put right again.</summary>
public sealed class ShowWishTests
{
    static float MusicVolume => SoundManager.Instance.GetMusicAudio()!.Volume;

    [Fact]
    public void TheMusicComesBackInFullAfterTheBoomBoxIsSwitchedOnDuringItsFade()
    {
        using var trial = WishTrial.Of("dance");
        var boomBox = trial.Game.Find<BoomBox>();
        var said = new List<string>();
        Log.Written += entry => said.Add(entry.Message);
        trial.Robot.Act(boomBox);
        // The box has to go off by itself within five seconds. The music is still at a tenth of
        // its volume or less then, so the second act falls inside the fade.
        trial.Game.StepUntil(() => !boomBox.isOn, seconds: 5);
        Assert.InRange(MusicVolume, 0, 0.1f);
        trial.Robot.Act(boomBox);
        Assert.True(boomBox.isOn);
        // Nine seconds must cover the second tune and the whole fade, as the volume is compared
        // with exactly 1 and not with a range.
        trial.Game.StepSeconds(9);
        Assert.Equal(1, MusicVolume);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Clip == boomBox.tune);
        var handle = SoundManager.Instance.GetMusicAudio()!.Handle;
        // The whole list is compared: two lines, both with the handle that the music has at the
        // end. A handle that changed between the plays fails here, and so does a third line from
        // the box.
        Assert.Equal([$"[Boom] Play {handle}", $"[Boom] Play {handle}"], said.FindAll(line => line.StartsWith("[Boom]", StringComparison.Ordinal)));
    }

    [Fact]
    public void ARapThatIsDroppedTakesItsBeatAndItsHoldOnThePlayerWithIt()
    {
        using var trial = WishTrial.Of("rap");
        var wish = trial.Summon();
        trial.Robot.Act(wish);
        // Waiting for the music to sink to 0.2 makes sure that the rap is under way, so the drop
        // has lights, beat and player to release.
        trial.Game.StepUntil(() => MusicVolume <= 0.2f);
        var lights = ((PetRapWish)wish).stageLights;
        Assert.True(lights.ActiveSelf);
        WishTrial.Drop(wish);
        trial.Game.StepSeconds(0.6f);
        Assert.True(trial.Robot.Body.canMove);
        Assert.False(lights.ActiveSelf);
        Assert.Equal(1, MusicVolume);
        Assert.DoesNotContain(Mixer.Voices, voice => voice.Clip!.Name == nameof(AudioClipID.cat_beatbox));
    }

    [Theory]
    [InlineData("rap")]
    [InlineData("cartoon")]
    public void AWrongItemFailsTheWish(string id)
    {
        using var trial = WishTrial.Of(id);
        var wish = trial.Summon();
        // Neither the rap nor the cartoon wish accepts pet food, so one item serves both cases.
        trial.Robot.Take(trial.Game.Find<PetFood>());
        trial.Robot.Act(wish);
        Assert.Equal(WishState.Failed, wish.state);
        trial.CheckEverybodyIsFree();
    }

    [Fact]
    public void AnyDiscWillDoButOnlyOneAtATime()
    {
        using var trial = WishTrial.Of("cartoon");
        var (wish, tv) = ((PetCartoonWish)trial.Summon(), trial.Game.Find<TVSet>());
        var other = trial.Robot.Take(World.FindAll<TVDisc>().First(disc => disc != wish.desiredDisc));
        trial.Robot.Act(tv);
        var firstFrame = tv.screen.Sprite;
        // The screen's sprite has to change within 0.3 seconds, which tells a running cartoon from
        // a still picture.
        trial.Game.StepSeconds(0.3f);
        Assert.Equal(WishState.Satisfied, wish.state);
        Assert.NotEqual(firstFrame, tv.screen.Sprite);

        trial.Robot.Take(wish.desiredDisc!);
        trial.Robot.Act(tv);
        // The set still holds the first disc, so the second is refused and stays in the hands,
        // even though it is the one the wish asked for.
        Assert.Same(other, tv.currentDisc);
        Assert.Same(wish.desiredDisc, trial.Robot.Held);
        trial.Game.StepUntil(() => !tv.screen.IsActive, seconds: 4);
    }

    [Fact]
    public void AnEmptyCupDoesNothingAndAPetCaughtInItsTrainingShrinksAgain()
    {
        using var trial = WishTrial.Of("potion");
        var (wish, robot) = ((PotionWish)trial.Summon(), trial.Robot);
        var model = wish.controller.anim.Entity;
        var size = model.LocalScale;
        robot.Take(trial.Game.Find<PotionCup>());
        robot.Act(wish);
        // The cup has not been to the cauldron yet. Using it must leave the wish open, neither
        // granted nor failed.
        Assert.Equal(WishState.Active, wish.state);

        robot.Act(trial.Game.Find<PotionCauldron>());
        robot.Act(wish);
        // The drop has to come once the model is larger than its recorded size, or the last check
        // would pass without any shrinking.
        trial.Game.StepUntil(() => model.LocalScale.X > size.X);
        WishTrial.Drop(wish);
        trial.Game.StepSeconds(1);
        Assert.Equal(size, model.LocalScale);
    }

    [Fact]
    public void ADroppedWishLetsThePetDownAndTheGeyserRest()
    {
        using var trial = WishTrial.Of("geyser");
        var (wish, geyser) = (trial.Summon(), trial.Game.Find<Geyser>());
        // One second more than workTime: with the wish still calling, the geyser has to be
        // spouting even then, and the pet has to be up on it.
        trial.Game.StepSeconds(geyser.workTime + 1);
        Assert.True(geyser.IsSpouting && wish.Entity.Position.Y > 1);
        WishTrial.Drop(wish);
        trial.Game.StepSeconds(0.1f);
        Assert.InRange(wish.Entity.Position.Y, -0.1f, 0.1f);
        // With the wish gone, the spout has at most one workTime left to end.
        trial.Game.StepUntil(() => !geyser.IsSpouting, geyser.workTime);
    }

    [Fact]
    public void ASpoutThatStartsDuringTheShrinkShowsAndItsCorkGoesHome()
    {
        using var trial = WishTrial.Of("geyser");
        var (robot, geyser, cork) = (trial.Robot, trial.Game.Find<Geyser>(), trial.Game.Find<GeyserCork>());
        // The cork's home is read before the robot takes it, since its position changes from then
        // on.
        var (start, home) = (robot.Position, cork.Entity.Position);
        robot.Take(cork);
        robot.Act(geyser);
        Assert.True(geyser.IsCorkInPlace);

        // The geyser is started directly, with no step in between, so that the spout begins while
        // the effect is still shrinking from the corking.
        geyser.EnableGeyser();
        trial.Game.StepSeconds(1);
        Assert.True(geyser.geyserVfxTransform.IsActive && !geyser.IsCorkInPlace);
        robot.WalkTo(start);
        trial.Game.StepUntil(() => Vector3.Distance(cork.Entity.Position, home) < 0.25f);
    }
}
