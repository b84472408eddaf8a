namespace Marzipan.Game;

/// <summary>
/// The make-up game's view: it takes the customer and the salon's background under a pivot, grows them onto her mouth,
/// moves them on to her eyes, and back out at the end. When the game goes, it hands the background back to the salon.
/// </summary>
public sealed class AllScalePointM : GameComponent
{
    private const float Seconds = 2;

    public HuaZhuangGame? game;

    /// <summary>The pivots the view grows about; the first is at her mouth.</summary>
    public List<Node> allscale = [];

    /// <summary>Where the wish bubble stands at the mouth and at the eyes.</summary>
    public List<Node> allQipao = [];

    /// <summary>The scale at the mouth, at the eyes, and at the end.</summary>
    public List<float> times = [];

    public int scaleindex;

    /// <summary>How far the view moves down from her mouth to her eyes.</summary>
    public float dataY;

    private MakeUpKeys? keys;
    private Node? background;
    private WarmUp? warming;
    private int backgroundIndex;

    private MessageManager Hub => MessageManager.Instance(World);

    private Node Pivot => allscale[scaleindex];

    protected override void OnStart()
    {
        game = Hub.absGame as HuaZhuangGame;
        keys = new(Hub);
        keys.Add(HuaZhuangStep.Chose, Prepare);
        keys.Add(HuaZhuangStep.BeBigger, BeBigger);
        keys.Add(HuaZhuangStep.DoYUp, UpMove);
        keys.Add(HuaZhuangStep.DoYDown, DownMove);
        keys.Add(HuaZhuangStep.BeSmaller, BeSmaller);
    }

    /// <summary>
    /// While she walks in, her pictures and the background are made ahead, on other threads, as large as the view will
    /// show them, so that no frame of the zoom waits for them.
    /// </summary>
    public void Prepare()
    {
        var closest = times.Count > 0 ? times.Max() : 1;
        var pictures = new List<(Sprite, float)>();
        if (Hub.peopleCtrl?.ani is { } customer)
            pictures.AddRange(WarmUp.SpritesIn(customer.Node).Select(use => (use.Sprite, use.Magnification * closest)));
        if (Hub.gameBg?.myrenender?.Sprite is { } bg) pictures.Add((bg, closest));
        warming?.Dispose();
        warming = new WarmUp(World, pictures);
    }

    /// <summary>She has walked in: the view grows onto her mouth, and then she wishes for a lipstick.</summary>
    public void BeBigger()
    {
        if (Hub.peopleCtrl?.ani is { } customer) customer.Node.SetParent(Pivot);
        if (Hub.gameBg is { } bg)
        {
            (background, backgroundIndex) = (bg.Node, bg.Node.SiblingIndex);
            bg.Node.SetParent(Pivot);
            bg.Node.SiblingIndex = 0;
        }
        Audio.PlaySound(SoundType.zoom);
        Pivot.ScaleTo(times[scaleindex], Seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            if (game is null) return;
            game.qipaoposition = allQipao[scaleindex];
            game.step = HuaZhuangStep.KouHongStep;
            MakeUpKeys.Do(Hub, HuaZhuangStep.KouHongStep);
            MakeUpKeys.Do(Hub, HuaZhuangStep.ShowQipao);
        });
    }

    /// <summary>From her mouth up to her eyes, which she closes for the eye shadow.</summary>
    public void UpMove()
    {
        Audio.PlaySound(SoundType.zoom);
        Pivot.ScaleTo(times[1], Seconds).Eased(Ease.Linear);
        Pivot.MoveLocalYTo(Pivot.LocalY - dataY, Seconds).Eased(Ease.Linear).OnComplete(() =>
        {
            Hub.peopleCtrl?.ChangeIndex("yanjing_changgui", HuaZhuangGame.ClosedEyes(Hub.propleindex));
            if (game is null) return;
            game.qipaoposition = allQipao[1];
            MakeUpKeys.Do(Hub, HuaZhuangStep.YanyingStep);
            MakeUpKeys.Do(Hub, HuaZhuangStep.ShowQipao);
        });
    }

    public void DownMove() => Pivot.MoveLocalYTo(Pivot.LocalY + dataY, Seconds).Eased(Ease.Linear);

    /// <summary>All done: the view moves out to show her whole made-up face, and the game is decided.</summary>
    public void BeSmaller()
    {
        Audio.PlaySound(SoundType.zoom);
        allscale[0].ScaleTo(times[2], Seconds).Eased(Ease.Linear);
        allscale[0].MoveLocalYTo(allscale[0].LocalY + dataY, Seconds).Eased(Ease.Linear)
            .OnComplete(() => MakeUpKeys.Do(Hub, HuaZhuangStep.Win));
    }

    /// <summary>The background belongs to the salon: it goes back under the game layer before this game goes.</summary>
    protected override void OnDestroy()
    {
        keys?.RemoveAll();
        warming?.Dispose();
        if (background is not { } bg || MessageManager.Existing(World) is not { Node.Children: [var layer, ..] }) return;
        bg.SetParent(layer, keepWorldPose: false);
        bg.SiblingIndex = Math.Min(backgroundIndex, layer.Children.Count - 1);
        (bg.LocalPosition, bg.LocalScale) = (Vector3.Zero, Vector2.One);
    }
}
