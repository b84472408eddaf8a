/*
 * Plays the capsule machine on Floor3 the way a visitor would: bring the ticket to the slot, wait
 * for the glow, press the button, tap the capsule that rolls out and carry the prize away. Each
 * pointer test builds its own player and lets frames or seconds pass before it reads the machine's
 * state. CapsuleErrands holds the steps they share, finding the machine and posting the ticket,
 * which has to come before a draw. The last test uses no pointer and counts the results of
 * NiuDanM.PickCapsule.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.Tests.Objects.TrayErrands;

namespace Marzipan.Game.Tests.Props;

/// <summary>The Looking-Glass Gallery's capsule machine, played by pointer.</summary>
public class CapsuleJourneyTests
{
    [Fact]
    public void A_posted_ticket_slides_in_behind_the_slot_lights_the_glow_and_comes_back_home()
    {
        var player = Visiting(SceneNameType.Floor3);
        var machine = player.CapsuleMachine();
        player.Tap(machine.button.Node);
        player.Wait(1.5f);
        // Without a ticket the press starts no draw, and 1.5 s later the button shows its up
        // sprite again.
        Assert.False(machine.IsDrawing);
        Assert.Same(machine.up, machine.buttonImg.Sprite);

        var ticket = player.Thing("ticket");
        var (home, homeParent) = (ticket.Node.LocalPosition, ticket.Node.Parent);
        var slot = player.Scene.GetBelow<TicketVessel>()!;
        player.Fetch(ticket, slot.Middle + new Vector2(0, 0.15f));
        player.Release();
        Assert.True(machine.haveticket);
        Assert.False(machine.tishi.Active);
        player.Until(() => ticket.Node.GetAbove<Mask>() is { Enabled: true }, "the ticket to go into the slot");
        // All the way in, the slot holds what it counts.
        for (var frame = 0; !machine.particle.Active; frame++, player.Step(1))
        {
            // The bound of 200 frames turns a glow that never comes into a failure instead of an
            // endless loop.
            Assert.True(frame < 200, "the glow");
            Assert.Equal(slot.itemCount, slot.Contents.Count());
        }
        Assert.Null(ticket.Node.GetAbove<Mask>());
        player.Wait(1.5f);
        // It grows again where it was first picked up.
        Assert.Same(homeParent, ticket.Node.Parent);
        Errands.AssertNear(home.XY, ticket.Node.LocalXY, 0.7f);
        Assert.Equal(Vector2.One, ticket.Node.LocalScale);
        Assert.False(machine.tishi.Active);
        player.Check();
    }

    [Fact]
    public void A_ticket_on_its_way_into_the_slot_cannot_be_taken_back_and_every_count_is_right_once_it_is_home()
    {
        var player = Visiting(SceneNameType.Floor3);
        var ticket = player.Thing("ticket");
        var slot = player.Scene.GetBelow<TicketVessel>()!;
        player.Fetch(ticket, slot.Middle + new Vector2(0, 0.15f));
        player.Release();
        player.Step(10);
        // Ten frames after the release the ticket is still on its way in, so this drag tries to
        // pull it out; it has to stay with the slot.
        player.Press(player.Locate(ticket.Node));
        player.Move(player.Locate(ticket.Node) + new Vector2(-300, 200), 0.2f);
        player.Release();
        Assert.Same(slot, ticket.parentVessel);
        player.Until(() => ticket.CanTouch() && ticket.Node.LocalScale == Vector2.One, "the ticket to be home");
        player.Wait(0.5f);
        player.CheckCounts();
        player.Check();
    }

    [Fact]
    public void A_draw_runs_for_seven_seconds_ignores_presses_and_opens_into_a_prize_to_carry_away()
    {
        var player = Visiting(SceneNameType.Floor3);
        var machine = player.CapsuleMachine();
        player.PostTicket(machine);
        player.Tap(machine.button.Node);
        player.Wait(0.5f);
        Assert.Same(machine.down, machine.buttonImg.Sprite);
        Assert.False(machine.particle.Active);
        player.Wait(1);
        Assert.Same(machine.up, machine.buttonImg.Sprite);
        Assert.All(machine.niuDans, capsule => Assert.True(capsule.ismove));
        // Samples which light is on once a second, from 1.5 s after the press; no light at all
        // would give -1. The tap at second 2 falls in mid-draw, and the unbroken run 0, 1, 2, 0,
        // 1, 2 shows that it restarts nothing.
        var litInTurn = new List<int>();
        for (var second = 0; second < 6; second++)
        {
            litInTurn.Add(machine.alllight.Children.ToList().FindIndex(light => light.Active));
            if (second == 2) player.Tap(machine.button.Node);
            player.Wait(1);
        }
        Assert.Equal([0, 1, 2, 0, 1, 2], litInTurn);
        player.Until(() => machine.niuDans.All(capsule => !capsule.ismove), "the capsules to stop");
        // The capsule is still rolling out.
        player.Tap(player.Locate(machine.showkoukong.Node));
        // The tap came before the capsule reached eggend, so it must not open it, and the ticket
        // is not used up yet.
        Assert.True(machine.haveticket);
        player.Wait(1.2f);
        var chosen = machine.allegg[machine.number];
        Errands.AssertNear(machine.eggend.XY, chosen.XY);

        player.Tap(machine.showkoukong.Node);
        Errands.AssertNear(machine.eggstart.XY, chosen.XY);
        Assert.False(machine.haveticket);
        Assert.True(machine.tishi.Active);
        player.Wait(1.5f);
        // The machine's number counts from zero and the prize names from one, so number 0 gives
        // prize-1.
        var prize = player.Thing($"prize-{machine.number + 1}");
        Assert.NotNull(prize.parentVessel);
        Assert.True(prize.Node.Y < machine.Node.Y, "The prize should land in front of the machine.");
        player.Bring(prize, new Vector2(-3, -4.4f));
        Assert.Same(player.Ground, prize.parentVessel);
        player.Check();
    }

    [Fact]
    public void A_draw_left_behind_is_finished_when_the_floor_is_seen_again()
    {
        var player = Visiting(SceneNameType.Floor3);
        var machine = player.CapsuleMachine();
        player.PostTicket(machine);
        player.Tap(machine.button.Node);
        player.Wait(2);
        player.Revisit();
        // The machine is looked up again after the revisit, and its draw must already stand at the
        // end: capsules still, the chosen one at eggend.
        machine = player.CapsuleMachine();
        Assert.All(machine.niuDans, capsule => Assert.False(capsule.ismove));
        Errands.AssertNear(machine.eggend.XY, machine.allegg[machine.number].XY);
        player.Tap(machine.showkoukong.Node);
        player.Wait(1.5f);
        Assert.True(player.Thing($"prize-{machine.number + 1}").Node.IsShown);
        Assert.False(machine.IsDrawing);
        player.Check();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void The_last_capsule_comes_out_three_times_in_ten_and_each_other_equally_often(int capsules)
    {
        const int draws = 6000;
        var random = new Random(5);
        var counts = new int[capsules];
        for (var draw = 0; draw < draws; draw++) counts[NiuDanM.PickCapsule(random, capsules)]++;
        if (capsules == 1)
        {
            Assert.Equal(draws, counts[0]);
            return;
        }
        // Of six capsules the last should get 0.3 and the other five share 0.7, which is 0.14
        // each; both ranges allow 0.02 either way. The fixed seed keeps the counts the same from
        // run to run.
        Assert.InRange(counts[^1] / (float)draws, 0.28f, 0.32f);
        Assert.All(counts[..^1], count => Assert.InRange(count / (float)draws, 0.12f, 0.16f));
    }
}

/// <summary>Using the capsule machine by pointer.</summary>
internal static class CapsuleErrands
{
    extension(Player player)
    {
        public NiuDanM CapsuleMachine()
        {
            player.PanTo(-5);
            return player.Scene.GetBelow<NiuDanM>()!;
        }

        public void PostTicket(NiuDanM machine)
        {
            player.Bring(player.Thing("ticket"), player.Scene.GetBelow<TicketVessel>()!.Middle + new Vector2(0, 0.15f));
            // Returns only once the glow is lit, so callers can press the button straight away.
            player.Until(() => machine.particle.Active, "the glow");
        }
    }
}
