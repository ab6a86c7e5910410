using System.Globalization;
using System.Text.Json;
using FoodFactory.Engine.Services;

namespace FoodFactory.Desktop.Window;

/// <summary>
/// The window's size and mode as the player left them, kept in the data folder so the next run
/// opens the same way. Read before the window opens, so only through <see cref="GuardedFile"/>: a
/// pipe, a device, a link or a huge file there can neither hang nor sink the start. A file that
/// cannot be read, or holds sizes no window can have, gives the default window, with the reason
/// for the log.
/// </summary>
internal readonly record struct WindowPlacement(int Width, int Height, bool FullScreen)
{
    public const string FileName = "window.json";
    public const int MinWidth = 300;
    public const int MinHeight = 200;
    public const int MaxSide = 16384;

    /// <summary>The file is one short line; anything much bigger is not ours.</summary>
    public const int MaxFileBytes = 64 * 1024;

    public static WindowPlacement Default => new(WindowSetup.DefaultWidth, WindowSetup.DefaultHeight, false);

    /// <summary>The placement in the file, or the default (no file is no problem; a bad one is).</summary>
    public static WindowPlacement Load(string path, out string? problem)
    {
        problem = null;
        GuardedRead file = GuardedFile.ReadText(path, MaxFileBytes);
        switch (file.Status)
        {
            case GuardedReadStatus.Missing: return Default;
            case GuardedReadStatus.Read: return Parse(file.Text, out problem);
            default:
                problem = $"window: \"{path}\" {file.Problem}; opening at the default size";
                return Default;
        }
    }

    public static WindowPlacement Parse(string json, out string? problem)
    {
        if (StrictJson.Parse(json, default, out problem) is not { } doc)
        {
            problem = $"window: {FileName} is not valid JSON {problem}; opening at the default size";
            return Default;
        }
        using (doc)
        {
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                problem = $"window: {FileName} holds no object; opening at the default size";
                return Default;
            }
            WindowPlacement p = Default;
            if (Side(root, "width", MinWidth) is int w && Side(root, "height", MinHeight) is int h) p = p with { Width = w, Height = h };
            else problem = $"window: {FileName} has no usable width and height; opening at the default size";
            if (root.TryGetProperty("fullScreen", out JsonElement full))
            {
                if (full.ValueKind is JsonValueKind.True or JsonValueKind.False) p = p with { FullScreen = full.GetBoolean() };
                else problem ??= $"window: \"fullScreen\" in {FileName} is not true or false; opening windowed";
            }
            return p;
        }
    }

    private static int? Side(JsonElement root, string name, int min) =>
        root.TryGetProperty(name, out JsonElement v) && v.ValueKind == JsonValueKind.Number &&
        v.TryGetInt32(out int n) && n >= min && n <= MaxSide ? n : null;

    /// <summary>The same placement, shrunk where it is larger than the screen (a screen of unknown size changes nothing).</summary>
    public WindowPlacement Within(int screenWidth, int screenHeight) => this with
    {
        Width = screenWidth > 0 ? Math.Min(Width, Math.Max(MinWidth, screenWidth)) : Width,
        Height = screenHeight > 0 ? Math.Min(Height, Math.Max(MinHeight, screenHeight)) : Height,
    };

    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{ \"width\": {Width}, \"height\": {Height}, \"fullScreen\": {(FullScreen ? "true" : "false")} }}\n");

    /// <summary>Writes the file through <see cref="AtomicFile"/>; returns the problem, if any, for the log.</summary>
    public string? Save(string path)
    {
        try
        {
            AtomicFile.WriteText(path, ToJson());
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"window: cannot write \"{path}\" ({e.Message}); the next run opens at the default size";
        }
    }
}
