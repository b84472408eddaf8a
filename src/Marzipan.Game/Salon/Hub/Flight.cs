namespace Marzipan.Game;

/// <summary>
/// A reward flying from the middle of the screen to its counter, shrinking as it goes. Its start brings the floor back
/// and its landing ends the game and pays; the coin and the award flights are thin shells of it.
/// </summary>
public abstract class Flight : GameComponent
{
    private const float FlySeconds = 2;

    public Tween? move, scale;

    protected MessageManager Hub => MessageManager.Instance(World);

    /// <summary>Where it lands.</summary>
    protected abstract Vector3? End { get; }

    protected abstract void Subscribe(MessageManager hub);

    protected abstract void Unsubscribe(MessageManager hub);

    protected void Fly(Action landed)
    {
        Node.Active = true;
        Node.LocalScale = Vector2.One;
        Node.LocalPosition = Vector3.Zero;
        Hub.TakeOff();
        Audio.PlaySound(SoundType.coinFly);
        Hub.Steps.DoAction(GameType.Game, ShowOrHidden.BcakScene);
        move?.Kill();
        scale?.Kill();
        var end = End ?? Node.Position;
        move = Node.MoveTo(end, FlySeconds).OnComplete(() =>
        {
            Hub.Steps.DoAction(GameType.Game, ShowOrHidden.hidden);
            Audio.PlaySound(SoundType.coinLand);
            landed();
            // What a game paid is written now: a crash on the floor afterwards must not lose it.
            Save.CreateJson();
            Hub.Land();
        });
        scale = Node.ScaleTo(0, FlySeconds).OnComplete(() =>
        {
            Node.Active = false;
            After(1, () => Node.LocalPosition = Vector3.Zero);
        });
    }

    protected override void OnStart()
    {
        Subscribe(Hub);
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        if (MessageManager.Existing(World) is { } hub) Unsubscribe(hub);
    }
}

/// <summary>The coins of a game flying to the coin counter: the floor's own where it has one.</summary>
public sealed class CoinAni : Flight
{
    public Node? coinend;

    protected override Vector3? End => Hub.coinLevel?.CoinLanding ?? coinend?.Position;

    public void DoFly(bool isup, int number) => Fly(() => Hub.RaiseDocoin(number, false));

    protected override void Subscribe(MessageManager hub) => hub.coinFly += DoFly;

    protected override void Unsubscribe(MessageManager hub) => hub.coinFly -= DoFly;
}

/// <summary>A level-up award flying to its counter: a piece of furniture pays nothing, coins raise the next coin award.</summary>
public sealed class AwardAni : Flight
{
    public const int CoinAwardStep = 50;

    public Node? awardend;

    protected override Vector3? End => awardend?.Position;

    public void DoFly(bool isup, Sprite? sprite, int number)
    {
        if (Node.Get<Image>() is { } image) image.Sprite = sprite;
        Fly(() =>
        {
            if (isup) return;
            Hub.RaiseDocoin(number, true);
            var game = (int)Hub.lastgame;
            Save.DataInfo.coinadds[game] = Save.DataInfo.coinadds.GetValueOrDefault(game) + CoinAwardStep;
        });
    }

    protected override void Subscribe(MessageManager hub) => hub.awardFly += DoFly;

    protected override void Unsubscribe(MessageManager hub) => hub.awardFly -= DoFly;
}
