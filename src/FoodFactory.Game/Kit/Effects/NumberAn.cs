using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Kit.Effects;

/// <summary>Ends a number's animation by hiding it; called by the clip's last event.</summary>
internal sealed class NumberAn : Behaviour
{
    /// <summary>The end of the number's clip (an animation event): logs " In Complete ", stops and rewinds the animator and hides the number.</summary>
    public void NumberAnComplete()
    {
        Log.Info(" In Complete ");
        ClipAnimator animator = GameObject.Require<ClipAnimator>();
        animator.Enabled = false;
        animator.Rebind();
        GameObject.Require<Sprite>().Tint = Colour.Clear;
    }
}
