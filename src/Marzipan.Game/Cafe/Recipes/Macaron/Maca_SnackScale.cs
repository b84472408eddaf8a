namespace Marzipan.Game;

/// <summary>
/// The macaron's piping bag: held over the two places on the baking tray, each shell's batter grows while the tip is
/// over it. In the two-coloured variant the bag finishes the shell it began, falls back, and comes up in its second
/// colour, which the other shell takes too.
/// </summary>
public sealed class Maca_SnackScale : StepTool
{
    public const float PipeSeconds = 2;

    /// <summary>Where a shell's batter starts: half its width and none of its height.</summary>
    public static readonly Vector2 ShellStart = new(0.5f, 0);

    public string tarObjName1 = "";
    public Collider? tarColl2D_1;
    public readonly bool[] macaBool = [false, false];
    public int SpecialColor = -1, SpecialIndex = 4, ID;
    public Tween? tarScaleTween1;
    public List<Sprite> sprs = [], partSprite = [];
    public List<Color> colors = [];

    /// <summary>For each shell: 1 while the two-coloured bag pipes it, −1 once it is full.</summary>
    public int startID1, startID2;

    /// <summary>The shell that takes the second colour.</summary>
    public int endID;

    /// <summary>1 once the first shell is full, −1 once the bag has changed colour.</summary>
    public int next;

    private bool TwoColoured => ID == SpecialColor;

    public override void TouchUp()
    {
        base.TouchUp();
        if (tarScaleTween1 is { IsPlaying: true }) tarScaleTween1.Pause();
        moveYTween!.OnComplete(AfterFall);
    }

    protected override void OnStart()
    {
        base.OnStart();
        onTouchDrag.Remove(PutCream);
        next = 0;
        ID = (fmCtrl as StepRecipeCtrl)?.iceID ?? 0;
        Dress(ID);
        if (FindTarget(tarObjName1) is { } second)
        {
            tarColl2D_1 = second.Get<Collider>();
            second.Active = true;
            tarScaleTween1 = Grow(second)?.Pause().OnComplete(() => Full(1));
        }
        onTouchDrag.Add(PipeCream);
    }

    protected override Tween? BuildWork(Node target) => Grow(target);

    protected override void WorkDone() => Full(0);

    /// <summary>No star and no next step: the oven comes for the shells.</summary>
    protected override void AfterFinishedFall()
    {
        Node.Active = false;
        (fmCtrl as MacaronCtrl)?.BakeCake();
    }

    /// <summary>Each held frame: each shell's batter grows while the tip is over it.</summary>
    private void PipeCream()
    {
        var tip = toHitPoint?.XY ?? Node.XY;
        Pipe(tarScaleTween, KitchenRay.Hits(tarColl2D, tip), 0);
        Pipe(tarScaleTween1, KitchenRay.Hits(tarColl2D_1, tip), 1);
    }

    private void Pipe(Tween? growth, bool over, int shell)
    {
        if (growth is null) return;
        if (growth.IsPlaying)
        {
            if (!over) growth.Pause();
            return;
        }
        if (!over) return;
        if (TwoColoured)
        {
            // The two-coloured bag finishes the shell it began before it pipes the other.
            var (mine, other) = shell == 0 ? (startID1, startID2) : (startID2, startID1);
            if (mine == -1 || other == 1) return;
            if (shell == 0) startID1 = 1;
            else startID2 = 1;
        }
        growth.Play();
    }

    private void Full(int shell)
    {
        Node.Get<Collider>()?.Enabled = false;
        if (shell == 0) (endID, startID1) = (2, -1);
        else (endID, startID2) = (1, -1);
        if (next == 0) next = 1;
        macaBool[shell] = true;
        if (macaBool[0] && macaBool[1])
        {
            onTouchDrag.Remove(PipeCream);
            FinishStep();
            return;
        }
        if (TwoColoured) TouchFrame.Instance(World).RemoveTouchItem_Up(this);
    }

    /// <summary>Back on the tray: the bag can be taken again, and the two-coloured one now holds its second colour.</summary>
    private void AfterFall()
    {
        Node.Get<Collider>()?.Enabled = true;
        if (!TwoColoured || next != 1) return;
        next = -1;
        Dress(SpecialIndex);
        MyEvent.Instance(World).MacaronCOL?.Invoke(SpecialIndex, endID);
    }

    private void Dress(int colour)
    {
        if (colour < sprs.Count) Node.Get<SpriteRenderer>()?.Sprite = sprs[colour];
        if (part is null) return;
        if (colour is 3 or 5 && colour < partSprite.Count) part.Sprite = partSprite[colour];
        else if (colour < colors.Count) part.StartColor = colors[colour];
    }

    private static Tween? Grow(Node target)
    {
        if (target.Children is not [var batter, ..]) return null;
        var full = batter.LocalScale;
        batter.LocalScale = ShellStart;
        return batter.ScaleTo(full, PipeSeconds).Eased(Ease.Linear);
    }
}
