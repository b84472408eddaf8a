namespace Marzipan.Game;

/// <summary>A set of tricks, and the sounds that go with them.</summary>
public sealed class ClipPicker
{
    public string[] animNames = [];
    public bool isPlayInOrder = true;
    public int nowPlayIndex;
    public SoundType[] soundType = [];
    public float delayAudio;

    /// <summary>Any index but one; that one, if there is no other.</summary>
    public static int Other(Random random, int count, int except) =>
        count < 2 ? 0 : (except + 1 + random.Next(count - 1)) % count;

    public string Next(Random random) =>
        animNames[nowPlayIndex = isPlayInOrder
            ? (nowPlayIndex + 1) % animNames.Length : Other(random, animNames.Length, nowPlayIndex)];

    /// <summary>Plays the sound at an index, or else any of them.</summary>
    public void PlaySound(Component owner, int? index = null)
    {
        if (soundType.Length == 0) return;
        var sound = soundType[(index ?? owner.World.Random.Next(soundType.Length)) % soundType.Length];
        owner.StartRoutine(DelayToInvoke.DelayToInvokeDo(() => AudioManager.Instance(owner.World).PlaySound(sound), delayAudio));
    }
}

/// <summary>Does its next trick when tapped, and then idles again.</summary>
public class PlayAnimRandomReturn_Click : AnimatedButton
{
    public ClipPicker tricks = new();

    /// <summary>Taps are ignored until the trick is over.</summary>
    public bool isWaitFin = true;

    private string startAnimName = "";

    public virtual void PlayDBAmin()
    {
        UAC.Play(tricks.Next(World.Random), 1);
        tricks.PlaySound(this);
    }

    public virtual void ResetDBAnim()
    {
        UAC.Play(startAnimName);
        canClick = true;
    }

    protected override void Click()
    {
        canClick = !isWaitFin;
        PlayDBAmin();
    }

    protected override void OnEnd(string clip) => ResetDBAnim();

    protected override void OnStart()
    {
        base.OnStart();
        startAnimName = UAC.LastClipName!;
    }
}

/// <summary>The rabbit, which does something special when it is tapped very fast.</summary>
public sealed class TuziAnim : PlayAnimRandomReturn_Click
{
    public string specialName = "";

    /// <summary>So many tricks, begun within so many seconds and none of them finished, bring on the special one.</summary>
    public float times = 8, duration = 5;

    private readonly List<(string animName, double startTime)> playedAnimDetails = [];

    public override void PlayDBAmin()
    {
        playedAnimDetails.RemoveAll(played => World.Time - played.startTime > duration);
        var special = playedAnimDetails.Count >= times;
        playedAnimDetails.Add((special ? specialName : tricks.Next(World.Random), World.Time));
        UAC.Play(playedAnimDetails[^1].animName, 1);
        if (!special) tricks.PlaySound(this, tricks.nowPlayIndex);
    }

    protected override void OnEnd(string clip)
    {
        base.OnEnd(clip);
        playedAnimDetails.Remove(playedAnimDetails.Find(played => played.animName == clip));
    }
}

/// <summary>Changes to its next clip when tapped, and stays in it.</summary>
public sealed class PlayAnimRandom_Click : GameComponent
{
    public readonly Signal onTargetAnimPlay = new();

    public ClipPicker tricks = new();

    public void PlayDBAmin()
    {
        Node.GetBelow<Puppet>()!.FadeIn(tricks.Next(World.Random));
        tricks.PlaySound(this);
        onTargetAnimPlay.Raise(this);
    }

    protected override void OnStart() => Node.GetOrAdd<MyCollButton>().OnMouseClick.Add(PlayDBAmin);
}

/// <summary>Does any one of its tricks, when tapped or now and then by itself, and then idles again.</summary>
public class PlayAnimRandomTime : GameComponent
{
    public readonly Signal onTargetAnimPlay = new(), onAnimBackPlay = new();

    /// <summary>The idle clip; unless set, the puppet's first.</summary>
    public string? startAnimName;

    public string[] animNames = [];

    /// <summary>It plays by itself rather than when tapped.</summary>
    public bool randomPlay;

    /// <summary>The least and most seconds between plays by itself.</summary>
    public Vector2 delayTime = new(4, 7);

    /// <summary>How often it plays by itself; -1 is without end.</summary>
    public int loopsTimes = -1;

    public SoundType playSoundType = SoundType.none;
    public float soundDely;

    public Puppet UAC => field ??= Node.GetBelow<Puppet>()!;

    public void PlayDBAmin()
    {
        if (UAC.LastClipName != startAnimName) return;
        if (playSoundType != SoundType.none) After(soundDely, () => Audio.PlaySound(playSoundType));
        onTargetAnimPlay.Raise(this);
        UAC.FadeIn(World.Random.Pick(animNames), plays: 1);
    }

    public void PlayDBAmin(string animName) => UAC.Play(animName, 1);

    protected override void OnStart()
    {
        UAC.Play(startAnimName ??= UAC.LastClipName!);
        UAC.Completed.Add(_ =>
        {
            onAnimBackPlay.Raise(this);
            UAC.Play(startAnimName, Clip.Endless);
        });
        if (randomPlay) StartRoutine(PlayByItself());
        else Node.GetOrAdd<MyCollButton>().OnMouseClick.Add(PlayDBAmin);
    }

    private IEnumerator<Wait> PlayByItself()
    {
        for (var played = 0; played != loopsTimes; played++)
        {
            yield return Wait.Seconds(World.Random.Between(delayTime.X, delayTime.Y));
            PlayDBAmin();
        }
    }
}

/// <summary>Plays a clip forwards at one tap and backwards at the next: something that opens and shuts.</summary>
public sealed class PlayDBAnimFB : Component
{
    /// <summary>Carries whether the next tap plays forwards.</summary>
    public readonly Signal<bool> onAnimFinished = new();

    public string? startAnimName;
    public string animName = "";
    public bool isForword = true, isPlayDone = true;

    public Puppet UAC => field ??= Node.GetBelow<Puppet>()!;

    public void PlayDBAmin()
    {
        if (!isPlayDone) return;
        if (isForword) UAC.FadeIn(animName, plays: 1);
        else UAC.PlayBackwards(animName, 1, 1);
        (isPlayDone, isForword) = (false, !isForword);
    }

    protected override void OnStart()
    {
        UAC.FadeIn(startAnimName ??= UAC.LastClipName!);
        UAC.Completed.Add(_ =>
        {
            onAnimFinished.Raise(this, isForword);
            isPlayDone = true;
        });
        Node.Require<TouchItem>().MyOnTouchClick.Add(PlayDBAmin);
    }
}
