/*
 * Renders lists of notes to mono waves with MeltySynth. Play does the work: it gets a fresh
 * synthesizer from Tune, sends the key changes in order of time and renders the samples between
 * them; Run and One build short chimes on top of it. The two sound banks are loaded once with the
 * object, so SoundPrograms.Install has to come before it is constructed.
 */
using MeltySynth;

namespace Marzipan.Sounds;

/// <summary>Plays notes on the sampled instruments of the Fluid sound banks.</summary>
public sealed class Orchestra
{
    public const string InstrumentBank = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    public const string RecordingBank = "/usr/share/sounds/sf2/FluidR3_GS.sf2";

    private const int DrumChannel = 9, ControlChange = 0xB0, ProgramChange = 0xC0, BankSize = 128;
    private const double ReleaseSeconds = 2;

    private readonly SoundFont instruments = new(InstrumentBank);
    private readonly SoundFont recordings = new(RecordingBank);

    /// <summary>The notes played dry, in one channel.</summary>
    public Wave Play(Instrument instrument, IReadOnlyList<Note> notes)
    {
        var (synthesizer, channel) = Tune(instrument);
        // Leaves two seconds after the last release for notes to ring out. An empty list of notes
        // throws here, in Max.
        var samples = new float[Wave.Count(notes.Max(note => note.Start + note.Length) + ReleaseSeconds)];
        var presses = notes.Select(note => (Time: note.Start, note.Key, note.Force));
        var releases = notes.Select(note => (Time: note.Start + note.Length, note.Key, Force: 0));
        var done = 0;
        // The sort is stable and releases are listed first, so when a key ends and starts again at
        // the same moment it is let go before it is pressed. The other order would silence the new
        // note. A force of 0 is MIDI's way to release a key.
        foreach (var (time, key, force) in releases.Concat(presses).OrderBy(change => change.Time))
        {
            synthesizer.RenderMono(samples.AsSpan(done..Wave.Count(time)));
            synthesizer.NoteOn(channel, key, force);
            done = Wave.Count(time);
        }
        synthesizer.RenderMono(samples.AsSpan(done));
        return new Wave(samples).Faded(0.001, ReleaseSeconds / 2);
    }

    /// <summary>Notes such as "C5 E5 G5" played one after another, fading out by the end of the given length.</summary>
    public Wave Run(Instrument instrument, string keys, double gap, double seconds)
    {
        // Every key is held to the same end: with a gap of 0.07 and 0.4 seconds, three keys last
        // 0.4, 0.33 and 0.26.
        var notes = keys.Split(' ').Select((key, i) => new Note(Note.KeyOf(key), i * gap, seconds - i * gap, 88));
        return Play(instrument, [.. notes]).Trimmed().Lasting(seconds).Faded(0.001, seconds * 0.4).Normalised();
    }

    public Wave One(Instrument instrument, string key, double seconds) => Run(instrument, key, 0, seconds);

    private (Synthesizer, int Channel) Tune(Instrument instrument)
    {
        // Bark is 251, which gives bank 1 and program 123.
        var (bank, program) = Math.DivRem((int)instrument, BankSize);
        var isDrums = instrument == Instrument.Drums;
        var settings = new SynthesizerSettings(Wave.Rate) { EnableReverbAndChorus = false };
        var synthesizer = new Synthesizer(bank == 0 || isDrums ? instruments : recordings, settings);
        if (isDrums) return (synthesizer, DrumChannel);
        // Controller 0 selects the bank, which in MIDI takes effect with the next program change,
        // so it goes first.
        synthesizer.ProcessMidiMessage(0, ControlChange, 0, bank);
        synthesizer.ProcessMidiMessage(0, ProgramChange, program, 0);
        return (synthesizer, 0);
    }
}
