namespace Marzipan.Game;

/// <summary>A musical toy: its tune plays for as long as a character holds it.</summary>
public sealed class Stage_DragPlaySound : GameComponent
{
    public Goods thisGoods = null!;
    public SoundType soundType = SoundType.none;

    /// <summary>Shown while the tune plays.</summary>
    public Node? effect;

    private bool isPlaying;

    protected override void OnStart()
    {
        Listen(thisGoods.onInVessel, vessel => SetPlaying(IsHand(vessel)));
        Listen(thisGoods.onOutVessel, _ => SetPlaying(false));
        Listen(Events.startLoadingScene, () => SetPlaying(false));
        // The toy may be in a hand in some other room, or in the tray.
        Listen(Events.CloseLoading, _ =>
            SetPlaying(Castle.leftRange is not null && IsInShownRoom && IsHand(thisGoods.parentVessel)));
    }

    private bool IsInShownRoom => Castle.ActiveScene_Tf is { } room && Node.IsWithin(room);

    private static bool IsHand(Vessel? vessel) =>
        vessel is CharaVessel { Mytitle: _MyTitleEnum.characters_hand } && vessel.Node.GetAbove<IChara>() is not null;

    private void SetPlaying(bool play)
    {
        if (play == isPlaying || SceneMusicGlobal.Instance(World) is not { } music) return;
        isPlaying = play;
        effect?.Active = play;
        if (play) music.AddMusicSound(soundType);
        else music.RemoveMusicSound(soundType);
    }
}
