/*
 * Pairs each item type on this page with a recipe, an action that builds the piece on whatever
 * node it is later given. Wall, standing and hanging pieces come from Pieces, whose shared Piece
 * method adds the drawing, a hit box, the behaviour for that kind of mount and, when Tricks
 * returns an action, a tap area. Gadgets, toys, cups and things to wear come from CatalogueGoods,
 * while AnsweringToys and LivelyFurniture supply recipes ready made. The item type is the key, not
 * the position: the numbers go from 048 to 050.
 */
using static Marzipan.Content.CatalogueGoods;
using static Marzipan.Content.Pieces;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Content;

/// <summary>The page of pictures, plants, ornaments, toys and things to wear.</summary>
internal static class DecoratePage
{
    /// <summary>
    /// OnWall, Standing and Hanging without a sound pass SoundType.none, and Tricks.SoundOf then
    /// chooses one from the art path, split at slashes and hyphens. The first matching group wins:
    /// "decorate/blossom-lantern" contains blossom and lantern, the leaf group is listed earlier,
    /// and so it plays rustleLeaves, not lianzi. Renaming a drawing can therefore change its sound.
    /// Outfits.All[3] picks by position, so reordering that list changes what decorate_045 gives.
    /// The body runs again on each read and builds a new sequence.
    /// </summary>
    public static IEnumerable<(furnitureType Item, Action<Node> Recipe)> Items =>
    [
        (decorate_001, OnWall("decorate/windmill-painting")),
        (decorate_002, OnWall("decorate/royal-puppy-portrait", SoundType.zongsedog)),
        (decorate_003, OnWall("decorate/heart-mirror")),
        (decorate_004, OnWall("decorate/seashell-mirror")),
        (decorate_005, OnWall("decorate/zebra-picture")),
        (decorate_006, OnWall("decorate/crayon-drawing", SoundType.paper)),
        (decorate_007, OnWall("decorate/rose-wreath")),
        (decorate_008, OnWall("decorate/royal-banner", SoundType.paper)),
        (decorate_009, OnWall("decorate/wall-butterflies")),
        (decorate_010, OnWall("decorate/bunting", SoundType.paper)),
        (decorate_011, Standing("decorate/lemon-tree")),
        (decorate_012, Standing("decorate/fir-tree-in-a-boot")),
        (decorate_013, Standing("decorate/coconut-palm")),
        (decorate_014, Standing("decorate/heart-rose-tree")),
        (decorate_015, Standing("decorate/smiling-cactus")),
        (decorate_016, Gadget("decorate/tulip-bucket")),
        (decorate_017, Gadget("decorate/carrot-patch")),
        (decorate_018, Gadget("decorate/hedgehog-planter")),
        (decorate_019, Gadget("decorate/blueberry-plant")),
        (decorate_020, Hanging("decorate/planet-mobile")),
        (decorate_021, Hanging("decorate/jingle-bells", SoundType.lingdang)),
        (decorate_022, Hanging("decorate/hanging-flower-basket")),
        (decorate_023, Hanging("decorate/note-wind-chime", SoundType.lingdang)),
        (decorate_024, Hanging("decorate/blossom-lantern")),
        (decorate_025, Hanging("decorate/dream-catcher")),
        (decorate_026, Hanging("decorate/flying-fairy")),
        (decorate_027, Gadget("decorate/vase-of-roses")),
        (decorate_028, Gadget("decorate/fish-vase")),
        (decorate_029, Gadget("decorate/jewellery-box")),
        (decorate_030, Gadget("decorate/ballerina-figurine", SoundType.liushengji)),
        (decorate_031, Gadget("decorate/piggy-bank", SoundType.lingdang)),
        (decorate_032, Toy("toys/teddy")),
        (decorate_033, AnsweringToys.Dragon),
        (decorate_034, Toy("toys/rocket")),
        (decorate_035, Toy("toys/train")),
        (decorate_036, AnsweringToys.MusicBox),
        (decorate_037, Toy("toys/rocking-unicorn")),
        (decorate_038, HeadWear("royal-crown")),
        (decorate_039, HeadWear("pirate-hat")),
        (decorate_040, HeadWear("bunny-ears")),
        (decorate_041, HeadWear("heart-glasses")),
        (decorate_042, Wings("butterfly-wings")),
        (decorate_043, Wings("dragon-wings")),
        (decorate_044, MakeUp("lipstick")),
        (decorate_045, Outfit(Outfits.All[3].Name)),
        (decorate_046, Cup<Cup_F>("star")),
        (decorate_047, Cup<Cup_PickWater_F>("leaf")),
        (decorate_048, AnsweringToys.TissueBox),
        (decorate_050, LivelyFurniture.TouchMeNot),
        (decorate_051, LivelyFurniture.LivingPicture),
        (decorate_052, LivelyFurniture.PottedSunflower),
        (decorate_053, LivelyFurniture.FlyingCarpet),
        (decorate_054, AnsweringToys.BubbleWand),
        (decorate_055, AnsweringToys.MagicHat),
        (decorate_056, AnsweringToys.Chameleon),
        (decorate_057, AnsweringToys.BagOfBlocks),
    ];
}
