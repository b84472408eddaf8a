/*
 * Keeps the list of excused component classes in step with what a Survey met. Problems gathers the
 * concrete component classes from the assemblies of Goods and CastleContent, leaves out those that
 * the survey accounts for, and compares the rest with Excused in both directions. A class that
 * nothing places needs an entry with its reason, and an entry has to go once its class is placed,
 * so the list changes together with the templates.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Tools;

/// <summary>Finds the game's component classes that no child will ever meet.</summary>
internal static class UnplacedClasses
{
    private const string Spare = "a building block that no room needs yet";
    private const string SalonGame = "the root of a salon game, which comes with that game's template";

    /// <summary>The classes that a survey does not meet, each with the reason.</summary>
    private static readonly IReadOnlyList<(Type Class, string Reason)> Excused =
    [
        (typeof(MyGroundLine), "made when something first falls past every container"),
        (typeof(FurnitureHitSth), "made when a piece is first dragged"),
        (typeof(Game.Room), "made when two pieces first overlap"),
        (typeof(Lead_BanshiFurniture), "the guide adds it to the entry that it points at"),
        (typeof(MyVersionChecker), "the start-up asks the store nothing"),
        (typeof(MyVibration), "a desktop has no motor"),
        (typeof(AllNumbers), "made when a salon game is first decided"),
        (typeof(HairDBMask), "the hair game clips its previews with it"),
        (typeof(makeFood.ReadLockFood), "made when the kitchen's selection first asks which variants are locked"),
        (typeof(ClickPutChild), Spare),
        (typeof(CountDown), Spare),
        (typeof(FingerItem), Spare),
        (typeof(GunTong), Spare),
        (typeof(Move_Star), Spare),
        (typeof(MyUIBtn), Spare),
        (typeof(ParMove), Spare),
        (typeof(SetLanguage_DB), Spare),
        (typeof(MyAlert), "made when the first alert is shown"),
        (typeof(GetHighPraise), "the town map's rating sign calls its prompt; nothing needs one on a node"),
        (typeof(GetNewVersion), "the game never asks whether there is a newer version"),
        (typeof(HaoPingBtn), "a rating button for a room; no room has one"),
        (typeof(BigMap_Btn), "its click does nothing; the signpost beside the map's front door opens the town map"),
        (typeof(ScreenShot), "nothing takes a camera's picture this way"),
        (typeof(Game.QunoFWK.Utils.AlertCloseListener.MonoObject), "made when the utilities are first used"),
        (typeof(AdMobBannerAds), "nothing in the game shows a banner"),
        (typeof(GoogleMobileAdsScript), "nothing in the game calls the rewarded interstitials"),
        (typeof(AppDetailsCtrl), "made when an app button first looks up its link"),
        (typeof(LittleGame), "a board in it would be destroyed with the pooled moles that the pool still lists"),
        (typeof(StackFood_FoodItem), "the stack service answers false, so no stack is authored"),
        (typeof(StackFood_StackTarget), "the stack service answers false, so no stack is authored"),
    ];

    /// <summary>
    /// The result is a finished collection, not a deferred query, so it reflects survey.Placed as
    /// it stands at the call.
    /// </summary>
    public static IEnumerable<string> Problems(Survey survey)
    {
        var excused = Excused.Select(entry => entry.Class).ToList();
        // A class counts as met if a placed component is of that class or derives from it, so a
        // base class that appears only through a subclass needs no entry. Abstract classes and
        // open generic ones are passed over, since neither can be instantiated as it stands, and
        // IsSubclassOf leaves out Component itself.
        var unplaced = new[] { typeof(Goods), typeof(CastleContent) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, IsGenericType: false } && type.IsSubclassOf(typeof(Component)))
            .Where(type => !survey.Placed.Any(type.IsAssignableFrom))
            .ToList();
        // The two set differences catch opposite mistakes. If A and B are unplaced while B and C
        // are excused, A is reported as lacking a place or a reason, C as an entry to remove, and
        // B not at all. The reasons themselves are not part of the comparison; they are there for
        // the reader.
        return
        [
            .. unplaced.Except(excused)
                .Select(type => $"{type.Name}: nothing places it; place it, or say why not in {nameof(UnplacedClasses)}"),
            .. excused.Except(unplaced)
                .Select(type => $"{type.Name}: is placed now; take it off the list in {nameof(UnplacedClasses)}"),
        ];
    }
}
