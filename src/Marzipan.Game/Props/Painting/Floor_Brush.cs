namespace Marzipan.Game;

/// <summary>A brush lying in the room that, chosen, shows itself in the hand (its first child) instead of rising.</summary>
public class Floor_Brush : Brush_SR
{
    public Node? brushObj;

    public override void SetChoose(bool choosed)
    {
        isChoosed = choosed;
        brushObj?.Active = choosed;
    }

    protected override void ListenForTaps()
    {
        brushObj ??= Node.Children.FirstOrDefault();
        brushObj?.Active = false;
        ListenToCollider();
    }
}

/// <summary>The rainbow brush: while chosen, its colour flows from one of its colours to the next every few seconds.</summary>
public sealed class Floor_Brush_Colorful : Floor_Brush
{
    /// <summary>At least two; the first is also the brush's own colour.</summary>
    public List<Color> colors = [];

    public float duration = 2;

    public Tween? colorTween;

    private Routine? cycling;

    public override void SetChoose(bool choosed)
    {
        base.SetChoose(choosed);
        CoroutineUtils.StopCorounine_z(cycling);
        colorTween?.Kill();
        (cycling, colorTween) = (null, null);
        if (choosed && colors.Count > 0) cycling = World.StartCoroutine_z(Cycle());
    }

    protected override void OnDestroy()
    {
        CoroutineUtils.StopCorounine_z(cycling);
        base.OnDestroy();
    }

    private IEnumerator<Wait> Cycle()
    {
        if (myPainter?.Paint is not { } surface) yield break;
        surface.choosedColor = colors[0];
        for (var next = 1 % colors.Count; ; next = (next + 1) % colors.Count)
        {
            colorTween = World.Tweens.Value(() => surface.choosedColor, value => surface.choosedColor = value, colors[next], duration,
                surface.Node);
            yield return Wait.Seconds(duration);
        }
    }
}
