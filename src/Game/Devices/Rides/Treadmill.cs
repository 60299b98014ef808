namespace Wishnook.Game.Devices;

/// <summary>Switched on with empty hands while a pet stands ready on it. That pet's wish switches it off.</summary>
public sealed class Treadmill : InterfaceApplyItem
{
    /// <summary>The belt, whose texture scrolls by <see cref="speed"/> a second.</summary>
    public Material mat = null!;

    public float speed;

    /// <summary>Where the pet stands, and the way that it faces.</summary>
    public Entity? standPoint;

    /// <summary>Its lights and effects.</summary>
    public Entity whileOn = null!;

    public Entity? pet;

    public bool isOn { get; private set => whileOn.ActiveSelf = field = value; }

    public override bool CanApply(Item? item) => item is null && pet is not null;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (!CanApply(item))
            return;
        isOn = true;
        PlaySound(AudioClipID.treadmill_start);
    }

    public void SwitchOff() => (pet, isOn) = (null, false);

    protected override void Update()
    {
        if (isOn)
            mat.TextureOffset = mat.TextureOffset with { Y = (mat.TextureOffset.Y + speed * Time.Delta) % 1 };
    }
}
