namespace Wishnook.Game.Framework;

public static class Ids
{
    // A stream of its own, so that making an id never shifts the game's random draws.
    static readonly PerRun<Random> source = new(() => new Random(Runtime.Current.Host.Seed));

    public static Guid New()
    {
        Span<byte> bytes = stackalloc byte[16];
        source.Value.NextBytes(bytes);
        // The version and variant bits of a random UUID.
        bytes[7] = (byte)(bytes[7] & 0x0f | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3f | 0x80);
        return new Guid(bytes);
    }
}
