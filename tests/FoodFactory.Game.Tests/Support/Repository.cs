namespace FoodFactory.Game.Tests.Support;

/// <summary>The repository the tests run from: its scripts and sources, found by the solution file.</summary>
internal static class Repository
{
    public static string Root()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(System.IO.Path.Combine(d.FullName, "FoodFactory.slnx"))) return d.FullName;
        throw new DirectoryNotFoundException("the repository root (FoodFactory.slnx) was not found");
    }

    public static string Path(params string[] parts) => System.IO.Path.Combine([Root(), .. parts]);
}
