using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

public class WindowPlacementTests
{
    [Theory]
    [InlineData("{ \"width\": 1920, \"height\": 800, \"fullScreen\": true }", 1920, 800, true, false)]
    [InlineData("{ \"width\": 300, \"height\": 200 }", 300, 200, false, false)]
    [InlineData("{ \"width\": 299, \"height\": 800, \"fullScreen\": true }", 1200, 800, true, true)]
    [InlineData("{ \"width\": 1600, \"height\": 99999 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": -5, \"height\": 0 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": 1600.5, \"height\": 900 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": \"1600\", \"height\": 900 }", 1200, 800, false, true)]
    [InlineData("{ \"width\": 1600, \"height\": 900, \"fullScreen\": \"yes\" }", 1600, 900, false, true)]
    [InlineData("[1600, 900]", 1200, 800, false, true)]
    [InlineData("{ \"width\": 16", 1200, 800, false, true)]
    [InlineData("", 1200, 800, false, true)]
    public void A_kept_placement_is_read_value_by_value_and_what_no_window_can_have_gives_the_default(
        string json, int width, int height, bool fullScreen, bool reported)
    {
        WindowPlacement p = WindowPlacement.Parse(json, out string? problem);

        Assert.Equal(new WindowPlacement(width, height, fullScreen), p);
        Assert.Equal(reported, problem is not null);
    }

    [Fact]
    public void A_saved_placement_reads_back_and_a_missing_file_is_the_default_without_complaint()
    {
        string folder = Directory.CreateTempSubdirectory("ff-window-").FullName;
        try
        {
            string path = Path.Combine(folder, "sub", WindowPlacement.FileName);
            Assert.Equal(WindowPlacement.Default, WindowPlacement.Load(path, out string? missing));
            Assert.Null(missing);

            Assert.Null(new WindowPlacement(1920, 800, true).Save(path));

            Assert.Equal(new WindowPlacement(1920, 800, true), WindowPlacement.Load(path, out string? problem));
            Assert.Null(problem);
            Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData(2560, 1440, 1920, 1080, 1920, 1080)]
    [InlineData(1600, 900, 1920, 1080, 1600, 900)]
    [InlineData(1600, 900, 1280, 1024, 1280, 900)]
    [InlineData(1600, 900, 0, 0, 1600, 900)]
    public void A_window_larger_than_the_screen_is_shrunk_to_it(int w, int h, int screenW, int screenH, int fitW, int fitH)
    {
        Assert.Equal(new WindowPlacement(fitW, fitH, true), new WindowPlacement(w, h, true).Within(screenW, screenH));
    }
}
