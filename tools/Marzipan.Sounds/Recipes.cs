/*
 * Maps each sound to a delayed maker, in three tables that differ in how the result is finished.
 * SoundBuilder.Clips turns the rows into clips, and a maker runs only when its clip is encoded.
 * SoundKind.Of looks up the same tables to choose the folder and loudness, so the table a row
 * stands in matters as much as its recipe. The three tables share one map in the written sound
 * table, where a sound may appear once: the same key in two of them makes TableOf throw.
 */
using Marzipan.Game;
using static Marzipan.Game.SoundType;

namespace Marzipan.Sounds;

/// <summary>Which tune or recipe makes each sound. The voices are in <see cref="Cast"/>.</summary>
public static class Recipes
{
    /// <summary>
    /// The values are methods, not tunes, so no strain is parsed until the clip is made. Perform
    /// then gives a left and a right channel, with small shifts of time and force drawn from dice
    /// seeded by the sound's enum number; a changed number therefore changes the file. Music is
    /// levelled by its mean loudness without the rests, to -27, while the other kinds go by their
    /// loudest moment.
    /// </summary>
    internal static Dictionary<SoundType, Func<Tune>> Music { get; } = new()
    {
        [BgNormal] = Scores.CastleWaltz,
        [bgm1] = Scores.SugarplumStroll,
        [bgm2] = Scores.ThimbleLullaby,
        [bgm3] = Scores.LookingGlassGavotte,
        [bgm4] = Scores.FrostJewels,
        [bgm5] = Scores.LagoonCalypso,
        [bgm6] = Scores.StarGardenNocturne,
        [liushengji] = Scores.GramophoneRag,
        [radio] = Scores.RadioHop,
    };

    /// <summary>
    /// These waves skip the softening that effects get: after the recipe there is only a gain and a
    /// limiter. Whatever makes the end of a loop meet its beginning must therefore be done in the
    /// recipe itself. They are levelled to -22, five decibels under an effect. Writing a key twice
    /// in one table raises no error, since the later row simply replaces the earlier.
    /// </summary>
    internal static Dictionary<SoundType, Func<Foley, Wave>> Loops { get; } = new()
    {
        [waterPool] = foley => foley.RunningTap(),
        [pentou] = foley => foley.Shower(),
        [yugang] = foley => foley.Aquarium(),
        [wash] = foley => foley.WashingMachine(),
        [kongtiao] = foley => foley.AirConditioner(),
        [wind] = foley => foley.Breeze(),
        [chuifengji] = foley => foley.HairDryer(),
        [fengrenji] = foley => foley.SewingMachine(),
        [sleep1] = foley => foley.WhistlingSnore(),
        [sleep2] = foley => foley.PuffingSnore(),
    };

    /// <summary>
    /// Each result is filtered to between 60 and 7000 hertz and trimmed before it is levelled to
    /// -17. Every row gets a new Foley with its own dice, so rows can be reordered without changing
    /// a sound, though all of them share one Orchestra. SoundKind.Of falls back to Effect for a
    /// sound that is in no other table, so openDoor gets the path "Sounds/Effects/openDoor". Moving
    /// a row to Loops would change its folder, its loudness and its finish together.
    /// </summary>
    internal static Dictionary<SoundType, Func<Foley, Wave>> Effects { get; } = new()
    {
        [click1] = foley => foley.MarimbaTap(),
        [click2] = foley => foley.BubbleTap(),
        [click3] = foley => foley.KalimbaTap(),
        [click4] = foley => foley.PluckedTap(),
        [furnitureclassclick] = foley => foley.TabFlick(),
        [BackBtn] = foley => foley.StepBack(),
        [openBanshi] = foley => foley.TrayRises(),
        [closeBanshi] = foley => foley.TraySinks(),
        [asdad] = foley => foley.Boing(),
        [changeWeather] = foley => foley.SkyTurns(),
        [unlockFurniture] = foley => foley.Fanfare(),
        [compoundFood] = foley => foley.DishAppears(),
        [ChangeClothes] = foley => foley.ClothesSwirl(),
        [toushi] = foley => foley.HatPopsOn(),
        [huaZhuang] = foley => foley.PowderBrush(),
        [xiangshui] = foley => foley.PerfumePuff(),
        [putFurniture] = foley => foley.FurnitureLands(),
        [putRoller] = foley => foley.PaintRoller(),
        [PutInTrash] = foley => foley.IntoTheBin(),
        [paizhao] = foley => foley.Shutter(),
        [niudanticket] = foley => foley.TicketFeeds(),
        [StartNiudan] = foley => foley.CapsulesTumble(),
        [niudanGet] = foley => foley.CapsuleDrops(),

        [knockWood] = foley => foley.WoodKnocks(),
        [chimeGlass] = foley => foley.GlassChimes(),
        [rustleLeaves] = foley => foley.LeavesRustle(),
        [twinkle] = foley => foley.Twinkles(),
        [squeak] = foley => foley.Squeaks(),

        [openDoor] = foley => foley.DoorCreaks(),
        [clickLight] = foley => foley.LightSwitch(),
        [openChouTi] = foley => foley.DrawerOpens(),
        [closeChouTi] = foley => foley.DrawerShuts(),
        [openShelf] = foley => foley.CupboardOpens(),
        [closeShelf] = foley => foley.CupboardShuts(),
        [openice] = foley => foley.FridgeOpens(),
        [closeice] = foley => foley.FridgeShuts(),
        [lianzi] = foley => foley.CurtainSlides(),
        [paper] = foley => foley.PaperRustles(),
        [lingdang] = foley => foley.HandBell(),
        [zhong] = foley => foley.CuckooClock(),
        [fireopen] = foley => foley.FireCatches(),
        [fireclose] = foley => foley.FireGoesOut(),
        [eatFood1] = foley => foley.CrunchyBites(),
        [eatFood2] = foley => foley.SoftMunching(),
        [CEEat] = foley => foley.BiteAndYum(),
        [drink] = foley => foley.Gulps(),
        [takecup] = foley => foley.CupClinks(),
        [addCoffee] = foley => foley.CupFills(),
        [tusi] = foley => foley.ToastPopsUp(),
        [tiaoliao] = foley => foley.SpiceShaker(),
        [jingyou] = foley => foley.OilDrips(),
        [paopao] = foley => foley.SoapBubbles(),
        [toiletop] = foley => foley.LidLifts(),
        [toiletcl] = foley => foley.LidDrops(),
        [toilet] = foley => foley.Flush(),

        [catblack] = foley => foley.LongMeow(),
        [catgary] = foley => foley.KittenMews(),
        [zongsedog] = foley => foley.Woofs(),
        [gezi] = foley => foley.PigeonCoos(),
        [bird] = foley => foley.Tweets(),
        [yingwuhuang] = foley => foley.ParrotSquawks(),
        [qingwa] = foley => foley.FrogCroaks(),
        [houzi] = foley => foley.MonkeyChatters(),
        [ma] = foley => foley.Whinny(),
        [tuzi] = foley => foley.RabbitHops(),
        [reddragon] = foley => foley.DragonRoars(),
        [guaiwu] = foley => foley.MonsterBurbles(),
        [xiaoairen] = foley => foley.DwarfChuckles(),
        [xueren] = foley => foley.SnowmanShivers(),
        [beike] = foley => foley.ShellOpens(),
        [haigui] = foley => foley.TurtlePaddles(),
        [hetun] = foley => foley.PufferInflates(),
        [xia] = foley => foley.ShrimpSnaps(),
        [zhangyu] = foley => foley.OctopusWiggles(),
    };
}
