namespace Marzipan.Game;

/// <summary>A chameleon: each tap shows its next look, and after the last the first again.</summary>
public sealed class ClickChangeSpToy : Toys_F
{
    public List<Node> target = [];
    public int index;

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var look in target) look.Active = false;
        if (target.Count == 0) return;
        target[index].Active = true;
        MyOnTouchClick.Add(Next);
    }

    private void Next()
    {
        target[index].Active = false;
        index = (index + 1) % target.Count;
        target[index].Active = true;
    }
}
