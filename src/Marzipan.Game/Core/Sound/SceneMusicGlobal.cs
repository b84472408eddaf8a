namespace Marzipan.Game;

/// <summary>A room's stack of music: a toy can lay its track over the room's own, and take it off again.</summary>
public sealed class SceneMusicGlobal : GameComponent
{
    public readonly List<SoundType> musicSounds = [];

    /// <summary>What plays when the stack is empty.</summary>
    public SoundType defSoundBg = SoundType.none;

    /// <summary>That of the room being shown.</summary>
    public static SceneMusicGlobal? Instance(World world) => world.Live<SceneMusicGlobal>().FirstOrDefault();

    public void AddMusicSound(SoundType soundType)
    {
        if (musicSounds.Contains(soundType)) return;
        musicSounds.Add(soundType);
        PlayTop();
    }

    public void RemoveMusicSound(SoundType soundType)
    {
        musicSounds.Remove(soundType);
        PlayTop();
    }

    protected override void OnStart()
    {
        var nowSceneType = Castle.ActiveScene_Enum;
        Listen(Events.CloseLoading, room =>
        {
            if (room == nowSceneType && musicSounds.Count > 0) PlayTop();
        });
    }

    private void PlayTop() => Audio.PlayMusic(musicSounds.LastOrDefault(defSoundBg));
}
