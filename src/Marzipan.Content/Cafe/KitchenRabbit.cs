using makeFood = Marzipan.Game.makeFood;
namespace Marzipan.Content;

/// <summary>The kitchen's rabbit, who breathes while the child works and cheers at every finished step.</summary>
public static class KitchenRabbit
{
    /// <summary>Puts the rabbit on a node and returns its puppet; the café's waiter rig can take its place here.</summary>
    public static Puppet Place(Node parent, float x, float y, float scale)
    {
        var rabbit = parent.AddArt("animals/rabbit", x, y).Named("tuzi").Scaled(scale);
        return rabbit.Animate(
            Clip.Looping(makeFood.MakeFoodCtrl.IdleClip, 2.4f).Squash("body", 1, 1.03f, 1).Turn("ear-left", 0, 6, 0)
                .Turn("ear-right", 0, -6, 0),
            Clip.Once("happy", 0.9f).MoveY("body head", 0, 0.35f, 0, 0.2f, 0).Show("eyes", "eyes-happy", "eyes-open")
                .Show("mouth", "mouth-open", "mouth-shut"),
            Clip.Once("happy_bang", 0.9f).Turn("arm-left", 0, 60, 20, 60, 0).Turn("arm-right", 0, -60, -20, -60, 0)
                .Show("eyes", "eyes-happy", "eyes-open"),
            Clip.Once("happy_paishou", 0.9f).Turn("arm-left", 0, 35, 0, 35, 0).Turn("arm-right", 0, -35, 0, -35, 0)
                .Turn("ear-left ear-right", 0, 15, 0).Show("mouth", "mouth-open", "mouth-shut"));
    }
}
