/*
 * Picks her wishes at random and records them in the game's target, which the win check compares
 * with the child's choices. Three steps lead to three small methods that share Wish and differ in
 * the picture list and the target field.
 */
namespace Marzipan.Game;

/// <summary>Her wish bubble: each choice step draws a new wish, a colour, a pattern or a decoration, and shows it.</summary>
public sealed class FZQipao : GameComponent
{
    public List<Sprite> colors = [], huawen = [], zhuangshi = [];
    public SpriteRenderer? myimg;
    public int index;

    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        myimg = Node.Children.Count > 0 ? Node.Children[0].Get<SpriteRenderer>() : null;
        keys = new(Hub);
        keys.Add(FuZhuangStep.ShowColor, ShowColor);
        keys.Add(FuZhuangStep.ShowHuawen, ShowHuawen);
        keys.Add(FuZhuangStep.ShowZhuangShi, ShowZhuangshi);
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    public void ShowColor() => Wish(colors, (game, wish) => game.target.color = wish);

    public void ShowHuawen() => Wish(huawen, (game, wish) => game.target.huawen = wish);

    public void ShowZhuangshi() => Wish(zhuangshi, (game, wish) => game.target.zhuangshi = wish);

    /// <summary>
    /// An index is both picture and answer, so a list must follow the order of its option buttons:
    /// wish 2 is met by the third button.
    /// </summary>
    private void Wish(List<Sprite> wishes, Action<FuZhuang, int> write)
    {
        // Without pictures the target keeps the 0 set at Chose.
        if (wishes.Count == 0) return;
        index = World.Random.Next(wishes.Count);
        if (Hub.absGame is FuZhuang game) write(game, index);
        if (myimg is not null) myimg.Sprite = wishes[index];
    }
}
