/*
 * One looping tween, built at start and kept paused, serves every gem: arrival restarts it and
 * removal rewinds the stand to its resting height.
 */
namespace Marzipan.Game;

/// <summary>A stand on which a gem floats and glows.</summary>
public sealed class GemVessel : Vessel
{
    private const float Rise = 0.2f, BobSeconds = 1;

    public Node? gemEffect;

    private Tween? moveYTween;

    protected override void OnStart()
    {
        moveYTween = Node.MoveLocalYTo(Node.LocalY + Rise, BobSeconds).Eased(Ease.InOutSine).Yoyo().Kept().Pause();
        onChildAdded.Add(_ => Glow(true));
        onChildRemoved.Add(_ => Glow(false));
        // A gem already here at start came before the handlers were added.
        if (itemCount > 0) Glow(true);
        else gemEffect?.Active = false;
    }

    private void Glow(bool on)
    {
        gemEffect?.Active = on;
        if (on) moveYTween?.Restart();
        else moveYTween?.Rewind();
    }
}
