/*
 * Makes the templates for cups, pouring pots and the juicer. The pots and the juicer's own jug
 * come from Pourer, which sets the drink's name and the colour of its drops. The juicer joins a
 * stand for the jug to a mouth for fruit, and turns each row of Juices into the pictures and
 * colour for one kind of juice.
 */
using static Marzipan.Game.JuiceMachine;

namespace Marzipan.Content;

/// <summary>Cups, the things that pour into them, and the juicer.</summary>
public static class Drinks
{
    private const string JugArt = "food/juice-jug";

    /// <summary>
    /// Picture names a part of the juicer's drawing. Kind also picks a layer of the jug's drawing
    /// by its enum name, such as "juice_mango_green", so renaming a member means renaming that
    /// layer.
    /// </summary>
    private static readonly IReadOnlyList<(JuiceFruitType Kind, string Picture, Color Colour)> Juices =
    [
        (JuiceFruitType.orange, "juice-orange", Palette.Orange.Fill),
        (JuiceFruitType.mango_green, "juice-green", Palette.Leaf.Fill),
        (JuiceFruitType.grape_Purple, "juice-purple", Palette.Plum.Fill),
    ];

    public static Template Teapot => Pourer("food/teapot", "tea", Palette.Orange.Shade);
    public static Template MilkJug => Pourer("food/milk-jug", "milk", Color.White);
    public static Template CocoaPot => Pourer("food/cocoa-pot", "cocoa", Color.Parse("#8A5638"));

    public static Template Juicer => Template.FromArt("Kitchen/juicer", "rooms/floor1/juicer", node =>
    {
        var stand = node["kettle-place"].Holds<Vessel>(place => (place.Mytitle, place.maxCount) = (_MyTitleEnum.CoffeeKettle, 1));
        var jug = stand.Node.Keep(Pourer(JugArt, "orange", Palette.Orange.Fill));
        // The same title as the stand's, added to those the jug already has.
        jug.Require<Toys>().hitTitles.Add(_MyTitleEnum.CoffeeKettle);
        // An index of -1 picks none of the slot's pictures; the machine is given a renderer of its
        // own on this node.
        node["juice"].Require<Slot>().DisplayIndex = -1;
        // MakeSurface comes first, since Reaching measures from the surface's points and needs its
        // box.
        node["mouth"].MakeSurface(0, Vector2.Zero).Reaching(1.4f, 1, 0.8f).Holds<JuiceMachine>(machine =>
        {
            (machine.Mytitle, machine.onlyInclude, machine.juiceKettleVessel) = (_MyTitleEnum.juiceFruit, true, stand);
            machine.juiceSR = node["juice"].Add<SpriteRenderer>();
            machine.juiceInfos = [.. Juices.Select(juice =>
                new JuiceInfo(juice.Kind, Picture(node[juice.Picture]), FullJug(jug["Kettle"], juice.Kind), juice.Colour))];
        });
    });

    /// <summary>
    /// Names are parted by single spaces: "a b" gives food/cup-a and food/cup-b, and a doubled
    /// space would ask for a cup without a name.
    /// </summary>
    public static Template[] Cups(string names) =>
        [.. names.Split(' ').Select(name => Things.Loose<Cup>($"food/cup-{name}", cup => cup.isEmpty = true))];

    private static Sprite Picture(Node part) => part.Require<SpriteRenderer>().Sprite!;

    /// <summary>
    /// Flattens the empty jug and one juice layer into a single sprite. Neither is shifted, so the
    /// layers have to line up as drawn.
    /// </summary>
    private static Sprite FullJug(Node jug, JuiceFruitType juice) =>
        Sprite.Flatten($"{juice}", [(Picture(jug), Matrix3x2.Identity), (Picture(jug[$"juice_{juice}"]), Matrix3x2.Identity)]);

    private static Template Pourer(string art, string drink, Color colour) => Things.Loose<Toys>(art, pot =>
    {
        pot.Node["Waterdrops"].Hidden().Particles("drop", drops =>
            (drops.Rate, drops.Direction, drops.Speed, drops.Gravity, drops.Lifetime, drops.Size, drops.StartColor) =
                (28, (215, 235), 0.7f, 9, 0.45f, (0.25f, 0.4f), colour));
        pot.Node.Add<Kettle>(kettle => (kettle.waterName, kettle.dragSoundType) = (drink, SoundType.waterPool));
    });
}
