using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;

namespace FoodFactory.Desktop.Drawing;

/// <summary>
/// Every art recipe being painted on a few pool threads, biggest first, each picture to be had as
/// soon as it is done: the first frame waits only for the pictures it shows, not for all of
/// them, and a picture asked for before any painter got to it is painted by the one asking.
/// A taken picture is forgotten here, so its pixels live only until they are on the GPU.
/// </summary>
internal sealed class ArtPainting
{
    private readonly object _gate = new();
    private readonly Dictionary<string, Entry> _entries = new(StringComparer.Ordinal);
    // not started yet, smallest first: painters take from the end
    private readonly List<Entry> _waiting = new();
    private readonly Queue<Entry> _done = new();
    private volatile bool _listed;
    private Exception? _listFailure;
    private int _notTaken;

    private ArtPainting() { }

    /// <summary>Starts painting every recipe of the art book (the book itself is gathered off this thread too).</summary>
    public static ArtPainting Start() => Start(() => GameBooks.Art.All.Values);

    /// <summary>
    /// At most this many painters: more of them slowed the window's opening (which a software GL
    /// driver spends compiling on the same cores) by more than they sped up the first frame's
    /// pictures, and all the art is painted within about a second with four.
    /// </summary>
    public const int MaxPainters = 4;

    /// <summary>Starts painting on up to <see cref="MaxPainters"/> cores, leaving two for the window opening meanwhile and the world being built.</summary>
    public static ArtPainting Start(Func<IEnumerable<SpriteRecipe>> recipes) =>
        Start(recipes, Math.Clamp(Environment.ProcessorCount - 2, 1, MaxPainters));

    internal static ArtPainting Start(Func<IEnumerable<SpriteRecipe>> recipes, int maxPainters)
    {
        var painting = new ArtPainting();
        Task.Run(() =>
        {
            if (!painting.List(recipes)) return;
            int painters = Math.Clamp(painting._entries.Count, 1, maxPainters);
            for (int i = 1; i < painters; i++) Task.Run(painting.PaintWhileWaiting);
            painting.PaintWhileWaiting();
        });
        return painting;
    }

    private bool List(Func<IEnumerable<SpriteRecipe>> recipes)
    {
        List<SpriteRecipe> all;
        try { all = recipes().ToList(); }
        catch (Exception e)
        {
            lock (_gate)
            {
                _listFailure = e;
                Monitor.PulseAll(_gate);
            }
            return false;
        }
        lock (_gate)
        {
            foreach (SpriteRecipe r in all) _entries[r.Id] = new Entry(r);
            _waiting.AddRange(_entries.Values);
            _waiting.Sort((a, b) => (a.Recipe.Width * a.Recipe.Height).CompareTo(b.Recipe.Width * b.Recipe.Height));
            _notTaken = _entries.Count;
            _listed = true;
            Monitor.PulseAll(_gate);
        }
        return true;
    }

    // every question waits for the list of pictures, which is made first thing
    private void WaitForList()
    {
        if (_listed) return;
        lock (_gate)
        {
            while (!_listed && _listFailure is null) Monitor.Wait(_gate);
            if (_listFailure is not null) throw new InvalidOperationException("the pictures could not be listed", _listFailure);
        }
    }

    /// <summary>
    /// Puts these pictures (the first scene's, say) next in line, biggest first, ahead of the rest;
    /// ids that are not here or already begun are passed over.
    /// </summary>
    public void Prefer(IEnumerable<string> ids)
    {
        WaitForList();
        lock (_gate)
        {
            var wanted = new HashSet<string>(ids, StringComparer.Ordinal);
            List<Entry> first = _waiting.FindAll(e => wanted.Contains(e.Recipe.Id));
            if (first.Count == 0) return;
            _waiting.RemoveAll(e => wanted.Contains(e.Recipe.Id));
            // painters take from the end, and the list is kept smallest first
            _waiting.AddRange(first);
        }
    }

    /// <summary>Pictures not taken yet, painted or not.</summary>
    public int NotTaken
    {
        get
        {
            WaitForList();
            lock (_gate) return _notTaken;
        }
    }

    /// <summary>Whether the picture is one of these and not taken yet.</summary>
    public bool Has(string id)
    {
        WaitForList();
        lock (_gate) return _entries.TryGetValue(id, out Entry? e) && !e.Taken;
    }

    /// <summary>The picture, painted here if no painter has begun it, else as soon as its painter is done.</summary>
    public PaintedArt Take(string id)
    {
        WaitForList();
        Entry e;
        lock (_gate)
        {
            e = _entries[id];
            if (e.Taken) throw new InvalidOperationException($"picture \"{id}\" was taken already");
            if (!e.Started)
            {
                e.Started = true;
                _waiting.Remove(e);
            }
            else
            {
                while (e.Art is null && e.Failure is null) Monitor.Wait(_gate);
                return TakeLocked(e);
            }
        }
        Paint(e);
        lock (_gate) return TakeLocked(e);
    }

    /// <summary>A painted picture nobody has taken yet, if there is one; never waits.</summary>
    public bool TryTakeDone(out PaintedArt art)
    {
        WaitForList();
        lock (_gate)
        {
            while (_done.TryDequeue(out Entry? e))
            {
                if (e.Taken) continue;
                art = TakeLocked(e);
                return true;
            }
        }
        art = null!;
        return false;
    }

    /// <summary>Some picture not taken yet: a painted one, else one painted here, else the next one a painter finishes.</summary>
    public PaintedArt TakeNext()
    {
        WaitForList();
        Entry e;
        lock (_gate)
        {
            while (true)
            {
                while (_done.TryDequeue(out Entry? d))
                    if (!d.Taken) return TakeLocked(d);
                if (_notTaken == 0) throw new InvalidOperationException("every picture was taken already");
                if (_waiting.Count > 0) break;
                Monitor.Wait(_gate);
            }
            e = _waiting[^1];
            _waiting.RemoveAt(_waiting.Count - 1);
            e.Started = true;
        }
        Paint(e);
        lock (_gate)
        {
            // Paint queued it as done as well; taking it here makes the queue skip it
            return TakeLocked(e);
        }
    }

    private void PaintWhileWaiting()
    {
        while (true)
        {
            Entry e;
            lock (_gate)
            {
                if (_waiting.Count == 0) return;
                e = _waiting[^1];
                _waiting.RemoveAt(_waiting.Count - 1);
                e.Started = true;
            }
            Paint(e);
        }
    }

    private void Paint(Entry e)
    {
        PaintedArt? art = null;
        Exception? failure = null;
        try
        {
            art = ArtPainter.Paint(e.Recipe);
            // packed beside, off the window's thread: what the texture is made again from after it leaves the GPU
            art = art with { Packed = PackedPixels.Start(art.Pixels) };
        }
        catch (Exception x) { failure = x; }
        lock (_gate)
        {
            e.Art = art;
            e.Failure = failure;
            _done.Enqueue(e);
            Monitor.PulseAll(_gate);
        }
    }

    // a recipe that cannot be painted is a fault of the game: it fails where the picture is wanted
    private PaintedArt TakeLocked(Entry e)
    {
        if (e.Failure is not null) throw new InvalidOperationException($"picture \"{e.Recipe.Id}\" could not be painted", e.Failure);
        PaintedArt art = e.Art!;
        e.Art = null;
        e.Taken = true;
        _notTaken--;
        return art;
    }

    private sealed class Entry(SpriteRecipe recipe)
    {
        public SpriteRecipe Recipe { get; } = recipe;
        public PaintedArt? Art { get; set; }
        public Exception? Failure { get; set; }
        public bool Started { get; set; }
        public bool Taken { get; set; }
    }
}
