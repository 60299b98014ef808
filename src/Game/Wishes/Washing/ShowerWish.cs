/*
 * Runs two routines side by side: FollowDirt, started by InitWish, soils the pet and later rinses
 * it, while WaitAtPoint calls until the dirt is down to a trace. They share atPoint and soaped.
 * Shampoo may come before or after the pet arrives, so both Apply and WaitAtPoint try to show the
 * bubbles, and the later one succeeds.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet gets muddy and walks to the shower by itself. It takes both shampoo and running water to get it clean.</summary>
public sealed class ShowerWish : WashingWish
{
    const float ShakingSeconds = 3;

    Bath bath = null!;
    bool atPoint;

    public override void InitWish()
    {
        if (dirty is null || World.Find<Bath>() is not { } found)
            return;
        bath = found;
        base.InitWish();
        if (!valid)
            return;
        LeaveDirt();
        StartRoutine(FollowDirt());
    }

    public override void Exit()
    {
        base.Exit();
        HideBubbles();
        atPoint = false;
    }

    public override void Apply(Item? item, IItemHolder holder)
    {
        base.Apply(item, holder);
        ShowBubbles();
    }

    protected override IEnumerator WaitAtPoint()
    {
        atPoint = true;
        ShowBubbles();
        yield return CallUntilClean();
        HideBubbles();
    }

    protected override IEnumerator WishJob()
    {
        yield return Splash();
        yield return Pause(ShakingSeconds);
    }

    IEnumerator FollowDirt()
    {
        yield return GetDirty();
        // The checks run left to right, so Rinse is called only on frames when the pet is in
        // place, the water is on and shampoo has been applied.
        while (!(atPoint && bath.waterSwitch.isOn && soaped && dirty!.Rinse()))
            yield return null;
        soaped = false;
        HideBubbles();
    }

    void ShowBubbles()
    {
        if (soaped && atPoint)
            bath.ShowBubblesOn(Require<Pet>());
    }

    void HideBubbles()
    {
        if (bath.IsAlive() && Get<Pet>() is { } owner)
            bath.HideBubblesOn(owner);
    }
}
