using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>A virtual screen with XTest input, or null (after saying why) where none can be had.</summary>
internal sealed class Desk : IDisposable
{
    private readonly VirtualDisplay _display;

    private Desk(VirtualDisplay display, FakeKeyboard input)
    {
        _display = display;
        Input = input;
    }

    public string Display => _display.Display;

    public FakeKeyboard Input { get; }

    public static Desk? Open(ITestOutputHelper output, int width = 1280, int height = 900)
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: the window test runs on Linux"); return null; }
        // a screen the window's size keeps the window at its top-left, so screen pixels are window pixels
        VirtualDisplay? display = VirtualDisplay.Start(out string reason, width, height);
        if (display is null) { output.WriteLine($"skipped: {reason}"); return null; }
        FakeKeyboard? input = FakeKeyboard.Open(display.Display);
        if (input is null) { display.Dispose(); output.WriteLine("skipped: no XTest (libXtst) to press keys with"); return null; }
        return new Desk(display, input);
    }

    public void Dispose()
    {
        Input.Dispose();
        _display.Dispose();
    }
}
