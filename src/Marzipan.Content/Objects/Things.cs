namespace Marzipan.Content;

/// <summary>What every loose thing has in common.</summary>
public static class Things
{
    /// <summary>The most that a thing measures, each way, once it is in a hand.</summary>
    private const float HandSized = 1.3f;

    /// <summary>Makes a drawing something that can be picked up.</summary>
    public static T Loose<T>(this Node node, Action<T>? setup = null) where T : Goods, new()
    {
        node.Find("origin")?.Named("originPoint");
        var size = node.AddHitbox().LocalBounds.Size;
        return node.Furnish().Add<T>(goods =>
        {
            (goods.startScale, goods.inhandscale) = (Vector2.One, new(MathF.Min(HandSized / MathF.Max(size.X, size.Y), 0.9f)));
            setup?.Invoke(goods);
        });
    }

    public static Template Loose<T>(string art, Action<T>? setup = null) where T : Goods, new() =>
        Template.FromArt(art, art, node => node.Loose(setup));

    /// <summary>Plays a sound whenever a button is tapped.</summary>
    public static T Sounding<T>(this T button, SoundType sound) where T : MyCollButton
    {
        button.OnMouseClick.Add(() => AudioManager.Instance(button.World).PlaySound(sound));
        return button;
    }
}
