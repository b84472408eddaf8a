namespace Marzipan.Game;

/// <summary>
/// The spatula that smooths the piped cream into a coat. It smooths only while it is rubbed briskly over the cake: a
/// stroke starts the smoothing when the spatula moves more than <see cref="juli"/> in a frame, and keeps it going while it
/// moves at least <see cref="KeepGoing"/> a frame.
/// </summary>
public sealed class Cake_Smear : StepTool
{
    public const float OutSeconds = 0.3f, InSeconds = 1.3f, KeepGoing = 0.3f;
    public const string PipedName = "Step3";

    /// <summary>How far the spatula must move in a frame to start smoothing.</summary>
    public float juli = 1;

    /// <summary>The smooth coat's fade-in; the rough cream's fade-out is the step's work.</summary>
    public Tween? tarScaleTween1;

    /// <summary>Where the spatula was at the last drag frame.</summary>
    public Vector3 vector3;

    protected override Tween? BuildWork(Node target)
    {
        if (target.Children is not [var rough, var smooth, ..]) return null;
        smooth.Active = true;
        if (target.Parent is { } cake && MyUtil.FindInChild(cake, PipedName) is { } piped) piped.Active = false;
        tarScaleTween1 = smooth.Require<SpriteRenderer>().FadeTo(1, InSeconds).Eased(Ease.Linear).Pause();
        return rough.Require<SpriteRenderer>().FadeTo(0, OutSeconds).Eased(Ease.Linear);
    }

    /// <summary>Each drag frame: the stroke rule.</summary>
    protected override void PutCream()
    {
        if (tarScaleTween is null) return;
        var distance = Vector3.Distance(Node.Position, vector3);
        vector3 = Node.Position;
        var over = IsOverTarget();
        if (!tarScaleTween.IsPlaying)
        {
            if (!over || distance <= juli) return;
            tarScaleTween.Play();
            tarScaleTween1?.Play();
        }
        else if (!over || distance < KeepGoing)
        {
            tarScaleTween.Pause();
            tarScaleTween1?.Pause();
        }
    }
}
