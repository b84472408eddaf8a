namespace Marzipan.Content;

/// <summary>The kitchen's rabbit, who breathes while the child works and cheers at every finished step.</summary>
public static class KitchenRabbit
{
    /// <summary>The café's rabbit stands; this many of it are as tall as the kitchen's seat for it was made for.</summary>
    private const float Standing = 0.72f;

    /// <summary>Puts the café's rabbit, with all its clips, on a node and returns its puppet.</summary>
    public static Puppet Place(Node parent, float x, float y, float scale) =>
        CafeCast.AddRabbit(parent, "tuzi", x, y).Scaled(scale * Standing)["rig"].Require<Puppet>();
}
