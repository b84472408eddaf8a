using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>One tile on its way to the window. Its matrix takes the raster's pixels to the window's.</summary>
/// <param name="Pixels">None for a solid colour, which fills <paramref name="Box"/>.</param>
/// <param name="Exact">Its pixels fall exactly on the window's.</param>
internal readonly record struct Quad(int Item, TilePixels? Pixels, SKMatrix Matrix, SKRect Box, bool Exact, bool Opaque);

/// <summary>
/// A world's picture, ready to be painted: the draw list cut into tiles, without those that are off screen or lie behind
/// opaque ones. The same frame is painted on GL and on the CPU.
/// </summary>
public sealed class Frame : IDisposable
{
    // A dragged thing is a little enlarged, and should not need new pixels for that.
    private const float TolerableStretch = 1.3f;

    /// <summary>
    /// A picture that has moved less than this many of the window's pixels at every corner since it was last shown is
    /// shown where it was. Breathing characters and drifting clouds move a tenth of a pixel a frame: held until they have
    /// moved this far, they are painted every third frame or so instead of every one, and no eye sees the difference.
    /// </summary>
    private const float Unseen = 0.3f;

    /// <summary>
    /// The slow motions of a castle at rest (breathing, swaying, drifting, twinkling) are shown together, on every fourth
    /// frame: fifteen times a second, as often as any of them moves a pixel or so. Between those beats, a picture that has
    /// moved less than <see cref="Leisurely"/> since it was last shown is held too, so the three frames between paint and
    /// hand over nothing at all. Anything faster, such as a thing dragged or a panel sliding in, is shown in every frame.
    /// </summary>
    private const int BeatFrames = 4;

    /// <summary>
    /// The most that a picture held between beats may have moved, at any corner, in the window's pixels: a lamp swaying a
    /// third of a pixel a frame is still held until the beat.
    /// </summary>
    private const float Leisurely = 1.34f;

    /// <summary>
    /// The most by which a picture held between beats may have faded or changed its tint, in any channel: a twinkle or a
    /// snore fading in over half a second changes by a tenth in three frames.
    /// </summary>
    private const float Fading = 0.15f;

    /// <summary>How many earlier items of the same picture are tried for one that was shown nearly alike.</summary>
    private const int MostTried = 4;

    private readonly List<(int Item, Tile? Tile, SKMatrix Matrix, bool Exact)> candidates = [];
    private readonly List<Tile> missing = [];
    private readonly SKRegion covered = new();
    private readonly Painter painter = new();
    private readonly List<DrawItem> shownBefore = [];
    private readonly List<SKRectI> smoothed = [];
    private readonly List<ShapeClip> holesBefore = [];
    private readonly Dictionary<DrawItem, int> firstAlike = [];
    private readonly List<int> nextAlike = [];
    private readonly List<bool> heldBefore = [];

    /// <summary>For each item, whether it was alike where it stood in the frame before, held there or not.</summary>
    private readonly List<bool> settledInPlace = [];

    /// <summary>The items shown as in the frame before though they have moved or faded a little, as they now are.</summary>
    private readonly List<(int Index, DrawItem Now)> held = [];

    /// <summary>The items whose pictures were painted on since the frame before, though they are the same pictures.</summary>
    private readonly List<int> repainted = [];
    private Vector2 windowBefore;

    /// <summary>Frames captured since the last beat.</summary>
    private int sinceBeat;

    /// <summary>This frame's items have been compared with the frame before's as they now stand.</summary>
    private bool comparedAlready;

    /// <summary>Opaque tiles at hand in front of the item being cut cover the whole window.</summary>
    private bool coversWindow;

    private SKRectI coveredBounds;

    /// <summary>Some tiles could not be made for this frame, and may be in the next, where nothing else has changed.</summary>
    private bool lacksTiles;

    /// <summary>For each item, whether it comes out the same however it is clipped.</summary>
    private readonly List<bool> clipSafe = [];


    public Frame() : this(keepsWhatItFinds: true) { }

    /// <param name="keepsWhatItFinds">
    /// Whether the draw list keeps what it found under each branch of the world, walking again only the branches that
    /// changed; a frame that walks everything in every frame is the measure of one that keeps.
    /// </param>
    public Frame(bool keepsWhatItFinds) => List = new() { Keeps = keepsWhatItFinds };

    internal DrawList List { get; }

    /// <summary>Where the still bottom of the picture ends, in each cell of the window.</summary>
    internal StillPart Still { get; } = new();

    /// <summary>
    /// Whether a changed rectangle whose side cuts a smoothed picture is widened to take it whole, as the CPU needs. A GPU
    /// works out each pixel of a cut picture apart, within a step in 255 of what it paints whole, so it paints only what
    /// changed.
    /// </summary>
    public bool WidensOverSmoothed { get; set; } = true;

    /// <summary>What changed since the frame captured before, in the window's pixels.</summary>
    public Damage Damage { get; } = new();

    /// <summary>The same as <see cref="Damage"/>, for clipping to.</summary>
    internal SKRegion Changed { get; } = new();

    /// <summary>Front to back.</summary>
    internal List<Quad> Quads { get; } = [];

    /// <summary>
    /// The same with the tiles that opaque ones in front hide, as the still bottoms are painted: a bottom kept without them
    /// would lack them once what hid them has moved away.
    /// </summary>
    internal List<Quad> Unhidden { get; } = [];

    /// <summary>Opaque tiles cover the whole window, so it need not be cleared.</summary>
    internal bool FillsWindow { get; private set; }

    /// <summary>Takes what the world shows on a window of this many pixels.</summary>
    public void Capture(World world, Vector2 window)
    {
        var letterbox = new Letterbox(world.ScreenSize, window);
        List.Items.Clear();
        List.Holes.Clear();
        List.BeginFrame(world);
        foreach (var camera in world.Live<Camera>())
            if (camera.DrawsToScreen) List.AddView(camera, letterbox, keep: true);
        List.AddOverlays(world, letterbox, keep: true);
        sinceBeat = (sinceBeat + 1) % BeatFrames;
        HoldUnseenMoves(letterbox.Scale, sinceBeat == 0 ? Unseen : Leisurely);
        ReleaseWithinChanges(window);
        Cut(world, letterbox);
        FindDamage(window);
    }

    /// <summary>Takes what one camera sees, without any UI, filling the picture and cutting off what does not fit its shape.</summary>
    public void Capture(Camera camera, Vector2 window)
    {
        var letterbox = new Letterbox(camera.World.ScreenSize, window, Crops: true);
        List.Items.Clear();
        List.Holes.Clear();
        List.AddView(camera, letterbox, includeUi: false);
        Cut(camera.World, letterbox);
        (windowBefore, comparedAlready) = (default, false);
        FindDamage(window);
    }

    /// <summary>
    /// Paints the whole window again next time, whatever changed: the pixels that the frame before left are gone, or
    /// were never painted.
    /// </summary>
    public void MarkEverything()
    {
        Damage.MarkEverything();
        Clip();
    }

    /// <summary>Paints the whole frame on one canvas.</summary>
    public void Paint(SKCanvas canvas) => painter.Paint(this, canvas);

    /// <summary>
    /// Paints only what changed since the frame before on a GPU's canvas that still holds that frame, drawing the tiles
    /// from an atlas where they fit.
    /// </summary>
    /// <param name="bottoms">Where the still bottoms of the cells are kept, and what they hold.</param>
    public void PaintChanges(SKCanvas canvas, TileAtlas? atlas, (Underlay Record, SKSurface Pixels)? bottoms = null) =>
        painter.Paint(this, canvas, atlas, Damage.Rects, Changed, bottoms);

    public void Dispose()
    {
        List.ReleaseSlots();
        covered.Dispose();
        Changed.Dispose();
        painter.Dispose();
    }

    /// <summary>The pixels to a logical one at which a frame draws a sprite shown so many times its size.</summary>
    /// <param name="pixelScale">The window's pixels to a logical one.</param>
    public static float RasterScale(float pixelScale, float magnification) => pixelScale * Detail(magnification);

    /// <summary>The raster scale for a sprite that is drawn so many times its size.</summary>
    internal static float Detail(float magnification) => magnification switch
    {
        <= 0.26f => 0.25f,
        <= 0.51f => 0.5f,
        <= TolerableStretch => 1,
        _ => 2,
    };

    private void Cut(World world, Letterbox letterbox)
    {
        candidates.Clear();
        missing.Clear();
        CollectionsMarshal.SetCount(clipSafe, List.Items.Count);
        var window = SKRectI.Create((int)letterbox.Window.X, (int)letterbox.Window.Y);
        (coversWindow, coveredBounds) = (false, SKRectI.Empty);
        covered.SetRect(SKRectI.Empty);
        for (var index = List.Items.Count - 1; index >= 0; index--) CutItem(index, letterbox.Scale, window);
        if (missing.Count > 0) MakeMissingTiles(world);

        Quads.Clear();
        Unhidden.Clear();
        covered.SetRect(SKRectI.Empty);
        foreach (var (item, tile, matrix, exact) in candidates)
            AddUnlessHidden(item, tile is null ? null : tile.Pixels ?? world.Art.Rasters.Make(tile), matrix, exact);
        FillsWindow = covered.Contains(SKRectI.Create((int)letterbox.Window.X, (int)letterbox.Window.Y));
    }

    private void FindDamage(Vector2 window)
    {
        var whole = SKRectI.Create((int)window.X, (int)window.Y);
        // Items name the shapes that their masks leave out only by where they lie in the list, so a bite taken or moved
        // can leave every item alike; bites are rare, and repaint everything.
        var holesChanged = !CollectionsMarshal.AsSpan(List.Holes).SequenceEqual(CollectionsMarshal.AsSpan(holesBefore));
        if (window != windowBefore || holesChanged)
        {
            Damage.MarkEverything(whole);
            Still.Follow(List.Items.Count, [], repainted);
        }
        else
        {
            // What was compared before the held moves were let go is still true when none was, and nothing was painted on.
            if (!comparedAlready || repainted.Count > 0) Damage.Compare(shownBefore, List.Items, whole, repainted);
            FindSmoothed();
            if (WidensOverSmoothed) Damage.Widen(smoothed);
            Still.Follow(List.Items.Count, Damage.Matched, repainted);
        }
        // A picture that lacked tiles is not whole, and must not be kept as it was painted.
        if (lacksTiles) CollectionsMarshal.AsSpan(clipSafe).Fill(false);
        Still.Plan(List.Items, clipSafe, whole);
        repainted.Clear();
        (windowBefore, lacksTiles) = (lacksTiles ? default : window, false);
        shownBefore.Clear();
        shownBefore.AddRange(List.Items);
        holesBefore.Clear();
        holesBefore.AddRange(List.Holes);
        Clip();
    }

    /// <summary>
    /// Shows each item that has moved, turned or grown by less than so many pixels since the frame before exactly as it was
    /// shown then, so that it is not painted again. Matched on everything but the matrix, the earliest first.
    /// </summary>
    /// <param name="reach">How far it may have moved: <see cref="Unseen"/> on a beat, <see cref="Leisurely"/> between.</param>
    private void HoldUnseenMoves(float windowScale, float reach)
    {
        held.Clear();
        if (shownBefore.Count == 0) return;
        var before = CollectionsMarshal.AsSpan(shownBefore);
        var items = CollectionsMarshal.AsSpan(List.Items);
        CollectionsMarshal.SetCount(heldBefore, before.Length);
        CollectionsMarshal.AsSpan(heldBefore).Fill(false);
        CollectionsMarshal.SetCount(settledInPlace, items.Length);
        CollectionsMarshal.AsSpan(settledInPlace).Fill(false);
        // In a frame at rest most items stand where they stood in the list before: each is tried there first.
        var sought = false;
        for (var index = 0; index < items.Length; index++)
        {
            ref var item = ref items[index];
            if (item.Sprite.IsSolid) continue;
            if (index >= before.Length || !Alike(item, before[index], reach > Unseen)) sought = true;
            else if (NearlyAlike(item, before[index].Matrix, windowScale, reach))
            {
                Hold(ref item, index, index);
                settledInPlace[index] = true;
            }
            // One that has moved away from where it stood is not sought elsewhere: another alike just there is rare.
            else settledInPlace[index] = true;
        }
        if (sought) HoldElsewhere(before, items, windowScale, reach);
    }

    /// <summary>
    /// Holds each item that was not held where it stood with the earliest item alike in the frame before that is still
    /// to be had.
    /// </summary>
    private void HoldElsewhere(ReadOnlySpan<DrawItem> before, Span<DrawItem> items, float windowScale, float reach)
    {
        firstAlike.Clear();
        CollectionsMarshal.SetCount(nextAlike, before.Length);
        for (var index = before.Length - 1; index >= 0; index--)
        {
            // Those already taken in place are no longer to be had.
            if (heldBefore[index]) continue;
            var key = before[index] with { Matrix = default };
            nextAlike[index] = firstAlike.TryGetValue(key, out var later) ? later : -1;
            firstAlike[key] = index;
        }
        for (var index = 0; index < items.Length; index++)
        {
            ref var item = ref items[index];
            if (item.Sprite.IsSolid || settledInPlace[index]) continue;
            if (!firstAlike.TryGetValue(item with { Matrix = default }, out var candidate)) continue;
            for (var tried = 0; candidate >= 0 && tried < MostTried; tried++, candidate = nextAlike[candidate])
            {
                if (heldBefore[candidate] || !NearlyAlike(item, before[candidate].Matrix, windowScale, reach)) continue;
                Hold(ref item, index, candidate);
                break;
            }
        }
    }

    private void Hold(ref DrawItem item, int index, int candidate)
    {
        heldBefore[candidate] = true;
        var then = shownBefore[candidate];
        if (item != then) held.Add((index, item));
        item = item with { Matrix = then.Matrix, Color = then.Color };
    }

    /// <summary>Whether two items are drawn alike but for their matrices, and between beats, for a little fading.</summary>
    private static bool Alike(in DrawItem one, in DrawItem other, bool betweenBeats = false) =>
        one.Sprite == other.Sprite && one.Clip == other.Clip && one.Shape == other.Shape && one.Water == other.Water
        && (one.Color == other.Color || (betweenBeats && NearColor(one.Color, other.Color)));

    private static bool NearColor(Color one, Color other) =>
        MathF.Abs(one.R - other.R) < Fading && MathF.Abs(one.G - other.G) < Fading && MathF.Abs(one.B - other.B) < Fading
        && MathF.Abs(one.A - other.A) < Fading;

    /// <summary>
    /// Shows as they are the held items that lie, where they were shown and where they are, wholly within what this frame
    /// paints anyway: they cost nothing now, and a breathing character's parts, each held until it has moved far enough,
    /// no longer paint her head again in one frame after another.
    /// </summary>
    private void ReleaseWithinChanges(Vector2 window)
    {
        comparedAlready = false;
        if (held.Count == 0 || window != windowBefore) return;
        Damage.Compare(shownBefore, List.Items, SKRectI.Create((int)window.X, (int)window.Y), repainted);
        comparedAlready = true;
        if (Damage.IsNone) return;
        var items = CollectionsMarshal.AsSpan(List.Items);
        foreach (var (index, moved) in held)
        {
            if (!WithinChanges(Damage.BoxOf(items[index])) || !WithinChanges(Damage.BoxOf(moved))) continue;
            items[index] = moved;
            comparedAlready = false;
        }
    }

    private bool WithinChanges(SKRectI box)
    {
        for (var index = 0; index < Damage.Rects.Count; index++)
            if (Damage.Rects[index].Contains(box)) return true;
        return false;
    }

    /// <summary>
    /// Whether the item, shown with the other matrix instead, would move no corner by <paramref name="reach"/> pixels or
    /// more; or, for a picture copied pixel for pixel, whether it would stand on the same whole pixels, as then it shows the
    /// same, or, between beats, on pixels so near.
    /// </summary>
    private static bool NearlyAlike(in DrawItem item, in Matrix3x2 other, float windowScale, float reach)
    {
        if (item.Matrix == other) return true;
        if (item.Sprite.Live is null && item.Matrix with { Translation = default } == other with { Translation = default }
            && IsExact(ToRasterPixels(item.Matrix, windowScale)))
        {
            var (stands, stood) = (Snapped(item.Matrix.Translation), Snapped(other.Translation));
            return stands == stood || (reach > Unseen && Vector2.DistanceSquared(stands, stood) < reach * reach + 0.01f);
        }
        var area = item.Sprite.PixelRect;
        var scale = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit);
        var (now, then) = (scale * item.Matrix, scale * other);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(area.Left, area.Top), new(area.Right, area.Top),
            new(area.Left, area.Bottom), new(area.Right, area.Bottom)])
        {
            if (Vector2.DistanceSquared(Vector2.Transform(corner, now), Vector2.Transform(corner, then)) >= reach * reach)
                return false;
        }
        return true;
    }

    /// <summary>Where the pictures that are smoothed, rather than copied pixel for pixel, begin and end in each row.</summary>
    private void FindSmoothed()
    {
        smoothed.Clear();
        var items = CollectionsMarshal.AsSpan(List.Items);
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(Quads))
        {
            if (quad.Exact || quad.Pixels is null) continue;
            var box = SKRectI.Ceiling(SKRect.Intersect(quad.Box, items[quad.Item].Clip), outwards: true);
            if (!box.IsEmpty) smoothed.Add(box);
        }
    }

    private void Clip()
    {
        Changed.SetRect(SKRectI.Empty);
        // By index, as enumerating a list through its interface would allocate in every frame.
        for (var index = 0; index < Damage.Rects.Count; index++) Changed.Op(Damage.Rects[index], SKRegionOperation.Union);
    }

    private void MakeMissingTiles(World world)
    {
        try
        {
            world.Art.Rasters.Make(missing, Environment.ProcessorCount);
            world.Art.Rasters.TrimSoon();
        }
        catch (AggregateException exception)
        {
            world.Log.Fault(null, exception.InnerExceptions[0]);
            candidates.RemoveAll(candidate => candidate.Tile is { Pixels: null });
            lacksTiles = true;
        }
    }

    /// <param name="window">The window's pixels, which opaque tiles in front may wholly cover.</param>
    private void CutItem(int index, float windowScale, SKRectI window)
    {
        ref var item = ref CollectionsMarshal.AsSpan(List.Items)[index];
        var fromPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit) * item.Matrix;
        clipSafe[index] = item.Shape is null && item.Water is null;
        if (item.Sprite.IsSolid)
        {
            candidates.Add((index, null, fromPixels.ToSkia(), false));
            if (item.Color.A >= 1 && item.Shape is null && fromPixels.ToSkia().MapRect(item.Sprite.PixelRect).Contains(item.Clip))
                Cover(item.Clip, window);
            return;
        }

        // Pixels that were painted since the last frame go to the window now, once, however often they were painted.
        if (item.Sprite.Live?.Publish() == true) repainted.Add(index);
        var stretch =
            MathF.Max(new Vector2(fromPixels.M11, fromPixels.M12).Length(), new Vector2(fromPixels.M21, fromPixels.M22).Length());
        var raster = item.Sprite.RasterAt(windowScale * Detail(stretch / windowScale));
        // Something that opaque tiles in front hide from the whole window, such as a room under the loading screen while
        // the next one is made ready, is not in use: the budget may let go of its tiles meanwhile.
        var hidden = coversWindow;
        if (!hidden) raster.LastUsed = RasterBudget.Now;
        var matrix = Matrix3x2.CreateScale(1 / raster.Scale) * fromPixels;
        var exact = IsExact(matrix);
        if (exact) matrix = Matrix3x2.CreateTranslation(Snapped(matrix.Translation));
        clipSafe[index] &= exact;

        var opaque = exact && item.Color.A >= 1 && item.Shape is null;
        foreach (var tile in raster.Tiles)
        {
            if (!Map(tile.Area, matrix).IntersectsWith(item.Clip)) continue;
            if (hidden && tile.Pixels is null)
            {
                // Not made while hidden. The still bottoms would lack its pixels once what covers it has gone.
                clipSafe[index] = false;
                continue;
            }
            candidates.Add((index, tile, matrix.ToSkia(), exact));
            if (tile.Pixels is null) missing.Add(tile);
            else if (opaque && !hidden && tile.Pixels is { Image: not null, Opaque: true } pixels)
                Cover(SKRect.Intersect(matrix.ToSkia().MapRect(pixels.Area), item.Clip), window);
        }
    }

    /// <summary>Adds what an opaque tile or fill covers, front to back, as <see cref="AddUnlessHidden"/> reckons it.</summary>
    private void Cover(SKRect box, SKRectI window)
    {
        var visible = SKRectI.Ceiling(box, outwards: true);
        if (visible.IsEmpty) return;
        covered.Op(visible, SKRegionOperation.Union);
        // The region is asked only once its bounds could hold the window, as a frame at rest has a hundred opaque tiles.
        coveredBounds = coveredBounds.IsEmpty ? visible : SKRectI.Union(coveredBounds, visible);
        coversWindow = coveredBounds.Contains(window) && covered.Contains(window);
    }

    /// <summary>From a sprite's raster's pixels to the window's, for a sprite that is not painted on.</summary>
    private static Matrix3x2 ToRasterPixels(in Matrix3x2 matrix, float windowScale)
    {
        var fromPixels = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit, -1 / Sprite.PixelsPerUnit) * matrix;
        var stretch =
            MathF.Max(new Vector2(fromPixels.M11, fromPixels.M12).Length(), new Vector2(fromPixels.M21, fromPixels.M22).Length());
        return Matrix3x2.CreateScale(1 / (windowScale * Detail(stretch / windowScale))) * fromPixels;
    }

    /// <summary>Whether a raster drawn so falls pixel for pixel on the window's.</summary>
    private static bool IsExact(in Matrix3x2 matrix) =>
        MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 1e-4f;

    /// <summary>
    /// The whole pixel that an exact picture stands on. The small bias keeps something that stands on a half pixel from
    /// flickering between its two neighbours.
    /// </summary>
    private static Vector2 Snapped(Vector2 translation) => Vector2.Round(translation + new Vector2(0.013f));

    private void AddUnlessHidden(int index, TilePixels? pixels, SKMatrix matrix, bool exact)
    {
        if (pixels is { Image: null }) return;
        ref var item = ref CollectionsMarshal.AsSpan(List.Items)[index];
        var box = matrix.MapRect(pixels?.Area ?? item.Sprite.PixelRect);
        var visible = SKRectI.Ceiling(SKRect.Intersect(box, item.Clip), outwards: true);
        if (visible.IsEmpty) return;
        var opaque = item.Color.A >= 1 && item.Shape is null
            && (pixels is null ? box.Contains(item.Clip) : exact && pixels.Opaque);
        Unhidden.Add(new(index, pixels, matrix, box, exact, opaque));
        if (covered.Contains(visible)) return;
        if (opaque) covered.Op(visible, SKRegionOperation.Union);
        Quads.Add(new(index, pixels, matrix, box, exact, opaque));
    }

    private static SKRect Map(SKRectI area, in Matrix3x2 matrix) =>
        new Bounds(new(area.Left, area.Top), new(area.Right, area.Bottom)).Transformed(matrix).ToSkia();
}
