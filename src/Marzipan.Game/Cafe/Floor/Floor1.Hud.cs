namespace Marzipan.Game;

// The coins, the level and the experience bar at the top of the café, and how gains are shown on them.
public sealed partial class Floor1
{
    private const string LevelLabel = "Level  ";
    private const string TopLevelLabel = "Level  max";
    private const float BarSeconds = 1, BarDelay = 1;
    private const float CoinStep = 0.1f, CoinDelay = 1;
    private const float PulseSpacing = 0.1f;

    private Routine? coinCount;
    private Routine? levelUpWait;

    /// <summary>A level-up panel still to be opened when its burst and bar are done, with that burst.</summary>
    private (ParticleEmitter Burst, bool Pending)? levelUpWaiting;

    private Tween? markerMove, fillMove;

    private float BarWidth => expProgress.Node.Require<LayoutRect>().Size.X;

    /// <summary>Shows the coin total, the level and the bar at once.</summary>
    public void UpdateCoinExp(int coinTemp, int levelTemp, int expTemp)
    {
        if (Record.level >= TopLevel) (levelText.Text, expProgress.FillAmount) = (TopLevelLabel, 1);
        else (levelText.Text, expProgress.FillAmount) = (LevelLabel + levelTemp, (float)expTemp / GetLevelProgress(levelTemp));
        coinText.Text = $"{coinTemp}";
    }

    /// <summary>A coin burst, the coin label counting up, and a haptic pulse for each coin that flies.</summary>
    public void AddCoinAnim(ParticleEmitter coinPs, int count, int cycleCount)
    {
        coinPs.Burst = (count, cycleCount, CoinStep);
        (coinPs.Node.GetAbove<Effect>()?.Node ?? coinPs.Node).Active = true;
        coinCount?.Stop();
        coinCount = World.StartCoroutine_z(ShowCoinAni(coinText, Record.coin, cycleCount, CoinStep, CoinDelay));
        World.StartCoroutine_z(AddCoinVibrate(count * cycleCount));
    }

    public IEnumerator<Wait> ShowCoinAni(TextRenderer coinText, int coinValue, int cycleCount, float spaceTime, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        var shown = 0f;
        if (coinText.Text.Length > 0 && !float.TryParse(coinText.Text, out shown))
        {
            World.Log.Warning($"The coin label reads \"{coinText.Text}\", which is no number.");
            shown = 0;
        }
        var step = (coinValue - shown) / cycleCount;
        for (var cycle = 0; cycle < cycleCount; cycle++)
        {
            shown = MathF.Truncate(shown + step);
            coinText.Text = $"{(int)shown}";
            yield return Wait.Seconds(spaceTime);
        }
        coinText.Text = $"{coinValue}";
        coinCount = null;
    }

    public IEnumerator<Wait> AddCoinVibrate(float vibrateTimes)
    {
        for (var pulse = 0; pulse < vibrateTimes; pulse++)
        {
            MyVibration.Instance(World).TriggerLightImpact();
            yield return Wait.Seconds(PulseSpacing);
        }
    }

    /// <summary>The bar fills, and on a level-up the level-up panel opens once the burst is done.</summary>
    public void AddExpAndLevelAnim(ParticleEmitter coinPs, bool isUpgradeLevel)
    {
        var back = Events._GetBackBtn();
        back?.SetBtnCanUse(false);
        var level = Record.level;
        markerMove?.Complete();
        fillMove?.Complete();
        addExpPS_RTf.AnchoredPosition = new(BarWidth * expProgress.FillAmount, 0);

        if (isUpgradeLevel)
        {
            RunBar(1);
            levelUpWaiting = (coinPs, true);
            levelUpWait = StartRoutine(WaitForLevelUp(coinPs));
        }
        else
        {
            if (level < TopLevel) RunBar((float)Record.exp / GetLevelProgress(level));
            else expProgress.FillAmount = 1;
            if (showOffRewardStuff >= 0) GameUI.Instance(World).ShowUI(UIPanelEnum.UI_RewardVIPPanel);
        }
        back?.SetBtnCanUse(true);
    }

    private void RunBar(float fill)
    {
        var marker = addExpPS_RTf.Node;
        markerMove = addExpPS_RTf.MoveAnchoredXTo(BarWidth * fill, BarSeconds).Eased(Ease.Linear).Delayed(BarDelay)
            .OnStart(() => marker.Active = true).OnComplete(() => marker.Active = false);
        fillMove = expProgress.FillTo(fill, BarSeconds).Eased(Ease.Linear).Delayed(BarDelay);
    }

    private IEnumerator<Wait> WaitForLevelUp(ParticleEmitter burst)
    {
        yield return Wait.Until(() => !(burst.Node.GetAbove<Effect>()?.Node ?? burst.Node).Active && fillMove is not { IsPlaying: true });
        levelUpWaiting = null;
        GameUI.Instance(World).ShowUI(UIPanelEnum.UI_UpgradePanel);
        if (Record.level >= TopLevel) (levelText.Text, expProgress.FillAmount) = (TopLevelLabel, 1);
        else (levelText.Text, expProgress.FillAmount) = (LevelLabel + Record.level, 0);
    }

    /// <summary>Buying in the catalogue here changes the total too; a count-up under way ends on the new total anyway.</summary>
    private void OnUpdateCoin()
    {
        if (coinCount is null) coinText.Text = $"{Record.coin}";
    }
}
