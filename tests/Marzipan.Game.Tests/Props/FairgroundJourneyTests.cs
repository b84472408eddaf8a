/*
 * Watches two fairground props through a simulated player, each test starting its own run on the
 * floor it needs. The wheel is checked by comparing its angle before and after timed waits, with
 * Turned making the differences safe across the 360 degree seam. The well is checked by comparing
 * sounds and coins with what was recorded just before the tap.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>The café's food wheel and the roof garden's wishing well.</summary>
public class FairgroundJourneyTests
{
    [Fact]
    public void The_food_wheel_turns_once_in_twelve_seconds_with_its_cabins_upright_and_rests_while_its_floor_is_hidden()
    {
        var player = Player.Returning(SceneNameType.Floor1);
        var wheel = player.Scene["food-wheel"]["wheel"];
        var turning = wheel.Require<Spa_FoodWheel>();
        player.PanTo(wheel.X);
        player.Wait(1);
        var from = wheel.LocalAngle;
        player.Wait(3);
        // Twelve seconds a turn is 30 degrees a second, so 3 s give 90. Turned adds 359.5 before
        // the remainder and 0.5 after it, so a difference of 0 or 360 reads as 360 and one of 90
        // stays 90.
        Assert.Equal(90, Turned(from, wheel.LocalAngle), 1);
        player.Wait(9);
        Assert.Equal(360, Turned(from, wheel.LocalAngle), 1);
        // Folds the angle about 180 so that both sides of upright come out near 0: an angle of 0
        // reads as 360 and gives 0, 359 gives -1, and 90 gives -90 and fails.
        foreach (var cabin in turning.wheels) Assert.Equal(0, MathF.Abs(Turned(0, cabin.Angle) - 180) - 180, 1);
        // The lower a cabin, the later it is drawn.
        var byHeight = turning.wheels.OrderByDescending(cabin => cabin.Y).ToList();
        Assert.Equal(byHeight, turning.wheels.OrderBy(cabin => turning.wheelItemDic[cabin].sortingGroup.Order).ToList());

        player.GoBack();
        Assert.Equal(0, wheel.LocalAngle, 1);
        player.Wait(2);
        Assert.Equal(0, wheel.LocalAngle, 1);
        player.Enter(SceneNameType.Floor1);
        player.Wait(1);
        // One second is worth about 30 degrees; the wide range leaves room for the time that
        // entering takes.
        Assert.InRange(wheel.LocalAngle, 10, 60);
        player.Check();
    }

    [Fact]
    public void A_tap_on_the_wishing_well_splashes_coins_with_its_bell_and_pays_nothing()
    {
        var player = Player.Returning(SceneNameType.Floor6);
        var well = player.Scene["wishing-well"];
        player.PanTo(well.X);
        var (coins, heard) = (player.Record.coin, player.Sounds.Count);

        player.Tap(well);
        player.Wait(0.3f);
        var splash = player.Scene.GetAllBelow<Effect>().Single(effect => effect.Node.Name.Contains("WishCoins"));
        Assert.True(splash.Node.GetBelow<ParticleEmitter>()!.Particles.Length > 0, "No coins leapt out.");
        Assert.InRange(splash.Node.Y, well.Y, well.Y + 3);
        // Skipping the sounds heard before the tap leaves what the tap caused, which must be the
        // bell alone.
        Assert.Equal([SoundType.lingdang], player.Sounds.Skip(heard));
        Assert.Equal(coins, player.Record.coin);
        player.Wait(2);
        Assert.False(splash.Node.Active, "The coins stayed.");
        player.Check();
    }

    /// <summary>The turn from one angle to another, counter-clockwise, over 0 to 360 (a whole turn reads as 360).</summary>
    private static float Turned(float from, float to) => (to - from + 359.5f) % 360 + 0.5f;
}
