/*
 * Lists the recipes for rugs, seats, beds, tables, shelves, wardrobes and bins by item type. All
 * of them go through Pieces and end in the same Piece method, which puts the drawing under the
 * node as a child called "figure" and adds a Furniture behaviour to the node itself. The hovering
 * and working pieces then attach their extra behaviour to that figure, so that it can move while
 * the piece stays where it was put. A recipe must be run on a node before any of this happens.
 */
using static Marzipan.Content.Pieces;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Content;

/// <summary>The furniture page: rugs, seats, beds, tables, shelves, wardrobes and bins.</summary>
internal static class FurniturePage
{
    /// <summary>
    /// Rugs pass a null sound, which leaves out the tap area; SoundType.none, the default
    /// elsewhere, instead means that a sound is chosen from the name. Group order matters there:
    /// "bunny-armchair" squeaks, because the animal group precedes the one with armchair, while
    /// "teacup-chair" plays lianzi. A piece also gets no tap area when its drawing holds a Vessel
    /// and has no part that Tricks can move or switch. The type argument of Rug picks the
    /// behaviour, and furniture_001 alone uses Lead_Furniture. Working hands the finished figure to
    /// LivelyFurniture.Rocks.
    /// </summary>
    public static IEnumerable<(furnitureType Item, Action<Node> Recipe)> Items =>
    [
        (furniture_001, Rug<Lead_Furniture>("furniture/rug-royal-roses")),
        (furniture_002, Rug<Furniture_InGround>("furniture/rug-jigsaw")),
        (furniture_003, Rug<Furniture_InGround>("furniture/rug-leaf")),
        (furniture_004, Rug<Furniture_InGround>("furniture/rug-lily-pond")),
        (furniture_005, Rug<Furniture_InGround>("furniture/rug-magic-carpet")),
        (furniture_006, Rug<Furniture_InGround>("furniture/rug-ladybird")),
        (furniture_007, Rug<Furniture_InGround>("furniture/rug-orange-slice")),
        (furniture_008, Rug<Furniture_InGround>("furniture/rug-toy-road")),
        (furniture_009, Standing("furniture/toadstool-chair")),
        (furniture_010, Standing("furniture/bunny-armchair")),
        (furniture_011, Standing("furniture/teacup-chair")),
        (furniture_012, Standing("furniture/banana-split-sofa")),
        (furniture_013, Standing("furniture/strawberry-armchair")),
        (furniture_014, Standing("furniture/frog-chair", SoundType.qingwa)),
        (furniture_015, Standing("furniture/cupcake-pouffe")),
        (furniture_016, Standing("furniture/drum-stool")),
        (furniture_017, Standing("furniture/sausage-dog-bench")),
        (furniture_018, Standing("furniture/hanging-nest-chair")),
        (furniture_019, Hovering("furniture/cloud-seat")),
        (furniture_020, Working(Standing("furniture/watermelon-rocker"), LivelyFurniture.Rocks)),
        (furniture_021, Standing("furniture/sunflower-chair")),
        (furniture_022, Standing("furniture/castle-bed")),
        (furniture_023, Standing("furniture/lotus-bed")),
        (furniture_024, Standing("furniture/tent-bed")),
        (furniture_025, Standing("furniture/tiger-bed")),
        (furniture_026, Standing("furniture/race-car-bed")),
        (furniture_027, Standing("furniture/unicorn-bed")),
        (furniture_028, Standing("furniture/tortoise-table")),
        (furniture_046, Standing("furniture/daisy-table")),
        (furniture_047, Standing("furniture/cheese-table")),
        (furniture_048, Standing("furniture/flower-cart")),
        (furniture_049, Standing("furniture/paint-palette-table")),
        (furniture_050, Standing("furniture/duck-table")),
        (furniture_051, Standing("furniture/banquet-table")),
        (furniture_052, Standing("furniture/apple-tree-bookcase")),
        (furniture_053, Standing("furniture/giraffe-shelves")),
        (furniture_054, Standing("furniture/tractor-shelves")),
        (furniture_055, OnWall("furniture/umbrella-wall-shelf")),
        (furniture_056, OnWall("furniture/toy-block-wall-shelf")),
        (furniture_057, OnWall("furniture/crescent-moon-wall-shelf")),
        (furniture_058, Standing("furniture/dinosaur-wardrobe")),
        (furniture_059, Standing("furniture/owl-wardrobe")),
        (furniture_060, Standing("furniture/fox-cupboard")),
        (furniture_061, Standing("furniture/bus-drawers")),
        (furniture_062, Standing("furniture/layer-cake-drawers")),
        (furniture_063, OnWall("furniture/pear-wall-cupboard")),
        (furniture_064, OnWall("furniture/crocodile-hook-rail")),
        (furniture_065, HoveringBin("furniture/hungry-monster-bin")),
        (furniture_066, Standing("furniture/pineapple-bin")),
    ];
}
