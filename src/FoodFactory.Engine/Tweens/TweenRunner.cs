using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Engine.Tweens;

/// <summary>
/// Runs the world's tweens once per frame, after scheduled calls and routines. A tween started
/// during a frame (in an update or in another tween's completion) moves from the next frame on;
/// a tween whose object is destroyed ends silently, so a scene's tweens end with its objects.
/// </summary>
public sealed class TweenRunner
{
    private readonly World _world;
    private readonly List<HashTweenState> _hash = new();
    private readonly List<ChainTween> _chains = new();
    private readonly List<HashTweenState> _newHash = new();
    private readonly List<ChainTween> _newChains = new();
    private readonly Dictionary<(GameObject, TweenKind), HashTweenState> _byObject = new();

    internal TweenRunner(World world) => _world = world;

    /// <summary>Tweens not yet ended, paused ones and ones still in their delay included.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (HashTweenState t in _hash) if (!t.Done) n++;
            foreach (HashTweenState t in _newHash) if (!t.Done) n++;
            foreach (ChainTween t in _chains) if (!t.Done) n++;
            foreach (ChainTween t in _newChains) if (!t.Done) n++;
            return n;
        }
    }

    /// <summary>Entries of the by-object index of hash tweens (each should belong to a running tween).</summary>
    internal int IndexedHashTweens => _byObject.Count;

    internal void StartHash(GameObject o, TweenKind kind, TweenSettings settings)
    {
        if (o.IsDestroyed) return;
        if (_byObject.TryGetValue((o, kind), out HashTweenState? running) && !running.Done)
        {
            // the same tween asked for again while it runs carries on undisturbed
            if (running.Settings.Equals(settings)) return;
            running.Done = true;
        }

        Behaviour? receiver = null;
        Action<Behaviour>? call = null;
        if (!string.IsNullOrEmpty(settings.OnComplete))
        {
            GameObject owner = settings.OnCompleteTarget ?? o;
            receiver = OperationTable.FindReceiver(owner, settings.OnComplete, false);
            if (receiver is null)
                _world.Log.Error($"\"{o.Name}\" tween: no operation named \"{settings.OnComplete}\" on \"{owner.Name}\" to call on completion");
            else
                call = OperationTable.For(receiver.GetType()).Plain(settings.OnComplete);
        }

        var tween = new HashTweenState(o, kind, settings, receiver, call);
        _byObject[(o, kind)] = tween;
        _newHash.Add(tween);
    }

    internal void Add(ChainTween tween)
    {
        if (tween.Target.IsDestroyed) { tween.Done = true; return; }
        _newChains.Add(tween);
    }

    internal void StopHash(GameObject o)
    {
        for (var kind = TweenKind.Move; kind <= TweenKind.Rotate; kind++)
            if (_byObject.Remove((o, kind), out HashTweenState? t)) t.Done = true;
    }

    internal void PauseHash(GameObject o, bool paused)
    {
        for (var kind = TweenKind.Move; kind <= TweenKind.Rotate; kind++)
            if (_byObject.TryGetValue((o, kind), out HashTweenState? t)) t.Paused = paused;
    }

    internal bool IsHashRunning(GameObject o, TweenKind kind) =>
        !o.IsDestroyed && _byObject.TryGetValue((o, kind), out HashTweenState? t) && !t.Done;

    internal float HashCycle(GameObject o, TweenKind kind) =>
        _byObject.TryGetValue((o, kind), out HashTweenState? t) && !t.Done ? t.CycleDuration : 0f;

    internal void Advance(float dt)
    {
        int kept = 0;
        for (int i = 0; i < _hash.Count; i++)
        {
            HashTweenState t = _hash[i];
            if (!t.Done)
            {
                if (t.Target.IsDestroyed) Finish(t);
                else if (!t.Paused && t.Advance(dt))
                {
                    Finish(t);
                    t.RunCompletion(_world);
                }
            }
            if (!t.Done) _hash[kept++] = t;
        }
        _hash.RemoveRange(kept, _hash.Count - kept);

        kept = 0;
        for (int i = 0; i < _chains.Count; i++)
        {
            ChainTween t = _chains[i];
            if (!t.Done)
            {
                if (t.Target.IsDestroyed) t.Done = true;
                else if (t.Advance(dt))
                {
                    t.Done = true;
                    t.RunSteps(_world);
                }
            }
            if (!t.Done) _chains[kept++] = t;
        }
        _chains.RemoveRange(kept, _chains.Count - kept);

        // tweens started since the last frame (completions included) move from the next one on
        if (_newHash.Count > 0) { _hash.AddRange(_newHash); _newHash.Clear(); }
        if (_newChains.Count > 0) { _chains.AddRange(_newChains); _newChains.Clear(); }
    }

    private void Finish(HashTweenState t)
    {
        t.Done = true;
        var key = (t.Target, t.Kind);
        if (_byObject.TryGetValue(key, out HashTweenState? current) && current == t) _byObject.Remove(key);
    }
}
