using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The oven's exit: takes the baked tray, lets the conveyor carry it away, closes the lid and brings the next button.</summary>
internal sealed class OvenCollider2 : Behaviour
{
    /// <summary>The exit conveyor; its animator runs while the tray rides away.</summary>
    public GameObject? ConveyerBelt;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject tray = other.GameObject;
        if (GameObject.Name != BakingNames.AtExit || tray.Name != BakingNames.Tray) return;

        Log.Info(" DoughDrag and Oven 2  Collides ");
        Find(BakingNames.Controller).Require<BakingScene>().Receive<s5_Drag1>(tray, GameObject.Require<BoxCollider>(), BakingNames.ExitArrow, Transform.LocalPosition);
        ClipAnimator belt = ConveyerBelt!.Require<ClipAnimator>();
        belt.Enabled = true;
        Chain.MoveX(tray, BakingLayout.ExitRideX, 4f).Delay(1f).Then(() =>
            Chain.MoveY(Find(BakingNames.OvenLid), BakingLayout.LidClosedY, 2f).Ease(Ease.InQuad).Then(() =>
            {
                belt.Enabled = false;
                Find(BakingNames.Controller).Require<BakingScene>().NextCome();
            }));
    }
}
