namespace Marzipan.Game;

/// <summary>A board that shows its next object at each tap.</summary>
public sealed class SwitchScreenObj_Click : MyCollButton
{
    public List<Node> screenObjs = [];
    public int nowIndex;

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(() =>
        {
            nowIndex = Cycle.Next(nowIndex, screenObjs.Count);
            Cycle.ShowOnly(screenObjs, nowIndex);
        });
    }
}
