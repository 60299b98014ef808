/*
 * Packs layers into one uint, bit n for layer n, so that sets combine with plain bit operations.
 */
namespace Wishnook.Engine.Scenes;

/// <summary>A set of the 32 layers. The game gives them their meaning.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask None => default;
    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9. Layers run from 0 to 31, the bits of a uint.
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    public bool Has(int layer) => (Bits & (1u << layer)) != 0;
}
