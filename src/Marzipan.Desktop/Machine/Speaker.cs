/*
 * Plays the game's sound through SDL, which calls Feed on its own thread whenever the stream wants
 * more samples. Open hands SDL a GCHandle to the Mixer as the callback's argument, since a static
 * unmanaged callback can capture nothing. Feed turns the handle back into the Mixer and passes on
 * what it mixes. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Marzipan.Desktop;

/// <summary>The sound device, fed from a mixer on the device's own thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 1024;

    private GCHandle handle;
    private SDL_AudioStream* stream;

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound.</summary>
    public static Speaker? Open(Log log)
    {
        // This comes before SDL starts its audio, as the search for a device is what sets off
        // ALSA's complaints.
        HushAlsa();
        var speaker = new Speaker();
        speaker.handle = GCHandle.Alloc(speaker.Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            speaker.stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.handle));
        // SDL opens the device paused, so no sound is asked for until this resume succeeds.
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream)) return speaker;

        // The error is read before Dispose, whose own SDL calls could replace it.
        log.Warning($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that no Feed can still be running with a freed handle.
        SDL_DestroyAudioStream(stream);
        handle.Free();
    }

    // On a machine without a sound card, ALSA would fill the console with complaints; the log says it once instead.
    private static void HushAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&SayNothing);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void SayNothing() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // Stereo needs whole pairs, so an odd rest is rounded up: 2049 samples go out as 1024,
            // 1024 and 2.
            var count = Math.Min(left + left % 2, ChunkSamples);
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
