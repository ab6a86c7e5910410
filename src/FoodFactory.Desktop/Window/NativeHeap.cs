using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Hands freed pages of the C heap back to the system. Textures a software GL driver let go of
/// stay inside the heap otherwise: the allocator keeps big freed blocks for the next ones.
/// </summary>
internal static partial class NativeHeap
{
    public static void Trim()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = MallocTrim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* not glibc: nothing to give back this way */ }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
