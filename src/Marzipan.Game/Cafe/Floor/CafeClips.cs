namespace Marzipan.Game;

/// <summary>
/// Plays the clips of a café character, the guests and the rabbit waiter: a clip after a while with something to do when
/// it completes, a voice that leads the order on, and the little reaction to a tap that brings the earlier clip back.
/// </summary>
public sealed class CafeClips(GameComponent owner, Puppet puppet)
{
    /// <summary>Whether a tap reaction is under way.</summary>
    public bool isClickAnim;

    /// <summary>The pending check on a completed clip's name.</summary>
    public Action<string>? animFin;

    public Puppet UAC => puppet;

    public string LastAnimName => puppet.LastClipName ?? "";

    /// <summary>Hears the puppet's completions; call once.</summary>
    public void Listen() => owner.Listen(puppet.Completed, name => animFin?.Invoke(name));

    /// <summary>
    /// Plays a clip after a delay, on the persistent host, and runs <paramref name="onAnimFin"/> when a clip of that name
    /// completes. <paramref name="beforePlay"/> runs as it starts.
    /// </summary>
    public void PlayAnim(string anim, int playTimes, float delay, Action? onAnimFin, Action? beforePlay = null)
    {
        animFin = name =>
        {
            if (name != anim) return;
            animFin = null;
            onAnimFin?.Invoke();
        };
        owner.World.StartCoroutine_z(DelayToInvoke.DelayToInvokeDo(() =>
        {
            if (owner.IsDestroyed) return;
            PlayNow(anim, playTimes);
            beforePlay?.Invoke();
        }, delay));
    }

    /// <summary>Plays a clip at once, leaving the completion check alone.</summary>
    /// <returns>The clip now playing.</returns>
    public Clip? PlayNow(string anim, int playTimes)
    {
        if (puppet.Clips.Any(clip => clip.Name == anim)) puppet.FadeIn(anim, 0.15f, playTimes);
        else owner.World.Log.Warning($"{owner.Node.Path} has no clip \"{anim}\".");
        return puppet.Current;
    }

    /// <summary>Runs the pending check as though the last clip had completed, so whatever waited for it goes on now.</summary>
    public void FinishPending() => animFin?.Invoke(LastAnimName);

    /// <summary>
    /// The tap reaction: one of the tap clips, and then the clip that was playing, with its count, unless the state has
    /// moved on by more than <see cref="StateLeap"/> meanwhile. A tap during the reaction plays a tap clip again.
    /// </summary>
    public void PlayClickAnim(Func<int> state, IReadOnlyList<string> tapClips)
    {
        if (!isClickAnim)
        {
            isClickAnim = true;
            var (earlier, plays, was) = (LastAnimName, puppet.Plays, state());
            PlayNow(Floor1.RandomList(owner.World, tapClips), 1);
            animFin = name =>
            {
                if (!tapClips.Contains(name)) return;
                animFin = null;
                if (state() - was > StateLeap) return;
                PlayNow(earlier, plays);
                isClickAnim = false;
            };
        }
        else if (tapClips.Contains(LastAnimName)) PlayNow(Floor1.RandomList(owner.World, tapClips), 1);
        else isClickAnim = false;
    }

    /// <summary>How far a state may rise during a tap reaction for the earlier clip still to come back.</summary>
    public const int StateLeap = 4;

    /// <summary>Plays one of the voices, and goes on when it ends, or at once when none can be heard.</summary>
    public void Say(IReadOnlyList<SoundType> voices, Action onEnd)
    {
        var voice = voices.Count > 0 ? AudioManager.Instance(owner.World).PlaySound(Floor1.RandomList(owner.World, voices)) : null;
        if (voice is null)
        {
            onEnd();
            return;
        }

        var heard = false;
        voice.onComplete.Add(() =>
        {
            if (heard) return;
            heard = true;
            onEnd();
        });
    }
}
