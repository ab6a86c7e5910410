using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Timing;

/// <summary>A running timed routine: an iterator of waits owned by a behaviour.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator<Wait> steps, string name)
    {
        Owner = owner;
        Steps = steps;
        Name = name;
    }

    public Behaviour Owner { get; }

    public string Name { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal double ResumeAt { get; set; }

    internal long ResumeFrame { get; set; }

    /// <summary>True once the routine has run to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }

    public void Stop() => IsDone = true;
}
