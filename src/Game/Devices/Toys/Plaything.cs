namespace Wishnook.Game.Devices;

/// <summary>Something that a pet asks for by its picture, and that a wish may take over from the hands.</summary>
public abstract class Plaything : Item
{
    public Sprite icon = null!;

    public void SetPhysics(bool value)
    {
        var body = ItemRigidbody!;
        body.IsKinematic = !value;
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    public void Drop()
    {
        Entity.SetParent(null);
        SetPhysics(true);
    }

    /// <summary>Leaves the hands, and keeps still and upright wherever it is put next.</summary>
    public void HandOver()
    {
        holder?.Remove();
        SetPhysics(false);
        Entity.SetParent(null);
        Entity.Rotation = Quaternion.Identity;
    }
}

public sealed class Toy : Plaything;

public sealed class SwimToy : Plaything;
