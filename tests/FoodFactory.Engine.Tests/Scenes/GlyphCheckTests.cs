using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;

namespace FoodFactory.Engine.Tests.Scenes;

public class GlyphCheckTests
{
    /// <summary>A catalogue whose typeface has capitals, digits and the blank only.</summary>
    private sealed class CapitalsOnly : IContentCatalog
    {
        public bool HasPicture(string id) => true;

        public bool HasSound(string id) => true;

        public bool HasGlyph(char c) => c is (>= 'A' and <= 'Z') or (>= '0' and <= '9') or ' ';
    }

    private static GameHost Built(string text)
    {
        var table = new SceneTable().Add("Fixture", () => new InlineScene("Fixture", s =>
        {
            s.Object("Sign").Add(new TextMesh { Text = text });
            s.Object("Label").Add(new TextMesh { Text = "OK 2" });
        }));
        var host = new GameHost(table);
        host.World.Catalog = new CapitalsOnly();
        return host.Start(0);
    }

    [Theory]
    [InlineData("SHOP 12", new string[0])]
    [InlineData("TWO\nLINES", new string[0])]
    [InlineData("Shop", new[] { "scene \"Fixture\": text of \"Sign\" has \"h\" (U+0068), which the typeface lacks",
        "scene \"Fixture\": text of \"Sign\" has \"o\" (U+006F), which the typeface lacks",
        "scene \"Fixture\": text of \"Sign\" has \"p\" (U+0070), which the typeface lacks" })]
    [InlineData("WAIT\u2026\u2026", new[] { "scene \"Fixture\": text of \"Sign\" has \"\u2026\" (U+2026), which the typeface lacks" })]
    public void A_text_with_a_character_the_typeface_lacks_fails_the_build_naming_the_object_and_the_character(string text, string[] errors)
    {
        GameHost host = Built(text);

        Assert.Equal(errors, host.World.BuildErrors);
        foreach (string e in errors) Assert.Contains(e, host.Errors);
    }
}
