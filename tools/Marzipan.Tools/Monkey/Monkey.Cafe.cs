namespace Marzipan.Tools;

// The monkey as the café's waiter: now and then it taps a guest's bubble, so that the rabbit takes the order, and taps
// it again to go into the kitchen for that guest, where it cooks as it cooks anything (Monkey.Kitchen.cs); now and then
// it makes a waiting guest's food on purpose, tool by tool, and carries it out; or it wipes a table with its sponge,
// held still over the crumbs.
internal sealed partial class Monkey
{
    /// <summary>In the café, one move in so many looks after the guests.</summary>
    private const int GuestCareIn = 5;

    /// <summary>In the kitchen for a guest, one move in so many is not spent on the food, so that orders get served.</summary>
    private const int StraysWhileServing = 12;

    /// <summary>Of the guests waiting for their food, one in so many gets it made on purpose.</summary>
    private const int CooksOnPurposeIn = 2;

    /// <summary>A variant that every food has, open or not: one that is not the wanted one still pays half.</summary>
    private const int Variants = 4;

    private readonly HashSet<Guest> guestsSeenEating = [];

    /// <summary>In the kitchen, making what a waiting guest ordered.</summary>
    private bool CookingForAGuest =>
        Floor1.Existing(player.World)?.makeFoodForGuest is { IsDestroyed: false, statesType: Guest.StatesEnum.hintMakeFood };

    private Floor1? Cafe => player.Room == SceneNameType.Floor1 ? Floor1.Existing(player.World) : null;

    /// <summary>A bubble that asks for an order or a food, or dirt to wipe; otherwise a stroke towards the tables.</summary>
    private void LookAfterTheGuests()
    {
        if (Cafe is not { } cafe) return;
        hands.LiftAll();
        var asking = cafe.createdGuests
            .Where(guest => guest.statesType is Guest.StatesEnum.hintOrder or Guest.StatesEnum.hintMakeFood)
            .Select(guest => (Guest: guest, Point: guest.hintBubble?.Node is { IsShown: true } bubble ? player.TryAim(bubble["bubble"]) : null))
            .FirstOrDefault(candidate => candidate.Point is not null);
        var dirt = player.World.Live<Floor1_FoodDirty>().FirstOrDefault(crumbs => !crumbs.isCleanFin
            && crumbs.tarSponge.Node.IsShown && player.TryAim(crumbs.tarSponge.Node) is not null);
        if (dirt is not null && (asking.Point is null || OneIn(2))) Wipe(dirt);
        else if (asking.Point is { } bubble && asking.Guest!.statesType == Guest.StatesEnum.hintMakeFood && OneIn(CooksOnPurposeIn))
        {
            // Into the kitchen for the guest, and its food made on purpose, tool by tool, and carried out to be eaten.
            Tap(bubble);
            var rooms = DontDestory.Instance(player.World);
            if (!rooms.IsSwitching || rooms.nextSceneName != SceneNameType.MakeFood) return;
            hands.Do($"make ordered {random.Next(Variants)}");
            hands.Do($"next");
            hands.Do($"next");
            Coverage.Did("cooked a guest's order on purpose");
        }
        else if (asking.Point is { } tapped)
        {
            var feat = asking.Guest!.statesType == Guest.StatesEnum.hintOrder ? "took a café order" : "went to cook for a guest";
            Tap(tapped);
            Coverage.Did(feat);
        }
        else PanTowardsTheTables();
    }

    /// <summary>Takes the sponge to the crumbs and holds it there, about as long as wiping them away takes.</summary>
    private void Wipe(Floor1_FoodDirty dirt)
    {
        if (player.TryAim(dirt.tarSponge.Node) is not { } from) return;
        var finger = hands.Press(from);
        hands.Move(finger, player.ToScreen(dirt.Node.Require<Collider>().Bounds.Center), Between(0.2f, 0.5f));
        if (hands.Down.ContainsKey(finger)) hands.Pause(random.Next(60, 150));
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
        Coverage.Did("wiped a café table");
    }

    /// <summary>A stroke high up that brings the middle of the café, where its tables stand, nearer.</summary>
    private void PanTowardsTheTables()
    {
        var width = player.World.ScreenSize.X;
        var shift = Math.Clamp(width / 2 - player.ToScreen(Vector2.Zero).X, -0.6f * width, 0.6f * width);
        if (MathF.Abs(shift) < 50) return;
        var y = Between(10, 40);
        Stroke(new(width / 2 - shift / 2, y), new(width / 2 + shift / 2, y));
    }

    /// <summary>Counts each guest once, when it is seen eating what the kitchen made for it.</summary>
    private void NoteGuestsServed()
    {
        if (Cafe is not { } cafe) return;
        foreach (var guest in cafe.createdGuests.Where(guest => guest.statesType == Guest.StatesEnum.eating))
            if (guestsSeenEating.Add(guest)) Coverage.Did("served a café guest");
        guestsSeenEating.RemoveWhere(guest => guest.IsDestroyed);
    }
}
