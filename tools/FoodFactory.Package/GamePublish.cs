namespace FoodFactory.Package;

/// <summary>Publishes the game for one platform: a folder with the runtime, the game and Raylib's native library inside.</summary>
internal static class GamePublish
{
    /// <summary>Publishes for <paramref name="runtime"/> (linux-x64, osx-arm64, ...) into <paramref name="folder"/>, which is emptied first.</summary>
    public static string Into(string runtime, string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        Console.WriteLine($"publishing for {runtime}");
        Command.Run(Dotnet(), "publish", SourceTree.DesktopProject, "-c", "Release", "-r", runtime, "-o", folder, "-nologo", "-v", "q");
        string program = Path.Combine(folder, runtime.StartsWith("win-", StringComparison.Ordinal) ? Product.Program + ".exe" : Product.Program);
        if (!File.Exists(program)) throw new PackagingException($"the publish for {runtime} has no {Path.GetFileName(program)}");
        return folder;
    }

    // the SDK that runs this tool is the one to publish with
    private static string Dotnet()
    {
        if (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host && File.Exists(host)) return host;
        if (Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet") return self;
        return "dotnet";
    }
}
