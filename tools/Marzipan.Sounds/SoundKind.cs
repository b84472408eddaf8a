using Marzipan.Game;

namespace Marzipan.Sounds;

/// <summary>A kind of clip: the folder it is kept in and how loud it is, in decibels below full scale.</summary>
public sealed record SoundKind(string Folder, double Loudness)
{
    public static readonly SoundKind Effect = new("Effects", -17);
    public static readonly SoundKind Voice = new("Voices", -16);
    public static readonly SoundKind Music = new("Music", -27);

    /// <summary>Softer than an effect, because it goes on and on.</summary>
    public static readonly SoundKind Loop = new("Loops", -22);

    public static SoundKind Of(SoundType sound) =>
        Recipes.Music.ContainsKey(sound) ? Music
        : Recipes.Loops.ContainsKey(sound) ? Loop
        : Cast.Greetings.ContainsKey(sound) ? Voice
        : Effect;

    public double Measure(Wave[] channels) => channels.Average(wave => this == Music ? wave.MeanLoudness() : wave.PeakLoudness());
}
