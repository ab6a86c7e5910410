using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Tests.Window;

/// <summary>Presses keys and the mouse button on an X display through the XTest extension, as a child at the computer would; resizes a window as another program may.</summary>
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

    /// <summary>Moves there and presses and lets go of the left button in one go, giving the game no moment at all.</summary>
    public void QuickClickAt(int x, int y)
    {
        XTestFakeMotionEvent(_display, -1, x, y, 0);
        XTestFakeButtonEvent(_display, 1, 1, 0);
        XTestFakeButtonEvent(_display, 1, 0, 0);
        XFlush(_display);
    }

    /// <summary>Sets the size of the top-level window of that title, as a window manager or a tool may; false when there is none.</summary>
    public bool ResizeWindow(string title, int width, int height)
    {
        nint root = XDefaultRootWindow(_display);
        if (XQueryTree(_display, root, out _, out _, out nint children, out uint count) == 0) return false;
        try
        {
            for (int i = 0; i < count; i++)
            {
                nint window = Marshal.ReadIntPtr(children, i * nint.Size);
                if (XFetchName(_display, window, out nint name) == 0 || name == 0) continue;
                string? found = Marshal.PtrToStringUTF8(name);
                XFree(name);
                if (found != title) continue;
                XResizeWindow(_display, window, (uint)width, (uint)height);
                XFlush(_display);
                return true;
            }
            return false;
        }
        finally { if (children != 0) XFree(children); }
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

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XQueryTree(nint display, nint window, out nint root, out nint parent, out nint children, out uint count);

    [LibraryImport("libX11.so.6")]
    private static partial int XFetchName(nint display, nint window, out nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XResizeWindow(nint display, nint window, uint width, uint height);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(nint data);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeKeyEvent(nint display, uint keycode, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);
}
