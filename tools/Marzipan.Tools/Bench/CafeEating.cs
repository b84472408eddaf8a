namespace Marzipan.Tools;

/// <summary>
/// The café with all four seats taken, each guest eating a food that came out of the kitchen under a heap of sprinkles:
/// every bite cuts through them. Guests come, order and are served by pointer; the sprinkles are poured at once, as a
/// child pours them over a minute of free decoration.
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
        // Every order is taken first, so that no plate is eaten up before the last one comes.
        var guests = cafe.createdGuests.ToList();
        foreach (var guest in guests)
        {
            player.TapGuestsBubble(guest);
            player.Until(() => guest.statesType == Guest.StatesEnum.hintMakeFood, "the guest to name its food");
        }
        foreach (var guest in guests)
        {
            player.TapGuestsBubble(guest);
            player.Arrive(SceneNameType.MakeFood);
            player.Make(guest.foodType, guest.foodIndex);
            Workload.Sprinkle(player.World, player.Food, Sprinkles);
            player.TapNext();
            player.TapNext();
            player.Arrive(SceneNameType.Floor1);
        }

        var last = guests[^1];
        player.Until(() => Eating(last), "the last guest to take its first bite");
        if (guests.Count(Eating) < Seats) throw new PlayException("A guest had eaten up before the last one was served.");
        var frames = stage.Time(() =>
        {
            for (var frame = 0; frame < MostSecondsTimed * World.FramesPerSecond && guests.All(Eating); frame++) player.Step();
        });
        if (frames.Count < World.FramesPerSecond) throw new PlayException("The four guests ate together for under a second.");
        return frames;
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
