using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The belt in front of the oven as a drop target: takes the three baked cakes once the oven has opened, then pans to the cutter.</summary>
internal sealed class Collider2 : Behaviour
{
    /// <summary>Cakes taken so far.</summary>
    public int count;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject cake = other.GameObject;
        if (GameObject.Name != CuttingNames.Tray || GameManager.Instance.DragNum != 1 || cake.Name != CuttingNames.Cake) return;
        Find(CuttingNames.Controller).Require<Factory3>().TakeCake<s4_Drag2>(cake);
        if (count is 0 or 1)
        {
            cake.Transform.LocalPosition = CuttingLayout.OnBelt;
        }
        else if (count == 2)
        {
            cake.Transform.LocalPosition = CuttingLayout.OnBelt;
            BackInMain();
        }
        count++;
    }

    /// <summary>The third baked cake is on the belt: the tray takes no more and the camera moves on to the cutter.</summary>
    public void BackInMain()
    {
        Find(CuttingNames.Tray).Require<BoxCollider>().Enabled = false;
        Find(CuttingNames.Controller).Require<Factory3>().CameraMove1();
    }
}
