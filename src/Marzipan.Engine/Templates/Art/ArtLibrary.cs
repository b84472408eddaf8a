using System.Collections.Concurrent;

namespace Marzipan.Engine;

/// <summary>The drawings under "art/", each read once. One library may serve many worlds and threads.</summary>
public sealed class ArtLibrary(ResourceFolder resources)
{
    public const string Folder = "art/";

    private readonly ConcurrentDictionary<(string Path, Colourway? Colours), Lazy<ArtFile>> files = [];
    private readonly ConcurrentDictionary<object, Lazy<Sprite>> made = [];

    internal RasterBudget Rasters => RasterBudget.Process;
    internal Lettering Lettering { get; } = new();

    public ArtFile File(string art, Colourway? colours = null) => files.GetOrAdd((art, colours), key => new(() =>
    {
        var text = resources.ReadText(Folder + key.Path);
        return new(key.Path, key.Colours?.Apply(text) ?? text);
    })).Value;

    /// <summary>A whole drawing, or one of its groups, as one sprite without its shadow.</summary>
    public Sprite Sprite(string art, string? group = null, Colourway? colours = null) =>
        Remember((art, group, colours), () => File(art, colours).Flatten(group));

    /// <summary>A drawing cut to its view box exactly, so that it can be repeated.</summary>
    public Sprite Tile(string art) => Remember((art, "tile"), () => File(art).Tile());

    /// <summary>The pixels of a PNG file.</summary>
    public Sprite Photo(string path) => Remember(path, () =>
        Engine.Sprite.FromPicture(Picture.FromPng(resources.ReadBytes(path))
            ?? throw new ResourceException(path, "it is not a PNG picture"), path));

    /// <summary>Text set as a picture, made once for its words and look.</summary>
    public Sprite Words(string text, float size, Color ink, TextBox box = default) =>
        Remember(("words", text, size, ink, box), () => Lettering.Set(text, size, ink, null, box));

    /// <summary>A computed sprite, made once for its key so that its pixels are made once too.</summary>
    public Sprite Remember(object key, Func<Sprite> make) => made.GetOrAdd(key, _ => new(make)).Value;
}
