namespace Marzipan.Content;

/// <summary>
/// The gallery's music corner: a jukebox whose three CDs put their tunes on, with bars, lights and a loudspeaker that
/// move while one plays, and a loudspeaker box that pulses while it is switched on.
/// </summary>
public static class Jukebox
{
    private const string Art = "props/music/";

    /// <summary>The CDs' tunes, in order.</summary>
    public static readonly SoundType[] Tunes = [SoundType.bgm2, SoundType.bgm4, SoundType.radio];

    private static readonly Vector2 Box = new(27.3f, -2.3f), Speaker = new(27.9f, -4.9f);

    public static void Furnish(FloorSet room)
    {
        if (room.Floor != SceneNameType.Floor3) return;
        MakeJukebox(room.Place(Art + "jukebox", Box.X, Box.Y).Named("jukebox"));
        var box = room.Place(Art + "loudspeaker-box", Speaker.X, Speaker.Y).Named("loudspeaker-box");
        MakeLoudspeaker(box, box["cone-big"], box["cone-small"]);
    }

    public static Floor_VoiceBox MakeJukebox(Node jukebox) => jukebox.Add<Floor_VoiceBox>(box =>
    {
        (box.lSR, box.rSR) = (jukebox["bar-left"].Require<SpriteRenderer>(), jukebox["bar-right"].Require<SpriteRenderer>());
        (box.lineSR1, box.lineSR2) = (jukebox["line-1"].Require<SpriteRenderer>(), jukebox["line-2"].Require<SpriteRenderer>());
        box.laBa_Tf = jukebox["speaker"];
        box.cdBtns = [.. jukebox.Numbered("cd").Select(cd => FingerWide(cd).Add<MyCollButton>())];
        box.soundTypes = Tunes;
    });

    /// <summary>A CD is small: it takes a finger's touch a little beyond its edge.</summary>
    private static Node FingerWide(Node cd)
    {
        var box = cd.Require<BoxCollider>();
        var bounds = box.LocalBounds;
        box.Cover(Bounds.Around(bounds.Center, Vector2.Max(bounds.Size, new(Authoring.LeastHitSide))));
        return cd;
    }

    /// <summary>A switch for a loudspeaker that pulses while it is on; its cones pulse, the first the most.</summary>
    public static PR_VoiceBox MakeLoudspeaker(Node button, params Node[] cones) => button.Add<PR_VoiceBox>(speaker =>
        speaker.laBas = [.. cones.Select((cone, i) => new PR_VoiceBox.LaBaData
        {
            laBa_Tf = cone, duration = 0.6f, toScale = new(0.25f - 0.1f * i), vibrato = 10 + 4 * i,
        })]);
}
