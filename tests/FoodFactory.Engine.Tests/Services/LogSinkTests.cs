using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public sealed class LogSinkTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ff-log-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(LogLevel.Info, " Bori and tub Collides ", 3, 1.5f, "[3 1.500]  Bori and tub Collides ")]
    [InlineData(LogLevel.Info, " Cholha and Gas Lamp  Collides ", 5, 12.3456f, "[5 12.346]  Cholha and Gas Lamp  Collides ")]
    [InlineData(LogLevel.Warning, "late", 0, 0f, "[0 0.000] WARNING: late")]
    [InlineData(LogLevel.Error, "\"Bad\" Thrower.update failed", -1, 0f, "[-1 0.000] ERROR: \"Bad\" Thrower.update failed")]
    public void A_line_keeps_its_exact_text_after_scene_and_time(LogLevel level, string text, int scene, float time, string expected)
    {
        Assert.Equal(expected, LogFormat.Format(new LogLine(level, text, scene, time)));
    }

    [Theory]
    [InlineData("settings: unknown setting \"a\nERROR: forged\" ignored", "settings: unknown setting \"a\\nERROR: forged\" ignored")]
    [InlineData("opening http://x/a\r\nb", "opening http://x/a\\r\\nb")]
    [InlineData("tab\there, nul\0, escape\u001b[31m, del\u007f", "tab\\there, nul\\u0000, escape\\u001B[31m, del\\u007F")]
    [InlineData("next line\u0085, line\u2028, paragraph\u2029", "next line\\u0085, line\\u2028, paragraph\\u2029")]
    [InlineData("settings: unknown setting \"\u202Egnp.exe\" ignored", "settings: unknown setting \"\\u202Egnp.exe\" ignored")]
    [InlineData("zero\u200Bwidth\u200D, isolate\u2067x\u2069, mark\u200F, mark\u061C, mark\uFEFF", "zero\\u200Bwidth\\u200D, isolate\\u2067x\\u2069, mark\\u200F, mark\\u061C, mark\\uFEFF")]
    [InlineData(" Ünïcode and \\ stay ", " Ünïcode and \\ stay ")]
    public void Control_bidi_and_zero_width_characters_in_a_logged_value_are_escaped_so_no_line_can_be_forged(string text, string printed)
    {
        var output = new StringWriter { NewLine = "\n" };
        var log = new GameLog { Clock = () => (1, 0f) };
        log.AddSink(new ConsoleLogSink(output, output));
        string path = Path.Combine(_folder, FileLogSink.FileName);
        using (var file = new FileLogSink(path))
        {
            log.AddSink(file);
            log.Warning(text);
        }

        Assert.Equal($"[1 0.000] WARNING: {printed}\n", output.ToString());
        Assert.Equal($"[1 0.000] WARNING: {printed}\n", File.ReadAllText(path));
        Assert.Equal(text, Assert.Single(log.Lines).Text);
    }

    [Fact]
    public void The_console_sink_sends_errors_to_the_error_stream()
    {
        var output = new StringWriter { NewLine = "\n" };
        var error = new StringWriter { NewLine = "\n" };
        var log = new GameLog { Clock = () => (2, 0.25f) };
        log.AddSink(new ConsoleLogSink(output, error));

        log.Info("  Bus Collision With Stone  ");
        log.Error("oops");

        Assert.Equal("[2 0.250]   Bus Collision With Stone  \n", output.ToString());
        Assert.Equal("[2 0.250] ERROR: oops\n", error.ToString());
    }

    [Fact]
    public void The_file_sink_writes_every_line_and_keeps_the_previous_run()
    {
        string path = Path.Combine(_folder, FileLogSink.FileName);
        var log = new GameLog();
        using (var first = new FileLogSink(path))
        {
            log.AddSink(first);
            log.Info(" Stop ");
        }
        var second = new GameLog();
        using (var sink = new FileLogSink(path))
        {
            second.AddSink(sink);
            second.Error("x");
            Assert.True(sink.IsWriting);
        }

        Assert.Equal("[-1 0.000] ERROR: x\n", File.ReadAllText(path));
        Assert.Equal("[-1 0.000]  Stop \n", File.ReadAllText(path + ".1"));
    }

    [Fact]
    public void The_file_sink_starts_again_at_its_size_cap_keeping_the_full_file_beside_it()
    {
        string path = Path.Combine(_folder, FileLogSink.FileName);
        const int cap = 300;
        var log = new GameLog { Clock = () => (8, 1.5f) };
        using (var sink = new FileLogSink(path, maxBytes: cap))
        {
            log.AddSink(sink);
            for (int i = 0; i < 200; i++) log.Info("newpos" + i);
            Assert.True(sink.IsWriting);
        }

        // each file stays under the cap plus the one line that reached it
        const int longest = 20; // "[8 1.500] newpos199\n"
        Assert.InRange(new FileInfo(path).Length, 1, cap + longest);
        Assert.InRange(new FileInfo(path + ".1").Length, cap, cap + longest);
        string[] current = File.ReadAllLines(path), previous = File.ReadAllLines(path + ".1");
        Assert.Equal("[8 1.500] newpos199", current[^1]);
        // nothing is lost at the seam: the older file ends where the newer one begins
        int last = int.Parse(previous[^1]["[8 1.500] newpos".Length..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal("[8 1.500] newpos" + (last + 1), current[0]);
    }

    [Fact]
    public void The_memory_log_drops_old_lines_beyond_its_capacity_but_sinks_get_all()
    {
        var output = new StringWriter();
        var log = new GameLog(capacity: 10);
        log.AddSink(new ConsoleLogSink(output, output));

        for (int i = 0; i < 25; i++) log.Info($"line {i}");

        Assert.InRange(log.Lines.Count, 1, 10);
        Assert.Equal("line 24", log.Lines[^1].Text);
        Assert.Contains("line 0", output.ToString());
    }

    [Fact]
    public void A_wait_for_a_line_sees_only_lines_after_its_cursor_even_once_old_lines_were_dropped()
    {
        var log = new GameLog(capacity: 10);
        for (int i = 0; i < 25; i++) log.Info("old");
        long cursor = log.Written;

        Assert.False(log.WrittenSince(ref cursor, "old"));
        log.Info("new");
        log.Info("old");
        Assert.True(log.WrittenSince(ref cursor, "new"));
        Assert.False(log.WrittenSince(ref cursor, "new"));
        for (int i = 0; i < 30; i++) log.Info(i == 20 ? "late" : "filler");
        Assert.True(log.WrittenSince(ref cursor, "late"));
    }
}
