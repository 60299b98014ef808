namespace Wishnook.Engine.UI;

/// <summary>Premultiplied RGBA bytes, top row first.</summary>
internal readonly record struct Bitmap(int Width, int Height, byte[] Pixels)
{
    const int Channels = 4;

    public Bitmap Halved()
    {
        var half = Blank((Width + 1) / 2, (Height + 1) / 2);
        for (var i = 0; i < half.Pixels.Length; i++)
        {
            var (x, y, channel) = (i / Channels % half.Width * 2, i / Channels / half.Width * 2, i % Channels);
            var sum = At(x, y, channel) + At(x + 1, y, channel) + At(x, y + 1, channel) + At(x + 1, y + 1, channel);
            half.Pixels[i] = (byte)((sum + 2) / 4);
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

    int At(int x, int y, int channel) => Pixels[(Math.Min(y, Height - 1) * Width + Math.Min(x, Width - 1)) * Channels + channel];
}
