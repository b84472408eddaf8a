/*
 * Cross sends the fish to one end marker and, when that tween completes, runs again for the other,
 * until OnDestroy kills the tween. A tap changes only the puppet's clip and leaves the crossing
 * alone. When a clip completes, BackToNormal puts the normal one back.
 */
namespace Marzipan.Game;

/// <summary>A fish far off that crosses from end to end without stopping, and answers a tap with a clip.</summary>
public sealed class FishBGItem : MyCollButton
{
    private static readonly (float Min, float Max) CrossingSeconds = (10, 12);

    public const string Normal = "normal", Tapped = "dianji";

    public Node ld = null!, rp = null!;
    public Puppet skeleton = null!;
    public string normal = Normal, dianji = Tapped;
    public bool isleft;
    public SoundType playsound = SoundType.none;
    public Tween? movetween;

    protected override void OnStart()
    {
        base.OnStart();
        ld = Node.Parent!["ld"];
        rp = Node.Parent!["rp"];
        skeleton = Node.Require<Puppet>();
        skeleton.Completed.Add(BackToNormal);
        OnMouseClick.Add(Tap);
        Cross();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        skeleton?.Completed.Remove(BackToNormal);
        OnMouseClick.Remove(Tap);
        movetween?.Kill();
    }

    private void BackToNormal(string clip) => skeleton.Play(normal, 0);

    private void Tap()
    {
        Audio.PlaySound(playsound);
        skeleton.Play(dianji, 1);
    }

    private void Cross()
    {
        movetween?.Kill();
        // Flipped before use: starting from false, the first crossing heads for ld.
        isleft = !isleft;
        var end = isleft ? ld : rp;
        // Sorting the two heights lets either marker be the higher one.
        var y = World.Random.Between(MathF.Min(ld.Y, rp.Y), MathF.Max(ld.Y, rp.Y));
        Node.LocalScale = new(isleft ? 1 : -1, 1);
        // The time is drawn, not the speed, so 24 units take 10 to 12 seconds, at 2.4 to 2 units a
        // second.
        movetween = Node.MoveTo(new Vector3(end.X, y, Node.Z), World.Random.Between(CrossingSeconds.Min, CrossingSeconds.Max))
            .Eased(Ease.Linear).OnComplete(Cross);
    }
}
