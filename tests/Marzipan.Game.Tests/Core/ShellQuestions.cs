namespace Marzipan.Game.Tests;

/// <summary>What the tests of the title, the map and the floors keep asking of a player.</summary>
internal static class ShellQuestions
{
    extension(Player player)
    {
        public DontDestory Switcher => DontDestory.Instance(player.World);

        public Loading LoadingScreen => Loading.Instance(player.World);

        public float CameraX => player.World.MainCamera!.Node.X;

        public int TimesLogged(string text) => player.Log.Count(entry => entry.Text.Contains(text));

        public bool Sees(string name) => player.World.FindNode(name) is not null;
    }

    public static Player AtTitle(PlayOptions? options = null)
    {
        var player = new Player(options);
        player.Until("StartBtn");
        return player;
    }
}
