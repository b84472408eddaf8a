namespace Marzipan.Content;

/// <summary>Thimble Hall's photo booth: four backgrounds to stand a character before, and the photos it prints of her.</summary>
public static class PhotoBooth
{
    private const string Art = "props/photo/";
    private const int Backdrops = 4;

    /// <summary>A photo's picture in pixels: the booth's background, at a hundred pixels to the unit.</summary>
    private const int PhotoWidth = 260, PhotoHeight = 364;

    /// <summary>The photo's window is 72 pixels wide, so its picture is drawn at this many of its pixels to one.</summary>
    private const float PhotoScale = PhotoWidth / 72f;

    /// <summary>The camera stands well in front of the booth, so that it sees whoever stands in it.</summary>
    private const float CameraDepth = -60;

    /// <summary>How far the booth's opening reaches above its floor, and to either side of its middle short of the photo's slot.</summary>
    private const float OpeningAbove = 3.2f, OpeningHalfWidth = 1.1f;

    public static Template Photo { get; } = Template.FromArt("photo", Art + "photo", node =>
    {
        // Thrown away, a photo is gone; the booth prints another.
        node.Loose<Toys>(photo => photo.canRebuild = false);
        node.Add<PhotoPrint>();
    });

    public static void Furnish(FloorSet room, float x, float y, float scale = 1)
    {
        var booth = room.Stand(Art + "booth", x, y).Named("photo-booth").Scaled(scale);
        // Whoever is let go anywhere over the opening steps into it, rather than onto the floor before the booth.
        booth["stand"].Reaching(0.6f, OpeningAbove, OpeningHalfWidth).Holds<Vessel>(stand => (stand.maxCount, stand.onlyInclude) = (1, true));
        var lens = booth["camera"];
        lens.LocalZ = CameraDepth;
        var camera = lens.Add<Camera>(view =>
            (view.Size, view.DrawsToScreen, view.Background) = (PhotoHeight / Sprite.PixelsPerUnit / 2, false, Color.White));
        var art = booth.World.Art;
        booth.Add<TakePicture>(takes =>
        {
            takes.renderTexture = new(camera, PhotoWidth, PhotoHeight);
            (takes.photo_Obj, takes.photoScale) = (Photo, PhotoScale);
            takes.allBg = [.. Enumerable.Range(1, Backdrops).Select(n => art.Sprite($"{Art}backdrop-{n}"))];
            takes.allnumber = [.. Enumerable.Range(1, Backdrops).Select(n => art.Sprite($"{Art}number-{n}"))];
            (takes.bg, takes.number) = (booth["bg"].Require<SpriteRenderer>(), booth["number"].Require<SpriteRenderer>());
            (takes.left, takes.right, takes.start) =
                (booth["previous"].Add<MyCollButton>(), booth["next"].Add<MyCollButton>(), booth["shutter"].Add<MyCollButton>());
            (takes.start_Tf, takes.end_Tf) = (booth["photo-start"], booth["photo-end"]);
        });
    }
}
