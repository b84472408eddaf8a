using static Marzipan.Game.Tests.Objects.Errands;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Objects;

/// <summary>The doll's house.</summary>
public class DollsHouseJourneyTests
{
    private readonly Player player = Visiting(SceneNameType.Floor2);

    public DollsHouseJourneyTests() => player.PanTo(House.X);

    private Node House => player.Scene["doll-house"];

    [Fact]
    public void No_doll_or_tiny_food_can_be_dragged_out()
    {
        var things = House.GetAllBelow<Goods>();
        Assert.NotEmpty(things);
        foreach (var thing in things)
            foreach (var away in (Vector2[])[new(500, 200), new(1200, 1060)])
            {
                player.Drag(player.Aim(thing.Node), away);
                player.Wait(1);
                Assert.True(thing.parentVessel is MiniPlayVessel, $"{thing.Node.Name} is in {thing.Node.Parent!.Path}");
            }
        player.CheckCounts();
    }

    [Fact]
    public void A_doll_sits_on_every_chair_and_eats_a_cake_that_grows_again()
    {
        var (doll, cake) = (player.Thing("doll-princess"), player.Thing("tiny-cake"));
        var table = cake.parentVessel;
        var chairs = House.GetAllBelow<Chair_mini>();
        Assert.NotEmpty(chairs);
        foreach (var chair in chairs)
        {
            player.Carry(doll.Node, chair.Middle);
            Assert.Same(chair, doll.parentVessel);
        }

        player.Carry(cake.Node, doll.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        Assert.Contains(player.Sounds, sound => sound is SoundType.eatFood1 or SoundType.eatFood2);
        player.Wait(3);
        Assert.Same(table, cake.parentVessel);
        Assert.NotNull(player.TryAim(cake.Node));
        player.CheckCounts();
    }

    [Fact]
    public void A_doll_put_on_the_slide_arrives_downstairs()
    {
        var (doll, top) = (player.Thing("doll-fairy"), player.Scene.GetBelow<EndToTargetMiniPlayVessel>()!);
        player.Carry(doll.Node, top.Middle);
        Assert.Same(top.targetVessel, doll.parentVessel);
        player.CheckCounts();
    }

    [Theory]
    [InlineData("aaron")]
    [InlineData("kitten")]
    public void A_figure_shrinks_in_the_house_and_grows_when_it_is_taken_out(string name)
    {
        var figure = player.Figure(name) is { IsInTray: false } present ? present : player.TakeOut(name);
        foreach (var room in House.Numbered("floor"))
        {
            player.Bring(figure, room.Require<Vessel>());
            Assert.IsAssignableFrom<MiniPlayVessel>(figure.parentVessel);
            Assert.Equal(0.5f, figure.Node.LocalScale.X, 0.01f);
        }
        player.Bring(figure, player.OpenFloor);
        Assert.Equal(1, figure.Node.LocalScale.X, 0.01f);
        Assert.All(figure.charaVessels, point => Assert.True(point.canHitVessel));
    }

    [Fact]
    public void A_doll_drinks_from_a_full_cup_that_passes_its_mouth()
    {
        var cup = player.World.Instantiate(Drinks.Cups("kitten").First(), new(17, -4, -4), player.Scene).Require<Cup>();
        player.Step(2);
        cup.ChangeCupState("tea");
        player.Bring(cup, player.Thing("doll-granny").Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        Assert.True(cup.isEmpty);
    }
}
