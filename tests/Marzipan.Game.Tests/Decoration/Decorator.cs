namespace Marzipan.Game.Tests;

/// <summary>What the decorating tests begin with, and ask about.</summary>
internal static class Decorator
{
    /// <summary>
    /// A player in the middle of a floor with the panel open. Unless it is prepared otherwise, nothing is locked.
    /// </summary>
    public static Player Begin(SceneNameType floor = SceneNameType.Floor2, Action<MyDataInfo>? prepare = null)
    {
        var player = Player.Returning(floor, prepare: prepare ?? Unlock);
        player.PanTo(0);
        player.TapFurnitureButton();
        return player;
    }

    public static void Unlock(MyDataInfo record) => (record.lock_ByCoin_Dic, record.lock_ByAds_List) = ([], []);

    extension(Player player)
    {
        public List<Furniture> Pieces => [.. player.Floor.Furnitures_InScene.Values.SelectMany(site => site)];

        /// <summary>Everything about the floor's pieces and paint that a relaunch must keep.</summary>
        public List<string> Decor =>
        [
            .. player.Pieces.Select(piece => $"{piece.Node.Path} {piece.Node.Position:0.00} {piece.ThisSortingOrder}"),
            .. player.Floor.rollers.Select(surface => $"{surface.Node.Name} {surface.furnType} {surface.Render.Color.ToHex()}"),
        ];

        public void ComeBack()
        {
            var floor = player.Room;
            player.Relaunch();
            player.Start(floor);
            player.PanTo(0);
        }

        /// <summary>Takes someone from the tray to a seat or a bed.</summary>
        public Figure Seat(Vessel seat)
        {
            player.Tap("Open_Btn");
            player.Wait(0.7f);
            var figure = BanShi.Instance(player.World).FitScroll.Figures.OfType<Character>()
                .Where(figure => figure.canTouch).MinBy(figure => MathF.Abs(figure.Node.X - player.World.MainCamera!.Node.X))!;
            player.Carry(figure.Node, seat.this_Coll2D!.Bounds.Center);
            player.Tap("Close_Btn");
            player.Wait(0.8f);
            return figure;
        }
    }
}
