namespace Marzipan.Game;

/// <summary>
/// The painting and the waiting: the canvases take the paste's mask, a hint points at her face while she is painted,
/// and once the face is covered a clock turns while the mask works, before the towel comes.
/// </summary>
public sealed class MMThree : GameComponent, IUpdatable
{
    private const float ClockIn = 5.44f, ClockOut = 15, Slide = 1, Turning = 2, MinuteTurn = -270, HourTurn = -90;

    public List<CustomPaint> tumo = [];

    /// <summary>The mask pictures by paste colour.</summary>
    public List<Sprite> colors = [];

    public Node? tishi;
    public Puppet? mydragon;
    public Node? bone1;
    public float offset;
    public Vector2 worldpos;
    public Node? Daojishi, shizhen, fenzhen;
    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Step3, Init);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.StepWait, MyEnd);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.Daojishi, Zhongbiao);
        keysAdded = true;
        tishi = Node.Search("Tishi");
        if (tishi is not null) tishi.Active = false;
    }

    protected override void OnDestroy()
    {
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Step3, Init);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.StepWait, MyEnd);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.Daojishi, Zhongbiao);
    }

    public void Init()
    {
        var colour = Hub.mianMo?.mmcolorindex ?? 0;
        if (colour < colors.Count)
            foreach (var canvas in tumo) canvas.ChoseSprite(colors[colour]);
        if (tishi is not null) tishi.Active = true;
        mydragon = Hub.peopleCtrl?.ani;
        bone1 = mydragon?.Node.Search(CustomPaint.HeadBone);
    }

    public void Update()
    {
        if (mydragon is not { IsDestroyed: false } || bone1 is null || tishi is null) return;
        var armature = mydragon.Node;
        var head = armature.ToLocal(bone1.XY);
        worldpos = armature.ToWorld(new Vector2(head.X, head.Y - offset));
        tishi.XY = worldpos;
    }

    public void MyEnd()
    {
        if (tishi is not null) tishi.Active = false;
    }

    /// <summary>The clock comes, both hands turn while the mask works, and it goes again before the towel.</summary>
    public void Zhongbiao()
    {
        if (Daojishi is null) return;
        Daojishi.MoveLocalXTo(ClockIn, Slide).OnComplete(() =>
        {
            fenzhen?.TurnBy(MinuteTurn, Turning).Eased(Ease.Linear);
            shizhen?.TurnLocalTo(HourTurn, Turning).Eased(Ease.Linear);
            StartRoutine(Working());
        });
    }

    private IEnumerator<Wait> Working()
    {
        yield return AllNumbers.zhongbiao;
        Daojishi?.MoveLocalXTo(ClockOut, Slide).OnComplete(() => Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Maojin));
    }
}
