namespace Marzipan.Game;

/// <summary>What the toys that turn an effect on and off share.</summary>
public static class EffectSwitch
{
    /// <summary>
    /// Starts or stops an effect: stopped, those in flight finish. It stays so when its room is hidden and shown again.
    /// </summary>
    public static void Switch(this ParticleEmitter? effect, bool on)
    {
        if (effect is null) return;
        effect.PlaysWhenShown = on;
        if (on) effect.Play();
        else effect.Stop();
    }
}
