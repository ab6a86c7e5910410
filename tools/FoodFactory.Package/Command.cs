using System.ComponentModel;
using System.Diagnostics;

namespace FoodFactory.Package;

/// <summary>Runs another program to its end and collects what it printed.</summary>
internal static class Command
{
    /// <summary>The exit code and everything printed (output, then errors); null where the program is not installed.</summary>
    public static (int Code, string Output)? TryRun(string program, IEnumerable<string> arguments, string? folder = null)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (folder is not null) start.WorkingDirectory = folder;
        foreach (string a in arguments) start.ArgumentList.Add(a);
        Process process;
        try { process = Process.Start(start)!; }
        catch (Win32Exception) { return null; }
        using (process)
        {
            Task<string> errors = process.StandardError.ReadToEndAsync();
            string output = process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output + errors.Result);
        }
    }

    /// <summary>Runs the program and fails with what it said when it is missing or does not succeed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        (int code, string output) = TryRun(program, arguments)
            ?? throw new PackagingException($"{program} is not installed");
        if (code != 0) throw new PackagingException($"{program} {string.Join(' ', arguments)} failed ({code}):\n{output}");
        return output;
    }
}
