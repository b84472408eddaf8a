namespace Marzipan.Game;

/// <summary>Shows its objects one at a time, in turn, for a while each, while it is shown.</summary>
public sealed class SwitchObjTime : GameComponent
{
    public Node[] objs = [];
    public float duration = 0.5f;
    public int nowIndex;

    protected override void OnEnable() => StartRoutine(Cycle.Every(duration, () =>
    {
        if (objs.Length == 0) return;
        Cycle.ShowOnly(objs, nowIndex);
        nowIndex = Cycle.Next(nowIndex, objs.Length);
    }));
}
