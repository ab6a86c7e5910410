using FoodFactory.Engine.Services;
using FoodFactory.Game.Platform;

namespace FoodFactory.Desktop.Window;

/// <summary>The game's log on standard output and in the data folder, its first line the game's version: opened first, so all of the start can write to it.</summary>
internal sealed class DesktopLog : IDisposable
{
    private readonly FileLogSink _file;

    private DesktopLog(GameLog log, FileLogSink file)
    {
        Log = log;
        _file = file;
    }

    public GameLog Log { get; }

    public static DesktopLog Open()
    {
        var log = new GameLog();
        log.AddSink(new ConsoleLogSink());
        FileLogSink file = FileLogSink.InDataFolder();
        log.AddSink(file);
        log.Info($"Food Factory {GameVersion.Text}");
        return new DesktopLog(log, file);
    }

    public void Dispose() => _file.Dispose();
}
