using System.Runtime.InteropServices;

namespace Zulidance.Desktop;

/// <summary>
/// The C library's heap, where pictures and the drawing library keep their pixels. Left to itself it gives each
/// busy thread an arena of its own, and keeps what a scene freed for later: after a few scenes, a third of it
/// is freed memory that the process still holds.
/// </summary>
static partial class NativeHeap
{
    const int ArenaLimit = -8,
        MappedFrom = -3,
        TrimFrom = -1;
    const int Arenas = 2;

    /// <summary>A block this big or bigger, a picture's pixels say, is mapped on its own and unmapped when freed.</summary>
    const int BigBlock = 128 << 10;

    /// <summary>Freed memory above this at the top of the heap goes back to the system at once.</summary>
    const int KeptFree = 1 << 20;

    /// <summary>
    /// Lets every thread share a couple of arenas, and keeps the heap from holding freed pictures: left to itself
    /// the library raises the size it maps on its own to 32 MB once such a block is freed, and from then on keeps
    /// every freed picture. Call before the threads start.
    /// </summary>
    public static void ShareArenas()
    {
        Call(() => mallopt(ArenaLimit, Arenas));
        Call(() => mallopt(MappedFrom, BigBlock));
        Call(() => mallopt(TrimFrom, KeptFree));
    }

    /// <summary>Hands the freed memory back to the system, away from the game's thread.</summary>
    public static void GiveBack() => Task.Run(() => Call(() => malloc_trim(0)));

    static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        // A C library without these calls keeps its heap as it likes.
        catch (Exception problem) when (problem is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
