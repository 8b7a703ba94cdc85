using System.Runtime.InteropServices;

namespace Zulidance.Desktop;

/// <summary>
/// The C library's heap, where pictures and the drawing library keep their pixels. Left to itself it gives each
/// busy thread an arena of its own, and keeps what a scene freed for later: after a few scenes, a third of it
/// is freed memory that the process still holds.
/// </summary>
static partial class NativeHeap
{
    const int ArenaLimit = -8;
    const int Arenas = 2;

    /// <summary>Lets every thread share a couple of arenas. Call before the threads start.</summary>
    public static void ShareArenas() => Call(() => mallopt(ArenaLimit, Arenas));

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
