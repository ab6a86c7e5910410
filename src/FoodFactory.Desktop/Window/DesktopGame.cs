using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>Runs the desktop game: the window opens (at the size and mode the last run left) while the other cores paint, synthesise and build the world; it closes with the work posted by other threads done, the store and the window's placement saved.</summary>
public static class DesktopGame
{
    public static int Run()
    {
        AssetLoading assets = AssetLoading.Start();
        Task<DesktopSession> building = Task.Run(DesktopSession.Create);
        Task<Engine.Art.Canvas[]> icons = WindowIcon.PaintAsync();
        using var stop = new StopSignal();
        string placementFile = Path.Combine(DataFolder.Path, WindowPlacement.FileName);
        WindowPlacement placement = WindowPlacement.Load(placementFile, out string? placementProblem);
        WindowSetup.Open(placement.Width, placement.Height);
        WindowIcon.Set(icons.GetAwaiter().GetResult());
        var mode = new WindowMode(WindowSetup.KeepOnScreen(placement));

        using DesktopSession session = building.GetAwaiter().GetResult();
        if (placementProblem is not null) session.Log.Warning(placementProblem);
        mode.Begin(session.Log);
        session.Platform.WindowReady = true;
        GameGraphics graphics = GameGraphics.Load(assets.Art.GetAwaiter().GetResult(), assets.Typeface.GetAwaiter().GetResult(), session.Log);
        session.Sound.Open(assets.Sounds.GetAwaiter().GetResult());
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
}
