namespace Marzipan.Game;

/// <summary>Neutral, happy, eating, asleep and made up. Each is also the name of a clip.</summary>
public enum CharacterFace { moren, kaixin, chi, shui, huazhuang }

// The faces a character makes.
public sealed partial class Character
{
    public bool canChangeFace = true;

    private Routine? changeFace_Coro;

    public Puppet face_UAC => field ??= Node["Head"].GetBelow<Puppet>()!;

    public CharacterFace GetNowFace() =>
        Enum.TryParse(face_UAC.LastClipName, out CharacterFace face) ? face : CharacterFace.moren;

    /// <summary>Shows a face until further notice, and returns the length of its clip.</summary>
    public float ChangeFace(CharacterFace face)
    {
        if (!canChangeFace) return 0;
        changeFace_Coro?.Stop();
        face_UAC.FadeIn($"{face}", 0.1f, Clip.Endless);
        // Or everyone who came into the room together would blink together.
        if (face == CharacterFace.moren) face_UAC.Animate(World.Random.NextSingle() * face_UAC.Current!.Duration / 2);
        return face_UAC.Current!.Duration;
    }

    /// <summary>Shows a face, and calls back after a while: a few seconds, if no time is given.</summary>
    public void ChangeFaceAMinites(CharacterFace face, float duration = -2, CallBack? endOfChange = null)
    {
        if (!canChangeFace) return;
        ChangeFace(face);
        changeFace_Coro = After(duration < 0 ? World.Random.Between(2, 4) : duration, () => endOfChange?.Invoke());
    }

    /// <summary>Shows a face, and calls back when its clip has played once.</summary>
    public void ChangeFaceAMinites(CharacterFace face, CallBack endOfChange) =>
        ChangeFaceAMinites(face, face_UAC.ClipNamed($"{face}").Duration, endOfChange);

    /// <summary>Beams for a moment, unless it is asleep.</summary>
    public void Cheer(float seconds = 1)
    {
        if (GetNowFace() != CharacterFace.shui)
            ChangeFaceAMinites(CharacterFace.kaixin, seconds, () => ChangeFace(CharacterFace.moren));
    }

    public void SetFaceCanChanged(bool canChange) => canChangeFace = canChange;

    /// <summary>Make-up is going on or coming off, so no pending change of face is wanted.</summary>
    public void ShowZhuangRong(bool show = true)
    {
        if (canChangeFace) changeFace_Coro?.Stop();
    }
}
