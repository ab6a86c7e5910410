using FoodFactory.Engine.Art;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;

namespace FoodFactory.Game.Tests.Assets.Art;

public sealed class ArtBookTests
{
    public static TheoryData<string> Ids()
    {
        var data = new TheoryData<string>();
        foreach (Picture p in GameBooks.Art.Pictures) data.Add(p.Id);
        return data;
    }

    private static Picture Handle(string id) => GameBooks.Art.Pictures.Single(p => p.Id == id);

    [Theory]
    [MemberData(nameof(Ids))]
    public void Every_picture_paints_at_the_shape_of_its_world_size(string id)
    {
        Picture picture = Handle(id);

        Canvas canvas = ArtBook.Paint(picture.Recipe);

        Assert.Equal((picture.Recipe.Width, picture.Recipe.Height), (canvas.PixelWidth, canvas.PixelHeight));
        float aspect = picture.Recipe.Width / (float)picture.Recipe.Height;
        Assert.InRange(aspect / (picture.Size.X / picture.Size.Y), 0.97f, 1.03f);
        Assert.True(CoveredFraction(canvas) > 0.02f, id + " is blank");
    }

    [Fact]
    public void Every_picture_handle_the_game_declares_is_in_the_book()
    {
        // a handle declared in a class the scene registry does not list would draw nothing
        var declared = typeof(Picture).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static))
            .Where(f => f.FieldType == typeof(Picture) || f.FieldType == typeof(Picture[]))
            .SelectMany(f => f.GetValue(null) switch { Picture one => [one], Picture[] many => many, _ => Array.Empty<Picture>() });

        foreach (Picture p in declared) Assert.Same(p.Recipe, GameBooks.Art.Get(p.Id));
    }

    [Theory]
    [InlineData("particle.star")]
    [InlineData("particle.sparkle")]
    [InlineData("particle.confetti")]
    [InlineData("particle.smoke")]
    [InlineData("particle.flour")]
    public void Tinted_particles_are_painted_near_white(string id)
    {
        Canvas canvas = ArtBook.Paint(GameBooks.Art.Get(id)!);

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
    [MemberData(nameof(Ids))]
    public void Props_keep_their_outline_inside_the_texture(string id)
    {
        // backdrops and the ad stand-ins fill their whole texture
        // (and strips, which are stretched end to end)
        if (id.StartsWith("bg.", StringComparison.Ordinal) || id.StartsWith("ad.", StringComparison.Ordinal) || id.StartsWith("screen.", StringComparison.Ordinal)
            || id.StartsWith("strip.", StringComparison.Ordinal)) return;
        Canvas canvas = ArtBook.Paint(GameBooks.Art.Get(id)!);
        (float worldWidth, float worldHeight) = (Handle(id).Size.X, Handle(id).Size.Y);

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
        IReadOnlyDictionary<string, Canvas> painted = GameBooks.Art.PaintAll(0.25f);

        Assert.Equal(GameBooks.Art.All.Count, painted.Count);
        foreach (SpriteRecipe recipe in GameBooks.Art.All.Values) Assert.True(painted.ContainsKey(recipe.Id), recipe.Id);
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
