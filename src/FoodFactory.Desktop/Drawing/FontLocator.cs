using System.Diagnostics;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Finds a TrueType font on this machine through fontconfig: a rounded, friendly face if one is
/// installed, else the system's bold sans. Null when there is neither (the built-in font is used).
/// </summary>
public sealed class FontLocator
{
    /// <summary>Rounded faces first; fontconfig answers with its closest match, so the family is checked.</summary>
    public static readonly string[] Preferred = ["Nunito", "Quicksand", "Varela Round", "M PLUS Rounded 1c", "Comfortaa", "Baloo 2", "Fredoka"];

    public const string Fallback = "sans:bold";

    private readonly Func<string, string?> _match;
    private readonly Func<string, bool> _exists;

    /// <summary>Asks the real fc-match.</summary>
    public FontLocator() : this(RunFcMatch, File.Exists) { }

    /// <param name="match">answers a fontconfig pattern with "family|file", or null when fc-match cannot run</param>
    /// <param name="exists">whether a font file is there</param>
    public FontLocator(Func<string, string?> match, Func<string, bool> exists)
    {
        _match = match;
        _exists = exists;
    }

    /// <summary>The path of the font to load, or null for the built-in one.</summary>
    public string? Locate()
    {
        foreach (string family in Preferred)
        {
            if (Ask($"{family}:bold") is not { } answer) return null; // no fontconfig at all
            if (answer.Family.Contains(family, StringComparison.OrdinalIgnoreCase) && IsUsable(answer.File)) return answer.File;
        }
        return Ask(Fallback) is { } sans && IsUsable(sans.File) ? sans.File : null;
    }

    private (string Family, string File)? Ask(string pattern)
    {
        string? output = _match(pattern);
        if (string.IsNullOrWhiteSpace(output)) return null;
        int bar = output.LastIndexOf('|');
        return bar < 0 ? ("", output.Trim()) : (output[..bar].Trim(), output[(bar + 1)..].Trim());
    }

    // raylib reads TrueType and OpenType outlines; collections and bitmap fonts it cannot
    private bool IsUsable(string file) =>
        file.Length > 0 && (file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) && _exists(file);

    private static string? RunFcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{family}|%{file}");
            start.ArgumentList.Add(pattern);
            using Process? p = Process.Start(start);
            if (p is null) return null;
            string text = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            return p.ExitCode == 0 ? text : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
