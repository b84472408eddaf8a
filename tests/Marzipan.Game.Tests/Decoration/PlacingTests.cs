/*
 * Checks how furniture is placed, moved aside, discarded, saved and restored, mostly through the
 * simulated player of Decorator.Begin. A piece is dropped with Place, or pulled out and released
 * in separate calls when the test needs to act in between. TapFurnitureButton switches the panel,
 * and that matters: pieces can be picked up while it is open and are fixed while it is closed.
 * ComeBack goes through the save, so checks after it read restored pieces. The solver test needs
 * no player and compares Room.findAWay with a brute-force search kept here.
 */
using static Marzipan.Game.furnitureType;
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests;

/// <summary>Placing, floating, deleting and keeping pieces of furniture.</summary>
public class PlacingTests
{
    /// <summary>An item that this build of the game does not know, as a save from a later one may hold.</summary>
    private const furnitureType Unknown = (furnitureType)9999;

    private const furnitureType Sofa = keting_001, Chair = furniture_009, Rug = furniture_002, Picture = decorate_001,
        Lamp = electrical_015;

    [Fact]
    public void Pieces_and_a_sitter_are_as_left_after_a_relaunch_and_fixed_until_the_panel_opens()
    {
        var player = Decorator.Begin();
        player.Place(Sofa, new(-4, -4));
        var second = player.Place(Sofa, new(1, -4));
        player.Place(Rug, new(0, -3.5f));
        player.Place(Picture, new(-1, 2));
        player.Place(Lamp, new(2, 4));
        player.TapFurnitureButton();
        var sitter = player.Seat(second.Node["seat-1"].Require<Vessel>());
        // The seat is kept as a path and the sitter is looked up by name after ComeBack, so the
        // comparison does not rest on objects from before the relaunch. Using the second of two
        // equal sofas shows that the path tells them apart.
        var (decor, seat) = (player.Decor, sitter.parentVessel!.Node.Path);
        Assert.Equal(5, player.Pieces.Count);
        Assert.True(sitter.Node.IsWithin(second.Node));

        player.ComeBack();
        Assert.Equal(decor, player.Decor);
        Assert.Equal(seat, player.Node(sitter.Node.Name).Parent!.Path);
        Assert.All(player.Pieces, piece => Assert.Null(player.TryAim(piece.Node)));
        player.TapFurnitureButton();
        Assert.All(player.Pieces, piece => Assert.NotNull(player.TryAim(piece.Node)));
    }

    [Fact]
    public void A_second_sofa_slides_clear_and_one_dropped_on_an_edge_stays()
    {
        var player = Decorator.Begin();
        var first = (Furniture)player.Place(Sofa, new(0, -3.5f));
        // Dropped 0.2 beside the first, this sofa would overlap it, so it has to be moved until
        // the ground bounds part.
        var second = (Furniture)player.Place(Sofa, new(0.2f, -3.5f));
        Assert.False(first.groundSpaceBounds.Intersects(second.groundSpaceBounds));
        // The two heights are the front and back edges being tried. The count of 4, two sofas and
        // two chairs, shows that neither chair was discarded.
        foreach (var y in new[] { -5.35f, -1.37f }) player.Place(Chair, new(-4.5f, y));
        Assert.Equal(4, player.Pieces.Count);
    }

    [Fact]
    public void Only_three_pieces_float_and_closing_discards_them_and_any_that_is_held()
    {
        var player = Decorator.Begin();
        // The chairs are dropped at x -4, -2, 0 and 2, at a height where they float. The fourth
        // exceeds the limit of three and costs the oldest its place, hence true for the first one
        // alone.
        var chairs = Enumerable.Range(0, 4).Select(index => player.Place(Chair, new(-4 + 2 * index, 1))).ToList();
        Assert.Equal([true, false, false, false], chairs.Select(chair => chair.IsDestroyed));
        Assert.Equal(3, player.Floor.createdFurnitureCount);
        // A second finger holds this chair while the default finger taps the button. It hangs over
        // the floor, so it is discarded for being held and not for floating.
        chairs.Add(player.PullOut(Chair, new(0, -4), finger: 1));
        player.Wait(0.7f);
        player.TapFurnitureButton();
        player.Release(1);
        Assert.All(chairs, chair => Assert.True(chair.IsDestroyed));
        Assert.Equal(0, player.Floor.createdFurnitureCount);
        Assert.Empty(player.Record.furnitureDatas[player.Room]);
    }

    [Fact]
    public void Deleting_a_chair_sends_its_sitter_to_the_tray_and_leaves_other_outlines_alone()
    {
        var player = Decorator.Begin();
        var (chair, other) = ((Furniture)player.Place(Chair, new(0, -4)), (Furniture)player.Place(Chair, new(-4, -4)));
        player.TapFurnitureButton();
        var sitter = player.Seat(chair.Node["seat"].Require<Vessel>());
        // The panel was closed so that the character could be seated, and is opened again because
        // deleting needs it.
        player.TapFurnitureButton();
        player.Delete(chair.Node);
        Assert.True(chair.IsDestroyed);
        Assert.True(sitter is { IsInTray: true, Node.Active: true });
        Assert.Equal(1, player.Floor.createdFurnitureCount);
        // Both chairs are of one kind and take their outline from the same shared entry, so
        // deleting one must leave that sprite with the other.
        Assert.Same(other.border!.Sprite, FurnitureGlobal.Instance(player.World).furnitureBorder[Chair].Outline);
    }

    [Fact]
    public void The_fiftieth_piece_closes_the_catalogue_and_a_damaged_record_spoils_nothing_else()
    {
        var player = Decorator.Begin(prepare: record =>
        {
            // The list has 50 records, but one is of an unknown kind. The pictures name a parent
            // that does not exist and must still end up on the front wall, as checked below.
            record.furnitureDatas[SceneNameType.Floor2] =
            [
                new() { furnitureType = Unknown },
                .. Enumerable.Range(0, 49)
                .Select(_ => new FurnSaveData { furnitureType = Picture, parentPath = "gone/", pos_W = new(15, 2, 7) }),
            ];
            // The first roller has no surface to go to and the second has a colour that is not
            // hexadecimal. Both are passed over, which leaves wall-1 at none, while the sound
            // third record still paints wall-2.
            record.rollerDatas[SceneNameType.Floor2] =
            [
                new() { furnitureType = decorate_073, parentPath = "gone", colorHex = "FFFFFF" },
                new() { furnitureType = decorate_073, parentPath = "wall-1", colorHex = "pink" },
                new() { furnitureType = decorate_074, parentPath = "wall-2", colorHex = "FFFFFF" },
            ];
        });
        Assert.Equal([none, decorate_074], player.Floor.rollers.Take(2).Select(surface => surface.furnType));
        Assert.All(player.Pieces, piece => Assert.Equal("FrontWall", piece.Node.Parent!.Name));
        var sofa = player.Place(Sofa, new(0, -4));
        Assert.True(player.Panel.roomFullPanel.IsShown && !player.Panel.banScrollRect.Node.IsShown);
        // The sofa was the fiftieth known piece. Once it is gone 49 pictures and the unknown
        // record remain, and the catalogue is back, so the unknown one does not count towards the
        // limit.
        player.Delete(sofa.Node);
        Assert.True(!player.Panel.roomFullPanel.IsShown && player.Panel.banScrollRect.Node.IsShown);
        player.TapFurnitureButton();
        // Closing the panel must write the unknown record back, or a save from a later build would
        // lose it here.
        Assert.Contains(player.Record.furnitureDatas[player.Room], piece => piece.furnitureType == Unknown);
    }

    [Fact]
    public void Closing_the_window_in_the_middle_of_a_glide_saves_where_it_ends()
    {
        var player = Decorator.Begin();
        player.PullOut(Sofa, new(0, -1.2f));
        player.Release();
        // Nothing waits for the glide, so the save must hold its end: the rear edge of the sofa's
        // ground bounds lies at FloorPlan.Back, not where the finger let go.
        player.ComeBack();
        var sofa = Assert.Single(player.Pieces);
        Assert.Equal(FloorPlan.Back, sofa.groundSpaceBounds.Max.Y, 0.001f);
        Assert.Equal(0, sofa.ThisSortingOrder);
    }

    [Fact]
    public void The_panel_comes_back_after_a_drag_shorter_than_its_slide()
    {
        var player = Decorator.Begin();
        player.PullOut(Sofa, new(0, -4));
        player.Release();
        // Right after the release the panel is still half shown; the return must come by itself
        // within the 1.2 seconds that follow.
        Assert.Equal(BanshiPanelShowType.halfShow, player.Panel.banshiPanel_showType);
        player.Wait(1.2f);
        Assert.Equal(BanshiPanelShowType.show, player.Panel.banshiPanel_showType);
    }

    [Fact]
    public void Catalogue_goods_go_onto_tables_and_hooks_or_into_the_tool_and_are_ordinary_afterwards()
    {
        var player = Decorator.Begin();
        var top = player.Place(furniture_047, new(0, -4.2f)).Node["top"].Require<Vessel>();
        var hook = player.Place(furniture_064, new(0, 3.8f)).Node["hook-2"].Require<Vessel>();
        var cake = (Goods)player.Place(food_001, top.this_Coll2D!.Bounds.Center);
        var pan = (Toy_CustomOriginPoint)player.PullOut(electrical_033, new(0, 1));
        // The pan hangs by its OriginPoint, not by its node, so the node is steered to the hook's
        // centre less that point's offset.
        player.Steer(pan.Node, hook.this_Coll2D!.Bounds.Center - pan.OriginPoint.LocalXY);
        player.Release();
        var teddy = player.Place(decorate_032, new(-4, -4));
        player.Delete(teddy.Node);
        Assert.Equal((top, hook, true), (cake.parentVessel, pan.parentVessel, teddy.IsDestroyed));

        player.TapFurnitureButton();
        // With the panel closed the cake is moved like any other thing: it lands on the ground and
        // the delete tool stays hidden.
        player.Carry(cake.Node, new(-4, -4));
        Assert.Same(player.Floor.ground, cake.parentVessel);
        Assert.False(player.Panel.furnitureDel.Node.IsShown);
    }

    [Fact]
    public void The_solver_finds_the_moves_that_trying_every_combination_finds()
    {
        // The fixed seed gives the same 400 rooms in each run, so a failure can be repeated.
        var random = new Random(7);
        Bounds Box() =>
            Bounds.Around(new(random.Between(0, 7), random.Between(0, 3)), new(random.Between(1, 4), random.Between(0.4f, 1.5f)));
        for (var room = 0; room < 400; room++)
        {
            var (placed, box) = (Enumerable.Range(0, 7).Select(_ => Box()).ToList(), Box());
            // The sequences are compared in order, so the solver must give the same moves and also
            // give them shortest first.
            Assert.Equal(EveryCombination(placed, box), Game.Room.findAWay(placed, box));
        }
    }

    /// <summary>
    /// Finds by brute force the moves that free the box. Each placed box it hits offers four
    /// pushes, with a gap of 0.1. If the box spans (0, 0) to (2, 1) and the hit one (1, 0) to (3,
    /// 1), they are 1.1 left, 3.1 right, 1.1 up and 1.1 down.
    /// </summary>
    private static IEnumerable<Vector2> EveryCombination(List<Bounds> placed, Bounds box)
    {
        static float Longer(float a, float b) => MathF.Abs(a) > MathF.Abs(b) ? a : b;
        List<Vector2> moves = [Vector2.Zero];
        foreach (var hit in placed.Where(box.Intersects))
        {
            var (back, on) = (hit.Min - box.Max - new Vector2(0.1f), hit.Max - box.Min + new Vector2(0.1f));
            Vector2[] steps = [back with { Y = 0 }, on with { Y = 0 }, on with { X = 0 }, back with { X = 0 }];
            // A push joins a move unless it runs against it on the same axis, and the longer of
            // the two counts: 1.1 left and then 2 left make 2 left, not 3.1.
            moves = [.. moves.SelectMany(move => steps.Where(step => move.X * step.X >= 0 && move.Y * step.Y >= 0)
                .Select(step => new Vector2(Longer(move.X, step.X), Longer(move.Y, step.Y))))];
        }

        // Only boxes hit at the start gave pushes, so a move may run into another one; such moves
        // are dropped here. With no hit at all, the zero move is the single result.
        return moves.Distinct().Where(move => !placed.Exists(box.Moved(move).Intersects)).OrderBy(move => move.LengthSquared());
    }

    [Fact]
    public void A_utensil_hangs_on_a_hook_of_a_rail_from_the_catalogue()
    {
        var player = Decorator.Begin(SceneNameType.Floor1);
        player.PanTo(40);
        var rail = (Furniture)player.Place(furniture_064, new(40, 1.5f));
        player.TapFurnitureButton();
        var hook = rail.Node.GetBelow<CustomRayOriginVessel>()!;
        var ladle = (Toy_CustomOriginPoint)player.Thing("ladle");
        // The ladle hangs by its OriginPoint, so its node is aimed at the hook's middle less that
        // offset.
        player.Bring(ladle, hook.Middle - ladle.OriginPoint.LocalXY);
        Assert.Same(hook, ladle.parentVessel);
        player.CheckCounts();
    }
}
