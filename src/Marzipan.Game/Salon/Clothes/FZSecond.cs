namespace Marzipan.Game;

/// <summary>The second screen: its content, the choices and her wish, shows once she wears the garment.</summary>
public sealed class FZSecond : GameComponent
{
    public Node? chilid0;

    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        chilid0 = Node.Children.Count > 0 ? Node.Children[0] : null;
        if (chilid0 is not null) chilid0.Active = false;
        keys = new(Hub);
        keys.Add(FuZhuangStep.ChangeSecond, Show);
    }

    protected override void OnDestroy() => keys?.RemoveAll();

    public void Show()
    {
        if (chilid0 is not null) chilid0.Active = true;
    }
}
