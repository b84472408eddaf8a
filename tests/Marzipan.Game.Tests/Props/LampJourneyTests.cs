/*
 * Plays the lamps of several floors and checks what a switch does to the light, to the clip or
 * sound, and to the floor's veil. Most tests read the veil while all is lit and compare it again
 * after a tap, within a small tolerance. Switching takes time, so a Wait stands between a tap and
 * its check, and some tests tap during that time on purpose. The sound table is tested on a bare
 * lamp without any floor.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>Lamps that a tap switches, a row that lights lamp after lamp, a tulip that opens, and a light show.</summary>
public class LampJourneyTests
{
    /// <summary>
    /// What one switched-off lamp, or one whole row, adds to the veil here. The checks allow 0.005
    /// either way, a tenth of it.
    /// </summary>
    private const float Step = 0.05f;

    [Fact]
    public void Every_lamp_darkens_its_floor_by_its_steps_while_it_is_off_and_clicks_as_it_switches()
    {
        var player = Visiting(SceneNameType.Floor3);
        var lamp = player.Visit("ribbon-lamp").Require<OpenLight>();
        var day = player.Veil();
        Assert.True(lamp.lightObj!.Active);

        player.Tap(lamp.Node);
        player.Wait(0.3f);
        Assert.Equal((false, false), (lamp.isLighting, lamp.lightObj.Active));
        Assert.Equal(day + Step, player.Veil(), 0.005f);
        Assert.Contains(SoundType.clickLight, player.Sounds);

        player.Tap(lamp.Node);
        player.Wait(0.3f);
        Assert.True(lamp.lightObj.Active);
        Assert.Equal(day, player.Veil(), 0.005f);
        // Pins the size of the lamp table, so this number has to change whenever a lamp is added
        // or taken away.
        Assert.Equal(14, Lamps.All.Length);
        player.Check();
    }

    /// <summary>
    /// The gallery's ribbon lamp stands in front of the swing door: a tap there is the lamp's alone. The door used to take
    /// every tap on the lamp as well, so that the first opened it and the second led through it to another floor.
    /// </summary>
    [Fact]
    public void Taps_on_a_lamp_in_front_of_a_door_switch_the_lamp_and_leave_the_door_shut()
    {
        var player = Visiting(SceneNameType.Floor3);
        var lamp = player.Visit("ribbon-lamp").Require<OpenLight>();
        var door = player.Node("swing-door");
        var box = lamp.Node.Require<Collider>().Bounds;
        // Tries 81 points, at 0.1 to 0.9 of the box's width and height, and takes the first whose
        // hits include the door. Row 1, column 3 stands for the share (0.3, 0.1). If lamp and door
        // did not overlap, First would throw instead of letting the test pass on a harmless point.
        var point = Enumerable.Range(1, 9).SelectMany(row => Enumerable.Range(1, 9).Select(column => new Vector2(column, row) / 10))
            .Select(share => player.ToScreen(box.Min + share * box.Size))
            .First(at => player.World.Colliders.At(player.ToWorld(at)).Any(hit => hit.Node == door));

        // The lamp starts lit, so the first tap leaves it off and the second on again. The long
        // wait gives a door that heard the tap time to act before the next one.
        for (var tap = 1; tap <= 2; tap++)
        {
            player.Tap(point);
            player.Wait(1.5f);
            Assert.Equal(tap % 2 == 0, lamp.isLighting);
        }
        Assert.Equal(SceneNameType.Floor3, player.Room);
        Assert.False(DontDestory.Instance(player.World).IsSwitching);
        Assert.False(MessageManager.Instance(player.World).GameRunning);
        player.Check();
    }

    /// <summary>
    /// With qufen false, the first sound serves both ways and the second is ignored, as in the
    /// second row. With qufen true, switching off takes the second sound just as it is, so none
    /// there means silence. Without a first sound, both ways fall back to clickLight, even where a
    /// second one is set, as the last row shows.
    /// </summary>
    [Theory]
    [InlineData(false, SoundType.none, SoundType.none, SoundType.clickLight, SoundType.clickLight)]
    [InlineData(false, SoundType.lingdang, SoundType.zhong, SoundType.lingdang, SoundType.lingdang)]
    [InlineData(true, SoundType.lingdang, SoundType.zhong, SoundType.lingdang, SoundType.zhong)]
    [InlineData(true, SoundType.lingdang, SoundType.none, SoundType.lingdang, SoundType.none)]
    [InlineData(true, SoundType.none, SoundType.zhong, SoundType.clickLight, SoundType.clickLight)]
    public void A_lamp_sounds_as_its_table_says(bool qufen, SoundType on, SoundType off, SoundType heardOn, SoundType heardOff)
    {
        var lamp = new OpenLight { qufen = qufen, playSound = on, playSound2 = off };
        Assert.Equal((heardOn, heardOff), (lamp.SoundOf(true), lamp.SoundOf(false)));
    }

    [Fact]
    public void The_row_of_lanterns_switches_one_every_fifth_of_a_second_and_hears_no_tap_meanwhile()
    {
        var player = Visiting(SceneNameType.Floor6);
        var row = player.Visit("lantern-row").Require<OpenLightOrder>();
        var day = player.Veil();
        Assert.All(row.lightObjs, lantern => Assert.True(lantern.Active));

        player.Tap(row.Node);
        // Lit is the local function at the end of the method. The count before any change is kept
        // so that the loop can tell when a lantern has gone out.
        var (start, lit, tapped) = (player.World.UnscaledTime, Lit(), false);
        var changes = new List<double>();
        // Going on by single steps times a change to the frame in which it shows. The 1.2 seconds
        // leave room for the whole row to go dark.
        while (player.World.UnscaledTime - start < 1.2)
        {
            // One further tap falls in the middle of the run. Were it heard, the row would not end
            // dark after four evenly spaced changes.
            if (!tapped && player.World.UnscaledTime - start > 0.45)
            {
                player.Tap(player.Locate(row.lightObjs[0]));
                tapped = true;
            }
            player.Step();
            if (Lit() == lit) continue;
            lit = Lit();
            changes.Add(player.World.UnscaledTime - start);
        }
        Assert.False(row.isLighting);
        Assert.Equal(0, lit);
        Assert.Equal(4, changes.Count);
        // Four changes give three gaps, and each must be 0.2 seconds to within 0.02.
        Assert.All(changes.Zip(changes.Skip(1), (one, next) => next - one), gap => Assert.Equal(0.2, gap, 0.02));
        // The whole row darkens the floor by a single step, as one lamp does, and not by a step
        // for each lantern.
        Assert.Equal(day + Step, player.Veil(), 0.005f);

        player.Tap(row.Node);
        player.Wait(1.1f);
        Assert.All(row.lightObjs, lantern => Assert.True(lantern.Active));
        Assert.Equal(day, player.Veil(), 0.005f);
        player.Check();

        int Lit() => row.lightObjs.Count(lantern => lantern.Active);
    }

    [Fact]
    public void The_tulip_lamp_closes_backwards_sleeps_and_opens_again_to_glow()
    {
        var player = Visiting(SceneNameType.Floor2);
        var tulip = player.Visit("tulip-lamp").Require<OpenLightDB>();
        var (puppet, day) = (tulip.UAC!, player.Veil());
        Assert.Equal("opened", puppet.LastClipName);

        player.Tap(tulip.Node);
        Assert.Equal("open", puppet.LastClipName);
        // This tap comes while the tulip is still closing and must be ignored: isOpen stays false
        // and the clip goes on to closed.
        player.Tap(player.Locate(tulip.Node));
        Assert.False(tulip.isOpen);
        player.Wait(0.8f);
        Assert.Equal("closed", puppet.LastClipName);
        Assert.Equal(day + Step, player.Veil(), 0.005f);

        player.Tap(tulip.Node);
        player.Wait(0.3f);
        Assert.Equal(("open", true), (puppet.LastClipName, tulip.isOpen));
        player.Wait(0.6f);
        Assert.Equal("opened", puppet.LastClipName);
        Assert.Equal(day, player.Veil(), 0.005f);
        player.Check();
    }

    [Fact]
    public void The_chandelier_shows_its_patterns_in_turn_and_goes_on_from_where_it_was_after_a_visit_elsewhere()
    {
        var player = Visiting(SceneNameType.Floor3);
        var show = player.Visit("show-chandelier").Require<Floor_SwitchLight>();
        // Waiting for the first pattern puts the samples below in step with the show, whatever
        // pattern it had reached on arrival.
        player.Until(() => Shown() == "0 2 4", "the first pattern");
        var seen = new List<string>();
        // Five samples half a second apart cover the four patterns and the first one again, which
        // shows that the list wraps round.
        for (var pattern = 0; pattern < 5; pattern++)
        {
            seen.Add(Shown());
            player.Wait(0.5f);
        }
        Assert.Equal(["0 2 4", "1 3 5", "0 5", "2 3", "0 2 4"], seen);

        player.GoBack();
        // nowIndex names the pattern that comes next, not the one showing. If it is 2 on leaving,
        // the lamps of entry 2 light up as it moves on, so the check below uses the index kept
        // here.
        var next = show.nowIndex;
        player.Enter(SceneNameType.Floor3);
        player.Until(() => show.nowIndex != next, "the next pattern");
        Assert.Equal(string.Join(' ', show.showedIndexList[next].showedIndex), Shown());

        // Writes the places of the lit lamps as text, counted from zero: with the first, third and
        // fifth lit it gives "0 2 4".
        string Shown() => string.Join(' ', show.lightObjs.Index().Where(lamp => lamp.Item.Active).Select(lamp => lamp.Index));
    }

    [Fact]
    public void The_toy_torch_switches_its_own_lamp_wherever_it_is_carried()
    {
        var player = Decorator.Begin(SceneNameType.Floor4);
        var torch = (OpenLightToy)player.Place(furnitureType.electrical_065, player.OpenFloor);
        player.TapFurnitureButton();
        var lamp = torch.openLight!;
        Assert.True(lamp.lightObj!.Active);

        player.Tap(torch.Node);
        Assert.Equal((false, false), (lamp.isLighting, lamp.lightObj.Active));
        // The torch is carried while switched off, so the next tap has to light it at the new
        // place.
        player.Carry(torch.Node, new(2, -4.5f));
        player.Tap(torch.Node);
        Assert.True(lamp.lightObj.Active);
        player.Check();
    }
}
