using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Package;

/// <summary>What every package says about the game: its names, its version, its maker and its few lines of description.</summary>
internal static class Product
{
    public const string Name = "Food Factory";

    /// <summary>The name of the Debian package, its program and its desktop entry.</summary>
    public const string PackageName = "food-factory";

    /// <summary>The name of the published program inside every build.</summary>
    public const string Program = "FoodFactory";

    public const string Maker = "Food Factory Studio";

    /// <summary>The maker's address for the Debian package; the game names none, so a reserved name stands where one belongs.</summary>
    public const string MakerMail = "studio@foodfactory.invalid";

    public const string Summary = "Run a little food factory, from shop to truck";

    /// <summary>The long description, one paragraph a line.</summary>
    public static readonly string[] Description =
    [
        "A casual game for young children. The child runs a small food factory from end to end: shops " +
        "for the ingredients and pays at the checkout, weighs and mixes flour and milk, bakes and cuts " +
        "cakes, tops three doughs and bakes them, drives the delivery van through a short obstacle run, " +
        "and packs the product onto a truck.",
        "Every step is a short scene with arrows that show what to drag, and jingles and stars that " +
        "reward it; a little baker points the way. There is no failing, except in the driving run, " +
        "which can simply be played again. Links out of the game wait behind a grown-up's gate.",
    ];

    /// <summary>Addresses of pictures of the game for software centres; none is published yet.</summary>
    public static readonly string[] ScreenshotAddresses = [];

    /// <summary>The game's reverse-domain identifier: its package id on the stores, its Mac bundle and its AppStream component.</summary>
    public static string Id => GameSettings.Defaults.PackageId;

    public static string Homepage => GameSettings.Defaults.MakerPage;

    public static string Version => GameVersion.Text;

    /// <summary>When this version was made: the time of the clone's last commit, so that two builds of it say the same.</summary>
    public static DateTimeOffset Released { get; } = LastCommit() ?? DateTimeOffset.UtcNow;

    private static DateTimeOffset? LastCommit()
    {
        if (Command.TryRun("git", ["-C", SourceTree.Root, "log", "-1", "--format=%ct"]) is not (0, string seconds)) return null;
        return long.TryParse(seconds.Trim(), out long s) ? DateTimeOffset.FromUnixTimeSeconds(s) : null;
    }
}
