using SkiaSharp;

namespace Marzipan.Game;

/// <summary>
/// The photo booth's film: takes what its camera sees and prints it on a photo. A photo keeps one picture, which it lets
/// go of when it is printed on again or destroyed, so taking photos never piles up pictures.
/// </summary>
public sealed class TakePhoto
{
    /// <summary>The photos printed on that still hold their pictures.</summary>
    private readonly HashSet<PaintedPicture> prints = [];

    public RenderTexture? renderTexture;

    /// <summary>How many pictures of this film are still held: never more than the photos that show them.</summary>
    public int LivePictures
    {
        get
        {
            prints.RemoveWhere(print => print.Width == 0);
            return prints.Count;
        }
    }

    /// <summary>
    /// Photographs what the camera sees and shows it on a photo's picture, in place of what that showed; returns the
    /// photo's sprite, whose pivot is its centre.
    /// </summary>
    public Sprite GetPhoto(PaintedPicture print, float scale)
    {
        var film = renderTexture ?? throw new InvalidOperationException("The photo booth has no camera.");
        var picture = PixelTarget.Photograph(film.Camera, film.Width, film.Height);
        try
        {
            // Making it again lets go of the picture it held.
            print.Make(film.Width, film.Height, scale);
            print.ShowMasked(picture, [], 0, MaskedDraw.Whole, SKRectI.Create(film.Width, film.Height));
        }
        finally
        {
            picture.Image.Dispose();
        }
        prints.RemoveWhere(print => print.Width == 0);
        prints.Add(print);
        return print.Sprite!;
    }
}
