namespace Wishnook.Engine.Physics;

/// <summary>Which layers collide with and trigger which. All do until told otherwise; casts go by their own masks.</summary>
public sealed class LayerMatrix
{
    readonly uint[] ignored = new uint[32];

    public LayerMatrix Ignore(int layer, LayerMask others)
    {
        ignored[layer] |= others.Bits;
        for (var other = 0; other < ignored.Length; other++)
        {
            if (others.Has(other))
                ignored[other] |= 1u << layer;
        }

        return this;
    }

    public LayerMask TouchedBy(int layer) => new(~ignored[layer]);
}
