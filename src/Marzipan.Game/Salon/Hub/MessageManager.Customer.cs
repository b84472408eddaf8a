namespace Marzipan.Game;

// What the hub hands between a salon game and its customer: the customer herself, her face clips, and the face
// mask's root for its tools.
public sealed partial class MessageManager
{
    /// <summary>The customer's controller, which sets itself when it starts.</summary>
    public GamePeopleCtrl? peopleCtrl;

    /// <summary>The full-screen picture behind the games.</summary>
    public GameBg? gameBg;

    /// <summary>The running face mask, for its tools.</summary>
    public MianMo? mianMo;

    /// <summary>The customer plays a face clip so many times, then runs the continuation, if one is given.</summary>
    public event Action<GamePeopleFace, int, Action?>? face;

    public void Face(GamePeopleFace clip, int count, Action? then = null) => face?.Invoke(clip, count, then);
}
