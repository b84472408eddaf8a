/*
 * Flips isOpened at each tap and runs an endless routine that punches the speakers in laBas
 * together once a second. Open starts that routine, both on a tap and when CloseLoading names the
 * scene that was active at the start.
 */
namespace Marzipan.Game;

/// <summary>A loudspeaker box that a tap switches on and off; while it is on, its speakers pulse.</summary>
public sealed class PR_VoiceBox : MyCollButton
{
    private const float PulseEvery = 1;

    /// <summary>One speaker's pulse.</summary>
    public sealed class LaBaData
    {
        public Node? laBa_Tf;
        public float duration = 0.6f;
        public Vector2 toScale = new(0.2f);
        public int vibrato = 10;
    }

    public bool isOpened;
    public List<LaBaData> laBas = [];
    public SceneNameType nowSceneType;

    private Routine? openVoiceBox;

    protected override void OnStart()
    {
        base.OnStart();
        nowSceneType = Castle.ActiveScene_Enum;
        Listen(Events.CloseLoading, room =>
        {
            if (room == nowSceneType && isOpened) Open();
        });
        OnMouseClick.Add(() =>
        {
            isOpened = !isOpened;
            if (isOpened) Open();
            else openVoiceBox?.Stop();
        });
    }

    private void Open()
    {
        // CloseLoading can call this while the box is already on; without the stop, two loops
        // would pulse the speakers.
        openVoiceBox?.Stop();
        openVoiceBox = StartRoutine(OpenVoiceBox());
    }

    private IEnumerator<Wait> OpenVoiceBox()
    {
        while (true)
        {
            foreach (var speaker in laBas)
                speaker.laBa_Tf?.PunchScale(speaker.toScale, speaker.duration, speaker.vibrato);
            // Counted from the start of the punches: the default 0.6 s leaves 0.4 s of rest.
            yield return Wait.Seconds(PulseEvery);
        }
    }
}
