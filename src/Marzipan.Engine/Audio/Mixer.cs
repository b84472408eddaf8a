using System.Runtime.InteropServices;

namespace Marzipan.Engine;

/// <summary>Adds up everything that is sounding, for a device's thread to take, and holds the sum below full scale.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.95f;
    private const float Recovery = 2f / SampleRate;

    private readonly List<Voice> voices = [];
    private float limiting = 1;

    /// <summary>Fills a buffer of interleaved left and right samples.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (voices)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            voices.RemoveAll(static voice => voice.IsDone);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiting = MathF.Min(MathF.Min(limiting + Recovery, 1), Ceiling / peak);
            frame *= limiting;
        }
    }

    internal Voice Start(AudioClip clip, bool loop, Vector2 gains)
    {
        var voice = new Voice(clip, loop, gains);
        lock (voices) voices.Add(voice);
        return voice;
    }
}

/// <summary>One playing of a clip. It waits in silence until the clip has been decoded.</summary>
internal sealed class Voice(AudioClip clip, bool loop, Vector2 gains)
{
    /// <summary>A change of volume takes a few milliseconds, so that it makes no click.</summary>
    private const float Glide = 0.005f;

    /// <summary>A stopping voice this quiet is gone.</summary>
    private const float Silence = 1e-3f;

    private readonly Task<short[]> decoding = clip.Samples;
    private Vector2 level = gains;
    private double position;
    private bool stopping;

    /// <summary>Left and right.</summary>
    public Vector2 Gains { get; set; } = gains;

    public bool Loops { get; set; } = loop;
    public bool IsDone { get; private set; }

    public void Stop() => (stopping, Gains) = (true, Vector2.Zero);

    public void AddTo(Span<Vector2> frames)
    {
        if (!decoding.IsCompletedSuccessfully)
        {
            IsDone = stopping || decoding.IsCompleted;
            return;
        }

        var samples = decoding.Result;
        var (length, step) = (samples.Length / clip.Channels, (double)clip.SampleRate / Mixer.SampleRate);
        foreach (ref var frame in frames)
        {
            if (position >= length && Loops) position -= length;
            if (position >= length) break;
            var index = (int)position;
            level = Vector2.Lerp(level, Gains, Glide);
            frame += level * Vector2.Lerp(Read(samples, index), Read(samples, (index + 1) % length), (float)(position - index));
            position += step;
        }
        IsDone = position >= length && !Loops || stopping && level.Length() < Silence;
    }

    private Vector2 Read(short[] samples, int index) =>
        new Vector2(samples[index * clip.Channels],
            samples[index * clip.Channels + Math.Min(clip.Channels - 1, 1)]) / short.MaxValue;
}
