namespace Marzipan.Game;

/// <summary>
/// Her wish bubble: it shows what she wishes for at each step, beside her mouth and then beside her eyes, pulsing
/// gently; brows and lashes are shown on a little face of their own.
/// </summary>
public sealed class HZQipao : GameComponent
{
    private const float Pulse = 0.75f;

    public HuaZhuangGame? game;

    /// <summary>The wishes' pictures, by option.</summary>
    public List<Sprite> kouhong = [], yanying = [], meimao = [], jiemao = [], meitong = [];

    /// <summary>What brows and lashes are shown on.</summary>
    public Sprite? meimaoback, jiemaoback;

    public SpriteRenderer? child0, child1;
    public Tween? scale;
    public SpriteRenderer? image;

    /// <summary>The bubble with its tail up to the right, and down to the right.</summary>
    public Sprite? rightup, rightdown;

    public LayoutRect? rectTransform;

    /// <summary>The points of the bubble that stand at its place: top left, bottom left, top right, bottom right.</summary>
    public Vector2[] allpivot = [new(0.1f, 1), new(0.1f, 0), new(0.9f, 1), new(0.9f, 0)];

    private Vector2 pivot = new(0.5f, 0.5f);
    private MakeUpKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        game = Hub.absGame as HuaZhuangGame;
        rectTransform = Node.Get<LayoutRect>();
        image = Node.Get<SpriteRenderer>();
        child0 = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteRenderer>() : null;
        child1 = Node.Children.Count > 1 ? Node.Children[1].Get<SpriteRenderer>() : null;
        keys = new(Hub);
        keys.Add(HuaZhuangStep.KouHongStep, ShowKouHongTarget);
        keys.Add(HuaZhuangStep.YanyingStep, ShowYanyingStep);
        keys.Add(HuaZhuangStep.MeiMaoStep, ShowMeiMao);
        keys.Add(HuaZhuangStep.JieMaoStep, ShowJieMao);
        keys.Add(HuaZhuangStep.MeiTongStep, ShowMeiTong);
        keys.Add(HuaZhuangStep.ShowQipao, ShowQiPao);
        keys.Add(HuaZhuangStep.HiddenQiPao, HiddenQiPao);
        scale = Node.ScaleTo(Pulse, 1).Eased(Ease.Linear).Yoyo();
        Node.Active = false;
    }

    protected override void OnDestroy()
    {
        keys?.RemoveAll();
        scale?.Kill();
    }

    public void ShowKouHongTarget() => Wish(kouhong, HuaZhuangGame.Lips);

    public void ShowYanyingStep() => Wish(yanying, HuaZhuangGame.Shadow);

    public void ShowMeiMao() => Wish(meimaoback, meimao, HuaZhuangGame.Brows);

    public void ShowJieMao() => Wish(jiemaoback, jiemao, HuaZhuangGame.Lashes);

    public void ShowMeiTong() => Wish(meitong, HuaZhuangGame.Lenses);

    /// <summary>The bubble comes beside her mouth with its tail up, or beside her eyes with its tail down.</summary>
    public void ShowQiPao()
    {
        switch (game?.step)
        {
            case HuaZhuangStep.YanyingStep:
                Shape(rightdown, allpivot[3]);
                break;
            case HuaZhuangStep.KouHongStep:
                Shape(rightup, allpivot[2]);
                break;
        }
        if (game?.qipaoposition is { } place) Node.XY = place.XY - (pivot - new Vector2(0.5f)) * Size;
        Node.Active = true;
    }

    public void HiddenQiPao() => Node.Active = false;

    private Vector2 Size => rectTransform?.Size is { X: > 0 } size ? size : image?.Sprite?.Bounds.Size ?? Vector2.Zero;

    private void Shape(Sprite? bubble, Vector2 point)
    {
        if (image is not null && bubble is not null) image.Sprite = bubble;
        pivot = point;
        if (rectTransform is not null) rectTransform.Pivot = point;
    }

    private void Wish(List<Sprite> pictures, int part) => Wish(Pick(pictures, part), null, -1);

    private void Wish(Sprite? first, List<Sprite>? second, int part)
    {
        if (child0 is not null) child0.Sprite = first;
        if (child1 is null) return;
        child1.Node.Active = second is not null;
        if (second is not null) child1.Sprite = Pick(second, part);
    }

    private Sprite? Pick(List<Sprite> pictures, int part) =>
        game is not null && game.target[part] < pictures.Count ? pictures[game.target[part]] : null;
}
