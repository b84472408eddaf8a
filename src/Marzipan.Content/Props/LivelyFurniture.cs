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

    /// <summary>It sways once it stands in its place, and at a tap its bloom turns a cartwheel.</summary>
    public static Action<Node> PottedSunflower => StandingWithRule("decorate/potted-sunflower", pot =>
    {
        var flower = pot["flower"];
        var bloom = flower["bloom"].Animate(
            Clip.Looping(TapToPlayClip.IdleClip, 2.4f).Turn("petals", 0, 5, 0, -5, 0).Squash("face", 1, 1.04f, 1),
            Clip.Once(TapToPlayClip.TrickClip, 1.4f).Turn("petals", 0, -180, -360).Scale("face", 1, 1.18f, 1.18f, 1)
                .Turn("", 0, 10, -10, 0));
        flower.Add<Floor_InsFlower>(sunflower =>
            (sunflower.flowerTf, sunflower.penObj, sunflower.UAC) = (flower, flower["bloom-still"], bloom));
    });

    /// <summary>It hovers, with whoever sits on its cushion, except while the child is decorating.</summary>
    public static Action<Node> FlyingCarpet => Working(Standing("decorate/flying-carpet", SoundType.lianzi), carpet =>
        carpet.Add<Floor_FlyingCarpet>(flying => flying.carpet = carpet));

    /// <summary>Its robot dog naps in the doorway, and sits up while the kennel is carried.</summary>
    public static Action<Node> RobotKennel => Working(Standing("electrical/robot-kennel"), kennel =>
        kennel.Add<Floor_ShowHideObjOnBorder>(dog =>
            (dog.obj_OnBorderHide, dog.obj_OnBorderShow) = (kennel["dog-resting"], kennel["dog-up"])));

    /// <summary>A rocking seat: it rocks while a character sits on any of its seats.</summary>
    public static void Rocks(Node rocker)
    {
        var seats = rocker.Tree().Where(part => part.Name.Split('-')[0] == "seat").Select(part => part.Require<Vessel>())
            .ToArray();
        rocker.Add<Furniture_ins_07_Anim>(rocking => (rocking.furniture, rocking.chairVessel, rocking.otherSeats) =
            (rocker.Parent!.Require<Furniture_OnGround>(), seats[0], seats[1..]));
    }

    /// <summary>A wall mirror whose glass brings out a magic picture at a tap, for a few seconds.</summary>
    public static Action<Node> MagicMirror => OnWallWithRule("decorate/magic-mirror", frame =>
    {
        var shows = frame["glass"].AddSprite("picture", null);
        shows.Node.Scaled(1.1f);
        Mirrors.MakeMagic(frame, shows);
    });
}
