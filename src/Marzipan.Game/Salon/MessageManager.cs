namespace Marzipan.Game;

/// <summary>The hub of the salon games.</summary>
public sealed class MessageManager : MonoSingleton<MessageManager>
{
    private const int GameCount = 5;

    /// <summary>Whether a game may be started at random.</summary>
    public bool canRandom;

    /// <summary>The game that was chosen last.</summary>
    public int? ChosenGame { get; private set; }

    public void RandomGame()
    {
        if (!canRandom) return;
        Loading.Instance(World).JustLoading();
        ChosenGame = World.Random.Next(GameCount);
    }
}
