using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>Runs the desktop game: the window opens (at the size and mode the last run left) while the other cores paint, synthesise and build the world; it closes with the work posted by other threads done, the store and the window's placement saved.</summary>
internal static class DesktopGame
{
    public static int Run()
    {
        // the work begins on other threads (so does loading its code): this one goes straight to the window
        // the world's builder is handed the painting alone: a closure over the loading would keep its samples alive
        var painting = new TaskCompletionSource<ArtPainting>();
        Task<AssetLoading>? assets = Task.Run(() =>
        {
            try
            {
                AssetLoading loading = AssetLoading.Start();
                painting.SetResult(loading.Art);
                return loading;
            }
            catch (Exception e)
            {
                // the builder waits for the painting: it must not wait for good
                painting.SetException(e);
                throw;
            }
        });
        Task<DesktopSession> building = Task.Run(() => PaintFirstSceneFirst(DesktopSession.Create(), painting.Task));
        Task<Engine.Art.Canvas[]> icons = WindowIcon.PaintAsync();
        using var stop = new StopSignal();
        string placementFile = Path.Combine(DataFolder.Path, WindowPlacement.FileName);
        // the store cleans up after its own saves the same way
        int leftovers = AtomicFile.RemoveLeftovers(DataFolder.Path, WindowPlacement.FileName);
        WindowPlacement placement = WindowPlacement.Load(placementFile, out string? placementProblem);
        WindowSetup.Open(placement.Width, placement.Height);
        WindowIcon.Set(icons.GetAwaiter().GetResult());
        var mode = new WindowMode(WindowSetup.KeepOnScreen(placement));

        using DesktopSession session = building.GetAwaiter().GetResult();
        if (leftovers > 0) session.Log.Info($"window: removed {leftovers} temp file(s) left by an interrupted save");
        if (placementProblem is not null) session.Log.Warning(placementProblem);
        mode.Begin(session.Log);
        session.Platform.WindowReady = true;
        GameGraphics graphics = TakeAssets(ref assets, session);
        try
        {
            new GameWindow(session.World, graphics, session.Sound, session.Platform, stop, mode).Run();
        }
        finally
        {
            // work other threads have already posted (a reward reported while quitting) runs before the last save
            session.World.Close();
            if (mode.Placement.Save(placementFile) is { } problem) session.Log.Error(problem);
            session.Sound.Dispose();
            graphics.Dispose();
            Raylib.CloseWindow();
            session.Log.Info("closed");
        }
        return 0;
    }

    // the painters began with the biggest pictures of the whole game; the first frame waits only
    // for the first scene's, so once the world is built those go next
    private static DesktopSession PaintFirstSceneFirst(DesktopSession session, Task<ArtPainting> painting)
    {
        var shown = new DrawList();
        shown.Gather(session.World);
        var ids = new List<string>(shown.Count);
        foreach (DrawItem item in shown.Items)
            if (item.Kind == DrawKind.Sprite) ids.Add(shown.SpriteAt(item.Index).Recipe);
        painting.GetAwaiter().GetResult().Prefer(ids);
        return session;
    }

    // the pixels go to the GPU as they are first needed and the samples to the sound device once
    // the first frame is shown; nothing here may keep them after, or start-up's biggest arrays
    // would live all game long
    private static GameGraphics TakeAssets(ref Task<AssetLoading>? assets, DesktopSession session)
    {
        AssetLoading loading = assets!.GetAwaiter().GetResult();
        assets = null;
        session.Sound.OpenLater(loading.Sounds);
        return GameGraphics.Load(loading.Art, loading.Typeface.GetAwaiter().GetResult(), session.Log);
    }
}
