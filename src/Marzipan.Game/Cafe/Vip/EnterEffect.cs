/*
 * Swings the rays below its node back and forth, then fades them out and switches the node off.
 * ShowEffect gathers the rays on first use, starts their swings and leaves the ending to a
 * routine, which resets them for another showing.
 */
namespace Marzipan.Game;

/// <summary>The light that a special guest walks in with: rays that swing at its feet, then fade, and sparkles.</summary>
public sealed class EnterEffect : GameComponent
{
    private const float ShineSeconds = 5, HideAfterFade = 1;
    private const float SwingLeast = 0.5f, SwingMost = 0.8f;

    /// <summary>Where each ray's swing starts and ends, in degrees.</summary>
    public Vector2 rotateZRange = new(-12, 12);

    public readonly List<SpriteRenderer> lightSRs = [];
    public ParticleEmitter? ps;
    public bool isInit;

    private Routine? ending;

    public void Init()
    {
        if (isInit) return;
        isInit = true;
        lightSRs.AddRange(Node.GetAllBelow<SpriteRenderer>(includeInactive: true));
        ps = Node.GetBelow<ParticleEmitter>(includeInactive: true);
        HideEffect();
    }

    /// <summary>
    /// Leaves the node active; it stops the tweens and restores alpha and angle, since rays faded
    /// to 0 would otherwise stay invisible at the next showing.
    /// </summary>
    public void HideEffect()
    {
        foreach (var ray in lightSRs)
        {
            ray.Node.KillAllTweens();
            ray.Color = ray.Color.WithAlpha(1);
            ray.Node.LocalAngle = rotateZRange.X;
        }
    }

    public void ShowEffect()
    {
        Init();
        Node.Active = true;
        foreach (var ray in lightSRs)
        {
            var seconds = World.Random.Between(SwingLeast, SwingMost);
            // A random length and a random starting point within it keep the rays out of step.
            ray.Node.TurnLocalTo(rotateZRange.Y, seconds).From(rotateZRange.X).Eased(Ease.InOutSine).Yoyo()
                .StartingAt(World.Random.Between(0, seconds));
        }
        ending?.Stop();
        ending = World.StartCoroutine_z(FadeAndHide());
    }

    private IEnumerator<Wait> FadeAndHide()
    {
        yield return Wait.Seconds(ShineSeconds);
        // The world runs this routine, so the component may be destroyed during a wait.
        if (IsDestroyed) yield break;
        foreach (var ray in lightSRs) ray.FadeTo(0, World.Random.Between(SwingLeast, SwingMost));
        // Fades take at most 0.8 seconds, so this one-second wait outlasts them.
        yield return Wait.Seconds(HideAfterFade);
        if (IsDestroyed) yield break;
        Node.Active = false;
        HideEffect();
        ending = null;
    }
}
