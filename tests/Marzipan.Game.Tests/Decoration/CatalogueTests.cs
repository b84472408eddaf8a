/*
 * Runs the catalogue table through the game: items are placed and compared across a relaunch,
 * holders are tried with a character or a toy, and the panel's listing and the parser's errors are
 * checked. Rows is the parsed table that the tests share, and Batches cuts it into theory cases by
 * floor. The holder test leans on Holders to pick the vessels worth trying and on Takes to try
 * each one. Placing needs the panel open, as Decorator.Begin leaves it, while trying a holder
 * needs it closed.
 */
namespace Marzipan.Game.Tests;

/// <summary>Every item of the catalogue, pulled out on its own floor, placed, used and kept.</summary>
public class CatalogueTests
{
    private static readonly Vector2 OpenFloor = new(0, -4.4f);

    /// <summary>
    /// How many things are set out side by side in one view, and how far apart: far enough that none is let go on its
    /// neighbour, where two foods would make a dish.
    /// </summary>
    private const int InView = 5, BatchSize = 4 * InView;

    /// <summary>
    /// Five columns starting 5 units left of the camera end at -5 + 4 × 2.1 = 3.4 to its right.
    /// </summary>
    private const float Apart = 2.1f;

    /// <summary>
    /// Read once, through the game's own parser, and used by LivelyPieceTests as well.
    /// </summary>
    internal static List<BanFurn.FurnData> Rows { get; } =
        [.. BanFurn.ReadFurnData(Player.Resources.ReadText(BanFurn.TablePath)).Values];

    /// <summary>The rows in batches that a floor has room for.</summary>
    public static TheoryData<SceneNameType, furnitureType[]> Batches()
    {
        TheoryData<SceneNameType, furnitureType[]> batches = [];
        // A room that does not parse as a SceneNameType puts its rows on Floor2. Each floor's rows
        // are then cut into twenties, so 45 rows would give batches of 20, 20 and 5.
        foreach (var rows in Rows.GroupBy(row => Enum.TryParse(row.whichRoom, out SceneNameType floor)
            ? floor : SceneNameType.Floor2))
            foreach (var batch in rows.Chunk(BatchSize)) batches.Add(rows.Key, [.. batch.Select(row => row.furnType)]);
        return batches;
    }

    [Theory]
    [MemberData(nameof(Batches))]
    public void Every_item_comes_out_of_the_panel_and_is_there_after_a_relaunch(SceneNameType floor, furnitureType[] items)
    {
        var player = Decorator.Begin(floor);
        foreach (var (index, row) in Rows.Where(row => items.Contains(row.furnType)).Index())
        {
            // The index counts within the batch, so the view moves on at items 0, 5, 10 and 15, by
            // 5 × 2.1 = 10.5 units each time: -15, -4.5, 6 and 16.5.
            if (index % InView == 0) player.PanTo(-15 + InView * Apart * (index / InView));
            var spot = new Vector2(player.World.MainCamera!.Node.X + Apart * (index % InView) - 5, HeightOf(row.furnSitType));
            var thing = player.Place(row.furnType, spot);
            // A pattern is paint and not a piece, so it is looked for on the floor's rollers.
            if (row.IsPattern) Assert.Contains(player.Floor.rollers, surface => surface.furnType == row.furnType);
            // A bag of toys lands as its toys, and is gone.
            else if (thing is SomeToys_F bag) Assert.True(bag.IsDestroyed, $"{row.furnType} is still a bag.");
            else if (thing is Goods goods) Assert.True(goods.parentVessel is not null, $"{row.furnType} landed nowhere.");
            else Assert.Contains(thing, player.Floor.Furnitures_InScene[row.furnSitType]);
        }

        player.TapFurnitureButton();
        // The snapshot is taken after the panel has closed and before the relaunch, so both sides
        // of the comparison describe the floor with decorating over.
        var decor = player.Decor;
        player.ComeBack();
        Assert.Equal(decor, player.Decor);
    }

    [Theory]
    [MemberData(nameof(Batches))]
    public void Every_seat_and_bed_takes_a_character_and_every_surface_a_toy(SceneNameType floor, furnitureType[] items)
    {
        var player = Decorator.Begin(floor);
        List<string> refusals = [];
        // This has to come before anything is placed, or the colliders of the tested piece would
        // be switched off too.
        ClearTheFloor(player);
        foreach (var row in Rows.Where(row => row.furnSitType is FurnitureSiteType.OnGround or FurnitureSiteType.FrontWall))
        {
            // The template is built only to see whether it has holders; a row without any is
            // passed over before a piece is placed.
            if (!items.Contains(row.furnType) || Holders(player.World.Templates[row.TemplatePath].Build(player.World)).Count == 0)
                continue;
            var piece = (Furniture)player.Place(row.furnType, OpenFloor with { Y = HeightOf(row.furnSitType) });
            var toy = (Goods)player.Place(furnitureType.decorate_033, OpenFloor with { X = -5 });
            player.TapFurnitureButton();
            // Holders behind a closed lid are opened first. A lid without a collider cannot take
            // the tap itself, so its parent gets it.
            foreach (var lid in piece.Node.Tree().Where(part => part.Name == "Closed"))
                player.Tap(lid.Get<Collider>() is null ? lid.Parent! : lid);
            player.Wait(0.5f);
            // Refusals are gathered instead of asserted at once, so that one run names each holder
            // that failed.
            refusals.AddRange(Holders(piece.Node).Where(holder => !Takes(player, holder, toy))
                .Select(holder => $"{row.furnType} {holder.Node.Name}"));
            // The panel is opened again for the next round's Place. The toy goes before the piece
            // because the last holder tried may still have it.
            player.TapFurnitureButton();
            toy.Node.Destroy();
            piece.Delete();
        }

        Assert.True(refusals.Count == 0, string.Join(", ", refusals));
    }

    private static int CommonLivingPieces => Rows.Count(row => row is { furnTitle: "keting", whichRoom: "common" });

    [Fact]
    public void Each_floor_lists_its_own_pieces_first_beginning_with_its_showpiece()
    {
        var player = Player.Returning();
        foreach (var floor in SceneNameType.Floors)
        {
            player.Enter(floor);
            player.TapFurnitureButton();
            var listed = player.Panel.banScrollRect.Node.GetAllBelow<BanshiItem_Furniture>()
                .Select(entry => entry.furnitureType).ToList();
            // The showpieces follow one another in the enum in floor order: FloorIndex 0 gives
            // keting_064, and index 2 the value two places after it. Inserting a value between
            // them would break this sum.
            Assert.Equal(furnitureType.keting_064 + floor.FloorIndex, listed[0]);
            // The whole sequence is compared, so a floor must list exactly seven pieces of its own
            // and then the common ones, with nothing mixed in or left over.
            Assert.Equal([.. Enumerable.Repeat($"{floor}", 7), .. Enumerable.Repeat("common", CommonLivingPieces)],
                listed.Select(item => Rows.Find(row => row.furnType == item)!.whichRoom));
            player.TapFurnitureButton();
            player.GoBack();
        }
    }

    [Theory]
    [InlineData("keting_001,OnGround,1,keting,")]
    [InlineData("keting_999,OnGround,1,keting,,common")]
    [InlineData("keting_001,OnGround,1,keting,1;5,common")]
    [InlineData("food_001,toy,0,food,,common")]
    public void A_bad_line_of_the_table_is_named(string line) =>
        Assert.Contains("line 3",
            Assert.Throws<ResourceException>(() => BanFurn.ReadFurnData($"header\r\nfood_001,toy,0,food,,\r\n{line}")).Message);

    /// <summary>
    /// Sites that are not named here, such as the ground and toys, fall to the floor's height of
    /// -4.4.
    /// </summary>
    internal static float HeightOf(FurnitureSiteType site) => site switch
    {
        FurnitureSiteType.FrontWall or FurnitureSiteType.wallpaper => 1.5f,
        FurnitureSiteType.Ceiling => 4,
        _ => OpenFloor.Y,
    };

    private static void ClearTheFloor(Player player)
    {
        // Colliders sitting directly under the floor's node stay enabled. Those deeper down are
        // switched off, so that the floor's own furnishings cannot catch what is meant for the
        // tested piece.
        foreach (var vessel in player.Floor.Node.GetAllBelow<Collider>()
            .Where(collider => collider.Node.Parent != player.Floor.Node)) vessel.Enabled = false;
    }

    /// <summary>
    /// Inactive vessels count as well, so a holder hidden until its piece is opened is still tried.
    /// </summary>
    private static List<Vessel> Holders(Node piece) =>
        piece.GetAllBelow<Vessel>(includeInactive: true)
            .FindAll(vessel => vessel is not (OnGroundFurniture_GroundVessel or Trash or CustomRayOriginVessel)
                // A drink machine's place takes only a cup.
                && vessel.Node.Get<DrinkMachine>() is null);

    private static bool Takes(Player player, Vessel holder, Goods toy)
    {
        if (holder is Chair or Bed_Vessel)
        {
            // The result is read before OutVessel, which ends the seating. Putting the figure back
            // in the tray then leaves the seat free and the figure ready for the next one.
            var figure = player.Seat(holder);
            var isSeated = figure.parentVessel == holder;
            figure.OutVessel();
            figure.PutInBanShi();
            return isSeated;
        }

        // The toy is first taken out of the previous holder and landed at its starting place, so
        // success with one holder cannot pass for success with the next.
        toy.OutVessel();
        toy.Node.XY = OpenFloor with { X = -5 };
        toy.HitVessel();
        player.Wait(0.3f);
        // The target is the mean of the holder's first pointCount children, raised by 0.1: points
        // at x = 1 and x = 3 give x = 2. At least one point is needed, because Aggregate throws on
        // an empty sequence.
        player.Carry(toy.Node, holder.Node.Children.Take(holder.pointCount).Select(point => point.XY)
            .Aggregate((a, b) => a + b) / holder.pointCount + new Vector2(0, 0.1f));
        return toy.parentVessel == holder;
    }
}
