using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>The masks and the water line that a node inherits.</summary>
/// <param name="Clip">The world box that all the plain masks above it leave open.</param>
/// <param name="Shape">The nearest mask that is not a plain box.</param>
internal readonly record struct Surroundings(Bounds Clip, Mask? Shape, WaterLine? Water);

/// <summary>A sprite to be drawn. Its matrix takes the sprite's units to the window's pixels.</summary>
internal readonly record struct DrawItem(Sprite Sprite, Matrix3x2 Matrix, Color Color, SKRect Clip,
    ShapeClip? Shape, Wave? Water);

/// <param name="Holes">Where in <see cref="DrawList.Holes"/> the shapes left out as well begin, and how many there are.</param>
internal readonly record struct ShapeClip(SKRect Area, bool Round, bool Outside, (int Start, int Count) Holes = default);

/// <summary>A water line in the window's pixels.</summary>
internal readonly record struct Wave(float Y, float Height, float Length, float Phase, Color Tint);

/// <summary>Everything that one frame shows, back to front. Its storage is reused, so a frame allocates nothing.</summary>
internal sealed class DrawList
{
    public DrawList() : this([], []) { }

    /// <summary>A list that adds to another's items: what a live view shows.</summary>
    private DrawList(List<DrawItem> items, List<ShapeClip> holes) => (Items, Holes) = (items, holes);

    private readonly List<Entry> entries = [];
    private readonly List<int> groupStarts = [];
    private Matrix3x2 toWindow;
    private Camera? camera;
    private bool withUi;
    private int groupCount;
    private Surroundings current;

    public List<DrawItem> Items { get; }

    /// <summary>The shapes that masks leave out of their branches besides their own, for <see cref="ShapeClip.Holes"/>.</summary>
    public List<ShapeClip> Holes { get; }

    /// <summary>Draws what live views show; made with the first one.</summary>
    private DrawList? reflection;

    /// <summary>The live view whose glass this list is filling, if it is one.</summary>
    private LiveView? showing;

    /// <summary>The glass's shape, which every item of a live view keeps to.</summary>
    private ShapeClip? glass;

    private (Mask? Mask, ShapeClip Clip) lastShape;

    /// <summary>The branch being listed on its own, for a <see cref="StillBranch"/>; its own masks are left to it.</summary>
    private Node? branchRoot;

    /// <summary>The lowest order among the items and groups that the last listed branch adds to its parent's group.</summary>
    public int LowestOrder { get; private set; }

    /// <summary>Adds what a camera sees.</summary>
    public void AddView(Camera viewer, Letterbox letterbox, bool includeUi = true)
    {
        (camera, withUi) = (viewer, includeUi);
        Begin(viewer.View, Matrix3x2.CreateScale(viewer.PixelsPerUnit) * Matrix3x2.CreateTranslation(
            viewer.WorldToScreen(Vector2.Zero)) * letterbox.ToWindow);
        if (viewer.Background is { } background)
            Add(Sprite.Solid,
                Matrix3x2.CreateScale(viewer.View.Size * 2) * Matrix3x2.CreateTranslation(viewer.View.Center), background);
        foreach (var root in viewer.World.RootList) Visit(root, 0, current);
        Finish();
    }

    /// <summary>Adds the canvases that lie over the screen, whatever the cameras do.</summary>
    public void AddOverlays(World world, Letterbox letterbox)
    {
        (camera, withUi) = (null, true);
        var toScreen = Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(world.ScreenSize / 2);
        Begin(Bounds.Around(Vector2.Zero, world.ScreenSize / Sprite.PixelsPerUnit), toScreen * letterbox.ToWindow);
        foreach (var canvas in world.Live<Canvas>())
            if (canvas.Overlay) Visit(canvas.Node, 0, current);
        Finish();
    }

    /// <summary>
    /// Lists one branch as it draws, in the space that <paramref name="toPixels"/> takes the world to, without the masks
    /// on its root, whatever a camera sees of it.
    /// </summary>
    public void AddBranch(Node root, Matrix3x2 toPixels)
    {
        (camera, withUi, branchRoot) = (null, false, root);
        Begin(Bounds.Around(root.XY, new(BranchReach)), toPixels);
        toWindow = toPixels;
        Visit(root, 0, current);
        LowestOrder = int.MaxValue;
        foreach (var entry in CollectionsMarshal.AsSpan(entries))
            if (entry.Group == 0) LowestOrder = Math.Min(LowestOrder, entry.Order);
        Finish();
        branchRoot = null;
    }

    /// <summary>Far beyond anything a branch holds, in units.</summary>
    private const float BranchReach = 1e4f;

    /// <summary>Called by a renderer for each sprite it shows; <paramref name="shown"/> cuts it to a world box.</summary>
    public void Add(Sprite sprite, Matrix3x2 toWorld, Color color, Bounds? shown = null)
    {
        if (color.A < 1f / 255 || toWorld.GetDeterminant() == 0) return;
        var clip = shown is { } box ? Overlap(current.Clip, box) : current.Clip;
        var shape = current.Shape is { } mask ? ShapeOf(mask) : glass;
        if (clip.Width > 0 && clip.Height > 0)
            Items.Add(new(sprite, toWorld * toWindow, color, SKRectI.Round(ToWindow(clip)), shape, CurrentWave()));
    }

    /// <summary>Called by a live view: adds what its glass shows, here in the draw order. A view inside a view shows nothing.</summary>
    public void AddLiveView(LiveView view)
    {
        if (showing is not null || camera is null) return;
        var shape = new ShapeClip(ToWindow(Overlap(current.Clip, view.Bounds)), view.Round, false);
        if (shape.Area.Width <= 0 || shape.Area.Height <= 0) return;
        reflection ??= new(Items, Holes);
        reflection.Reflect(view, camera, view.ToGlass * toWindow, shape);
    }

    private void Reflect(LiveView view, Camera viewer, Matrix3x2 worldToWindow, ShapeClip shape)
    {
        (camera, withUi, showing, glass) = (viewer, false, view, shape);
        Begin(view.SeenInWorld, worldToWindow);
        foreach (var root in viewer.World.RootList) Visit(root, 0, current);
        Finish();
    }

    /// <summary>The items of one branch share their mask's holes.</summary>
    private ShapeClip ShapeOf(Mask mask)
    {
        if (lastShape.Mask == mask && lastShape.Clip.Holes.Start + lastShape.Clip.Holes.Count <= Holes.Count)
            return lastShape.Clip;
        var start = Holes.Count;
        foreach (var hole in mask.Holes)
            if (hole.IsLive) Holes.Add(new(ToWindow(hole.WorldArea), hole.Round, true));
        var clip = new ShapeClip(ToWindow(mask.WorldArea), mask.Round, mask.ShowsOutside, (start, Holes.Count - start));
        lastShape = (mask, clip);
        return clip;
    }

    private static Bounds Overlap(Bounds a, Bounds b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private SKRect ToWindow(Bounds worldBox) => worldBox.Transformed(toWindow).ToSkia();

    private Wave? CurrentWave() => current.Water is { Tint.A: > 0 } water
        ? new(
            water.Height * toWindow.M22 + toWindow.M32, water.WaveHeight * toWindow.M11, water.WaveLength * toWindow.M11,
            (float)(water.World.Time * water.WaveSpeed % 1) - toWindow.M31 / (water.WaveLength * toWindow.M11), water.Tint)
        : null;

    private void Begin(Bounds view, Matrix3x2 worldToWindow)
    {
        toWindow = worldToWindow;
        // The view moves by whole pixels, so that things which stand still do not shimmer against each other as it pans.
        toWindow.Translation = Vector2.Round(toWindow.Translation);
        var slip = (worldToWindow.Translation - toWindow.Translation) / new Vector2(toWindow.M11, toWindow.M22);
        (current, groupCount) = (new(view.Moved(slip), null, null), 1);
        entries.Clear();
        lastShape = default;
    }

    private void Visit(Node node, int group, Surroundings around)
    {
        if (!node.IsShown || node == showing?.HiddenBranch) return;
        var components = node.ComponentSpan;
        StillBranch? still = null;
        foreach (var component in components)
        {
            if (!component.IsLive) continue;
            switch (component)
            {
                case Canvas canvas when !withUi || canvas.Overlay != camera is null:
                    return;
                case SortingGroup sorting:
                    entries.Add(new(group, sorting.Order, node.Z, entries.Count, null, groupCount, around));
                    group = groupCount++;
                    break;
                case StillBranch branch when branchRoot is null && branch.IsSettled():
                    still = branch;
                    break;
                case Mask mask when node != branchRoot:
                    around = mask.Round || mask.ShowsOutside
                        ? around with { Shape = mask } : around with { Clip = Overlap(around.Clip, mask.WorldArea) };
                    break;
                case WaterLine water:
                    around = around with { Water = water };
                    break;
            }
        }

        foreach (var component in components)
        {
            // A settled branch is its picture alone.
            if (component is Renderer { Enabled: true } renderer && (still is null ? renderer is not StillBranch : renderer == still)
                && renderer.Bounds.Intersects(around.Clip)
                && camera?.SeesDepth(node.Z) != false && (showing is null || (node.Z < showing.Nearer && renderer is not LiveView)))
                entries.Add(new(group, renderer.Order, node.Z, entries.Count, renderer, 0, around));
        }
        if (still is not null) return;
        foreach (var child in node.ChildSpan) Visit(child, group, around);
    }

    private void Finish()
    {
        CollectionsMarshal.AsSpan(entries).Sort();
        CollectionsMarshal.SetCount(groupStarts, groupCount);
        CollectionsMarshal.AsSpan(groupStarts).Fill(entries.Count);
        for (var index = entries.Count - 1; index >= 0; index--) groupStarts[entries[index].Group] = index;
        DrawGroup(0);
    }

    private void DrawGroup(int group)
    {
        for (var index = groupStarts[group]; index < entries.Count && entries[index].Group == group; index++)
        {
            var entry = entries[index];
            current = entry.Around;
            if (entry.Renderer is null) DrawGroup(entry.InnerGroup);
            else entry.Renderer.Draw(this);
        }
    }

    /// <summary>A renderer, or a group within a group, waiting to be sorted.</summary>
    private readonly record struct Entry(int Group, int Order, float Z, int Sequence, Renderer? Renderer, int InnerGroup,
        Surroundings Around)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Group != other.Group ? Group - other.Group
            : Order != other.Order ? Order - other.Order
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence - other.Sequence;
    }
}
