/*
 * Plays the props of floors 3 and 4 the way a child would. Every test starts a floor of its own
 * with Visiting, finds a prop by node name or vessel type, and drags goods or characters onto it
 * and off again with Bring. Because props answer over time, a test lets time pass with Wait or
 * Step before it reads the clip, mask, parent or scale that should have changed. The steps within
 * a test build on one another, so their order matters.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The playroom's fireplace, gem stand, toy car and toy chest, and the dressing room's heads, shelf, jar and cloth.</summary>
public class KeepsakeJourneyTests
{
    [Fact]
    public void A_log_on_the_fire_flares_it_up_and_burns_away_home_while_the_fire_takes_no_character()
    {
        var player = Visiting(SceneNameType.Floor4);
        var hearth = player.Scene["fireplace"].GetBelow<FireplaceVessel>()!;
        var log = player.Scene.GetAllBelow<Goods>().First(goods => goods.Node.Name == "log");
        Assert.Equal("hd", hearth.fireUAC!.LastClipName);
        player.Bring(log, hearth);
        // The fire's clip and its particle rate are compared as one pair: the rate goes from 2 to
        // 8 while the log burns, and both are back at rest 1.5 seconds later.
        Assert.Equal(("dj", 8f), (hearth.fireUAC.LastClipName, hearth.firePart!.Rate));
        player.Wait(1.5f);
        // By now the log hangs from its first parent again. Its size is checked a second later, so
        // it may still be growing back here.
        Assert.Same(log.startParent, log.Node.Parent);
        Assert.Equal(("hd", 2f), (hearth.fireUAC.LastClipName, hearth.firePart.Rate));
        Assert.All(player.Scene.GetAllBelow<Figure>(), figure => Assert.False(hearth.CanInVessel(figure)));
        player.Wait(1);
        Assert.Equal(log.startScale, log.Node.LocalScale);
        player.CheckCounts();
    }

    [Fact]
    public void A_gem_floats_and_glows_on_its_stand_and_a_rider_drives_the_toy_car()
    {
        var player = Visiting(SceneNameType.Floor4);
        var stand = player.Scene["gem-stand"].GetBelow<GemVessel>()!;
        var gem = stand.Contents.Single();
        // The height is read before the pan, so the bobbing during the pan shows as a different
        // height.
        var bobbing = stand.Node.LocalY;
        player.PanTo(stand.Node.X);
        Assert.True(stand.gemEffect!.Active);
        Assert.NotEqual(bobbing, stand.Node.LocalY);
        player.Bring(gem, player.OpenFloor);
        Assert.False(stand.gemEffect.Active);
        // Without its gem the stand must rest, so two heights half a second apart have to be
        // exactly equal.
        var still = stand.Node.LocalY;
        player.Wait(0.5f);
        Assert.Equal(still, stand.Node.LocalY);

        var car = player.Scene["toy-car"].GetBelow<Floor_ToyCarVessel>()!;
        var driver = player.Scene.GetAllBelow<Character>().First();
        player.Bring(driver, car);
        Assert.Same(car, driver.parentVessel);
        Assert.Equal("run", car.UAC!.LastClipName);
        player.Bring(driver, player.OpenFloor);
        Assert.Equal("idle", car.UAC.LastClipName);
        player.CheckCounts();
    }

    [Fact]
    public void The_toy_chest_shows_its_toys_over_its_rim_and_a_toy_taken_out_shows_whole()
    {
        var player = Visiting(SceneNameType.Floor4);
        var chest = player.Scene["toy-chest"];
        var rim = chest["rim-mask"];
        // The list is a copy, so taking a toy out of the chest later does not change what is being
        // looked through.
        var toys = chest["inside"].Require<Vessel>().Contents.ToList();
        Assert.NotEmpty(toys);
        Assert.All(toys, toy => Assert.Same(rim, toy.Node.Get<Mask>()?.Space));
        var tallest = toys.MaxBy(toy => toy.this_Coll2D.Bounds.Max.Y)!;
        player.Bring(tallest, player.OpenFloor);
        // The toy is out of the chest already, but its mask may last until the next frame, hence
        // one step before looking.
        player.Step();
        Assert.Null(tallest.Node.Get<Mask>());
    }

    [Fact]
    public void Mannequin_heads_wear_only_head_wear_the_tiny_shelf_takes_rings_and_the_jar_shows_through_its_glass()
    {
        var player = Visiting(SceneNameType.Floor3);
        var heads = player.Scene.GetAllBelow<ModelHeadVessel>().ToList();
        Assert.Equal(3, heads.Count);
        // Zip stops at the shorter list, so the count of three above makes sure that no head and
        // no piece is left out.
        foreach (var (head, wear) in heads.Zip(["royal-crown", "heart-glasses", "butterfly-mask"]))
        {
            var piece = player.Thing(wear);
            player.Bring(piece, head.Middle + new Vector2(0, 0.2f));
            Assert.Same(head, piece.parentVessel);
        }
        var perfume = player.Thing("perfume");
        // Even with the hat shelf among its titles the perfume is refused, so that title alone
        // does not open a head to a thing.
        perfume.hitTitles.Add(_MyTitleEnum.hatShelf);
        Assert.False(heads[0].CanInVessel(perfume));

        var shelf = player.Scene["tiny-shelf"].GetBelow<LittleShelfVessel>()!;
        var ring = shelf.Contents.First();
        // The ring is taken out first, so the shelf is asked about a ring that it does not hold at
        // that moment.
        player.Bring(ring, player.OpenFloor);
        Assert.True(shelf.CanInVessel(ring));
        Assert.False(shelf.CanInVessel(player.Thing("dragon-hood")));
        player.Bring(ring, shelf);
        Assert.Same(shelf, ring.parentVessel);

        var jar = player.Scene["glass-jar"].GetBelow<MaskVessel>()!;
        var inJar = jar.Contents.Single();
        Assert.Same(player.Scene["glass-jar"]["glass"], inJar.Node.Get<Mask>()?.Space);
        player.Bring(inJar, player.OpenFloor);
        player.Step();
        Assert.Null(inJar.Node.Get<Mask>());
        player.CheckCounts();
    }

    [Fact]
    public void A_tap_on_the_birdcage_cloth_only_clicks()
    {
        var player = Visiting(SceneNameType.Floor3);
        var cloth = player.Visit("birdcage")["cloth"];
        var pose = (cloth.LocalPosition, cloth.LocalAngle, cloth.LocalScale, cloth.Active);
        // Sounds from the visit itself are cleared away, so what is heard below comes from the
        // tap.
        player.Sounds.Clear();
        player.Tap(cloth);
        player.Wait(0.5f);
        Assert.NotEmpty(player.Sounds);
        Assert.Equal(pose, (cloth.LocalPosition, cloth.LocalAngle, cloth.LocalScale, cloth.Active));
    }
}
