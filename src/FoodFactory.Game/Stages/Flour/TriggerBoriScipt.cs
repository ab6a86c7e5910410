using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>The flour sack's drop target: takes whatever enters it, snaps it in place and moves the stage on.</summary>
internal sealed class TriggerBoriScipt : Behaviour
{
    protected override void OnTriggerEnter(BoxCollider other)
    {
        Find(FlourNames.Controller).Require<Factory1>().Receive<s2_Drag1>(other.GameObject, pickUpArrow: FlourNames.SackArrow,
            at: Transform.LocalPosition + FlourLayout.SnapAbove, keepsCollider: true);
        Schedule(nameof(BackInMain), 1.5f);
    }

    /// <summary>Hands back to the stage: its second camera pass brings the next button (scheduled).</summary>
    public void BackInMain() => Find(FlourNames.Controller).Require<Factory1>().cameraMoveBack();
}
