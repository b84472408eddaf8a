namespace Marzipan.Tools;

// The monkey in the salon: on a floor it taps the seated guest now and then, and while her game runs it mostly plays it,
// tapping its buttons, rubbing and dragging, rather than leaving at once by the back button.
internal sealed partial class Monkey
{
    /// <summary>On a salon floor, one move in so many taps the seated guest.</summary>
    private const int GuestVisitsIn = 6;

    /// <summary>Frames from a tap on the guest until her game can be played.</summary>
    private const int GameComes = 150;

    private MessageManager? Salon => MessageManager.Existing(player.World);

    private bool InASalonGame => Salon?.GameRunning == true;

    private bool NearAGuest => player.Room.IsFloor && player.World.Live<GuestCtrl>().Any();

    private void VisitTheGuest()
    {
        if (eyes.Reachable<GuestCtrl>() is not { } guest) return;
        hands.Tap(guest);
        // Her game comes behind the loading screen.
        hands.Pause(GameComes);
        Coverage.Did("tapped a salon guest");
    }

    /// <summary>On the way to the map: the game's back button, or else on with the game until it shows.</summary>
    private void LeaveTheGame()
    {
        if (eyes.Reachable<Button>(button => button.Node == Salon?.backBtn) is { } back) Tap(back);
        else PlayTheGame();
    }

    private void PlayTheGame()
    {
        Coverage.Did($"played in the salon game {Salon!.nowgame}");
        switch (random.Next(4))
        {
            case 0: Scribble(); break;
            case 1: Carry(eyes.Reachable<TouchItem>()); break;
            default: Tap(eyes.Reachable<Button>(button => button.Usable && button.Node != Salon?.backBtn)); break;
        }
    }
}
