using FoodFactory.Engine.Services;

namespace FoodFactory.Engine.Tests.Services;

public sealed class AtomicFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("ff-atomic-").FullName;
    private readonly string _elsewhere = Directory.CreateTempSubdirectory("ff-elsewhere-").FullName;

    public void Dispose()
    {
        Directory.Delete(_folder, recursive: true);
        Directory.Delete(_elsewhere, recursive: true);
    }

    [Theory]
    [InlineData("a link planted under the temp file's name")]
    [InlineData("a link planted under an older version's temp name")]
    [InlineData("a link at the file's own name")]
    public void A_write_never_goes_through_a_link_and_the_file_outside_keeps_what_it_held(string where)
    {
        string file = Path.Combine(_folder, "window.json");
        string outside = Path.Combine(_elsewhere, "important.txt");
        File.WriteAllText(outside, "a grown-up's own file\n");
        string link = where switch
        {
            "a link planted under the temp file's name" => AtomicFile.TempPath(file),
            "a link planted under an older version's temp name" => $"{file}.{Environment.ProcessId}.tmp",
            _ => file,
        };
        File.CreateSymbolicLink(link, outside);

        AtomicFile.WriteText(file, "{ \"width\": 1600 }\n");

        Assert.Equal("a grown-up's own file\n", File.ReadAllText(outside));
        Assert.Null(new FileInfo(file).LinkTarget);
        Assert.Equal("{ \"width\": 1600 }\n", File.ReadAllText(file));
        // nothing of the write is left behind, and a planted link is left for the next start to clear
        string[] expected = link == file ? [file] : [file, link];
        Assert.Equal(expected.Order(), Directory.GetFileSystemEntries(_folder).Order());
    }

    [Fact]
    public void A_write_that_cannot_finish_leaves_the_old_file_and_no_temp_file()
    {
        string file = Path.Combine(_folder, "store.txt");
        File.WriteAllText(file, "Cash=1\n");
        // every name the write could take is already there
        for (int i = 0; i < AtomicFile.TempNamesTried; i++) Directory.CreateDirectory(AtomicFile.TempPath(file, i));

        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteText(file, "Cash=2\n"));

        Assert.Equal("Cash=1\n", File.ReadAllText(file));
        Assert.Equal(AtomicFile.TempNamesTried, Directory.GetDirectories(_folder).Length);
        Assert.Single(Directory.GetFiles(_folder));
    }

    [Fact]
    public void Leftovers_of_every_file_in_a_folder_go_with_one_call_and_this_run_s_stay()
    {
        string[] files = [Path.Combine(_folder, "a.png"), Path.Combine(_folder, "b.png")];
        foreach (string f in files)
        {
            File.WriteAllText($"{f}.12345.tmp", "");
            File.WriteAllText(AtomicFile.TempPath(f, 3), "");
        }
        File.WriteAllText(Path.Combine(_folder, "notes.txt"), "");

        Assert.Equal(2, AtomicFile.RemoveLeftovers(_folder));

        Assert.Equal([.. files.Select(f => AtomicFile.TempPath(f, 3)), Path.Combine(_folder, "notes.txt")],
            Directory.GetFiles(_folder).Order());
    }
}
