/*
 * Takes the opening screen from the draw of a garment to the start of the cut. The Chose step
 * stores a random kind and fires ShowOnUI, and only then is the button listened to. Its click
 * fires BeginDrag, and ChangeSecond later hides the node.
 */
namespace Marzipan.Game;

/// <summary>The first screen: it draws the garment kind, and its pulsing scissors button starts the cut.</summary>
public sealed class FZFrist : GameComponent
{
    private const float Pulse = 0.5f;

    public Button? jiandao;

    private Tween? pulse;
    private ClothesKeys? keys;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnStart()
    {
        jiandao = Node.Find("jiandaobtn")?.Get<Button>();
        if (jiandao is { Node.Children.Count: > 0 } button) pulse = button.Node.Children[0].ScaleTo(Pulse, 1).Eased(Ease.Linear).Yoyo();
        keys = new(Hub);
        keys.Add(FuZhuangStep.Chose, Chose);
        keys.Add(FuZhuangStep.ChangeSecond, ChangeSecond);
        World.Log.Info("awake");
    }

    protected override void OnDestroy()
    {
        keys?.RemoveAll();
        pulse?.Kill();
    }

    public void Chose()
    {
        // Stored before ShowOnUI fires, because the canvas and the scissors read game.cloth in
        // their handlers; five kinds give a draw of 0 to 4.
        if (Hub.absGame is FuZhuang game) game.cloth = (Cloth)World.Random.Next(Enum.GetValues<Cloth>().Length);
        ClothesKeys.Do(Hub, FuZhuangStep.ShowOnUI);
        if (jiandao is not null) Listen(jiandao.Clicked, FirstClick);
    }

    public void FirstClick()
    {
        if (jiandao is null) return;
        jiandao.Clicked.Remove(FirstClick);
        pulse?.Kill();
        jiandao.Node.Destroy();
        // With the field null, a repeated call returns at the top.
        jiandao = null;
        ClothesKeys.Do(Hub, FuZhuangStep.BeginDrag);
    }

    public void ChangeSecond() => Node.Active = false;
}
