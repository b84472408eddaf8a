/*
 * Plays the puppets of a floor by pointer and checks that they answer a tap. FaultAtTap does one
 * tap and returns a short description of what went wrong, or null; the theory and the return test
 * both judge by it. The rabbit test instead compares the last clip names seen after taps at two
 * paces.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The animals and ornaments that answer a tap.</summary>
public class AnimalJourneyTests
{
    [Theory, MemberData(nameof(FloorJourneyTests.Floors), MemberType = typeof(FloorJourneyTests))]
    public void Every_animal_and_ornament_answers_tap_after_tap_with_a_movement_and_a_sound(SceneNameType floor)
    {
        var player = Visiting(floor);
        // Puppets without a Touchable drop out as well, since null fails the pattern along with
        // Goods.
        var performers = player.Scene.GetAllBelow<Puppet>()
            .Where(puppet => puppet.Node.Get<Touchable>() is not (null or Goods) && puppet.Node.Get<DoorType>() is null).ToList();
        Assert.NotEmpty(performers);
        // Faults are gathered and asserted once at the end, so a single run names the failing
        // puppets and taps together.
        List<string> faults = [];
        foreach (var performer in performers)
        {
            player.PanTo(performer.Node.X);
            for (var tap = 1; tap <= 4; tap++)
                if (FaultAtTap(player, performer) is { } fault) faults.Add($"{performer.Node.Path} {fault} at tap {tap}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void The_rabbit_does_its_special_trick_only_for_very_fast_taps()
    {
        var player = Visiting(SceneNameType.Floor4);
        var rabbit = player.Visit("rabbit").Require<TuziAnim>();
        Assert.DoesNotContain(rabbit.specialName, TricksAtTaps(pause: 1.3f));
        Assert.Contains(rabbit.specialName, TricksAtTaps(pause: 0.15f));
        player.Wait(2);
        Assert.Equal("idle", rabbit.UAC.LastClipName);

        List<string?> TricksAtTaps(float pause) => [.. Enumerable.Range(0, 10).Select(_ =>
        {
            player.Wait(pause);
            player.Tap(rabbit.Node);
            return rabbit.UAC.LastClipName;
        })];
    }

    [Fact]
    public void An_animal_left_in_the_middle_of_a_trick_answers_again_after_a_return()
    {
        var player = Visiting(SceneNameType.Floor4);
        var snowman = player.Visit("snowman").Require<Puppet>();
        player.Tap(snowman.Node);
        player.Revisit();
        player.Wait(2);
        Assert.Null(FaultAtTap(player, snowman));
    }

    private static string? FaultAtTap(Player player, Puppet performer)
    {
        if (player.TryAim(performer.Node) is not { } point) return "cannot be reached";
        var (clip, playing) = (performer.LastClipName, performer.IsPlaying);
        player.Sounds.Clear();
        player.Tap(point);
        // The same clip still running from before the tap is no proof of an answer, so it counts
        // only if the puppet was at rest; a different clip counts either way.
        var moved = performer.IsPlaying && (performer.LastClipName != clip || !playing);
        player.Wait(0.3f);
        player.Wait(2);
        return !moved ? "did not move" : player.Sounds.Count == 0 ? "was silent" : null;
    }
}
