using System.Runtime.InteropServices;

namespace Korvana.Desktop;

/// <summary>
/// The C library's heap, where Skia keeps its pictures and the software renderer its buffers. They come and go by the
/// megabyte, and glibc, left alone, keeps what they freed: a game that had seen every screen held far more than it used.
/// Elsewhere than on glibc this does nothing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlock = 128 << 10;

    private static readonly delegate* unmanaged<int, int, int> Mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
    private static readonly delegate* unmanaged<nuint, int> MallocTrim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
    private static int releasing;

    /// <summary>Serves every block of 128 KB or more from a mapping of its own, so that freeing it gives it back.</summary>
    public static void HandBackLargeBlocks()
    {
        if (Mallopt is not null)
        {
            _ = Mallopt(MmapThreshold, LargeBlock);
        }
    }

    /// <summary>Gives the free pages inside the heap back to the system, off the calling thread.</summary>
    public static void Release()
    {
        if (MallocTrim is not null && Interlocked.Exchange(ref releasing, 1) == 0)
        {
            Task.Run(() =>
            {
                _ = MallocTrim(0);
                Volatile.Write(ref releasing, 0);
            });
        }
    }

    private static nint Find(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, name, out var function)
            ? function
            : 0;
}
