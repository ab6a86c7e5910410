using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The start-up work that runs while the window opens, each part on a pool thread: the window's
/// remembered placement, the log, the pictures (read from the cache or painted) and the typeface,
/// the world with its first scene, and the window's icons.
/// </summary>
internal sealed class StartupWork
{
    private Task<AssetLoading>? _assets;
    private Task<Canvas[]>? _icons;

    private StartupWork(string placementFile, Task<(WindowPlacement, string?, int)> placement, Task<AssetLoading> assets, Task<DesktopSession> session, Task<Canvas[]> icons)
    {
        PlacementFile = placementFile;
        Placement = placement;
        _assets = assets;
        Session = session;
        _icons = icons;
    }

    /// <summary>Where the window's placement is kept.</summary>
    public string PlacementFile { get; }

    /// <summary>The placement the last run left, the problem with its file if there was one, and how many temp files an interrupted save of it left (removed).</summary>
    public Task<(WindowPlacement Placement, string? Problem, int Leftovers)> Placement { get; }

    /// <summary>The game's side of the run, built with its first scene.</summary>
    public Task<DesktopSession> Session { get; }

    public static StartupWork Begin(LaunchOptions options)
    {
        string placementFile = Path.Combine(DataFolder.Path, WindowPlacement.FileName);
        Task<(WindowPlacement, string?, int)> placement = Task.Run(() =>
        {
            // the store cleans up after its own saves the same way
            int leftovers = AtomicFile.RemoveLeftovers(DataFolder.Path, WindowPlacement.FileName);
            return (WindowPlacement.Load(placementFile, out string? problem), problem, leftovers);
        });
        // the log opens first, for the pictures and the world both to write to
        Task<DesktopLog> logging = Task.Run(DesktopLog.Open);
        // the world's builder is handed the pictures alone: a closure over the loading would keep its typeface alive
        var pictures = new TaskCompletionSource<PictureSupply>();
        Task<AssetLoading> assets = Task.Run(() =>
        {
            try
            {
                AssetLoading loading = AssetLoading.Start(PictureCacheFor(options, logging.GetAwaiter().GetResult().Log));
                pictures.SetResult(loading.Pictures);
                return loading;
            }
            catch (Exception e)
            {
                // the builder waits for the pictures: it must not wait for good
                pictures.SetException(e);
                throw;
            }
        });
        Task<DesktopSession> session = Task.Run(() => FirstSceneFirst(DesktopSession.Create(logging.GetAwaiter().GetResult()), pictures.Task));
        return new StartupWork(placementFile, placement, assets, session, WindowIcon.PaintAsync());
    }

    /// <summary>The pictures and the typeface, once only: nothing here keeps them after, or start-up's biggest arrays would live all game long.</summary>
    public AssetLoading TakeAssets()
    {
        AssetLoading loading = _assets!.GetAwaiter().GetResult();
        _assets = null;
        return loading;
    }

    /// <summary>The window's icons, once only.</summary>
    public Canvas[] TakeIcons()
    {
        Canvas[] icons = _icons!.GetAwaiter().GetResult();
        _icons = null;
        return icons;
    }

    private static PictureCache? PictureCacheFor(LaunchOptions options, GameLog log)
    {
        if (options.PictureCache) return new PictureCache(CacheFolder.Path, log);
        log.Info($"picture cache: off ({LaunchOptions.NoCache}); painting the pictures");
        return null;
    }

    // the painters begin with the biggest pictures of the whole game; the first frames wait only
    // for the first scene's, so once the world is built those go next (or, read from the cache,
    // are unpacked ahead)
    private static DesktopSession FirstSceneFirst(DesktopSession session, Task<PictureSupply> pictures)
    {
        var shown = new DrawList();
        shown.Gather(session.World);
        var ids = new List<string>(shown.Count);
        foreach (DrawItem item in shown.Items)
            if (item.Kind == DrawKind.Sprite) ids.Add(shown.SpriteAt(item.Index).Recipe);
        pictures.GetAwaiter().GetResult().Prefer(ids);
        return session;
    }
}
