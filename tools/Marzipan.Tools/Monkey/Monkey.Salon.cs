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

    /// <summary>Taps the seated guest, or now and then rings her away by the bell or lets the dice pick a game.</summary>
    private void VisitTheGuest()
    {
        if (Salon is not { CanStartGame: true }) return;
        hands.LiftAll();
        switch (random.Next(4))
        {
            case 0 when eyes.Reachable<Ring>() is { } bell:
                Tap(bell);
                Coverage.Did("rang a salon bell");
                break;
            case 1 when MyGlobal.Existing(player.World)?.randomGame is { Node.IsShown: true } dice && player.TryAim(dice.Node) is { } roll:
                Tap(roll);
                Coverage.Did("rolled the salon dice");
                break;
            default:
                if (eyes.Reachable<GuestCtrl>() is { } guest)
                {
                    Tap(guest);
                    Coverage.Did("tapped a salon guest");
                }
                else PanTowardsTheGuest();
                break;
        }
    }

    /// <summary>A guest off screen: a stroke across the floor brings her corner nearer, as a child looking for her does.</summary>
    private void PanTowardsTheGuest()
    {
        // Lifting the fingers ran frames, in which she may have gone.
        if (player.World.Live<GuestCtrl>().FirstOrDefault() is not { } guest) return;
        var screen = player.World.ScreenSize;
        var side = MathF.Sign(player.ToScreen(guest.Node.XY).X - screen.X / 2);
        var (middle, reach) = (screen * new Vector2(0.5f, Between(0.55f, 0.8f)), new Vector2(side * screen.X * 0.3f, 0));
        Stroke(middle + reach, middle - reach);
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
        // Step by step through the hands, a frame at a time, so that the run's script leads them as the run did.
        var finger = hands.Press(AheadOf(scissors));
        for (var frame = random.Next(20, 90); frame > 0 && scissors.isstart && hands.Down.ContainsKey(finger); frame--)
            hands.Move(finger, AheadOf(scissors), World.FrameSeconds);
        if (hands.Down.ContainsKey(finger)) hands.Lift(finger);
        Coverage.Did("cut cloth along its line");
    }

    /// <summary>Where a finger leads the scissors: a little ahead of them along the line.</summary>
    private Vector2 AheadOf(Jiandao scissors) => player.ToScreen(scissors.Node.XY + scissors.NextAnchorK, scissors.Node);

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
