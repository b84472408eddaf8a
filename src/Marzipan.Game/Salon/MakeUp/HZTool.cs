namespace Marzipan.Game;

/// <summary>
/// A make-up tool that paints: it comes from where tools are made to where it waits, paints her while a finger holds
/// it, and jumps back to wait when it is let go. Its tip is its pivot, so it paints exactly under the finger.
/// </summary>
public abstract class HZTool : TouchItem
{
    protected const float Arrival = 0.5f;

    public Vector3 createpos, targetpos;
    public Tween? tweener;
    public HuaZhuangGame? game;

    protected MakeUpKeys? keys;

    protected MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Its sound as it touches her.</summary>
    protected abstract SoundType Stroke { get; }

    protected override void OnCreate()
    {
        base.OnCreate();
        canTouch = canMove = false;
        ignoreUI = true;
        keys = new(Hub);
        MyOnTouchDown.Add(BeginTumo);
        MyOnTouchUp.Add(EndTumo);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        keys?.RemoveAll();
    }

    /// <summary>Made by the parts manager: it shows the picked option and comes to wait.</summary>
    public void Init(Vector3 create, Vector3 rest, HuaZhuangGame root)
    {
        (createpos, targetpos, game) = (create, rest, root);
        Node.XY = createpos.XY;
        ShowPicked();
        tweener = Node.MoveTo(targetpos.XY, Arrival).Eased(Ease.Linear).OnComplete(Arrived);
    }

    /// <summary>Shows the picture of the option picked now.</summary>
    protected virtual void ShowPicked() { }

    /// <summary>It has come: it answers a new option from now on, and can be taken.</summary>
    protected virtual void Arrived() => Ready();

    /// <summary>It can be taken, and the list takes taps again.</summary>
    protected void Ready()
    {
        canMove = canTouch = true;
        if (game?.targetContent is { } list) list.canclick = true;
    }

    protected void Busy()
    {
        canMove = canTouch = false;
        if (FingerID != NoFinger) TouchFrame.Instance(World).RemoveTouchItem_Up(this);
    }

    private void BeginTumo()
    {
        Audio.PlaySound(Stroke);
        MakeUpKeys.Do(Hub, HuaZhuangStep.BeginTumo);
    }

    private void EndTumo()
    {
        MakeUpKeys.Do(Hub, HuaZhuangStep.EndTumo);
        Node.XY = targetpos.XY;
    }
}
