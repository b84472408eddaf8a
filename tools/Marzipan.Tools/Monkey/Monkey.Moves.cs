namespace Marzipan.Tools;

// The things that the monkey does. A finger may be left down, so that the next move happens in the middle of this one.
internal sealed partial class Monkey
{
    /// <summary>Far enough up to pull a character out of the tray.</summary>
    private static readonly Vector2 Pull = new(0, -170);

    /// <summary>Far enough to the left to pull a piece out of the catalogue.</summary>
    private static readonly Vector2 OutOfThePanel = new(-350, 0);

    /// <summary>A long floor is several screens wide, and a child looking for something swipes more than once.</summary>
    private const int MostSeekingStrokes = 5;

    /// <summary>A catalogue page is up to eight screens long.</summary>
    private const int MostFlicks = 12;

    private (int Weight, Action Make)[] Moves => field ??=
    [
        (7, () => Carry(eyes.Reachable<Goods>())),
        (3, () => Carry(eyes.ForSomethingUntried())),
        (3, () => Carry(eyes.Reachable<Figure>())),
        (4, () => Carry(eyes.Reachable<TouchItem>(item => item is not Goods))),
        (2, PullAPieceNotMet),
        (6, () => Tap(eyes.Button())),
        (2, () => Tap(eyes.Reachable<TouchItem>())),
        (2, () => Tap(eyes.Anywhere())),
        (1, Drum),
        (1, PressDuringASwitch),
        (1, OpenThePanelWhileHolding),
        (1, Scribble),
        (3, Swipe),
        (2, SeekSomethingUntried),
        (8, SeekSomethingUnplayed),
        (4, Decorate),
        (3, GoOnWithAFinger),
        (1, () => hands.Pause(random.Next(1, 90))),
    ];

    private void MakeAMove()
    {
        var draw = random.Next(Moves.Sum(move => move.Weight));
        if (eyes.TownMapBack() is { } back && !OneIn(3)) Tap(back);
        else if (player.Room == SceneNameType.SelectRoom && OneIn(2)) Explore();
        // While a salon game runs over it the café is hidden, and nothing a child can reach leads into the kitchen.
        else if (player.Room == SceneNameType.Floor1 && !InASalonGame && OneIn(GuestCareIn) && CanSwitch) LookAfterTheGuests();
        else if (player.Room == SceneNameType.Floor1 && !InASalonGame && OneIn(KitchenVisitsIn) && CanSwitch) GoToTheKitchen();
        else if (player.Room == SceneNameType.MakeFood && !OneIn(CookingForAGuest ? StraysWhileServing : 3)) Cook();
        else if (InASalonGame && !OneIn(5)) PlayTheGame();
        else if (NearAGuest && OneIn(GuestVisitsIn)) VisitTheGuest();
        else if (OneIn(4) && HasUnplayedHere) SeekSomethingUnplayed();
        else if (MoleBoardInView is { } board && (board.isPlaying ? !OneIn(3) : OneIn(MoleGamesIn))) PlayMoles(board);
        else Moves.First(move => (draw -= move.Weight) < 0).Make();
        hands.Do($"check");
        NoteGuestsServed();
    }

    /// <summary>
    /// On the map: goes through a window, preferring a floor that it has not seen or where something waits that it has not
    /// played with, and scrolls the castle towards such a window when none is in view.
    /// </summary>
    private void Explore()
    {
        hands.LiftAll();
        var wanted = WantedFloor();
        if (eyes.Reachable<SR_FloorItem>(window => OneIn(4) || window.sceneType == wanted) is { } point) Tap(point);
        else if (player.World.Live<SR_FloorItem>().FirstOrDefault(window => window.sceneType == wanted) is { } far && !OneIn(4))
            ScrollTowards(far.Node);
        else Stroke(eyes.Anywhere(), eyes.Anywhere());
    }

    /// <summary>A stroke up or down the map that brings a window nearer the middle of the screen.</summary>
    private void ScrollTowards(Node window)
    {
        var screen = player.World.ScreenSize;
        var by = Math.Clamp(screen.Y / 2 - player.Locate(window).Y, -0.75f * screen.Y, 0.75f * screen.Y);
        var x = screen.X * Between(0.3f, 0.9f);
        Stroke(new(x, screen.Y / 2 - by / 2), new(x, screen.Y / 2 + by / 2));
    }

    /// <summary>
    /// Opens the catalogue, turns its pages and scrolls it until a piece of a kind not met yet comes in sight, and pulls it
    /// out: most pieces hold only what others hold, and a random pull seldom finds the few that answer in a way of their own.
    /// </summary>
    private void PullAPieceNotMet()
    {
        if (eyes.UnmetPiece() is { } item && player.TryAim(item.Node) is { } entry)
        {
            // Out of the panel's list to the left, as a child pulls a piece out; straight up would only scroll the list.
            Coverage.Did("pulled out a piece of a kind not met");
            Coverage.Pulled.Add(item.furnitureType);
            var finger = hands.Press(entry);
            hands.Move(finger, entry + OutOfThePanel, 0.15f);
            Deliver(finger);
            // Shut again, what answers a tap or flies does so, as it does not while it is being placed.
            if (OneIn(2)) Tap(eyes.PanelButton());
        }
        else if (Banshi_Furniture.Existing(player.World) is not { } panel || !FurnitureGlobal.Instance(player.World).isEditingFurniture)
        {
            if (eyes.PanelButton() is { } button) Tap(button);
            else Swipe();
        }
        // A child who wants the kennel turns to its page.
        else if (eyes.PageOfLeastMet() is { } wanted && wanted != eyes.CataloguePage.Page && eyes.CatalogueTab(wanted) is { } tab
                 && OneIn(2))
        {
            Coverage.Did("turned to the page of a kind met least");
            Tap(tab);
        }
        else if (eyes.TowardsUnmetPiece() is not null)
        {
            Coverage.Did("scrolled the catalogue towards a piece not met");
            ScrollTheCatalogue(eyes.TowardsUnmetPiece);
        }
        else if (eyes.Reachable<Button>(tab => panel.banshiTitle.titleButtons.Contains(tab)) is { } page) Tap(page);
    }

    /// <summary>
    /// Strokes the open page, a few times if need be, until an entry that lies so far from the middle of the screen is
    /// nearly in view: the pages are many screens long, and a child who knows what she wants flicks through them.
    /// </summary>
    private void ScrollTheCatalogue(Func<Vector2?> away)
    {
        var screen = player.World.ScreenSize;
        var grip = PageGrip * screen;
        for (var strokes = MostFlicks; strokes > 0; strokes--)
        {
            if (away() is not { } by || MathF.Abs(by.Y) < screen.Y * 0.3f) return;
            var stroke = new Vector2(0, MathF.Sign(by.Y) * MathF.Min(MathF.Abs(by.Y), screen.Y * Between(0.5f, 0.8f)));
            // Every finger up first: a list scrolls under one finger only.
            hands.LiftAll();
            var finger = hands.Press(grip + stroke / 2);
            hands.Move(finger, grip - stroke / 2, Between(0.1f, 0.4f));
            if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
        }
    }

    private void Tap(Vector2? point)
    {
        hands.Tap(point ?? eyes.Anywhere());
        hands.Pause(random.Next(1, 30));
    }

    private void Drum()
    {
        var point = eyes.Button() ?? eyes.Anywhere();
        for (var beats = random.Next(2, 7); beats > 0; beats--) hands.Tap(point);
    }

    /// <summary>Leaves the room, and goes on pressing where a button was while the next one comes.</summary>
    private void PressDuringASwitch()
    {
        var button = eyes.AnyUiButton() ?? eyes.Button();
        Tap(eyes.WayOut());
        for (var beats = random.Next(1, 6); beats > 0; beats--)
        {
            hands.Pause(random.Next(1, 8));
            hands.Tap(button ?? eyes.Anywhere());
        }
    }

    private void OpenThePanelWhileHolding()
    {
        if (eyes.Reachable<Goods>() is not { } thing)
        {
            Swipe();
            return;
        }
        var finger = hands.Press(thing);
        hands.Move(finger, thing + Pull, 0.1f);
        Tap(eyes.PanelButton());
        if (hands.Down.ContainsKey(finger)) Deliver(finger);
    }

    private void Carry(Vector2? thing)
    {
        if (thing is not { } from)
        {
            Swipe();
            return;
        }
        var finger = hands.Press(from);
        hands.Move(finger, from + Pull, 0.1f);
        Deliver(finger);
    }

    private void Deliver(int finger)
    {
        var target = random.Next(8) switch
        {
            0 => null,
            1 => eyes.Reachable<Goods>(goods => !goods.touchOn),
            2 => eyes.DeleteTool() ?? eyes.Reachable<Food>(food => !food.touchOn),
            _ => eyes.PlaceFor(hands.Holding(finger), hands.Down[finger]),
        };
        hands.Move(finger, target ?? eyes.Anywhere(), Between(0.05f, 0.6f));
        if (OneIn(2)) hands.Pause(random.Next(1, 50));
        Finish(finger);
    }

    private void Scribble()
    {
        var finger = hands.Press(eyes.Reachable<TouchItem>() ?? eyes.Anywhere());
        for (var strokes = random.Next(3, 9); strokes > 0; strokes--) hands.Move(finger, eyes.Anywhere(), Between(0.02f, 0.25f));
        Finish(finger);
    }

    /// <summary>Sideways and high up, where it will most likely pan the room.</summary>
    private void Swipe() => Stroke(eyes.Anywhere() * new Vector2(1, 0.3f), eyes.Anywhere());

    /// <summary>Pans a good way towards a kind of container not yet seen to take a drop, if one is out of view.</summary>
    private void SeekSomethingUntried()
    {
        var width = player.World.ScreenSize.X;
        for (var strokes = random.Next(1, MostSeekingStrokes + 1); strokes > 0; strokes--)
        {
            if (eyes.TowardsSomethingUntried() is not { } direction) break;
            var from = new Vector2(width * (0.5f + direction * 0.3f), eyes.Anywhere().Y * 0.3f);
            Stroke(from, from - new Vector2(direction * width * Between(0.4f, 0.6f), 0));
        }
    }

    private void Stroke(Vector2 from, Vector2 to)
    {
        var finger = hands.Press(from);
        hands.Move(finger, to, Between(0.1f, 0.4f));
        Finish(finger);
    }

    private void GoOnWithAFinger()
    {
        if (hands.Down.Count > 0) Deliver(hands.Down.Keys.ElementAt(random.Next(hands.Down.Count)));
    }

    private void Finish(int finger)
    {
        if (!OneIn(8)) hands.Lift(finger, cancel: OneIn(12));
    }

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
}
