using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Vestigial;

/// <summary>Ends a number's animation at its normal size; called by the clip's last event.</summary>
/// <remarks>Here because the game has always had it beside NumberAn; no scene places it.</remarks>
internal sealed class NumberAn2 : Behaviour
{
    /// <summary>The end of the number's clip: logs, stops and rewinds the animator and puts the scale back to one.</summary>
    public void NumberAnComplete2()
    {
        Log.Info(" In Complete 2 ");
        ClipAnimator animator = GameObject.Require<ClipAnimator>();
        animator.Enabled = false;
        animator.Rebind();
        Transform.LocalScale = Vector3.One;
    }
}
