namespace Marzipan.Tools;

// The monkey looking for what it has not played with yet, as a child who has tapped the lamps a dozen times goes looking
// for the pony: with something unplayed in view it plays with it as that kind is played with; with it out of view it
// swipes the room towards it; with nothing left here it leaves, and on the map it picks a floor it has not seen or one
// where something is still waiting.
internal sealed partial class Monkey
{
    /// <summary>How far a cart or another slider is pushed, in screen widths at most.</summary>
    private const float LongestPush = 0.35f;

    /// <summary>How much a floor not seen yet draws the monkey, as against one thing waiting on a floor it has seen.</summary>
    private const int UnseenFloorWeight = 5;

    /// <summary>How often a child carrying a thing to a container looks again and puts the aim right.</summary>
    private const int MostLooks = 5;

    /// <summary>How near, in screen pixels, a thing must come to where it is let go for the aim to be right.</summary>
    private const float CloseEnough = 6;

    /// <summary>How far from the middle of the screen a held thing is taken, in screen widths, for the room to scroll.</summary>
    private const float ScrollingShare = 0.47f;

    /// <summary>How long, in frames, a thing is held at a side of the screen before the child looks whether the container is in view.</summary>
    private const int ScrollGlance = 10;

    /// <summary>How many such glances a carry across the room takes at most: a long floor is several screens wide.</summary>
    private const int MostScrollGlances = 40;

    private void SeekSomethingUnplayed()
    {
        var unplayed = eyes.Unplayed();
        // What is shut away or folded up shows only once something is pressed: a cupboard's door, a sketchbook.
        if ((unplayed.Count == 0 || OneIn(Coverage.HidesWanted ? 2 : 4)) && eyes.UntriedButton() is { } untried)
        {
            Tap(untried);
            Coverage.Did("tried a button never pressed before");
            return;
        }
        // A kind that a catalogue piece holds, met less often than anything waiting here, is fetched from the catalogue:
        // a milk dispenser or a kennel is found nowhere else.
        if (player.Room.IsFloor && !InASalonGame && LeastWantedInCatalogue < LeastTouchesOf(unplayed) && OneIn(2))
        {
            Coverage.Did("went to the catalogue for a kind met least");
            FetchThePieceMetLeast();
            return;
        }
        if (unplayed.Count == 0)
        {
            // What this floor showed once, behind a button already pressed, a sketchbook's pad, shows again at a press.
            if (player.Room.IsFloor && HasHiddenHere && OneIn(2) && eyes.PressedRoomButton() is { } again) Tap(again);
            // What no room has shown waits in the catalogue, as a child who has seen its pages knows.
            else if (player.Room.IsFloor && !InASalonGame && HasUnseenKinds && OneIn(2)) PullAPieceNotMet();
            else if (player.Room.IsFloor && WantedFloors().Any(floor => floor != player.Room) && OneIn(2)) Tap(eyes.WayOut());
            else if (player.Room.IsFloor) Swipe();
            else Tap(eyes.Button());
            return;
        }
        var inReach = unplayed.Take(Eyes.Glances)
            .Select(target => (target.Part, target.Touch, Point: eyes.Reach(target.Touch)))
            .FirstOrDefault(target => target.Point is not null);
        if (inReach.Point is { } point) PlayWith(inReach.Part, inReach.Touch, point);
        // A panel over the room that holds nothing wanted any more is shut, as a child done with the pad closes it.
        else if (eyes.PanelDoneWith() is { } shut) Tap(shut);
        else PanTowards(unplayed[random.Next(unplayed.Count(target => Coverage.TouchesOf(target.Part.GetType().Name)
            == LeastTouchesOf(unplayed)))].Touch);
    }

    /// <summary>Plays with a thing as its kind is played with: carried, pushed, tapped, filled or drawn on.</summary>
    private void PlayWith(GameComponent part, Node touch, Vector2 point)
    {
        hands.LiftAll();
        if (touch.Get<Goods>() is { } goods)
        {
            if (goods is Toys_F && OneIn(2)) Tap(point);
            else Carry(point);
        }
        else if (touch.Get<TouchItem>() is not null) Push(point);
        else if (touch.Get<MyCollButton>() is not null || touch.Get<Button>() is not null) Tap(point);
        else if (touch.Get<Vessel>() is { } vessel) Fill(vessel);
        else Draw(touch, point);
        Coverage.Did($"looked for {part.GetType().Name}");
    }

    /// <summary>Presses a thing that slides rather than lifts, and pushes it a good way to one side.</summary>
    private void Push(Vector2 point)
    {
        var finger = hands.Press(point);
        var by = (OneIn(2) ? -1 : 1) * player.World.ScreenSize.X * Between(0.1f, LongestPush);
        hands.Move(finger, point + new Vector2(by, Between(-40, 40)), Between(0.3f, 0.8f));
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
    }

    /// <summary>
    /// Takes something in view that the container would take, or else anything, and lets it go over it; or, with nothing
    /// in view that it would take, now and then brings it such a thing from the catalogue.
    /// </summary>
    private void Fill(Vessel vessel)
    {
        if (eyes.TrayFor(vessel) is { } tray)
        {
            Tap(tray);
            Coverage.Did("opened the tray for a seat");
            return;
        }
        if (eyes.FittingThingFor(vessel) is null && eyes.FittingThingAfar(vessel) is { } far && OneIn(2))
        {
            FetchFromAfar(far, vessel);
            return;
        }
        if (eyes.FittingThingFor(vessel) is null && player.Room.IsFloor && !InASalonGame && OneIn(2))
        {
            BringFromTheCatalogue(vessel);
            return;
        }
        if (eyes.ThingFor(vessel) is not { } from)
        {
            Swipe();
            return;
        }
        var finger = hands.Press(from);
        hands.Move(finger, from + Pull, 0.1f);
        if (hands.Holding(finger) is not { } thing)
        {
            if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
            return;
        }
        LetGoOver(vessel, finger, thing);
    }

    /// <summary>
    /// Fetches a thing that the container would take from elsewhere in the room, as a child who wants to hang up the broom
    /// goes for it: swipes to it, picks it up, and carries it over, holding it at a side of the screen while the room
    /// scrolls under it.
    /// </summary>
    private void FetchFromAfar(Goods thing, Vessel vessel)
    {
        Coverage.Did("fetched a thing from afar for a container");
        for (var swipes = 0; swipes < 3 && !thing.IsDestroyed && player.TryAim(thing.Node) is null; swipes++) PanTowards(thing.Node);
        if (thing.IsDestroyed || player.TryAim(thing.Node) is not { } from) return;
        var finger = hands.Press(from);
        hands.Move(finger, from + Pull, 0.1f);
        if (hands.Holding(finger) != thing)
        {
            if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
            return;
        }
        var screen = player.World.ScreenSize;
        for (var glance = 0; glance < MostScrollGlances && hands.Down.ContainsKey(finger) && !vessel.IsDestroyed; glance++)
        {
            var offBy = player.Locate(vessel.Node).X - screen.X / 2;
            if (MathF.Abs(offBy) < screen.X * 0.3f) break;
            var side = new Vector2(screen.X / 2 + MathF.Sign(offBy) * screen.X * ScrollingShare, screen.Y * 0.4f);
            if (Vector2.Distance(hands.Down[finger], side) > 1) hands.Move(finger, side, 0.15f);
            else hands.Pause(ScrollGlance);
        }
        // Back from the side, or the room scrolls on past the container.
        if (hands.Down.ContainsKey(finger)) hands.Move(finger, screen / 2, 0.1f);
        if (!vessel.IsDestroyed && !thing.IsDestroyed) LetGoOver(vessel, finger, thing);
        else if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
    }

    /// <summary>Brings a held thing over a container and lets it go there.</summary>
    private void LetGoOver(Vessel vessel, int finger, Goods thing)
    {
        // As a child watches the thing rather than the finger, the aim is put right once the thing is near, and again
        // while the room scrolls on under a thing held near a side of the screen.
        var spot = eyes.SpotFor(vessel);
        for (var look = 0; look < MostLooks && hands.Down.ContainsKey(finger) && !thing.IsDestroyed; look++)
        {
            var off = player.ToScreen(spot) - eyes.GripFor(thing, vessel);
            if (look > 0 && off.Length() < CloseEnough) break;
            hands.Move(finger, hands.Down[finger] + off, look == 0 ? Between(0.2f, 0.6f) : 0.1f);
        }
        if (OneIn(2)) hands.Pause(random.Next(1, 50));
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
    }

    /// <summary>
    /// Opens the catalogue, finds on its pages a thing that the container would take, and pulls it out straight over the
    /// container: a catalogue cup to the milk dispenser, a hat to a mannequin's head.
    /// </summary>
    private void BringFromTheCatalogue(Vessel vessel)
    {
        if (!IsCatalogueOpen)
        {
            Tap(eyes.PanelButton());
            if (!IsCatalogueOpen) return;
            hands.Pause(40);
        }
        // Page after page, as a child looks for the cups.
        var pages = eyes.CataloguePage.Count;
        for (var turn = 0; turn < pages && eyes.EntryFor(vessel) is null && eyes.TowardsEntryFor(vessel) is null; turn++)
            Tap(eyes.CatalogueTab((eyes.CataloguePage.Page + 1) % pages));
        if (eyes.EntryFor(vessel) is null) ScrollTheCatalogue(() => eyes.TowardsEntryFor(vessel));
        if (eyes.EntryFor(vessel) is not { } entry || vessel.IsDestroyed) return;
        var finger = hands.Press(entry);
        hands.Move(finger, entry + OutOfThePanel, 0.15f);
        // What is pulled out of the panel hangs at the finger.
        for (var look = 0; look < 2 && hands.Down.ContainsKey(finger); look++)
            hands.Move(finger, player.ToScreen(eyes.SpotFor(vessel)), look == 0 ? Between(0.2f, 0.5f) : 0.1f);
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
        Coverage.Did("brought a container something from the catalogue");
    }

    /// <summary>How often the run has met the kind met least among those waiting: the first, as they come least first.</summary>
    private int LeastTouchesOf(List<(GameComponent Part, Node Touch)> unplayed) =>
        unplayed.Count == 0 ? int.MaxValue : Coverage.TouchesOf(unplayed[0].Part.GetType().Name);

    /// <summary>How often the run has met the least met of the kinds it still looks for that a catalogue piece holds.</summary>
    private int LeastWantedInCatalogue => Sought.Kinds.Where(kind => Coverage.Wants(kind) && eyes.CatalogueHolds(kind))
        .Select(Coverage.TouchesOf).DefaultIfEmpty(int.MaxValue).Min();

    /// <summary>
    /// Opens the catalogue, turns to the page with the piece that holds the kind met least, scrolls to it and pulls it out,
    /// as a child who wants the kennel again goes straight to it.
    /// </summary>
    private void FetchThePieceMetLeast()
    {
        if (!IsCatalogueOpen)
        {
            Tap(eyes.PanelButton());
            if (!IsCatalogueOpen) return;
            hands.Pause(40);
        }
        if (eyes.PageOfLeastMet() is { } page && page != eyes.CataloguePage.Page && eyes.CatalogueTab(page) is { } tab) Tap(tab);
        if (eyes.UnmetPiece() is null) ScrollTheCatalogue(eyes.TowardsUnmetPiece);
        PullAPieceNotMet();
    }

    /// <summary>Whether a sought kind seen on this floor, and not touched enough yet, is out of sight now.</summary>
    private bool HasHiddenHere => Coverage.SoughtOn.GetValueOrDefault(player.Room)?.Any(Coverage.Wants) == true;

    /// <summary>Whether a sought kind not touched enough, seen on no floor, is held by a piece of the catalogue.</summary>
    private bool HasUnseenKinds => Sought.Kinds.Any(kind => Coverage.Wants(kind)
        && !Coverage.SoughtOn.Values.Any(seen => seen.Contains(kind)) && eyes.CatalogueHolds(kind));

    /// <summary>Strokes about inside a surface that follows the finger: a board, a picture, a balance's beam.</summary>
    private void Draw(Node touch, Vector2 point)
    {
        var finger = hands.Press(point);
        for (var strokes = random.Next(2, 7); strokes > 0 && hands.Down.ContainsKey(finger); strokes--)
            hands.Move(finger, player.TryAim(touch) is { } within
                ? within + new Vector2(Between(-120, 120), Between(-120, 120)) : point, Between(0.1f, 0.4f));
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
    }

    /// <summary>Swipes the room, a stroke or a few, towards a thing out of view.</summary>
    private void PanTowards(Node thing)
    {
        var width = player.World.ScreenSize.X;
        for (var strokes = random.Next(1, MostSeekingStrokes + 1); strokes > 0; strokes--)
        {
            var offBy = player.Locate(thing).X - width / 2;
            if (MathF.Abs(offBy) < width * 0.3f) break;
            var direction = MathF.Sign(offBy);
            var from = new Vector2(width * (0.5f + direction * 0.3f), eyes.Anywhere().Y * 0.3f);
            Stroke(from, from - new Vector2(direction * width * Between(0.4f, 0.6f), 0));
        }
    }

    /// <summary>
    /// A floor to make for, drawn with a floor not yet seen weighing as much as so many things waiting, and each other
    /// floor by how many more touches the kinds waiting on it want; none when nothing waits anywhere.
    /// </summary>
    private SceneNameType? WantedFloor()
    {
        var weights = WantedFloors().Select(floor => (Floor: floor, Weight: Coverage.Floors.Contains(floor)
            ? Coverage.SoughtOn.GetValueOrDefault(floor)?.Where(Coverage.Wants)
                .Sum(kind => Coverage.EnoughTouches - Coverage.TouchesOf(kind)) ?? 0
            : UnseenFloorWeight * Coverage.EnoughTouches)).ToList();
        var draw = random.Next(weights.Sum(floor => floor.Weight) + 1);
        foreach (var (floor, weight) in weights)
            if ((draw -= weight) < 0) return floor;
        return weights.Count > 0 ? weights[^1].Floor : null;
    }

    /// <summary>
    /// The floors not yet seen, and those where a sought kind was seen that has not been touched enough; but not, on the
    /// map, a floor that the purse cannot buy, which only shows that the coins are too few.
    /// </summary>
    private IEnumerable<SceneNameType> WantedFloors() => SceneNameType.Floors.Where(floor => (!Coverage.Floors.Contains(floor)
        || Coverage.SoughtOn.GetValueOrDefault(floor)?.Any(Coverage.Wants) == true) && !IsBeyondThePurse(floor));

    private bool IsBeyondThePurse(SceneNameType floor) => player.World.Live<SR_FloorItem>().FirstOrDefault(window =>
        window.sceneType == floor) is { lockType: FloorLockType.lockByCoin } locked && player.Record.coin < locked.price;
}
