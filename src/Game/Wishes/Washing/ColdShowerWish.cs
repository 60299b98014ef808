/*
 * Calls until the bucket's shower runs, then plays the animation until the water stops. Both
 * routines poll the shower that Enter finds; with none, neither wait lasts.
 */
namespace Wishnook.Game.Wishes;

/// <summary>The pet waits under the bucket until the player tips it.</summary>
public sealed class ColdShowerWish : Wish
{
    const float DrippingSeconds = 0.5f;

    ColdShower? shower;

    public override void Enter()
    {
        base.Enter();
        shower = World.Find<ColdShower>();
    }

    protected override IEnumerator WaitAtPoint()
    {
        Activated();
        while (shower is { running: false })
            yield return null;
        // HoldPet also registers the release, so the pet is freed even if the wish ends before
        // WishJob does.
        HoldPet();
        Satisfied();
    }

    protected override IEnumerator WishJob()
    {
        Play(anim);
        while (shower is { running: true })
            yield return null;
        yield return Pause(DrippingSeconds);
        ReleasePet();
    }
}
