namespace Marzipan.Game;

/// <summary>
/// The full-screen picture behind the clothes, make-up and hair games, which changes to the next of its game's pictures
/// each time a game asks; the other games cover it with their own.
/// </summary>
public sealed class GameBg : GameComponent
{
    public List<Sprite> FZbg = [];
    public List<Sprite> HZbg = [];
    public List<Sprite> Hairbg = [];

    public SpriteRenderer? myrenender;

    /// <summary>The next picture of the clothes or make-up list.</summary>
    public int index;

    private bool keysAdded;

    private MessageManager Hub => MessageManager.Instance(World);

    protected override void OnCreate()
    {
        myrenender = Node.Get<SpriteRenderer>();
        Hub.gameBg = this;
        Hub.Steps.AddAction(GameType.Game, ShowOrHidden.Changebg, ChnageBg);
        keysAdded = true;
    }

    protected override void OnEnable()
    {
        index = 0;
        Node.LocalScale = Vector2.One;
        Node.LocalPosition = Vector3.Zero;
    }

    protected override void OnDestroy()
    {
        if (keysAdded) Hub.Steps.RemoveAction(GameType.Game, ShowOrHidden.Changebg, ChnageBg);
    }

    /// <summary>Shows the running game's next picture; the face mask and the nails change nothing.</summary>
    public void ChnageBg()
    {
        if (myrenender is null) return;
        myrenender.Color = myrenender.Color with { A = 1 };
        switch (Hub.absGame?.gameType)
        {
            case GameType.Hair when Hairbg.Count > 0:
                myrenender.Sprite = Hairbg[0];
                break;
            case GameType.HuaZhuang when HZbg.Count > 0:
                myrenender.Sprite = HZbg[index];
                index = (index + 1) % HZbg.Count;
                break;
            case GameType.FuZhuang when FZbg.Count > 0:
                myrenender.Sprite = FZbg[index];
                index = (index + 1) % FZbg.Count;
                break;
        }
    }
}
