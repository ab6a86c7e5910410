using FoodFactory.Desktop.Drawing;

namespace FoodFactory.Desktop.Tests.Drawing;

public class FontLocatorTests
{
    private const string Sans = "DejaVu Sans|/fonts/DejaVuSans-Bold.ttf";

    private static string? Locate(Func<string, string?> match, params string[] files) =>
        new FontLocator(match, f => files.Contains(f)).Locate();

    [Fact]
    public void A_rounded_face_is_preferred_when_installed()
    {
        string? found = Locate(p => p.StartsWith("Quicksand") ? "Quicksand|/fonts/Quicksand-Bold.ttf" : Sans,
            "/fonts/Quicksand-Bold.ttf", "/fonts/DejaVuSans-Bold.ttf");

        Assert.Equal("/fonts/Quicksand-Bold.ttf", found);
    }

    [Fact]
    public void Fontconfig_answers_its_closest_match_for_a_missing_face_so_the_bold_sans_is_taken()
    {
        Assert.Equal("/fonts/DejaVuSans-Bold.ttf", Locate(_ => Sans, "/fonts/DejaVuSans-Bold.ttf"));
    }

    [Theory]
    [InlineData(null, "/fonts/DejaVuSans-Bold.ttf")]                 // no fc-match on this machine
    [InlineData("", "/fonts/DejaVuSans-Bold.ttf")]
    [InlineData(Sans, "/elsewhere.ttf")]                              // named file is not there
    [InlineData("Fixed|/fonts/misc/6x13-ISO8859-1.pcf.gz", "/fonts/misc/6x13-ISO8859-1.pcf.gz")] // a bitmap font raylib cannot read
    public void Without_a_usable_font_the_built_in_one_is_used(string? answer, string existing)
    {
        Assert.Null(Locate(_ => answer, existing));
    }
}
