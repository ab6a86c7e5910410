namespace FoodFactory.Engine.Services;

/// <summary>What the game asks of the machine it runs on besides drawing and sound.</summary>
public interface IPlatform
{
    /// <summary>Opens an http or https address in the browser; anything else is refused and logged.</summary>
    void OpenUrl(string address);
    void Quit();
    string PackageId { get; }
    bool CursorVisible { get; set; }
    ScreenOrientation Orientation { get; set; }
    bool FullScreen { get; set; }
}
