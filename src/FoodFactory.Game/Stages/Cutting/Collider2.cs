using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Interaction.Effects;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The belt in front of the oven as a drop target: takes the three baked cakes once the oven has opened, then pans to the cutter.</summary>
public sealed class Collider2 : Behaviour
{
    private const string TrayName = "Collider2";
    private const string CakeName = "Cake";

    /// <summary>Cakes taken so far.</summary>
    public int count;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject cake = other.GameObject;
        if (GameObject.Name != TrayName || GameManager.Instance.DragNum != 1 || cake.Name != CakeName) return;
        cake.Remove<s4_Drag2>();
        cake.Remove<ScaleBtnEffect>();
        Find("Factory3").Require<Factory3>().SoundParticles1();
        cake.Require<Sprite>().SortingOrder = 8;
        cake.GetChild(1).Require<Sprite>().SortingOrder = 9;
        HashTween.Pause(cake);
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

    public void BackInMain()
    {
        Find("Collider2").Require<BoxCollider>().Enabled = false;
        Find("Factory3").Require<Factory3>().CameraMove1();
    }
}
