using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels: a screenshot, a thumbnail.</summary>
public sealed class Picture(SKImage image)
{
    public Vector2 Size => new(Image.Width, Image.Height);

    public SKImage Image => image;

    /// <summary>The picture in a PNG file, or null when the file is damaged or cut short.</summary>
    public static Picture? FromPng(byte[] bytes)
    {
        const int LargestSide = 8192;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LargestSide) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? new(SKImage.FromBitmap(bitmap)) : null;
    }

    /// <summary>One sprite, filling a picture of the given width.</summary>
    public static Picture Of(Sprite sprite, int width)
    {
        var scale = width / sprite.PixelSize.X;
        using var surface = SKSurface.Create(new SKImageInfo(width, Math.Max(1, (int)MathF.Round(sprite.PixelSize.Y * scale))));
        surface.Canvas.Scale(scale);
        surface.Canvas.DrawPicture(sprite.Recording, -sprite.PixelRect.Left, -sprite.PixelRect.Top);
        return new(surface.Snapshot());
    }

    public byte[] ToPng()
    {
        using var pixels = Image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        return data.ToArray();
    }

    public Color PixelAt(int x, int y)
    {
        using var pixels = Image.PeekPixels();
        var pixel = pixels.GetPixelColor(x, y);
        return Color.FromVector(new Vector4(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha) / 255);
    }
}
