using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marzipan.Engine;

/// <summary>
/// Memory for the pixels that tiles keep, taken from the system page by page rather than from the C library's heaps.
/// Tiles are cut to what they show, so they come in every size, and they live for as long as their sprite is on a floor;
/// in the heaps, the holes that those of one floor left were too odd in size to fit those of the next, and the heaps grew
/// for as long as the game was played. Pages go straight back to the system when a tile lets go of them.
/// </summary>
public static unsafe class PixelMemory
{
    private const int ReadAndWrite = 0x1 | 0x2, PrivateAndAnonymous = 0x02 | 0x20;

    private static readonly Pages? System = Pages.Find();

    /// <summary>Like the C library's own account, this one is of the whole process, whichever world its tiles are of.</summary>
    private static long bytesHeld;

    /// <summary>The bytes of all tiles' pixels that have not been let go of.</summary>
    public static long BytesHeld => Interlocked.Read(ref bytesHeld);

    /// <summary>A copy of the pixels as an image that owns its memory.</summary>
    internal static SKImage? Copy(SKPixmap pixels)
    {
        var bytes = (nuint)pixels.Info.BytesSize64;
        var memory = System is { } pages ? pages.Take(bytes) : NativeMemory.Alloc(bytes);
        if (memory is null) return SKImage.FromPixelCopy(pixels);
        Interlocked.Add(ref bytesHeld, (long)bytes);
        using var target = new SKPixmap(pixels.Info, (nint)memory, pixels.Info.RowBytes);
        if (!pixels.ReadPixels(target))
        {
            Give(memory, bytes);
            return null;
        }
        return SKImage.FromPixels(target, (address, _) => Give((void*)address, bytes));
    }

    private static void Give(void* memory, nuint bytes)
    {
        Interlocked.Add(ref bytesHeld, -(long)bytes);
        if (System is { } pages) pages.Give(memory, bytes);
        else NativeMemory.Free(memory);
    }

    /// <summary>The system's calls that map and unmap pages, where it has them as Linux names them.</summary>
    private sealed class Pages(nint map, nint unmap)
    {
        public static Pages? Find() =>
            OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mmap", out var map) && NativeLibrary.TryGetExport(libc, "munmap", out var unmap)
                ? new(map, unmap) : null;

        public void* Take(nuint bytes)
        {
            var memory = ((delegate* unmanaged<void*, nuint, int, int, int, nint, void*>)map)(
                null, bytes, ReadAndWrite, PrivateAndAnonymous, -1, 0);
            return memory == (void*)-1 ? null : memory;
        }

        public void Give(void* memory, nuint bytes) => ((delegate* unmanaged<void*, nuint, int>)unmap)(memory, bytes);
    }
}
