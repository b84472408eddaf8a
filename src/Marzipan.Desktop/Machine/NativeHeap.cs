using System.Runtime.InteropServices;

namespace Marzipan.Desktop;

/// <summary>
/// Makes the C library give a picture's pixels back to the system when they are freed. Left alone, glibc keeps them in a
/// heap for each thread that painted, and the game grows with every floor that is visited.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>Just above the 64 KB blocks that software GL takes and frees in every frame.</summary>
    private const int LeastMappedBytes = 72 << 10;

    private const int MostSpareBytes = 8 << 20;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var address)) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, LeastMappedBytes);
        set(TrimThreshold, MostSpareBytes);
    }
}
