namespace Wishnook.Game.Devices;

/// <summary>It no longer swings, but is still a fine place to sit a pet.</summary>
public sealed class BrokenSwing : PetRide
{
    public Entity placePoint = null!;

    public override bool CanApply(Item? item) => IsPet(item);

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (IsPet(item) && item.holder is not null)
            SetDown(item, placePoint);
    }
}
