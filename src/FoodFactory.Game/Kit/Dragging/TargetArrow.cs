using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit.Effects;

namespace FoodFactory.Game.Kit.Dragging;

/// <summary>The scene's target arrow "Arrow", moved over a drop target while something is carried.</summary>
internal static class TargetArrow
{
    public const string Name = KitNames.TargetArrow;

    /// <summary>Restarts the arrow's bobbing at the given point; the old bobbing does not survive.</summary>
    public static void PointAt(Behaviour caller, float x, float y)
    {
        GameObject arrow = caller.Find(Name);
        arrow.MakeInvisible();
        HashTween.Stop(arrow);
        arrow.Remove<DownArrowEffect>();
        arrow.Remove<LeftArrowEffect>();
        arrow.Transform.Position = new Vector3(x, y, 0f);
        arrow.Add(new DownArrowEffect());
        arrow.MakeVisible();
    }

    public static void Hide(Behaviour caller) => caller.Find(Name).MakeInvisible();
}
