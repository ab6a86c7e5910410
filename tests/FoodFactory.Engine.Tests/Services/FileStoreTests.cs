using System.Diagnostics;
using FoodFactory.Engine.Services;
using Xunit.Abstractions;

namespace FoodFactory.Engine.Tests.Services;

public sealed class FileStoreTests(ITestOutputHelper output) : IDisposable
{
    private const string Kept = "Cash=4242\nLevel2Lock=1\nremoveads=1\n";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ff-store-" + Guid.NewGuid().ToString("N"));
    private readonly string _elsewhere = Path.Combine(Path.GetTempPath(), "ff-elsewhere-" + Guid.NewGuid().ToString("N"));

    private string LinkTarget => Path.Combine(_elsewhere, "kept.txt");

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            foreach (string entry in Directory.GetFileSystemEntries(_folder, "*", SearchOption.AllDirectories))
                if (new FileInfo(entry).LinkTarget is null) Chmod(entry, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Chmod(_folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            Directory.Delete(_folder, recursive: true);
        }
        if (Directory.Exists(_elsewhere)) Directory.Delete(_elsewhere, recursive: true);
    }

    private string StoreFile => Path.Combine(_folder, FileStore.FileName);

    [Fact]
    public void Values_survive_a_restart()
    {
        var first = new FileStore(_folder);
        first.SetInt("Cash", 500);
        first.SetInt("Level2Lock", 1);
        first.SetInt("Cash", 1000);
        first.SetInt("Debt", int.MinValue);
        first.Save();

        var second = new FileStore(_folder);

        Assert.Equal(1000, second.GetInt("Cash"));
        Assert.Equal(1, second.GetInt("Level2Lock"));
        Assert.Equal(int.MinValue, second.GetInt("Debt"));
        Assert.Equal(0, second.GetInt("NeverWritten"));
        Assert.Equal(7, second.GetInt("NeverWritten", 7));
    }

    [Theory]
    [InlineData("a=b")]
    [InlineData("100%")]
    [InlineData("%41")]
    [InlineData("two\nlines")]
    [InlineData("#not a comment")]
    [InlineData(" spaced ")]
    [InlineData("Ünïcode ключ")]
    [InlineData("tab\there\r")]
    public void Any_key_survives_a_restart(string key)
    {
        var store = new FileStore(_folder);
        store.SetInt(key, 42);
        store.Save();

        var again = new FileStore(_folder);

        Assert.Equal(42, again.GetInt(key));
        Assert.Equal(0, again.GetInt("A"));
    }

    [Fact]
    public void A_write_is_atomic_and_leaves_no_temp_file()
    {
        var store = new FileStore(_folder);

        store.SetInt("Cash", 500);
        store.Save();

        Assert.Equal([StoreFile], Directory.GetFiles(_folder));
        Assert.Contains("Cash=500\n", File.ReadAllText(StoreFile));
    }

    [Theory]
    [InlineData("Cash=4242\nLevel2Lock=abc\nremoveads=1\n", 2)]
    [InlineData("Cash=4242\nno equals sign\nremoveads=1\n", 2)]
    [InlineData("Cash=4242\nLevel2Lock=99999999999\nremoveads=1\n", 2)]
    [InlineData("Cash=4242\n=5\nremoveads=1\n", 2)]
    [InlineData("Cash=4242\nbad%Z1=3\nremoveads=1\n", 2)]
    [InlineData("Cash=4242\nremoveads=1\n\0\0\0\0", 3)]
    [InlineData("Cash=4242\nremoveads=1\nLevel2Lo", 3)]
    public void A_damaged_line_is_skipped_and_reported_the_good_lines_kept_and_the_file_set_aside(string content, int badLine)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoreFile, content);
        var log = new GameLog();

        var store = new FileStore(_folder, log);

        Assert.Equal(4242, store.GetInt("Cash"));
        Assert.Equal(1, store.GetInt("removeads"));
        Assert.Equal(0, store.GetInt("Level2Lock"));
        LogLine error = Assert.Single(log.Errors);
        Assert.StartsWith($"store: \"{StoreFile}\" is damaged (line {badLine} skipped); moved to \"{StoreFile}.damaged-", error.Text);
        Assert.EndsWith("keeping the 2 value(s) of its good lines", error.Text);
        string aside = Assert.Single(Directory.GetFiles(_folder, FileStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(StoreFile));

        store.SetInt("Level2Lock", 1);
        store.Save();
        var again = new FileStore(_folder, log);
        Assert.Equal((4242, 1, 1), (again.GetInt("Cash"), again.GetInt("removeads"), again.GetInt("Level2Lock")));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Many_damaged_lines_are_one_error_with_their_count_and_the_first()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoreFile, "Cash=4242\n" + string.Concat(Enumerable.Repeat("garbage\n", 5000)) + "removeads=1\n");
        var log = new GameLog();

        var store = new FileStore(_folder, log);

        Assert.Equal((4242, 1), (store.GetInt("Cash"), store.GetInt("removeads")));
        Assert.StartsWith($"store: \"{StoreFile}\" is damaged (5000 lines skipped, the first line 2); moved to", Assert.Single(log.Errors).Text);
    }

    [Fact]
    public void Comments_blank_lines_lines_of_blanks_blanks_around_values_and_windows_line_ends_are_read()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoreFile, "# kept by hand\r\n\r\nCash=-3\r\n   \t \r\nLevel2Lock= 1 \r\n");
        var log = new GameLog();

        var store = new FileStore(_folder, log);

        Assert.Equal(-3, store.GetInt("Cash"));
        Assert.Equal(1, store.GetInt("Level2Lock"));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Writes_from_several_threads_all_land()
    {
        var store = new FileStore(_folder);

        Parallel.For(0, 4, t =>
        {
            for (int i = 0; i < 10; i++) store.SetInt($"t{t}.{i}", t * 100 + i);
        });
        store.Save();

        var again = new FileStore(_folder);
        for (int t = 0; t < 4; t++)
            for (int i = 0; i < 10; i++) Assert.Equal(t * 100 + i, again.GetInt($"t{t}.{i}"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_values_for_the_run_and_says_so_once()
    {
        // a file where the folder should be: nothing can be created under it
        string blocked = Path.Combine(_folder, "blocked");
        Directory.CreateDirectory(_folder);
        File.WriteAllText(blocked, "");
        var log = new GameLog();
        var store = new FileStore(blocked, log);

        store.SetInt("Cash", 5);
        store.Save();
        store.SetInt("Cash", 6);
        store.Save();

        Assert.Equal(6, store.GetInt("Cash"));
        Assert.Single(log.Errors);
        Assert.StartsWith("store: cannot write", log.Errors.First().Text);
    }

    [Fact]
    public void Many_changes_cost_one_write_at_the_next_save()
    {
        var store = new FileStore(_folder);

        for (int i = 1; i <= 8000; i++) store.SetInt("Cash", i * 500);

        Assert.False(File.Exists(StoreFile), "a change was written before the save");
        store.Save();
        Assert.Contains("Cash=4000000\n", File.ReadAllText(StoreFile));
        File.Delete(StoreFile);
        store.Save();
        Assert.False(File.Exists(StoreFile), "a save with nothing changed wrote again");
        store.SetInt("Cash", 1);
        store.Save();
        Assert.Contains("Cash=1\n", File.ReadAllText(StoreFile));
    }

    [Theory]
    [InlineData("a directory")]
    [InlineData("a named pipe")]
    [InlineData("too big")]
    [InlineData("unreadable")]
    [InlineData("a symbolic link")]
    public void A_store_that_was_not_read_is_moved_aside_unharmed_and_never_overwritten(string what)
    {
        Directory.CreateDirectory(_folder);
        if (Make(what) is { } skip) { output.WriteLine($"skipped: {skip}"); return; }
        var log = new GameLog();

        FileStore store = OpenWithin(TimeSpan.FromSeconds(20), log);

        Assert.Equal(0, store.GetInt("Cash"));
        LogLine error = Assert.Single(log.Errors);
        Assert.StartsWith($"store: \"{StoreFile}\" ", error.Text);
        Assert.Contains($"; moved to \"{StoreFile}.unread-", error.Text);
        string aside = Assert.Single(Directory.GetFileSystemEntries(_folder, FileStore.FileName + ".unread-*"));
        AssertUnharmed(what, aside);

        store.SetInt("Cash", 500);
        store.Save();

        Assert.Equal(500, new FileStore(_folder).GetInt("Cash"));
        Assert.Equal(FileKind.Regular, KindOf(StoreFile));
        AssertUnharmed(what, aside);
        Assert.Single(log.Errors);
    }

    [Fact]
    public void A_store_of_exactly_the_largest_size_is_read()
    {
        Directory.CreateDirectory(_folder);
        WritePadded(StoreFile, FileStore.MaxFileBytes);
        var log = new GameLog();

        var store = new FileStore(_folder, log);

        Assert.Equal(4242, store.GetInt("Cash"));
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData("unreadable in a folder that cannot be changed")]
    [InlineData("a directory whose new name the system refuses")]
    public void A_store_that_can_be_neither_read_nor_moved_aside_is_left_as_it_was_with_one_error(string what)
    {
        string folder = _folder;
        if (what.StartsWith("unreadable"))
        {
            Directory.CreateDirectory(folder);
            if (Make("unreadable") is { } skip) { output.WriteLine($"skipped: {skip}"); return; }
            Chmod(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        else
        {
            // the system refuses a path longer than 4095 bytes whoever asks, root included: the store
            // fits, the name it would be set aside under does not
            folder = LongFolder(4085 - "/store.txt".Length);
            Directory.CreateDirectory(Path.Combine(folder, FileStore.FileName));
            File.WriteAllText(Path.Combine(folder, FileStore.FileName, "k"), Kept);
        }
        string file = Path.Combine(folder, FileStore.FileName);
        var log = new GameLog();

        var store = new FileStore(folder, log);
        store.SetInt("Cash", 500);
        store.Save();

        Assert.Equal(500, store.GetInt("Cash"));
        Assert.True(store.KeepsFileAsItIs);
        LogLine error = Assert.Single(log.Errors);
        Assert.StartsWith($"store: \"{file}\" ", error.Text);
        Assert.Contains("could not be moved aside", error.Text);
        Assert.Equal([file], Directory.GetFileSystemEntries(folder));
        if (what.StartsWith("unreadable"))
        {
            Chmod(file, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Assert.Equal(Kept, File.ReadAllText(file));
        }
        else Assert.Equal(Kept, File.ReadAllText(Path.Combine(file, "k")));
    }

    [Fact]
    public void Temp_files_are_removed_at_start_unless_a_running_game_is_writing_them()
    {
        if (!OperatingSystem.IsLinux()) { output.WriteLine("skipped: process and thread numbers are read from /proc"); return; }
        Directory.CreateDirectory(_folder);
        Directory.CreateDirectory(_elsewhere);
        File.WriteAllText(LinkTarget, Kept);
        int pid = Environment.ProcessId;
        (int tid, long threadStart) = OtherThread();
        using Process other = Process.Start(new ProcessStartInfo("sleep", ["30"]) { UseShellExecute = false })!;
        try
        {
            // kept: this run's own, and another game's still running
            string[] live = [AtomicFile.TempPath(StoreFile), $"{StoreFile}.{other.Id}-{StartTicks($"/proc/{other.Id}/stat")}.tmp"];
            // removed: an older version's (a number alone says nothing, whatever runs under it now), a process
            // number whose process started at another moment, a thread's number with the thread's start, a link
            string[] stale =
            [
                $"{StoreFile}.999999999.tmp", $"{StoreFile}.{pid}.tmp", $"{StoreFile}.1.tmp", $"{StoreFile}.{tid}.tmp", $"{StoreFile}.x.tmp",
                $"{StoreFile}.{pid}-{StartTicks("/proc/self/stat") + 1}.tmp", $"{StoreFile}.{tid}-{threadStart}.tmp",
            ];
            foreach (string temp in live.Concat(stale)) File.WriteAllText(temp, Kept);
            string link = $"{StoreFile}.{other.Id}.tmp";
            File.CreateSymbolicLink(link, LinkTarget);
            File.WriteAllText(StoreFile, Kept);
            var log = new GameLog();

            var store = new FileStore(_folder, log);

            Assert.Equal(4242, store.GetInt("Cash"));
            Assert.Equal(live.Append(StoreFile).Order(), Directory.GetFiles(_folder).Order());
            Assert.Contains($"store: removed {stale.Length + 1} temp file(s) left by an interrupted save", log.Lines.Select(l => l.Text));
            Assert.Equal(Kept, File.ReadAllText(LinkTarget));
            Assert.Empty(log.Errors);
        }
        finally { other.Kill(); }
    }

    // a thread of this process other than the first, with its start as the system counts it
    private static (int Tid, long Start) OtherThread()
    {
        using var ready = new ManualResetEventSlim();
        var thread = new Thread(() => { ready.Set(); Thread.Sleep(Timeout.Infinite); }) { IsBackground = true };
        thread.Start();
        ready.Wait();
        foreach (string task in Directory.GetDirectories("/proc/self/task"))
        {
            int tid = int.Parse(Path.GetFileName(task), System.Globalization.CultureInfo.InvariantCulture);
            if (tid != Environment.ProcessId) return (tid, StartTicks(Path.Combine(task, "stat")));
        }
        throw new InvalidOperationException("no other thread");
    }

    // the 22nd field of a /proc stat file: the start in clock ticks since boot
    private static long StartTicks(string stat)
    {
        string text = File.ReadAllText(stat);
        return long.Parse(text[(text.LastIndexOf(')') + 2)..].Split(' ')[19], System.Globalization.CultureInfo.InvariantCulture);
    }

    private static FileKind KindOf(string path) =>
        new FileInfo(path).LinkTarget is not null ? FileKind.Link : File.Exists(path) ? FileKind.Regular : FileKind.Missing;

    private FileStore OpenWithin(TimeSpan limit, GameLog log)
    {
        // a store that opened a named pipe would wait for a writer for ever
        Task<FileStore> opening = Task.Run(() => new FileStore(_folder, log));
        Assert.True(opening.Wait(limit), "opening the store did not return");
        return opening.Result;
    }

    /// <summary>Puts the kind of store file in place; returns why not when this system cannot show it.</summary>
    private string? Make(string what)
    {
        switch (what)
        {
            case "a directory":
                Directory.CreateDirectory(StoreFile);
                File.WriteAllText(Path.Combine(StoreFile, "k"), Kept);
                return null;
            case "a named pipe":
                return Run("mkfifo", StoreFile) ? null : "mkfifo is not available";
            case "too big":
                WritePadded(StoreFile, FileStore.MaxFileBytes + 1);
                return null;
            case "a symbolic link":
                // the values kept elsewhere, the store a link to them
                Directory.CreateDirectory(_elsewhere);
                File.WriteAllText(LinkTarget, Kept);
                File.CreateSymbolicLink(StoreFile, LinkTarget);
                return null;
            default:
                if (OperatingSystem.IsWindows()) return "file modes are a Unix matter";
                File.WriteAllText(StoreFile, Kept);
                Chmod(StoreFile, UnixFileMode.None);
                try
                {
                    File.ReadAllBytes(StoreFile);
                    Chmod(StoreFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    return "this user reads files of mode 000 (root)";
                }
                catch (UnauthorizedAccessException) { return null; }
        }
    }

    private void AssertUnharmed(string what, string aside)
    {
        switch (what)
        {
            case "a symbolic link":
                Assert.Equal(LinkTarget, new FileInfo(aside).LinkTarget);
                Assert.Equal(Kept, File.ReadAllText(LinkTarget));
                break;
            case "a directory":
                Assert.Equal(Kept, File.ReadAllText(Path.Combine(aside, "k")));
                break;
            case "a named pipe":
                Assert.False(Directory.Exists(aside));
                break;
            case "too big":
                Assert.Equal(FileStore.MaxFileBytes + 1, new FileInfo(aside).Length);
                break;
            default:
                Chmod(aside, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                Assert.Equal(Kept, File.ReadAllText(aside));
                Chmod(aside, UnixFileMode.None);
                break;
        }
    }

    // the kept values, then comment lines up to exactly the given size
    private static void WritePadded(string path, int size)
    {
        using var file = new StreamWriter(path);
        file.Write(Kept);
        int left = size - Kept.Length;
        while (left > 0)
        {
            int line = Math.Min(left, 80);
            file.Write(line == 1 ? "\n" : "#" + new string('-', line - 2) + "\n");
            left -= line;
        }
    }

    private string LongFolder(int length)
    {
        string folder = _folder;
        while (folder.Length < length)
            folder = Path.Combine(folder, new string('d', Math.Min(200, length - folder.Length - 1)));
        return folder;
    }

    private static void Chmod(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(path, mode);
    }

    private static bool Run(string program, string argument)
    {
        try
        {
            using Process p = Process.Start(new ProcessStartInfo(program, [argument]) { UseShellExecute = false })!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }
}
