using System.Buffers.Binary;
using System.Numerics;
using System.Text.RegularExpressions;
using FoodFactory.Desktop.Platform;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Hosting;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Platform.Settings;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>
/// A child at the keyboard and mouse of the real game, through XTest on a virtual X server: clicks
/// in the window's bars, full screen across scenes, the back key under a stand-in ad, the
/// grown-up's gate in front of the store, quick clicks on it, a window grown beyond the screen.
/// </summary>
public class WindowInputTests(ITestOutputHelper output) : IDisposable
{
    // the menu's buttons have jumped in, and the back key would open the exit pop-up
    private const float MenuReady = 7f;

    private readonly string _folder = Directory.CreateTempSubdirectory("ff-input-").FullName;

    private string Data => Path.Combine(_folder, "data");

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_click_in_the_bars_of_a_wide_window_reaches_nothing_beyond_the_picture()
    {
        using Desk? desk = Desk.Open(output, 1920, 800);
        if (desk is null) return;
        // the window opens at the size it was closed at: wide, so the picture has bars left and right
        Assert.Null(new WindowPlacement(1920, 800, false).Save(Path.Combine(Data, WindowPlacement.FileName)));
        string frame = Path.Combine(_folder, "frame.png");
        using GameRun game = GameRun.Start(desk.Display, Data, frame: frame);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Assert.True(game.WaitForLine(@"frame 30 saved"), game.Log);
            Assert.Equal(1920, PngWidth(frame));
            Thread.Sleep(TimeSpan.FromSeconds(MenuReady));

            // beyond the picture's right edge lies the parked exit pop-up with its "yes"
            desk.Input.PointerTo(1712, 464);
            desk.Input.Click();
            Thread.Sleep(1000);
            Assert.False(game.Process.HasExited, $"a click in the bar quit the game:\n{game.Log}");
            desk.Input.Tap(FakeKeyboard.M);
            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] sound muted"), $"the menu did not stay:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
    }

    [Fact]
    public void Full_screen_chosen_with_F11_stays_through_a_scene_change_and_the_next_run_opens_in_it()
    {
        using Desk? desk = Desk.Open(output);
        if (desk is null) return;
        using (GameRun game = GameRun.Start(desk.Display, Data, scene: "Shopping"))
        {
            Assert.True(game.WaitForLine(@"^\[2 [0-9.]+\] first frame after", 60), $"the game did not start:\n{game.Log}");
            desk.Input.PointerTo(640, 450);
            desk.Input.Tap(FakeKeyboard.F11);
            Assert.True(game.WaitForLine(@"\] full screen$"), $"F11 did nothing:\n{game.Log}");
            // the back key goes home: the menu's set-up switches the game's full-screen flag off
            desk.Input.Tap(FakeKeyboard.Escape);
            desk.Input.Tap(FakeKeyboard.M);
            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] sound muted"), $"the menu did not come:\n{game.Log}");
            Thread.Sleep(500);
            Assert.False(game.HasLine(@"\] windowed$"), $"the scene change left full screen:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
            output.WriteLine(game.Log);
        }
        Assert.True(WindowPlacement.Load(Path.Combine(Data, WindowPlacement.FileName), out _).FullScreen);

        using (GameRun again = GameRun.Start(desk.Display, Data))
        {
            Assert.True(again.WaitForLine(@"\] full screen$", 60), $"the next run did not open full screen:\n{again.Log}");
            Assert.True(again.Close(), again.Log);
        }
    }

    // the mouse rests on the sky; Tab shows the ring (on play, the nearer of the menu's two buttons
    // to the middle), space presses it, and enter closes the stand-in ad the press asked for
    [Fact]
    public void At_the_keyboard_alone_tab_and_space_press_play_and_enter_closes_the_ad()
    {
        using Desk? desk = Desk.Open(output, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (desk is null) return;
        // the window shows no ads unless its settings choose the stand-ins
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, SettingsLoader.FileName), """{ "ads": "stand-in" }""");
        using GameRun game = GameRun.Start(desk.Display, Data);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            desk.Input.PointerTo(600, 60);
            Thread.Sleep(TimeSpan.FromSeconds(MenuReady));
            desk.Input.Tap(FakeKeyboard.Tab);
            desk.Input.Tap(FakeKeyboard.Space);
            Assert.True(game.WaitForLine(@"\] stand-in ad shown"), $"the keys did not press play:\n{game.Log}");
            desk.Input.Tap(FakeKeyboard.Return);
            Assert.True(game.WaitForLine(@"^\[1 [0-9.]+\] stand-in ad closed"), $"enter did not close the ad:\n{game.Log}");
            Assert.False(game.HasLine("ERROR"), game.Log);
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
    }

    [Fact]
    public void Escape_under_a_stand_in_ad_closes_the_ad_and_the_stage_beneath_stays()
    {
        using Desk? desk = Desk.Open(output, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (desk is null) return;
        // where play and the factory sign are, from the same game without a window
        GameHost host = GameBoot.CreateHost();
        GameBoot.Start(host.World);
        host.Wait(MenuReady);
        Vector2 play = host.ScreenPointOf(host.Get("play"));
        host.Tap("play");
        host.Back();
        host.Wait(6f);
        Vector2 factory = host.ScreenPointOf(host.Get("Factory"));
        // the window shows no ads unless its settings choose the stand-ins
        Directory.CreateDirectory(Data);
        File.WriteAllText(Path.Combine(Data, SettingsLoader.FileName), """{ "ads": "stand-in" }""");

        using GameRun game = GameRun.Start(desk.Display, Data);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Thread.Sleep(TimeSpan.FromSeconds(MenuReady));
            desk.Input.PointerTo((int)play.X, (int)play.Y);
            desk.Input.Click();
            Assert.True(game.WaitForLine(@"\] stand-in ad shown"), $"play brought no ad:\n{game.Log}");
            desk.Input.Tap(FakeKeyboard.Escape);
            Assert.True(game.WaitForLine(@"^\[1 [0-9.]+\] stand-in ad closed"), $"escape did not close the ad:\n{game.Log}");

            // the train comes only now; its factory sign asks for a video over the flour stage
            Thread.Sleep(6500);
            desk.Input.PointerTo((int)factory.X, (int)factory.Y);
            desk.Input.Click();
            Assert.True(game.WaitForLine(@"\] stand-in video ad shown"), $"the factory sign brought no video:\n{game.Log}");
            Thread.Sleep(500);
            desk.Input.Tap(FakeKeyboard.Escape);
            Assert.True(game.WaitForLine(@"^\[4 [0-9.]+\] stand-in ad closed"), $"escape did not close the video:\n{game.Log}");
            desk.Input.Tap(FakeKeyboard.M);
            Assert.True(game.WaitForLine(@"^\[4 [0-9.]+\] sound muted"), $"escape left the flour stage:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
    }

    [Fact]
    public void Rate_shows_the_grown_ups_gate_and_without_a_pass_nothing_opens()
    {
        using Desk? desk = Desk.Open(output, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (desk is null) return;
        GameHost host = GameBoot.CreateHost();
        GameBoot.Start(host.World);
        host.Wait(MenuReady);
        Vector2 rate = host.ScreenPointOf(host.Get("rate"));

        using GameRun game = GameRun.Start(desk.Display, Data);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Thread.Sleep(TimeSpan.FromSeconds(MenuReady));
            desk.Input.PointerTo((int)rate.X, (int)rate.Y);
            desk.Input.Click();
            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] grown-up's gate shown"), $"rate showed no gate:\n{game.Log}");

            // a child's clicks on the dim beside the card change nothing; escape closes the gate
            desk.Input.PointerTo(60, 60);
            desk.Input.Click();
            desk.Input.PointerTo(1140, 740);
            desk.Input.Click();
            Assert.False(game.HasLine(@"grown-up's gate (closed|passed|: wrong)"), game.Log);
            desk.Input.Tap(FakeKeyboard.Escape);
            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] grown-up's gate closed"), $"escape did not close the gate:\n{game.Log}");
            Thread.Sleep(1000);

            Assert.False(game.HasLine(@"opening |cannot open"), $"an address was opened:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
    }

    [Fact]
    public void Three_quick_clicks_10_ms_apart_pass_the_gate_and_the_link_opens_through_the_opener_on_the_path_not_one_in_the_current_folder()
    {
        using Desk? desk = Desk.Open(output, WindowSetup.DefaultWidth, WindowSetup.DefaultHeight);
        if (desk is null) return;
        const int seed = 7;
        // the numbers the card asks for and where its keys are, from the same game without a window
        GameHost host = GameBoot.CreateHost(seed);
        GameBoot.Start(host.World);
        host.Wait(MenuReady);
        Vector2 rate = host.ScreenPointOf(host.Get("rate"));
        host.Tap("rate");
        GrownUpGate gate = host.GetAny(GrownUpGate.ObjectName).Require<GrownUpGate>();
        Vector2[] keys = [.. gate.Asked.Select(d => host.ScreenPointOf(host.Get("GateKey" + d)))];
        // an opener planted in the folder the game is started from, the real one on the PATH
        string here = Opener("here", "planted");
        string bin = Opener("bin", "ran");
        var environment = new Dictionary<string, string>
        {
            [DesktopSession.SeedVariable] = seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
            ["PATH"] = string.Join(Path.PathSeparator, "", ".", bin, Environment.GetEnvironmentVariable("PATH")),
        };

        using GameRun game = GameRun.Start(desk.Display, Data, currentFolder: here, environment: environment);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Thread.Sleep(TimeSpan.FromSeconds(MenuReady));
            desk.Input.PointerTo((int)rate.X, (int)rate.Y);
            desk.Input.Click();
            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] grown-up's gate shown"), $"rate showed no gate:\n{game.Log}");
            Thread.Sleep(500);

            // a grown-up's quick taps on a touchpad: each press with its release, 10 ms after the last
            foreach (Vector2 key in keys)
            {
                desk.Input.QuickClickAt((int)key.X, (int)key.Y);
                Thread.Sleep(10);
            }

            Assert.True(game.WaitForLine(@"^\[0 [0-9.]+\] grown-up's gate passed"), $"the gate did not pass:\n{game.Log}");
            Assert.True(game.WaitForLine(@"\] opening https://"), $"nothing was opened:\n{game.Log}");
            string address = Regex.Match(game.Log, @"\] opening (\S+)").Groups[1].Value;
            string opened = Path.Combine(_folder, "opened.txt");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(opened), TimeSpan.FromSeconds(10)), "the opener did not run");
            Assert.Equal($"ran [{address}]\n", File.ReadAllText(opened));
            Assert.False(game.HasLine("wrong number"), game.Log);
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
    }

    [Fact]
    public void A_window_grown_beyond_the_screen_is_shrunk_back_to_it_and_saved_within_it()
    {
        using Desk? desk = Desk.Open(output, 1280, 900);
        if (desk is null) return;
        using GameRun game = GameRun.Start(desk.Display, Data);
        try
        {
            Assert.True(game.WaitForLine(@"\] first frame after", 60), $"the game did not start:\n{game.Log}");
            Assert.True(desk.Input.ResizeWindow(WindowSetup.Title, 4000, 3000), "the game's window was not found");

            Assert.True(game.WaitForLine(@"\] window: 4000x3000 is larger than the 1280x900 screen; shrunk to 1280x900$"), $"the window stayed large:\n{game.Log}");
            Assert.True(game.Close(), $"the game did not close well:\n{game.Log}");
        }
        finally { output.WriteLine(game.Log); }
        WindowPlacement saved = WindowPlacement.Load(Path.Combine(Data, WindowPlacement.FileName), out string? problem);
        Assert.Null(problem);
        Assert.Equal(new WindowPlacement(1280, 900, false), saved);
    }

    // a folder with an executable xdg-open that notes who ran and the arguments it got, one per pair of brackets
    private string Opener(string name, string says)
    {
        string folder = Path.Combine(_folder, name);
        Directory.CreateDirectory(folder);
        string script = Path.Combine(folder, UrlOpener.LinuxOpener);
        string notes = Path.Combine(_folder, "opened.txt");
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s' '{says}' >> '{notes}'\nfor a in \"$@\"; do printf ' [%s]' \"$a\" >> '{notes}'; done\necho >> '{notes}'\n");
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return folder;
    }

    private static int PngWidth(string png) => BinaryPrimitives.ReadInt32BigEndian(File.ReadAllBytes(png).AsSpan(16, 4));
}
