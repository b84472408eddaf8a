namespace Marzipan.Driver;

/// <summary>What must be true of the castle however it has been played with. Each question lists what is wrong.</summary>
public sealed class Soundness(Player player)
{
    /// <summary>How far beyond a room's markers a thing's box may lie and still be within a finger's reach.</summary>
    private const float Margin = 0.5f;

    private const float LeastScale = 0.25f;
    private const float SamePlace = 0.05f;

    /// <summary>
    /// The floors' own things that have been seen so far. They always grow again, so none may ever be destroyed.
    /// </summary>
    private readonly HashSet<Goods> playthings = [];

    /// <summary>What the rooms' toys have handed out, a tissue, a toast, a sheet, each with the room of the toy that made it.</summary>
    private readonly Dictionary<Goods, Node> dispensed = [];

    private readonly HashSet<ToyDispenser> dispensers = [];

    /// <summary>
    /// What a toy standing in no room, in the hand of a character in the tray, made while the rooms switched: it belongs
    /// to the room shown once they have.
    /// </summary>
    private readonly HashSet<Goods> madeWhileSwitching = [];

    private World World => player.World;

    /// <summary>What holds in every frame.</summary>
    public IEnumerable<string> Faults()
    {
        var nodes = World.Roots.SelectMany(root => root.Tree()).Where(node => !node.IsDestroyed).ToList();
        playthings.UnionWith(World.Live<Goods>().Where(goods => goods is { canRebuild: true, IsDestroyed: false }));
        WatchDispensers();
        return nodes.Where(node => !IsFinite(node)).Select(node => $"{node.Path} has a pose that is not a number.")
            .Concat(nodes.SelectMany(node => node.Components).OfType<Vessel>().Select(Miscount).OfType<string>())
            .Concat(playthings.Where(goods => goods.IsDestroyed).Select(goods => $"{goods.Node.Path} has been destroyed."))
            .Concat(Astray());
    }

    /// <summary>What holds once every finger is up and things have come to rest.</summary>
    public IEnumerable<string> FaultsAtRest() => UnderASalonGame ? Faults().Concat(Held()).Concat(StillSounding())
        : Faults().Concat(Held()).Concat(StillSounding()).Concat(Lost()).Concat(Stuck()).Concat(Misplaced()).Concat(Unsaved())
            .Concat(UnsavedFurniture());

    /// <summary>A salon game hides the floor it is played over: what is in the room is checked once the room shows again.</summary>
    private bool UnderASalonGame =>
        MessageManager.Existing(World)?.GameRunning == true && player.Castle.ActiveScene_Tf is { IsShown: false };

    private static bool IsFinite(Node node) =>
        float.IsFinite(node.LocalX + node.LocalY + node.LocalZ + node.LocalAngle + node.LocalScale.X + node.LocalScale.Y);

    private static string? Miscount(Vessel vessel)
    {
        var held = vessel.Contents.Count(goods => !goods.IsDestroyed)
            + vessel.Node.Children.Count(child => !child.IsDestroyed && child.Get<CharacterPoint>()?.parentVessel == vessel);
        // An authored thing is counted from the start, but learns its container only when it is first shown.
        var unshown = vessel.Node.Children.Count(child => child.Get<Goods>() is { isInit: false, parentVessel: null });
        return vessel.itemCount >= held && vessel.itemCount <= held + unshown ? null
            : $"{vessel.Node.Path} counts {vessel.itemCount} and holds {held}.";
    }

    private IEnumerable<string> Held()
    {
        // The town map takes the touch from the castle while it shows, and gives it back when it is left.
        if (TouchFrame.Existing(World) is { allTouchCanUse: false } && BigMap.Existing(World) is not { Node.IsShown: true })
            yield return "Touch has not come back.";
        foreach (var item in World.Live<TouchItem>().Where(item => item.touchOn || item.FingerID != Touchable.NoFinger))
            yield return $"{item.Node.Path} is held by no finger.";
        foreach (var goods in MyGlobal.Existing(World)?.ondragParent?.Children.Select(child => child.Get<Goods>())
            .OfType<Goods>() ?? [])
            yield return $"{goods.Node.Path} is still being carried.";
    }

    private IEnumerable<string> Lost()
    {
        // A room is left only by a switch, which lets go of what is carried, so nothing handed out ever leaves its room
        // but in the hand of a character, who takes it through a door or the tray.
        foreach (var (goods, room) in dispensed)
            if (!goods.IsDestroyed && goods.Node.Active && !goods.Node.IsWithin(room) && goods.Node.GetAbove<Figure>() is null)
                yield return $"{goods.Node.Path}, handed out in {room.Name}, is outside that room.";
        if (!player.Room.IsFloor || player.Castle is not { leftRange: { } left, rightDownRange: { } right } castle) yield break;
        var top = World.ScreenSize.Y / Sprite.PixelsPerUnit / 2;
        var bounds = new Bounds(new(left.X - Margin, -top), new(right.X + Margin, top));
        foreach (var goods in castle.ActiveScene_Tf!.GetAllBelow<Goods>()
            .Where(goods => goods.CanTouch() && goods.this_Coll2D.Enabled && goods.parentVessel is not CharaVessel)
            .Where(goods => !bounds.Intersects(goods.this_Coll2D.Bounds)))
            yield return $"{goods.Node.Path} is lost at {goods.Node.XY}.";
    }

    /// <summary>
    /// Notes, from each toy that hands things out, what it makes and in which room its maker stands; a toy in the tray
    /// makes its things in the room shown.
    /// </summary>
    private void WatchDispensers()
    {
        foreach (var toy in World.Live<ToyDispenser>())
            if (dispensers.Add(toy))
                toy.onJustCreateSth += goods =>
                {
                    if (RoomStoodIn(toy.Node) is { } room) dispensed[goods] = room;
                    else if (IsSwitching) madeWhileSwitching.Add(goods);
                    else dispensed[goods] = player.Castle.ActiveScene_Tf ?? player.Castle.Node;
                };
        if (IsSwitching) return;
        foreach (var goods in madeWhileSwitching) dispensed[goods] = player.Castle.ActiveScene_Tf ?? player.Castle.Node;
        madeWhileSwitching.Clear();
    }

    private bool IsSwitching => DontDestory.Existing(World)?.IsSwitching == true;

    /// <summary>The room a node stands in, if any: none for what is in the tray, which goes from room to room.</summary>
    private Node? RoomStoodIn(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
            if (player.Castle.allSceneObj.ContainsValue(above)) return above;
        return null;
    }

    /// <summary>
    /// A switch of rooms stops every source, so a looping one that sounds was started in the room now shown; one started
    /// in another is a floor's tap, machine or grill that went on, or came back on, after its floor was left.
    /// </summary>
    private IEnumerable<string> StillSounding() => AudioManager.Existing(World)?.SourceItems
        .Where(source => !source.IsDestroyed && source.Loops && source.audioSource.Clip is not null && source.StartedIn != player.Room)
        .Select(source => $"{source.audioname}, a loop started in {source.StartedIn}, still sounds in {player.Room}.") ?? [];

    /// <summary>
    /// Each character in exactly one place at every moment: in the tray, or in the room shown (also when carried, or
    /// seated on something carried), and remembered by at most one marker of a hidden room, none while she is out.
    /// </summary>
    private IEnumerable<string> Astray()
    {
        if (BanShi.Existing(World) is null || !player.Room.IsFloor) yield break;
        var figures = World.FindAll<Figure>(includeInactive: true);
        var marked = player.Castle.characterPoints.Values.SelectMany(markers => markers)
            .Where(marker => !marker.IsDestroyed).CountBy(marker => marker.characterName).ToDictionary();
        foreach (var figure in figures)
        {
            var name = figure.Node.Name;
            var isInRoom = IsInRoom(figure);
            if (figures.Count(other => other.Node.Name == name) > 1) yield return $"There is more than one {name}.";
            if (isInRoom == figure.IsInTray) yield return $"{figure.Node.Path} is neither in the tray nor in the room.";
            if (marked.GetValueOrDefault(name) > (isInRoom ? 0 : 1))
                yield return $"{figure.Node.Path} is {(isInRoom ? "out, and" : "in the tray, and")} marked in {marked[name]} rooms.";
        }
    }

    private bool IsInRoom(Figure figure) => figure.Node.IsWithin(player.Castle.ActiveScene_Tf!)
        || figure.Node.GetAbove<FloatFurniture>() is not null || IsCarried(figure.Node);

    /// <summary>Whether a thing is held by a finger, or rides on one that is: carried things hang from the camera.</summary>
    private bool IsCarried(Node node)
    {
        if (MyGlobal.Existing(World)?.ondragParent is not { } carrier) return false;
        for (var above = node; above is not null; above = above.Parent)
            if (above.Parent == carrier && above.Get<Goods>() is not null) return true;
        return false;
    }

    private IEnumerable<string> Stuck()
    {
        if (!player.Room.IsFloor || FurnitureGlobal.Instance(World).isEditingFurniture) yield break;
        // What a dish was made from waits out of sight until the dish is eaten.
        var ingredients = World.FindAll<FoodTitle>(includeInactive: true).SelectMany(food => food.foodElem)
            .Select(food => food.FoodGoods).ToList();
        foreach (var goods in playthings.Except(ingredients).Where(goods => goods is Food && !goods.Node.Active))
            yield return $"{goods.Node.Path} is hidden for good.";
        foreach (var goods in player.Castle.ActiveScene_Tf!.GetAllBelow<Goods>().Except(ingredients))
        {
            if (MathF.Abs(goods.Node.LocalScale.X) is < LeastScale or > 1 / LeastScale)
                yield return $"{goods.Node.Path} has scale {goods.Node.LocalScale}.";
            if (goods.parentVessel is { } vessel && !goods.Node.IsWithin(vessel.Node))
                yield return $"{goods.Node.Path} is not in {vessel.Node.Path}.";
            if (goods.ThisSortingOrder == MyConst.DragAddSorting && goods.Node.Z <= player.Castle.ondragZPos)
                yield return $"{goods.Node.Path} hangs in the air.";
            // The café's guests are only tapped, and its sponges wipe and go home on their own. The blocks in a bag
            // are the bag's until it lands and lets them go.
            if (!goods.CanTouch() && goods is not (Guest or Floor1_CleanSponge)
                && goods.Node.Parent?.GetAbove<SomeToys_F>() is null
                && (goods.parentVessel is null or { Mytitle: _MyTitleEnum.ground }))
                yield return $"{goods.Node.Path} cannot be picked up.";
        }
    }

    private IEnumerable<string> Misplaced()
    {
        if (BanShi.Existing(World) is not { } tray || !player.Room.IsFloor) yield break;
        // Where each one is, is asked at every check (Astray); at rest the tray must also know it.
        foreach (var figure in World.FindAll<Figure>(includeInactive: true))
            if (tray.outBanshiChara.Count(other => other == figure) != (IsInRoom(figure) ? 1 : 0))
                yield return $"The tray is wrong about {figure.Node.Path}.";
        foreach (var gone in tray.outBanshiChara.Concat(tray.FitScroll.Figures).Where(figure => figure.IsDestroyed))
            yield return $"{gone.Node.Name} has been destroyed.";
    }

    private IEnumerable<string> UnsavedFurniture()
    {
        if (!player.Room.IsFloor
            || FurnitureGlobal.Instance(World) is not { isEditingFurniture: false, furnitureSceneGlobal: { } floor }) yield break;
        var pieces = World.Live<Furniture>().Where(piece => !piece.IsDestroyed).ToList();
        var saved = player.Record.furnitureDatas.GetValueOrDefault(player.Room) ?? [];
        if (pieces.Count != saved.Count || pieces.Count != floor.createdFurnitureCount)
            yield return $"{pieces.Count} pieces are shown, {floor.createdFurnitureCount} counted and {saved.Count} saved.";
        foreach (var piece in pieces)
            if (!saved.Exists(record => record.furnitureType == piece.furnitureType
                && Vector2.Distance(record.pos_W.XY, piece.Node.XY) < SamePlace))
                yield return $"{piece.Node.Path} is not saved where it stands.";
    }

    private IEnumerable<string> Unsaved()
    {
        if (player.Store.GetString(SaveReadInfo.Key) is not { } stored) yield break;
        foreach (var text in (string[])[stored, SaveFormat.Write(player.Record)])
        {
            if (SaveFormat.Read(text, out var problem) is not { } record) yield return $"The save cannot be read: {problem}";
            else if (SaveFormat.Write(record) != text) yield return "The save does not read back as it was written.";
        }
    }
}
