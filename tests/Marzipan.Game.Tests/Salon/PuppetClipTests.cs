using Marzipan.Game.Tests.Salon.Nails;

namespace Marzipan.Game.Tests.Salon;

/// <summary>Puppets shown through a picture's box: each one clipped to that box, in its own space, apart from the others.</summary>
public class PuppetClipTests
{
    [Fact]
    public void Every_customer_in_the_nail_mirror_is_clipped_to_its_glass_and_each_by_a_box_of_her_own()
    {
        var (player, _) = NailErrands.Begin(level: 1);
        var clip = player.World.Find<MeiJiaDBMask>()!;
        // The mirror opens to its full size at the end of the game.
        clip.Node.Parent!.LocalScale = Vector2.One;
        var glass = clip.Mask!.Bounds;
        Assert.False(glass.IsEmpty);
        var (first, second) = (clip.dbasset[0], clip.dbasset[1]);
        // The customers share one rig and one set of clips.
        Assert.Equal(first.Clips.Select(clip => clip.Name), second.Clips.Select(clip => clip.Name));

        // Two puppets of one skin, one of them moved and grown: each box still covers exactly the glass.
        second.Node.LocalX += 0.7f;
        second.Node.LocalScale *= 1.3f;
        clip.ClipNow();
        foreach (var puppet in (Puppet[])[first, second])
        {
            var area = puppet.Node.Require<Mask>().Area!.Value;
            var onScreen = Bounds.Enclosing([puppet.Node.ToWorld(area.Min), puppet.Node.ToWorld(area.Max)]);
            Assert.Equal(glass.Min.X, onScreen.Min.X, 0.01f);
            Assert.Equal(glass.Max.Y, onScreen.Max.Y, 0.01f);
        }
        Assert.NotSame(first.Node.Require<Mask>(), second.Node.Require<Mask>());
        Assert.NotEqual(first.Node.Require<Mask>().Area, second.Node.Require<Mask>().Area);
    }
}
