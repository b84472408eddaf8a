/*
 * Cooks and decorates by pointer to check what food does to the soup pot and the grill, what a
 * held shaker does, and how looping sounds are shared. The tests bring a thing to its place, let a
 * set time pass and then read colours, scales, contents and the player's list of loops. Several
 * sources of one sound must give a single loop that lasts until the last source is gone.
 */
using Marzipan.Game.Tests.Objects;

namespace Marzipan.Game.Tests.Props;

/// <summary>The soup pot, the grill, the shakers and the humming fridge, played by pointer.</summary>
public class CookeryJourneyTests
{
    /// <summary>
    /// xUnit builds the class anew for each test, so the tests do not share this player or the
    /// state of its floor.
    /// </summary>
    private readonly Player player = Player.Returning(SceneNameType.Floor1);

    [Fact]
    public void A_tomato_in_the_soup_pot_shrinks_and_goes_home_and_turns_the_soup_red_and_a_colourless_food_changes_nothing()
    {
        var pot = player.Node("soup-pot")["mouth"].Require<ColorSoupVessel>();
        var tomato = player.Thing("tomato");
        var home = tomato.Node.Parent;
        player.Fetch(tomato, pot.Middle + new Vector2(0, 0.3f));
        player.Release();
        Assert.Same(pot, tomato.parentVessel);
        // From the moment it is dropped in, the tomato can't be grabbed; it becomes touchable
        // again only once it is back home.
        Assert.False(tomato.touchOn || tomato.canTouch);
        player.Wait(0.8f);
        Assert.InRange(tomato.Node.LocalScale.X, 0.1f, 0.9f);
        player.Wait(1.5f);
        Assert.Equal(Color.Parse("#F4607A"), pot.soup_SR.Color);
        Assert.Equal(pot.soupColor, pot.hotSmokePart!.StartColor);
        Assert.Equal(0, pot.itemCount);
        player.Wait(1.2f);
        Assert.True(tomato.Node.IsShown && tomato.Node.Parent == home && tomato.canTouch);

        var doughnut = player.Thing("doughnut");
        // Black stands for a food without colour, so the soup must keep the tomato's red.
        Assert.Equal(Color.Black, doughnut.Node.Require<FoodTitle>().FoodColor);
        player.Bring(doughnut, pot);
        player.Wait(2);
        Assert.Equal(Color.Parse("#F4607A"), pot.soup_SR.Color);
        player.Check();
    }

    [Fact]
    public void Two_foods_on_the_grill_steam_and_sizzle_once_until_both_are_off_and_it_sizzles_again_after_a_visit_elsewhere()
    {
        var grill = player.Node("grill")["top"].Require<BarbecueVessel>();
        var (sausage, ham) = (player.Thing("sausage"), player.Thing("ham"));
        player.Bring(sausage, grill);
        player.Bring(ham, grill.Middle + new Vector2(0.5f, 0.15f));
        // Sorting puts false before true, so the sausage comes first whatever order the grill
        // keeps its contents in.
        Assert.Equal([sausage, ham], grill.Contents.OrderBy(food => food.Node.Name == "ham"));
        Assert.All([sausage, ham], food => Assert.Contains(food.Node.Children, child => child.Name == "HotSmoke"));
        Assert.True(grill.IsSizzling);
        // Passes only if the sizzle is in the list exactly once, though two foods are on the
        // grill.
        Assert.Single(player.Loops, nameof(SoundType.sizzle));
        // Laid on again while it still steams, a food gets no second steam.
        player.Bring(sausage, grill);
        Assert.Single(sausage.Node.Children, child => child.Name == "HotSmoke");
        Assert.Single(player.Loops, nameof(SoundType.sizzle));

        player.GoBack();
        Assert.Empty(player.Loops);
        player.Enter(SceneNameType.Floor1);
        Assert.True(grill.IsSizzling);
        Assert.Single(player.Loops, nameof(SoundType.sizzle));

        player.Bring(sausage, player.OpenFloor);
        // One food is still on the grill, so the sizzle may not stop before the ham is off as
        // well.
        Assert.True(grill.IsSizzling);
        player.Bring(ham, player.OpenFloor + new Vector2(1.5f, 0));
        Assert.False(grill.IsSizzling);
        Assert.Empty(player.Loops);
        player.Check();
    }

    [Fact]
    public void A_held_shaker_tips_and_sprinkles_with_its_sound_and_rights_itself_when_let_go()
    {
        var shaker = player.Scene.GetAllBelow<TiaoLiao>().First();
        player.PanTo(shaker.Node.X);
        player.Hold(shaker.Node, shaker.Node.XY + new Vector2(0, 1.5f));
        player.Wait(0.6f);
        Assert.Equal(TiaoLiao.TipAngle, shaker.pingzi.LocalAngle, 0.5f);
        Assert.True(shaker.particle.IsEmitting && shaker.IsSounding);
        player.Release();
        player.Wait(0.6f);
        Assert.Equal(0, shaker.pingzi.LocalAngle, 0.5f);
        Assert.False(shaker.particle.IsEmitting || shaker.IsSounding);
        player.Check();
    }

    [Fact]
    public void Two_humming_fridges_hum_once_and_the_hum_stops_only_with_the_second()
    {
        var decorator = Decorator.Begin();
        var first = decorator.Place(furnitureType.electrical_003, new(-4, -3));
        var second = decorator.Place(furnitureType.electrical_003, new(3, -3));
        Assert.Single(decorator.Loops, nameof(SoundType.kongtiao));
        decorator.Delete(first.Node);
        decorator.Wait(0.5f);
        Assert.Single(decorator.Loops, nameof(SoundType.kongtiao));
        decorator.Delete(second.Node);
        decorator.Wait(0.5f);
        // Looks for this one sound and not for an empty list, so other loops on the floor would
        // not matter.
        Assert.DoesNotContain(nameof(SoundType.kongtiao), decorator.Loops);
        decorator.Check();
    }
}
