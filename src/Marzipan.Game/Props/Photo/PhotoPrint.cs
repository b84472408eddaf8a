namespace Marzipan.Game;

/// <summary>
/// A photo from the booth: its child "Photo" shows the picture. Printed on again, it shows the new picture in place of the
/// old; thrown away, it lets go of its picture at once, as it may lie in the pool for a long while before it is reused.
/// </summary>
public sealed class PhotoPrint : GameComponent
{
    private PaintedPicture? picture;

    /// <summary>The picture it shows, if it has one.</summary>
    public PaintedPicture? Picture => picture;

    public void Print(TakePhoto film, float scale)
    {
        picture = Node["Photo"].GetOrAdd<PaintedPicture>();
        film.GetPhoto(picture, scale);
    }

    protected override void OnCreate() => Listen(Node.Require<Goods>().onInTrash, Free);

    private void Free()
    {
        picture?.Remove();
        picture = null;
    }
}
