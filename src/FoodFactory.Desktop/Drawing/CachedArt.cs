namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// The pictures of a start that found them in the picture cache: all packed, each unpacked when
/// first drawn, the first scene's ahead of time on pool threads so the first frame waits only
/// for them; and the typeface's atlas, unpacked to upload.
/// </summary>
internal sealed class CachedArt
{
    private readonly Dictionary<string, PackedArt> _pictures = new(StringComparer.Ordinal);

    public CachedArt(IEnumerable<PackedArt> pictures, PaintedTypeface lettering)
    {
        foreach (PackedArt art in pictures) _pictures.Add(art.Id, art);
        Lettering = lettering;
    }

    public PaintedTypeface Lettering { get; }

    public IReadOnlyCollection<PackedArt> Pictures => _pictures.Values;

    public int Count => _pictures.Count;

    /// <summary>Begins unpacking these pictures (the first scene's), each on a pool thread; ids that are not here are passed over.</summary>
    public void Prefer(IEnumerable<string> ids)
    {
        foreach (string id in ids)
            if (_pictures.TryGetValue(id, out PackedArt? art)) art.Pixels.BeginUnpacking();
    }
}
