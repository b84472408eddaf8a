namespace Marzipan.Game;

/// <summary>Plays the game's effects from a pool of sources, and one piece of music at a time.</summary>
public sealed class AudioManager : MonoSingleton<AudioManager>
{
    public const string soundResPath = "Sounds";
    public const string TablePath = soundResPath + "/SoundsPath";

    private const float FadeSeconds = 0.5f;
    private const float LongestEffect = 8;

    /// <summary>A sound has been asked for by name, whether or not it has a clip.</summary>
    public readonly Signal<SoundType> Requested = new();

    public readonly List<AudioSourceItem> SourceItems = [];

    /// <summary>The level that music fades in to.</summary>
    public float musicVolume = 1;

    public float soundVolume = 1;

    private readonly Dictionary<SoundType, AudioClip?> myAudioClips = [];
    private readonly HashSet<object> hushedBy = [];
    private Dictionary<string, string>? _soundPathDic;
    private AudioListenerCtrl? listenerCtrl;
    private Tween? musicVoumeTween;

    public AudioSource musicAudioSource => field ??= Node.GetOrAdd<AudioSource>();

    public IReadOnlyDictionary<string, string>? SoundPathDic =>
        _soundPathDic is { Count: > 0 } ? _soundPathDic : _soundPathDic = ReadTable();

    public AudioClip? GetAudioClip(SoundType soundType)
    {
        if (myAudioClips.TryGetValue(soundType, out var clip)) return clip;
        return SoundPathDic?.GetValueOrDefault($"{soundType}") is { } path
            ? myAudioClips[soundType] = World.Resources.LoadClip(path, World.Log) : null;
    }

    public AudioSourceItem? PlaySound(SoundType id, bool loop = false) => PlaySound(id, 0, loop);

    public AudioSourceItem? PlaySound(SoundType id, float delay, bool loop = false) =>
        ClipToPlay(id) is { } clip ? FreeSource().Play(clip, delay, loop, autoKill: !loop) : null;

    public AudioSourceItem PlaySound(AudioClip clip, bool autoKill = true, bool loop = false) =>
        FreeSource().Play(clip, 0, loop, autoKill && !loop);

    public AudioSourceItem? PlaySound_3D(SoundType id, Vector3 posW, bool loop = false) =>
        ClipToPlay(id) is { } clip ? PlaySound_3D(clip, posW, loop) : null;

    /// <summary>A sound that fades as the camera pans away from it.</summary>
    public AudioSourceItem PlaySound_3D(AudioClip clip, Vector3 posW, bool loop = false)
    {
        var source = FreeSource();
        (source.Node.Position, source.audioSource.Range) = (new(posW.X, 0, 0), (10, 20));
        return source.Play(clip, 0, loop, autoKill: !loop);
    }

    /// <summary>Returns null, for the caller to write back into its field.</summary>
    public AudioSourceItem? StopSound(AudioSourceItem? sourceItem)
    {
        sourceItem?.StopImmediately();
        return null;
    }

    public void StopAllSound() => SourceItems.FindAll(source => !source.IsFree).ForEach(source => source.StopImmediately());

    /// <summary>Fades the present music out and the new one in.</summary>
    public void PlayMusic(SoundType id, bool loop = true)
    {
        var clip = ClipToPlay(id);
        // The fade-out gives the decoder its time.
        if (World.Setup.Mixer is not null) _ = clip?.Samples;
        FadeMusic(0).OnComplete(() =>
        {
            (musicAudioSource.Clip, musicAudioSource.Loop) = (clip, loop);
            musicAudioSource.Play();
            if (clip is null) musicAudioSource.Volume = IsHushed ? 0 : musicVolume;
            else FadeMusic(musicVolume);
        });
    }

    /// <summary>Something that must be heard alone, an ad, is up: nothing of the game is heard.</summary>
    public bool IsHushed => hushedBy.Count > 0;

    /// <summary>
    /// Silences sound and music for as long as <paramref name="holder"/> holds them, whatever fades or new music start
    /// meanwhile. With several holders, the last to let go brings the sound back.
    /// </summary>
    public void Hush(object holder)
    {
        hushedBy.Add(holder);
        ChangeSoundVolume(0);
        ChangeMusicVolume(0);
    }

    public void Unhush(object holder)
    {
        if (!hushedBy.Remove(holder) || IsHushed) return;
        ChangeSoundVolume(1);
        ChangeMusicVolume(1);
    }

    public string GetNowMusicClipName() => musicAudioSource.Clip?.Name ?? "";

    public bool IsMusicAudible(SoundType id) =>
        GetNowMusicClipName() == $"{id}" && musicAudioSource.Volume > 0 && musicVoumeTween?.IsDone != false;

    public void ChangeMusicVolume(float volume)
    {
        musicVoumeTween?.Kill();
        musicAudioSource.Volume = volume;
    }

    public void ChangeSoundVolume(float volume)
    {
        soundVolume = volume;
        SourceItems.ForEach(source => source.audioSource.Volume = volume);
    }

    /// <summary>Lets positional sounds be heard from a camera.</summary>
    public void AttachListenerTo(Node camera)
    {
        listenerCtrl!.Node.SetParent(camera);
        listenerCtrl.Node.Position = camera.XY.WithZ(0);
    }

    protected override void OnCreate() => KeepAcrossScenes();

    protected override void Init() => listenerCtrl ??= Node.AddChild("AudioListener").Add<AudioListenerCtrl>();

    protected override void OnStart()
    {
        if (World.Setup.Mixer is not null) StartRoutine(DecodeEffects());
    }

    // One a frame, from the start, so that no effect is late the first time it is heard.
    private IEnumerator<Wait> DecodeEffects()
    {
        foreach (var sound in Enum.GetValues<SoundType>())
        {
            if (GetAudioClip(sound) is { Duration: < LongestEffect } clip) _ = clip.Samples;
            yield return Wait.Frame;
        }
    }

    private Dictionary<string, string>? ReadTable()
    {
        if (World.Resources.Contains(TablePath))
            return SoundPathInfo.Parse(World.Resources.ReadText(TablePath)).Merged(Rooms.Iszh);
        World.Log.Error("声音路径数据没初始化");
        return null;
    }

    private AudioClip? ClipToPlay(SoundType id)
    {
        Requested.Raise(this, id);
        var clip = GetAudioClip(id);
        if (clip is null) World.Log.Warning($"{id}声音不存在");
        return clip;
    }

    private AudioSourceItem FreeSource()
    {
        SourceItems.RemoveAll(source => source.IsDestroyed);
        if (SourceItems.Find(source => source.IsFree) is { } free) return free;
        SourceItems.Add(Node.AddChild("MyAudioSource").Add<AudioSourceItem>());
        return SourceItems[^1];
    }

    // Music that starts while the game is hushed comes in silent, and is brought up when the hush ends.
    private Tween FadeMusic(float volume) =>
        Tween.Replace(ref musicVoumeTween,
            Node.Tween(() => musicAudioSource.Volume, value => musicAudioSource.Volume = value, IsHushed ? 0 : volume,
                FadeSeconds));
}

/// <summary>The game's ears.</summary>
public sealed class AudioListenerCtrl : Component
{
    protected override void OnCreate() => Node.GetOrAdd<AudioListener>();
}
