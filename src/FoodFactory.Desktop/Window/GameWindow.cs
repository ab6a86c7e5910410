using System.Diagnostics;
using System.Globalization;
using FoodFactory.Desktop.Audio;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Desktop.Input;
using FoodFactory.Desktop.Platform;
using FoodFactory.Engine;
using Raylib_cs;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The frame loop: input in, one frame of real (clamped) time for the world (one step, three
/// while the child hurries a busy machine: the window and the music keep real time), sound kept fed, the
/// world drawn letterboxed, changed store values written, and a rest until the display's next
/// refresh when vsync does not hold the loop. Minimised, the game waits without stepping. Ends on
/// the window's close button, a stop signal or the game's quit. The sound device opens after the
/// first frames are shown, once the clips are synthesised (music asked for before then waits for it).
/// </summary>
internal sealed class GameWindow(World world, GameGraphics graphics, RaylibSound sound, DesktopPlatform platform, StopSignal stop, WindowMode mode, Action? firstFullFrameShown = null)
{
    /// <summary>Longest frame time fed to the world, so a stall does not make things jump.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>The frame after which the caller's work begins even if no frame has drawn the scene yet (the veil lifts from the second on).</summary>
    public const int LatestFirstFullFrame = 3;

    private readonly FrameDump _dump = FrameDump.FromEnvironment();
    private Action? _firstFullFrameShown = firstFullFrameShown;
    private bool _settled;
    private bool _sceneShown;

    /// <summary>Milliseconds from process start to the end of the first drawn frame, once known.</summary>
    public long FirstFrameMs { get; private set; } = -1;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        double last = clock.Elapsed.TotalSeconds;
        long drawn = 0;
        var pacer = new FramePacer(Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()));
        while (!Raylib.WindowShouldClose() && !platform.QuitRequested && !stop.Requested)
        {
            double now = clock.Elapsed.TotalSeconds;
            // the game moves on by at most a tenth of a second a frame; real time (a grown-up's
            // gate waiting out its pause) goes by as the clock says, minimised time left out
            double real = now - last;
            float dt = (float)Math.Min(real, MaxFrameTime);
            last = now;

            KeyInput.BeginFrame();
            HandleWindowKeys();
            sound.Update();
            if (Raylib.IsWindowMinimized())
            {
                // keep the window answering events, but the game does not move on (and the cpu rests)
                Raylib.BeginDrawing();
                Raylib.EndDrawing();
                Thread.Sleep(20);
                continue;
            }

            int width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
            Letterbox view = Letterbox.Fit(width, height);
            world.ViewportSize = view.IsEmpty ? world.ViewportSize : view.Size;
            if (PointerInput.Read(world.Pointer, view)) world.Highlight.PointerUsed();
            KeyInput.ReadBack(world.Keys);
            KeyInput.ReadArrows(world.Keys);
            KeyInput.ReadPlayKeys(world.Keys);
            PadInput.Read(world.Keys);
            world.Frame(dt, real);

            Raylib.BeginDrawing();
            graphics.DrawFrame(world, width, height);
            drawn++;
            _dump.AfterDraw(drawn, world.Log, graphics.Scene.LastCovered);
            Raylib.EndDrawing();
            if (drawn == 1) FirstFrameShown();
            if (!_sceneShown && !graphics.Scene.LastCovered) SceneShown();
            // the first frame, under the scene's veil, draws none of the scene: its pictures go up, and
            // the GPU driver makes its shaders, in the next, which the caller's work (the sounds'
            // synthesis, on every core) would make twice as long
            if (_firstFullFrameShown is not null && (!graphics.Scene.LastCovered || drawn >= LatestFirstFullFrame)) FirstFullFrameShown();
            // the pictures the first frames did not need go up a few at a time
            graphics.Textures.UploadPending(4);
            bool audioReady = sound.OpenWhenReady();
            // the garbage is given back once the start's work is over, the synthesis begun after the first frames included
            if (!_settled && _firstFullFrameShown is null && audioReady && graphics.PicturesSettled())
            {
                _settled = true;
                StartupMemory.GiveBack(world.Log);
                world.Log.Info(string.Create(CultureInfo.InvariantCulture,
                    $"pictures: {graphics.Textures.Count} on the GPU, {graphics.Textures.PackedCount} packed in {graphics.Textures.PackedBytes / 1048576.0:0.0} MB"));
            }
            // many changes in one frame (a burst of rewards) cost one write, after the frame is shown
            world.Services.Store.Save();

            double delay = pacer.DelayAfter(now, clock.Elapsed.TotalSeconds);
            if (delay > 0) Thread.Sleep(TimeSpan.FromSeconds(delay));
        }
        world.Log.Info(string.Create(CultureInfo.InvariantCulture, $"drew {drawn} frames in {clock.Elapsed.TotalSeconds:0.0} s"));
    }

    private void HandleWindowKeys()
    {
        // the window's mode is the player's alone; the game's own full-screen flag does not move it
        if (KeyInput.FullScreenPressed) mode.Toggle(world.Log);
        mode.Track(world.Log);
        if (KeyInput.MutePressed)
        {
            sound.Muted = !sound.Muted;
            world.Log.Info(sound.Muted ? "sound muted" : "sound on");
        }
    }

    // what the first frame does not need waits until it is shown: catching every click
    private void FirstFrameShown()
    {
        FirstFrameMs = MsSinceStart();
        PointerInput.Start(world.Log);
        world.Log.Info($"first frame after {FirstFrameMs} ms");
    }

    // the first frame under the veil is the scene's darkest; this is when its pictures first show
    private void SceneShown()
    {
        _sceneShown = true;
        world.Log.Info($"first frame drawing the scene after {MsSinceStart()} ms");
    }

    private static long MsSinceStart() => (long)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    // and the caller's work until a frame has drawn the scene itself
    private void FirstFullFrameShown()
    {
        _firstFullFrameShown?.Invoke();
        _firstFullFrameShown = null;
    }
}
