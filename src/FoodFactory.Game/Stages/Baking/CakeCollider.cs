using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>The baking board: takes the current dough, lays it on the stack and hands over to the first sauce bottle.</summary>
public sealed class CakeCollider : Behaviour
{
    protected override void OnTriggerEnter(BoxCollider other)
    {
        int current = GameManager.Instance.Counter;
        GameObject dough = other.GameObject;
        if (GameObject.Name != BakingNames.Board || dough.Name != BakingNames.Dough + current) return;

        Log.Info(" Dough and Cake Collides ");
        dough.Require<BoxCollider>().Enabled = false;
        dough.Remove<s5_Drag1>();
        Find(BakingNames.Controller).Require<BakingScene>().SoundParticles1();
        Find(BakingNames.DoughArrow).MakeInvisible();
        Find(KitNames.TargetArrow).MakeInvisible();
        if (BakingLayout.StackOffset(current, out float dy))
            dough.Transform.LocalPosition = Transform.LocalPosition + new Vector3(0f, dy, 0f);
        Find(BakingNames.Controller).Require<BakingScene>().AddDragBottle1();
    }
}
