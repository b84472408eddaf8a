/*
 * Each enabling while shown starts a routine that repeats FishSwim.Glide, a glide and then a
 * bobbing rest, towards points drawn by fishMoveRange.
 */
namespace Marzipan.Game;

/// <summary>A fish that nobody can touch, and that swims about its range for as long as it is shown.</summary>
public sealed class Port_FishMove : GameComponent
{
    public Port_FishMoveRange fishMoveRange = null!;
    public Vector2 swimSpeed = new(1.5f, 2);
    public float idleMoveY = 0.1f;
    public Vector2 idleDuration = new(0.7f, 1.2f);
    public Tween? moveTween, idleTween;

    protected override void OnEnable()
    {
        if (Node.IsShown) StartRoutine(Swimming());
    }

    protected override void OnDisable() => idleTween?.Kill();

    private IEnumerator<Wait> Swimming()
    {
        // OnDisable kills only the bob, so a glide left from an earlier showing is ended here.
        moveTween?.Kill();
        while (true)
        {
            // The bob moves the height too and would fight the next glide.
            idleTween?.Kill();
            // Drawn anew for each glide: 3 units take 2 seconds at 1.5, or 1.5 seconds at 2.
            var speed = World.Random.Between(swimSpeed.X, swimSpeed.Y);
            foreach (var wait in FishSwim.Glide(Node, fishMoveRange.GetNextPoint(), speed,
                         isRight => Node.LocalScale = new(isRight ? 1 : -1, 1), glide => moveTween = glide,
                         bob => idleTween = bob, idleMoveY, (idleDuration.X, idleDuration.Y)))
                yield return wait;
        }
    }
}
