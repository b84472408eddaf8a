/*
 * Builds a prize machine in a room and wires its parts to one NiuDanM controller. The prize and
 * ticket templates are static and shared, while Furnish places the machine's art, looks up its
 * named nodes and hands them to the controller. The controller has to exist before the capsules
 * and the ticket slot are set up, since each of them is given a reference to it.
 */
using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>The Looking-Glass Gallery's capsule machine, its ticket, its six capsules and the prize in each.</summary>
public static class CapsuleMachine
{
    private const string Art = "props/capsules/";

    /// <summary>The prizes in capsule order; the last, the crown, is the rare one.</summary>
    private static readonly string[] PrizeArt = ["ball", "duck", "ring", "bear", "wand", "crown"];

    private static readonly Ramp[] CapsuleColours = [Pink, Mint, Blue, Lilac, Orange, Gold];

    /// <summary>What of the ticket shows as it goes in: nothing below the slot.</summary>
    private static readonly Bounds SlotOpening = new(new(-0.8f, 0), new(0.8f, 1.6f));

    private static readonly Vector2 TicketSpot = new(-1.2f, -0.9f);

    /// <summary>
    /// Static initialisers run in textual order, so PrizeArt has to stay above this property. Names
    /// count from 1: index 0, the ball, becomes prize-1, and the crown becomes prize-6.
    /// </summary>
    public static IReadOnlyList<Template> Prizes { get; } =
    [
        .. PrizeArt.Select((art, index) => Template.FromArt($"prize-{index + 1}", Art + "prize-" + art, node => node.Loose<Toys>())),
    ];

    /// <summary>Tickets never run out: one comes back to its place each time it goes through the slot.</summary>
    public static Template Ticket { get; } = Template.FromArt("ticket", Art + "ticket", node => node.Loose<Toys>(ticket =>
    {
        ticket.canRebuild = true;
        // The same title is set on the slot in Furnish; change the two together.
        ticket.hitTitles.Add(_MyTitleEnum.justticket);
    }));

    public static void Furnish(FloorSet room, float x, float y)
    {
        var machine = room.Place(Art + "machine", x, y).Named("capsule-machine");
        var globe = machine["globe"];
        globe.Add<SortingGroup>(group => group.Order = 1);
        var button = machine["button"].Named("capsule-button");
        var controller = machine.Add<NiuDanM>(draw =>
        {
            (draw.particle, draw.tishi, draw.alllight, draw.lightobj) =
                (machine["button-glow"], machine["hint"], machine["lights"], machine["tray-glow"]);
            // Set before the next line, which reads the up sprite from this renderer's starting
            // picture.
            draw.buttonImg = button.Require<SpriteRenderer>();
            (draw.up, draw.down) = (draw.buttonImg.Sprite!, machine.World.Art.Sprite(Art + "button-down"));
            draw.button = button.Add<MyCollButton>();
            (draw.leftdown, draw.rightup) = (machine["leftdown"], machine["rightup"]);
            (draw.eggstart, draw.eggend) = (machine["egg-start"], machine["egg-end"]);
            draw.showkoukong = machine["tray"].Named("capsule-tray").Add<MyCollButton>();
            draw.allkouhong = [.. Prizes];
        });
        foreach (var (colours, index) in CapsuleColours.Select((colours, index) => (colours, index)))
        {
            var capsule = globe.AddArt(Art + "capsule", 0, 0, Pink.To(colours)).Named($"capsule-egg-{index + 1}").AtOrder(1);
            // Index 0 takes the place of the node capsule-1, so each entry in CapsuleColours needs
            // a node of its number in the machine's art.
            capsule.XY = machine[$"capsule-{index + 1}"].XY;
            capsule.Add<NiuDan>(jumps => jumps.danM = controller);
            controller.allegg.Add(capsule);
        }
        var mouth = machine["slot"].Named("ticket-slot");
        // pointCount is taken from the slot node's children, so it follows the art.
        mouth.Add<TicketVessel>(slot =>
        {
            (slot.Mytitle, slot.pointCount) = (_MyTitleEnum.justticket, mouth.Children.Count);
            (slot.startpos, slot.myendpos, slot.niuDan) = (machine["slot-mouth"], machine["slot-inside"], controller);
            slot.slotMask = machine["slot-mask"].Add<Mask>(mask => mask.Area = SlotOpening);
        });
        // The ticket's place is an offset from the machine's: a machine at (10, 2) puts it at
        // (8.8, 1.1).
        room.Put(Ticket, x + TicketSpot.X, y + TicketSpot.Y);
    }
}
