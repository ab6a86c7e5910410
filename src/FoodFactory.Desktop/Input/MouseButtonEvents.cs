using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace FoodFactory.Desktop.Input;

/// <summary>
/// Every press and release of the left button, in order, since the last frame. Raylib keeps only
/// the button's state at each poll, so a press and release within one poll (a touchpad tap, a quick
/// click) leaves no trace there. The windowing library inside raylib reports every event to a
/// callback; ours goes in front of raylib's, keeps the event and hands it on. The setter for that
/// callback is not exported, so it is found in the library's symbol table and checked against an
/// exported function before use. Where that is not possible (another system, a stripped library)
/// the window falls back to raylib's per-frame state.
/// </summary>
internal static unsafe partial class MouseButtonEvents
{
    public const int Capacity = 32;

    private const string RaylibLibrary = "raylib";
    private const string Setter = "glfwSetMouseButtonCallback";
    private const string Landmark = "GetKeyPressed";
    private const int LeftButton = 0, Pressed = 1;

    private static readonly bool[] Presses = new bool[Capacity];
    private static readonly Vector2[] Positions = new Vector2[Capacity];
    private static delegate* unmanaged<nint, int, int, int, void> _raylibCallback;
    private static int _count;

    public static bool Installed { get; private set; }

    /// <summary>Events kept since the last <see cref="Clear"/>.</summary>
    public static int Count => _count;

    public static bool IsPress(int i) => Presses[i];

    /// <summary>The cursor in window pixels when the event came.</summary>
    public static Vector2 PositionOf(int i) => Positions[i];

    public static void Clear() => _count = 0;

    /// <summary>Puts the callback in place once the window is open; null when done, else why not.</summary>
    public static string? Install()
    {
        if (Installed) return null;
        if (!OperatingSystem.IsLinux()) return "only on Linux";
        try
        {
            nint library = NativeLibrary.Load(RaylibLibrary, typeof(Raylib).Assembly, null);
            nint landmark = NativeLibrary.GetExport(library, Landmark);
            if (DlAddr(landmark, out LibraryInfo info) == 0 || info.FileName == 0) return "raylib's file is not known";
            string path = Marshal.PtrToStringUTF8(info.FileName) ?? "";
            Dictionary<string, ulong> symbols = ElfSymbols.Find(path, Setter, Landmark);
            if (!symbols.TryGetValue(Setter, out ulong setter) || !symbols.TryGetValue(Landmark, out ulong known)) return $"{Setter} is not in {path}";
            // the file on disk must be the library in memory
            if (info.Base + (nint)known != landmark) return $"{path} does not match the library loaded";
            var set = (delegate* unmanaged<nint, delegate* unmanaged<nint, int, int, int, void>, delegate* unmanaged<nint, int, int, int, void>>)(info.Base + (nint)setter);
            _raylibCallback = set((nint)Raylib.GetWindowHandle(), &OnButton);
            Installed = true;
            return null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException or UnauthorizedAccessException or BadImageFormatException)
        {
            return e.Message;
        }
    }

    // called by the windowing library on the main thread while raylib polls events
    [UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (button == LeftButton && _count < Capacity)
        {
            Presses[_count] = action == Pressed;
            Positions[_count] = Raylib.GetMousePosition();
            _count++;
        }
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct LibraryInfo
    {
        public nint FileName;
        public nint Base;
        public nint SymbolName;
        public nint SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static partial int DlAddr(nint address, out LibraryInfo info);
}
