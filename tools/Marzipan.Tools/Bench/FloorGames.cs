namespace Marzipan.Tools;

/// <summary>
/// The floors' games and boards, played by pointer in a returning player's castle while the bench times their frames: a
/// special guest walking in, the moles, a capsule draw, the clothes design's cut, a minute of painting, the aquarium's
/// fish and the garden's hose.
/// </summary>
internal sealed class FloorGames(Stage stage)
{
    private const float MoleSeconds = 10, SpecialGuestSeconds = 7, PaintingSeconds = 60, SwimmingSeconds = 5;
    private const float MoleBoardX = 12, CapsuleMachineX = -5, SalonCornerX = -12;

    private readonly Player player = stage.Seat(FaceMaskPainting.ReturningSave());

    private Node Scene => player.Castle.ActiveScene_Tf!;

    /// <summary>The café's next guest made a special one: from its first step in, its rays swinging and fading.</summary>
    public List<FrameCost> SpecialGuest()
    {
        player.Enter(SceneNameType.Floor1);
        player.PanTo(0);
        var cafe = Scene.GetBelow<Floor1>()!;
        player.Until(() => cafe.createdGuests.Any(guest => guest.statesType == Guest.StatesEnum.hintOrder), "a seated guest");
        // Every ordinary guest is the one that is present, whom no draw repeats: the next guest is special.
        var present = cafe.guestObjs.First(template => template.Name == cafe.createdGuests[0].Node.Name);
        for (var index = 0; index < Floor1.FirstSpecialGuest; index++) cafe.guestObjs[index] = present;
        player.Wait(15);
        player.Until(() => cafe.createdGuests.OfType<Guest_VIP>().Any(), "a special guest");
        return stage.Time(() => player.Wait(SpecialGuestSeconds));
    }

    /// <summary>The mole board's game, started by its button, with every mole that is well up tapped.</summary>
    public List<FrameCost> Moles()
    {
        player.PanTo(MoleBoardX);
        var board = Scene.GetBelow<WhackAMole>()!;
        player.Tap(board.startBtn.Node);
        var frames = stage.Time(() =>
        {
            for (var end = player.World.Time + MoleSeconds; player.World.Time < end;)
            {
                if (board.moles.FirstOrDefault(mole => !mole.IsHit && mole.UAC.Time > 0.35f) is { } mole
                    && player.TryAim(mole.Node) is { } point)
                    player.Tap(point);
                else player.Step();
            }
        });
        if (board.score == 0) throw new PlayException("No mole was hit.");
        player.GoBack();
        return frames;
    }

    /// <summary>A ticket posted into the capsule machine, and its draw from the press to the capsule at the tray.</summary>
    public List<FrameCost> CapsuleDraw()
    {
        player.Enter(SceneNameType.Floor3);
        player.PanTo(CapsuleMachineX);
        var machine = Scene.GetBelow<NiuDanM>()!;
        var ticket = Scene.GetAllBelow<Goods>().First(goods => goods.Node.Name == "ticket");
        var slot = Bounds.Enclosing([.. Scene.GetBelow<TicketVessel>()!.SurfacePoints]).Center;
        player.Carry(ticket.Node, slot + new Vector2(0, 0.15f));
        player.Until(() => machine.particle.Active, "the ticket through the slot");
        var frames = stage.Time(() =>
        {
            player.Tap(machine.button.Node);
            player.Until(() => machine.showkoukong.canClick, "the capsule at the tray");
        });
        player.Tap(machine.showkoukong.Node);
        player.Wait(1);
        player.GoBack();
        return frames;
    }

    /// <summary>The clothes design on Floor2: the scissors led along the whole of a garment's dotted line.</summary>
    public List<FrameCost> ClothesCut()
    {
        player.Enter(SceneNameType.Floor2);
        player.PanTo(SalonCornerX);
        var corner = Scene.GetBelow<PeopleCreat>(includeInactive: true)!;
        player.Until(() => corner.havePeople, "a guest in the clothes design's chair");
        player.StartClothes(corner.guestCtrl!);
        player.Tap(player.World.FindNode("jiandaobtn")!);
        var scissors = player.World.Find<Jiandao>()!;
        var frames = stage.Time(() => player.LeadScissors(scissors));
        if (scissors.isstart) throw new PlayException("The scissors did not reach the end of the line.");
        player.Tap(MessageManager.Instance(player.World).backBtn!);
        player.Wait(1.5f);
        player.GoBack();
        return frames;
    }

    /// <summary>
    /// A pen chosen at the easel and a minute of strokes over it: the frames, and what the managed heap has gained by the
    /// end, after a full collection, over what it held after the first stroke.
    /// </summary>
    public (List<FrameCost> Frames, double GrowthMegabytes) Painting()
    {
        player.Enter(SceneNameType.Floor4);
        var easel = player.Visit("paint-board").GetBelow<Paint_SR>()!;
        player.Tap("paint-pen-2");
        var box = easel.Node.Require<Collider>().Bounds;
        var row = 0;
        void Stroke()
        {
            var height = box.Min.Y + box.Size.Y * (0.15f + 0.7f * (row++ % 8) / 7);
            player.Press(player.ToScreen(new Vector2(box.Min.X + box.Size.X * 0.1f, height)));
            player.Move(player.ToScreen(new Vector2(box.Max.X - box.Size.X * 0.1f, height)), 0.5f);
            player.Move(player.ToScreen(new Vector2(box.Center.X, height + box.Size.Y * 0.05f)), 0.3f);
            player.Release();
        }
        Stroke();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var frames = stage.Time(() =>
        {
            for (var end = player.World.Time + PaintingSeconds; player.World.Time < end;) Stroke();
        });
        var growth = (GC.GetTotalMemory(forceFullCollection: true) - before) / (double)(1 << 20);
        if (easel.Dabs == 0) throw new PlayException("The easel was not painted on.");
        player.Tap("paint-pen-2");
        player.GoBack();
        return (frames, growth);
    }

    /// <summary>Floor5's aquarium in view, its fish swimming, while one of them is carried about and let go.</summary>
    public List<FrameCost> Aquarium()
    {
        player.Enter(SceneNameType.Floor5);
        var tank = player.Visit("aquarium");
        var fish = tank.GetAllBelow<FishMove>().First().Node;
        return stage.Time(() =>
        {
            player.Hold(fish, tank.XY + new Vector2(2, -3));
            player.Move(player.ToScreen(tank.XY + new Vector2(-2, -3)), 1);
            player.Release();
            player.Wait(SwimmingSeconds);
        });
    }

    /// <summary>Floor6's hose pulled out to its reach and swung round, its rope hanging from both ends.</summary>
    public List<FrameCost> Hose()
    {
        player.GoBack();
        player.Enter(SceneNameType.Floor6);
        var end = player.Visit("hose-end").Require<ShuiguanM>();
        var start = end.ropeBridge.StartPoint.XY;
        var frames = stage.Time(() =>
        {
            player.Press(player.Aim(end.Node));
            for (var turn = 0f; turn < MathF.Tau; turn += MathF.Tau / 12)
                player.Move(player.ToScreen(start + new Vector2(MathF.Cos(turn), -MathF.Abs(MathF.Sin(turn))) * 2.5f), 0.3f);
            player.Wait(1);
            player.Release();
        });
        player.GoBack();
        return frames;
    }

    public void Quit() => player.World.Quit();
}
