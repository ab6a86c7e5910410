using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>Presses keys and the mouse button on an X display through the XTest extension, as a child at the computer would.</summary>
internal sealed partial class FakeKeyboard : IDisposable
{
    public const ulong Escape = 0xff1b, F11 = 0xffc8, M = 0x006d, Tab = 0xff09, Space = 0x0020, Return = 0xff0d;

    private nint _display;

    private FakeKeyboard(nint display) => _display = display;

    /// <summary>Null when libXtst is missing or the display cannot be opened.</summary>
    public static FakeKeyboard? Open(string display)
    {
        try
        {
            nint d = XOpenDisplay(display);
            return d == 0 ? null : new FakeKeyboard(d);
        }
        catch (DllNotFoundException) { return null; }
    }

    /// <summary>Puts the pointer over a point of the screen (without a window manager, keys go to the window under it).</summary>
    public void PointerTo(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XFlush(_display);
    }

    /// <summary>Holds the key for a few frames, then lets go.</summary>
    public void Tap(ulong keysym)
    {
        uint code = XKeysymToKeycode(_display, keysym);
        XTestFakeKeyEvent(_display, code, 1, 0);
        XFlush(_display);
        Thread.Sleep(150);
        XTestFakeKeyEvent(_display, code, 0, 0);
        XFlush(_display);
        Thread.Sleep(150);
    }

    /// <summary>Presses and releases the left mouse button where the pointer is.</summary>
    public void Click()
    {
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XFlush(_display);
        Thread.Sleep(150);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
        Thread.Sleep(150);
    }

    /// <summary>Presses and lets go of the key in one go, as a quick tap between two frames, then gives the game a moment.</summary>
    public void QuickTap(ulong keysym)
    {
        uint code = XKeysymToKeycode(_display, keysym);
        XTestFakeKeyEvent(_display, code, 1, 0);
        XTestFakeKeyEvent(_display, code, 0, 0);
        XFlush(_display);
        Thread.Sleep(300);
    }

    /// <summary>Presses and lets go of the left button in one go, as a touchpad tap, then gives the game a moment.</summary>
    public void QuickClick()
    {
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
        Thread.Sleep(300);
    }

    public void Dispose()
    {
        if (_display != 0) XCloseDisplay(_display);
        _display = 0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial byte XKeysymToKeycode(nint display, ulong keysym);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);
}
