using System.Runtime.InteropServices;

namespace LittleDays.Desktop;

/// <summary>The C library's heap, where the graphics driver keeps its textures, buffers and compiled shaders.</summary>
static partial class NativeHeap
{
    static bool missing;

    /// <summary>
    /// Hands the heap's free pages back to the system. The allocator keeps what is freed in the middle of its heap, so without this
    /// the memory of a scene that was left stays counted against the process.
    /// </summary>
    public static void GiveBack()
    {
        if (missing || !OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Only the GNU C library has it.
            missing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
