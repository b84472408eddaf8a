namespace Marzipan.Game;

/// <summary>The salon corner's bell: a ring sends the seated guest away unhappy, and the next one comes.</summary>
public sealed class Ring : ClickChangeAni, IPlaysOwnClickSound
{
    public void SendGuestOut()
    {
        Audio.PlaySound(SoundType.lingdang);
        var hub = MessageManager.Instance(World);
        hub.iswin = false;
        hub.Steps.DoAction(GameType.Guest, GuestEvent.OutGuest);
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(SendGuestOut);
    }
}
