using System.Diagnostics;
using System.Globalization;

namespace FoodFactory.Engine.Services;

/// <summary>
/// Who this run of the game is, as a name that outlives it: the process number and the moment the
/// process started. A number alone is no proof: the system gives it to the next process once this
/// one ends, and on Linux a thread's number also names a live task. A file marked with
/// <see cref="Id"/> is this run's for as long as a process of that number and start is running.
/// </summary>
public static class GameInstance
{
    private static readonly Lazy<string> OwnId = new(() => Name(Environment.ProcessId, StartOf(Environment.ProcessId) ?? 0));

    /// <summary>This run's name, e.g. "4242-1234567" (digits and one dash, safe in a file name).</summary>
    public static string Id => OwnId.Value;

    /// <summary>Whether <paramref name="id"/> names a process that is running now (this one included).</summary>
    public static bool IsRunning(string id)
    {
        int dash = id.IndexOf('-');
        if (dash <= 0 ||
            !int.TryParse(id.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out int pid) ||
            !long.TryParse(id.AsSpan(dash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out long start)) return false;
        return pid > 0 && StartOf(pid) == start;
    }

    private static string Name(int pid, long start) => string.Create(CultureInfo.InvariantCulture, $"{pid}-{start}");

    // the start of process pid, or null if no process of that number runs
    private static long? StartOf(int pid) => OperatingSystem.IsLinux() ? LinuxStartOf(pid) : OtherStartOf(pid);

    // Linux: the start in clock ticks since boot (the 22nd field of /proc/<pid>/stat), for a process
    // only: a thread's number opens the same files, but its thread group is another number
    private static long? LinuxStartOf(int pid)
    {
        string folder = string.Create(CultureInfo.InvariantCulture, $"/proc/{pid}");
        string stat, status;
        // the kernel's own view of its processes, not a file anyone writes: read as it is
        try
        {
            stat = File.ReadAllText(folder + "/stat");
            status = File.ReadAllText(folder + "/status");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        if (ThreadGroup(status) != pid) return null;
        // the command name in brackets may hold blanks and brackets of its own: count after the last
        int close = stat.LastIndexOf(')');
        if (close < 0) return null;
        string[] fields = stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        const int startField = 22 - 3; // fields after the name begin with the 3rd
        return fields.Length > startField && long.TryParse(fields[startField], NumberStyles.None, CultureInfo.InvariantCulture, out long start)
            ? start : null;
    }

    private static int ThreadGroup(string status)
    {
        foreach (string line in status.Split('\n'))
            if (line.StartsWith("Tgid:", StringComparison.Ordinal) &&
                int.TryParse(line.AsSpan(5).Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out int group)) return group;
        return -1;
    }

    // elsewhere: the start time as the system reports it, to the second
    private static long? OtherStartOf(int pid)
    {
        try
        {
            using Process p = Process.GetProcessById(pid);
            return p.HasExited ? null : p.StartTime.ToUniversalTime().Ticks / TimeSpan.TicksPerSecond;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or System.ComponentModel.Win32Exception) { return null; }
    }
}
