using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>The catalogue's furniture that moves by itself or at a tap, played by pointer.</summary>
public class LivelyFurnitureTests
{
    private static readonly Vector2 Floor = new(-2, -4.4f), Wall = new(-2, 1.5f);

    [Theory]
    [InlineData(decorate_050, false)]
    [InlineData(decorate_051, true)]
    public void The_touch_me_not_and_the_living_picture_play_their_trick_once_at_a_tap_and_idle_again(
        furnitureType item, bool onWall)
    {
        var player = Decorator.Begin();
        var piece = player.Place(item, onWall ? Wall : Floor).Node;
        player.TapFurnitureButton();
        var button = piece.GetBelow<TapToPlayClip>()!;
        var puppet = piece.GetBelow<Puppet>()!;
        Assert.Equal(TapToPlayClip.IdleClip, puppet.LastClipName);

        var aim = player.Aim(button.Node);
        player.Tap(aim);
        Assert.Equal((TapToPlayClip.TrickClip, false), (puppet.LastClipName, button.canClick));
        player.Wait(0.6f);
        var into = puppet.Time;
        player.Tap(aim);
        Assert.True(puppet.Time > into, "A tap during the trick began it again.");

        player.Until(() => puppet.LastClipName == TapToPlayClip.IdleClip, "the idle clip");
        Assert.True(button.canClick && puppet.IsPlaying);
        player.Tap(button.Node);
        Assert.Equal(TapToPlayClip.TrickClip, puppet.LastClipName);
        player.Check();
    }
}
