using System.Runtime.CompilerServices;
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

    /// <summary>Beyond so many kinds of surroundings, their table begins again and every view is walked afresh.</summary>
    private const int MostSurroundings = 4096;

    private readonly List<Entry> entries = [];

    /// <summary>The surroundings that entries name by their place here: a small entry is cheap to keep and to copy.</summary>
    private readonly List<Surroundings> surroundings = [];
    private readonly Dictionary<Surroundings, int> surroundingsIndex = [];

    /// <summary>How often the table of surroundings has begun again; what a view kept from before then is lost.</summary>
    private int surroundingsEra;
    private int lastInterned;
    private readonly List<int> groupStarts = [];
    private readonly List<Pass> passes = [];
    private World? slotsFrom;
    private int passCount;
    private long clock;

    /// <summary>The kept pass being walked, if the walk keeps what it finds; else the renderers are found in <see cref="entries"/>.</summary>
    private Pass? pass;

    /// <summary>The renderers found so far, in the tree's order: those in view, or all in a kept pass.</summary>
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

    /// <summary>The branch being listed on its own, for a <see cref="StillBranch"/>; its own masks are left to it.</summary>
    private Node? branchRoot;

    /// <summary>The lowest order among the items and groups that the last listed branch adds to its parent's group.</summary>
    public int LowestOrder { get; private set; }

    /// <summary>Something in the last listed branch can change its picture without a note.</summary>
    public bool BranchRestless { get; private set; }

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
            foreach (var root in viewer.World.RootList) Walk(root, 0, current, null, kept.Known ? (0, 0) : null, (0, 0), false);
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
            else Walk(canvas.Node, 0, current, null, kept.Known ? (0, 0) : null, (0, 0), false);
        }
        Finish();
    }

    /// <summary>
    /// Lists one branch as it draws, in the space that <paramref name="toPixels"/> takes the world to, without the masks
    /// on its root, whatever a camera sees of it.
    /// </summary>
    public void AddBranch(Node root, Matrix3x2 toPixels)
    {
        (camera, withUi, branchRoot, BranchRestless) = (null, false, root, false);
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
        if (surroundings.Count > MostSurroundings || (!Keeps && surroundings.Count > 0))
        {
            surroundings.Clear();
            surroundingsIndex.Clear();
            surroundingsEra++;
        }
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
        var kinds = BranchKinds.None;
        var shown = VisitOwn(node, ref group, ref around, ref kinds);
        if ((kinds & BranchKinds.Restless) != 0) BranchRestless = true;
        if (!shown) return;
        foreach (var child in node.ChildSpan) Visit(child, group, around);
    }

    /// <summary>
    /// Finds the renderers of a branch as <see cref="Visit"/> does, but takes those of a branch that has not changed from
    /// the frame before instead of walking it, and only looks again at which of them are in view if it has moved.
    /// </summary>
    /// <param name="from">The node that the branch is reached from, or null for a starting point.</param>
    /// <param name="old">Where the parent's run and its first sorting group began in the frame before; none when that is not known.</param>
    /// <param name="now">Where the parent's run and its first sorting group begin now.</param>
    /// <param name="moved">An ancestor has moved since the frame before.</param>
    /// <returns>What the branch holds that asks more of a list that keeps it.</returns>
    private BranchKinds Walk(Node node, int group, Surroundings around, Node? from, (int Start, int Group)? old,
        (int Start, int Group) now, bool moved)
    {
        if (!node.IsShown) return BranchKinds.None;
        var kept = pass!;
        var (start, groups) = (found.Count, groupCount);
        ref var run = ref node.RunFor(kept.Slot);
        (int Start, int Group)? was = old is var (oldStart, oldGroup) && run.Walk == kept.Walk && run.Parent == from
            && oldStart + run.Start + run.Count <= kept.FoundBefore.Count
                ? (oldStart + run.Start, oldGroup + run.GroupStart) : null;
        var aroundIn = around;
        var kinds = BranchKinds.None;
        moved |= node.MovedSince(kept.Since);
        var stirred = moved || node.BranchStirredSince(kept.Since);
        if (was is var (runStart, runGroups) && (run.Kinds & BranchKinds.Restless) == 0 && run.Around == around
            && !node.BranchChangedSince(kept.Since) && !(stirred && (run.Kinds & BranchKinds.Clips) != 0))
        {
            CopyRun(kept, runStart, run.Count, runGroups, group, lookAgain: stirred);
            kinds = run.Kinds;
        }
        else if (VisitOwn(node, ref group, ref around, ref kinds))
        {
            // Where the runs below a node lay is known only when the node itself was walked in the frame before.
            if (node.ChangedSince(kept.Since)) was = null;
            foreach (var child in node.ChildSpan) kinds |= Walk(child, group, around, node, was, (start, groups), moved);
        }
        node.RunFor(kept.Slot) = new(kept.Walk, from, aroundIn, start - now.Start, found.Count - start, groups - now.Group,
            groupCount - groups, kinds);
        return kinds;
    }

    /// <summary>
    /// Adds again the run of renderers that a branch gave in the frame before, with its groups renumbered; one that has
    /// moved is looked at again for its depth and whether it is in view.
    /// </summary>
    private void CopyRun(Pass kept, int oldStart, int count, int oldGroups, int group, bool lookAgain)
    {
        var shift = groupCount - oldGroups;
        var shownBefore = CollectionsMarshal.AsSpan(kept.ShownBefore);
        var entriesBefore = CollectionsMarshal.AsSpan(kept.FoundBefore);
        for (var index = oldStart; index < oldStart + count; index++)
        {
            ref readonly var before = ref entriesBefore[index];
            var isGroup = before.IsGroup;
            if (isGroup) groupCount++;
            var (z, shown) = (before.Z, shownBefore[index]);
            if (lookAgain)
            {
                z = before.Owner.Node.Z;
                shown = isGroup || Sees(before.Renderer, z, surroundings[before.Around].Clip);
            }
            found.Add(new(before.Group >= oldGroups ? before.Group + shift : group, before.Order, z, found.Count,
                isGroup ? before.InnerGroup + shift : -1, before.Around, before.Owner));
            kept.Shown.Add(shown);
        }
    }

    /// <summary>Finds the node's own renderers, and what its branch inherits.</summary>
    /// <returns>Whether its children are shown too.</returns>
    private bool VisitOwn(Node node, ref int group, ref Surroundings around, ref BranchKinds kinds)
    {
        var components = node.ComponentSpan;
        StillBranch? still = null;
        foreach (var component in components)
        {
            if (!component.IsLive) continue;
            switch (component)
            {
                case Canvas canvas when !withUi || canvas.Overlay != camera is null:
                    return false;
                case SortingGroup sorting:
                    Found(new(group, sorting.Order, node.Z, found.Count, groupCount, Intern(around), sorting), shown: true);
                    group = groupCount++;
                    break;
                case StillBranch branch when branchRoot is null && branch.IsSettled():
                    still = branch;
                    break;
                case Mask mask when node != branchRoot:
                    if (mask.Round || mask.ShowsOutside) around = around with { Shape = mask };
                    else (around, kinds) = (around with { Clip = Overlap(around.Clip, mask.WorldArea) }, kinds | BranchKinds.Clips);
                    if (mask.Restless) kinds |= BranchKinds.Restless;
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
            // A branch that may settle is looked at in every frame, drawn as its pieces or not, for it settles as time
            // passes rather than as anything in it changes; but not by itself, as it lists its own branch.
            if (renderer is StillBranch && node != branchRoot) kinds |= BranchKinds.Restless;
            // A settled branch is its picture alone; one that is not, its pieces.
            if (still is null ? renderer is StillBranch : renderer != still) continue;
            if (renderer.Restless) kinds |= BranchKinds.Restless;
            var z = depth ??= node.Z;
            Found(new(group, renderer.Order, z, found.Count, -1, Intern(around), renderer), Sees(renderer, z, around.Clip));
        }
        return still is null;
    }

    /// <summary>Whether the view sees a renderer at this depth within this clip.</summary>
    private bool Sees(Renderer renderer, float z, Bounds clip) =>
        // The depth first, as it is cheaper than the box: a camera that sees a thin slice of depth sees little.
        camera?.SeesDepth(z) != false && (showing is null || (z < showing.Nearer && renderer is not LiveView))
        && renderer.Bounds.Intersects(clip);

    /// <summary>The place of the surroundings in their table; neighbours mostly share theirs.</summary>
    private int Intern(in Surroundings around)
    {
        if (lastInterned < surroundings.Count && surroundings[lastInterned] == around) return lastInterned;
        if (!surroundingsIndex.TryGetValue(around, out lastInterned))
        {
            surroundingsIndex[around] = lastInterned = surroundings.Count;
            surroundings.Add(around);
        }
        return lastInterned;
    }

    /// <summary>A list that keeps what it finds keeps what is out of view too, as it may come into view as it moves.</summary>
    private void Found(in Entry entry, bool shown)
    {
        if (pass is null)
        {
            if (shown) found.Add(entry);
            return;
        }
        found.Add(entry);
        pass.Shown.Add(shown);
    }

    /// <summary>Takes the next kept pass of the frame for a view, walking everything afresh when the view is not as before.</summary>
    private Pass? StartPass(World world, PassKey key)
    {
        if (!Keeps || slotsFrom != world) return null;
        if (passCount == passes.Count) passes.Add(new(world.TakeDrawSlot()));
        var kept = pass = passes[passCount++];
        (kept.Found, kept.FoundBefore) = (kept.FoundBefore, kept.Found);
        (kept.Shown, kept.ShownBefore) = (kept.ShownBefore, kept.Shown);
        kept.Found.Clear();
        kept.Shown.Clear();
        found = kept.Found;
        kept.Known = kept.Key == key && kept.Seen > 0 && kept.Era == surroundingsEra;
        kept.Era = surroundingsEra;
        if (!kept.Known) kept.Walk = world.NewWalk();
        (kept.Key, kept.Since, kept.Seen) = (key, kept.Seen + 1, clock);
        return kept;
    }

    private void Finish()
    {
        if (pass is not null)
        {
            entries.Clear();
            var shown = CollectionsMarshal.AsSpan(pass.Shown);
            var all = CollectionsMarshal.AsSpan(found);
            for (var index = 0; index < all.Length; index++)
                if (shown[index]) entries.Add(all[index]);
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
            current = surroundings[entry.Around];
            if (entry.IsGroup) DrawGroup(entry.InnerGroup);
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

        /// <summary>The era of the table of surroundings that its entries name.</summary>
        public int Era { get; set; }
        public long Walk { get; set; }

        /// <summary>The drawing clock's reading when it was last walked; changes marked later are new to it.</summary>
        public long Seen { get; set; }

        public long Since { get; set; }

        /// <summary>Whether what it found in the frame before can be taken from.</summary>
        public bool Known { get; set; }

        /// <summary>Every renderer found, in view or not, in the tree's order; and which of them are in view.</summary>
        public List<Entry> Found { get; set; } = [];

        public List<bool> Shown { get; set; } = [];
        public List<Entry> FoundBefore { get; set; } = [];
        public List<bool> ShownBefore { get; set; } = [];
    }

    /// <summary>A renderer, or a group within a group, waiting to be sorted.</summary>
    /// <param name="InnerGroup">The group that a sorting group's entry stands for; −1 for a renderer.</param>
    /// <param name="Around">Where its surroundings stand in the table of them.</param>
    /// <param name="Owner">The renderer, or the sorting group.</param>
    private readonly record struct Entry(int Group, int Order, float Z, int Sequence, int InnerGroup, int Around,
        Component Owner)
        : IComparable<Entry>
    {
        public bool IsGroup => InnerGroup >= 0;

        public Renderer Renderer => Unsafe.As<Renderer>(Owner);

        public int CompareTo(Entry other) =>
            Group != other.Group ? Group - other.Group
            : Order != other.Order ? Order - other.Order
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Sequence - other.Sequence;
    }
}
