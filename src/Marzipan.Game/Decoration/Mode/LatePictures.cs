namespace Marzipan.Game;

/// <summary>For large pictures that are made during play, and had better come a moment late than stall a frame.</summary>
internal static class LatePictures
{
    /// <summary>Hides a renderer until its present sprite has been painted in the background.</summary>
    public static void ShowWhenPainted(this SpriteRenderer renderer)
    {
        var painting = new WarmUp(renderer.World, renderer.Node);
        renderer.Enabled = painting.IsDone;
        if (!renderer.Enabled) renderer.World.StartCoroutine_z(ShowAfter(painting, renderer, renderer.Sprite));
    }

    private static IEnumerator<Wait> ShowAfter(WarmUp painting, SpriteRenderer renderer, Sprite? sprite)
    {
        yield return Wait.For(painting);
        if (!renderer.IsDestroyed && renderer.Sprite == sprite) renderer.Enabled = true;
    }
}
