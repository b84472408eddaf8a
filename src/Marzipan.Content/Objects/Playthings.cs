namespace Marzipan.Content;

/// <summary>Toys, utensils and other things that are simply carried about.</summary>
public static class Playthings
{
    /// <summary>A quarter turn to the left: how a long thing lies.</summary>
    private const float OnItsSide = 90;

    /// <summary>The drawings of long things, which lie on their side wherever they are put down.</summary>
    private static readonly IReadOnlyList<string> LongThings = ["toys/sword", "garden/spade", "garden/butterfly-net"];

    /// <summary>Several drawings of one folder, as toys.</summary>
    public static Template[] From(string folder, string names) => [.. names.Split(' ').Select(name => Toy($"{folder}/{name}"))];

    public static Template Toy(string art) => Things.Loose<Toys>(art, toy => Enliven(toy, art));

    /// <summary>Something that hangs on a hook by its ring.</summary>
    public static Template Hanging(string art) => Things.Loose<Toy_CustomOriginPoint>(art, MakeHangable);

    public static void MakeHangable(Toy_CustomOriginPoint toy)
    {
        toy.hitTitles.Add(toy.specialVesselType = _MyTitleEnum.hangCooker);
        if (toy.OriginPoint.LocalXY == Vector2.Zero) toy.OriginPoint.LocalY = toy.this_Coll2D.LocalBounds.Max.Y - 0.15f;
    }

    /// <summary>Keeps a toy's loose parts moving, and gives the musical ones their tunes.</summary>
    public static void Enliven(Toys toy, string art)
    {
        if (LongThings.Contains(art)) toy.lyingAngle = OnItsSide;
        foreach (var part in toy.Node.Children)
        {
            if (part.Name is "sails") part.Spins(3);
            else if (part.Name is "propeller" or "dancer" or "butterfly") part.Flutters(0.3f);
            else if (part.Name is "tail" or "jack" or "flower" or "ribbons" or "periscope") part.Sways(6, 2.4f);
            else if (part.Name is "glint" or "steam" or "foam") part.Twinkles(0.12f);
        }
        if (toy.Node.Find("Opened") is not null) OpenAtTap(toy);
        if (art is not ("toys/music-box" or "toys/trumpet")) return;
        var notes = toy.Node.AddChild("notes", 0, 1.2f).Hidden().Rising("note", Palette.Plum.Fill, 2, 0.5f).Node.Parent;
        toy.Node.Add<Stage_DragPlaySound>(tune =>
            (tune.thisGoods, tune.effect, tune.soundType) =
                (toy, notes, art == "toys/trumpet" ? SoundType.radio : SoundType.liushengji));
    }

    /// <summary>Has a tap open and shut a book or a chest.</summary>
    private static void OpenAtTap(Toys toy)
    {
        var cover = toy.Node.AddChild("cover");
        cover.SiblingIndex = toy.Node["Opened"].SiblingIndex;
        foreach (var picture in (string[])["Opened", "Closed"]) toy.Node[picture].SetParent(cover);
        var lid = cover.Add<OpenCloseShelf>(swap => (swap.openSound, swap.closeSound) =
            (SoundType.openShelf, SoundType.closeShelf));
        toy.MyOnTouchClick.Add(() => lid.ChangeState(!lid.isOpened));
    }
}
