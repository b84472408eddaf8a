using System.Runtime.InteropServices;
using System.Text;

namespace Marzipan.Engine;

/// <summary>
/// Makes the system write a folder's list of names to the disk. A file renamed into place is safe from a power cut only
/// once its folder has reached the disk too; the runtime has no call for that, so this asks the C library.
/// </summary>
internal static unsafe class FolderFlush
{
    private const int ReadOnly = 0;

    private static readonly string? Library =
        OperatingSystem.IsLinux() ? "libc.so.6" : OperatingSystem.IsMacOS() ? "/usr/lib/libSystem.B.dylib" : null;

    /// <summary>
    /// Whether the folder is known to be on the disk. Systems without such a call, such as Windows, keep their folders
    /// safe by themselves, and there this does nothing.
    /// </summary>
    public static bool Flush(string folder)
    {
        if (Library is null || !NativeLibrary.TryLoad(Library, out var library)) return false;
        if (!NativeLibrary.TryGetExport(library, "open", out var open) || !NativeLibrary.TryGetExport(library, "fsync", out var sync)
            || !NativeLibrary.TryGetExport(library, "close", out var close)) return false;
        var path = Encoding.UTF8.GetBytes(folder + "\0");
        int descriptor;
        fixed (byte* name = path) descriptor = ((delegate* unmanaged<byte*, int, int>)open)(name, ReadOnly);
        if (descriptor < 0) return false;
        var isSynced = ((delegate* unmanaged<int, int>)sync)(descriptor) == 0;
        ((delegate* unmanaged<int, int>)close)(descriptor);
        return isSynced;
    }
}
