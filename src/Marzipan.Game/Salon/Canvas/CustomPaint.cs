namespace Marzipan.Game;

/// <summary>
/// The face mask's canvas: the paste the child brushes onto the customer's face, which follows her head, and which she
/// later wipes off with the towel. It tells the game when the face is covered, and when it is clean again.
/// </summary>
public sealed class CustomPaint : CoverageCanvas
{
    /// <summary>The name of the head bone that the canvas sits on.</summary>
    public const string HeadBone = "tou";

    private const float CoveredShare = 0.99f;

    /// <summary>Wiping off rather than brushing on.</summary>
    public bool cachu;

    /// <summary>Counting is still wanted; off for good once the face is wiped clean.</summary>
    public bool panding = true;

    /// <summary>The canvas follows the customer's head.</summary>
    public bool isstart;

    /// <summary>How far below the head bone the canvas sits.</summary>
    public float offset;

    public Vector2 worldpos;

    /// <summary>A picture that takes the finished layer, when one is set; the face mask sets none.</summary>
    public SpriteRenderer? bg;

    private Puppet? mydragon;
    private Node? bone1;
    private bool keysAdded;

    protected override float Threshold => CoveredShare;

    protected override bool KeepsCounting => panding;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        base.OnCreate();
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.BeginTumo, BeginTumo);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.EndTumo, EndTumo);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.BeginClear, BeginClear);
        Hub.Steps.AddAction(GameType.MianMo, MianMoStep.EndClear, EndClear);
        keysAdded = true;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.BeginTumo, BeginTumo);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.EndTumo, EndTumo);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.BeginClear, BeginClear);
        Hub.Steps.RemoveAction(GameType.MianMo, MianMoStep.EndClear, EndClear);
    }

    /// <summary>The brush touches down: the canvas sits on her head and paints while the finger is held.</summary>
    public void BeginTumo()
    {
        isstart = true;
        mydragon = Hub.peopleCtrl?.ani;
        bone1 = mydragon?.Node.Search(HeadBone);
        if (bone1 is not null) worldpos = bone1.XY;
        canuse = true;
    }

    public void EndTumo()
    {
        canuse = false;
        EndStroke();
    }

    /// <summary>The towel's first touch: the whole mask shows, and brushing now takes it away.</summary>
    public void BeginClear()
    {
        BeginTumo();
        ClearSp();
        SetDraw(MaskedDraw.Outside);
        cachu = true;
    }

    /// <summary>The face is clean: the picture goes, and a later mask would be brushed on again.</summary>
    public void EndClear()
    {
        canuse = false;
        if (Node.Get<SpriteRenderer>() is { } image)
        {
            image.Enabled = false;
            SetDraw(MaskedDraw.Inside);
        }
    }

    public override void Update()
    {
        if (isstart && mydragon is { IsDestroyed: false } && bone1 is not null)
        {
            var armature = mydragon.Node;
            var head = armature.ToLocal(bone1.XY);
            worldpos = armature.ToWorld(new Vector2(head.X, head.Y - offset));
            Node.XY = worldpos;
        }
        base.Update();
    }

    protected override void Complete()
    {
        if (bg is not null && Target is not null)
        {
            bg.Sprite = Target;
            bg.Color = bg.Color with { A = 1 };
        }
        if (cachu)
        {
            Hub.Steps.DoAction(GameType.MianMo, MianMoStep.EndClear);
            Hub.Steps.DoAction(GameType.MianMo, MianMoStep.Cleared);
            panding = false;
            World.Log.Info("end");
        }
        else Hub.Steps.DoAction(GameType.MianMo, MianMoStep.StepWait);
    }
}
