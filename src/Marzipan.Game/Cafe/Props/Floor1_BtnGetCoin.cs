namespace Marzipan.Game;

/// <summary>
/// The café's paying props: tapping enough different ones in one visit pays a few coins. Tapping one again in the same
/// visit counts nothing; what was counted towards the next payment is kept from visit to visit.
/// </summary>
public sealed class Floor1_BtnGetCoin : GameComponent
{
    private const int Coins = 5, BurstCount = 5, BurstCycles = 1;

    public List<MyCollButton> btns = [];
    public List<SoundType> soundTypes = [];

    /// <summary>The props tapped during this visit.</summary>
    public readonly List<MyCollButton> clickedBtns = [];

    /// <summary>Different props to tap for one payment.</summary>
    public int clickCount_Get = 3;

    /// <summary>Taps counted towards the next payment.</summary>
    public int clickCount;

    protected override void OnStart()
    {
        foreach (var button in btns) Listen(button.OnMouseClick, () => Clicked(button));
        Listen(Events.LoadSceneDone, LoadSceneDone);
    }

    private void Clicked(MyCollButton button)
    {
        if (clickedBtns.Contains(button)) return;
        clickedBtns.Add(button);
        if (++clickCount < clickCount_Get) return;
        clickCount = 0;
        Pay();
    }

    private void Pay()
    {
        if (soundTypes.Count > 0) Audio.PlaySound(Floor1.RandomList(World, soundTypes));
        var cafe = Floor1.Instance(World);
        cafe.UpdateSaveData(Coins, 0, out _);
        var burst = Pool.CreateObject(cafe.coinEffectObj, Node.Position, cafe.Node);
        burst.Active = false;
        cafe.AddCoinAnim(burst.GetBelow<ParticleEmitter>(includeInactive: true)!, BurstCount, BurstCycles);
    }

    private void LoadSceneDone(SceneNameType room)
    {
        if (room == SceneNameType.Floor1) clickedBtns.Clear();
    }
}
