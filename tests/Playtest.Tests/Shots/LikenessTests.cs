using Wishnook.Playtest.Shots;

namespace Wishnook.Playtest.Tests.Shots;

/// <summary>A picture is held to its approved copy: what a renderer's rounding moves passes, and a thing changed is found where it is.</summary>
public sealed class LikenessTests
{
    const int Width = 1280, Height = 720;

    static readonly SmallPicture approved = Shrink(Scene(_ => { })).Rounded();

    [Fact]
    public void A_picture_whose_every_pixel_is_a_little_off_passes()
    {
        var likeness = new Likeness(Shrink(Scene(rgba =>
        {
            for (var at = 0; at < rgba.Length; at++)
                rgba[at] = (byte)Math.Clamp(rgba[at] + (int)((uint)at * 2654435761u >> 28) - 7, 0, 255);
        })), approved);

        Assert.True(likeness.Passes, $"{likeness.Most} from the approved");
    }

    // A thing 24 px across in the full picture is 6 px across in the small one, within a cell or across a few.
    [Theory]
    [InlineData(100, 100, "x 24–31, y 24–31 of 320×180, in 1 of 920 cells")]
    [InlineData(1252, 692, "x 312–319, y 168–179 of 320×180, in 2 of 920 cells")]
    [InlineData(500, 340, "x 120–135, y 80–95 of 320×180, in 4 of 920 cells")]
    public void A_small_thing_changed_fails_with_its_place_in_the_small_picture(int left, int top, string region)
    {
        var likeness = new Likeness(Shrink(Scene(rgba => Fill(rgba, left, top, 24, 24, 250, 250, 250))), approved);

        Assert.False(likeness.Passes);
        Assert.Equal(region, likeness.Region);
    }

    [Fact]
    public void A_wide_window_shrinks_to_the_same_width_with_its_own_height()
    {
        var wide = SmallPicture.Of(1680, 720, new byte[1680 * 720 * 4]);

        Assert.Equal((320, 137), (wide.PixelWidth, wide.PixelHeight));
    }

    static SmallPicture Shrink(byte[] rgba) => SmallPicture.Of(Width, Height, rgba);

    // A floor, a wall and a window, so that the picture has edges to round.
    static byte[] Scene(Action<byte[]> change)
    {
        var rgba = new byte[Width * Height * 4];
        Fill(rgba, 0, 0, Width, Height, 200, 170, 140);
        Fill(rgba, 0, 0, Width, 400, 120, 160, 190);
        Fill(rgba, 301, 77, 203, 151, 230, 240, 250);
        change(rgba);
        return rgba;
    }

    static void Fill(byte[] rgba, int left, int top, int width, int height, byte red, byte green, byte blue)
    {
        for (var y = top; y < Math.Min(top + height, Height); y++)
            for (var x = left; x < Math.Min(left + width, Width); x++)
                (rgba[(y * Width + x) * 4], rgba[(y * Width + x) * 4 + 1], rgba[(y * Width + x) * 4 + 2], rgba[(y * Width + x) * 4 + 3])
                    = (red, green, blue, 255);
    }
}
