using System.Diagnostics;
using System.Numerics;
using System.Text;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using Raylib_cs;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>Runs the real game executable on a virtual X server: it must draw a picture and close cleanly when asked.</summary>
public class GameProcessTests(ITestOutputHelper output) : IDisposable
{
    // the menu's buttons have jumped in and take presses by then
    private const float PlayReady = 6.5f;

    private readonly string _folder = Directory.CreateTempSubdirectory("ff-window-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void The_game_draws_a_frame_and_closes_cleanly_with_the_store_saved()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }

        string frame = Path.Combine(_folder, "frame.png");
        var log = new StringBuilder();
        using Process game = StartGame(display.Display, frame, log);
        try
        {
            Assert.True(WaitFor(() => File.Exists(frame) && Contains(log, "frame 30 saved"), TimeSpan.FromSeconds(60)),
                $"no frame was saved; the game said:\n{Text(log)}");
            Assert.True(DistinctColours(frame) > 200, "the saved frame is nearly blank");
            // let it play on a little before asking it to close
            Thread.Sleep(2000);
            Assert.False(game.HasExited, $"the game stopped by itself:\n{Text(log)}");

            Signals.Terminate(game.Id);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not close after SIGTERM");
            game.WaitForExit();
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        output.WriteLine(Text(log));

        Assert.Equal(0, game.ExitCode);
        Assert.True(File.Exists(Path.Combine(_folder, "data", "store.txt")), "the store was not saved");
        Assert.Contains("closed", Text(log));
        Assert.Contains("first frame after", Text(log));
    }

    [Fact]
    public void Escape_is_the_back_key_and_never_closes_while_M_mutes_and_F11_goes_full_screen()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        using FakeKeyboard? keys = FakeKeyboard.Open(display.Display);
        if (keys is null) { output.WriteLine("skipped: no XTest (libXtst) to press keys with"); return; }

        var log = new StringBuilder();
        // a stage whose back key goes home to the menu (scene 0); log lines carry the scene they happen in
        using Process game = StartGame(display.Display, Path.Combine(_folder, "frame.png"), log, scene: "Shopping");
        try
        {
            Assert.True(WaitFor(() => Contains(log, "] frame 30 saved"), TimeSpan.FromSeconds(60)), $"the game did not start:\n{Text(log)}");
            Assert.Contains("[2 ", Text(log));
            keys.PointerTo(640, 450);
            keys.Tap(FakeKeyboard.Escape);
            keys.Tap(FakeKeyboard.Escape);
            keys.Tap(FakeKeyboard.M);
            keys.Tap(FakeKeyboard.F11);
            Assert.True(WaitFor(() => Contains(log, "full screen"), TimeSpan.FromSeconds(10)), $"F11 did nothing:\n{Text(log)}");
            Assert.Matches(@"\[0 [0-9.]+\] sound muted", Text(log));
            Assert.False(game.HasExited, $"escape closed the game:\n{Text(log)}");

            Signals.Terminate(game.Id);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not close after SIGTERM");
            game.WaitForExit();
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
        Assert.Equal(0, game.ExitCode);
    }

    [Fact]
    public void A_click_on_the_menu_play_button_starts_the_game()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        // a screen the window's size, so the window sits at its top-left and screen pixels are window pixels
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        using FakeKeyboard? input = FakeKeyboard.Open(display.Display);
        if (input is null) { output.WriteLine("skipped: no XTest (libXtst) to click with"); return; }
        // where the play button is once it has jumped in, from the same game without a window
        GameHost host = GameBoot.CreateHost();
        GameBoot.Start(host.World);
        host.Wait(PlayReady);
        Vector2 play = host.ScreenPointOf(host.Get("play"));

        var log = new StringBuilder();
        using Process game = StartGame(display.Display, Path.Combine(_folder, "frame.png"), log);
        try
        {
            Assert.True(WaitFor(() => Contains(log, "] first frame after"), TimeSpan.FromSeconds(60)), $"the game did not start:\n{Text(log)}");
            Thread.Sleep(TimeSpan.FromSeconds(PlayReady + 0.5f));
            input.PointerTo((int)play.X, (int)play.Y);
            // a busy machine can run the game slower than the clock: click until the click lands,
            // telling the scene by the next log line, which is stamped with the scene it happens in
            bool station = false;
            for (int attempt = 0; attempt < 12 && !station; attempt++)
            {
                input.Click();
                Thread.Sleep(1000);
                int before = Count(log, "] sound ");
                input.Tap(FakeKeyboard.M);
                Assert.True(WaitFor(() => Count(log, "] sound ") > before, TimeSpan.FromSeconds(10)), $"M did nothing:\n{Text(log)}");
                station = System.Text.RegularExpressions.Regex.IsMatch(LastLine(log, "] sound "), @"^\[1 [0-9.]+\] sound");
            }
            Assert.True(station, $"the click never started the game:\n{Text(log)}");
            // with its own settings the window has ad networks that never fill: the train comes with nothing over it
            Assert.DoesNotContain("stand-in ad", Text(log));

            Signals.Terminate(game.Id);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not close after SIGTERM");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    [Fact]
    public void Quick_clicks_and_key_taps_between_two_frames_are_not_lost()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return; }
        using VirtualDisplay? display = VirtualDisplay.Start(out string reason, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return; }
        using FakeKeyboard? input = FakeKeyboard.Open(display.Display);
        if (input is null) { output.WriteLine("skipped: no XTest (libXtst) to click with"); return; }
        // where the play button is once the menu, reached by the back key from the shop, has jumped in
        GameHost host = GameBoot.CreateHost();
        host.World.LoadSceneNow(SceneIndex.Shopping);
        host.Frame();
        host.Back();
        Assert.Equal(SceneIndex.MainMenu, host.Scene);
        host.Wait(PlayReady);
        Vector2 play = host.ScreenPointOf(host.Get("play"));

        var log = new StringBuilder();
        using Process game = StartGame(display.Display, Path.Combine(_folder, "frame.png"), log, scene: "Shopping");
        try
        {
            Assert.True(WaitFor(() => Contains(log, "] first frame after"), TimeSpan.FromSeconds(60)), $"the game did not start:\n{Text(log)}");
            Thread.Sleep(1000);
            input.PointerTo((int)play.X, (int)play.Y);
            // each line is stamped with the scene it happens in: escape went home, M muted there
            input.QuickTap(FakeKeyboard.Escape);
            input.QuickTap(FakeKeyboard.M);
            Assert.True(WaitFor(() => Contains(log, "sound muted"), TimeSpan.FromSeconds(10)), $"a quick M did nothing:\n{Text(log)}");
            Assert.Matches(@"\[0 [0-9.]+\] sound muted", Text(log));

            Thread.Sleep(TimeSpan.FromSeconds(PlayReady + 0.5f));
            input.QuickClick();
            Thread.Sleep(1000);
            input.QuickTap(FakeKeyboard.M);
            Assert.True(WaitFor(() => Contains(log, "sound on"), TimeSpan.FromSeconds(10)), $"the second quick M did nothing:\n{Text(log)}");
            Assert.Matches(@"\[1 [0-9.]+\] sound on", Text(log));
            Assert.DoesNotContain("may be missed", Text(log));

            Signals.Terminate(game.Id);
            Assert.True(game.WaitForExit(TimeSpan.FromSeconds(20)), "the game did not close after SIGTERM");
        }
        finally
        {
            if (!game.HasExited) game.Kill(entireProcessTree: true);
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_how_to_run_it_and_fails()
    {
        if (!OperatingSystem.IsLinux()) return;
        var start = GameStartInfo();
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        string errors = game.StandardError.ReadToEnd();
        game.StandardOutput.ReadToEnd();
        game.WaitForExit();

        Assert.NotEqual(0, game.ExitCode);
        string[] lines = errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Single(lines);
        Assert.Contains(DisplayCheck.RunHint, lines[0]);
    }

    private Process StartGame(string display, string frame, StringBuilder log, string? scene = null)
    {
        ProcessStartInfo start = GameStartInfo();
        if (scene is not null) start.Environment[DesktopSession.SceneVariable] = scene;
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment[FrameDump.Variable] = frame;
        Process game = Process.Start(start)!;
        game.OutputDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data is not null) lock (log) log.AppendLine(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }

    private ProcessStartInfo GameStartInfo()
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(GameDll());
        start.Environment["FOODFACTORY_DATA"] = Path.Combine(_folder, "data");
        return start;
    }

    // the game's own build output, next to its runtime config and native libraries
    private static string GameDll()
    {
        string here = AppContext.BaseDirectory;
        string configuration = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (DirectoryInfo? d = new(here); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "src", "FoodFactory.Desktop", "bin", configuration, "net10.0", "FoodFactory.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the game's FoodFactory.dll was not found above " + here);
    }

    private static unsafe int DistinctColours(string png)
    {
        Image image = Raylib.LoadImage(png);
        try
        {
            Assert.True(image.Width > 0 && image.Height > 0, "the frame is not a readable PNG");
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var seen = new HashSet<uint>();
            uint* pixels = (uint*)image.Data;
            int n = image.Width * image.Height;
            for (int i = 0; i < n; i += 7) seen.Add(pixels[i]);
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static bool WaitFor(Func<bool> condition, TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < limit)
        {
            if (condition()) return true;
            Thread.Sleep(100);
        }
        return condition();
    }

    private static bool Contains(StringBuilder log, string text) => Text(log).Contains(text);

    private static int Count(StringBuilder log, string text) => Text(log).Split('\n').Count(l => l.Contains(text));

    private static string LastLine(StringBuilder log, string text) => Text(log).Split('\n').Last(l => l.Contains(text)).Trim();

    private static string Text(StringBuilder log)
    {
        lock (log) return log.ToString();
    }
}
