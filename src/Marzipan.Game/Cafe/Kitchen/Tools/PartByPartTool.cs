namespace Marzipan.Game;

/// <summary>
/// A tool that works on its target one part after another: the target's children, in order. Each part's work plays
/// only while the tool is held over the target, so a stroke may finish several parts, a release pauses the part in
/// hand, and the parts already done stay done.
/// </summary>
public abstract class PartByPartTool : StepTool
{
    public readonly List<Node> tarCreamTfs = [];
    public int nowTarIndex;

    /// <summary>How a part looks before the tool has worked on it.</summary>
    protected virtual void PreparePart(Node part) { }

    /// <summary>The work on one part, built when its turn comes.</summary>
    protected abstract Tween BuildPart(Node part);

    protected sealed override Tween? BuildWork(Node target)
    {
        tarCreamTfs.Clear();
        foreach (var part in target.Children.Where(child => child.Get<Collider>() is null))
        {
            tarCreamTfs.Add(part);
            PreparePart(part);
        }
        // The parts' turns run on the persistent host, and end with the kitchen.
        Kitchen?.Host(PartsInTurn());
        return null;
    }

    private IEnumerator<Wait> PartsInTurn()
    {
        while (nowTarIndex < tarCreamTfs.Count)
        {
            var work = tarScaleTween = BuildPart(tarCreamTfs[nowTarIndex]).Pause();
            yield return Wait.For(work);
            nowTarIndex++;
            yield return Wait.Frame;
        }
        WorkDone();
    }
}
