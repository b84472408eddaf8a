/*
 * Runs sox, espeak-ng and apt-get as child processes. Install comes first in a build, because the
 * other methods need the programs and Orchestra needs the banks. Speak and Encode exchange audio
 * with the programs through pipes, as bytes in memory, and everything goes through Run, which
 * throws when a program fails.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Marzipan.Sounds;

/// <summary>The outside programs that speak and encode for us.</summary>
public static class SoundPrograms
{
    /// <summary>
    /// Headerless 32-bit floats at the rate of Wave. Speak reads this layout and Encode writes it,
    /// so it must match the casts between bytes and floats in both.
    /// </summary>
    private static readonly string RawSamples = $"-t f32 -r {Wave.Rate}";

    /// <summary>Installs whichever programs and sound banks are missing.</summary>
    public static void Install()
    {
        (string File, string Package)[] needs =
        [
            ("/usr/bin/sox", "sox"), ("/usr/bin/espeak-ng", "espeak-ng"),
            (Orchestra.InstrumentBank, "fluid-soundfont-gm"), (Orchestra.RecordingBank, "fluid-soundfont-gs"),
        ];
        var missing = string.Join(' ', needs.Where(need => !File.Exists(need.File)).Select(need => need.Package));
        if (missing == "") return;
        Console.WriteLine($"Installing {missing}");
        foreach (var step in new[] { "update", $"install -y --no-install-recommends {missing}" })
        {
            if (Environment.IsPrivilegedProcess) Run("apt-get", step, []);
            else Run("sudo", $"apt-get {step}", []);
        }
    }

    /// <summary>Speaks the words, then plays them faster by <paramref name="speedUp"/>, as from a smaller throat.</summary>
    public static Wave Speak(string words, string voice, int pitch, int wordsPerMinute, double speedUp)
    {
        var speech = Run("espeak-ng", $"--stdout -z -a 70 -v {voice} -p {pitch} -s {wordsPerMinute} \"{words}\"", []);
        // The speed effect raises pitch and pace together, so callers first divide their words a
        // minute by the same factor. Invariant formatting keeps the decimal point in every
        // culture.
        var raw = Run("sox", FormattableString.Invariant($"-R -t wav - {RawSamples} - speed {speedUp}"), speech);
        return new(MemoryMarshal.Cast<byte, float>(raw).ToArray());
    }

    /// <summary>Writes an Ogg Vorbis file, the same to the byte for the same sound.</summary>
    public static void Encode(Wave[] channels, string file)
    {
        var frames = new float[channels[0].Length * channels.Length];
        // Interleaves the channels: in stereo, frame value 5 is sample 2 of channel 1. The first
        // channel sets the length, so no other may be shorter.
        for (var i = 0; i < frames.Length; i++) frames[i] = channels[i % channels.Length].Samples[i / channels.Length];
        var raw = MemoryMarshal.AsBytes(frames.AsSpan()).ToArray();
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // A fixed random seed (-R), no dither (-D) and an empty comment keep the bytes repeatable.
        Run("sox", $"-R -D {RawSamples} -c {channels.Length} - -C 5 --comment \"\" \"{file}\"", raw);
    }

    private static byte[] Run(string program, string arguments, byte[] input)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        using var output = new MemoryStream();
        // Both outputs are read while the input is being written. Otherwise a program that fills
        // its output pipe would stop reading, and both sides would wait for ever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardInput.BaseStream.Write(input);
        // Tells the program that its input has ended; sox reads until then.
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} {arguments}: {errors.Result}");
    }
}
