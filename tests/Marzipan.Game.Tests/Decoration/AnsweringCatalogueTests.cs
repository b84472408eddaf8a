/*
 * Places toys from the catalogue in a room, plays with them and deletes them, checking that each
 * one answers and leaves nothing behind. The theory takes its cases from the keys of Rows, and
 * each row brings its own way of playing and, where there is one, the sound that must end with the
 * toy. Further tests cover what a row cannot express: music, a bag that turns into blocks, and
 * machines deleted while at work. The small helpers at the end play with a toy and return a bool,
 * so that rows can chain them.
 */
using Marzipan.Game.Tests.Objects;
using static Marzipan.Game.furnitureType;

namespace Marzipan.Game.Tests;

/// <summary>The catalogue's toys that answer: pulled out, each answers as its room copy does, and goes with its sound.</summary>
public class AnsweringCatalogueTests
{
    private static readonly Vector2 Spot = new(-3, -4.4f);

    /// <summary>What each row does when it is played with, and the sound that must end when it is deleted.</summary>
    private static readonly Dictionary<furnitureType, (Func<Player, Node, bool> Answers, string? Sound)> Rows = new()
    {
        [electrical_060] = ((player, toy) => Tap(player, toy) && !toy.Require<PrintToy>().canTouch && Printed(player, toy), null),
        [electrical_061] = (Tapped<ShuaKaToy>(till => till.isopen), null),
        [electrical_062] = (Tapped<XiangXunToy>(diffuser => diffuser.particle.IsEmitting), null),
        [electrical_063] = (Tapped<ZhiJiaTV>(tablet => tablet.Open.Active), null),
        [electrical_064] = ((player, toy) => Tap(player, toy) && toy.GetBelow<LiuShengJi>()!.isturnning, null),
        [electrical_066] = (Tapped<ClickTF_Toy>(lamp => lamp.open), null),
        [electrical_067] = (Tapped<ClickPlayOnceToy>(robot => robot.isplaying), null),
        [electrical_068] = ((player, toy) => Rung(player, toy, "lingdang"), null),
        [electrical_076] = ((player, toy) => Held(player, toy, "radio", () => true), "radio"),
        [decorate_048] = (Tapped<ChouZhi>(box => box.number == 19), null),
        [decorate_054] = ((player, toy) => Held(player, toy, "paopao", () => toy.Require<DragShowToy_P>().particle!.IsEmitting), "paopao"),
        [decorate_055] = (Tapped<Floor_Magic_ClickPlayAnim>(hat => hat.UAC!.LastClipName == "dj1"), null),
        [decorate_056] = (Tapped<ClickChangeSpToy>(chameleon => chameleon.index == 1 && chameleon.target[1].Active), null),
        [electrical_034] = (Tapped<MianBaoToy>(toaster => toaster.isplaying), null),
        [decorate_033] = ((_, toy) => toy.Require<DragonToys>().ani!.LastClipName == "normal", null),
        [decorate_036] = ((player, toy) => Tap(player, toy) && toy.Require<AnimToys_F>().isPlay && IsSounding(player, "liushengji"),
            "liushengji"),
    };

    /// <summary>
    /// Only the keys become test data, and the test looks its row up again. A new entry in Rows is
    /// thus a new case with nothing else to add.
    /// </summary>
    public static TheoryData<furnitureType> Toys() => [.. Rows.Keys];

    [Theory, MemberData(nameof(Toys))]
    public void A_toy_from_the_catalogue_answers_as_its_room_copy_and_is_deleted_with_its_sound(furnitureType item)
    {
        var player = Decorator.Begin();
        var toy = player.Place(item, Spot).Node;
        // Touches are shut out for a while after placing, and a tap made in that time would make a
        // working toy look dead.
        player.Until(() => TouchFrame.Instance(player.World).allTouchCanUse, "the room to answer again");
        // Most rows tap or hold the toy. The one for decorate_033 only looks at its animation,
        // which must be running without a touch.
        var (answers, sound) = Rows[item];
        Assert.True(answers(player, toy), $"{item} did not answer.");

        player.Delete(toy);
        Assert.True(toy.IsDestroyed, $"{item} was not deleted.");
        if (sound is not null) Assert.False(IsSounding(player, sound), $"{item} went on sounding after it was deleted.");
        player.Check();
    }

    [Fact]
    public void The_gramophone_takes_its_tune_with_it_and_the_washing_machine_its_sound()
    {
        var player = Decorator.Begin();
        var audio = AudioManager.Instance(player.World);
        var gramophone = player.Place(electrical_064, Spot).Node;
        var washer = player.Place(electrical_006, Spot + new Vector2(3.5f, -0.3f)).Node;
        // The gramophone and the washer are set going between this tap on the furniture button and
        // the next one, and are deleted only after the second.
        player.TapFurnitureButton();
        player.Wait(1);
        player.Tap(gramophone);
        // The drum has no picture of its own to aim at.
        player.Tap(player.ToScreen(washer["Tap"].XY));
        player.Wait(1);
        // The gramophone plays as the room's music and the washer as a sound of its own, so each
        // is asked for in a different way.
        Assert.Equal("liushengji", audio.GetNowMusicClipName());
        Assert.True(washer.GetBelow<Xiyiji>()!.isopen && IsSounding(player, "wash"), $"{player.TouchableAt(player.ToScreen(washer["Tap"].XY))} {washer.GetBelow<Xiyiji>()!.isopen}");
        player.TapFurnitureButton();

        player.Delete(gramophone);
        Assert.True(gramophone.IsDestroyed);
        player.Wait(1);
        // With the gramophone gone, the music must have gone back to the room's tune within a
        // second.
        Assert.Equal("bgm2", audio.GetNowMusicClipName());
        player.Delete(washer);
        Assert.False(IsSounding(player, "wash"));
        player.Check();
    }

    [Fact]
    public void The_bag_of_blocks_lands_as_three_blocks_and_no_bag()
    {
        var player = Decorator.Begin();
        // Notes the blocks that are there already, so that only those from the bag are counted
        // below.
        var roomBlocks = Blocks(player);
        var bag = player.Place(decorate_057, Spot);
        // The bag is gone as soon as placing it is over; no step is needed in between.
        Assert.True(bag.IsDestroyed);
        var blocks = Blocks(player).Except(roomBlocks).ToList();
        Assert.Equal(3, blocks.Count);
        // Each block must be usable at once: resting in a vessel, open to touch and part of the
        // room shown.
        Assert.All(blocks, block => Assert.True(block.parentVessel is not null && block.canTouch && block.Node.IsWithin(player.Scene)));
        Assert.All(blocks, block => Assert.Equal(Vector2.One, block.Node.LocalScale));
        player.Check();
    }

    [Fact]
    public void A_printer_or_a_toaster_deleted_with_its_table_while_it_works_hands_out_nothing()
    {
        var player = Decorator.Begin();
        var table = player.Place(furniture_047, Spot).Node;
        // The machines stand 0.6 to either side of the middle of the table's top, so that both
        // rest on it without sharing a place.
        var top = table["top"].Require<Collider>().Bounds.Center;
        var printer = player.Place(electrical_060, top - new Vector2(0.6f, 0)).Node;
        var toaster = player.Place(electrical_034, top + new Vector2(0.6f, 0)).Node;
        // Both must hang below the table in the tree. Otherwise deleting the table would not reach
        // them, and the rest would prove nothing.
        Assert.True(printer.IsWithin(table) && toaster.IsWithin(table));
        player.Tap(printer);
        player.Wait(1);
        // When the table goes, the printer has been at work for a second and the toaster has only
        // just begun.
        player.Tap(toaster);
        player.Delete(table);
        Assert.True(printer.IsDestroyed && toaster.IsDestroyed);
        // Printed expects a sheet to be out about six seconds after the tap. This wait ends seven
        // seconds after it, so a sheet still on its way would have shown up.
        player.Wait(6);
        Assert.DoesNotContain(player.World.Live<Goods>(), goods => goods.Node.Name is "toast" or "printed-sheet");
        Assert.DoesNotContain(player.World.Live<Goods>(), goods => goods.Node.Name == "printed-sheet");
        player.Check();
    }

    /// <summary>
    /// Searches the whole world and not only the room shown, so a block left elsewhere is counted
    /// too.
    /// </summary>
    private static List<Toys_F> Blocks(Player player) =>
        [.. player.World.Live<Toys_F>().Where(toy => toy.Node.Name.StartsWith("block-", StringComparison.Ordinal))];

    /// <summary>
    /// Builds a row's check: it taps, waits, and then asks the component on the toy's own node. The
    /// &amp;&amp; keeps that order, so the question is put only after the wait.
    /// </summary>
    private static Func<Player, Node, bool> Tapped<T>(Func<T, bool> answered) where T : Component => (player, toy) =>
        Tap(player, toy) && answered(toy.Require<T>());

    private static bool Tap(Player player, Node toy)
    {
        player.Tap(toy);
        player.Wait(1.1f);
        // Says nothing about whether the toy answered. It is true so that a tap can stand first in
        // a && chain, with the verdict in what follows.
        return true;
    }

    /// <summary>A printer cannot be taken up while it prints: it can be deleted once its sheet is out.</summary>
    private static bool Printed(Player player, Node printer)
    {
        // Comes after the 1.1 seconds of Tap, at which point the row has already seen that the
        // printer cannot be taken up.
        player.Wait(5);
        return printer.Require<PrintToy>().canTouch;
    }

    private static bool Rung(Player player, Node toy, string sound)
    {
        player.Tap(toy);
        // Looks two steps after the tap and not 1.1 seconds later as Tap does, so a short ring is
        // not missed.
        player.Step(2);
        return IsSounding(player, sound);
    }

    /// <summary>Takes the toy up, holds it a little way off while it sounds and answers, and lets it go.</summary>
    private static bool Held(Player player, Node toy, string sound, Func<bool> answered)
    {
        player.Press(player.Aim(toy));
        player.Move(player.ToScreen(toy.XY + new Vector2(1, 1)), 0.3f);
        player.Step(2);
        // Must be read while the finger still holds the toy, as the sound is expected to be over a
        // second after letting go.
        var answers = IsSounding(player, sound) && answered();
        player.Release();
        player.Wait(1);
        return answers && !IsSounding(player, sound);
    }

    /// <summary>
    /// A matching name alone is not enough: the source must also still hold a clip to count as
    /// sounding.
    /// </summary>
    private static bool IsSounding(Player player, string clip) => AudioManager.Instance(player.World).SourceItems
        .Any(source => source.audioname == clip && source.audioSource.Clip is not null);
}
