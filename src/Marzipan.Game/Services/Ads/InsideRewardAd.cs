namespace Marzipan.Game;

/// <summary>
/// The house ad, our own rewarded film about another of the maker's apps. It counts the film's length down, lets the
/// player skip only after the first seconds, and reports whether the film was watched to the end. Sound and music are
/// off while it shows.
/// </summary>
public sealed class InsideRewardAd : MonoSingleton<InsideRewardAd>, IFixedUpdatable
{
    /// <summary>Added to the film's length for the countdown.</summary>
    public const int extraSecond = 1;

    private const float SkipAfter = 5;

    /// <summary>The two films, and the app that each shows, by index; set on the scene object.</summary>
    public Clip[] videoPlayers = [];

    public Sprite? downloadSpr_en;

    public Node adTf = null!, skipHintTf = null!, finishedTf = null!;
    public ClipPlayer videoPlayer = null!;
    public Button downloadBtn = null!, skipBtn = null!, skipHint_giveup_Btn = null!, skipHint_continue_Btn = null!;
    public Button fin_download_Btn = null!, fin_close_Btn = null!;
    public TextRenderer cdText = null!, gameNameText = null!, gameIntroText = null!, adHintText = null!;
    public TextRenderer fin_gameName_Text = null!, fin_gameIntro_Text = null!;
    public TextRenderer skipHint_title_Text = null!, skipHint_giveup_Text = null!, skipHint_cotinue_Text = null!;
    public SpriteRenderer icon1 = null!, icon2 = null!;

    private CountDown_C cd = null!;
    private Action<bool>? onReward;
    private float lastVideoTime;
    private bool set;

    public float videoLenth { get; private set; }
    public bool canSkip { get; private set; }
    public bool canReward { get; private set; }
    public int Videoindex { get; private set; }

    /// <summary>Whether the ad is on screen.</summary>
    public bool IsShowing => adTf.Active || finishedTf.Active;

    public SiblingApp App => SiblingApps.Of(World)[ServiceSettings.Of(World).houseAdApps[Videoindex]];

    public void ShowAds(Action onReward) => ShowAds(earned => { if (earned) onReward(); });

    public void ShowAds(Action? onReward, Action? failed) => ShowAds(earned => (earned ? onReward : failed)?.Invoke());

    /// <summary>Plays a film; <paramref name="onReward"/> is told whether it was watched to the end.</summary>
    public void ShowAds(Action<bool> onReward)
    {
        SetUp();
        MyFlurry.Instance(World).LogEvent("播内置广告的次数");
        this.onReward = onReward;
        ChangeAudioVolume(0);
        adTf.Active = true;
        lastVideoTime = videoPlayer.Time;
        cd.StartCD(TimeSpan.FromSeconds(Math.Ceiling(videoLenth + extraSecond)));
    }

    public void CdStep(TimeSpan leftTime)
    {
        var left = (float)leftTime.TotalSeconds;
        // The countdown waits for a film that is behind it, but only while the film is playing and moving: one that
        // cannot play must not hold the countdown for ever.
        var advancing = videoPlayer.IsPlaying && videoPlayer.Time > lastVideoTime;
        lastVideoTime = videoPlayer.Time;
        var rem = videoLenth - videoPlayer.Time;
        if (advancing && rem > 1 && rem > left - 1)
        {
            left = MathF.Floor(rem + 1);
            cd.SetLeftCD(TimeSpan.FromSeconds(left));
        }
        if (left < videoLenth - SkipAfter) canSkip = true;
        cdText.Text = $"{(int)left}{(canSkip ? "s/跳过" : "s")}";
    }

    public void ShowFinishedPanel()
    {
        canReward = true;
        finishedTf.Active = true;
        skipBtn.Node.Active = false;
    }

    public void CloseBtnClick()
    {
        if (!canSkip || canReward) return;
        skipHintTf.Active = true;
        cd.PauseCD(true);
        videoPlayer.Pause();
    }

    public void CloseSkipHint()
    {
        skipHintTf.Active = false;
        cd.PauseCD(false);
        videoPlayer.Play();
    }

    public void GiveUpReward() => CloseAd();

    public void CloseAd()
    {
        ChooseFilm();
        MyFlurry.Instance(World).LogEvent("内置广告-关闭广告");
        (adTf.Active, skipHintTf.Active, finishedTf.Active) = (false, false, false);
        videoPlayer.Stop();
        cd.StopCD();
        ChangeAudioVolume(1);
        var answer = (onReward, canReward);
        (canSkip, canReward, onReward) = (false, false, null);
        skipBtn.Node.Active = true;
        answer.onReward?.Invoke(answer.canReward);
    }

    public void OpenMarket()
    {
        MyFlurry.Instance(World).LogEvent("点击广告-" + App.analyticsTitle);
        Rooms.OpenMarket_BkgName(App.package);
    }

    /// <summary>0 hushes the game while this ad is up; 1 lets go of it.</summary>
    public void ChangeAudioVolume(float volume)
    {
        if (volume == 0) Audio.Hush(this);
        else Audio.Unhush(this);
    }

    // Drawn over the rest of its canvas, whatever is added to it later.
    public void FixedUpdate()
    {
        if (Node.Parent is { } parent && Node.SiblingIndex != parent.Children.Count - 1)
            Node.SiblingIndex = parent.Children.Count - 1;
    }

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        if (set || adTf is null) return;
        set = true;
        cd = new(World, defCleanEvent: false) { onSetTextValue = CdStep, onCDFin = ShowFinishedPanel };
        downloadBtn.Clicked.Add(OpenMarket);
        fin_download_Btn.Clicked.Add(OpenMarket);
        skipBtn.Clicked.Add(CloseBtnClick);
        skipHint_giveup_Btn.Clicked.Add(GiveUpReward);
        skipHint_continue_Btn.Clicked.Add(CloseSkipHint);
        fin_close_Btn.Clicked.Add(CloseAd);
        var zh = Rooms.Iszh;
        adHintText.Text = zh ? "广告" : "AD";
        skipHint_title_Text.Text = zh ? "观看完整版才能获得奖励" : "Watch the full video to get the reward. ";
        skipHint_giveup_Text.Text = zh ? "放弃奖励" : "Give up";
        skipHint_cotinue_Text.Text = zh ? "继续观看" : "Continue";
        foreach (var button in new[] { downloadBtn, fin_download_Btn })
        {
            if (!zh && downloadSpr_en is { } english) button.Node["picture"].Require<SpriteRenderer>().Sprite = english;
            button.Node.Search("label")?.Require<TextRenderer>().Text = zh ? "下载" : "Get it";
        }
        ChooseFilm();
    }

    private void ChooseFilm()
    {
        Videoindex = World.Random.Next(2);
        videoPlayer.Clip = videoPlayers.ElementAtOrDefault(Videoindex);
        videoLenth = videoPlayer.Clip?.Duration ?? FallbackLength;
        var (app, zh) = (App, Rooms.Iszh);
        AdFilm.Cast(World, icon1, app, StoreCard.IconSide * 0.5f);
        AdFilm.Cast(World, icon2, app, StoreCard.IconSide);
        gameNameText.Text = fin_gameName_Text.Text = app.title.In(zh);
        gameIntroText.Text = fin_gameIntro_Text.Text = app.intro.In(zh);
        AdFilm.Cast(videoPlayer.Node, app, zh);
        videoPlayer.Prepare();
    }

    /// <summary>The length counted down for a film that cannot be played.</summary>
    private const float FallbackLength = 12;
}
