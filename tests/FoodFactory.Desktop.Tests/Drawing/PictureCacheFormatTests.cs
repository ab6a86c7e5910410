using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Content.Art;

namespace FoodFactory.Desktop.Tests.Drawing;

public class PictureCacheFormatTests
{
    private const string Fingerprint = "Food Factory 1.0.0; painted by these very tests";

    private static readonly SpriteRecipe[] Recipes =
    [
        new("ring", 24, 16, p => p.Stroke(Shape.Circle(12, 8, 6), 2, Colour.FromHex(0x884422))),
        new("dot", 1, 1, p => p.Fill(Shape.Rect(0, 0, 1, 1), Paint.Solid(Colour.FromHex(0x2288FF)))),
    ];

    private static readonly byte[] File = PictureCacheFormat.Write(Fingerprint, Recipes.Select(ArtPainter.Paint)
        .Select(a => new PackedArt(a.Id, a.Width, a.Height, a.Levels, PackedPixels.Start(a.Pixels))).ToList());

    [Fact]
    public void A_whole_file_reads_back_as_the_pictures_it_was_written_from()
    {
        List<PackedArt>? pictures = PictureCacheFormat.Read(File, Fingerprint, Recipes, out string problem, out bool stale);

        Assert.NotNull(pictures);
        Assert.Equal(("", false), (problem, stale));
        Assert.Equal(["ring", "dot"], pictures.Select(p => p.Id));
        foreach (PackedArt art in pictures)
        {
            var pixels = new byte[art.Pixels.UnpackedLength];
            art.Pixels.UnpackInto(pixels);
            Assert.Equal(ArtPainter.Paint(Recipes.Single(r => r.Id == art.Id)).Pixels, pixels);
        }
    }

    // every byte is covered by a checksum or checked against what this build expects: no single change slips through
    [Theory]
    [InlineData(0x01)]
    [InlineData(0x80)]
    [InlineData(0xFF)]
    public void Any_one_flipped_byte_anywhere_in_the_file_is_refused(int flip)
    {
        for (int i = 0; i < File.Length; i++)
        {
            byte[] damaged = (byte[])File.Clone();
            damaged[i] ^= (byte)flip;
            Assert.True(PictureCacheFormat.Read(damaged, Fingerprint, Recipes, out string problem, out _) is null, $"a flip at byte {i} of {File.Length} was read");
            Assert.NotEmpty(problem);
        }
    }

    [Fact]
    public void A_file_cut_short_anywhere_or_with_anything_after_it_is_refused()
    {
        for (int length = 0; length < File.Length; length++)
            Assert.Null(PictureCacheFormat.Read(File.AsSpan(0, length), Fingerprint, Recipes, out _, out _));

        Assert.Null(PictureCacheFormat.Read([.. File, 0], Fingerprint, Recipes, out string problem, out bool stale));
        Assert.Equal(("is damaged (1 bytes after its last picture)", false), (problem, stale));
    }

    [Theory]
    [InlineData("another build", "was painted by another build of the game", true)]
    [InlineData("other pictures", "does not list this build's pictures (2 pictures, not 1)", false)]
    [InlineData("not a cache", "is not a picture cache", false)]
    public void A_file_for_something_else_says_what_it_is(string what, string said, bool stale)
    {
        byte[] file = what == "not a cache" ? "{ \"width\": 1200 }"u8.ToArray() : File;
        string fingerprint = what == "another build" ? "Food Factory 1.0.1; painted by the next build" : Fingerprint;
        SpriteRecipe[] recipes = what == "other pictures" ? Recipes[..1] : Recipes;

        Assert.Null(PictureCacheFormat.Read(file, fingerprint, recipes, out string problem, out bool outOfDate));

        Assert.Equal((said, stale), (problem, outOfDate));
    }
}
