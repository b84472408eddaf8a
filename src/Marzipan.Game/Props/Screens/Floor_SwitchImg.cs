namespace Marzipan.Game;

/// <summary>A frame whose picture changes at a tap on its button, and pops open as it does.</summary>
public sealed class Floor_SwitchImg : GameComponent
{
    private const float PopSeconds = 0.2f;

    public MyCollButton? btn;
    public List<Node> imgObjs = [];
    public Node? floatTf;
    public int nowIndex;

    private Tween? floatTfScaleTween;

    protected override void OnStart() => btn?.OnMouseClick.Add(() =>
    {
        nowIndex = Cycle.Next(nowIndex, imgObjs.Count);
        Cycle.ShowOnly(imgObjs, nowIndex);
        if (floatTf is not { } pop) return;
        pop.LocalScale = new(1, 0);
        Tween.Replace(ref floatTfScaleTween, pop.Tween(() => pop.LocalScale.Y, tall => pop.LocalScale = new(1, tall), 1, PopSeconds));
    });
}
