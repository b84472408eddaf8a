namespace Marzipan.Game;

/// <summary>
/// The macaron: two shells piped on a baking tray, baked in the oven, taken out onto a plate one by one, and put
/// together on the board with the variant's cream between them.
/// </summary>
public sealed class Macaron : RecipeFood
{
    public const float OvenCornerScale = 0.65f, ScaleSeconds = 0.4f, MoveSeconds = 0.5f, CloseDelay = 0.5f, PlateDelay = 1;
    public const float PlateBeside = 3, PlateSlideSeconds = 0.5f, OnBoardSeconds = 0.5f, PlateAwayX = 16.2f, PlateAwaySeconds = 1;
    public const string TrayName = "hezi", FrontName = "Maka1_1_1", OvenName = "oven", BoardName = "MacaronPanel";

    public List<Sprite> macaron_down = [], macaron_up = [], macaron_start = [];
    public MacaronItem? moveItem1, moveItem2;
    public SpriteRenderer? macaron_downSR, macaron_upSR, macaron1, macaron2;
    public MacaronCtrl? cupCakeCtrl;
    public readonly bool[] endMoveBool = [false, false];

    /// <summary>The colour of the bottom shell, which a two-coloured bag may have changed.</summary>
    public int downIndex;

    public override float EatScale => 0.2f;

    private MacaronItem?[] Shells => [moveItem1, moveItem2];

    public override void Init(int foodID)
    {
        (_foodID, downIndex) = (foodID, foodID);
        moveItem1 = MyUtil.FindInChild(Node, "Macaron_1")?.Get<MacaronItem>();
        moveItem2 = MyUtil.FindInChild(Node, "Macaron_2")?.Get<MacaronItem>();
        macaron_downSR = MyUtil.FindInChild(Node, "Macaron_down")?.GetBelow<SpriteRenderer>(includeInactive: true);
        macaron_upSR = MyUtil.FindInChild(Node, "Macaron_up")?.GetBelow<SpriteRenderer>(includeInactive: true);
        macaron1 = MyUtil.FindInChild(Node, "macaron1")?.Get<SpriteRenderer>();
        macaron2 = MyUtil.FindInChild(Node, "macaron2")?.Get<SpriteRenderer>();
        cupCakeCtrl = Node.Parent?.Get<MacaronCtrl>();
        Listen(MyOnTouchDown, TouchDown);
        Listen(MyOnTouchUp, TouchUp);
        Dress(macaron_downSR, macaron_up, foodID);
        Dress(macaron_upSR, macaron_up, foodID);
        Dress(macaron1, macaron_start, foodID);
        Dress(macaron2, macaron_start, foodID);
        SetCanDrag(false);
        MyEvent.Instance(World).MacaronCOL = Recolour;
    }

    public override void TouchUp()
    {
        World.Log.Info($"1111{lastPos}");
        base.TouchUp();
    }

    /// <summary>A shell is being carried: the other one waits, unless it already lies on the plate.</summary>
    public void startMove(int index)
    {
        if (!endMoveBool[1 - index]) Shells[1 - index]?.SetCanDrag(false);
    }

    /// <summary>A shell went back to the tray: the other one may be taken again.</summary>
    public void ENDMove(int index)
    {
        if (!endMoveBool[1 - index]) Shells[1 - index]?.SetCanDrag(true);
    }

    /// <summary>The macaron shrinks and waits in the corner by the oven.</summary>
    public void ReadyPutOven() => WaitByTheOven(OvenCornerScale, DragHitOven);

    public void DragHitOven() => ReactOver(OvenName, () =>
    {
        if (cupCakeCtrl?.oven is not { } oven || oven.Node.Find(MacaronCtrl.OvenPointName) is not { } inside) return;
        moveTween = Node.MoveTo(inside.XY, MoveSeconds).OnComplete(() =>
        {
            Node.SetParent(inside);
            Kitchen?.Host(CloseDelay, () =>
            {
                oven.OpenClosedOven(false, false);
                oven.Baking(() => OutOfOven(oven));
            });
        });
    });

    /// <summary>A shell has come onto the plate; once both have, the baking tray stays behind in the oven.</summary>
    public void MoveEndMacaron(int index)
    {
        endMoveBool[index] = true;
        if (!endMoveBool[1 - index])
        {
            Shells[1 - index]?.SetCanDrag(true);
            return;
        }
        if (MyUtil.FindInChild(Node, TrayName) is { } tray) tray.SetParent(Node.Parent?.Parent);
        MyUtil.FindInChild(Node, FrontName)?.GetBelow<SpriteRenderer>(includeInactive: true)?.Order = 0;
        Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
        Kitchen?.Host(PlateDelay, () => cupCakeCtrl?.PlateForward());
    }

    /// <summary>On the plate, with the bottom shell back on it: it may be carried onto the board.</summary>
    public void ReadyPutBoard()
    {
        lastPos = Node.Position;
        SetCanDrag(true);
        onDrag = DragHitPanel;
    }

    public void DragHitPanel() => ReactOver(BoardName, () =>
    {
        if (cupCakeCtrl is not { } recipe || MyUtil.FindInChild(recipe.Node, BoardName) is not { Children: [var seat, ..] }) return;
        Node.SetParent(seat);
        World.Log.Info(seat.Name);
        macaron_downSR?.Node.Parent?.ScaleTo(1, OnBoardSeconds);
        moveTween = Node.MoveLocalTo(Vector3.Zero, OnBoardSeconds);
        Node.LocalScale = Vector2.One;
        var plate = recipe.cakePanColl2D.Node;
        plate.MoveLocalXTo(PlateAwayX, PlateAwaySeconds).OnComplete(() => ReadyTopShell(recipe));
        recipe.ShowNextSnack(0, MacaronCtrl.FirstStepDelay);
    });

    /// <summary>Gives a shell another colour: shell 1 is the bottom one, any other number the top one.</summary>
    private void Recolour(int index, int shell)
    {
        if (shell == 1)
        {
            downIndex = index;
            Dress(macaron_downSR, macaron_up, index);
            Dress(macaron1, macaron_start, index);
            return;
        }
        Dress(macaron_upSR, macaron_up, index);
        Dress(macaron2, macaron_start, index);
    }

    private void OutOfOven(Macaron_Oven oven)
    {
        oven.OpenClosedOven(true, false);
        Kitchen?.ShowStepStar(Coll2D.Bounds.Center);
        Kitchen?.Host(PlateDelay, () =>
        {
            if (cupCakeCtrl is null) return;
            var plate = cupCakeCtrl.cakePanColl2D.Node;
            var place = plate.LocalX;
            plate.LocalX = SceneProperty.Instance(World).HalfScreenWidth_World + PlateBeside;
            plate.Active = true;
            plate.MoveLocalXTo(place, PlateSlideSeconds).Eased(Ease.OutBack);
            RememberPlace();
            foreach (var shell in Shells)
            {
                shell?.SetCanDrag(true);
                shell?.movePanzi();
            }
        });
    }

    /// <summary>The top shell waits in the tool tray for its step.</summary>
    private void ReadyTopShell(MacaronCtrl recipe)
    {
        if (moveItem2 is not { } top) return;
        var tray = recipe.SnackPan.Node;
        top.NowParent(tray);
        (top.lastPar, top.MoveTtans) = (tray, tray);
        macaron_upSR?.Node.Parent?.ScaleTo(1, OnBoardSeconds);
        top.SetCanDrag(true);
        top.nextMove();
        top.Node.Active = false;
    }

    private static void Dress(SpriteRenderer? renderer, List<Sprite> looks, int index)
    {
        if (renderer is not null && index >= 0 && index < looks.Count) renderer.Sprite = looks[index];
    }
}
