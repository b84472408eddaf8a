/*
 * Maps the appliance, lamp and gadget item types to the recipes that build them. Most are a single
 * call into Pieces, where the method chosen decides the mount (floor, ceiling or wall) and the
 * optional sound decides what a tap plays. Others wrap or extend such a recipe, or come whole from
 * AnsweringToys and Cookery. Nothing is built while the list is read: Pieces' recipes do their
 * work when they are run with a node, and Tricks then works out the tap's movement from the part
 * names in the drawing.
 */
using static Marzipan.Content.CatalogueGoods;
using static Marzipan.Content.Pieces;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Content;

/// <summary>The page of appliances, lamps and gadgets.</summary>
internal static class ElectricalPage
{
    /// <summary>
    /// A sound given here beats the one Tricks would take from the name: "crystal-chandelier" would
    /// play chimeGlass for its crystal, but clickLight is passed. Without one,
    /// "koala-washing-machine" squeaks for its koala and "bread-oven", which matches no group,
    /// knocks like wood. The clickLight argument sets only the sound; what switches on and off is
    /// decided by drawing parts whose names begin with words such as glow or on. The + in
    /// electrical_006 joins two actions that run in order on the same node, so the standing piece
    /// exists before AnsweringToys.Washer runs. DrinkMachine passes "milk" as its nozzle's food
    /// name.
    /// </summary>
    public static IEnumerable<(furnitureType Item, Action<Node> Recipe)> Items =>
    [
        (electrical_001, Standing("electrical/lighthouse-floor-lamp", SoundType.clickLight)),
        (electrical_002, Standing("electrical/gift-box-television", SoundType.radio)),
        (electrical_003, Cookery.Humming(Standing("electrical/cow-fridge"))),
        (electrical_004, Standing("electrical/pinwheel-fan", SoundType.wind)),
        (electrical_005, Standing("electrical/candy-jukebox", SoundType.radio)),
        (electrical_006, Standing("electrical/koala-washing-machine") + AnsweringToys.Washer),
        (electrical_007, Standing("electrical/popcorn-cart", SoundType.tusi)),
        (electrical_008, Standing("electrical/bread-oven")),
        (electrical_009, Standing("electrical/robot-butler")),
        (electrical_010, Standing("electrical/mouse-vacuum-cleaner", SoundType.wind)),
        (electrical_011, Standing("electrical/cake-mixer", SoundType.chuifengji)),
        (electrical_012, Standing("electrical/butterfly-keyboard", SoundType.liushengji)),
        (electrical_013, Standing("electrical/volcano-heater", SoundType.fireopen)),
        (electrical_014, DrinkMachine("electrical/ice-cream-machine", "milk")),
        (electrical_015, Hanging("electrical/crystal-chandelier", SoundType.clickLight)),
        (electrical_016, Hanging("electrical/kite-lamp", SoundType.clickLight)),
        (electrical_017, Hanging("electrical/flying-saucer-lamp", SoundType.clickLight)),
        (electrical_018, Hanging("electrical/dragonfly-ceiling-fan", SoundType.wind)),
        (electrical_019, Hanging("electrical/hot-air-balloon-lamp", SoundType.clickLight)),
        (electrical_020, Hanging("electrical/jellyfish-lamp", SoundType.clickLight)),
        (electrical_021, Hanging("electrical/mirror-ball", SoundType.radio)),
        (electrical_022, Hanging("electrical/cherry-lamp", SoundType.clickLight)),
        (electrical_023, Hanging("electrical/aeroplane-lamp", SoundType.clickLight)),
        (electrical_024, Hanging("electrical/acorn-lamp", SoundType.clickLight)),
        (electrical_025, OnWall("electrical/sunshine-clock", SoundType.zhong)),
        (electrical_026, OnWall("electrical/snowman-air-conditioner", SoundType.kongtiao)),
        (electrical_027, OnWall("electrical/peacock-wall-lamp", SoundType.clickLight)),
        (electrical_028, OnWall("electrical/hen-telephone", SoundType.lingdang)),
        (electrical_029, OnWall("electrical/candle-sconce", SoundType.clickLight)),
        (electrical_030, OnWall("electrical/panda-night-light", SoundType.clickLight)),
        (electrical_031, OnWall("electrical/lion-television", SoundType.radio)),
        (electrical_032, OnWall("electrical/daffodil-loudspeaker", SoundType.radio)),
        (electrical_033, HangingToy("electrical/frying-pan")),
        (electrical_034, AnsweringToys.Toaster),
        (electrical_035, Gadget("electrical/camera", SoundType.paizhao)),
        (electrical_036, Gadget("electrical/bee-radio", SoundType.radio)),
        (electrical_037, Gadget("electrical/hair-dryer", SoundType.chuifengji)),
        (electrical_038, Gadget("electrical/alarm-clock", SoundType.zhong)),
        (electrical_039, Gadget("electrical/star-microphone", SoundType.radio)),
        (electrical_040, Gadget("electrical/monkey-laptop", SoundType.houzi)),
        (electrical_060, AnsweringToys.Printer),
        (electrical_061, AnsweringToys.CardReader),
        (electrical_062, AnsweringToys.Diffuser),
        (electrical_063, AnsweringToys.Tablet),
        (electrical_064, AnsweringToys.Gramophone),
        (electrical_066, AnsweringToys.NightLight),
        (electrical_067, AnsweringToys.WindUpRobot),
        (electrical_068, AnsweringToys.BicycleBell),
        (electrical_069, Cookery.PepperMill),
        (electrical_070, Cookery.MilkDispenser),
        (electrical_076, AnsweringToys.WalkieTalkie),
    ];
}
