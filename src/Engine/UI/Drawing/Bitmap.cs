namespace Wishnook.Engine.UI;

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
internal readonly record struct Bitmap(int Width, int Height, byte[] Pixels)
{
    const int Channels = 4;

    /// <summary>Each pixel the mean of four, rounded; an odd last row or column is its own neighbour.</summary>
    public Bitmap Halved()
    {
        var half = Blank((Width + 1) / 2, (Height + 1) / 2);
        ReadOnlySpan<byte> from = Pixels;
        Span<byte> to = half.Pixels;
        for (var y = 0; y < half.Height; y++)
        {
            var (upper, lower) = (2 * y * Width, Math.Min(2 * y + 1, Height - 1) * Width);
            for (var x = 0; x < half.Width; x++)
            {
                var (left, right) = (2 * x, Math.Min(2 * x + 1, Width - 1));
                var (a, b, c, d) = ((upper + left) * Channels, (upper + right) * Channels, (lower + left) * Channels, (lower + right) * Channels);
                var into = (y * half.Width + x) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                    to[into + channel] = (byte)((from[a + channel] + from[b + channel] + from[c + channel] + from[d + channel] + 2) / 4);
            }
        }

        return half;
    }

    /// <summary>Repeats the edges once all round, so that filtering never reads a neighbour in the atlas.</summary>
    public Bitmap Padded()
    {
        var padded = Blank(Width + 2, Height + 2);
        for (var y = 0; y < padded.Height; y++)
        {
            var from = Pixels.AsSpan(Math.Clamp(y - 1, 0, Height - 1) * Width * Channels, Width * Channels);
            var to = padded.Pixels.AsSpan(y * padded.Width * Channels, padded.Width * Channels);
            from[..Channels].CopyTo(to);
            from.CopyTo(to[Channels..]);
            from[^Channels..].CopyTo(to[^Channels..]);
        }

        return padded;
    }

    static Bitmap Blank(int width, int height) => new(width, height, new byte[width * height * Channels]);
}
