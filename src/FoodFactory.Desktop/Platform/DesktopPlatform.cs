using System.Diagnostics;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Platform;

/// <summary>
/// The machine as the game sees it on the desktop: opening web addresses, quitting, the cursor
/// and the full-screen flag. Quit is a request the window carries out between frames.
/// </summary>
internal sealed class DesktopPlatform(GameLog log, string packageId) : IPlatform
{
    public const string DefaultPackageId = "com.foodfactory.kids";

    private bool _cursorVisible = true;
    private bool _windowReady;

    /// <summary>Whether the window exists yet; cursor calls wait for it, then the wanted state is applied.</summary>
    public bool WindowReady
    {
        get => _windowReady;
        set
        {
            _windowReady = value;
            if (value && !_cursorVisible) Raylib.HideCursor();
        }
    }

    public bool QuitRequested { get; private set; }

    public string PackageId { get; } = string.IsNullOrWhiteSpace(packageId) ? DefaultPackageId : packageId;

    public ScreenOrientation Orientation { get; set; }

    /// <summary>The game's own full-screen flag, which its screens switch off at set-up as on a phone.
    /// The desktop window's mode follows the player's keys instead, so the flag is only kept.</summary>
    public bool FullScreen { get; set; }

    public bool CursorVisible
    {
        get => _cursorVisible;
        set
        {
            _cursorVisible = value;
            if (!WindowReady) return;
            if (value) Raylib.ShowCursor();
            else Raylib.HideCursor();
        }
    }

    public void OpenUrl(string address)
    {
        if (!UrlPolicy.IsAllowed(address))
        {
            log.Error($"refused to open \"{address}\": only http and https addresses are opened");
            return;
        }
        if (UrlOpener.StartInfo(address) is not { } start)
        {
            log.Error($"cannot open \"{address}\": no {UrlOpener.LinuxOpener} in a folder of the PATH");
            return;
        }
        try
        {
            using Process? opener = Process.Start(start);
            log.Info($"opening {address}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Error($"cannot open \"{address}\": {e.Message}");
        }
    }

    public void Quit() => QuitRequested = true;
}
