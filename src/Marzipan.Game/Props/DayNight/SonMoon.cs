namespace Marzipan.Game;

/// <summary>
/// One of a sun and a moon that stand in one place, only one shown at a time: a tap turns the room's day into night or
/// back, as its sun would, and the other takes its place.
/// </summary>
public sealed class SonMoon : MyCollButton
{
    private const float FadeSeconds = 1;

    public SonMoon? Target;
    public Node? tmptrans;
    public bool issun;
    public readonly List<SpriteRenderer> son = [];

    protected override void OnCreate()
    {
        var pictures = tmptrans ?? Node;
        son.AddRange(pictures.Children.Prepend(pictures).Select(part => part.Get<SpriteRenderer>()).OfType<SpriteRenderer>());
    }

    /// <summary>Only the one that matches the time of day stays; if that is the other, it is shown instead.</summary>
    protected override void OnEnable()
    {
        if (issun == Rooms.isDay)
        {
            Target?.Node.Active = false;
            foreach (var picture in son) picture.Color = picture.Color.WithAlpha(1);
        }
        else
        {
            Node.Active = false;
            Target?.Node.Active = true;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        OnMouseClick.Add(Clicked);
    }

    private void Clicked()
    {
        if (Target is null || issun != Rooms.isDay) return;
        // The flag turns first, so that the other one, once shown, knows that it is its time.
        if (Node.GetAbove<ChangeWeather>() is { } weather)
        {
            if (!weather.isFinished) return;
            weather.ChangeDay();
        }
        else
        {
            Rooms.isDay = !issun;
            MyGlobalLight.Instance(World).ChangeSunLight(issun);
        }
        Target.Node.Active = true;
        Target.Show();
        Hidden();
    }

    public void Show()
    {
        foreach (var picture in son) picture.FadeTo(1, FadeSeconds).From(0);
    }

    public void Hidden()
    {
        foreach (var picture in son) picture.FadeTo(0, FadeSeconds);
        Node.Active = false;
    }
}
