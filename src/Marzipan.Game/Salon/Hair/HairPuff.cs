namespace Marzipan.Game;

/// <summary>The puff where hair has just grown: it swells, fades and is gone.</summary>
public sealed class HairPuff : GameComponent
{
    public const float Seconds = 0.8f;

    private const float StartScale = 0.4f, EndScale = 1.15f;

    protected override void OnStart()
    {
        Node.LocalScale = new Vector2(StartScale);
        Node.ScaleTo(EndScale, Seconds).Eased(Ease.OutBack);
        foreach (var picture in Node.GetAllBelow<SpriteRenderer>()) picture.FadeTo(0, Seconds).Eased(Ease.InQuad);
        After(Seconds, Node.Destroy);
    }
}
