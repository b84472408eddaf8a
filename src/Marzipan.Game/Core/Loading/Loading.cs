namespace Marzipan.Game;

/// <summary>The screen with a filling bar that covers the castle while a room is changed.</summary>
public sealed class Loading : GameComponent
{
    public const string OverlayPath = "ui/Loading";
    public const string PanelPath = "UI/uiLoading";

    private const float LingerSeconds = 0.5f;
    private const float PercentStep = 0.01f;

    private Node? loadPanel;

    public bool IsUp => loadPanel is { IsDestroyed: false };

    public Image FillImg => loadPanel!["fillImg"].Require<Image>();

    public LayoutRect HintRTf => loadPanel!["progress_hint"].Require<LayoutRect>();

    public Node CanvasPar => Node["Canvas"];

    public static Loading Instance(World world) => world.Shared<Cache>().instance ??= Create(world);

    /// <summary>The screen if it has been made; asking never makes it, so that a look at it changes nothing.</summary>
    public static Loading? Existing(World world) => world.Shared<Cache>().instance;

    /// <summary>Fills the bar as the work proceeds, but never in less than <paramref name="minDuration"/>.</summary>
    public void Load_ByProgress(Func<float> updateProgress, float minDuration = 3, Action? onStart = null,
        Action? onFinished = null, Func<bool>? allowClose = null)
    {
        if (IsUp) World.Log.Info("已经有LoadPanel了，掉了两次加载场景？");
        else PutUp(FollowProgress(new(updateProgress, onStart, onFinished, minDuration, allowClose)));
    }

    /// <summary>Fills the bar by one percent a frame, with nothing to wait for.</summary>
    public void JustLoading()
    {
        if (!IsUp) PutUp(CountPercents());
    }

    private static Loading Create(World world)
    {
        var overlay = world.Instantiate(world.Templates[OverlayPath]);
        overlay.KeptAcrossScenes = true;
        overlay.Active = false;
        return overlay.Require<Loading>();
    }

    private void PutUp(IEnumerator<Wait> filling)
    {
        loadPanel = Pool.CreateObject(World.Templates[PanelPath], CanvasPar.Position, CanvasPar);
        Node.Active = true;
        loadPanel.LocalPosition = Vector3.Zero;
        ShowFill(0);
        World.StartCoroutine_z(filling);
    }

    private IEnumerator<Wait> FollowProgress(DataLoad dataLoad)
    {
        yield return Wait.Frame;
        dataLoad.startHandle?.Invoke();
        for (var fill = 0f; fill < 1;)
        {
            ShowFill(fill = MathF.Min(dataLoad.updateProgressHandle(), fill + World.DeltaTime / dataLoad.minDuration));
            yield return Wait.Frame;
        }
        CountEntryFromTitle();
        dataLoad.finishedHandle?.Invoke();
        yield return dataLoad.allowClose is null ? Wait.Seconds(LingerSeconds) : Wait.Until(dataLoad.allowClose);
        Close();
    }

    private IEnumerator<Wait> CountPercents()
    {
        yield return Wait.Frame;
        for (var fill = 0f; fill < 1;)
        {
            ShowFill(fill += PercentStep);
            yield return Wait.Frame;
        }
        Close();
    }

    private void ShowFill(float fill)
    {
        // The bar is anchored by its right end.
        var bar = FillImg.Node.Require<LayoutRect>();
        FillImg.FillAmount = fill = MathF.Min(fill, 1);
        HintRTf.AnchoredPosition = HintRTf.AnchoredPosition with { X = bar.AnchoredPosition.X - bar.Size.X * (1 - fill) };
    }

    private void CountEntryFromTitle()
    {
        var record = Save.DataInfo;
        if (!record.StartenterSelect) return;
        record.StartenterSelect = false;
        if (record.enterSelect is 0 or 1 && ++record.enterSelect == 2) InAppReview.Instance(World).Review();
        Save.CreateJson();
    }

    private void Close()
    {
        Node.Active = false;
        Pool.MyDestory(loadPanel!);
        loadPanel = null;
        World.Log.Info($"The loading screen has closed on {MyGlobal.Existing(World)?.ActiveScene_Enum}.");
        if (IsFurnitureLessonDue()) BeginnerLead.Existing(World)?.BanshiLead();
    }

    // The lesson needs a floor to work on, and begins by opening the furniture panel.
    private bool IsFurnitureLessonDue() =>
        Save.DataInfo is { beginnerLead_Furn: true, beginnerLead: false }
        && MyGlobal.Existing(World) is { ActiveScene_Enum.IsFloor: true }
        && !FurnitureGlobal.Instance(World).isEditingFurniture;

    private readonly record struct DataLoad(
        Func<float> updateProgressHandle, Action? startHandle, Action? finishedHandle, float minDuration, Func<bool>? allowClose);

    private sealed class Cache
    {
        public Loading? instance;
    }
}
