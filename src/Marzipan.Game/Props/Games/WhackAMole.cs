namespace Marzipan.Game;

/// <summary>
/// The whack-a-mole board of the café floor: its button or its hammer starts a game, moles pop up from its holes, and
/// every twenty hits pay a coin that bursts from its heart into the café's purse.
/// </summary>
public sealed class WhackAMole : GameComponent
{
    public const int PointsPerCoin = 20;
    private const int CoinsInBurst = 5, BurstCycles = 1;
    private const float HeartBeatScale = 0.7f, HeartBeatSeconds = 0.6f, ScoreResetSeconds = 0.5f;
    private const float FirstMoleDelay = 0.5f, ShortestGap = 0.3f, LongestGap = 2;
    private static readonly TimeSpan GameLength = TimeSpan.FromSeconds(30);

    public MyCollButton startBtn = null!;
    public Template moleObj = null!;
    public Node heartTf = null!;
    public TextRenderer scoreText = null!;

    /// <summary>The holes; a hole is free while it has no child.</summary>
    public List<Node> molePoints = [];

    public bool isPlaying;

    /// <summary>Points in this visit of the café floor.</summary>
    public int score;

    /// <summary>The moles out of their holes, in the order they came up.</summary>
    public List<WM_MoleItem> moles = [];

    /// <summary>The hit sounds, one drawn at random per hit.</summary>
    public List<SoundType> soundTypes = [];

    /// <summary>Made for each game and heard by nobody: the game goes on until the café floor is left.</summary>
    public CountDown_C? countDown;

    /// <summary>The board's hammer, which it sets up itself.</summary>
    public WM_Hammer? hammer;

    public Tween? heartScaleTween, textTween;

    /// <summary>The score at which the next coin is paid.</summary>
    public int getCoinScore = PointsPerCoin;

    private Routine? moleRoutine;

    public void StartPlayGame()
    {
        isPlaying = true;
        moleRoutine = World.StartCoroutine_z(CreMole());
        heartScaleTween = heartTf.ScaleTo(HeartBeatScale, HeartBeatSeconds).Eased(Ease.OutBack).Yoyo();
        textTween = World.Tweens.After(ScoreResetSeconds, () => scoreText.Text = "0", scoreText.Node);
    }

    public void StopPlayGame()
    {
        isPlaying = false;
        moleRoutine?.Stop();
        moleRoutine = null;
        heartScaleTween?.Kill();
        heartTf.LocalScale = Vector2.One;
        countDown?.StopCD();
        // Each mole takes itself off the list as it is collected.
        foreach (var mole in moles.ToList()) mole.Collect();
        moles.Clear();
    }

    public void UpdateScore(int addScore)
    {
        textTween?.Kill();
        score += addScore;
        scoreText.Text = $"{score}";
    }

    /// <summary>One hit.</summary>
    public void KickAMole()
    {
        if (soundTypes.Count > 0) Audio.PlaySound(World.Random.Pick(soundTypes));
        UpdateScore(1);
        if (score < getCoinScore) return;
        getCoinScore += PointsPerCoin;
        GetCoins();
    }

    /// <summary>Pays one coin into the save record, writes it, and flies it from the heart to the purse.</summary>
    public void GetCoins()
    {
        if (Floor1.Existing(World) is not { } cafe)
        {
            World.Log.Warning("The mole board has no café to pay its coin into.");
            return;
        }
        cafe.UpdateSaveData(1, 0, out _);
        Save.CreateJson();
        var burst = Pool.CreateObject(cafe.coinEffectObj, heartTf.Position, cafe.Node);
        burst.Active = false;
        if (burst.GetBelow<ParticleEmitter>(includeInactive: true) is { } coins) cafe.AddCoinAnim(coins, CoinsInBurst, BurstCycles);
    }

    public IEnumerator<Wait> CreMole()
    {
        countDown = new CountDown_C(World, defCleanEvent: true);
        countDown.StartCD(GameLength);
        yield return Wait.Seconds(FirstMoleDelay);
        while (true)
        {
            var free = molePoints.Where(hole => hole.Children.Count == 0).ToList();
            if (free.Count > 0) PopUp(World.Random.Pick(free));
            yield return Wait.Seconds(World.Random.Between(ShortestGap, LongestGap));
        }
    }

    public void StartLoadScene()
    {
        if (Rooms.lastSceneName == SceneNameType.Floor1 && isPlaying) StopPlayGame();
    }

    public void LoadSceneDone(SceneNameType sceneType)
    {
        if (sceneType != SceneNameType.Floor1) return;
        UpdateScore(-score);
        getCoinScore = PointsPerCoin;
    }

    protected override void OnStart()
    {
        Listen(startBtn.OnMouseClick, () =>
        {
            if (!isPlaying) StartPlayGame();
        });
        Listen(Events.startLoadingScene, StartLoadScene);
        Listen(Events.LoadSceneDone, LoadSceneDone);
        hammer?.Init(this);
    }

    protected override void OnDestroy()
    {
        moleRoutine?.Stop();
        countDown?.StopCD();
    }

    private void PopUp(Node hole)
    {
        var mole = Pool.CreateObject(moleObj, hole.Position, hole).Require<WM_MoleItem>();
        mole.Init(this);
        moles.Add(mole);
        mole.Play();
        mole.onCollect.Add(() => moles.Remove(mole));
    }
}
