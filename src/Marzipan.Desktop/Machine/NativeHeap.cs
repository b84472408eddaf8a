using System.Runtime.InteropServices;

namespace Marzipan.Desktop;

/// <summary>
/// Makes the C library give a picture's pixels back to the system when they are freed. Left alone, glibc keeps them in a
/// heap for each thread that painted, and the game grows with every floor that is visited.
/// </summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;

    /// <summary>Just above the 64 KB blocks that software GL takes and frees in every frame.</summary>
    private const int LeastMappedBytes = 72 << 10;

    private const int MostSpareBytes = 8 << 20;

    /// <summary>
    /// Tiles are painted on whichever threads are free, and glibc gives each thread that meets another in its heap a heap
    /// of its own, up to eight for each core. What one of them frees, the others cannot use. From here on, new threads
    /// share the heaps there are: the runtime's own threads have made a few by the time the window opens (six, here).
    /// </summary>
    private const int Heaps = 2;

    public static void Tune()
    {
        if (Export("mallopt") is not { } address) return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MapThreshold, LeastMappedBytes);
        set(TrimThreshold, MostSpareBytes);
        set(MostHeaps, Heaps);
    }

    /// <summary>
    /// Gives the system back the pages that lie free in the C library's heaps. What is freed in the middle of a heap stays
    /// there otherwise. Blocks of 16 to 72 KB that come and go in every size leave it full of holes: when software GL still
    /// made a texture for each tile, 50 to 60 MB lay free in the heaps after some minutes of play, and each call gave back
    /// about 45 MB of it. It holds each heap in turn while it looks, for 9 to 19 ms in all.
    /// </summary>
    public static void GiveBack()
    {
        if (Export("malloc_trim") is { } address) ((delegate* unmanaged<nuint, int>)address)(0);
    }

    /// <summary>
    /// The bytes that the C library has handed out and not had back, in all its heaps: Skia's pixels and pictures among
    /// them. Null where it cannot be told.
    /// </summary>
    public static long? BytesInUse() => Account()?.InUse;

    /// <summary>
    /// What the C library has in use, and what it holds from the system for it: the gap is freed memory that it keeps.
    /// </summary>
    public static (long InUse, long Held)? Account()
    {
        if (Export("mallinfo2") is not { } address) return null;
        var info = ((delegate* unmanaged<AllocatorInfo>)address)();
        return ((long)(info.InUse + info.Mapped), (long)(info.Arena + info.Mapped));
    }

    private static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, name, out var address) ? address : null;

    /// <summary>glibc's account of its heaps, in the order of its fields.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct AllocatorInfo
    {
        public readonly nuint Arena, Chunks, FastChunks, MappedChunks, Mapped, Unused, FastFree, InUse, Free, Releasable;
    }
}
