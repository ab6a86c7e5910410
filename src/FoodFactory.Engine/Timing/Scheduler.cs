using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Timing;

/// <summary>
/// Scheduled calls by operation name and timed routines. Both belong to a behaviour and end with
/// it; both fire in the first frame whose time has reached their due time.
/// </summary>
public sealed class Scheduler
{

    private readonly World _world;
    private readonly List<ScheduledCall> _calls = new();
    private readonly List<Routine> _routines = new();

    internal Scheduler(World world) => _world = world;

    public int PendingCalls => _calls.Count;

    public int RunningRoutines
    {
        get
        {
            int n = 0;
            foreach (Routine r in _routines) if (!r.IsDone) n++;
            return n;
        }
    }

    public void Schedule(Behaviour owner, string operation, float delaySeconds)
    {
        Action<Behaviour>? call = OperationTable.For(owner.GetType()).Plain(operation);
        if (call is null)
        {
            _world.Log.Error($"\"{owner.GameObject.Name}\" {owner.GetType().Name}: no operation named \"{operation}\" to schedule");
            return;
        }
        _calls.Add(new ScheduledCall(owner, operation, call, _world.Now + delaySeconds));
    }

    public Routine StartRoutine(Behaviour owner, IEnumerator<Wait> steps, string? name = null)
    {
        var routine = new Routine(owner, steps, name ?? NameOf(steps.GetType()));
        Advance(routine);
        if (!routine.IsDone) _routines.Add(routine);
        return routine;
    }

    public void StartRoutine(Behaviour owner, string operation)
    {
        Func<Behaviour, IEnumerator<Wait>>? factory = OperationTable.For(owner.GetType()).RoutineFactory(operation);
        if (factory is null)
        {
            _world.Log.Error($"\"{owner.GameObject.Name}\" {owner.GetType().Name}: no routine named \"{operation}\"");
            return;
        }
        IEnumerator<Wait>? steps = _world.Guard(owner, operation, factory);
        if (steps is not null) StartRoutine(owner, steps, operation);
    }

    public void StopRoutines(Behaviour owner)
    {
        foreach (Routine r in _routines) if (r.Owner == owner) r.IsDone = true;
    }

    /// <summary>Fires due calls, then advances due routines. New entries wait for a later frame.</summary>
    internal void RunDue()
    {
        double now = _world.Now;
        int count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            ScheduledCall c = _calls[i];
            if (c.Done || !Moment.Reached(now, c.Due)) continue;
            c.Done = true;
            _calls[i] = c;
            if (!Alive(c.Owner)) continue;
            _world.Guard(c.Owner, c.Operation, c.Call);
        }
        Compact(_calls);

        count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            Routine r = _routines[i];
            if (r.IsDone) continue;
            if (!Alive(r.Owner)) { r.IsDone = true; continue; }
            if (_world.FrameCount < r.ResumeFrame || !Moment.Reached(now, r.ResumeAt)) continue;
            Advance(r);
        }
        _routines.RemoveAll(static r => r.IsDone);
    }

    /// <summary>Drops everything owned by behaviours that are gone.</summary>
    internal void Purge()
    {
        for (int i = 0; i < _calls.Count; i++)
        {
            ScheduledCall c = _calls[i];
            if (!c.Done && c.Owner.IsRemoved) { c.Done = true; _calls[i] = c; }
        }
        Compact(_calls);
        foreach (Routine r in _routines) if (r.Owner.IsRemoved) r.IsDone = true;
        _routines.RemoveAll(static r => r.IsDone);
    }

    // an iterator's class is named like "<Fuse>d__3" (or "<<Start>g__Fuse|2_0>d" for a local function): keep "Fuse"
    private static string NameOf(Type iterator)
    {
        string n = iterator.Name;
        int local = n.IndexOf("g__", StringComparison.Ordinal);
        if (local >= 0)
        {
            int end = n.IndexOf('|', local);
            return end > local ? n.Substring(local + 3, end - local - 3) : n;
        }
        int close = n.IndexOf('>');
        return n.StartsWith('<') && close > 1 ? n.Substring(1, close - 1) : n;
    }

    private static bool Alive(Behaviour b) => !b.IsRemoved && !b.GameObject.IsDestroyed;

    private void Advance(Routine r)
    {
        bool more = _world.Guard(r.Owner, r.Name, r.Steps);
        if (!more) { r.IsDone = true; return; }
        float wait = r.Steps.Current.Seconds;
        r.ResumeAt = _world.Now + wait;
        r.ResumeFrame = _world.FrameCount + 1;
    }

    private static void Compact(List<ScheduledCall> calls)
    {
        int w = 0;
        for (int r = 0; r < calls.Count; r++)
            if (!calls[r].Done) calls[w++] = calls[r];
        if (w < calls.Count) calls.RemoveRange(w, calls.Count - w);
    }

    private struct ScheduledCall(Behaviour owner, string operation, Action<Behaviour> call, double due)
    {
        public readonly Behaviour Owner = owner;
        public readonly string Operation = operation;
        public readonly Action<Behaviour> Call = call;
        public readonly double Due = due;
        public bool Done;
    }
}
