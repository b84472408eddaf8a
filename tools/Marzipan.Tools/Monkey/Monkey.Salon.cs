namespace Marzipan.Tools;

// The monkey in the salon: on a floor it taps the seated guest now and then, and while her game runs it mostly plays it,
// tapping its buttons, rubbing and dragging, rather than leaving at once by the back button. In the hairdresser it picks
// up tools, bottles and hair parts as a child means to, so that heads are styled and finished as well as fumbled; in the
// clothes design it leads the scissors along the dotted line.
internal sealed partial class Monkey
{
    /// <summary>On a salon floor, one move in so many taps the seated guest.</summary>
    private const int GuestVisitsIn = 6;

    /// <summary>In the hairdresser, one move in so many presses Finish.</summary>
    private const int FinishesIn = 25;

    private MessageManager? Salon => MessageManager.Existing(player.World);

    private bool InASalonGame => Salon?.GameRunning == true;

    private bool NearAGuest => player.Room.IsFloor && player.World.Live<GuestCtrl>().Any();

    /// <summary>The salon's back button, while a game that is not decided yet runs.</summary>
    private Vector2? SalonBack() => Salon is { GameRunning: true, backBtn: { IsShown: true } back } ? player.TryAim(back) : null;

    private void VisitTheGuest()
    {
        if (Salon is not { CanStartGame: true } || eyes.Reachable<GuestCtrl>() is not { } guest) return;
        hands.LiftAll();
        Tap(guest);
        Coverage.Did("tapped a salon guest");
    }

    private void PlayTheGame()
    {
        Coverage.Did($"played in the salon game {Salon!.nowgame}");
        if (Salon.absGame is Hair hair && !OneIn(3))
        {
            StyleHair(hair);
            return;
        }
        if (Salon.absGame is FuZhuang && player.World.Find<Jiandao>() is { isstart: true } scissors && !OneIn(3))
        {
            CutCloth(scissors);
            return;
        }
        switch (random.Next(4))
        {
            case 0: Scribble(); break;
            case 1: Carry(eyes.Reachable<TouchItem>()); break;
            default: Tap(eyes.Reachable<Button>(button => button.Usable && button.Node != Salon?.backBtn)); break;
        }
    }

    /// <summary>In the clothes design: leads the scissors along the dotted line for a moment, as a child's finger would.</summary>
    private void CutCloth(Jiandao scissors)
    {
        hands.LiftAll();
        player.LeadScissors(scissors, frames: random.Next(20, 90));
        Coverage.Did("cut cloth along its line");
    }

    /// <summary>In the hairdresser: a tool, a bottle, a hair part, or now and then Finish.</summary>
    private void StyleHair(Hair game)
    {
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
    }
}
