using System.Diagnostics;

namespace Marzipan.Tools;

/// <summary>
/// Floor1's face mask played by pointer up to the brush, then the face painted row by row: the frames while the paint
/// goes on, and the work of one brush stamp on the live canvas, composed and asked to be counted.
/// </summary>
internal static class FaceMaskPainting
{
    private const float CornerX = -12;

    public static (List<FrameCost> Frames, double StampMilliseconds) Measure(Stage stage)
    {
        // The bench's own Floor1 is furnished so fully that its salon chair is hidden: a returning player's castle.
        var player = stage.Seat(ReturningSave());
        var (hub, brush, face) = ToTheBrush(player);
        player.Press(player.Aim(brush.Node));
        var frames = stage.Time(() => Rub(player, face, -1.8f, 0, 2.1f));
        var canvas = player.World.Find<CustomPaint>()!;
        var clock = Stopwatch.StartNew();
        const int Stamps = 200;
        for (var stamp = 0; stamp < Stamps; stamp++) canvas.Stamp(new(0.2f + 0.6f * stamp / Stamps, 0.5f + 0.2f * MathF.Sin(stamp)));
        var stampMilliseconds = clock.Elapsed.TotalMilliseconds / Stamps;
        player.Release();

        player.Tap(hub.backBtn!);
        player.Wait(1.5f);
        player.World.Quit();
        return (frames, stampMilliseconds);
    }

    /// <summary>
    /// Seats a guest on Floor1's face mask chair, takes her wishes and mixes the paste, up to the brush being ready.
    /// </summary>
    /// <returns>The salon's hub, the brush, and the middle of her face in the world.</returns>
    public static (MessageManager Hub, MMshuazi Brush, Vector2 Face) ToTheBrush(Player player)
    {
        player.Enter(SceneNameType.Floor1);
        player.PanTo(CornerX);
        var corner = player.Castle.ActiveScene_Tf!.GetBelow<PeopleCreat>(includeInactive: true)!;
        player.Until(() => corner.havePeople, "a guest in the face mask chair");
        var hub = MessageManager.Instance(player.World);
        player.Tap(corner.guestCtrl!.Node);
        player.Until(() => hub.mianMo is { } started && started.qipaoitem?.Sprite is not null, "her wish");
        player.Wait(1.5f);
        var game = hub.mianMo!;
        while (game.mianMo == MianMoStep.Xuqiu)
        {
            var wished = Find(player, () => player.World.FindAll<QipaoItem>()
                .FirstOrDefault(bubble => bubble.index == game.index && bubble.canclick && MathF.Abs(bubble.Node.LocalX) < 8
                    && player.TryAim(bubble.Node) is not null));
            player.Tap(wished.Node);
            player.Wait(1.1f);
        }
        player.Wait(2.5f);
        var into = player.World.Find<MMsecond>()!.wan!.XY + new Vector2(0, 0.3f);
        for (var put = 0; put < game.needindex.Count; put++)
        {
            var item = Find(player, () => player.World.Find<MMmaterial>() is { canTouch: true } ready ? ready : null);
            player.Drag(player.Aim(item.Node), player.ToScreen(into));
            player.Until(() => item.IsDestroyed, "the ingredient in the bowl");
        }
        var spoon = Find(player, () => player.World.Find<MMShaozi>() is { canTouch: true } ready ? ready : null);
        player.Drag(player.Aim(spoon.Node), player.ToScreen(into));
        var brush = Find(player, () => player.World.Find<MMshuazi>() is { canTouch: true } ready ? ready : null);
        return (hub, brush, hub.peopleCtrl!.ani!.Node.Search(CustomPaint.HeadBone)!.XY + new Vector2(0, 2));
    }

    /// <summary>Rubs the held tool over the face row by row, from one height to another and so far to either side.</summary>
    public static void Rub(Player player, Vector2 face, float fromRow, float toRow, float reach)
    {
        for (var row = fromRow; row <= toRow; row += 0.35f)
        {
            player.Move(player.ToScreen(face + new Vector2(-reach, row)), 0.2f);
            player.Move(player.ToScreen(face + new Vector2(reach, row)), 0.4f);
        }
    }

    /// <summary>A returning player's castle, with its floors open and nothing crowding them.</summary>
    public static Store ReturningSave()
    {
        var player = Player.Returning(options: new PlayOptions(Ads: false) { Adjust = setup => setup with { Art = null } });
        player.World.Quit();
        return player.Store;
    }

    public static T Find<T>(Player player, Func<T?> find) where T : class
    {
        T? found = null;
        player.Until(() => (found = find()) is not null, typeof(T).Name);
        return found!;
    }
}
