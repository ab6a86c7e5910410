using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return 3;
        }
        return DesktopGame.Run(LaunchOptions.Parse(args));
    }
}
