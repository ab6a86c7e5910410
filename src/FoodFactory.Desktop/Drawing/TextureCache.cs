using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using FoodFactory.Desktop.Window;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The painted pictures as GPU textures by recipe id (premultiplied alpha, with their smaller levels, trilinear).
/// An unknown id gets a magenta placeholder and one error in the log.
/// A picture with a packed copy is on the GPU only while it is drawn: one not drawn for
/// <see cref="IdleFrames"/> frames leaves it and is unpacked again when next wanted, so the GPU
/// (which a software driver keeps in the game's own memory) holds about one scene's pictures, not
/// the whole game's.
/// </summary>
internal sealed class TextureCache : ISolidPictures, IDisposable
{
    /// <summary>Frames a picture may go undrawn before it leaves the GPU (three seconds at 60 frames a second).</summary>
    public const int IdleFrames = 180;

    // how often the idle ones are looked for
    private const int CheckEvery = 60;

    private readonly Dictionary<string, Resident> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PaintedArt> _pending = new(StringComparer.Ordinal);
    // pictures off the GPU that can come back from their packed pixels
    private readonly Dictionary<string, PackedPixels> _packed = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (int Width, int Height, int Levels)> _sizes = new(StringComparer.Ordinal);
    // which pictures are one opaque colour (and which are not), learnt once from their pixels
    private readonly Dictionary<string, int> _solid = new(StringComparer.Ordinal);
    private readonly GameLog _log;
    private readonly List<Texture2D> _uploaded = new();
    private ArtPainting? _painting;
    private Texture2D _missing;
    private RenderTexture2D _settle;
    private long _frame;

    public TextureCache(GameLog log) => _log = log;

    /// <summary>Pictures on the GPU now.</summary>
    public int Count => _textures.Count;

    /// <summary>Pictures off the GPU, waiting packed.</summary>
    public int PackedCount => _packed.Count;

    /// <summary>Bytes those packed pictures take.</summary>
    public long PackedBytes
    {
        get
        {
            long sum = 0;
            foreach (PackedPixels p in _packed.Values) sum += p.Length;
            return sum;
        }
    }

    /// <summary>
    /// Takes painted pictures; each goes to the GPU when first drawn or when <see cref="UploadPending"/>
    /// gets to it, so the first frame waits only for the pictures it shows.
    /// </summary>
    public void Add(IEnumerable<PaintedArt> pictures)
    {
        foreach (PaintedArt art in pictures)
        {
            Forget(art.Id);
            _pending[art.Id] = art;
        }
    }

    /// <summary>
    /// Takes pictures still being painted: each goes to the GPU when first drawn (waiting for its
    /// painting then, if need be) or when <see cref="UploadPending"/> finds it done.
    /// </summary>
    public void Add(ArtPainting painting) => _painting = painting;

    /// <summary>Takes pictures read from the picture cache: packed, each unpacked and uploaded when first drawn.</summary>
    public void Add(CachedArt cached)
    {
        foreach (PackedArt art in cached.Pictures)
        {
            Forget(art.Id);
            _packed[art.Id] = art.Pixels;
            _sizes[art.Id] = (art.Width, art.Height, art.Levels);
        }
    }

    /// <summary>Every picture that has a packed copy, on the GPU or not: what the picture cache keeps.</summary>
    public List<PackedArt> PackedPictures()
    {
        var all = new List<PackedArt>(_sizes.Count);
        foreach ((string id, (int width, int height, int levels)) in _sizes)
        {
            PackedPixels? packed = _textures.TryGetValue(id, out Resident? r) ? r.Packed : _packed.GetValueOrDefault(id);
            if (packed is not null) all.Add(new PackedArt(id, width, height, levels, packed));
        }
        all.Sort((a, b) => string.CompareOrdinal(a.Id, b.Id));
        return all;
    }

    /// <summary>Pictures not on the GPU yet.</summary>
    public int PendingCount => _pending.Count + (_painting?.NotTaken ?? 0);

    /// <summary>
    /// Uploads up to <paramref name="max"/> waiting pictures (a few per frame after start); painted
    /// ones with a packed copy are only put aside packed, to go up when first drawn. Call it between frames.
    /// </summary>
    public void UploadPending(int max)
    {
        _uploaded.Clear();
        while (_uploaded.Count < max && _pending.Count > 0)
        {
            // enumerating to take one entry is cheap here and ends once all are up
            foreach (string id in _pending.Keys) { _uploaded.Add(Upload(id)); break; }
        }
        while (_uploaded.Count < max && _painting is not null && _painting.TryTakeDone(out PaintedArt art))
        {
            if (art.Packed is { } packed)
            {
                _packed[art.Id] = packed;
                _sizes[art.Id] = (art.Width, art.Height, art.Levels);
            }
            else _uploaded.Add(Upload(art));
        }
        if (_uploaded.Count > 0) Settle(_uploaded);
    }

    /// <summary>
    /// Counts a frame (call it before drawing one); now and then the pictures not drawn for
    /// <see cref="IdleFrames"/> frames leave the GPU for their packed copies.
    /// </summary>
    public void BeginFrame()
    {
        _frame++;
        if (_frame % CheckEvery != 0) return;
        int left = 0;
        long bytes = 0;
        foreach (KeyValuePair<string, Resident> entry in _textures)
        {
            Resident r = entry.Value;
            if (r.Packed is not { IsPacked: true } || _frame - r.LastDrawn <= IdleFrames) continue;
            // removing while enumerating is allowed for a dictionary, and allocates nothing
            _textures.Remove(entry.Key);
            Raylib.UnloadTexture(r.Texture);
            _packed[entry.Key] = r.Packed;
            left++;
            bytes += r.Packed.UnpackedLength;
        }
        if (left == 0) return;
        NativeHeap.Trim();
        _log.Info(string.Create(CultureInfo.InvariantCulture, $"{left} pictures not drawn for a while left the GPU ({bytes / 1048576.0:0.0} MB); {_textures.Count} stay"));
    }

    /// <summary>The texture of a recipe, or the magenta placeholder (logged once per id).</summary>
    public Texture2D Get(string id)
    {
        if (_textures.TryGetValue(id, out Resident? r))
        {
            r.LastDrawn = _frame;
            return r.Texture;
        }
        if (_pending.ContainsKey(id)) return Upload(id);
        if (_packed.ContainsKey(id)) return Unpack(id);
        if (_painting is not null && _painting.Has(id)) return Upload(_painting.Take(id));
        if (_reported.Add(id)) _log.Error($"no art recipe \"{id}\": drawn as a magenta placeholder");
        if (_missing.Id == 0) _missing = MakeMissing();
        return _missing;
    }

    /// <summary>
    /// Whether the picture is one opaque colour all over, and which. Learnt as it goes to the GPU,
    /// or, for one not there yet, from its pixels without uploading it (a picture still being
    /// painted is waited for, as drawing it would).
    /// </summary>
    public bool TryGetSolidColour(string id, out Color colour)
    {
        if (!_solid.TryGetValue(id, out int pixel))
        {
            if (_pending.TryGetValue(id, out PaintedArt? art)) pixel = SolidColour.Of(art.Pixels);
            else if (_packed.TryGetValue(id, out PackedPixels? packed)) pixel = SolidColour.Of(packed);
            else if (_painting is not null && _painting.Has(id))
            {
                // taken now, it waits with the others to go up
                art = _painting.Take(id);
                _pending[id] = art;
                pixel = SolidColour.Of(art.Pixels);
            }
            else
            {
                colour = default;
                return false;
            }
            _solid[id] = pixel;
        }
        colour = SolidColour.ToColour(pixel);
        return pixel != SolidColour.None;
    }

    public bool Contains(string id) => _textures.ContainsKey(id) || _pending.ContainsKey(id) || _packed.ContainsKey(id) || (_painting?.Has(id) ?? false);

    public void Dispose()
    {
        _pending.Clear();
        _painting = null;
        _solid.Clear();
        foreach (Resident r in _textures.Values)
        {
            Raylib.UnloadTexture(r.Texture);
            r.Packed?.Dispose();
        }
        _textures.Clear();
        foreach (PackedPixels p in _packed.Values) p.Dispose();
        _packed.Clear();
        if (_missing.Id != 0) Raylib.UnloadTexture(_missing);
        _missing = default;
        if (_settle.Id != 0) Raylib.UnloadRenderTexture(_settle);
        _settle = default;
    }

    // a software GL driver keeps the levels of a texture apart (about twice its memory) until the
    // texture is first drawn; a one-pixel draw right after the upload makes it put them together
    private void Settle(List<Texture2D> uploaded)
    {
        if (_settle.Id == 0) _settle = Raylib.LoadRenderTexture(1, 1);
        Raylib.BeginTextureMode(_settle);
        foreach (Texture2D t in uploaded)
            Raylib.DrawTexturePro(t, new Rectangle(0f, 0f, t.Width, t.Height), new Rectangle(0f, 0f, 1f, 1f), Vector2.Zero, 0f, Color.White);
        Raylib.EndTextureMode();
    }

    private Texture2D Upload(string id)
    {
        _pending.Remove(id, out PaintedArt? art);
        return Upload(art!);
    }

    private unsafe Texture2D Upload(PaintedArt art)
    {
        fixed (byte* data = art.Pixels) return Upload(art.Id, data, art.Pixels.Length, art.Width, art.Height, art.Levels, art.Packed);
    }

    // the pixels are unpacked outside the managed heap (ahead of time, for the first scene's) and let go once the GPU has them
    private unsafe Texture2D Unpack(string id)
    {
        _packed.Remove(id, out PackedPixels? packed);
        (int width, int height, int levels) = _sizes[id];
        byte* data = packed!.Unpack();
        try { return Upload(id, data, packed.UnpackedLength, width, height, levels, packed); }
        finally { NativeMemory.Free(data); }
    }

    private unsafe Texture2D Upload(string id, byte* data, int length, int width, int height, int levels, PackedPixels? packed)
    {
        // the pixels are at hand: most pictures are told from a solid colour by their first one
        _solid.TryAdd(id, SolidColour.Of(new ReadOnlySpan<byte>(data, length)));
        var image = new Image { Data = data, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Texture2D texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[id] = new Resident(texture, packed) { LastDrawn = _frame };
        if (packed is not null) _sizes[id] = (width, height, levels);
        return texture;
    }

    // drops whatever is held for an id that is being replaced
    private void Forget(string id)
    {
        _solid.Remove(id);
        if (_textures.Remove(id, out Resident? old))
        {
            Raylib.UnloadTexture(old.Texture);
            old.Packed?.Dispose();
        }
        if (_packed.Remove(id, out PackedPixels? packed)) packed.Dispose();
    }

    private sealed class Resident(Texture2D texture, PackedPixels? packed)
    {
        public Texture2D Texture { get; } = texture;
        public PackedPixels? Packed { get; } = packed;
        public long LastDrawn { get; set; }
    }

    // a loud checker, so a missing picture is seen at once
    private static unsafe Texture2D MakeMissing()
    {
        const int n = 8;
        byte[] px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
        for (int x = 0; x < n; x++)
        {
            int o = (y * n + x) * 4;
            bool dark = ((x / 4) + (y / 4)) % 2 == 0;
            px[o] = dark ? (byte)200 : (byte)255;
            px[o + 1] = 0;
            px[o + 2] = dark ? (byte)200 : (byte)255;
            px[o + 3] = 255;
        }
        fixed (byte* data = px)
        {
            var image = new Image { Data = data, Width = n, Height = n, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Texture2D t = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(t, TextureFilter.Point);
            return t;
        }
    }
}
