namespace Marzipan.Content;

/// <summary>The kitchen's rabbit, the café's own waiter, who breathes while the child works and cheers at every step.</summary>
public static class KitchenRabbit
{
    private const float KitchenScale = 1.35f;

    /// <summary>Puts the café's rabbit on a node and returns its puppet.</summary>
    public static Puppet Place(Node parent, float x, float y) =>
        CafeCast.AddRabbit(parent, "tuzi", x, y).Scaled(KitchenScale)["rig"].Require<Puppet>();
}
