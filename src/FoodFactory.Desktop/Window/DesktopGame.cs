using FoodFactory.Desktop.Drawing;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>Runs the desktop game: the window opens while the other cores paint, synthesise and build the world; it closes with the work posted by other threads done and the store saved.</summary>
public static class DesktopGame
{
    public static int Run()
    {
        AssetLoading assets = AssetLoading.Start();
        Task<DesktopSession> building = Task.Run(DesktopSession.Create);
        using var stop = new StopSignal();
        WindowSetup.Open();

        using DesktopSession session = building.GetAwaiter().GetResult();
        session.Platform.WindowReady = true;
        GameGraphics graphics = GameGraphics.Load(assets.Art.GetAwaiter().GetResult(), assets.Font.GetAwaiter().GetResult(), session.Log);
        session.Sound.Open(assets.Sounds.GetAwaiter().GetResult());
        try
        {
            new GameWindow(session.World, graphics, session.Sound, session.Platform, stop).Run();
        }
        finally
        {
            // work other threads have already posted (a reward reported while quitting) runs before the last save
            session.World.Close();
            session.Sound.Dispose();
            graphics.Dispose();
            Raylib.CloseWindow();
            session.Log.Info("closed");
        }
        return 0;
    }
}
