using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Kit.Screen;

/// <summary>
/// Play by keys, a pad or one switch, as the game sets it up: the ring's picture, the target
/// arrow as the hint of where a carried thing goes, and the settings' way of playing. A place
/// that changes the way of playing while the game runs (the grown-ups' corner) calls <see cref="Apply(World, InputMode, float)"/>.
/// </summary>
internal static class InputSetup
{
    public static void Install(World world, GameSettings settings)
    {
        world.Highlight.Picture = HighlightArt.Ring.Id;
        world.Highlight.PictureCorner = HighlightArt.Corner;
        world.SetExtra<IDropHint>(new TargetArrowHint(world));
        Apply(world, settings);
    }

    /// <summary>One switch or not, and how long the highlight rests on each thing, as the settings say.</summary>
    public static void Apply(World world, GameSettings settings) => Apply(world, settings.Input, settings.SwitchStep);

    /// <summary>One switch or not, and how long the highlight rests on each thing (seconds).</summary>
    public static void Apply(World world, InputMode mode, float stepSeconds)
    {
        world.Highlight.Mode = mode;
        world.Highlight.StepSeconds = stepSeconds;
    }
}
