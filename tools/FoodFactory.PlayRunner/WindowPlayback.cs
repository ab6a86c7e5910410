using System.Diagnostics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Hosting;
using Raylib_cs;

namespace FoodFactory.PlayRunner;

/// <summary>Shows a scripted run in a real window: every fixed step is drawn, paced to real time.</summary>
internal sealed class WindowPlayback : IDisposable
{
    private const int Width = 1200, Height = 800;

    private readonly GameHost _host;
    private readonly GameGraphics _graphics;
    private readonly OffscreenRenderer _camera;
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private long _frames;

    private WindowPlayback(GameHost host, GameGraphics graphics)
    {
        _host = host;
        _graphics = graphics;
        _camera = new OffscreenRenderer(graphics);
    }

    /// <summary>Opens the window, or returns null (having said why) where there is no display.</summary>
    public static WindowPlayback? Open(GameHost host)
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()) is { } problem)
        {
            Console.Error.WriteLine(problem.Replace("dotnet run --project src/FoodFactory.Desktop", "dotnet run --project tools/FoodFactory.PlayRunner -- <script> --window"));
            return null;
        }
        AssetLoading assets = AssetLoading.Start();
        WindowSetup.Open(Width, Height, hidden: false);
        GameGraphics graphics = GameGraphics.Load(assets.Pictures, assets.Typeface.Result, host.Log);
        var playback = new WindowPlayback(host, graphics);
        host.AfterFrame = playback.Draw;
        return playback;
    }

    public void Screenshot(string path)
    {
        bool ok = _camera.SavePng(_host.World, Width, Height, path);
        Console.WriteLine(ok ? $"saved {path}" : $"could not save {path}");
    }

    private void Draw()
    {
        if (Raylib.WindowShouldClose()) throw new OperationCanceledException("the window was closed");
        int w = Raylib.GetScreenWidth(), h = Raylib.GetScreenHeight();
        _host.World.ViewportSize = Letterbox.Fit(w, h).Size;
        Raylib.BeginDrawing();
        _graphics.DrawFrame(_host.World, w, h);
        Raylib.EndDrawing();
        // vsync paces a real screen; a virtual one does not, so wait out what is left of the step
        double ahead = ++_frames * GameHost.FrameTime - _clock.Elapsed.TotalSeconds;
        if (ahead > 0.002) Thread.Sleep(TimeSpan.FromSeconds(ahead));
    }

    public void Dispose()
    {
        _host.AfterFrame = null;
        _graphics.Dispose();
        Raylib.CloseWindow();
    }
}
