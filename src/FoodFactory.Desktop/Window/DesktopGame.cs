using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Drawing;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// Runs the desktop game: the window opens (hidden until it has the size and mode the last run
/// left) while the other cores read or paint the pictures and build the world; it closes with the
/// work posted by other threads done, the store and the window's placement saved.
/// </summary>
internal static class DesktopGame
{
    public static int Run(LaunchOptions options)
    {
        // one thread sets the other work going (loading its code too), so this one goes straight
        // to the window, as a bare window's does
        var starting = new TaskCompletionSource<StartupWork>(TaskCreationOptions.RunContinuationsAsynchronously);
        var starter = new Thread(() =>
        {
            try
            {
                // before the rest is compiled, and off the window's thread: what this start compiles is
                // recorded for the next, and what the last one did is compiled ahead
                JitProfile.Start(options);
                starting.SetResult(StartupWork.Begin(options));
            }
            catch (Exception e) { starting.SetException(e); }
        }) { IsBackground = true, Name = "start-up" };
        starter.Start();
        // hidden until it has the size the last run left (read meanwhile), so it never shows at another
        WindowSetup.Open(hidden: true);
        StartupWork work = starting.Task.GetAwaiter().GetResult();
        using var stop = new StopSignal();
        (WindowPlacement placement, string? placementProblem, int leftovers) = work.Placement.GetAwaiter().GetResult();
        var mode = new WindowMode(WindowSetup.Show(placement));

        using DesktopSession session = work.Session.GetAwaiter().GetResult();
        if (leftovers > 0) session.Log.Info($"window: removed {leftovers} temp file(s) left by an interrupted save");
        if (placementProblem is not null) session.Log.Warning(placementProblem);
        foreach (string unknown in options.Unknown) session.Log.Warning($"ignored the command-line argument \"{unknown}\"");
        mode.Begin(session.Log);
        session.Platform.WindowReady = true;
        GameGraphics graphics = LoadGraphics(work, session);
        try
        {
            // the sounds are synthesised, and the icons set, once a frame has shown the menu: nothing
            // plays before the sound device opens then, and the cores are the window's until it has
            RaylibSound sound = session.Sound;
            new GameWindow(session.World, graphics, sound, session.Platform, stop, mode, () =>
            {
                sound.OpenLater(SoundSynthesis.RenderAllAsync());
                WindowIcon.Set(work.TakeIcons());
            }).Run();
        }
        finally
        {
            // work other threads have already posted (a reward reported while quitting) runs before the last save
            session.World.Close();
            if (mode.Placement.Save(work.PlacementFile) is { } problem) session.Log.Error(problem);
            session.Sound.Dispose();
            graphics.Dispose();
            Raylib.CloseWindow();
            session.Log.Info("closed");
        }
        return 0;
    }

    // the pixels go to the GPU as they are first needed; nothing here may keep them after, or
    // start-up's biggest arrays would live all game long
    private static GameGraphics LoadGraphics(StartupWork work, DesktopSession session)
    {
        AssetLoading loading = work.TakeAssets();
        GameGraphics graphics = GameGraphics.Load(loading.Pictures, loading.Typeface.GetAwaiter().GetResult(), session.Log);
        graphics.Scene.DrawsCovered = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(SceneRenderer.DrawCoveredVariable));
        return graphics;
    }
}
