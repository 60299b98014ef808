/*
 * The tray's state is checked after cleaning, after a pet's visit and in automated mode, mainly
 * through IsPooActive and IsReady. Helpers inherited from CareTest start or summon the wish and
 * drive the robot.
 */
using Wishnook.Content.Clips.Pets;

namespace Wishnook.Game.Tests.Wishes;

public sealed class TrayTests : CareTest
{
    static PetTray Tray => The<PetTray>();

    [Fact]
    public void APetLiftedOnItsWayInLeavesTheTrayReady()
    {
        var wish = Summon<TrayWish>("tray");
        Robot.Take(The<Scoop>());
        Robot.StartActing(Tray);
        Game.StepUntil(wish.IsDone);

        // The scoop has to leave the hands before they can lift the pet. The six seconds after
        // that give a late soiling time to show.
        Robot.Hands.Remove();
        Robot.Hands.Take(wish.item!);
        Game.StepSeconds(6);

        Assert.True(Tray is { IsPooActive: false, IsReady: true });
    }

    [Fact]
    public void TheScoopCleansNothingFromAfar()
    {
        Start("tray");
        Robot.Take(The<Scoop>());
        Robot.Act(The<Sink>());

        Assert.True(Tray is { IsPooActive: true, IsReady: false });
    }

    [Fact]
    public void WalkedThroughByTheWishThePetStillSoilsTheTray()
    {
        // With animation events off and another clip set, the soiling has to come from the wish's
        // own course.
        var wish = Summon<TrayWish>("tray");
        (wish.useAnimationEvents, wish.anim) = (false, PetClips.Sit);
        Trial.Complete(wish);

        Assert.True(Tray.IsPooActive);
    }

    [Fact]
    public void TheAutomatedTrayServesUntilItsLastChargeIsUsedUp()
    {
        Start("tray");
        Tray.SetAutomatedMode(true);
        // Of two charges the robot's cleaning uses one. Two more visits follow, so the last charge
        // goes and the tray ends up soiled and empty, and the third pet has to wait.
        Tray.ChargesMax = 2;
        Robot.Take(The<Scoop>());
        Robot.Act(Tray);
        Game.StepSeconds(2);
        Assert.True(Tray is { IsBusy: true, IsPooActive: false, ChargesLeft: 1 });

        for (var visit = 0; visit < 2; visit++)
        {
            var served = Trial.Summon();
            Game.StepUntil(() => !served.IsAlive(), 30);
        }

        var waiting = Trial.Summon();
        Game.StepSeconds(10);
        Assert.True(Tray is { IsPooActive: true, IsEmpty: true });
        Assert.Equal(WishState.Active, waiting.state);
        Trial.Complete(waiting);
    }
}
