/*
 * Pictures the tablet, the punching bag and two wish games, each scene in a session or trial of
 * its own. Take runs a scene if the studio wants its shots. The scenes start an action, then step
 * a short fixed time or wait for a state of the game, so that the picture lands in mid-action.
 * Those times are tuned to the animations and need another look when the animations change.
 */
using Wishnook.Services.Local;
using Wishnook.Services.Platform;

namespace Wishnook.Playtest.Shots;

/// <summary>The tablet and the punching bag at work, their windows, and the games in full swing.</summary>
sealed class GameShots : ShotSet
{
    public override void Take(Studio studio)
    {
        if (studio.Wants("tablet"))
            TakeTablet(studio);
        if (studio.Wants("bag"))
            TakeBag(studio);
        if (studio.Wants("boxes"))
            TakeBoxes(studio);
        if (studio.Wants("race"))
            TakeRace(studio);
    }

    static void TakeTablet(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.WithPets("wolf").WithTabletReward(7));
        var tablet = game.Find<PetTab>();
        studio.CaptureWindow(game.Host, "tablet-offline");
        // The list belongs to the mediation service and not to this session, so the entry is
        // cleared again after the picture. While Rewarded is in it, the press below leads to the
        // no-ad message. The cast needs the local mediation to be in use.
        var noFill = ((LocalMediation)Sdks.Mediation).NoFill;
        noFill.Add(AdType.Rewarded);
        game.StepSeconds(0.4f);
        game.Robot.Press(game.Find<PetTabMenu>().btnGetAd);
        game.StepSeconds(0.4f);
        studio.Capture("tablet-no-ad");
        noFill.Clear();
        game.Robot.CloseWindow();
        WishesManager.Instance.disable = true;
        game.Robot.Take(World.Find<Pet>()!);
        game.Robot.Act(tablet);
        game.Robot.AimAt(tablet, within: 2.2f);
        game.StepSeconds(2);
        studio.Capture("tablet-at-work", tablet.Entity.ToWorld(new(0.9f, 1.3f, 2.2f)), tablet.Entity.Position + Vector3.Up * 0.7f);
        game.Robot.Act(tablet);
        studio.CaptureWindow(game.Host, "tablet-window");
        // The two amounts are equal and opposite, and the half second lets the window show each
        // change.
        foreach (var (name, seconds) in new[] { ("full", tablet.maxWorkingTime), ("empty", -tablet.maxWorkingTime) })
        {
            tablet.AddSec(seconds);
            game.StepSeconds(0.5f);
            studio.Capture($"tablet-{name}");
        }

        // The label is written directly, so this notice shows 7 without any time having to pass
        // offline.
        UIManager.Instance.Show<PetTabOfflineMenu>()!.lblReward.Text = "7";
        studio.CaptureWindow(game.Host, "tablet-notice");
    }

    static void TakeBag(Studio studio)
    {
        using var game = PlaySession.InHouse(save => save.AllRoomsOpen().WithCurrency(CurrencyType.Ticket, 1));
        var bag = game.Find<GymDummy>();
        game.Robot.Act(bag);
        studio.CaptureWindow(game.Host, "bag-offer");
        game.Robot.Press(game.Find<DummyMenu>().btnGetTicket);
        // StartActing leaves the punch in progress, where the steps can catch it: at step 8, and
        // at 8 + 24 = 32 for the guard.
        game.Robot.StartActing(bag, within: 1.3f);
        game.Step(8);
        studio.Capture("bag-punch");
        game.Step(24);
        studio.Capture("bag-guard");
    }

    static void TakeBoxes(Studio studio)
    {
        using var trial = new WishTrial(new HideAndSeekScript());
        var wish = trial.Summon();
        trial.Robot.Act(trial.Game.Find<HideAndSeekStartBox>());
        // The picture counts from the moment the item stops being busy, however long that takes.
        trial.Game.StepUntil(() => !wish.item!.busy);
        trial.Game.StepSeconds(0.45f);
        studio.Capture("boxes", new(12.6f, 1.55f, 4.6f), new(12.6f, 0.4f, 1));
    }

    static void TakeRace(Studio studio)
    {
        // The trial and Fulfil share this one script object.
        var script = new RaceScript();
        using var trial = new WishTrial(script);
        var wish = trial.Summon();
        script.Fulfil(trial.Robot, wish);
        trial.Game.StepSeconds(0.7f);
        studio.Capture("race-start", new(17.4f, 1.5f, -3.4f), new(14, 1.1f, -3.2f));
        // The pet being disabled marks the race as under way. The hurdle picture aims at the
        // wish's entity, so it has to be taken before the wait for the wish to end.
        trial.Game.StepUntil(() => !wish.pet.Enabled);
        trial.Game.StepSeconds(0.33f);
        studio.Capture("race-hurdle", new(12.6f, 1.3f, -4.8f), wish.Entity.Position + Vector3.Up * 0.3f);
        trial.Game.StepUntil(() => !wish.IsAlive());
        trial.Game.StepSeconds(0.4f);
        studio.Capture("race-finish", new(17.4f, 1.5f, -4.4f), new(14, 1.1f, -3.2f));
    }
}
