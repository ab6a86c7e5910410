using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Tests.Drawing;

public class PictureCacheFormatTests
{
    private const string Fingerprint = "Food Factory 1.0.0; painted by these very tests";

    private static readonly SpriteRecipe[] Recipes =
    [
        new("ring", 24, 16, p => p.Stroke(Shape.Circle(12, 8, 6), 2, Colour.FromHex(0x884422))),
        new("dot", 1, 1, p => p.Fill(Shape.Rect(0, 0, 1, 1), Paint.Solid(Colour.FromHex(0x2288FF)))),
    ];

    // a typeface of one glyph: its ink and its outline, in an atlas 16 rows high
    private const int Glyphs = 1, AtlasHeight = 16;

    private static readonly GlyphCell[] Cells = [new(0, 0, 10, 12, -0.25f, 1.5f, 1.75f, 2f), new(12, 0, 14, 16, -0.5f, 1.75f, 2.25f, 2.5f)];

    private static readonly byte[] AtlasPixels = Enumerable.Range(0, (int)MipChain.ChainLength(TypefaceAtlas.Width, AtlasHeight, 2)).Select(i => (byte)(i * 7 % 251)).ToArray();

    private static readonly byte[] File = PictureCacheFormat.Write(Fingerprint, Recipes.Select(ArtPainter.Paint)
        .Select(a => new PackedArt(a.Id, a.Width, a.Height, a.Levels, PackedPixels.Start(a.Pixels))).ToList(),
        new PackedLettering(AtlasHeight, MipChain.LevelCount(TypefaceAtlas.Width, AtlasHeight), Cells[..1], Cells[1..], PackedPixels.Start(AtlasPixels)));

    [Fact]
    public void A_whole_file_reads_back_as_the_pictures_it_was_written_from()
    {
        (List<PackedArt> Pictures, PackedLettering Lettering)? read = PictureCacheFormat.Read(File, Fingerprint, Recipes, Glyphs, out string problem, out bool stale);

        Assert.NotNull(read);
        Assert.Equal(("", false), (problem, stale));
        (List<PackedArt> pictures, PackedLettering lettering) = read.Value;
        Assert.Equal(["ring", "dot"], pictures.Select(p => p.Id));
        foreach (PackedArt art in pictures)
        {
            var pixels = new byte[art.Pixels.UnpackedLength];
            art.Pixels.UnpackInto(pixels);
            Assert.Equal(ArtPainter.Paint(Recipes.Single(r => r.Id == art.Id)).Pixels, pixels);
        }
        Assert.Equal(AtlasHeight, lettering.Height);
        Assert.Equal(Cells, lettering.Fill.Concat(lettering.Outline));
        Assert.Equal(AtlasPixels, lettering.Unpacked().Pixels);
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
            Assert.True(PictureCacheFormat.Read(damaged, Fingerprint, Recipes, Glyphs, out string problem, out _) is null, $"a flip at byte {i} of {File.Length} was read");
            Assert.NotEmpty(problem);
        }
    }

    [Fact]
    public void A_file_cut_short_anywhere_or_with_anything_after_it_is_refused()
    {
        for (int length = 0; length < File.Length; length++)
            Assert.Null(PictureCacheFormat.Read(File.AsSpan(0, length), Fingerprint, Recipes, Glyphs, out _, out _));

        Assert.Null(PictureCacheFormat.Read([.. File, 0], Fingerprint, Recipes, Glyphs, out string problem, out bool stale));
        Assert.Equal(("is damaged (1 bytes after its last picture)", false), (problem, stale));
    }

    [Theory]
    [InlineData("another build", "was painted by another build of the game", true)]
    [InlineData("other pictures", "does not list this build's pictures (2 pictures, not 1)", false)]
    [InlineData("another typeface", "does not hold this build's typeface (2 glyph cells, not 4)", false)]
    [InlineData("not a cache", "is not a picture cache", false)]
    public void A_file_for_something_else_says_what_it_is(string what, string said, bool stale)
    {
        byte[] file = what == "not a cache" ? "{ \"width\": 1200 }"u8.ToArray() : File;
        string fingerprint = what == "another build" ? "Food Factory 1.0.1; painted by the next build" : Fingerprint;
        SpriteRecipe[] recipes = what == "other pictures" ? Recipes[..1] : Recipes;

        Assert.Null(PictureCacheFormat.Read(file, fingerprint, recipes, what == "another typeface" ? 2 : Glyphs, out string problem, out bool outOfDate));

        Assert.Equal((said, stale), (problem, outOfDate));
    }
}
