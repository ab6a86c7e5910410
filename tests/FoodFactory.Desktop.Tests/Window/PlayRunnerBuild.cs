namespace FoodFactory.Desktop.Tests.Window;

/// <summary>Where the play runner's own build output is, next to its runtime config and native libraries.</summary>
internal static class PlayRunnerBuild
{
    public static string Dll()
    {
        string here = AppContext.BaseDirectory;
        string configuration = here.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}") ? "Release" : "Debug";
        for (DirectoryInfo? d = new(here); d is not null; d = d.Parent)
        {
            string candidate = Path.Combine(d.FullName, "tools", "FoodFactory.PlayRunner", "bin", configuration, "net10.0", "FoodFactory.PlayRunner.dll");
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException("the play runner's FoodFactory.PlayRunner.dll was not found above " + here);
    }
}
