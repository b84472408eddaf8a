namespace Marzipan.Tools;

// The monkey in the salon: now and then it taps a seated guest and plays her game, and in the hairdresser it picks up
// tools, bottles and hair parts as a child means to, so that heads are styled and finished as well as fumbled.
internal sealed partial class Monkey
{
    /// <summary>On a salon floor, one move in so many taps the seated guest.</summary>
    private const int GuestVisitsIn = 6;

    /// <summary>In the hairdresser, one move in so many presses Finish.</summary>
    private const int FinishesIn = 25;

    private MessageManager? Salon => MessageManager.Existing(player.World);

    private bool InASalonGame => Salon is { GameRunning: true };

    /// <summary>The salon's back button, while a game that is not decided yet runs.</summary>
    private Vector2? SalonBack() => Salon is { GameRunning: true, backBtn: { IsShown: true } back } ? player.TryAim(back) : null;

    /// <summary>Taps the floor's seated guest, if she can be reached, and so goes into her game.</summary>
    private bool VisitTheSalon()
    {
        if (Salon is not { CanStartGame: true } || eyes.Reachable<GuestCtrl>() is not { } guest) return false;
        hands.LiftAll();
        Tap(guest);
        Coverage.Did("sat down in the salon");
        return true;
    }

    /// <summary>In the hairdresser: a tool, a bottle, a hair part, or now and then Finish.</summary>
    private bool StyleHair()
    {
        if (Salon?.absGame is not Hair game) return false;
        hands.LiftAll();
        var point = random.Next(4) switch
        {
            0 => eyes.Reachable<HairBtn>(),
            1 => game.colorban is { IsShown: true } ? eyes.Reachable<Button>(button => button.Node.Parent?.Get<HairColorContent>() is not null) : null,
            2 when OneIn(FinishesIn) => game.finish is { } finish ? player.TryAim(finish.Node) : null,
            _ => eyes.Reachable<HairPart>(part => part.canDo),
        };
        Tap(point);
        Coverage.Did("styled hair");
        return true;
    }
}
