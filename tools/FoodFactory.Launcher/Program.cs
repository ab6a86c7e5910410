using FoodFactory.Desktop.Platform;

namespace FoodFactory.Launcher;

/// <summary>
/// Puts the game into a Linux desktop's menu, or takes it out again.
/// usage: FoodFactory.Launcher install --exec path/to/FoodFactory [--folder DIR]
///        FoodFactory.Launcher remove [--folder DIR]
/// Without --folder the entry goes to the user's applications folder and the icons to the user's
/// icon theme; with it, both go into that one folder.
/// </summary>
internal static class Program
{
    private const string Usage =
        "usage: FoodFactory.Launcher install --exec <path to the FoodFactory program> [--folder DIR]\n" +
        "       FoodFactory.Launcher remove [--folder DIR]";

    private static int Main(string[] args)
    {
        if (args.Length == 0 || args[0] is not ("install" or "remove")) return Fail(args.Length == 0 ? null : $"unknown command \"{args[0]}\"");
        string? exec = null, folder = null;
        for (int i = 1; i < args.Length; i++)
        {
            if (i + 1 >= args.Length) return Fail($"{args[i]} needs a value");
            switch (args[i])
            {
                case "--exec": exec = args[++i]; break;
                case "--folder": folder = args[++i]; break;
                default: return Fail($"unknown option \"{args[i]}\"");
            }
        }

        LauncherEntry entry = folder is null ? LauncherEntry.ForUser() : new LauncherEntry(folder, folder);
        try
        {
            if (args[0] == "remove")
            {
                IReadOnlyList<string> removed = entry.Remove();
                Console.WriteLine(removed.Count == 0 ? "nothing to remove" : "removed:\n  " + string.Join("\n  ", removed));
                return 0;
            }
            if (exec is null) return Fail("install needs --exec");
            Console.WriteLine("written:\n  " + string.Join("\n  ", entry.Install(exec)));
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    private static int Fail(string? why)
    {
        if (why is not null) Console.Error.WriteLine(why);
        Console.Error.WriteLine(Usage);
        return 2;
    }
}
