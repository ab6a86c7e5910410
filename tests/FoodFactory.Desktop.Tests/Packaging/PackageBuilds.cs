using System.Diagnostics;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The packages as the package tool makes them, each made on first use by running the tool, kept until the tests end.</summary>
public sealed class PackageBuilds : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-packages-").FullName;
    private readonly Dictionary<string, Lazy<Made>> _made;

    public PackageBuilds()
    {
        _made = new[] { "deb", "mac", "win" }.ToDictionary(kind => kind, kind => new Lazy<Made>(() => Make(kind)));
    }

    /// <summary>A package kind's folder, what the tool said and how long it took.</summary>
    public sealed record Made(string Folder, string Said, TimeSpan Took);

    /// <summary>Runs <c>FoodFactory.Package KIND --out FOLDER</c> once and fails the test when it does not succeed.</summary>
    public Made Get(string kind) => _made[kind].Value;

    public string Scratch(string name) => Directory.CreateDirectory(Path.Combine(_folder, name)).FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private Made Make(string kind)
    {
        string folder = Path.Combine(_folder, kind);
        var clock = Stopwatch.StartNew();
        (int code, string said) = Tools.Run("dotnet", [ToolDll(), kind, "--out", folder]);
        Assert.True(code == 0, $"the package tool failed for {kind}:\n{said}");
        return new Made(folder, said, clock.Elapsed);
    }

    // the tool's own build output, which finds the clone from where it is
    private static string ToolDll()
    {
        string here = AppContext.BaseDirectory;
        string configuration = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (DirectoryInfo? d = new(here); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "tools", "FoodFactory.Package", "bin", configuration, "net10.0", "FoodFactory.Package.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the package tool's FoodFactory.Package.dll was not found above " + here);
    }
}
