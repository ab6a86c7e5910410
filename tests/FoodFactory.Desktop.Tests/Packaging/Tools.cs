using System.ComponentModel;
using System.Diagnostics;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>Runs the system's packaging tools (dpkg-deb, lintian, the validators) and tells when one is not installed.</summary>
internal static class Tools
{
    /// <summary>The exit code and all that was printed; throws when the program is missing (see <see cref="Missing"/>).</summary>
    public static (int Code, string Output) Run(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in arguments) start.ArgumentList.Add(a);
        using Process p = Process.Start(start)!;
        Task<string> errors = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output + errors.Result);
    }

    /// <summary>The first of the programs that is not installed, with the Debian package that brings it; null when all are.</summary>
    public static string? Missing(params (string Program, string Package)[] programs)
    {
        foreach ((string program, string package) in programs)
        {
            try
            {
                using Process? p = Process.Start(new ProcessStartInfo(program, "--version") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false });
                p?.WaitForExit();
            }
            catch (Win32Exception)
            {
                return $"{program} is not installed (apt-get install {package})";
            }
        }
        return null;
    }
}
