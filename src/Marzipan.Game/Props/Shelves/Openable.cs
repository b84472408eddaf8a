namespace Marzipan.Game;

/// <summary>Furniture that a tap opens and closes, showing its "Opened" or its "Closed" picture.</summary>
public abstract class Openable : GameComponent
{
    public bool isOpened;
    public SoundType openSound = SoundType.none, closeSound = SoundType.none;

    /// <summary>Hears of every tap, with the state after it.</summary>
    public Action<bool>? onOpenCloseShelf;

    /// <summary>While off, taps change nothing.</summary>
    public bool canUse = true;

    protected Node? opened_Obj { get; private set; }
    protected Node? closed_Obj { get; private set; }

    public void SetCanUse(bool canUse) => this.canUse = canUse;

    public virtual void ChangeState(bool isOpened)
    {
        if (canUse) ChangeOpenClose(isOpened);
    }

    /// <summary>Opens or closes it; when setting it up, in silence.</summary>
    public virtual void ChangeOpenClose(bool isOpened, bool isInit = false)
    {
        this.isOpened = isOpened;
        var sound = isOpened ? openSound : closeSound;
        if (!isInit && sound != SoundType.none) Audio.PlaySound(sound);
        Show(isOpened);
    }

    protected abstract void Show(bool open);

    /// <summary>Its own button, or else those on its two pictures.</summary>
    protected virtual IEnumerable<MyCollButton?> Buttons() =>
        Node.Get<MyCollButton>() is { } own ? [own] : [opened_Obj?.Get<MyCollButton>(), closed_Obj?.Get<MyCollButton>()];

    protected override void OnStart()
    {
        (opened_Obj, closed_Obj) = (Node.Search("Opened"), Node.Search("Closed"));
        foreach (var button in Buttons()) button?.OnMouseClick.Add(Toggle);
        ChangeOpenClose(isOpened, isInit: true);
    }

    private void Toggle()
    {
        ChangeState(!isOpened);
        onOpenCloseShelf?.Invoke(isOpened);
    }
}

/// <summary>A door that swaps one picture for the other.</summary>
public class OpenCloseShelf : Openable, IPlaysOwnClickSound
{
    protected override void Show(bool open)
    {
        opened_Obj?.Active = open;
        closed_Obj?.Active = !open;
    }
}

/// <summary>A cupboard. What is under its "Stuff" can be taken out, and put in, only while it is open.</summary>
public class OpenCloseShelf_Coll : Openable, IPlaysOwnClickSound
{
    public Node stuffPar => Node["Stuff"];

    protected override void OnStart()
    {
        base.OnStart();
        // Something that regrows at home while the door is shut is shut in too.
        foreach (var shelf in stuffPar.GetAllBelow<Vessel>()) shelf.onChildAdded.Add(item => item.SetCanDrag(isOpened));
    }

    protected override void Show(bool open)
    {
        (opened_Obj!.Active, closed_Obj!.Active) = (true, !open);
        // The open picture's node stays, so that a button on it goes on taking taps.
        foreach (var picture in opened_Obj.GetAllBelow<SpriteRenderer>()) picture.Enabled = open;
        foreach (var item in stuffPar.GetAllBelow<TouchItem>()) item.SetCanDrag(open);
        foreach (var vessel in stuffPar.GetAllBelow<Vessel>()) vessel.SetVesselCanUse(open);
    }
}
