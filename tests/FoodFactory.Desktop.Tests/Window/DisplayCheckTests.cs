using FoodFactory.Desktop.Window;

namespace FoodFactory.Desktop.Tests.Window;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, true, false)]
    [InlineData(null, "wayland-0", true, false)]
    [InlineData(null, null, true, true)]
    [InlineData("", "", true, true)]
    [InlineData(null, null, false, false)]
    public void Only_linux_without_an_X_or_Wayland_display_is_refused(string? display, string? wayland, bool linux, bool refused)
    {
        string? problem = DisplayCheck.Problem(v => v == "DISPLAY" ? display : v == "WAYLAND_DISPLAY" ? wayland : null, linux);

        Assert.Equal(refused, problem is not null);
        if (refused) Assert.Contains("xvfb-run -a dotnet run --project src/FoodFactory.Desktop", problem);
    }
}
