using static Marzipan.Content.Pieces;

namespace Marzipan.Content;

/// <summary>
/// Furniture that moves by itself or at a tap: the touch-me-not, the picture that comes alive, the potted sunflower, the
/// flying carpet, the robot dog's kennel, the rocking seats and the catalogue's beds.
/// </summary>
internal static class LivelyFurniture
{
    private static readonly string[] Leaves = ["leaf-1 leaf-3", "leaf-2 leaf-4"];

    /// <summary>Touched, its leaves droop and fold up, and then open again.</summary>
    public static Action<Node> TouchMeNot => StandingWithRule("decorate/touch-me-not", plant =>
    {
        plant["plant"].Animate(
            Clip.Looping(TapToPlayClip.IdleClip, 3).Turn(Leaves[0], 0, 3, 0, -2, 0).Turn(Leaves[1], 0, -3, 0, 2, 0)
                .Turn("pompom-1 pompom-2", 0, 4, 0, -4, 0),
            Clip.Once(TapToPlayClip.TrickClip, 1.6f).Turn(Leaves[0], 0, -32, -32, 0).Turn(Leaves[1], 0, 32, 32, 0)
                .ScaleY("leaf-1 leaf-2 leaf-3 leaf-4", 1, 0.3f, 0.3f, 1).Squash("pompom-1 pompom-2", 1, 0.8f, 0.8f, 1));
        plant.Add<Floor_HanXiuCao>();
    });

    /// <summary>Tapped, its bluebird hops and flaps, its sun turns a somersault and its tulip dances.</summary>
    public static Action<Node> LivingPicture => OnWallWithRule("decorate/living-picture", frame =>
    {
        var painting = frame.Animate(
            Clip.Looping(TapToPlayClip.IdleClip, 4).Turn("sun", 0, 6, 0, -6, 0).Turn("wing", 0, 6, 0),
            Clip.Once(TapToPlayClip.TrickClip, 2).MoveY("bird", 0, 0.22f, 0, 0.22f, 0).Turn("wing", 0, 45, 0, 45, 0, 45, 0)
                .Turn("sun", 0, 120, 240, 360).Scale("sun", 1, 1.2f, 1.2f, 1).Turn("flower", 0, 12, -12, 12, 0));
        frame.Add<Floor_HuaKuang>(picture => picture.UAC = painting);
    });
}
