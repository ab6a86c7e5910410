using System.Security;

namespace FoodFactory.Package;

/// <summary>The Mac bundle's <c>Info.plist</c>: who the app is, its version, the program and icon inside it, and its shelf in the App Store's categories.</summary>
internal static class MacInfo
{
    public const string IconFile = "FoodFactory.icns";

    /// <summary>The oldest macOS the .NET runtime the game ships with supports.</summary>
    public const string MinimumSystem = "14.0";

    /// <summary>Every key and its value (text or true/false), in the order written.</summary>
    public static IReadOnlyList<(string Key, object Value)> Keys() =>
    [
        ("CFBundleDevelopmentRegion", "en"),
        ("CFBundleIdentifier", Product.Id),
        ("CFBundleName", Product.Name),
        ("CFBundleDisplayName", Product.Name),
        ("CFBundleExecutable", Product.Program),
        ("CFBundleIconFile", IconFile),
        ("CFBundlePackageType", "APPL"),
        ("CFBundleInfoDictionaryVersion", "6.0"),
        ("CFBundleShortVersionString", Product.Version),
        ("CFBundleVersion", Product.Version),
        ("LSApplicationCategoryType", "public.app-category.kids-games"),
        ("LSMinimumSystemVersion", MinimumSystem),
        ("NSHighResolutionCapable", true),
        ("NSHumanReadableCopyright", $"© {Product.Released.Year} {Product.Maker}"),
    ];

    public static string Text()
    {
        var text = new System.Text.StringBuilder("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
            <plist version="1.0">
            <dict>

            """);
        foreach ((string key, object value) in Keys())
        {
            text.Append("  <key>").Append(key).Append("</key>\n  ");
            text.Append(value is bool b ? (b ? "<true/>" : "<false/>") : $"<string>{SecurityElement.Escape((string)value)}</string>").Append('\n');
        }
        return text.Append("</dict>\n</plist>\n").ToString();
    }
}
