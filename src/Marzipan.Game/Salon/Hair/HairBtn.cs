namespace Marzipan.Game;

/// <summary>
/// One of the hairdresser's six tool buttons. The chosen tool's button bobs; a tool the game's level does not ask for
/// yet is grey and does nothing.
/// </summary>
public sealed class HairBtn : GameComponent
{
    /// <summary>How far the chosen button bobs up, and in how long.</summary>
    public const float Bob = 0.3f, BobSeconds = 1;

    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1);

    public Button? button;

    /// <summary>The tool it chooses.</summary>
    public HairStep step;

    public Hair? hair;

    public Tween? tweener;

    public Vector3 oldpos;

    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>The level from which a tool can be used; the scissors and the puff always can.</summary>
    public static int LevelOf(HairStep tool) => tool switch
    {
        HairStep.ChangeColor => 1,
        HairStep.SmallRoll or HairStep.Straight => 2,
        HairStep.BigRoll => 3,
        _ => 0,
    };

    public bool IsLocked => hair is not null && hair.myLevel < LevelOf(step);

    protected override void OnStart()
    {
        hair ??= Node.GetAbove<Hair>();
        button ??= Node.Get<Button>();
        oldpos = Node.LocalPosition;
        Hub.Steps.AddAction(GameType.Hair, HairStep.Showbtn, Chose);
        Hub.Steps.AddAction(GameType.Hair, HairStep.Hidebtn, NoChose);
        keysAdded = true;
        if (button is not null) Listen(button.Clicked, Click);
        if (IsLocked) Lock();
    }

    protected override void OnDestroy()
    {
        tweener?.Kill();
        if (!keysAdded) return;
        Hub.Steps.RemoveAction(GameType.Hair, HairStep.Showbtn, Chose);
        Hub.Steps.RemoveAction(GameType.Hair, HairStep.Hidebtn, NoChose);
    }

    /// <summary>The old tool's button stops, this tool is chosen and bobs; the palette is open only for the colour.</summary>
    public void Click()
    {
        if (hair is null || IsLocked) return;
        Audio.PlaySound(SoundType.click1);
        Hub.Steps.DoAction(GameType.Hair, HairStep.Hidebtn);
        hair.step = step;
        Hub.Steps.DoAction(GameType.Hair, HairStep.Showbtn);
        if (hair.colorban is not { } palette) return;
        if (step == HairStep.ChangeColor) palette.Active = true;
        else if (palette.Active) palette.Active = false;
    }

    /// <summary>The chosen tool's button bobs.</summary>
    public void Chose()
    {
        if (hair?.step != step) return;
        tweener?.Kill();
        tweener = Node.MoveLocalYTo(oldpos.Y + Bob, BobSeconds).Eased(Ease.Linear).Yoyo();
    }

    /// <summary>The tool is put down: its button stops and goes back.</summary>
    public void NoChose()
    {
        if (hair?.step != step) return;
        tweener?.Kill();
        tweener = null;
        Node.LocalPosition = oldpos;
    }

    public void ChangeState()
    {
        if (hair is not null && !IsLocked) hair.step = step;
    }

    /// <summary>The colour button's own choice: the colour tool, and the palette open.</summary>
    public void CheckSelf()
    {
        if (hair is null || IsLocked) return;
        hair.step = HairStep.ChangeColor;
        if (hair.colorban is { } palette) palette.Active = true;
    }

    private void Lock()
    {
        if (button is not null) button.Usable = false;
        foreach (var part in Node.Tree())
            foreach (var picture in part.GetAll<SpriteRenderer>())
                picture.Color = Locked;
    }
}
