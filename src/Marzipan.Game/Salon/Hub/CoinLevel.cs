namespace Marzipan.Game;

/// <summary>
/// The salon's level and coin display at the top of floors 1 to 5: "LV." with the floor's game level, and the coins.
/// It pulses when a level rises or coins land, and steps aside while the furniture panel is open. Where the floor has a
/// coin counter of its own (<see cref="RoomCoinCounter"/>), that one stands for the coins and this shows only the level.
/// </summary>
public sealed class CoinLevel : GameComponent
{
    public const string LevelPrefix = "LV.";
    private const float PulseScale = 1.5f, PulseSeconds = 0.5f;

    public Node? leveltrans, cointrans;
    public TextRenderer? level, coin;

    private Tween? levelPulse, coinPulse;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Hides both displays when true; shows them refreshed when false, but only on a salon floor.</summary>
    public void ShowOrHidden(bool hide)
    {
        var shown = !hide && IsSalonFloor(Castle.ActiveScene_Enum);
        if (leveltrans is not null) leveltrans.Active = shown;
        if (cointrans is not null) cointrans.Active = shown && RoomCounter is null;
        if (shown) UpdateData();
    }

    public void UpdateData()
    {
        var record = Save.DataInfo;
        if (level is not null) level.Text = LevelPrefix + record.levels.GetValueOrDefault((int)Hub.lastgame);
        if (coin is not null) coin.Text = $"{record.coin}";
    }

    /// <summary>A level rose: the level pulses.</summary>
    public void ChangeLevel()
    {
        ShowOrHidden(false);
        if (coin is not null) coin.Text = $"{Save.DataInfo.coin}";
        Pulse(leveltrans, ref levelPulse);
        UpdateData();
    }

    /// <summary>Coins landed: they are added, the counter pulses, and whoever shows coins hears of it.</summary>
    public void ChangeCoin(int tmpcoin, bool isUp)
    {
        ShowOrHidden(false);
        Save.DataInfo.coin += tmpcoin;
        Events.onUpdateCoin.Raise(this);
        Pulse(RoomCounter?.Node ?? cointrans, ref coinPulse);
        UpdateData();
        if (!isUp && Hub.aboutUI is { } about) foreach (var child in about.Children) child.Active = true;
    }

    /// <summary>The shown floor's own coin counter, if it has one.</summary>
    public RoomCoinCounter? RoomCounter => Castle.ActiveScene_Tf?.GetBelow<RoomCoinCounter>(includeInactive: true);

    /// <summary>Where a game's coins land: on the floor's own counter, or on this display's.</summary>
    public Vector3? CoinLanding => RoomCounter is { } counter
        ? counter.InCameraSpace.WithZ(cointrans?.Position.Z ?? 0)
        : cointrans?.Position;

    public static bool IsSalonFloor(SceneNameType room) => room is >= SceneNameType.Floor1 and <= SceneNameType.Floor5;

    protected override void OnStart()
    {
        leveltrans ??= Node.Find("level");
        cointrans ??= Node.Find("coin");
        level ??= leveltrans?.Find("Text")?.Get<TextRenderer>();
        coin ??= cointrans?.Find("Text")?.Get<TextRenderer>();
        Hub.dolevel += ChangeLevel;
        Hub.docoin += ChangeCoin;
        Listen(FurnitureGlobal.Instance(World).onOpenCloseFurnitureBanshi, ShowOrHidden);
        Listen(Events.LoadSceneDone, EnterRoom);
        ShowOrHidden(Hub.GameRunning);
    }

    protected override void OnDestroy()
    {
        if (MessageManager.Existing(World) is not { } hub) return;
        hub.dolevel -= ChangeLevel;
        hub.docoin -= ChangeCoin;
    }

    private void EnterRoom(SceneNameType room)
    {
        if (IsSalonFloor(room)) Hub.nowgame = Hub.lastgame = (GameType)(room - SceneNameType.Floor1);
        ShowOrHidden(false);
    }

    private static void Pulse(Node? part, ref Tween? pulse)
    {
        if (part is null) return;
        pulse?.Kill();
        part.LocalScale = Vector2.One;
        pulse = part.Sequence()
            .Then(part.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear))
            .Then(part.ScaleTo(1, PulseSeconds).Eased(Ease.Linear));
    }
}
