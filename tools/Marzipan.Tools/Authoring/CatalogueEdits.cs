using System.Collections;
using System.Globalization;

namespace Marzipan.Tools;

/// <summary>The authoring commands that change something. All but <see cref="BB2"/> change only the running game.</summary>
internal static class CatalogueEdits
{
    /// <summary>Numbers the entries under a node from 1.</summary>
    public static void AA2(Node entries, string startWith)
    {
        foreach (var (index, entry) in entries.Children.Index())
        {
            var item = Member(typeof(furnitureType), $"{startWith}{index + 1:00}");
            entry.Named($"{item}").Require<BanshiItem_Furniture>().furnitureType = (furnitureType)item;
        }
    }

    /// <summary>
    /// Gives a picture what a piece needs: a sorting group, a collider and a footprint, if asked on a new parent at its foot.
    /// </summary>
    public static Node AA3(Node picture, bool isCreateParent)
    {
        var box = picture.PictureBounds();
        var piece = isCreateParent ? picture.Parent!.AddChild("Obj") : picture;
        if (isCreateParent)
        {
            (piece.XY, piece.SiblingIndex) = (picture.ToWorld(box.Center with { Y = box.Min.Y }), picture.SiblingIndex);
            picture.SetParent(piece);
        }

        var standing = Bounds.Around(new(0, box.Extents.Y), box.Size);
        piece.GetOrAdd<SortingGroup>();
        piece.AddBox(standing);
        piece.AddChild("GroundColl").AddBox(standing).Node.SiblingIndex = 0;
        return piece;
    }

    /// <summary>
    /// Gives a field of each component the next member of its enumeration, or appends that to the field's list.
    /// </summary>
    public static List<object> B1(IEnumerable<Component> objs, string fieldName, string startEnumName) =>
    [
        .. objs.Select((owner, index) =>
        {
            var field = owner.GetType().GetField(fieldName)
                ?? throw new UsageException($"{owner.GetType().Name} has no field {fieldName}.");
            var list = field.GetValue(owner) as IList;
            var kind = list is null ? field.FieldType : field.FieldType.GenericTypeArguments[0];
            var (members, position) = (Enum.GetValues(kind), Convert.ToInt32(Member(kind, startEnumName)) + index);
            var member = position < members.Length
                ? members.GetValue(position)! : throw new UsageException($"{kind.Name} has too few members.");
            if (list is null) field.SetValue(owner, member);
            else list.Add(member);
            return member;
        }),
    ];

    /// <summary>
    /// Writes the catalogue table, with a new mask ratio for the patterns that the surfaces are painted with, if one is given.
    /// </summary>
    public static void BB2(World world, IEnumerable<SceneRoller> sceneRollers, float? maskRatio, string file)
    {
        var painted = sceneRollers.Select(surface => surface.furnType).ToHashSet();
        var lines = BanFurn.Instance(world).FurnDataDic.Values.Select(row =>
        {
            var ratio = (painted.Contains(row.furnType) ? maskRatio : null) ?? row.maskRatio;
            var ratioText = row.IsPattern ? ratio.ToString(CultureInfo.InvariantCulture) : "";
            var aligned = row.isAlighButtom ? 1 : 0;
            return $"{row.furnType},{row.furnSitType},{aligned},{row.furnTitle},{ratioText},{row.whichRoom}\n";
        });
        var text = "1111111\n" + string.Concat(lines);
        BanFurn.ReadFurnData(text);
        File.WriteAllText(file, text);
    }

    private static object Member(Type kind, string name) =>
        kind.IsEnum && Enum.IsDefined(kind, name)
            ? Enum.Parse(kind, name) : throw new UsageException($"{kind.Name} has no member {name}.");
}
