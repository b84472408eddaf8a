using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Pixels: a screenshot, a thumbnail.</summary>
public sealed class Picture(SKImage image)
{
    /// <summary>Beyond this a picture would take more memory than a whole floor.</summary>
    private const int LargestSide = 8192;

    public Vector2 Size => new(Image.Width, Image.Height);

    public SKImage Image => image;

    /// <summary>The picture in a PNG file, or null when the file is damaged or cut short.</summary>
    public static Picture? FromPng(byte[] bytes) => FromPng(bytes, LargestSide, out _);

    /// <summary>
    /// The picture in a PNG file, or null and what is wrong with the file. A picture larger than the given side is refused
    /// before its pixels are unpacked, since a few bytes may claim a very large one.
    /// </summary>
    public static Picture? FromPng(byte[] bytes, int largestSide, out string problem)
    {
        problem = "it is empty";
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        var (width, height) = (codec?.Info.Width ?? 0, codec?.Info.Height ?? 0);
        problem = codec is null ? "it is not a picture"
            : Math.Max(width, height) > largestSide ? $"it is {width} by {height} pixels, larger than {largestSide} a side"
            : "it is cut short or damaged";
        if (codec is null || Math.Max(width, height) > largestSide) return null;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success) return null;
        problem = "";
        return new(SKImage.FromBitmap(bitmap));
    }

    /// <summary>The largest middle part of the picture that has the proportions of the shape.</summary>
    public Picture CroppedTo(Vector2 shape)
    {
        var scale = MathF.Min(Size.X / shape.X, Size.Y / shape.Y);
        var (width, height) = (Math.Max(1, (int)MathF.Round(shape.X * scale)), Math.Max(1, (int)MathF.Round(shape.Y * scale)));
        if (width == Image.Width && height == Image.Height) return this;
        return new(Image.Subset(SKRectI.Create((Image.Width - width) / 2, (Image.Height - height) / 2, width, height)));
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
