/*
 * Checks the limits of three container rules by calling them directly, on values or in a bare
 * World with no player or scene.
 */
namespace Marzipan.Game.Tests.Props;

/// <summary>The measures of the containers with a rule of their own, where no journey reaches their edges.</summary>
public class RuleContainerTests
{
    /// <summary>
    /// The result is the lower of from + 4 and 6: 1.5 gives 5.5, 2 just reaches 6, 3 is held at 6,
    /// and 7 comes down to it.
    /// </summary>
    [Theory]
    [InlineData(-4.4f, -0.4f)]
    [InlineData(1.5f, 5.5f)]
    [InlineData(2, 6)]
    [InlineData(3, 6)]
    [InlineData(7, 6)]
    public void A_broom_takes_off_four_units_up_but_never_above_six(float from, float to) =>
        Assert.Equal(to, Ho_FlyBroom.TakeOffHeight(from), 0.001f);

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.6f, 1.5f)]
    [InlineData(1.2f, 0)]
    public void The_pole_rides_its_first_climb_in_the_share_of_its_time_that_is_left(float fromY, float seconds)
    {
        // The share left is (maxY - fromY) / (maxY - minY): from 0.6 that is half of 1.2, so 1.5
        // of the 3 seconds.
        var pole = new World(new()).AddNode("pole").Add<Floor_PoleVessel>(ride => (ride.minY, ride.maxY, ride.duration) = (0, 1.2f, 3));
        Assert.Equal(seconds, pole.FirstLegSeconds(fromY), 0.001f);
    }

    [Theory]
    [InlineData(1.79f, 0.5f, true)]
    [InlineData(1.81f, 0.5f, false)]
    [InlineData(0.5f, 1.81f, false)]
    public void A_small_shelf_takes_a_thing_up_to_a_fifth_wider_than_itself_and_half_a_unit(float width, float height, bool fits)
    {
        // For a shelf of size 1 the limit is (1 + 0.5) * 1.2 = 1.8, for width and height alike.
        var world = new World(new());
        var shelf = world.AddNode("shelf");
        shelf.Add<BoxCollider>(box => box.Size = Vector2.One);
        var small = shelf.Add<LittleShelfVessel>();
        var thing = world.AddNode("thing");
        thing.Add<BoxCollider>(box => box.Size = new(width, height));
        var goods = thing.Add<Toys>();
        ((BoxCollider)goods.this_Coll2D).Size = new(width, height);
        Assert.Equal(fits, small.CanInVessel(goods));
    }
}
