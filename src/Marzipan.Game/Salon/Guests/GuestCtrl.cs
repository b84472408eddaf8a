namespace Marzipan.Game;

/// <summary>
/// A salon guest: she rides the lift down, walks to the chair and waits there; a tap while she sits starts the floor's
/// game. She keeps to a default clip and falls back to it whenever another has played.
/// </summary>
public sealed class GuestCtrl : MyCollButton
{
    public Puppet? ani;
    public bool canclick;
    public string nowstate = PeopleCreat.Stand;

    /// <summary>What runs when a clip of hers ends: the fall back to her default, and while she leaves, her walk out.</summary>
    public Action? doEnd;

    private MessageManager Hub => MessageManager.Instance(World);

    public void PlayAni(string clip) => ani?.Play(clip, 1);

    public void ChangeLoopAni() => ani?.Play(nowstate, Clip.OwnPlays);

    public void ChangeDefault(string clip)
    {
        nowstate = clip;
        PlayAni(clip);
    }

    public void SetClickTrue() => canclick = true;

    public void SetClickFalse() => canclick = false;

    /// <summary>
    /// The tap: a seated guest starts the floor's game, and stays under the hidden floor for its end. A guest tapped on
    /// her way in starts nothing, and is not kept.
    /// </summary>
    public void ShowLoading()
    {
        if (!canclick || Castle.ActiveScene_Tf?.GetBelow<PeopleCreat>() is not { } spawner) return;
        spawner.needdestory = false;
        Hub.Steps.DoAction(GameType.Guest, GuestEvent.ShowLoading);
        if (!Hub.GameRunning) spawner.needdestory = true;
    }

    /// <summary>During the first-run guide the guest is pointed at.</summary>
    public void CheckBegin()
    {
        if (Save.DataInfo.beginnerLead_Furn) BeginnerLead.Existing(World)?.ShowHandAtPos(Node);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ani ??= Node.GetBelow<Puppet>();
        if (ani is not null) Listen(ani.Completed, _ => doEnd?.Invoke());
        doEnd += ChangeLoopAni;
        OnMouseClick.Add(ShowLoading);
        Listen(FurnitureGlobal.Instance(World).onOpenCloseFurnitureBanshi, ShowWhileDecorating);
        if (Save.DataInfo.beginnerLead_Furn && BeginnerLead.Existing(World) is { } lead) lead.furnitureLeadMask2.Active = true;
    }

    /// <summary>She steps out of sight while the furniture panel is open; her walk goes on meanwhile.</summary>
    private void ShowWhileDecorating(bool isOpen)
    {
        foreach (var child in Node.Children) child.Active = !isOpen;
        canClick = !isOpen;
    }
}
