namespace Marzipan.Game;

/// <summary>
/// The hum of a machine. Every humming machine in view shares one sound, which goes on while any of them is shown and
/// stops when the last one goes.
/// </summary>
public sealed class MechineBgSound : GameComponent
{
    public SoundType soundType = SoundType.none;

    /// <summary>The one hum of a world, and the machines that keep it going.</summary>
    private sealed class Hum
    {
        public readonly LoopingSound sourceItem = new();
        public SoundType playing = SoundType.none;
        public readonly HashSet<MechineBgSound> machines = [];
    }

    private Hum Shared => World.Shared<Hum>();

    /// <summary>Whether the hum is playing now.</summary>
    public bool IsHumming => Shared.sourceItem.IsPlaying && Shared.playing == soundType;

    protected override void OnEnable()
    {
        var hum = Shared;
        hum.machines.Add(this);
        if (IsHumming) return;
        hum.sourceItem.Play(World, soundType);
        hum.playing = soundType;
    }

    protected override void OnDisable()
    {
        var hum = Shared;
        hum.machines.Remove(this);
        if (hum.machines.Any(machine => machine.soundType == soundType)) return;
        hum.sourceItem.Stop();
        hum.playing = SoundType.none;
    }
}
