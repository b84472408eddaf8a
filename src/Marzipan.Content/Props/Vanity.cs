/*
 * Dresses the room by adding pieces to furniture already in it and hanging a covered birdcage on
 * its own. Furnish looks up the dressing table and the jewellery cupboard by name, so both must be
 * in the room before it runs. The heads, shelf and jar become children of that furniture and are
 * placed in its coordinates, while the birdcage is placed in the room's.
 */
using static Marzipan.Content.Playthings;

namespace Marzipan.Content;

/// <summary>
/// The dressing room's things with a rule of their own: three mannequin heads that wear only what goes on a head, a tiny
/// shelf for rings, a glass jar whose contents show through the glass, and a cloth over the birdcage.
/// </summary>
public static class Vanity
{
    private const string Folder = "props/vanity";

    public static Template Ring { get; } = Toy($"{Folder}/ring");

    public static IEnumerable<Template> All => [Ring];

    public static void Furnish(FloorSet room)
    {
        AddHeads(room.Root["dressing-table"]);
        var cupboard = room.Root["jewellery-cupboard"];
        AddTinyShelf(cupboard, -0.98f, 3.5f);
        AddJar(cupboard, 0.98f, 3.5f);
        AddBirdcage(room, 28.2f, 1.4f);
    }

    private static void AddHeads(Node table)
    {
        // The heads are the table's children, so the height of the top's first child is converted
        // to the table's coordinates; the top must therefore have a child already.
        var onTop = table.ToLocal(table["top"].Children[0].XY).Y;
        // Looks pair with the positions below by index, so another head needs an entry in both:
        // the second, at -0.02, takes lilac to pink and is named mannequin-head-2.
        Colourway?[] looks = [null, Palette.Lilac.To(Palette.Pink), Palette.Lilac.To(Palette.Mint)];
        foreach (var (index, x) in ((float[])[-1.65f, -0.02f, 1.7f]).Index())
        {
            var head = table.AddArt($"{Folder}/mannequin-head", x, onTop, looks[index])
                .Named($"mannequin-head-{index + 1}").AtOrder(2);
            head["crown"].Reaching(1.1f, 0.9f, 0.55f).Holds<ModelHeadVessel>(wearer =>
                (wearer.Mytitle, wearer.maxCount, wearer.onlyInclude) = (_MyTitleEnum.hatShelf, 1, true));
        }
    }

    private static void AddTinyShelf(Node cupboard, float x, float y)
    {
        var shelf = cupboard.AddArt($"{Folder}/tiny-shelf", x, y).Named("tiny-shelf").AtOrder(4);
        // The two rings stocked here already fill the ledge's limit of two.
        shelf["ledge"].Holds<LittleShelfVessel>(small => small.maxCount = 2).Node.Stock(Ring, Ring);
    }

    private static void AddJar(Node cupboard, float x, float y)
    {
        var jar = cupboard.AddArt($"{Folder}/glass-jar", x, y).Named("glass-jar").AtOrder(4);
        var glass = jar["glass"].Add<Mask>(mask => mask.Area = new(new(-0.4f, 0.02f), new(0.4f, 0.94f)));
        // The vessel takes the glass's mask as its shape, so the mask is made first; one ring
        // leaves room for two more things.
        jar["jar-floor"].Holds<MaskVessel>(inside =>
            (inside.Mytitle, inside.maxCount, inside.shape) = (_MyTitleEnum.shelf, 3, glass)).Node.Keep(Ring);
    }

    private static void AddBirdcage(FloorSet room, float x, float y)
    {
        var cage = room.Root.AddArt($"{Folder}/birdcage", x, y).AtOrder(Layers.WallPieces).Named("birdcage").Scaled(0.7f);
        cage["cloth"].Add<ClothCover>();
    }
}
