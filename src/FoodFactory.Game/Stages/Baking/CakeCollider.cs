using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking board: takes the current dough, lays it on the stack and hands over to the first sauce bottle.</summary>
internal sealed class CakeCollider : Behaviour
{
    protected override void OnTriggerEnter(BoxCollider other)
    {
        int current = GameManager.Instance.Counter;
        GameObject dough = other.GameObject;
        if (GameObject.Name != BakingNames.Board || dough.Name != BakingNames.Dough + current) return;

        Log.Info(" Dough and Cake Collides ");
        // a dough is laid on the stack: 0, 0.4 or 0.8 above the board
        Vector3? at = BakingLayout.StackOffset(current, out float dy) ? Transform.LocalPosition + new Vector3(0f, dy, 0f) : null;
        Find(BakingNames.Controller).Require<BakingScene>().Receive<s5_Drag1>(dough, pickUpArrow: BakingNames.DoughArrow, at: at);
        Find(BakingNames.Controller).Require<BakingScene>().AddDragBottle1();
    }
}
