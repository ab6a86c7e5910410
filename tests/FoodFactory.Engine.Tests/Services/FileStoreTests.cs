using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public sealed class FileStoreTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "ff-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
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
        new FileStore(_folder).SetInt(key, 42);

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
    [InlineData("Cash=abc\n")]
    [InlineData("no equals sign\n")]
    [InlineData("Cash=99999999999\n")]
    [InlineData("=5\n")]
    [InlineData("bad%Z1=3\n")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_file_is_set_aside_logged_and_defaults_are_used(string content)
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoreFile, "Level2Lock=1\n" + content);
        var log = new GameLog();

        var store = new FileStore(_folder, log);

        Assert.Equal(0, store.GetInt("Level2Lock"));
        Assert.Equal(0, store.GetInt("Cash"));
        LogLine error = Assert.Single(log.Errors);
        Assert.StartsWith($"store: \"{StoreFile}\" is damaged (line 2); moved to \"{StoreFile}.damaged-", error.Text);
        string aside = Assert.Single(Directory.GetFiles(_folder, FileStore.FileName + ".damaged-*"));
        Assert.Equal("Level2Lock=1\n" + content, File.ReadAllText(aside));
        Assert.False(File.Exists(StoreFile));

        store.SetInt("Cash", 500);
        Assert.Equal(500, new FileStore(_folder, log).GetInt("Cash"));
        Assert.Single(log.Errors);
    }

    [Fact]
    public void Comments_blank_lines_blanks_around_values_and_windows_line_ends_are_read()
    {
        Directory.CreateDirectory(_folder);
        File.WriteAllText(StoreFile, "# kept by hand\r\n\r\nCash=-3\r\nLevel2Lock= 1 \r\n");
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
        store.SetInt("Cash", 6);

        Assert.Equal(6, store.GetInt("Cash"));
        Assert.Single(log.Errors);
        Assert.StartsWith("store: cannot write", log.Errors.First().Text);
    }
}
