/*
 * Drives the drink machines through a simulated player: a cup is fetched to a machine's vessel and
 * let go, and the pour is then read from the stream's vertical scale, the drink node that is
 * active under the cup, and the sounds recorded so far. The kitchen tests share the player field,
 * and xUnit builds the class anew for each test, so sound counts start afresh. The milk dispenser
 * is placed and used through a Decorator session of its own, because it and its cup come from the
 * catalogue rather than from the kitchen.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>The kitchen's juice and coffee machines, and the catalogue's milk dispenser, filling cups by pointer.</summary>
public class DrinkMachineJourneyTests
{
    /// <summary>
    /// Tolerance in seconds for the measured times: an expected 0.5 accepts roughly 0.45 to 0.55.
    /// </summary>
    private const float Within = 0.05f;

    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    private Vessel Machine(string name) => player.Node(name).Require<Vessel>();

    private Cup Cup(string name) => (Cup)player.Thing($"cup-{name}");

    /// <summary>Lets a cup go in a machine, and says when the cup was let go.</summary>
    private void StandIn(Cup cup, Vessel place)
    {
        player.Fetch(cup, place.Middle + new Vector2(0, 0.15f));
        player.Release();
        // The vessel must have taken the cup, or the timings that follow would measure a machine
        // that was never given one.
        Assert.Same(place, cup.parentVessel);
    }

    private static bool Shows(Cup cup, string drink) => cup.Node[Game.Cup.DrinkPrefix + drink].Active;

    [Fact]
    public void An_empty_cup_in_the_coffee_machine_is_full_in_0_9_s_and_the_stream_stops_0_2_s_later_and_it_can_be_drunk()
    {
        var place = Machine("coffee-machine");
        var machine = place.Node.Require<CoffeeMechine>();
        var (cup, lever) = (Cup("star"), place.Node.Parent!["bar"]);
        StandIn(cup, place);
        // Each SecondsUntil starts where the last one ended, so the times add up: 0.5 s until the
        // stream shows, 0.4 s more until the drink does (0.9 s in all), then 0.2 s until the
        // stream is gone.
        Assert.Equal(0.5f, player.SecondsUntil(() => machine.Stream.LocalScale.Y > 0), Within);
        Assert.Single(player.Sounds, SoundType.addCoffee);
        Assert.Equal(0.4f, player.SecondsUntil(() => Shows(cup, "coffee")), Within);
        Assert.False(cup.isEmpty);
        Assert.Equal(30, lever.LocalAngle, 0.5f);
        Assert.Equal(0.2f, player.SecondsUntil(() => machine.Stream.LocalScale.Y == 0), Within);
        player.Wait(0.35f);
        Assert.Equal(0, lever.LocalAngle, 0.5f);

        // Full, it causes nothing when it is stood in again.
        player.Bring(cup, place);
        Assert.True(machine.Stream.LocalScale.Y == 0 && player.Sounds.Count(sound => sound == SoundType.addCoffee) == 1);

        var nico = player.Child("nico");
        player.Bring(cup, nico.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);
        Assert.True(cup.isEmpty && !Shows(cup, "coffee"));
        player.Check();
    }

    [Fact]
    public void A_cup_taken_out_before_it_is_filled_stays_empty_and_the_stream_stops_at_once()
    {
        var place = Machine("coffee-machine");
        var machine = place.Node.Require<CoffeeMechine>();
        var cup = Cup("kitten");
        StandIn(cup, place);
        // 0.6 s falls between the stream's start at 0.5 s and the filling at 0.9 s, so the cup is
        // lifted out in mid-pour.
        player.Wait(0.6f);
        Assert.True(machine.Stream.LocalScale.Y > 0);
        player.Hold(cup.Node, new Vector2(player.World.MainCamera!.Node.X, 1), byMiddle: true);
        Assert.Equal(0, machine.Stream.LocalScale.Y);
        // One more second passes the 0.9 s mark, so a filling that was still pending would show by
        // now.
        player.Wait(1);
        Assert.True(cup.isEmpty && !Shows(cup, "coffee"));
        player.Release();
        player.Check();
    }

    [Fact]
    public void A_machine_takes_one_cup_and_ignores_a_plate_and_the_juice_machine_pours_orange()
    {
        var place = Machine("juice-machine");
        var (first, second) = (Cup("leaf"), Cup("star"));
        StandIn(first, place);
        player.Bring(second, place);
        Assert.NotSame(place, second.parentVessel);
        Assert.True(Shows(first, "orange") && second.isEmpty);
        Assert.Single(player.Sounds, SoundType.addCoffee);

        // The first cup leaves before the plate comes, so the refusal is owed to the plate itself
        // and not to an occupied machine.
        player.Bring(first, player.OpenFloor);
        var plate = player.Bring(player.Thing("plate"), place);
        Assert.NotSame(place, plate.parentVessel);
        Assert.Single(player.Sounds, SoundType.addCoffee);
        player.Check();
    }

    [Fact]
    public void The_milk_dispenser_from_the_catalogue_fills_a_catalogue_cup_and_ignores_a_kitchen_cup()
    {
        var decorator = Decorator.Begin(SceneNameType.Floor1);
        decorator.PanTo(0);
        var dispenser = decorator.Place(furnitureType.electrical_070, new(-1, -3));
        var ours = (Cup)decorator.Place(furnitureType.decorate_046, new(2, -4));
        decorator.TapFurnitureButton();
        var place = dispenser.Node.GetBelow<WaterMechine>()!.Place;
        var stream = place.Node.Require<WaterMechine>().Stream;

        decorator.Bring(ours, place);
        Assert.True(Shows(ours, "milk") && !ours.isEmpty);
        // The place is emptied first, so that the kitchen cup is turned away for its kind and not
        // for want of room.
        decorator.Bring(ours, decorator.OpenFloor);

        var kitchen = (Cup)decorator.Thing("cup-glass");
        decorator.Bring(kitchen, place);
        Assert.True(kitchen.isEmpty && stream.LocalScale.Y == 0);
        decorator.Check();
    }
}
