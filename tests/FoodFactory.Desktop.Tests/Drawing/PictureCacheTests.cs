using System.Diagnostics;
using FoodFactory.Desktop.Drawing;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using Xunit.Abstractions;

namespace FoodFactory.Desktop.Tests.Drawing;

/// <summary>
/// A start reads the pictures a start before it painted, exactly as painted; a cache it cannot
/// trust is passed over with one line in the log, the pictures are painted and the cache replaced.
/// </summary>
public class PictureCacheTests(ITestOutputHelper output) : IDisposable
{
    private static readonly SpriteRecipe[] Recipes =
        [Disc("big", 96, 0xFF8800), Disc("middle", 48, 0x2288FF), Disc("small", 16, 0x22AA22), Disc("dot", 1, 0x000000)];

    // painted once for all these tests: the real atlas, as the cache checks it against the real typeface
    private static readonly Lazy<PaintedTypeface> Lettering = new(PaintedTypeface.Paint);

    private readonly string _folder = Directory.CreateTempSubdirectory("ff-picture-cache-").FullName;

    private string CacheFile => Path.Combine(_folder, PictureCache.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_picture_of_the_game_and_its_lettering_read_back_from_the_cache_have_the_pixels_they_were_painted_with()
    {
        var log = new GameLog();
        var cache = new PictureCache(_folder, log);
        ArtPainting painting = ArtPainting.Start(() => GameBooks.Art.All.Values);
        var painted = new List<PaintedArt>();
        while (painting.NotTaken > 0) painted.Add(painting.TakeNext());
        cache.Save(painted.Select(Kept).ToList(), Packed(Lettering.Value));

        CachedArt? cached = cache.TryRead(GameBooks.Art.All.Values.ToList());

        Assert.NotNull(cached);
        Assert.Equal(GameBooks.Art.All.Count, cached.Count);
        var byId = cached.Pictures.ToDictionary(p => p.Id);
        foreach (PaintedArt art in painted)
        {
            PackedArt back = byId[art.Id];
            Assert.Equal((art.Width, art.Height, art.Levels), (back.Width, back.Height, back.Levels));
            var pixels = new byte[back.Pixels.UnpackedLength];
            back.Pixels.UnpackInto(pixels);
            Assert.True(art.Pixels.AsSpan().SequenceEqual(pixels), $"picture \"{art.Id}\" differs from its painting");
        }
        PaintedTypeface atlas = cached.Lettering;
        Assert.Equal((Lettering.Value.Height, Lettering.Value.Levels), (atlas.Height, atlas.Levels));
        Assert.Equal(Lettering.Value.Fill, atlas.Fill);
        Assert.Equal(Lettering.Value.Outline, atlas.Outline);
        Assert.True(Lettering.Value.Pixels.AsSpan().SequenceEqual(atlas.Pixels), "the typeface's atlas differs from its painting");
        Assert.DoesNotContain(log.Lines, l => l.Level != LogLevel.Info);
    }

    [Fact]
    public async Task A_start_that_finds_its_pictures_in_the_cache_paints_nothing_and_unpacks_them_as_painted()
    {
        WriteCache(new PictureCache(_folder, new GameLog()));
        var log = new GameLog();

        PictureSupply supply = PictureSupply.Start(new PictureCache(_folder, log), () => Recipes, () => throw new InvalidOperationException("nothing is painted"));
        supply.Prefer(["big", "no such picture"]);

        Assert.Null(supply.Painting);
        Assert.False(supply.SavesWhenPainted);
        Assert.Null((await supply.Typeface).Packed);
        Assert.Matches(@"^picture cache: 4 pictures \(\d+\.\d MB\) read from "".+"" in \d+ ms$", Assert.Single(log.Lines).Text);
        foreach (PackedArt art in supply.Cached!.Pictures)
        {
            unsafe
            {
                byte* data = art.Pixels.Unpack();
                try { Assert.True(new ReadOnlySpan<byte>(data, art.Pixels.UnpackedLength).SequenceEqual(ArtPainter.Paint(Recipes.Single(r => r.Id == art.Id)).Pixels)); }
                finally { System.Runtime.InteropServices.NativeMemory.Free(data); }
            }
        }
    }

    [Theory]
    [InlineData("none yet", "none yet at \"{file}\"; painting the pictures")]
    [InlineData("from another version", "\"{file}\" was painted by another build of the game; painting the pictures again")]
    [InlineData("with a picture of another size", "\"{file}\" does not list this build's pictures (\"middle\" has another size); painting the pictures again")]
    [InlineData("truncated", "\"{file}\" ends early; painting the pictures again")]
    [InlineData("with one flipped byte", "\"{file}\" is damaged (the typeface's atlas fails its checksum); painting the pictures again")]
    [InlineData("a named pipe", "\"{file}\" is a named pipe, not a regular file; painting the pictures")]
    [InlineData("a directory", "\"{file}\" is a directory, not a regular file; painting the pictures")]
    [InlineData("in a folder that cannot be written", "none yet at \"{file}\"; painting the pictures")]
    public async Task A_cache_that_cannot_be_trusted_is_passed_over_with_one_line_and_the_pictures_painted_and_kept_again(string what, string said)
    {
        string folder = what == "in a folder that cannot be written" ? Path.Combine(_folder, "a file", "cache") : _folder;
        if (Make(what) is { } skip) { output.WriteLine($"skipped: {skip}"); return; }
        string file = Path.Combine(folder, PictureCache.FileName);
        var log = new GameLog();
        var cache = new PictureCache(folder, log);

        // a pipe opened for reading would wait for a writer for ever: the start must go on regardless
        Task<PictureSupply> starting = Task.Run(() =>
        {
            PictureSupply supply = PictureSupply.Start(cache, () => Recipes, () => Lettering.Value);
            _ = supply.Painting;
            return supply;
        });
        PictureSupply supply = await starting.WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Null(supply.Cached);
        Assert.True(supply.SavesWhenPainted);
        LogLine line = Assert.Single(log.Lines);
        Assert.Equal("picture cache: " + said.Replace("{file}", file), line.Text);
        Assert.Equal(what is "none yet" or "from another version" or "in a folder that cannot be written" ? LogLevel.Info : LogLevel.Warning, line.Level);

        var painted = new List<PaintedArt>();
        while (supply.Painting!.NotTaken > 0) painted.Add(supply.Painting.TakeNext());
        PaintedTypeface typeface = await supply.Typeface;
        cache.Save(painted.Select(Kept).ToList(), new PackedLettering(typeface.Height, typeface.Levels, typeface.Fill, typeface.Outline, typeface.Packed!));

        var next = new GameLog();
        CachedArt? again = new PictureCache(folder, next).TryRead(Recipes);
        if (what is "a directory" or "in a folder that cannot be written")
        {
            Assert.StartsWith($"picture cache: cannot write \"{file}\" (", log.Lines[^1].Text);
            Assert.EndsWith("); the pictures are painted again next start", log.Lines[^1].Text);
            Assert.Null(again);
            Assert.Empty(Directory.GetFiles(_folder, "*.tmp"));
            if (what == "a directory") Assert.Equal("kept", File.ReadAllText(Path.Combine(file, "kept")));
        }
        else
        {
            Assert.Matches(@"^picture cache: 4 pictures \(\d+\.\d MB\) written to "".+"" in \d+ ms$", log.Lines[^1].Text);
            Assert.NotNull(again);
            Assert.Equal(Recipes.Select(r => r.Id).Order(), again.Pictures.Select(p => p.Id).Order());
        }
    }

    /// <summary>Puts the kind of cache in place; returns why not when this system cannot show it.</summary>
    private string? Make(string what)
    {
        switch (what)
        {
            case "from another version":
                WriteCache(new PictureCache(_folder, new GameLog(), "Food Factory 0.9.0; painted by something older"));
                return null;
            case "with a picture of another size":
                new PictureCache(_folder, new GameLog()).Save(Recipes.Select(r => r.Id == "middle" ? Disc("middle", 40, 0x2288FF) : r).Select(ArtPainter.Paint).Select(Packed).ToList(), Packed(Lettering.Value));
                return null;
            case "truncated":
                WriteCache(new PictureCache(_folder, new GameLog()));
                using (var f = new FileStream(CacheFile, FileMode.Open)) f.SetLength(f.Length / 2);
                return null;
            case "with one flipped byte":
                WriteCache(new PictureCache(_folder, new GameLog()));
                byte[] bytes = File.ReadAllBytes(CacheFile);
                // the last byte is the typeface's atlas's, which comes after the pictures
                bytes[^1] ^= 0x20;
                File.WriteAllBytes(CacheFile, bytes);
                return null;
            case "a named pipe":
                if (!OperatingSystem.IsLinux()) return "named pipes are a Unix matter";
                try
                {
                    using Process p = Process.Start(new ProcessStartInfo("mkfifo", [CacheFile]) { UseShellExecute = false })!;
                    p.WaitForExit();
                    return p.ExitCode == 0 ? null : "mkfifo failed";
                }
                catch (System.ComponentModel.Win32Exception) { return "mkfifo is not available"; }
            case "a directory":
                Directory.CreateDirectory(CacheFile);
                File.WriteAllText(Path.Combine(CacheFile, "kept"), "kept");
                return null;
            case "in a folder that cannot be written":
                // a regular file where a folder of the path should be: no one, root included, makes the folder
                File.WriteAllText(Path.Combine(_folder, "a file"), "not a folder");
                return null;
            default:
                return null;
        }
    }

    private static void WriteCache(PictureCache cache) => cache.Save(Recipes.Select(ArtPainter.Paint).Select(Packed).ToList(), Packed(Lettering.Value));

    private static PackedLettering Packed(PaintedTypeface t) => new(t.Height, t.Levels, t.Fill, t.Outline, PackedPixels.Start(t.Pixels));

    private static PackedArt Packed(PaintedArt art) => new(art.Id, art.Width, art.Height, art.Levels, PackedPixels.Start(art.Pixels));

    private static PackedArt Kept(PaintedArt art) => new(art.Id, art.Width, art.Height, art.Levels, art.Packed!);

    private static SpriteRecipe Disc(string id, int size, uint colour) =>
        new(id, size, size, p => p.Fill(Shape.Circle(size / 2f, size / 2f, size / 3f), Paint.Solid(Colour.FromHex(colour))));
}
