using makeFood = Marzipan.Game.makeFood;

namespace Marzipan.Tools;

/// <summary>
/// The café with all four seats taken, each guest eating a food under a heap of sprinkles: every bite cuts through them.
/// Guests come and order by pointer. The kitchen's hand-over is then played for all four in one frame, each with its
/// order's finished food, so that they eat together: at a child's pace, one visit to the kitchen a plate, the first
/// guest has eaten up before the fourth is served. The sprinkles are poured at once, as a child pours them over a minute
/// of free decoration.
/// </summary>
internal static class CafeEating
{
    public const int Sprinkles = 500;

    private const int Seats = 4;
    private const float MostSecondsForGuests = 150, MostSecondsTimed = 5;

    /// <summary>The frames while all four eat, on a player standing in the café.</summary>
    public static List<FrameCost> Measure(Stage stage, Player player)
    {
        player.PanTo(0);
        var cafe = player.Castle.ActiveScene_Tf!.GetBelow<Floor1>()!;
        WaitFor(player, () => cafe.createdGuests.Count(guest => guest.statesType == Guest.StatesEnum.hintOrder) == Seats,
            MostSecondsForGuests, "four guests asking for their orders");
        var guests = cafe.createdGuests.ToList();
        foreach (var guest in guests) player.TakeOrder(guest);
        foreach (var guest in guests)
        {
            var food = player.World.Instantiate(player.World.Templates[KitchenMenu.PathOf($"{guest.foodType}", guest.foodIndex)]);
            if (food.Search("freeSprinklesPoint") is not { } area)
                throw new PlayException($"The {guest.foodType} has no place for sprinkles.");
            Workload.Sprinkle(player.World, area.Parent!, Sprinkles);
            var made = food.GetBelow<makeFood.IFoodItem>(includeInactive: true)!;
            made.Init(guest.foodIndex);
            cafe.makeFoodForGuest = guest;
            // The first hand-over switches back into the café; the café refuses the others' switches, as it is under way.
            cafe.FinMakeFood(made.Coll2D.Node, made.EatScale);
            if (made.Coll2D.Node != food) food.Destroy();
        }
        player.Arrive(SceneNameType.Floor1);

        player.Until(() => guests.All(Eating), "all four to take their first bites");
        var frames = stage.Time(() =>
        {
            for (var frame = 0; frame < MostSecondsTimed * World.FramesPerSecond && guests.All(Eating); frame++) player.Step();
        });
        if (frames.Count < World.FramesPerSecond) throw new PlayException("The four guests ate together for under a second.");
        SeeOut(player, guests);
        return frames;
    }

    /// <summary>
    /// Lets the four pay and walk out, closing the café's level-up card as a child would: left up, it lay over the floor
    /// that the bench pans next, and took the drag that was to pan it.
    /// </summary>
    private static void SeeOut(Player player, List<Guest> guests)
    {
        for (var frame = 0; guests.Any(guest => !guest.IsDestroyed) || player.CafeCard() is not null; frame++)
        {
            if (frame > MostSecondsForGuests * World.FramesPerSecond)
                throw new PlayException($"Waited {MostSecondsForGuests} s in vain for the four guests to pay and leave.");
            if (player.CafeCard() is { } card) player.CloseCafeCard(card);
            else player.Step();
        }
    }

    /// <summary>Has begun to bite, and the food is still on the plate.</summary>
    private static bool Eating(Guest guest) => !guest.IsDestroyed && guest.statesType == Guest.StatesEnum.eating
        && guest.tarChair.foodPos.Search("food") is { Active: true } food
        && food.Parent!.Children.Any(bite => bite.Name.Contains("whiteCycle") && bite.Active);

    private static void WaitFor(Player player, Func<bool> condition, float seconds, string what)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > seconds * World.FramesPerSecond) throw new PlayException($"Waited {seconds} s in vain for {what}.");
            player.Step();
        }
    }
}
