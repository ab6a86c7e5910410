using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The picture cache's file, little-endian: "FFPICS\r\n", the format (1), the fingerprint of the
/// build that painted the pictures (UTF-8, 16-bit length first), the number of pictures, then per
/// picture its id (UTF-8, 16-bit length first), width, height, levels, packed length and the
/// CRC-32C of its packed bytes; the typeface's atlas: its height, levels, packed length and CRC-32C,
/// the number of glyph cells and each cell (x, y, width, height, then left, top, width and height in
/// glyph units as the bits of floats); the CRC-32C of everything so far; then every picture's packed
/// bytes in the same order, the atlas's, and nothing after. Nothing read is trusted: every length
/// is checked against what is left, every checksum against the bytes, and the pictures against the
/// ones this build declares, by id, size and levels, and the atlas's cells against its size.
/// </summary>
internal static class PictureCacheFormat
{
    public const int Format = 1;

    private const int MaxIdBytes = 1024, MaxPictures = 1 << 16, MaxSide = 1 << 14;
    private const int EntryFixedBytes = 2 + 4 * 5, LetteringFixedBytes = 4 * 5, CellBytes = 4 * 8;

    private static ReadOnlySpan<byte> Magic => "FFPICS\r\n"u8;

    /// <summary>The file for these pictures and this atlas, once they are packed (a packing that failed throws here).</summary>
    public static byte[] Write(string fingerprint, IReadOnlyList<PackedArt> pictures, PackedLettering lettering)
    {
        byte[]? copy = null;
        Write(fingerprint, pictures, lettering, file => copy = file.ToArray());
        return copy!;
    }

    /// <summary>
    /// Lays the file out outside the managed heap (steady frames never collect, so its megabytes
    /// would stay there as garbage) and hands it to <paramref name="store"/>; the memory is freed after.
    /// </summary>
    public static unsafe void Write(string fingerprint, IReadOnlyList<PackedArt> pictures, PackedLettering lettering, Action<ReadOnlySpan<byte>> store)
    {
        foreach (PackedArt art in pictures) art.Pixels.Packing.GetAwaiter().GetResult();
        lettering.Pixels.Packing.GetAwaiter().GetResult();
        byte[] print = Encoding.UTF8.GetBytes(fingerprint);
        var ids = new byte[pictures.Count][];
        int cells = lettering.Fill.Length + lettering.Outline.Length;
        long header = Magic.Length + 4 + 2 + print.Length + 4 + LetteringFixedBytes + cells * CellBytes + 4, data = lettering.Pixels.Length;
        for (int i = 0; i < pictures.Count; i++)
        {
            ids[i] = Encoding.UTF8.GetBytes(pictures[i].Id);
            header += EntryFixedBytes + ids[i].Length;
            data += pictures[i].Pixels.Length;
        }
        int length = checked((int)(header + data));
        byte* memory = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            var file = new Span<byte>(memory, length);
            Lay(file, (int)header, print, ids, pictures, lettering);
            store(file);
        }
        finally { NativeMemory.Free(memory); }
    }

    private static void Lay(Span<byte> file, int header, byte[] print, byte[][] ids, IReadOnlyList<PackedArt> pictures, PackedLettering lettering)
    {
        int cells = lettering.Fill.Length + lettering.Outline.Length;
        var w = new Writer(file);
        w.Bytes(Magic);
        w.Int(Format);
        w.Short(print.Length);
        w.Bytes(print);
        w.Int(pictures.Count);
        int blob = header;
        for (int i = 0; i < pictures.Count; i++)
        {
            PackedArt art = pictures[i];
            w.Short(ids[i].Length);
            w.Bytes(ids[i]);
            w.Int(art.Width);
            w.Int(art.Height);
            w.Int(art.Levels);
            w.Int(art.Pixels.Length);
            w.Int((int)CopyOut(art.Pixels, file, ref blob));
        }
        w.Int(lettering.Height);
        w.Int(lettering.Levels);
        w.Int(lettering.Pixels.Length);
        w.Int((int)CopyOut(lettering.Pixels, file, ref blob));
        w.Int(cells);
        foreach (GlyphCell c in lettering.Fill.Concat(lettering.Outline))
        {
            w.Int(c.X);
            w.Int(c.Y);
            w.Int(c.Width);
            w.Int(c.Height);
            w.Int(BitConverter.SingleToInt32Bits(c.Left));
            w.Int(BitConverter.SingleToInt32Bits(c.Top));
            w.Int(BitConverter.SingleToInt32Bits(c.UnitWidth));
            w.Int(BitConverter.SingleToInt32Bits(c.UnitHeight));
        }
        w.Int((int)Crc32C.Of(file[..w.Position]));
    }

    // the packed bytes into their place among the blobs; their checksum
    private static uint CopyOut(PackedPixels pixels, Span<byte> file, ref int blob)
    {
        Span<byte> packed = file.Slice(blob, pixels.Length);
        pixels.CopyPackedTo(packed);
        blob += packed.Length;
        return Crc32C.Of(packed);
    }

    /// <summary>
    /// Reads a cache file made for these recipes and a typeface of so many glyphs by the build
    /// with this fingerprint: the pictures and the atlas, when it is whole and fits; else null,
    /// with the reason as the end of a sentence about the file ("ends early") and whether it is
    /// merely out of date.
    /// </summary>
    public static (List<PackedArt> Pictures, PackedLettering Lettering)? Read(ReadOnlySpan<byte> file, string fingerprint, IReadOnlyList<SpriteRecipe> recipes, int glyphs, out string problem, out bool stale)
    {
        stale = false;
        var r = new Reader(file);
        if (!r.Has(Magic.Length) || !file.StartsWith(Magic)) return Refuse("is not a picture cache", out problem);
        r.Skip(Magic.Length);
        if (!r.TryInt(out int format)) return Refuse("ends early", out problem);
        if (format != Format)
        {
            stale = true;
            return Refuse(string.Create(CultureInfo.InvariantCulture, $"is in another format ({format}, this build reads {Format})"), out problem);
        }
        if (!r.TryText(int.MaxValue, out string print) || !r.TryInt(out int count)) return Refuse("ends early", out problem);
        if (count < 0 || count > MaxPictures) return Refuse("lists an impossible number of pictures", out problem);
        var entries = new Entry[count + 1];
        for (int i = 0; i < count; i++)
        {
            if (!r.TryText(MaxIdBytes, out string id) || !r.TryInt(out int width) || !r.TryInt(out int height) || !r.TryInt(out int levels)
                || !r.TryInt(out int length) || !r.TryInt(out int crc))
                return Refuse("ends early", out problem);
            entries[i] = new Entry(id, width, height, levels, length, (uint)crc);
        }
        if (!r.TryInt(out int atlasHeight) || !r.TryInt(out int atlasLevels) || !r.TryInt(out int atlasLength) || !r.TryInt(out int atlasCrc)
            || !r.TryInt(out int cellCount))
            return Refuse("ends early", out problem);
        entries[count] = new Entry("", TypefaceAtlas.Width, atlasHeight, atlasLevels, atlasLength, (uint)atlasCrc);
        if (cellCount < 0 || cellCount > 2 * MaxPictures || !r.Has(cellCount * CellBytes)) return Refuse("ends early", out problem);
        var cells = new GlyphCell[cellCount];
        for (int i = 0; i < cellCount; i++)
        {
            r.TryInt(out int x);
            r.TryInt(out int y);
            r.TryInt(out int w);
            r.TryInt(out int h);
            r.TryInt(out int left);
            r.TryInt(out int top);
            r.TryInt(out int unitWidth);
            r.TryInt(out int unitHeight);
            cells[i] = new GlyphCell(x, y, w, h, BitConverter.Int32BitsToSingle(left), BitConverter.Int32BitsToSingle(top),
                BitConverter.Int32BitsToSingle(unitWidth), BitConverter.Int32BitsToSingle(unitHeight));
        }
        int tableEnd = r.Position;
        if (!r.TryInt(out int tableCrc)) return Refuse("ends early", out problem);
        if ((uint)tableCrc != Crc32C.Of(file[..tableEnd])) return Refuse("is damaged (its table fails its checksum)", out problem);
        if (print != fingerprint)
        {
            stale = true;
            return Refuse("was painted by another build of the game", out problem);
        }
        if (Mismatch(entries.AsSpan(0, count), recipes) is { } unlike) return Refuse($"does not list this build's pictures ({unlike})", out problem);
        if (AtlasMismatch(atlasHeight, atlasLevels, cells, glyphs) is { } odd) return Refuse($"does not hold this build's typeface ({odd})", out problem);

        int blob = r.Position;
        for (int i = 0; i <= count; i++)
        {
            Entry e = entries[i];
            if (e.Length < 0 || e.Length > file.Length - blob) return Refuse("ends early", out problem);
            if (Crc32C.Of(file.Slice(blob, e.Length)) != e.Crc)
                return Refuse($"is damaged ({(i == count ? "the typeface's atlas" : $"picture \"{e.Id}\"")} fails its checksum)", out problem);
            blob += e.Length;
        }
        if (blob != file.Length)
            return Refuse(string.Create(CultureInfo.InvariantCulture, $"is damaged ({file.Length - blob} bytes after its last picture)"), out problem);

        var pictures = new List<PackedArt>(count);
        blob = r.Position;
        for (int i = 0; i < count; i++)
        {
            Entry e = entries[i];
            pictures.Add(new PackedArt(e.Id, e.Width, e.Height, e.Levels, PackedPixels.FromPacked(file.Slice(blob, e.Length), (int)MipChain.ChainLength(e.Width, e.Height))));
            blob += e.Length;
        }
        int chain = (int)MipChain.ChainLength(TypefaceAtlas.Width, atlasHeight, PaintedTypeface.Channels);
        var lettering = new PackedLettering(atlasHeight, atlasLevels, cells[..(cellCount / 2)], cells[(cellCount / 2)..], PackedPixels.FromPacked(file.Slice(blob, atlasLength), chain));
        problem = "";
        return (pictures, lettering);
    }

    // the atlas's cells must lie within it, one ink layer and one outline layer a glyph
    private static string? AtlasMismatch(int height, int levels, GlyphCell[] cells, int glyphs)
    {
        if (height < 1 || height > TypefaceAtlas.Width || levels != MipChain.LevelCount(TypefaceAtlas.Width, height))
            return string.Create(CultureInfo.InvariantCulture, $"an atlas {height} high in {levels} levels");
        if (cells.Length != 2 * glyphs) return string.Create(CultureInfo.InvariantCulture, $"{cells.Length} glyph cells, not {2 * glyphs}");
        foreach (GlyphCell c in cells)
        {
            bool inside = c.X >= 0 && c.Y >= 0 && c.Width >= 0 && c.Height >= 0 && c.X <= TypefaceAtlas.Width - c.Width && c.Y <= height - c.Height;
            if (!inside || !float.IsFinite(c.Left) || !float.IsFinite(c.Top) || !float.IsFinite(c.UnitWidth) || !float.IsFinite(c.UnitHeight))
                return "a glyph cell outside the atlas";
        }
        return null;
    }

    // the recipes say what the pictures are: the file must list exactly those, at their sizes
    private static string? Mismatch(ReadOnlySpan<Entry> entries, IReadOnlyList<SpriteRecipe> recipes)
    {
        if (entries.Length != recipes.Count)
            return string.Create(CultureInfo.InvariantCulture, $"{entries.Length} pictures, not {recipes.Count}");
        var wanted = new Dictionary<string, SpriteRecipe>(recipes.Count, StringComparer.Ordinal);
        foreach (SpriteRecipe recipe in recipes) wanted[recipe.Id] = recipe;
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (Entry e in entries)
        {
            if (!wanted.TryGetValue(e.Id, out SpriteRecipe? recipe) || !seen.Add(e.Id)) return $"\"{e.Id}\" is not one of them, or comes twice";
            if (e.Width != recipe.Width || e.Height != recipe.Height || e.Width > MaxSide || e.Height > MaxSide || e.Levels != MipChain.LevelCount(e.Width, e.Height))
                return $"\"{e.Id}\" has another size";
        }
        return null;
    }

    private static (List<PackedArt>, PackedLettering)? Refuse(string why, out string problem)
    {
        problem = why;
        return null;
    }

    private readonly record struct Entry(string Id, int Width, int Height, int Levels, int Length, uint Crc);

    private ref struct Writer(Span<byte> file)
    {
        private readonly Span<byte> _file = file;

        public int Position { get; private set; }

        public void Bytes(ReadOnlySpan<byte> bytes)
        {
            bytes.CopyTo(_file[Position..]);
            Position += bytes.Length;
        }

        public void Short(int value)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(_file[Position..], checked((ushort)value));
            Position += 2;
        }

        public void Int(int value)
        {
            BinaryPrimitives.WriteInt32LittleEndian(_file[Position..], value);
            Position += 4;
        }
    }

    private ref struct Reader(ReadOnlySpan<byte> file)
    {
        private readonly ReadOnlySpan<byte> _file = file;

        public int Position { get; private set; }

        public readonly bool Has(int bytes) => bytes <= _file.Length - Position;

        public void Skip(int bytes) => Position += bytes;

        public bool TryInt(out int value)
        {
            value = 0;
            if (!Has(4)) return false;
            value = BinaryPrimitives.ReadInt32LittleEndian(_file[Position..]);
            Position += 4;
            return true;
        }

        public bool TryText(int maxBytes, out string text)
        {
            text = "";
            if (!Has(2)) return false;
            int length = BinaryPrimitives.ReadUInt16LittleEndian(_file[Position..]);
            if (length > maxBytes || !Has(2 + length)) return false;
            text = Encoding.UTF8.GetString(_file.Slice(Position + 2, length));
            Position += 2 + length;
            return true;
        }
    }
}
