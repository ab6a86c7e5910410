using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;

namespace FoodFactory.Game.Kit;

/// <summary>
/// A number that climbs on a display, one step per tick, until it reaches its target: a scale's
/// weight, an oven's power and time. Each step writes its log line, adds one and shows the value;
/// at the target the count runs its completion, if it has one, and ends. The value is shown in
/// plain decimal unless the display wants another form (an oven clock's two digits).
/// </summary>
internal sealed class CountUp(Behaviour owner, float tick, string logLine, Func<TextMesh?> display, Action? done = null,
    Func<int, string>? shown = null)
{
    private readonly Func<int, string> _shown = shown ?? NumberText.Of;

    /// <summary>The value shown now.</summary>
    public int Value;

    /// <summary>The value the count stops at.</summary>
    public int Target;

    /// <summary>One step: wait the tick, then climb and start the next step, or finish.</summary>
    public IEnumerator<Wait> Step()
    {
        yield return Wait.For(tick);
        if (Value < Target)
        {
            owner.Log.Info(logLine);
            Value++;
            display()!.Text = _shown(Value);
            owner.StartRoutine(Step());
        }
        else
        {
            done?.Invoke();
        }
    }
}
