using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>
/// The playroom's things with a rule of their own: a fireplace that burns logs, a stand on its mantel on which a gem
/// floats and glows, a ride-on car that drives while someone sits in it, and a toy chest whose toys peep over its rim.
/// </summary>
public static class Playroom
{
    private const string Folder = "props/playroom";

    public static Template Log { get; } = Things.Loose<Toys>($"{Folder}/log", log => log.hitTitles.Add(_MyTitleEnum.firewood));

    public static IEnumerable<Template> All => [Log];

    public static void Furnish(FloorSet room)
    {
        AddFireplace(room, 2.7f, -2.6f);
        AddToyCar(room, 8.7f, -4.9f);
        ShowToysOverRim(room.Root["toy-chest"]);
    }

    private static void AddFireplace(FloorSet room, float x, float y)
    {
        var fireplace = room.Stand($"{Folder}/fireplace", x, y).Named("fireplace");
        var sparks = fireplace["fire"].Rising("sparkle", Palette.Orange.Light, 2, 0.3f);
        var fire = fireplace.Animate(
            Clip.Looping("hd", 1.6f).Scale("flame", 1, 1.06f, 0.96f, 1.04f, 1),
            Clip.Once("dj", 1.2f).Scale("flame", 1, 1.5f, 1.3f, 1));
        fireplace["grate"].Reaching(0.6f, 1.6f, 0.8f).Holds<FireplaceVessel>(hearth =>
        {
            (hearth.Mytitle, hearth.onlyInclude, hearth.sound) = (_MyTitleEnum.firewood, true, SoundType.fireopen);
            (hearth.fireUAC, hearth.firePart) = (fire, sparks);
        });
        for (var index = 0; index < 2; index++) room.Put(Log, x + 0.6f + 0.55f * index, -4.75f - 0.25f * index);

        var stand = fireplace.AddArt($"{Folder}/gem-stand", -0.74f, 2.14f).Named("gem-stand").AtOrder(1);
        var glow = stand.AddSprite("glow", Sprite.Card(new(0.9f), 0.45f, Palette.Blue.Light.WithAlpha(0.7f)), 0, 1.2f).Node;
        glow.SiblingIndex = 0;
        glow.Twinkles(0.2f);
        stand["cushion"].Reaching(0.2f, 0.9f, 0.5f).Holds<GemVessel>(gem =>
            (gem.maxCount, gem.onlyInclude, gem.gemEffect) = (1, true, glow)).Node.Keep(Toy("garden/gem"));
    }

    private static void AddToyCar(FloorSet room, float x, float y)
    {
        var car = room.Stand($"{Folder}/toy-car", x, y).Named("toy-car");
        var drive = car["car"].Animate(
            Clip.Looping("idle", 2.4f).MoveY("body", 0, 0.03f, 0),
            Clip.Looping("run", 0.6f).Turn("wheel-front wheel-back", 0, 180, 360).MoveY("body", 0, 0.06f, 0, 0.06f, 0));
        car["driver"].Reaching(1.2f, 1.2f, 0.8f).Holds<Floor_ToyCarVessel>(seat =>
        {
            (seat.Mytitle, seat.maxCount, seat.onlyInclude) = (_MyTitleEnum.justCharacter, 1, true);
            (seat.UAC, seat.idleName, seat.runName) = (drive, "idle", "run");
            seat.CatchesCharactersHeldLow(0);
        });
    }

    /// <summary>Whatever is in the chest shows over its rim and no lower, as if it stood inside.</summary>
    private static void ShowToysOverRim(Node chest)
    {
        var inside = chest["inside"];
        var rim = chest.AddChild("rim-mask");
        var shape = rim.Add<Mask>(mask => mask.Area = new(new(-1.35f, 1.0f), new(1.35f, 4)));
        inside.Add<MakeVesselMask1>(lend => (lend.shape, lend.InsideMask) = (shape, false));

    }
}
