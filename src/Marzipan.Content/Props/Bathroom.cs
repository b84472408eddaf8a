using static Marzipan.Content.Palette;

namespace Marzipan.Content;

/// <summary>
/// The lagoon's washroom: three basins with taps, one whose handle turns and bubbles, one with flowers that float up,
/// and a toilet with a roll of paper that shows how many sheets are left.
/// </summary>
public static class Bathroom
{
    /// <summary>How much of a full basin its water shows as the tap opens.</summary>
    private const float DrawnWater = 0.5f;

    private const float BasinGap = 1.3f, BasinSize = 0.85f;

    public static Template Sheet { get; } = Template.FromArt("Bathroom/paper-sheet", "props/bathroom/paper-sheet", node =>
    {
        node.Loose<Toys>(sheet => (sheet.canRebuild, sheet.canInTrash) = (false, true));
        node.Add<ToiletPaperItem>();
    });

    public static IEnumerable<Template> All => [Sheet];

    /// <summary>The basins, left to right from x, against the wall.</summary>
    public static void FurnishBasins(FloorSet room, float x)
    {
        Basin<WaterPool>(room, x, 1, Pink.To(Blue) + Lilac.To(Mint));
        var bubbly = Basin<BetterWaterPoll>(room, x + BasinGap, 2, null);
        bubbly.AddChild("Bubble", 0, 1.5f).AtOrder(3).Rising("bubble", Color.White, 5, 0.35f).PlaysWhenShown = false;
        bubbly.Require<BetterWaterPoll>().bubble = bubbly.GetBelow<ParticleEmitter>(includeInactive: true);
        var flowery = Basin<WaterPollFlower>(room, x + 2 * BasinGap, 3, Pink.To(Gold) + Lilac.To(Pink));
        var (flowers, up, down) = (flowery["flowers"], flowery["flowers-up"], flowery["flowers-down"]);
        flowers.Active = true;
        flowers.LocalXY = down.LocalXY;
        var tap = flowery.Require<WaterPollFlower>();
        (tap.floats, tap.uptrans, tap.downtrans) = (flowers, up, down);
    }

    /// <summary>The toilet, its roll on the wall to its right, and the count of sheets on the roll.</summary>
    public static void FurnishToilet(FloorSet room, float x)
    {
        var toilet = room.Stand("props/bathroom/toilet", x, -2.6f).Named("toilet");
        var flush = toilet["flush"].Bounces(SoundType.toilet).Require<MyCollButton>();
        toilet["seat"].Add<ToiletChair>(seat => seat.myCollButton = flush);

        var roll = room.Hang("props/bathroom/toilet-roll", x + 1.45f, 0.1f).Named("toilet-roll");
        var paper = roll.Add<ToiletPaper>(dispenser =>
        {
            dispenser.toCreate_Obj = Sheet;
            (dispenser.startLocalPos, dispenser.endLocalPos) =
                (roll["sheet-start"].LocalPosition, roll["sheet-end"].LocalPosition);
        });
        var count = roll["count"].Add<TextRenderer>(text =>
            (text.FontSize, text.Ink, text.Outline, text.Text) = (0.42f, Mint.Line, Color.White, $"{paper.maxCount}"));
        roll["count"].AtOrder(2).Add<Floor_ShowLeftPaper>(counter => (counter.toiletPaper, counter.textMesh) = (paper, count));
    }

    private static Node Basin<T>(FloorSet room, float x, int number, Colourway? colours) where T : Tap, new()
    {
        var basin = room.Root["Ground"].AddArt("props/bathroom/basin", x, -2.6f, colours).AtOrder(0).Named($"basin-{number}")
            .Scaled(BasinSize);
        basin.Z = basin.Y;
        basin["pool"].Scaled(DrawnWater);
        basin.AddHitbox();
        basin.Add<MyCollButton>();
        basin.Add<T>(tap => (tap.water, tap.pool) = (basin["water"], basin["pool"]));
        return basin;
    }
}
