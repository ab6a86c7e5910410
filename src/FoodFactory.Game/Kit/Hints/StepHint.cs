using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Game.Kit.Hints;

/// <summary>
/// What the hints need to know of a step beyond what the scene shows, set on the thing the child
/// uses: where a thing to carry goes (the hand carries a ghost of it there), and whether the kit's
/// own arrow points at it while it waits (for a step the scene gives no arrow of its own).
/// </summary>
internal sealed class StepHint : Component
{
    /// <summary>Where the thing is carried to: the first of them whose box is still on (the burners the lamp has yet to light).</summary>
    public GameObject[] Targets { get; init; } = [];

    /// <summary>The kit's arrow points at the thing while it waits.</summary>
    public bool Arrow { get; init; }

    /// <summary>Where the thing goes now, if it is carried somewhere.</summary>
    public GameObject? Target
    {
        get
        {
            for (int i = 0; i < Targets.Length; i++)
            {
                GameObject t = Targets[i];
                if (t.ActiveInHierarchy && t.Get<BoxCollider>() is not { Enabled: false }) return t;
            }
            return null;
        }
    }
}
