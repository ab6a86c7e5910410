using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The truck's drop target: takes the closed box, pushes it onto the loading bed and sends the truck off.</summary>
public sealed class BusCollider : Behaviour
{
    private GameObject? _box;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != "BusCollider" || other.GameObject.Name != "BoxDrag") return;
        Log.Info(" Pizza Box  and Bus  Collides ");
        GameObject box = other.GameObject;
        Find("PackingScene").Require<PackingScene>().Receive(box, GameObject.Require<BoxCollider>(), "Arrow2", Transform.LocalPosition + PackingLayout.BoxSnap);
        _box = box;
        Chain.MoveX(box, Transform.LocalPosition.X + PackingLayout.BoxPush, 1f).Delay(1f).Then(OnTheTruck);
    }

    private void OnTheTruck()
    {
        _box!.Transform.SetParent(Find("truck").Transform);
        Find("PackingScene").Require<PackingScene>().CameraMove2();
    }
}
