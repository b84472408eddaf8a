/*
 * Holds the built café floor against what its guests, seats, plates and rewards rely on, and
 * yields one sentence for each broken rule. Problems finds the Floor1 root among the survey's
 * built templates and hands its lists to the helpers, which build guests, plates and rewards in
 * the café's own world and inspect the result. The rewards are also compared with the hall's,
 * found on Floor2. The methods are iterators, so the checks run only as the caller enumerates
 * them, and a missing café ends them at once.
 */
using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Tools;

/// <summary>
/// The café's furnishing and cast against the rules that use them: guests that are only tapped and can always speak,
/// seats whose paths go through the door and take nothing that is let go, plates for every food with their three bites,
/// a picture for every variant, and a rabbit with every clip its rules play.
/// </summary>
internal static class CafeChecks
{
    private const int Variants = 6, Bites = 3;

    public static IEnumerable<string> Problems(Survey survey)
    {
        // With no template built for this path, FirstOrDefault gives a default whose Root is null,
        // and the pattern below reports that in the same way as a floor without its Floor1.
        var room = survey.Built.FirstOrDefault(built => built.Template.Path == DontDestory.TemplatePath(SceneNameType.Floor1)).Root;
        if (room?.GetBelow<Floor1>(includeInactive: true) is not { } cafe)
        {
            yield return "Floor1 has no café";
            yield break;
        }
        var world = room.World;
        foreach (var problem in cafe.guestObjs.SelectMany(template => OfGuest(template, template.Build(world)))) yield return problem;
        foreach (var problem in cafe.chairs.SelectMany(chair => OfSeat(chair, cafe.door))) yield return problem;
        foreach (var problem in OfPlates(cafe, world)) yield return problem;
        // The picture lists have no entry for the enum's first value, which OfPlates skips too, so
        // index 0 belongs to the food numbered 1.
        foreach (var (index, food) in cafe.foodSprs.Index())
            if (food.foodSprs.Count != Variants)
                yield return $"{(makeFood.FoodEnum)(index + 1)}: {food.foodSprs.Count} pictures for {Variants} variants";
        // A waiter without a Puppet gives an empty set, so each clip is reported missing instead
        // of the check breaking off.
        var clips = cafe.waiter.Node.GetBelow<Puppet>(includeInactive: true)?.Clips.Select(clip => clip.Name).ToHashSet() ?? [];
        foreach (var clip in Enum.GetNames<Waiter_Tuzi.AnimEnum>().Where(clip => !clips.Contains(clip)))
            yield return $"{cafe.waiter.Node.Path}: has no clip \"{clip}\"";
        foreach (var problem in OfSpecialGuests(cafe, world)) yield return problem;
        var hall = survey.Built.FirstOrDefault(built => built.Template.Path == DontDestory.TemplatePath(SceneNameType.Floor2)).Root;
        foreach (var problem in OfRewards(cafe, hall?.GetBelow<CreateRewardObjs>(includeInactive: true), world)) yield return problem;
    }

    /// <summary>Positions from the first special one on are special guests, none of whom waits for an ad.</summary>
    private static IEnumerable<string> OfSpecialGuests(Floor1 cafe, World world)
    {
        if (cafe.guestObjs.Count <= Floor1.FirstSpecialGuest) yield return "the café has no special guests";
        foreach (var (index, template) in cafe.guestObjs.Index())
        {
            var vip = template.Build(world).Get<Guest_VIP>();
            // Both sides of the comparison are yes or no: an ordinary guest at or past
            // FirstSpecialGuest gives true against false, a special one before it false against
            // true, and either is reported.
            if ((index >= Floor1.FirstSpecialGuest) != vip is not null)
                yield return $"{template}: guests from position {Floor1.FirstSpecialGuest} on, and only they, are special";
            if (vip is { needWatchAds: true }) yield return $"{template}: would wait for an ad that is never shown";
        }
        if (cafe.enterEffect?.Build(world).Get<EnterEffect>() is null) yield return "the café's enterEffect is no entrance effect";
        if (cafe.hint_Ads is null) yield return "the café has no hint_Ads";
    }

    /// <summary>
    /// A reward's number is a picture in the café and a plaything in the hall: both lists are as long, in one order, and
    /// hold the first two rewards ever; each plaything can be binned for good.
    /// </summary>
    private static IEnumerable<string> OfRewards(Floor1 cafe, CreateRewardObjs? hall, World world)
    {
        // Rewards are counted from 0, so a list must have 13 entries for number 12 to exist.
        const int Least = 13;
        if (hall is null)
        {
            yield return "Floor2 has no place for the special guests' rewards";
            yield break;
        }
        if (cafe.vipRewardSprs.Count < Least) yield return $"the café has {cafe.vipRewardSprs.Count} rewards; the first two ever are 5 and 12";
        if (cafe.vipRewardSprs.Count != hall.rewardObjs.Count)
            yield return $"{cafe.vipRewardSprs.Count} reward pictures in the café, {hall.rewardObjs.Count} rewards in the hall";
        // Zip stops at the end of the shorter list, so lists of unequal length, reported above,
        // are still compared as far as both go.
        foreach (var (index, (picture, template)) in cafe.vipRewardSprs.Zip(hall.rewardObjs).Index())
        {
            var root = template.Build(world);
            // The slash makes the whole last part of the path count: a picture "cup", its
            // HeldSuffix removed, matches "toys/cup" but not "toys/teacup".
            if (!template.Path.EndsWith("/" + picture.Name.Replace(Floor1_RewardVIPPanrl.HeldSuffix, ""), StringComparison.Ordinal))
                yield return $"reward {index}: the café shows {picture.Name}, the hall has {template.Path}";
            if (root.Get<RewardItem>() is null) yield return $"{template}: has no RewardItem";
            // The pattern fails on null too, so a reward without Goods is reported by the same
            // sentence.
            if (root.Get<Goods>() is not { canInTrash: true, canRebuild: false })
                yield return $"{template}: a reward is binned for good, so canInTrash must be on and canRebuild off";
        }
    }

    private static IEnumerable<string> OfGuest(Template template, Node root)
    {
        if (root.Get<Guest>() is not { } guest)
        {
            yield return $"{template}: is no guest";
            yield break;
        }
        if (guest.canTouch) yield return $"{template}: a guest is tapped, never carried, so canTouch must be off";
        if (root.Search("hintBubblePoint") is null) yield return $"{template}: has no \"hintBubblePoint\" for its bubble";
        foreach (var (name, voices) in new[] { ("orderSounds", guest.orderSounds), ("hiSounds", guest.hiSounds) })
            if (voices.Count == 0 || voices.Contains(SoundType.none)) yield return $"{template}: {name} needs real voices";
        var clips = root.GetBelow<Puppet>(includeInactive: true)?.Clips.Select(clip => clip.Name).ToHashSet() ?? [];
        // The enum's lowest value is left out: no clip is asked for it.
        foreach (var clip in Enum.GetNames<Guest.AnimEnum>().Skip(1).Where(clip => !clips.Contains(clip)))
            yield return $"{template}: has no clip \"{clip}\"";
    }

    private static IEnumerable<string> OfSeat(Floor1_GuestChair chair, Floor1_Door door)
    {
        var path = chair.conveyorVessel;
        var points = path.Node.Children.Take(path.pointCount).Select(point => point.XY).ToList();
        var box = door.Node.Require<Collider>();
        // The door's box is taken through its node's matrix to be comparable with the path's
        // points. Each leg is then tried at 21 evenly spaced places, both ends included: a leg
        // from x 0 to x 10 is tried every 0.5.
        var doorway = box.LocalBounds.Transformed(box.Node.Matrix);
        // A guest on its way out opens the door where it passes through it.
        var throughDoor = points.Zip(points.Skip(1)).Any(leg =>
            Enumerable.Range(0, 21).Any(step => doorway.Contains(Vector2.Lerp(leg.First, leg.Second, step / 20f))));
        if (points.Count < 2 || !throughDoor) yield return $"{path.Node.Path}: the way to the seat must pass through the door";
        if (Goods.Furnishings.Contains(path.Mytitle) || path.Mytitle == _MyTitleEnum.trash)
            yield return $"{path.Node.Path}: a toy let go on a seat's path would walk to the seat and keep it taken";
        if (chair.foodPos.Children.Count > 0) yield return $"{chair.foodPos.Path}: its first child is taken for the eaten plate";
    }

    private static IEnumerable<string> OfPlates(Floor1 cafe, World world)
    {
        foreach (var food in Enum.GetValues<makeFood.FoodEnum>().Skip(1))
        {
            var name = food.ToString();
            var plates = cafe.panList.Where(plate => plate.Name.Contains(name, StringComparison.Ordinal)).ToList();
            if (plates.Count == 0)
            {
                yield return $"{name}: has no plate";
                continue;
            }
            // A plate is found by a food's name inside its own, so a food's name within another's
            // would make one plate serve both: with foods "egg" and "eggroll", a plate
            // "eggrollPan" is found for "egg" as well, and is reported if it is the first one
            // found.
            var others = Enum.GetNames<makeFood.FoodEnum>().Skip(1).Where(other => other != name
                && plates[0].Name.Contains(other, StringComparison.Ordinal));
            foreach (var other in others) yield return $"{plates[0]}: its name holds {other} too";
            var plate = plates[0].Build(world);
            var bites = plate.Children.Where(child => child.Name.Contains("whiteCycle") && child.Get<Mask>() is not null);
            if (plate.Find("point") is null || bites.Count() != Bites || bites.Any(bite => bite.Active))
                yield return $"{plates[0]}: needs a direct \"point\" and {Bites} hidden \"whiteCycle\" masks";
        }
    }
}
