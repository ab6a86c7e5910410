using FoodFactory.Game.Assets;

namespace FoodFactory.Game.Kit;

/// <summary>
/// Names of the objects every stage's scene holds for the kit (<see cref="StageKit"/> makes them)
/// and the kit's operations and drags find by name. The scene's own objects are named in its
/// stage's names class; the reward objects in <see cref="Rewards.RewardNames"/>, the pause panel's
/// in <see cref="Pause.PauseNames"/>.
/// </summary>
internal static class KitNames
{
    /// <summary>The next button: its arrival is the stage's end, its press calls the controller's <c>Next</c>.</summary>
    public const string NextButton = "NextBtn";

    /// <summary>The arrow that bobs over a drop target while something is carried (<see cref="Dragging.TargetArrow"/>).</summary>
    public const string TargetArrow = "Arrow";

    /// <summary>The click every button and plain drag plays.</summary>
    public const string ClickSound = ContentKit.ClickSound;

    /// <summary>The pick-up sound of the stages' own drags.</summary>
    public const string PickSound = "ButtonSound3";

    /// <summary>The soft boop of a thing let go off its target, gliding home (<see cref="Dragging.GlideHome"/>).</summary>
    public const string BoopSound = "BoopSound";

    /// <summary>The scene's camera (the overlay and the tap catcher hang on it).</summary>
    public const string MainCamera = "Main Camera";
}
