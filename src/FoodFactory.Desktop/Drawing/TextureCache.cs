using System.Numerics;
using FoodFactory.Engine.Services;
using Raylib_cs;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The painted pictures as GPU textures by recipe id (premultiplied alpha, with their smaller levels, trilinear).
/// An unknown id gets a magenta placeholder and one error in the log.
/// </summary>
public sealed class TextureCache : IDisposable
{
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PaintedArt> _pending = new(StringComparer.Ordinal);
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly GameLog _log;
    private readonly List<Texture2D> _uploaded = new();
    private ArtPainting? _painting;
    private Texture2D _missing;
    private RenderTexture2D _settle;

    public TextureCache(GameLog log) => _log = log;

    public int Count => _textures.Count;

    /// <summary>
    /// Takes painted pictures; each goes to the GPU when first drawn or when <see cref="UploadPending"/>
    /// gets to it, so the first frame waits only for the pictures it shows.
    /// </summary>
    public void Add(IEnumerable<PaintedArt> pictures)
    {
        foreach (PaintedArt art in pictures)
        {
            if (_textures.Remove(art.Id, out Texture2D old)) Raylib.UnloadTexture(old);
            _pending[art.Id] = art;
        }
        if (_missing.Id == 0) _missing = MakeMissing();
    }

    /// <summary>
    /// Takes pictures still being painted: each goes to the GPU when first drawn (waiting for its
    /// painting then, if need be) or when <see cref="UploadPending"/> finds it done.
    /// </summary>
    public void Add(ArtPainting painting)
    {
        _painting = painting;
        if (_missing.Id == 0) _missing = MakeMissing();
    }

    /// <summary>Pictures not on the GPU yet.</summary>
    public int PendingCount => _pending.Count + (_painting?.NotTaken ?? 0);

    /// <summary>Uploads up to <paramref name="max"/> waiting pictures (a few per frame after start); call it between frames.</summary>
    public void UploadPending(int max)
    {
        _uploaded.Clear();
        while (_uploaded.Count < max && _pending.Count > 0)
        {
            // enumerating to take one entry is cheap here and ends once all are up
            foreach (string id in _pending.Keys) { _uploaded.Add(Upload(id)); break; }
        }
        while (_uploaded.Count < max && _painting is not null && _painting.TryTakeDone(out PaintedArt art)) _uploaded.Add(Upload(art));
        if (_uploaded.Count > 0) Settle(_uploaded);
    }

    /// <summary>Uploads everything still waiting, painting or not.</summary>
    public void UploadAll()
    {
        UploadPending(int.MaxValue);
        if (_painting is null) return;
        _uploaded.Clear();
        while (_painting.NotTaken > 0) _uploaded.Add(Upload(_painting.TakeNext()));
        if (_uploaded.Count > 0) Settle(_uploaded);
    }

    /// <summary>The texture of a recipe, or the magenta placeholder (logged once per id).</summary>
    public Texture2D Get(string id)
    {
        if (_textures.TryGetValue(id, out Texture2D t)) return t;
        if (_pending.ContainsKey(id)) return Upload(id);
        if (_painting is not null && _painting.Has(id)) return Upload(_painting.Take(id));
        if (_reported.Add(id)) _log.Error($"no art recipe \"{id}\": drawn as a magenta placeholder");
        return _missing;
    }

    public bool Contains(string id) => _textures.ContainsKey(id) || _pending.ContainsKey(id) || (_painting?.Has(id) ?? false);

    public void Dispose()
    {
        _pending.Clear();
        _painting = null;
        foreach (Texture2D t in _textures.Values) Raylib.UnloadTexture(t);
        _textures.Clear();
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
        string id = art.Id;
        Texture2D texture;
        fixed (byte* data = art.Pixels)
        {
            var image = new Image { Data = data, Width = art.Width, Height = art.Height, Mipmaps = art.Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures[id] = texture;
        return texture;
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
