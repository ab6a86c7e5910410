namespace FoodFactory.Desktop.Window;

/// <summary>What the game's command line asks for: <c>--no-cache</c> paints every picture and neither reads nor writes the picture cache.</summary>
internal sealed record LaunchOptions(bool PictureCache, IReadOnlyList<string> Unknown)
{
    public const string NoCache = "--no-cache";

    public static LaunchOptions Parse(IEnumerable<string> args)
    {
        bool cache = true;
        var unknown = new List<string>();
        foreach (string arg in args)
        {
            if (arg == NoCache) cache = false;
            else unknown.Add(arg);
        }
        return new LaunchOptions(cache, unknown);
    }
}
