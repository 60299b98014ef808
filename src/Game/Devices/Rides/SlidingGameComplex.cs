namespace Wishnook.Game.Devices;

/// <summary>The slide. Any pet can be put at its top, but only one that wishes to slides down.</summary>
public sealed class SlidingGameComplex : PetRide
{
    const int Legs = 20;

    public Entity _startSlidingPoint = null!, _endSlidingPoint = null!;

    /// <summary>The height along the chute: 1 is the start's, 0 the end's.</summary>
    public Curve slidePath = null!;

    public SlideWish? wish { get; private set; }
    public bool busy => wish is not null;

    public override bool CanApply(Item? item) => IsPet(item) && !busy;

    public override void Apply(Item? item, IItemHolder holder)
    {
        if (!IsPet(item))
            return;
        SetDown(item, _startSlidingPoint);
        wish = item.Get<SlideWish>();
        wish?.AtSlide(this);
    }

    public void Free() => wish = null;

    public List<Vector3> GetPath()
    {
        var (start, end) = (_startSlidingPoint.Position, _endSlidingPoint.Position);
        return [start, .. Enumerable.Range(1, Legs).Select(leg => PointAt((float)leg / Legs))];

        Vector3 PointAt(float t) => Vector3.Lerp(start, end, t) with { Y = float.Lerp(end.Y, start.Y, slidePath.Evaluate(t)) };
    }
}
