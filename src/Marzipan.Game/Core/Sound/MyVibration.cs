namespace Marzipan.Game;

/// <summary>Haptic feedback. A desktop has no motor, so a request goes no further than <see cref="Requested"/>.</summary>
public sealed class MyVibration : MonoSingleton<MyVibration>
{
    public readonly Signal<Haptic> Requested = new();

    public bool isVibration = true;

    public enum Haptic { Default, Vibrate, Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact }

    /// <summary>The device's plain buzz, which the switch does not govern.</summary>
    public void TriggerDefault() => Requested.Raise(this, Haptic.Default);

    public void TriggerVibrate() => Trigger(Haptic.Vibrate);
    public void TriggerSelection() => Trigger(Haptic.Selection);
    public void TriggerSuccess() => Trigger(Haptic.Success);
    public void TriggerWarning() => Trigger(Haptic.Warning);
    public void TriggerFailure() => Trigger(Haptic.Failure);
    public void TriggerLightImpact() => Trigger(Haptic.LightImpact);
    public void TriggerMediumImpact() => Trigger(Haptic.MediumImpact);
    public void TriggerHeavyImpact() => Trigger(Haptic.HeavyImpact);

    private void Trigger(Haptic kind)
    {
        if (isVibration) Requested.Raise(this, kind);
    }
}
