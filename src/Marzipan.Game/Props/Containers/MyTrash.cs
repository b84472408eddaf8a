/*
 * Drives the lid's local Y scale between 0, folded, and 1, open: the start and both drag callbacks
 * go through ScaleLid, which keeps its tween in scaleY.
 */
namespace Marzipan.Game;

/// <summary>A bin whose lid pops up for whatever comes near, and folds away again.</summary>
public sealed class MyTrash : Trash
{
    private const float OpenSeconds = 0.2f, ShutSeconds = 0.1f;

    private Tween? scaleY;

    public override void InHitSth_Drag()
    {
        if (gaizi is not null && gaizi.LocalScale.Y != 1) ScaleLid(1, OpenSeconds);
    }

    public override void RemoveHitSth_Drag()
    {
        if (gaizi is not null && gaizi.LocalScale.Y == 1) ScaleLid(0, OpenSeconds);
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (gaizi is not null) ScaleLid(0, ShutSeconds);
    }

    private void ScaleLid(float y, float seconds)
    {
        // The local keeps the tween's reads and writes on one node even if gaizi changes
        // meanwhile; callers have already ruled out null.
        var lid = gaizi!;
        Tween.Replace(ref scaleY, lid.Tween(() => lid.LocalScale.Y, value => lid.LocalScale = lid.LocalScale with { Y = value }, y,
            seconds));
    }
}
