/*
 * Checks that closed furniture shuts its contents in, and that sand and water mark what is in
 * them. A thing is out of reach when TryAim finds no point to touch, while Uncover and Bring get
 * at it all the same. For sand and water the tests read the thing's mpb, whose Height is the line
 * up to which it is covered and which is null once it is out. AssertAfloat lets time pass to see
 * the bobbing, and AssertSeatedAfloat builds on it for a rider.
 */
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>Cupboards, drawers, the sandpit and the pool.</summary>
public class StorageJourneyTests
{
    [Fact]
    public void A_closed_cupboard_gives_nothing_and_takes_nothing()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var cupboard = player.Visit("toy-cupboard").Require<Openable>();
        var stored = cupboard.Node.GetBelow<Goods>()!;
        var (shelf, place) = (stored.parentVessel!, stored.Node.XY);
        // A bare drag does not open the door first, so the toy must not move at all.
        player.Drag(player.Locate(stored.Node), player.Locate(stored.Node) - new Vector2(0, 300));
        Assert.Equal(place, stored.Node.XY);
        Assert.NotSame(shelf, player.Bring(player.Thing("wand"), shelf).parentVessel);

        // Bring gets the toy out where the drag could not, and leaves the cupboard open: the wand
        // now lands on the shelf that refused it before.
        Assert.Same(player.Ground, player.Bring(stored, player.OpenFloor).parentVessel);
        Assert.Same(shelf, player.Bring(player.Thing("wand"), shelf).parentVessel);

        // What grows again behind a closed door is shut in as well.
        player.Toggle(cupboard);
        player.Bin(stored);
        player.Visit("toy-cupboard");
        Assert.All([stored, player.Thing("wand")], toy => Assert.Null(player.TryAim(toy.Node)));
        // Shows that it was the door that made the toys unreachable, and not that they were
        // missing.
        Assert.NotNull(player.TryAim(player.Uncover(stored).Node));
        player.CheckCounts();
    }

    [Fact]
    public void A_thing_whose_drawer_was_shut_behind_it_still_grows_again_there()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var gem = player.Thing("gem");
        var drawer = gem.Node.GetAbove<Openable>()!;
        player.Bring(gem, player.OpenFloor);
        player.PanTo(drawer.Node.X);
        player.Toggle(drawer);
        player.Bin(gem);
        Assert.False(gem.Node.IsShown);

        player.Uncover(gem);
        Assert.Equal(Vector2.One, gem.Node.LocalScale);
        // Compared in local space, so the drawer may stand open or shut without changing the
        // result.
        AssertNear(gem.startPosL.XY, gem.Node.LocalXY);
        player.CheckCounts();
    }

    [Fact]
    public void The_rising_shelf_reopened_while_it_sinks_stays_open()
    {
        var player = Player.Returning(SceneNameType.Floor4);
        var shelf = player.Visit("rising-shelf").Require<OpenCloseShelf_Row>();
        player.Toggle(shelf);
        player.Tap(shelf.collBtn.Node);
        player.Wait(0.3f);
        // Taps again 0.3 seconds into the closing. Each of the next 40 frames is checked, since
        // the end of the abandoned closing could still switch the open part off later.
        player.Tap(shelf.collBtn.Node);
        for (var frame = 0; frame < 40; frame++, player.Step()) Assert.True(shelf.Node["Opened"].Active);

        Assert.Equal(shelf.rowTf_OpenedLPos, shelf.rowTf.LocalPosition);
        Assert.NotNull(player.TryAim(shelf.Node.GetBelow<Goods>(includeInactive: true)!.Node));
    }

    [Fact]
    public void A_treasure_pulled_out_of_the_sand_is_whole()
    {
        var player = Player.Returning(SceneNameType.Floor6);
        var gem = player.Uncover(player.Visit("sandpit").GetBelow<GoodsInSand>()!.Node.Require<Goods>());
        // The sand's line lies between the gem's foot and its top, so it is partly buried.
        Assert.InRange(gem.mpb!.Height, gem.Node.Y, gem.this_Coll2D.Bounds.Max.Y);

        player.Bring(gem, gem.Node.XY + new Vector2(0, 1.5f));
        Assert.Null(gem.mpb);
        player.CheckCounts();
    }

    [Theory]
    [InlineData("pool")]
    [InlineData("bathtub")]
    public void A_toy_in_water_is_tinted_and_bobs_also_after_a_return_and_comes_out_clean(string piece)
    {
        var player = Player.Returning(SceneNameType.Floor5);
        var water = player.Surface(piece, "water-line");
        var duck = player.Bring(player.Thing("rubber-duck"), water.Middle + new Vector2(-0.2f, 1.7f));
        Assert.Same(water, duck.parentVessel);
        AssertAfloat(player, duck);

        player.Revisit();
        AssertAfloat(player, duck);

        var place = player.Bring(duck, player.OpenFloor).Node.XY;
        player.Wait(0.5f);
        Assert.Null(duck.mpb);
        // Exactly the same place after half a second: the duck has stopped bobbing as well as lost
        // its tint.
        Assert.Equal(place, duck.Node.XY);
    }

    [Theory]
    [InlineData("boat")]
    [InlineData("flamingo-float")]
    public void A_rider_sits_on_a_float_with_its_feet_in_the_water_and_is_still_aboard_after_a_return(string name)
    {
        var player = Player.Returning(SceneNameType.Floor5);
        var (seat, float_) = (player.Surface(name, "seat"), player.Thing(name));
        var damon = (Character)player.Bring(player.Thing("damon"), seat);
        Assert.Same(seat, damon.parentVessel);
        AssertSeatedAfloat(player, damon, float_);

        player.Revisit();
        Assert.Same(seat, damon.parentVessel);
        AssertSeatedAfloat(player, damon, float_);

        player.Bring(damon, player.OpenFloor);
        Assert.False(damon.IsLapFolded);
        player.CheckCounts();
    }

    /// <summary>Knees bent, feet below the float's water line, and keeping its place on the float as it bobs.</summary>
    private static void AssertSeatedAfloat(Player player, Character rider, Goods float_)
    {
        Assert.True(rider.IsLapFolded, $"{rider.Node.Name} stands on the {float_.Node.Name}");
        // Taken before AssertAfloat, which lets two seconds go by; the same gap afterwards means
        // that rider and float moved together.
        var aboard = float_.Node.Y - rider.Node.Y;
        AssertAfloat(player, float_);
        Assert.Equal(aboard, float_.Node.Y - rider.Node.Y, 0.01f);
        // The lowest drawn edge of both legs; renderers without a sprite are left out.
        var feet = ((Node[])[rider.LLeg_Tf, rider.RLeg_Tf]).SelectMany(leg => leg.GetAllBelow<SpriteRenderer>())
            .Where(piece => piece.Sprite is not null).Min(piece => piece.Bounds.Min.Y);
        Assert.True(feet < float_.mpb!.Height, $"{rider.Node.Name}'s feet are out of the water at {feet}");
    }

    private static void AssertAfloat(Player player, Goods toy)
    {
        List<float> heights = [];
        // Eight readings, a quarter of a second apart. The spread needs a lower limit to prove
        // movement and an upper one to keep it gentle: heights from 1.00 to 1.08 give 0.08 and
        // pass.
        for (; heights.Count < 8; player.Wait(0.25f)) heights.Add(toy.Node.Y);
        Assert.InRange(heights.Max() - heights.Min(), 0.03f, 0.2f);
        // Even at its highest the toy's foot stays under the water line, and the line never rises
        // above its top.
        Assert.InRange(toy.mpb!.Height, heights.Max(), toy.this_Coll2D.Bounds.Max.Y);
    }
}
