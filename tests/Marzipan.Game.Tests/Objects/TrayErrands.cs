namespace Marzipan.Game.Tests.Objects;

/// <summary>Taking figures out of the tray and putting them back, by pointer.</summary>
internal static class TrayErrands
{
    private const float RowY = 900;

    extension(Player player)
    {
        public BanShi Tray => BanShi.Instance(player.World);

        public Figure Figure(string name) =>
            player.Tray.FitScroll.Figures.Concat(player.Tray.outBanshiChara).Single(figure => figure.Node.Name == name);

        public Character Child(string name) => (Character)player.Figure(name);

        public void OpenTray()
        {
            if (player.Tray.isBanShiOpen) return;
            player.Until("Open_Btn");
            player.Tap("Open_Btn");
            player.Wait(0.7f);
        }

        public void CloseTray()
        {
            player.Tap("Close_Btn");
            player.Wait(0.8f);
        }

        /// <summary>Opens the tray and scrolls it until a figure is well on the screen.</summary>
        public Figure FindInTray(string name)
        {
            player.OpenTray();
            var figure = player.Figure(name);
            for (var stroke = 0; stroke < 8 && 960 - player.Locate(figure.Node).X is var by && MathF.Abs(by) > 800; stroke++)
            {
                by = Math.Clamp(by, -1200, 1200);
                player.Drag(new(960 - by / 2, RowY), new(960 + by / 2, RowY));
                player.Wait(0.6f);
            }
            return figure;
        }

        /// <summary>Stands a figure from the tray at the back of the room, in the middle of the screen.</summary>
        public Figure TakeOut(string name)
        {
            var figure = player.FindInTray(name);
            player.Carry(figure.Node, new(player.CameraX, -2.4f));
            player.CloseTray();
            return figure;
        }

        public void PutAway(Figure figure, float screenX = 960)
        {
            player.PanTo(figure.Node.X);
            player.OpenTray();
            player.Hold(figure.Node, figure.Node.XY);
            player.Move(new(screenX, RowY + 100));
            player.Release();
            player.Wait(0.6f);
        }
    }

    /// <summary>A player on a floor whose characters have settled.</summary>
    public static Player Visiting(SceneNameType floor, bool ads = true)
    {
        var player = Player.Returning(floor, new(Ads: ads));
        player.Wait(1);
        return player;
    }
}
