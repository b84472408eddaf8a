/*
 * Animates the map's scenery, with an independent component for each kind of decoration. The cloud
 * and the star build their looping tweens once, at the first enable, and restart them afterwards.
 * The garland and the flip-book start endless routines in OnEnable, while the flower bed follows
 * visibility instead. SR_MapTrick only adds a tap test that asks the map what covers the point.
 */
namespace Marzipan.Game;

/// <summary>A cloud that floats up and down.</summary>
public sealed class SR_FLoatThing : Component
{
    private Tween? moveTween;

    protected override void OnEnable()
    {
        // Built once, since measuring again from a cloud stopped in mid-air would shift its path
        // upwards.
        if (moveTween is null)
        {
            // The time grows with the height, so clouds keep one average pace: 1 unit in 1.5 s, 2
            // units in 3 s.
            var rise = World.Random.Between(1, 2);
            moveTween = Node.MoveLocalYTo(Node.LocalY + rise, rise * 1.5f).Eased(Ease.InOutSine).Yoyo();
        }
        moveTween.Restart();
    }

    protected override void OnDisable() => moveTween?.Pause();
}

/// <summary>A star that bobs on the end of a line.</summary>
public sealed class SR_StarFloat : Component
{
    private const float Travel = 0.5f;

    public SpriteRenderer lineSR = null!;

    private Tween? moveYTween, lineMoveYTween;

    private float LineLength
    {
        get => lineSR.Size.Y;
        set => lineSR.Size = lineSR.Size with { Y = value };
    }

    protected override void OnEnable()
    {
        if (moveYTween is null) BuildTweens();
        moveYTween?.Restart();
        lineMoveYTween?.Restart();
    }

    protected override void OnDisable()
    {
        moveYTween?.Rewind();
        lineMoveYTween?.Rewind();
    }

    private void BuildTweens()
    {
        // Star and line change by the same amount in the same time, which keeps the line's far end
        // still. A star at 3 on a line of 2 moves from 2.75 to 3.25 while the line goes from 2.25
        // to 1.75, so the sum stays 5.
        Node.LocalY -= Travel / 2;
        LineLength += Travel / 2;
        var seconds = World.Random.Between(1, 2);
        moveYTween = Node.MoveLocalYTo(Node.LocalY + Travel, seconds).Eased(Ease.InOutSine).Yoyo();
        lineMoveYTween = Node.Tween(() => LineLength, value => LineLength = value, LineLength - Travel, seconds)
            .Eased(Ease.InOutSine).Yoyo();
    }
}

/// <summary>A garland whose lights come on one after another, and go off again the same way.</summary>
public sealed class SR_LightScroll : Component
{
    public List<Node> lights = [];

    protected override void OnEnable() => StartRoutine(Chase());

    protected override void OnDisable() => lights.ForEach(light => light.Active = false);

    private IEnumerator<Wait> Chase()
    {
        while (true)
        {
            foreach (var light in lights)
            {
                // Toggling makes one pass light the garland and the next darken it; OnDisable
                // darkens it so that a new chase starts by lighting.
                light.Active = !light.Active;
                yield return Wait.Seconds(0.3f);
            }
            yield return Wait.Seconds(0.5f);
        }
    }
}

/// <summary>A bed whose flowers pop up whenever it comes into view.</summary>
public sealed class SR_ShowFlower : Component, IVisibilityListener
{
    public List<Node> flowers = [];

    private Routine? popping;

    public void OnVisibilityChanged(bool visible)
    {
        // An unfinished round has to stop first, or it would go on showing flowers after they are
        // hidden.
        popping?.Stop();
        HideFlowers();
        if (visible) popping = StartRoutine(Pop());
    }

    protected override void OnStart() => HideFlowers();

    private void HideFlowers() => flowers.ForEach(flower => flower.Active = false);

    private IEnumerator<Wait> Pop()
    {
        var order = flowers.ToArray();
        World.Random.Shuffle(order);
        foreach (var flower in order)
        {
            flower.KillAllTweens();
            flower.ScaleTo(1, 0.5f).From(0);
            flower.Active = true;
            yield return Wait.Seconds(0.2f);
        }
    }
}

/// <summary>A flip-book, which goes on from where it stopped.</summary>
public sealed class SR_SwitchScreenObj_Time : Component
{
    public List<Node> screenObjs = [];
    public int nowIndex;
    public float duration = 0.5f;

    protected override void OnEnable() => StartRoutine(Flip());

    private IEnumerator<Wait> Flip()
    {
        while (true)
        {
            // Steps before showing, so three pictures from index 0 appear as 1, 2, 0. The list
            // must not be empty, as a remainder by zero throws.
            nowIndex = (nowIndex + 1) % screenObjs.Count;
            for (var index = 0; index < screenObjs.Count; index++) screenObjs[index].Active = index == nowIndex;
            yield return Wait.Seconds(duration);
        }
    }
}

/// <summary>A picture on the map that does a trick when tapped; the map's own scroll view does not block it.</summary>
public sealed class SR_MapTrick : PlayAnimRandomReturn_Click
{
    private SelectRoomGlobal Map => field ??= Node.GetAbove<SelectRoomGlobal>()!;

    public override bool IsHitUI(Vector2 screenPos) => !ignoreUI && Map.IsCovered(screenPos);
}
