using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Platform.Gate;

/// <summary>
/// The platform as the game's code sees it: everything goes straight through, except that an
/// address is opened only after a grown-up has passed the gate.
/// </summary>
internal sealed class GatedPlatform(IPlatform inner, GrownUpGate gate) : IPlatform
{
    public void OpenUrl(string address)
    {
        // an address the platform would refuse anyway is refused (and logged) without asking anyone
        if (!UrlPolicy.IsAllowed(address)) { inner.OpenUrl(address); return; }
        gate.Ask(address, inner.OpenUrl);
    }

    public void Quit() => inner.Quit();

    public string PackageId => inner.PackageId;

    public bool CursorVisible
    {
        get => inner.CursorVisible;
        set => inner.CursorVisible = value;
    }

    public ScreenOrientation Orientation
    {
        get => inner.Orientation;
        set => inner.Orientation = value;
    }

    public bool FullScreen
    {
        get => inner.FullScreen;
        set => inner.FullScreen = value;
    }
}
