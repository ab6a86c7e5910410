namespace FoodFactory.Package;

/// <summary>The clone the tool runs from: the folder that holds the solution file.</summary>
internal static class SourceTree
{
    public static string Root { get; } = Find();

    public static string DesktopProject => Path.Combine(Root, "src", "FoodFactory.Desktop", "FoodFactory.Desktop.csproj");

    private static string Find()
    {
        foreach (string start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (DirectoryInfo? d = new(start); d is not null; d = d.Parent)
                if (File.Exists(Path.Combine(d.FullName, "FoodFactory.slnx"))) return d.FullName;
        }
        throw new PackagingException("run the tool from a clone of the game (no FoodFactory.slnx above " + AppContext.BaseDirectory + ")");
    }
}
