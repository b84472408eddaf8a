using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>Paints a frame on a canvas. Each thread needs a painter of its own.</summary>
internal sealed class Painter : IDisposable
{
    private const int MostFilters = 512;
    private const float WaveStep = 6;

    private static readonly SKSamplingOptions Sharp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKRoundRect shape = new();
    private readonly SKRegion clip = new();
    private readonly Dictionary<(SKColor Tint, SKColor Water), SKColorFilter> filters = [];

    /// <summary>Where a picture that lies across the still bottoms is painted.</summary>
    private readonly List<SKRectI> runs = [];

    private TileAtlas? atlas;
    private List<ShapeClip> holes = [];

    /// <summary>The clip and shaped mask that the canvas keeps to from one picture to the next, if any.</summary>
    private (SKRect Clip, ShapeClip Shape)? openShape;

    /// <summary>Paints the frame, or only where it changed, on a canvas that may be a band of the window.</summary>
    /// <param name="only">Where to paint; unless given, everywhere.</param>
    /// <param name="overBottoms">The canvas holds the cells' still bottoms there already: only what lies above is painted.</param>
    public void Paint(Frame frame, SKCanvas canvas, SKRegion? only = null, bool overBottoms = false)
    {
        if (only is { IsEmpty: true }) return;
        canvas.Save();
        if (only is not null)
        {
            // A region clips in the canvas's own pixels, which for a band begin at its top.
            var offset = canvas.TotalMatrix;
            clip.SetRegion(only);
            clip.Translate((int)offset.TransX, (int)offset.TransY);
            canvas.ClipRegion(clip);
        }
        PaintClipped(frame, canvas, only, overBottoms);
        canvas.Restore();
    }

    /// <summary>Paints the still bottoms of these cells, whole, on the canvas that keeps them.</summary>
    public void PaintBottoms(Frame frame, SKCanvas canvas, List<int> cells)
    {
        holes = frame.List.Holes;
        var quads = CollectionsMarshal.AsSpan(frame.Unhidden);
        var items = CollectionsMarshal.AsSpan(frame.List.Items);
        foreach (var cell in cells)
        {
            canvas.Save();
            canvas.ClipRect(frame.Still.CellRect(cell));
            var area = canvas.LocalClipBounds;
            if (!area.IsEmpty)
            {
                canvas.Clear(SKColors.Black);
                var split = frame.Still.SplitOf(cell);
                for (var index = quads.Length - 1; index >= 0; index--)
                {
                    if (quads[index].Item < split && quads[index].Box.IntersectsWith(area))
                        Paint(canvas, quads[index], items[quads[index].Item]);
                }
            }
            canvas.Restore();
        }
    }

    /// <summary>
    /// Paints each rectangle apart under a clip of its own, which a GPU applies as a scissor at no cost, where a region of
    /// several would be drawn into a mask first. Tiles are drawn from an atlas where they fit.
    /// </summary>
    /// <param name="bottoms">Where the cells' still bottoms are kept, and what they hold; unless given, all is painted.</param>
    public void Paint(Frame frame, SKCanvas canvas, TileAtlas? atlas, IReadOnlyList<SKRectI> rects, SKRegion all,
        (Underlay Record, SKSurface Pixels)? bottoms = null)
    {
        if (rects.Count == 0) return;
        this.atlas = atlas;
        var (stale, overBottoms) = bottoms is { } kept && !frame.Damage.IsEverything
            ? kept.Record.Renew(frame, rects) : (Underlay.NoCells, false);
        if (atlas is not null)
        {
            // All the tiles are copied in before anything is drawn, so that none takes a slot that this frame draws from.
            // Those that lie wholly in the kept bottoms are not drawn, and take no slot from one that is.
            atlas.BeginFrame();
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(frame.Quads))
            {
                if (quad.Pixels is { } pixels && Touches(quad, all)
                    && !(overBottoms && frame.Still.PlaceOf(quad.Item) == StillPart.Place.Within)) atlas.Place(pixels);
            }
            foreach (ref readonly var quad in CollectionsMarshal.AsSpan(frame.Unhidden))
                if (quad.Pixels is { } pixels && Touches(quad, frame.Still, stale)) atlas.Place(pixels);
        }
        if (stale.Count > 0) PaintBottoms(frame, bottoms!.Value.Pixels.Canvas, stale);
        for (var index = 0; index < rects.Count; index++)
        {
            canvas.Save();
            canvas.ClipRect(rects[index]);
            if (overBottoms) canvas.DrawSurface(bottoms!.Value.Pixels, 0, 0, copy);
            PaintClipped(frame, canvas, null, overBottoms);
            canvas.Restore();
        }
        this.atlas = null;
    }

    private static bool Touches(in Quad quad, StillPart still, List<int> cells)
    {
        foreach (var cell in cells)
            if (quad.Box.IntersectsWith(still.CellRect(cell))) return true;
        return false;
    }

    private void PaintClipped(Frame frame, SKCanvas canvas, SKRegion? only, bool overBottoms = false)
    {
        holes = frame.List.Holes;
        if (!frame.FillsWindow && !overBottoms) canvas.Clear(SKColors.Black);
        var area = canvas.LocalClipBounds;
        var quads = CollectionsMarshal.AsSpan(frame.Quads);
        var items = CollectionsMarshal.AsSpan(frame.List.Items);
        for (var index = quads.Length - 1; index >= 0; index--)
        {
            ref readonly var quad = ref quads[index];
            if (!quad.Box.IntersectsWith(area) || !Touches(quad, only)) continue;
            var place = overBottoms ? frame.Still.PlaceOf(quad.Item) : StillPart.Place.Above;
            if (place == StillPart.Place.Above) PaintSharingShapes(canvas, quad, items[quad.Item]);
            else if (place == StillPart.Place.Across)
            {
                CloseShape(canvas);
                PaintAboveBottoms(canvas, frame.Still, quad, items[quad.Item], area);
            }
        }
        CloseShape(canvas);
    }

    /// <summary>
    /// Paints a picture, leaving the clip of a shaped mask in place for the next one that keeps to the same: the sprinkles
    /// heaped on a food each cut the clip of its bitten mask anew, which the CPU turned into a mask of coverage for every
    /// one of them and a GPU into a draw of its own.
    /// </summary>
    private void PaintSharingShapes(SKCanvas canvas, in Quad quad, in DrawItem item)
    {
        if (item.Shape is not { } mask)
        {
            CloseShape(canvas);
            Paint(canvas, quad, item);
            return;
        }
        if (openShape != (item.Clip, mask))
        {
            CloseShape(canvas);
            canvas.Save();
            canvas.ClipRect(item.Clip);
            ClipTo(canvas, mask);
            openShape = (item.Clip, mask);
        }
        Paint(canvas, quad, item, clipped: true);
    }

    private void CloseShape(SKCanvas canvas)
    {
        if (openShape is null) return;
        canvas.Restore();
        openShape = null;
    }

    /// <summary>
    /// Paints a picture in those of its cells where it lies above the still bottom, each run of such cells along a row, and
    /// each stack of rows with the same run, under one clip: a cell at a time, a character's body was drawn forty times in
    /// a frame, and a GPU pays for each draw.
    /// </summary>
    /// <remarks>Only a picture that comes out the same however it is cut lies in a bottom, so the clips may be of any shape.</remarks>
    private void PaintAboveBottoms(SKCanvas canvas, StillPart still, in Quad quad, in DrawItem item, SKRect area)
    {
        var (left, top, right, bottom) = still.CellsOf(SKRectI.Ceiling(SKRect.Intersect(quad.Box, area), outwards: true));
        runs.Clear();
        for (var row = top; row <= bottom; row++)
        {
            for (var column = left; column <= right; column++)
            {
                if (quad.Item < still.SplitOf(row * still.Columns + column)) continue;
                var end = column + 1;
                while (end <= right && quad.Item >= still.SplitOf(row * still.Columns + end)) end++;
                var run = SKRectI.Union(still.CellRect(row * still.Columns + column), still.CellRect(row * still.Columns + end - 1));
                if (StacksOn(run) is not (>= 0 and var above)) runs.Add(run);
                else runs[above] = SKRectI.Union(runs[above], run);
                column = end;
            }
        }
        foreach (var run in runs)
        {
            canvas.Save();
            canvas.ClipRect(run);
            Paint(canvas, quad, item);
            canvas.Restore();
        }
    }

    /// <summary>The run of the row above that a run of cells lies under, side for side, if there is one.</summary>
    private int StacksOn(SKRectI run)
    {
        for (var index = runs.Count - 1; index >= 0; index--)
            if (runs[index].Bottom == run.Top && runs[index].Left == run.Left && runs[index].Right == run.Right) return index;
        return -1;
    }

    private static bool Touches(in Quad quad, SKRegion? only) =>
        only is null || only.Intersects(SKRectI.Ceiling(quad.Box, outwards: true));

    public void Dispose()
    {
        paint.Dispose();
        copy.Dispose();
        shape.Dispose();
        clip.Dispose();
    }

    /// <param name="clipped">The canvas keeps to the item's clip and shape already.</param>
    private void Paint(SKCanvas canvas, in Quad quad, in DrawItem item, bool clipped = false)
    {
        canvas.Save();
        if (!clipped && !item.Clip.Contains(quad.Box)) canvas.ClipRect(item.Clip);
        if (!clipped && item.Shape is { } mask) ClipTo(canvas, mask);

        if (item.Water is not { } wave || quad.Box.Bottom <= wave.Y - wave.Height) Draw(canvas, quad, item.Color, Color.Clear);
        else if (quad.Box.Top >= wave.Y + wave.Height) Draw(canvas, quad, item.Color, wave.Tint);
        else DrawHalfSunk(canvas, quad, item.Color, wave);
        canvas.Restore();
    }

    private void ClipTo(SKCanvas canvas, ShapeClip mask)
    {
        ClipToOne(canvas, mask);
        var (start, count) = mask.Holes;
        for (var index = start; index < start + count; index++) ClipToOne(canvas, holes[index]);
    }

    private void ClipToOne(SKCanvas canvas, ShapeClip mask)
    {
        if (mask.Round) shape.SetOval(mask.Area);
        else shape.SetRect(mask.Area);
        canvas.ClipRoundRect(shape, mask.Outside ? SKClipOperation.Difference : SKClipOperation.Intersect, antialias: true);
    }

    // The wave is a row of narrow strips, which both painters clip far faster than a curved path.
    private void DrawHalfSunk(SKCanvas canvas, in Quad quad, Color color, Wave wave)
    {
        var box = quad.Box;
        for (var left = MathF.Floor(box.Left); left < box.Right;)
        {
            var (level, right) = (LevelAt(wave, left), left + WaveStep);
            while (right < box.Right && LevelAt(wave, right) == level) right += WaveStep;
            DrawWithin(canvas, new(left, box.Top - 1, right, level), quad, color, Color.Clear);
            DrawWithin(canvas, new(left, level, right, box.Bottom + 1), quad, color, wave.Tint);
            left = right;
        }
    }

    private static float LevelAt(Wave wave, float x) =>
        MathF.Round(wave.Y + wave.Height * MathF.Sin((x / wave.Length + wave.Phase) * MathF.Tau));

    private void DrawWithin(SKCanvas canvas, SKRect area, in Quad quad, Color color, Color water)
    {
        if (area.Height <= 0) return;
        canvas.Save();
        canvas.ClipRect(area);
        Draw(canvas, quad, color, water);
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, in Quad quad, Color color, Color water)
    {
        paint.BlendMode = quad.Opaque ? SKBlendMode.Src : SKBlendMode.SrcOver;
        if (quad.Pixels is not { Image: { } image, Area: var area })
        {
            (paint.Color, paint.ColorFilter) = (color.ToSkia(), Filter(SKColors.White, water.ToSkia()));
            canvas.DrawRect(quad.Box, paint);
            return;
        }
        (paint.Color, paint.ColorFilter) =
            (Color.White.WithAlpha(color.A).ToSkia(), Filter(color.WithAlpha(1).ToSkia(), water.ToSkia()));
        // What did not fit in the atlas is drawn from its own image, as on the CPU.
        var (source, at) = atlas?.Find(quad.Pixels) ?? (image, SKPointI.Empty);
        canvas.Concat(quad.Matrix);
        if (quad.Exact && source == image)
        {
            // Placed whole on whole pixels and cut to its area, its rows are copied as they are, rather than each pixel
            // looked up through the matrix: the CPU painted a floor at rest a sixth faster.
            canvas.ClipRect(area);
            canvas.DrawImage(image, area.Left - 1, area.Top - 1, Sharp, paint);
            return;
        }
        canvas.DrawImage(
            source, SKRect.Create(at.X + 1, at.Y + 1, area.Width, area.Height), area, quad.Exact ? Sharp : Smooth, paint);
    }

    private SKColorFilter? Filter(SKColor tint, SKColor water)
    {
        if (tint == SKColors.White && water.Alpha == 0) return null;
        if (filters.TryGetValue((tint, water), out var filter)) return filter;
        if (filters.Count == MostFilters) filters.Clear();
        var tinting = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        var sinking = water.Alpha == 0 ? null : SKColorFilter.CreateBlendMode(water, SKBlendMode.SrcATop);
        return filters[(tint, water)] = sinking is null ? tinting : tint == SKColors.White
            ? sinking : SKColorFilter.CreateCompose(sinking, tinting);
    }
}
