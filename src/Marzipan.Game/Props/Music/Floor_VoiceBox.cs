/*
 * Lays a tapped CD's track over the room's music and runs the show that goes with it. Each CD
 * button hands its index to Tapped, which compares it with nowPlayCDIndex and starts, swaps or
 * stops. The bars and lines run as routines on the world, so StopAnimations has to end them; the
 * loudspeaker's routine runs on this component and OnEnable starts it again.
 */
namespace Marzipan.Game;

/// <summary>
/// A jukebox: a tap on a CD lays its track over the room's music and sets the bars, lines and loudspeaker going; a tap
/// on another swaps the track; a tap on the one that plays gives the room its own music back.
/// </summary>
public sealed class Floor_VoiceBox : GameComponent
{
    private const float TiltSeconds = 0.1f, Tilted = 90, BarStep = 0.1f;
    private const float PulseEvery = 1, PulseSeconds = 0.6f, PulseStrength = 0.4f;
    private const int PulseSwings = 18;

    public SpriteRenderer? lSR, rSR, lineSR1, lineSR2;
    public Node? laBa_Tf;
    public MyCollButton[] cdBtns = [];
    public SoundType[] soundTypes = [];

    /// <summary>The CD that plays; −1 for none.</summary>
    public int nowPlayCDIndex = -1;

    public float lSRMaxY, rSRMaxY;
    public Routine? lSRCoro, rSRCoro, lineSR1Coro, lineSR2Coro;

    private Routine? pulse;

    public bool IsPlaying => nowPlayCDIndex >= 0;

    protected override void OnStart()
    {
        // The sizes set in the scene become the bars' ceilings, so they are read before Level
        // changes them.
        lSRMaxY = lSR?.Size.Y ?? 0;
        rSRMaxY = rSR?.Size.Y ?? 0;
        for (var i = 0; i < cdBtns.Length; i++)
        {
            // A copy for each turn: a lambda over i itself would give every CD the loop's final
            // value.
            var index = i;
            cdBtns[i].OnMouseClick.Add(() => Tapped(index));
        }
    }

    // Routines on the jukebox end while its room is hidden: the loudspeaker takes up its beat again on the way back.
    protected override void OnEnable()
    {
        if (IsPlaying && HasStarted) pulse = StartRoutine(Pulse());
    }

    protected override void OnDestroy()
    {
        // With no CD playing the index is −1, which would fall outside soundTypes below.
        if (!IsPlaying) return;
        StopAnimations();
        RoomMusic?.RemoveMusicSound(soundTypes[nowPlayCDIndex]);
    }

    private SceneMusicGlobal? RoomMusic => Node.GetAbove<SceneMusicGlobal>() ?? SceneMusicGlobal.Instance(World);

    private void Tapped(int index)
    {
        var playing = nowPlayCDIndex;
        if (index == playing)
        {
            nowPlayCDIndex = -1;
            StopAnimations();
            pulse?.Stop();
            RoomMusic?.RemoveMusicSound(soundTypes[index]);
            for (var i = 0; i < cdBtns.Length; i++) Tilt(i, 0);
            return;
        }
        nowPlayCDIndex = index;
        // From silence everything starts; a swap skips this, since the routines already run and a
        // second set would go on beside them.
        if (playing < 0)
        {
            RoomMusic?.AddMusicSound(soundTypes[index]);
            Tilt(index, Tilted);
            lSRCoro = World.StartCoroutine_z(Level(lSR, lSRMaxY));
            rSRCoro = World.StartCoroutine_z(Level(rSR, rSRMaxY));
            lineSR1Coro = World.StartCoroutine_z(Dance(lineSR1));
            lineSR2Coro = World.StartCoroutine_z(Dance(lineSR2));
            pulse = StartRoutine(Pulse());
            return;
        }
        // Two CDs may carry the same track: then it plays on and only the tilt changes.
        if (soundTypes[playing] != soundTypes[index])
        {
            RoomMusic?.RemoveMusicSound(soundTypes[playing]);
            RoomMusic?.AddMusicSound(soundTypes[index]);
        }
        Tilt(playing, 0);
        Tilt(index, Tilted);
    }

    private void Tilt(int index, float angle)
    {
        // Turns the button's first child, not the button; a button without children stays as it
        // is.
        if (cdBtns[index].Node.Children is [var cd, ..]) cd.TurnLocalTo(angle, TiltSeconds);
    }

    private void StopAnimations()
    {
        lSRCoro?.Stop();
        rSRCoro?.Stop();
        lineSR1Coro?.Stop();
        lineSR2Coro?.Stop();
    }

    private IEnumerator<Wait> Level(SpriteRenderer? bar, float maxY)
    {
        while (bar is not null && !bar.IsDestroyed)
        {
            var to = World.Random.NextSingle() * maxY;
            // The tween lasts as long as the wait, so the bar keeps moving: with maxY 2, a draw of
            // 0.25 sends it to height 0.5.
            bar.Node.Tween(() => bar.Size.Y, height => bar.Size = bar.Size with { Y = height }, to, BarStep);
            yield return Wait.Seconds(BarStep);
        }
    }

    private IEnumerator<Wait> Dance(SpriteRenderer? line)
    {
        while (line is not null && !line.IsDestroyed)
        {
            line.FlipX = !line.FlipX;
            yield return Wait.Seconds(0.1f + World.Random.NextSingle() * 0.2f);
        }
    }

    private IEnumerator<Wait> Pulse()
    {
        while (laBa_Tf is not null)
        {
            // The wait comes first, so the first beat falls a second after the start; each punch
            // takes 0.6 s and ends before the next.
            yield return Wait.Seconds(PulseEvery);
            laBa_Tf.PunchScale(new(PulseStrength), PulseSeconds, PulseSwings);
        }
    }
}
