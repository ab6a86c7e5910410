using System.Runtime;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Keeps the runtime's record of the methods a start compiles, in the cache folder beside the
/// pictures, so that at the next start the runtime compiles them on other cores ahead of need
/// while the window opens: a build without code compiled ahead (a developer's Release build)
/// would otherwise spend most of its first frame compiling. The runtime rewrites the record each
/// run and passes over one that is damaged or from another build; without a cache folder it
/// simply records nothing. Like the picture cache, <see cref="LaunchOptions.NoCache"/> turns it off.
/// </summary>
internal static class JitProfile
{
    public const string FileName = "startup.jit";

    /// <summary>Begins recording (and, with a record from an earlier start, compiling ahead); call it first thing, on the start-up thread.</summary>
    public static void Start(LaunchOptions options)
    {
        if (!options.PictureCache) return;
        string folder = CacheFolder.Path;
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // the picture cache says what is wrong with the folder
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
