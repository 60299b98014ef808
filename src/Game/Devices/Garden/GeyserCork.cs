/*
 * Switches the cork between stuck in the geyser and loose: Geyser calls SetItemInGeyser when the
 * cork is applied, and RemoveItemFromGeyser at the next spout.
 */
namespace Wishnook.Game.Devices;

/// <summary>Plugs the geyser, until that next spouts.</summary>
public sealed class GeyserCork : Item
{
    public Collider itemCollider = null!;
    public ReturnToPosition returnToPosition = null!;

    public void SetItemInGeyser()
    {
        holder?.Remove();
        var body = ItemRigidbody!;
        (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        SetStuck(true);
    }

    public void RemoveItemFromGeyser(Vector3 force)
    {
        // Must come before the impulse, because a kinematic body does not respond to forces.
        SetStuck(false);
        ItemRigidbody!.AddImpulse(force);
        PlaySound(AudioClipID.throw_object);
    }

    void SetStuck(bool stuck)
    {
        ItemRigidbody!.IsKinematic = returnToPosition.DoNotReturn = stuck;
        itemCollider.Enabled = !stuck;
    }
}
