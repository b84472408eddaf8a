namespace Marzipan.Game;

/// <summary>The character tray: a panel at the foot of the screen that holds everyone who is not in the room.</summary>
public sealed class BanShi : MonoSingleton<BanShi>
{
    private const float SlideSteps = 223, ParkSteps = 2000;
    private const float SlideSeconds = 0.5f;
    private const float IdleSeconds = 10;
    private const float ButtonInset = 1;

    public readonly CorvoEvent_character onCharacterOutBanshi = new();
    public readonly CorvoEvent_character onCharacterInBanshi = new();

    /// <summary>The room is being left, and its characters are about to come back to the tray.</summary>
    public readonly Signal onRoomEmptying = new();

    /// <summary>Those who are out, in the order they left.</summary>
    public readonly List<Figure> outBanshiChara = [];

    /// <summary>The length, in world units, of one step of the panel's slide.</summary>
    public float slideStep = 0.01f;

    /// <summary>Half the gap between neighbours.</summary>
    public float characterSpacingInBanshi = 0.1f;

    /// <summary>The row is laid out by the figures' own widths.</summary>
    public bool isSizeDeltaDis = true;

    public bool isBanShiOpen;

    private Vector3 start_V3;
    private Routine? closeBanshi_Corotine;
    private Tween? buttonSlide;
    private bool isWanted;

    public FitScroll FitScroll => field ??= Node["ScrollRange"].Require<FitScroll>();
    public ScrollView BanScrollRect => field ??= Node["RenWu"].Require<ScrollView>();

    /// <summary>A figure that is let go touching this goes back in.</summary>
    public Collider BanBoxColl2D => field ??= Node["Ban"].Require<Collider>();

    /// <summary>The world height of the row's top edge while the tray is open: what stands lower is hidden behind it.</summary>
    public float? TopEdge_World => isBanShiOpen ? BanScrollRect.Node.Require<LayoutRect>().WorldBounds.Max.Y : null;

    private Button open_Btn => field ??= Node["Open_Btn"].Require<Button>();
    private Button close_Btn => field ??= Node["Close_Btn"].Require<Button>();
    private Node Panel => close_Btn.Node.Parent!;

    /// <summary>The figure of that name, if it is in the tray and not locked.</summary>
    public Figure? FindAvailable(string name) =>
        FitScroll.Figures.FirstOrDefault(figure => figure.Node.Name == name && figure.canTouch);

    public void OpenBanshi()
    {
        Audio.PlaySound(SoundType.openBanshi);
        (open_Btn.Node.Active, close_Btn.Usable, isBanShiOpen) = (false, true, true);
        Panel.KillAllTweens();
        foreach (var figure in FitScroll.Figures) figure.Doze(false);
        Panel.LocalPosition = start_V3;
        Panel.MoveLocalYTo(start_V3.Y + SlideSteps * slideStep, SlideSeconds);
        Castle.MoveY(true);
        CloseBanshi_Coro();
    }

    public void CloseBanShi(float duration = SlideSeconds, float delay = 0.1f)
    {
        if (!isBanShiOpen) return;
        closeBanshi_Corotine?.Stop();
        close_Btn.Usable = false;
        Castle.MoveY(false, duration);
        Panel.KillAllTweens();
        Panel.MoveLocalYTo(start_V3.Y, duration).Delayed(delay).OnComplete(Park);
    }

    /// <summary>Puts off the moment when the tray closes by itself.</summary>
    public void CloseBanshi_Coro()
    {
        closeBanshi_Corotine?.Stop();
        closeBanshi_Corotine = After(IdleSeconds, () => CloseBanShi());
    }

    /// <summary>Closes the tray, and shows or hides the button that opens it.</summary>
    public void ShowHideBanshi(bool isShow)
    {
        isWanted = isShow;
        if (isShow) Node.Active = true;
        CloseBanShi(0, 0);
        After(0.01f, () => open_Btn.Node.Active = isWanted && !isBanShiOpen);
    }

    /// <summary>Closes the tray and slides its button off the screen, or slides the button back.</summary>
    public void StepAside(bool aside)
    {
        if (aside) CloseBanShi(0.2f);
        open_Btn.Usable = !aside;
        Tween.Replace(ref buttonSlide,
            open_Btn.Node.Require<LayoutRect>().MoveAnchoredYTo(aside ? -ButtonInset : ButtonInset, SlideSeconds));
    }

    protected override void OnStart()
    {
        start_V3 = Panel.LocalPosition;
        Park();
        onCharacterOutBanshi.Add(outBanshiChara.Add);
        onCharacterInBanshi.Add(figure => outBanshiChara.Remove(figure));
        Listen(Events.LoadSceneDone, room => ShowHideBanshi(!Castle.hideBanshiScenes.Contains(room)));
        Listen(Events.GetMyData, EmptyRoom);
        open_Btn.Clicked.Add(OpenBanshi);
        close_Btn.Clicked.Add(() =>
        {
            Audio.PlaySound(SoundType.closeBanshi);
            CloseBanShi();
        });
    }

    private void Park()
    {
        Panel.LocalY = start_V3.Y - ParkSteps * slideStep;
        (open_Btn.Node.Active, isBanShiOpen) = (isWanted, false);
        foreach (var figure in FitScroll.Figures) figure.Doze(true);
    }

    private void EmptyRoom()
    {
        onRoomEmptying.Raise(this);
        foreach (var figure in outBanshiChara.ToArray()) figure.PutBackBan();
        CloseBanShi(0, 0);
    }

    /// <summary>An event that carries a character or a pet.</summary>
    public sealed class CorvoEvent_character : Signal<Figure>;
}
