namespace FoodFactory.Benchmarks;

/// <summary>Files of the repository, found from wherever BenchmarkDotNet runs its copy of this program.</summary>
internal static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Path(params string[] parts) => System.IO.Path.Combine([Root, .. parts]);

    private static string FindRoot()
    {
        for (string? d = AppContext.BaseDirectory; d is not null; d = System.IO.Path.GetDirectoryName(d))
            if (File.Exists(System.IO.Path.Combine(d, "FoodFactory.slnx"))) return d;
        throw new InvalidOperationException($"no FoodFactory.slnx above {AppContext.BaseDirectory}");
    }
}
