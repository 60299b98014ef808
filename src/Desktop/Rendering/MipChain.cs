namespace Wishnook.Desktop.Rendering;

/// <summary>
/// A picture and its smaller copies, down to one pixel, one after another as the driver takes them. Each pixel is the mean of
/// four, which a software driver would take far longer over.
/// </summary>
static class MipChain
{
    const int Channels = 4;

    /// <returns>The levels' pixels, and how many levels there are.</returns>
    public static (byte[] Pixels, int Levels) Of(byte[] pixels, int width, int height)
    {
        var levels = 1 + (int)Math.Log2(Math.Max(width, height));
        var sizes = new (int Width, int Height)[levels];
        var total = 0;
        for (var (level, w, h) = (0, width, height); level < levels; level++, (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1)))
            (sizes[level], total) = ((w, h), total + w * h * Channels);

        var chain = new byte[total];
        pixels.AsSpan(0, width * height * Channels).CopyTo(chain);
        var from = 0;
        for (var level = 1; level < levels; level++)
        {
            var into = from + sizes[level - 1].Width * sizes[level - 1].Height * Channels;
            Halve(chain, from, sizes[level - 1], into, sizes[level]);
            from = into;
        }

        return (chain, levels);
    }

    static void Halve(byte[] chain, int from, (int Width, int Height) big, int into, (int Width, int Height) small)
    {
        for (var y = 0; y < small.Height; y++)
        {
            var upper = from + Math.Min(2 * y, big.Height - 1) * big.Width * Channels;
            var lower = from + Math.Min(2 * y + 1, big.Height - 1) * big.Width * Channels;
            for (var x = 0; x < small.Width; x++)
            {
                var (left, right) = (Math.Min(2 * x, big.Width - 1) * Channels, Math.Min(2 * x + 1, big.Width - 1) * Channels);
                var target = into + (y * small.Width + x) * Channels;
                for (var c = 0; c < Channels; c++)
                {
                    var sum = chain[upper + left + c] + chain[upper + right + c] + chain[lower + left + c] + chain[lower + right + c];
                    chain[target + c] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
