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
    private DrawList(List<DrawItem> items, List<ShapeClip> holes) => (Items, Holes, found) = (items, holes, entries);

    /// <summary>
    /// Whether the views added after <see cref="BeginFrame"/> keep what they find under each branch, and walk again only
    /// the branches that changed since. A list that walks every branch in every frame is the measure of one that keeps.
    /// </summary>
    public bool Keeps { get; init; } = true;

    private readonly List<Entry> entries = [];
    private readonly List<int> groupStarts = [];
    private readonly List<Pass> passes = [];
    private World? slotsFrom;
    private int passCount;
    private long clock;

    /// <summary>The kept pass being walked, if the walk keeps what it finds; else the renderers are found in <see cref="entries"/>.</summary>
    private Pass? pass;

    /// <summary>The renderers found so far, in the tree's order.</summary>
    private List<Entry> found;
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

    /// <summary>
    /// Begins a picture of the world whose views keep what they find: those added next, in the same order as in the
    /// picture before, walk only what changed since then.
    /// </summary>
    public void BeginFrame(World world)
    {
        if (!Keeps) return;
        if (slotsFrom != world) ReleaseSlots();
        slotsFrom = world;
        clock = world.TickDrawClock();
        passCount = 0;
    }

    /// <summary>Gives the world back the places on its nodes where this list kept what it found.</summary>
    public void ReleaseSlots()
    {
        foreach (var kept in passes) slotsFrom?.GiveBackDrawSlot(kept.Slot);
        passes.Clear();
        slotsFrom = null;
    }

    /// <summary>Adds what a camera sees; <paramref name="keep"/> keeps what it finds, as the next view of the frame.</summary>
    public void AddView(Camera viewer, Letterbox letterbox, bool includeUi = true, bool keep = false)
    {
        (camera, withUi) = (viewer, includeUi);
        Begin(viewer.View, Matrix3x2.CreateScale(viewer.PixelsPerUnit) * Matrix3x2.CreateTranslation(
            viewer.WorldToScreen(Vector2.Zero)) * letterbox.ToWindow);
        if (viewer.Background is { } background)
            Add(Sprite.Solid,
                Matrix3x2.CreateScale(viewer.View.Size * 2) * Matrix3x2.CreateTranslation(viewer.View.Center), background);
        if (keep && StartPass(viewer.World, new(viewer, includeUi, current.Clip, viewer.Node.Z, viewer.Range)) is { } kept)
            foreach (var root in viewer.World.RootList) Walk(root, 0, current, null, kept.Known ? 0 : -1, 0);
        else
            foreach (var root in viewer.World.RootList) Visit(root, 0, current);
        Finish();
    }

    /// <summary>Adds the canvases that lie over the screen, whatever the cameras do.</summary>
    public void AddOverlays(World world, Letterbox letterbox, bool keep = false)
    {
        (camera, withUi) = (null, true);
        var toScreen = Matrix3x2.CreateScale(Sprite.PixelsPerUnit) * Matrix3x2.CreateTranslation(world.ScreenSize / 2);
        Begin(Bounds.Around(Vector2.Zero, world.ScreenSize / Sprite.PixelsPerUnit), toScreen * letterbox.ToWindow);
        var kept = keep ? StartPass(world, new(null, true, current.Clip, 0, 0)) : null;
        foreach (var canvas in world.Live<Canvas>())
        {
            if (!canvas.Overlay) continue;
            if (kept is null) Visit(canvas.Node, 0, current);
            else Walk(canvas.Node, 0, current, null, kept.Known ? 0 : -1, 0);
        }
        Finish();
    }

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
        var restless = false;
        if (!VisitOwn(node, ref group, ref around, ref restless)) return;
        foreach (var child in node.ChildSpan) Visit(child, group, around);
    }

    /// <summary>
    /// Finds the renderers of a branch as <see cref="Visit"/> does, but takes those of an unchanged branch from the frame
    /// before instead of walking it.
    /// </summary>
    /// <param name="from">The node that the branch is reached from, or null for a starting point.</param>
    /// <param name="oldBase">Where the parent's run began in the frame before, or −1 when that is not known.</param>
    /// <param name="oldGroupBase">The first sorting group made inside the parent in the frame before.</param>
    /// <param name="newBase">Where the parent's run begins now.</param>
    /// <param name="newGroupBase">The first sorting group made inside the parent now.</param>
    /// <returns>Whether something in the branch can change without a note.</returns>
    private bool Walk(Node node, int group, Surroundings around, Node? from, int oldBase, int oldGroupBase, int newBase = 0,
        int newGroupBase = 0)
    {
        if (!node.IsShown) return false;
        var kept = pass!;
        var (start, groups) = (found.Count, groupCount);
        ref var run = ref node.RunFor(kept.Slot);
        var known = oldBase >= 0 && run.Walk == kept.Walk && run.Parent == from;
        var (oldStart, oldGroups) = known ? (oldBase + run.Start, oldGroupBase + run.GroupStart) : (-1, -1);
        var aroundIn = around;
        var restless = false;
        if (known && !run.Restless && run.Around == around && !node.BranchChangedSince(kept.Since)
            && oldStart + run.Count <= kept.FoundBefore.Count)
            CopyRun(kept.FoundBefore, oldStart, run.Count, oldGroups, group);
        else if (VisitOwn(node, ref group, ref around, ref restless))
        {
            // What is below a node that has changed itself, say moved, has changed with it.
            if (node.ChangedSince(kept.Since)) oldStart = -1;
            foreach (var child in node.ChildSpan)
                restless |= Walk(child, group, around, node, oldStart, oldGroups, start, groups);
        }
        node.RunFor(kept.Slot) = new(kept.Walk, from, aroundIn, start - newBase, found.Count - start, groups - newGroupBase,
            groupCount - groups, restless);
        return restless;
    }

    /// <summary>Adds again the run of renderers that an unchanged branch gave in the frame before, with its groups renumbered.</summary>
    private void CopyRun(List<Entry> before, int oldStart, int count, int oldGroups, int group)
    {
        var shift = groupCount - oldGroups;
        var inner = 0;
        foreach (ref readonly var entry in CollectionsMarshal.AsSpan(before).Slice(oldStart, count))
        {
            var innerGroup = entry.Renderer is null ? entry.InnerGroup + shift : 0;
            if (entry.Renderer is null) inner++;
            found.Add(entry with
            {
                Group = entry.Group >= oldGroups ? entry.Group + shift : group,
                InnerGroup = innerGroup,
                Sequence = found.Count
            });
        }
        groupCount += inner;
    }

    /// <summary>Finds the node's own renderers, and what its branch inherits.</summary>
    /// <returns>Whether its children are shown too.</returns>
    private bool VisitOwn(Node node, ref int group, ref Surroundings around, ref bool restless)
    {
        var components = node.ComponentSpan;
        foreach (var component in components)
        {
            if (!component.IsLive) continue;
            switch (component)
            {
                case Canvas canvas when !withUi || canvas.Overlay != camera is null:
                    return false;
                case SortingGroup sorting:
                    found.Add(new(group, sorting.Order, node.Z, found.Count, null, groupCount, around));
                    group = groupCount++;
                    break;
                case Mask mask:
                    around = mask.Round || mask.ShowsOutside
                        ? around with { Shape = mask } : around with { Clip = Overlap(around.Clip, mask.WorldArea) };
                    restless |= mask.Restless;
                    break;
                case WaterLine water:
                    around = around with { Water = water };
                    break;
            }
        }

        float? depth = null;
        foreach (var component in components)
        {
            if (component is not Renderer { Enabled: true } renderer) continue;
            restless |= renderer.Restless;
            // The depth first, as it is cheaper than the box: a camera that sees a thin slice of depth sees little.
            var z = depth ??= node.Z;
            if (camera?.SeesDepth(z) != false && (showing is null || (z < showing.Nearer && renderer is not LiveView))
                && renderer.Bounds.Intersects(around.Clip))
                found.Add(new(group, renderer.Order, z, found.Count, renderer, 0, around));
        }
        return true;
    }

    /// <summary>Takes the next kept pass of the frame for a view, walking everything afresh when the view is not as before.</summary>
    private Pass? StartPass(World world, PassKey key)
    {
        if (!Keeps || slotsFrom != world) return null;
        if (passCount == passes.Count) passes.Add(new(world.TakeDrawSlot()));
        var kept = pass = passes[passCount++];
        (kept.Found, kept.FoundBefore) = (kept.FoundBefore, kept.Found);
        kept.Found.Clear();
        found = kept.Found;
        kept.Known = kept.Key == key && kept.Seen > 0;
        if (!kept.Known) kept.Walk = world.NewWalk();
        (kept.Key, kept.Since, kept.Seen) = (key, kept.Seen + 1, clock);
        return kept;
    }

    private void Finish()
    {
        if (pass is not null)
        {
            entries.Clear();
            entries.AddRange(found);
            (pass, found) = (null, entries);
        }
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

    /// <summary>What a view's walk is found with: when any of it differs from the frame before, everything is walked again.</summary>
    private readonly record struct PassKey(Camera? Camera, bool WithUi, Bounds View, float Depth, float Range);

    /// <summary>One view of the frame, as the list keeps it from one frame to the next.</summary>
    private sealed class Pass(int slot)
    {
        public int Slot { get; } = slot;
        public PassKey Key { get; set; }
        public long Walk { get; set; }

        /// <summary>The drawing clock's reading when it was last walked; changes marked later are new to it.</summary>
        public long Seen { get; set; }

        public long Since { get; set; }

        /// <summary>Whether what it found in the frame before can be taken from.</summary>
        public bool Known { get; set; }

        public List<Entry> Found { get; set; } = [];
        public List<Entry> FoundBefore { get; set; } = [];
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
