using NVorbis;

namespace Marzipan.Engine;

/// <summary>
/// A sound file. Its length is known at once; its samples are decoded in the background when they are first wanted.
/// </summary>
public sealed class AudioClip
{
    /// <summary>How many frames are decoded at a time.</summary>
    private const int ChunkFrames = 4096;

    private readonly Lazy<Task<short[]>> decoding;

    public AudioClip(string name, byte[] ogg)
    {
        using var header = new VorbisReader(new MemoryStream(ogg));
        (Name, Channels, SampleRate, Duration) = (name, header.Channels, header.SampleRate, (float)header.TotalTime.TotalSeconds);
        decoding = new(() => Task.Run(() => Decode(ogg)));
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public float Duration { get; }

    /// <summary>The interleaved samples. Asking for them starts the decoding.</summary>
    public Task<short[]> Samples => decoding.Value;

    private static short[] Decode(byte[] ogg)
    {
        using var reader = new VorbisReader(new MemoryStream(ogg));
        var samples = new short[reader.TotalSamples * reader.Channels];
        var chunk = new float[ChunkFrames * reader.Channels];
        var done = 0;
        // A file may hold more samples than its header promised: those are dropped.
        while (Math.Min(reader.ReadSamples(chunk, 0, chunk.Length), samples.Length - done) is > 0 and var count)
        {
            for (var index = 0; index < count; index++)
                samples[done + index] = (short)(Math.Clamp(chunk[index], -1, 1) * short.MaxValue);
            done += count;
        }
        return samples;
    }
}
