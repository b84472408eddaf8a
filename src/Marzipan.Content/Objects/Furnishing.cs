namespace Marzipan.Content;

/// <summary>
/// Makes a drawing of furniture work, by the names of its groups and markers. The names are listed in docs/art.md.
/// </summary>
public static class Furnishing
{
    // The orders inside a piece: its own picture is at 0, and whatever covers its contents is above these.
    private const int ContentsOrder = 1, DoorOrder = 3;

    /// <summary>What is on a piece is a little nearer than the piece, so that it is touched first.</summary>
    private const float ContentsDepth = -0.1f;

    /// <summary>How far below and above its points a plain top catches what is let go.</summary>
    private const float TopBelow = 0.35f, TopAbove = 1.3f;

    /// <summary>How far a seated character's feet hang below the cushion.</summary>
    private const float SeatedLegs = 0.6f;

    /// <summary>
    /// How much lower than where they would rest a character's feet may be when it is let go over a seat or a bed. A child
    /// holds a character by its body, which then hides the seat, and easily lets go a body's height too low; and a carried
    /// character is enlarged from its feet, so that they hang further below the finger than its body suggests.
    /// </summary>
    private const float LowHold = 1.6f;

    /// <summary>How far below and above a cushion anything may be let go to drop onto the seat.</summary>
    private const float SeatBelow = 1.2f, SeatAbove = 1.2f, SeatHalfWidth = 0.75f;

    /// <summary>The same for a mattress, which is as wide as the bed, with its pillow high above.</summary>
    private const float BedBelow = 0.9f, BedAbove = 1.8f, BedHalfWidth = 1.5f;

    extension(Node piece)
    {
        /// <summary>Makes the parts work; a catalogue piece's beds are its own, whose dreams stop while it is placed.</summary>
        public Node Furnish(bool isPiece = false)
        {
            foreach (var part in piece.Tree())
            {
                if (part.SurfacePointCount > 0) FurnishSurface(piece, part, isPiece);
                else if (part.Name == "Drawer") MakeDrawer(part);
                else if (part.Name == "Stuff") MakeCupboard(part.Parent!);
            }
            if (piece.Find("lid") is { } lid && piece.Find("mouth") is { } mouth) MakeBin(lid, mouth);
            return piece;
        }

        /// <summary>Makes a surface a container whose contents are drawn as a part of the piece.</summary>
        public T Holds<T>(Action<T>? setup = null) where T : Vessel, new()
        {
            piece.LocalZ = ContentsDepth;
            return piece.AtOrder(ContentsOrder).Add<T>(vessel =>
            {
                vessel.pointCount = piece.SurfacePointCount;
                setup?.Invoke(vessel);
            });
        }

        /// <summary>Extends a surface's catch above and below its points.</summary>
        public Node Reaching(float below, float above, float? halfWidth = null)
        {
            var box = piece.Require<BoxCollider>();
            var points = Bounds.Enclosing([.. piece.Children.Take(piece.SurfacePointCount).Select(point => point.LocalXY)]);
            var half = halfWidth ?? box.Size.X / 2;
            box.Cover(new(new(points.Center.X - half, points.Min.Y - below), new(points.Center.X + half, points.Max.Y + above)));
            return piece;
        }

        /// <summary>Stands things side by side on a surface.</summary>
        public Node Stock(params IReadOnlyList<Template> things)
        {
            var points = Bounds.Enclosing([.. piece.Children.Take(piece.SurfacePointCount).Select(point => point.LocalXY)]);
            for (var index = 0; index < things.Count; index++)
                piece.Keep(things[index], points.Min.X + points.Width * (index + 0.5f) / things.Count, points.Center.Y);
            return piece;
        }

        /// <summary>Stands one thing at a place on a surface.</summary>
        public Node Keep(Template thing, float x = 0, float y = 0)
        {
            var item = piece.Put(thing, x, y, y / 30).AtOrder(1000 - (int)(100 * y));
            if (item.Get<Goods>() is not { } goods) return item;
            piece.Require<Vessel>().itemCount++;
            if (goods is ICustomOrigin hung && piece.Get<CustomOriginVessel>() is not null)
                item.LocalXY -= hung.OriginPoint.LocalXY;
            return item;
        }
    }

    private static void FurnishSurface(Node piece, Node surface, bool isPiece)
    {
        if (surface.Get<Vessel>() is not null) return;
        switch (surface.Name.Split('-')[0])
        {
            case "seat": MakeSeat(surface); break;
            case "mattress" when isPiece: MakeBed<Floor_BedVessel>(piece, surface); break;
            case "mattress": MakeBed<Bed_Vessel>(piece, surface); break;
            case "hook":
                surface.Reaching(0.5f, 0.5f).Holds<CustomOriginVessel>(hook => (hook.maxCount, hook.onlyInclude) = (1, true));
                break;
            // A shelf outranks a plain top, and would take what is meant for the top above it.
            case "top" when piece.Tree().Exists(part => part.Name.Split('-')[0] is "shelf" or "inside" or "seat"):
                surface.Reaching(0.15f, 1.3f).Holds<Vessel>(top => top.Mytitle = _MyTitleEnum.shelf);
                break;
            case "top" or "sand": surface.Reaching(TopBelow, TopAbove).Holds<Vessel>(); break;
            case "burner": ShareTheTop(piece, surface.Reaching(TopBelow, TopAbove)).Holds<Burner>(); break;
            case "shelf" or "inside":
                surface.Reaching(0.3f, 0.7f).Holds<Vessel>(shelf => shelf.Mytitle = _MyTitleEnum.shelf);
                break;
        }
    }

    extension(Vessel seat)
    {
        /// <summary>
        /// Has a seat or a bed take a character let go with its feet as much as <see cref="LowHold"/> lower than where they
        /// will rest, which is this far below its points.
        /// </summary>
        public void CatchesCharactersHeldLow(float restingFeet)
        {
            var lowest = seat.Node.Children.Take(seat.Node.SurfacePointCount).Min(point => point.LocalY) - restingFeet - LowHold;
            seat.lowCatch = seat.Node.Require<BoxCollider>().LocalBounds.Min.Y - lowest;
        }
    }

    /// <summary>
    /// Widens a burner's catch over its share of the stove's top: from the side of the stove, or from halfway to the next
    /// burner, so that a pan let go beside a burner is put on it and not passed down to the floor in front of the stove.
    /// </summary>
    private static Node ShareTheTop(Node stove, Node burner)
    {
        var across = stove.Tree().Where(part => part.Name.Split('-')[0] == "burner")
            .Select(part => stove.ToLocal(part.XY).X).Order().ToList();
        var (picture, index) = (stove.PictureBounds(), across.IndexOf(stove.ToLocal(burner.XY).X));
        var (left, right) = ShareOfRow(across, index, picture.Min.X, picture.Max.X);
        var box = burner.Require<BoxCollider>();
        var (min, max) = box.LocalBounds;
        var (from, to) = (burner.ToLocal(stove.ToWorld(new(left, 0))).X, burner.ToLocal(stove.ToWorld(new(right, 0))).X);
        box.Cover(new(min with { X = from }, max with { X = to }));
        return burner;
    }

    /// <summary>
    /// The part of a row, from left to right, that is one place's: from halfway to the place before it to halfway to the
    /// next, and out to the row's ends from the first and the last.
    /// </summary>
    public static (float From, float To) ShareOfRow(IReadOnlyList<float> row, int index, float start, float end) =>
        (index == 0 ? start : (row[index - 1] + row[index]) / 2,
            index == row.Count - 1 ? end : (row[index] + row[index + 1]) / 2);

    private static void MakeSeat(Node seat) => seat.Seat<Chair>();

    /// <summary>Makes a one-point surface a seat of a kind: a chair, a saddle, a broom's seat.</summary>
    // A character is placed by its feet, which are near the floor when it is held as if it sat.
    public static T Seat<T>(this Node seat) where T : Chair, new() =>
        seat.Reaching(SeatBelow, SeatAbove, SeatHalfWidth).Holds<T>(chair =>
        {
            (chair.seatDrop, chair.howDoWenSetFull, chair.beishu) = (SeatedLegs, SetFull.toOtherBox, 1.6f);
            chair.CatchesCharactersHeldLow(SeatedLegs);
        });

    private static void MakeBed<T>(Node bed, Node mattress) where T : Bed_Vessel, new()
    {
        var dreams = mattress.Reaching(BedBelow, BedAbove, BedHalfWidth).AddChild("Z_Particle", 0.9f, 2.7f);
        dreams.AtOrder(5000).Hidden().Rising("sleep-z", Palette.Lilac.Line, 1.2f, 0.9f);
        var quilt = bed["quilt"].AtOrder(ContentsOrder + 1);
        // A tap on the quilt, or where it lies when drawn up, folds it; the floor in front of the bed is not the quilt.
        var button = mattress.AddChild("quilt-button");
        var covered = quilt.PictureBounds().Transformed(quilt.Matrix);
        button.AddBox(Bounds.Enclosing([button.ToLocal(covered.Min), button.ToLocal(covered.Max)])).Node.Add<MyCollButton>();
        mattress.Holds<T>(sleeper =>
        {
            (sleeper.quilt, sleeper.quiltButton, sleeper.openScale) = (quilt, button.Require<MyCollButton>(), new(1, 0.45f));
            sleeper.CatchesCharactersHeldLow(0);
        });
    }

    private static void MakeCupboard(Node cupboard)
    {
        var (opened, closed) = (cupboard.Find("Opened")!, cupboard.Find("Closed")!);
        opened.Active = true;
        foreach (var picture in (Node[])[opened, closed.AtOrder(DoorOrder)]) picture.AddHitbox().Node.Add<MyCollButton>();
        opened.Active = false;
        cupboard.Add<OpenCloseShelf_Coll>(doors => (doors.openSound, doors.closeSound) =
            (SoundType.openShelf, SoundType.closeShelf));
    }

    private static void MakeDrawer(Node drawer)
    {
        // What is inside goes out of sight with the open picture.
        drawer.Children.FirstOrDefault(child => child.SurfacePointCount > 0)?.SetParent(drawer["Opened"]);
        if (drawer.Get<Collider>() is null) drawer.AddBox(drawer.PictureBounds().Grown(0.06f));
        drawer.Add<MyCollButton>(button => button.clickPlaySound = false);
        drawer.Parent!.Add<OpenCloseDrawer>(slide =>
        {
            (slide.closeStateLocalPos, slide.openStateLocalPos) =
                (drawer.LocalPosition, drawer.LocalPosition + new Vector3(0, -0.08f, -0.02f));
            (slide.openSound, slide.closeSound) = (SoundType.openChouTi, SoundType.closeChouTi);
        });
    }

    private static void MakeBin(Node lid, Node mouth) =>
        mouth.MakeSurface(0, Vector2.Zero).Reaching(mouth.LocalY, 1.4f, 0.9f)
            .Holds<Trash>(trash => trash.gaizi = lid.AtOrder(DoorOrder));
}
