using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Hosting;

/// <summary>A platform for tests: remembers what the game asked for instead of doing it.</summary>
public sealed class RecordingPlatform(GameLog log, string packageId = "com.foodfactory.kids") : IPlatform
{
    private readonly List<string> _opened = new();

    /// <summary>The addresses the game opened, in order.</summary>
    public IReadOnlyList<string> OpenedUrls => _opened;

    public int QuitRequests { get; private set; }

    public void OpenUrl(string address)
    {
        if (!UrlPolicy.IsAllowed(address)) { log.Error($"refused to open \"{address}\": only http and https addresses"); return; }
        _opened.Add(address);
    }

    public void Quit() => QuitRequests++;

    public string PackageId { get; } = packageId;

    public bool CursorVisible { get; set; } = true;

    public ScreenOrientation Orientation { get; set; }

    public bool FullScreen { get; set; } = true;
}
