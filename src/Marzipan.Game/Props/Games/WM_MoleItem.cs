namespace Marzipan.Game;

/// <summary>A mole of the whack-a-mole board: it pops up from a hole and goes down again, unless it is hit first.</summary>
public sealed class WM_MoleItem : MyCollButton
{
    public const string UpClip = "chu", HitClip = "da";

    public Puppet UAC = null!;
    public Collider coll2D = null!;
    public readonly Signal onCollect = new();
    public WhackAMole whackAMole = null!;
    public bool isInit;

    /// <summary>It has scored its one point, by tap or by hammer.</summary>
    public bool IsHit { get; private set; }

    public void Init(WhackAMole board)
    {
        (canClick, IsHit) = (true, false);
        if (isInit) return;
        isInit = true;
        whackAMole = board;
        UAC = Node.Require<Puppet>();
        coll2D = Node.Require<Collider>();
        UAC.Completed.Add(AnimFin);
        OnMouseDown_.Add(Tapped);
    }

    public void Play() => UAC.Play(UpClip, 1);

    public void HitIt()
    {
        IsHit = true;
        UAC.Play(HitClip, 1);
        coll2D.Enabled = false;
    }

    /// <summary>A tap or the hammer's head: the first scores, whatever comes after it does not.</summary>
    public void TakeHit()
    {
        if (IsHit) return;
        canClick = false;
        HitIt();
        whackAMole.KickAMole();
    }

    public void AnimFin(string clip)
    {
        if (clip is UpClip or HitClip) Collect();
    }

    /// <summary>Back into the pool, with its hole free again.</summary>
    public void Collect()
    {
        Node.Active = false;
        coll2D.Enabled = true;
        Node.SetParent(whackAMole.Node);
        onCollect.Raise(this);
        onCollect.Clear();
    }

    private void Tapped()
    {
        if (canClick) TakeHit();
    }
}
