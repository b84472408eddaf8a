using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// A tank of fish on the wall: three that a child can carry off and that swim home, four that only swim, and two far
/// off that cross from side to side and turn a somersault when tapped.
/// </summary>
public static class Aquarium
{
    private const string Art = "props/fish/";

    /// <summary>The colours of the fish, each a body and its fins.</summary>
    private static readonly Colourway[] Colours =
    [
        Berry.To(Orange) + Orange.To(Gold),
        Berry.To(Blue) + Orange.To(Mint),
        Berry.To(Lilac) + Orange.To(Pink),
        Berry.To(Mint) + Orange.To(Gold),
        new("", ""),
        Berry.To(Pink) + Orange.To(Lilac),
        Berry.To(Gold) + Orange.To(Orange),
    ];

    private static readonly Colourway Far = Berry.To(Blue) + Orange.To(Blue);

    private static readonly Clip Swim = Clip.Looping("swim", 0.8f).Turn("tail", 0, 16, 0, -16, 0);

    /// <summary>A fish to carry, facing right.</summary>
    public static Template Carried(int colour) => Template.FromArt($"Fish/fish-{colour + 1}", Art + "fish", node =>
    {
        node.Animate(Swim);
        node.Loose<FishMove>(fish => fish.touchDownSoundType = SoundType.paopao);
    }, Colours[colour]);

    /// <summary>A smaller fish that nobody can touch.</summary>
    public static Template Ambient(int colour) => new($"Fish/little-fish-{colour + 1}", node =>
    {
        node.AddArt(Art + "fish", 0, 0, Colours[colour]).Scaled(0.62f);
        node.Animate(Swim);
    });

    /// <summary>A pale fish far off, facing left.</summary>
    public static Template Background { get; } = new("Fish/far-fish", node =>
    {
        var picture = node.AddArt(Art + "fish", 0, 0, Far);
        picture.LocalScale = new(-0.5f, 0.5f);
        node.AddBox(new(new(-0.45f, -0.45f), new(0.45f, 0.45f)));
        node.Animate(
            Clip.Looping(FishBGItem.Normal, 1.2f).Turn("tail", 0, -12, 0, 12, 0),
            Clip.Once(FishBGItem.Tapped, 0.9f).Turn(picture.Name, 0, 180, 360).Scale(picture.Name, 1, 1.3f, 1)
                .Turn("tail", 0, -30, 30, 0));
    });

    /// <summary>Hangs the tank on the wall with its middle at a point, and lets its fish in.</summary>
    public static void Furnish(FloorSet room, float x, float y)
    {
        var tank = room.Hang(Art + "aquarium", x, y).Named("aquarium");
        foreach (var (index, weed) in tank.Numbered("weed").Index()) weed.Sways(5 + index, 3 + 0.4f * index);
        tank.AddChild("bubbles", -0.35f, -0.9f).Rising("bubble", Color.White, 2, 0.22f).Area = new(0.2f, 0.1f);
        tank.AddChild("bubbles-2", 1.6f, -0.9f).Rising("bubble", Color.White, 1.5f, 0.18f).Area = new(0.2f, 0.1f);

        List<Node> near = [.. tank.Numbered("corner")], everywhere = [.. tank.Numbered("calm")];
        var range = tank.Add<FishMoveRange>(area =>
            (area.range_Tfs, area.lRangePoint, area.rRangePoint) = (near, near[0], near[2]));
        var calm = tank.Add<Port_FishMoveRange>(area =>
            (area.range_Tfs, area.lRangePoint, area.rRangePoint) = (everywhere, everywhere[0], everywhere[2]));

        foreach (var (index, spot) in ((float[])[-1.2f, 0.6f]).Index())
            tank.Put(Background, spot, 1.05f + 0.12f * index).AtOrder(1).Add<FishBGItem>(far => far.playsound = SoundType.paopao);
        for (var index = 0; index < 4; index++)
            tank.Put(Ambient(3 + index), -1.8f + 1.2f * index, 0.5f - 0.35f * (index % 3)).AtOrder(3)
                .Add<Port_FishMove>(fish => fish.fishMoveRange = calm);
        for (var index = 0; index < 3; index++)
            tank.Put(Carried(index), -1.4f + 1.4f * index, -0.4f + 0.3f * (index % 2)).Named($"fish-{index + 1}").AtOrder(4)
                .Require<FishMove>().fishMoveRange = range;
    }
}
