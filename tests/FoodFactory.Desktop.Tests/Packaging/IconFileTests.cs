using FoodFactory.Package;

namespace FoodFactory.Desktop.Tests.Packaging;

/// <summary>The Windows and Mac icon files hold every size they promise, and each picture in them decodes to the painted icon.</summary>
public sealed class IconFileTests
{
    [Fact]
    public void The_ico_holds_every_windows_size_and_each_entry_decodes_to_the_painted_icon()
    {
        IReadOnlyList<PaintedIcon> painted = PaintedIcon.At(WindowsIcon.Sizes);

        List<(int Size, byte[] Image)> entries = IconDecoding.IcoEntries(WindowsIcon.Encode(painted));

        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 128, 256], entries.Select(e => e.Size));
        foreach ((int size, byte[] image) in entries)
        {
            (int width, int height, byte[] rgba) = IconDecoding.IcoImage(image);
            Assert.Equal((size, size), (width, height));
            Assert.True(painted.Single(p => p.Size == size).Rgba.AsSpan().SequenceEqual(rgba), $"the {size} pixel entry is not the painted icon");
        }
        // the largest as PNG, the rest as bitmaps every Windows reads
        Assert.Equal(137, entries.Single(e => e.Size == 256).Image[0]);
        Assert.All(entries.Where(e => e.Size < 256), e => Assert.Equal(40, e.Image[0]));
    }

    [Fact]
    public void The_icns_holds_every_mac_size_at_one_and_two_pixels_a_point_and_each_decodes_to_the_painted_icon()
    {
        IReadOnlyList<PaintedIcon> painted = PaintedIcon.At(MacIcon.Sizes);
        byte[] Pixels(int size) => painted.Single(p => p.Size == size).Rgba;

        List<(string Type, byte[] Data)> entries = IconDecoding.IcnsEntries(MacIcon.Encode(painted));

        Assert.Equal(["is32", "s8mk", "il32", "l8mk", "ic11", "ic12", "ic07", "ic13", "ic08", "ic14", "ic09", "ic10"], entries.Select(e => e.Type));
        var pngSizes = new Dictionary<string, int>
        {
            ["ic11"] = 32, ["ic12"] = 64, ["ic07"] = 128, ["ic13"] = 256, ["ic08"] = 256, ["ic14"] = 512, ["ic09"] = 512, ["ic10"] = 1024,
        };
        foreach ((string type, byte[] data) in entries.Where(e => pngSizes.ContainsKey(e.Type)))
        {
            int size = pngSizes[type];
            (int width, int height, byte[] rgba) = IconDecoding.Png(data);
            Assert.Equal((size, size), (width, height));
            Assert.True(Pixels(size).AsSpan().SequenceEqual(rgba), $"{type} is not the painted icon at {size}");
        }
        foreach ((string colours, string mask, int size) in new[] { ("is32", "s8mk", 16), ("il32", "l8mk", 32) })
        {
            byte[] planes = IconDecoding.UnpackRgb(entries.Single(e => e.Type == colours).Data, size * size);
            byte[] alpha = entries.Single(e => e.Type == mask).Data;
            Assert.Equal(size * size, alpha.Length);
            byte[] expected = Pixels(size);
            for (int i = 0; i < size * size; i++)
            {
                byte[] pixel = [planes[i], planes[size * size + i], planes[2 * size * size + i], alpha[i]];
                Assert.True(expected.AsSpan(i * 4, 4).SequenceEqual(pixel), $"{colours} pixel {i} is not the painted icon's");
            }
        }
    }
}
