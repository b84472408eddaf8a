/*
 * Creates fixed-size square textures through raw GL calls, wraps each as a Skia image to draw
 * from, and copies tile pixels into them. Open looks up the GL functions, Make adds a page, and
 * Upload writes into a page by its index in the list that Make fills. Both work on the GL context
 * that Skia also uses, so each tells Skia which state it has disturbed. GlPresenter disposes of
 * the pages before Skia's context and the GL context, as deleting textures needs the latter.
 */
using SkiaSharp;

namespace Marzipan.Desktop;

/// <summary>The pages of the tiles' atlas as GL textures, which Skia draws from as images it does not own.</summary>
internal sealed unsafe class GlAtlasPages : IAtlasPages, IDisposable
{
    private const uint Texture2D = 0x0DE1, Rgba8 = 0x8058, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801, MagFilter = 0x2800, Linear = 0x2601, MaxLevel = 0x813D;
    private const uint UnpackRowLength = 0x0CF2, UnpackAlignment = 0x0CF5, PixelUnpackBuffer = 0x88EC, NoError = 0;

    private readonly GRContext skia;
    /// <summary>
    /// A page's number is its index here, so entries stay in the order they were made until Dispose
    /// clears them all.
    /// </summary>
    private readonly List<(uint Texture, SKImage Image)> made = [];

    /// <summary>Kept for reading a tile's pixels: a wrapper made for each upload was most of what a painted frame allocated.</summary>
    private readonly SKPixmap reading = new();

    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameter;
    private readonly delegate* unmanaged<uint, int, void> pixelStore;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage;
    private readonly delegate* unmanaged<uint> getError;

    /// <summary>
    /// Calls through these pointers are unchecked: each cast must match the GL function's
    /// signature, and Open makes sure beforehand that no name resolves to zero.
    /// </summary>
    private GlAtlasPages(GRContext skia, Func<string, nint> find)
    {
        this.skia = skia;
        genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer");
        texParameter = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri");
        pixelStore = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        texImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        texSubImage = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexSubImage2D");
        getError = (delegate* unmanaged<uint>)find("glGetError");
    }

    /// <summary>What the pages made so far take, in the driver's memory.</summary>
    public long BytesMade => (long)made.Count * TileAtlas.PageSide * TileAtlas.PageSide * 4;

    /// <summary>Null where GL lacks one of the calls it needs.</summary>
    public static GlAtlasPages? Open(GRContext skia)
    {
        string[] names =
            ["glGenTextures", "glDeleteTextures", "glBindTexture", "glBindBuffer", "glTexParameteri", "glPixelStorei",
             "glTexImage2D", "glTexSubImage2D", "glGetError"];
        return names.All(name => SDL_GL_GetProcAddress(name) != 0) ? new(skia, name => SDL_GL_GetProcAddress(name)) : null;
    }

    /// <summary>
    /// Null when GL or Skia refuses the page; nothing is then added, so the numbers of earlier
    /// pages hold.
    /// </summary>
    public SKImage? Make()
    {
        uint texture;
        genTextures(1, &texture);
        // GL holds errors until they are read, so older ones are drained lest they pass for a
        // failure of texImage below. The limit of eight keeps a driver that reports errors
        // endlessly from hanging the loop.
        for (var stale = 0; stale < 8 && getError() != NoError; stale++) { }
        bindTexture(Texture2D, texture);
        // One level, or GL would count the texture as unfinished without the smaller ones.
        texParameter(Texture2D, MaxLevel, 0);
        texParameter(Texture2D, MinFilter, (int)Linear);
        texParameter(Texture2D, MagFilter, (int)Linear);
        texImage(Texture2D, 0, (int)Rgba8, TileAtlas.PageSide, TileAtlas.PageSide, 0, Rgba, UnsignedByte, null);
        var made = getError() == NoError;
        skia.ResetContext(GRGlBackendState.TextureBinding);

        using var backend = new GRBackendTexture(TileAtlas.PageSide, TileAtlas.PageSide, false, new GRGlTextureInfo(Texture2D, texture, Rgba8));
        var image = made
            ? SKImage.FromTexture(skia, backend, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888, SKAlphaType.Premul) : null;
        if (image is null)
        {
            deleteTextures(1, &texture);
            return null;
        }
        this.made.Add((texture, image));
        return image;
    }

    /// <summary>
    /// False means nothing was written, and GL's state is untouched.
    /// </summary>
    public bool Upload(int page, SKPointI at, SKImage pixels)
    {
        var source = pixels.PeekPixels(reading) ? reading : null;
        var format = source?.ColorType switch
        {
            SKColorType.Rgba8888 => Rgba,
            SKColorType.Bgra8888 => Bgra,
            _ => 0u,
        };
        // GL counts row length in pixels, so a row must hold a whole number of them: 1024 bytes at
        // 4 each give 256, while 1026 would be refused.
        if (source is null || format == 0 || source.RowBytes % source.BytesPerPixel != 0) return false;

        bindTexture(Texture2D, made[page].Texture);
        // With an unpack buffer bound, GL would read the pointer below as an offset into that
        // buffer.
        bindBuffer(PixelUnpackBuffer, 0);
        pixelStore(UnpackRowLength, source.RowBytes / source.BytesPerPixel);
        pixelStore(UnpackAlignment, 4);
        texSubImage(Texture2D, 0, at.X, at.Y, source.Width, source.Height, format, UnsignedByte, (void*)source.GetPixels());
        // Zero makes GL take the row length from the width of each upload again.
        pixelStore(UnpackRowLength, 0);
        // Skia keeps its own record of what is bound and how pixels are read, which these calls have made untrue.
        skia.ResetContext(GRGlBackendState.TextureBinding | GRGlBackendState.PixelStore | GRGlBackendState.Misc);
        return true;
    }

    public void Dispose()
    {
        reading.Dispose();
        foreach (var (texture, image) in made)
        {
            image.Dispose();
            // A foreach variable's address cannot be taken, hence the copy.
            var name = texture;
            deleteTextures(1, &name);
        }
        made.Clear();
    }
}
