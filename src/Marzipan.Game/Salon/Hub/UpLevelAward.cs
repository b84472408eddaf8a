using System.Collections.Immutable;

namespace Marzipan.Game;

/// <summary>
/// The level-up panel: rays and a ribbon around the award of the level just reached, a piece of furniture at the
/// milestone levels and coins at the others. A tap anywhere closes it, sends the award flying and opens the multiplier.
/// </summary>
public sealed class UpLevelAward : GameComponent
{
    private const float OpenSeconds = 0.5f;

    /// <summary>The levels that award a piece of furniture, in the order of each game's award list.</summary>
    public static ImmutableArray<int> Milestones { get; } = [1, 2, 3, 5, 8, 10, 15];

    public Node? back, award, coin;
    public Image? target;
    public TextRenderer? cointext;
    public bool isf = true;
    public Sprite? mysp;

    private bool closing;
    private Tween? opening;

    private MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Shows the award of the level the running game has just reached.</summary>
    public void Show()
    {
        Node.Active = true;
        closing = false;
        World.Log.Info($"The level-up panel shows: {Node.Active}");
        Audio.PlaySound(SoundType.levelUp);
        var game = Hub.nowgame;
        var reached = Save.DataInfo.levels.GetValueOrDefault((int)game);
        var index = Milestones.IndexOf(reached);
        isf = index >= 0 && Hub.levelaward.TryGetValue(game, out var items) && index < items.Count;
        if (isf)
        {
            mysp = BanFurn.Instance(World).GetBanFurnSpr($"{Hub.levelaward[game][index]}");
            if (target is not null) (target.Sprite, target.Node.Active) = (mysp, true);
        }
        else
        {
            mysp = Hub.coinaward;
            target?.Node.Active = false;
            if (cointext is not null) cointext.Text = $"{Save.DataInfo.coinadds.GetValueOrDefault((int)game)}";
        }
        award?.Active = !isf;
        coin?.Active = !isf;
        if (back is null) return;
        opening?.Kill();
        back.LocalScale = Vector2.Zero;
        opening = back.ScaleTo(1, OpenSeconds);
    }

    protected override void OnCreate()
    {
        back ??= Node.Find("back");
        target ??= back?.Find("f")?.Get<Image>();
        award ??= back?.Find("award");
        coin ??= back?.Find("awardtext");
        cointext ??= coin?.Find("Text")?.Get<TextRenderer>();
        Hub.ShowUp += Show;
        if ((Node.Get<Button>() ?? Node.GetBelow<Button>()) is { } button) Listen(button.Clicked, Close);
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (MessageManager.Existing(World) is { } hub) hub.ShowUp -= Show;
    }

    /// <summary>One close a showing: a second press while it shrinks would pay the award again.</summary>
    private void Close()
    {
        if (closing) return;
        closing = true;
        opening?.Kill();
        if (back is null) Paid();
        else opening = back.ScaleTo(0, OpenSeconds).OnComplete(Paid);
    }

    private void Paid()
    {
        var game = Hub.nowgame;
        Hub.RaiseBasecoin(Hub.absGame?.coinbase ?? 0);
        Hub.RaiseAwardFly(isf, mysp, isf ? 0 : Save.DataInfo.coinadds.GetValueOrDefault((int)game));
        Node.Active = false;
    }
}
