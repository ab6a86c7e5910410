using FoodFactory.Engine.Art;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Game.Tests.Art;

public sealed class ArtBookTests
{
    // the world size each picture is shown at; the texture must have the same shape
    private static readonly (string Id, float Width, float Height)[] WorldSizes =
    [
        ("arrow.down", 0.9f, 1.1f), ("button.next", 1.8f, 1.1f),
        ("banner.great", 5f, 1.6f), ("banner.fantastic", 5f, 1.6f), ("banner.good", 5f, 1.6f),
        ("button.play", 1.4f, 1.4f), ("button.rate", 1.4f, 1.4f), ("button.home", 1.4f, 1.4f), ("button.replay", 1.4f, 1.4f),
        ("button.pause", 1.4f, 1.4f), ("button.close", 1.4f, 1.4f), ("button.yes", 1.4f, 1.4f), ("button.no", 1.4f, 1.4f),
        ("button.ok", 1.4f, 1.4f), ("button.left", 1.4f, 1.4f), ("button.right", 1.4f, 1.4f), ("button.key", 1.4f, 1.4f),
        ("particle.star", 0.5f, 0.5f), ("particle.sparkle", 0.5f, 0.5f), ("particle.confetti", 0.5f, 0.5f),
        ("particle.smoke", 0.5f, 0.5f), ("particle.flame", 0.5f, 0.5f), ("particle.flour", 0.5f, 0.5f),
        ("particle.milk", 0.5f, 0.5f), ("particle.sauce", 0.5f, 0.5f), ("particle.water", 0.5f, 0.5f),
        ("panel.popup", 7f, 4.5f), ("shadow.soft", 2f, 0.5f), ("ad.banner", 9.6f, 0.625f), ("ad.dim", 15f, 10f), ("screen.veil", 15f, 10f),
        ("bg.menu", 15f, 10f), ("panel.title", 7f, 2.2f), ("button.play.big", 3f, 1.5f), ("button.rate.big", 3f, 1.2f),
        ("bg.station", 15f, 10f), ("train.engine", 3.2f, 2.2f), ("train.wagon", 2.6f, 1.7f),
        ("button.shop", 2.6f, 2.6f), ("button.factory", 2.6f, 2.6f),
        ("bg.factory", 25f, 10f), ("machine.picker", 4f, 5f), ("machine.picker.arm", 1.6f, 2.2f), ("button.pick", 1.2f, 1.2f),
        ("scale.display", 4f, 4.5f), ("scale.needle", 0.2f, 1.3f), ("sack.flour", 1.4f, 1.7f), ("pallet", 2.4f, 0.8f),
        ("conveyor", 4f, 0.8f), ("machine.window.flour", 2f, 1.5f),
        ("bg.placeholder", 15f, 10f), ("bg.map", 15f, 10f), ("ship", 2.2f, 1.6f), ("button.level", 1.6f, 1.6f),
        ("padlock", 0.9f, 1.1f), ("bar.frame", 8f, 0.9f), ("bar.fill", 7.6f, 0.6f),
    ];

    public static TheoryData<string, float, float> Sizes()
    {
        var data = new TheoryData<string, float, float>();
        foreach ((string id, float w, float h) in WorldSizes) data.Add(id, w, h);
        return data;
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_picture_paints_at_its_size_and_shape(string id, float worldWidth, float worldHeight)
    {
        SpriteRecipe recipe = ArtBook.Get(id) ?? throw new Xunit.Sdk.XunitException("no recipe for " + id);

        Canvas canvas = ArtBook.Paint(recipe);

        Assert.Equal((recipe.Width, recipe.Height), (canvas.PixelWidth, canvas.PixelHeight));
        float aspect = recipe.Width / (float)recipe.Height;
        Assert.InRange(aspect / (worldWidth / worldHeight), 0.97f, 1.03f);
        Assert.True(CoveredFraction(canvas) > 0.02f, id + " is blank");
    }

    [Fact]
    public void The_book_holds_exactly_the_pictures_the_scenes_name()
    {
        var expected = new SortedSet<string>(StringComparer.Ordinal);
        foreach ((string id, _, _) in WorldSizes) expected.Add(id);

        Assert.Equal(expected, new SortedSet<string>(ArtBook.All.Keys, StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("particle.star")]
    [InlineData("particle.sparkle")]
    [InlineData("particle.confetti")]
    [InlineData("particle.smoke")]
    [InlineData("particle.flour")]
    public void Tinted_particles_are_painted_near_white(string id)
    {
        Canvas canvas = ArtBook.Paint(ArtBook.Get(id)!);

        // a tint multiplies the texture, so a coloured texture would muddy the emitter's colour
        float weighted = 0f, weight = 0f;
        for (int y = 0; y < canvas.PixelHeight; y++)
        for (int x = 0; x < canvas.PixelWidth; x++)
        {
            var c = canvas.GetPixel(x, y);
            weighted += MathF.Min(c.R, MathF.Min(c.G, c.B)) * c.A;
            weight += c.A;
        }
        Assert.True(weighted / weight > 0.85f, id + " is not white enough");
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Props_keep_their_outline_inside_the_texture(string id, float worldWidth, float worldHeight)
    {
        // backdrops and the ad stand-ins fill their whole texture
        if (id.StartsWith("bg.", StringComparison.Ordinal) || id.StartsWith("ad.", StringComparison.Ordinal) || id.StartsWith("screen.", StringComparison.Ordinal)) return;
        Canvas canvas = ArtBook.Paint(ArtBook.Get(id)!);

        float worst = 0f;
        for (int x = 0; x < canvas.PixelWidth; x++)
            worst = MathF.Max(worst, MathF.Max(canvas.GetPixel(x, 0).A, canvas.GetPixel(x, canvas.PixelHeight - 1).A));
        for (int y = 0; y < canvas.PixelHeight; y++)
            worst = MathF.Max(worst, MathF.Max(canvas.GetPixel(0, y).A, canvas.GetPixel(canvas.PixelWidth - 1, y).A));
        Assert.True(worst < 0.5f, $"{id} ({worldWidth}x{worldHeight}) is cut at its edge (alpha {worst:F2})");
    }

    [Fact]
    public void Painting_everything_at_once_gives_every_picture()
    {
        IReadOnlyDictionary<string, Canvas> painted = ArtBook.PaintAll(0.25f);

        Assert.Equal(ArtBook.All.Count, painted.Count);
        foreach (SpriteRecipe recipe in ArtBook.All.Values) Assert.True(painted.ContainsKey(recipe.Id), recipe.Id);
    }

    private static float CoveredFraction(Canvas canvas)
    {
        int covered = 0;
        for (int y = 0; y < canvas.PixelHeight; y++)
        for (int x = 0; x < canvas.PixelWidth; x++)
            if (canvas.GetPixel(x, y).A > 0.1f) covered++;
        return covered / (float)(canvas.PixelWidth * canvas.PixelHeight);
    }
}
