/*
 * Each use runs one timed routine, which brings the foam out and then ends through StopUse, the
 * same way that an early stop goes.
 */
namespace Wishnook.Game.Devices;

/// <summary>Pours foam for a moment when it is used on a pet.</summary>
public sealed class Shampoo : Item
{
    public Entity vfx = null!;

    Routine? pouring;

    public override void Use()
    {
        base.Use();
        // A pour still under way would otherwise reach its own StopUse and cut the new one short.
        pouring?.Stop();
        pouring = StartRoutine(Pour());
    }

    public override void StopUse()
    {
        base.StopUse();
        vfx.ActiveSelf = false;
        pouring?.Stop();
    }

    protected override void OnUpdate()
    {
        if (vfx.IsActive)
            vfx.Rotation = Quaternion.Look(Vector3.Down, -Vector3.Right);
    }

    IEnumerator Pour()
    {
        yield return Wait.Seconds(0.25f);
        vfx.ActiveSelf = true;
        PlaySound(AudioClipID.shampoo_leak);
        yield return Wait.Seconds(1.3f);
        StopUse();
    }
}
