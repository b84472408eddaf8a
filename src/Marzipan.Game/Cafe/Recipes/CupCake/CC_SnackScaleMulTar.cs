namespace Marzipan.Game;

/// <summary>A spreader for a layered cream: held over its place, the layers grow one after another, each in its turn.</summary>
public sealed class CC_SnackScaleMulTar : StepTool
{
    public float eachScaleDuration = 2;
    public readonly List<Node> tarCreamTfs = [];
    public int nowTarIndex;

    protected override Tween? BuildWork(Node target)
    {
        tarCreamTfs.Clear();
        foreach (var part in target.Children.Where(child => child.Get<Collider>() is null))
        {
            tarCreamTfs.Add(part);
            part.LocalScale = Ice_SnackScale.LayerStart;
        }
        Kitchen?.Host(PutCreamCoro());
        return null;
    }

    private IEnumerator<Wait> PutCreamCoro()
    {
        while (nowTarIndex < tarCreamTfs.Count)
        {
            var layer = tarScaleTween = tarCreamTfs[nowTarIndex].ScaleTo(1, eachScaleDuration).Eased(Ease.Linear).Pause();
            yield return Wait.For(layer);
            nowTarIndex++;
            yield return Wait.Frame;
        }
        onTouchDrag.Remove(PutCream);
        FinishStep();
    }
}
