using SkiaSharp;

namespace Wishnook.Engine.Graphics;

public static class PictureFile
{
    const int LargestSide = 4096;

    /// <summary>Null for anything but a PNG or similar picture of a sensible size.</summary>
    public static PixelTexture? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LargestSide and var width, Height: <= LargestSide and var height } })
            return null;
        var result = codec.GetPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), out var pixels);
        return result == SKCodecResult.Success ? new(width, height, () => pixels) : null;
    }
}
