using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Gives the start-up's garbage back once every picture is painted and put away: painting, synthesis and
/// the scene build leave tens of megabytes behind, and steady frames allocate nothing, so no
/// collection would ever come for them otherwise. One compacting collection, logged with its pause.
/// </summary>
internal static class StartupMemory
{
    public static void GiveBack(GameLog log)
    {
        long before = GC.GetTotalMemory(false);
        var clock = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // the native side too: uploads and the GL driver leave freed pages inside the C heap
        NativeHeap.Trim();
        clock.Stop();
        long after = GC.GetTotalMemory(false);
        log.Info(string.Create(CultureInfo.InvariantCulture,
            $"start-up garbage given back in {clock.Elapsed.TotalMilliseconds:0} ms: managed heap {after / 1048576.0:0.0} MB (was {before / 1048576.0:0.0} MB)"));
    }
}
