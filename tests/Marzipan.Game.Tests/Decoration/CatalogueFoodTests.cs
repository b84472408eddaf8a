/*
 * Plays the catalogue's drinks and sweets through a whole serving. Serve places the item while the
 * panel is open, closes the panel and brings a character out; each theory then carries the item to
 * that character's mouth and checks what is left of it. No state is shared between cases, since
 * each begins its own player through Decorator.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.Errands;

namespace Marzipan.Game.Tests;

/// <summary>The catalogue's drinks and magic sweets, given to a character as the kitchen's are.</summary>
public class CatalogueFoodTests
{
    [Theory]
    [InlineData(furnitureType.food_021)]
    [InlineData(furnitureType.food_022)]
    [InlineData(furnitureType.food_023)]
    [InlineData(furnitureType.food_024)]
    [InlineData(furnitureType.food_025)]
    [InlineData(furnitureType.food_026)]
    [InlineData(furnitureType.food_027)]
    public void A_catalogue_drink_is_drunk_in_passing_and_the_cup_is_left(furnitureType drink)
    {
        var (player, child) = Serve(drink, out var thing);
        var cup = Assert.IsAssignableFrom<Cup>(thing);
        Assert.False(cup.isEmpty);
        player.Bring(cup, child.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);

        Assert.True(cup.isEmpty && cup.canTouch && cup.Node.IsShown);
        // The drink's parts may stay as children of the cup, but none may be active: a cup marked
        // empty that still showed its drink fails here.
        Assert.DoesNotContain(cup.Node.Children, part => part.Active && part.Name.StartsWith(Cup.DrinkPrefix));
        Assert.Equal(Vector2.One, cup.Node.LocalScale);
        Assert.Single(player.Sounds, SoundType.drink);
    }

    [Theory]
    [InlineData(furnitureType.food_013, "head-rabbit-ears")]
    [InlineData(furnitureType.food_014, "head-rainbow")]
    [InlineData(furnitureType.food_015, "head-stars")]
    public void A_catalogue_sweet_puts_the_kitchen_s_picture_on_the_eater_s_head(furnitureType sweet, string picture)
    {
        var (player, child) = Serve(sweet, out var thing);
        player.Bring(thing, child.Node.GetBelow<Mouth>()!.HitPointTf.XY, byMiddle: true);

        Assert.Equal(CharacterFace.chi, child.GetNowFace());
        Assert.Equal(picture, child.Node.GetBelow<Effect>()?.Node.Name);
        Assert.False(thing.Node.IsShown);
        // The picture has to be there right after eating and gone once seven more seconds have
        // been played.
        player.Wait(7);
        Assert.Null(child.Node.GetBelow<Effect>());
    }

    /// <summary>Pulls a thing out of the catalogue, closes it, and stands a character on the floor beside it.</summary>
    private static (Player, Character) Serve(furnitureType item, out Goods thing)
    {
        var player = Decorator.Begin();
        thing = (Goods)player.Place(item, new(2, -4.4f));
        // Closing the panel ends decorating before the character comes out, four units left of the
        // item.
        player.TapFurnitureButton();
        var child = (Character)player.Bring(player.Thing("leah"), new Vector2(-2, -4.4f));
        return (player, child);
    }
}
