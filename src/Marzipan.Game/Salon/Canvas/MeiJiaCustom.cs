namespace Marzipan.Game;

/// <summary>
/// The nail's canvas: armed with the polish or pattern chosen on the shown page, it shows it where the child rubs, and
/// once the nail is covered it bakes it into the nail (a polish) or its pattern layer. It remembers what it was armed
/// with, so the page records what the nail shows even if the step changed meanwhile; going back to the hand disarms it.
/// </summary>
public sealed class MeiJiaCustom : CoverageCanvas
{
    private const float CoveredShare = 0.99f;

    /// <summary>Not armed: nothing to rub and nothing to record.</summary>
    public const int Unarmed = -1;

    /// <summary>The step the canvas was armed at: 0 polish, 1 second polish, 2 pattern; or <see cref="Unarmed"/>.</summary>
    public int index = Unarmed;

    /// <summary>The option it was armed with.</summary>
    public int option = Unarmed;

    /// <summary>The nail, under the canvas.</summary>
    public SpriteRenderer? back;

    /// <summary>The pattern layer, the canvas's sibling.</summary>
    public SpriteRenderer? huawen;

    /// <summary>The page of the canvas's nail.</summary>
    public Node? parent;

    /// <summary>True while the canvas tells that it is done, so that its own page records what it was armed with.</summary>
    public bool Completing { get; private set; }

    private bool keysAdded;

    protected override float Threshold => CoveredShare;

    /// <summary>What it does at each of the game's steps.</summary>
    private (MeiJiaStep, Action)[] Handlers =>
    [
        (MeiJiaStep.ChangeTarget, ChoseSp), (MeiJiaStep.ClearTumo, Clear2), (MeiJiaStep.CanuseTrue, CanUseTrue),
        (MeiJiaStep.CanuseFalse, CanUseFalse), (MeiJiaStep.ClearHuawen, Disarm), (MeiJiaStep.BackFirst, Disarm),
    ];

    private MessageManager Hub => MessageManager.Instance(World);

    public MeiJia? meiJia => Hub.absGame as MeiJia;

    protected override void OnCreate()
    {
        base.OnCreate();
        back = Node.Parent?.Get<SpriteRenderer>();
        huawen = Node.Parent?.Children.FirstOrDefault(child => child.Name == "huawen")?.Get<SpriteRenderer>();
        parent = Node.Parent?.Parent;
        Hub.Steps.AddActions(GameType.MeiJia, Handlers);
        keysAdded = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Target is not null) LaunchStepper();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!keysAdded) return;
        Hub.Steps.RemoveActions(GameType.MeiJia, Handlers);
    }

    /// <summary>
    /// Arms the canvas of the shown page with the option chosen at the step now. An option the step's set does not have
    /// (the pattern list's "none", or a number left from another list) disarms it instead.
    /// </summary>
    public void ChoseSp()
    {
        if (parent is not { IsShown: true } || meiJia is not { } game) return;
        var (step, chosen) = (game.stepindex, game.spindex);
        var set = step switch
        {
            MeiJia.ColourStep => game.colors,
            MeiJia.SecondColourStep => game.secondColors,
            MeiJia.PatternStep => game.huawen,
            _ => null,
        };
        if (set is null)
        {
            canuse = true;
            return;
        }
        if (chosen < 0 || chosen >= set.Count)
        {
            Disarm();
            return;
        }
        canuse = true;
        (index, option) = (step, chosen);
        if (step == MeiJia.PatternStep && huawen is not null) huawen.Node.Active = false;
        ChoseSprite(set[chosen]);
    }

    /// <summary>The clear button: nothing rubbed, still armed.</summary>
    public void Clear2() => ClearSp();

    public void CanUseTrue() => canuse = true;

    public void CanUseFalse() => canuse = false;

    /// <summary>Nothing to rub and nothing it will record.</summary>
    public void Disarm()
    {
        canuse = false;
        (index, option) = (Unarmed, Unarmed);
        ClearSp();
    }

    protected override void Complete()
    {
        Completing = true;
        try
        {
            Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.ShowSave);
            Hub.Steps.DoAction(GameType.MeiJia, MeiJiaStep.EndTumo);
        }
        finally
        {
            Completing = false;
        }
        Audio.PlaySound(SoundType.polish);
        switch (index)
        {
            case MeiJia.ColourStep or MeiJia.SecondColourStep when back is not null && Target is not null:
                back.Sprite = Target;
                Disarm();
                break;
            case MeiJia.PatternStep when huawen is not null && Target is not null:
                huawen.Sprite = Target;
                huawen.Node.Active = true;
                Disarm();
                break;
            default:
                canuse = false;
                break;
        }
    }
}
