using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The truck's drop target: takes the closed box, pushes it onto the loading bed and sends the truck off.</summary>
internal sealed class BusCollider : Behaviour
{
    private GameObject? _box;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != PackingNames.TruckTarget || other.GameObject.Name != PackingNames.ClosedBox) return;
        Log.Info(" Pizza Box  and Bus  Collides ");
        GameObject box = other.GameObject;
        Find(PackingNames.Controller).Require<PackingScene>().Receive<s6_Drag1>(box, GameObject.Require<BoxCollider>(), PackingNames.BoxArrow, Transform.LocalPosition + PackingLayout.BoxSnap);
        _box = box;
        Chain.MoveX(box, Transform.LocalPosition.X + PackingLayout.BoxPush, 1f).Delay(1f).Then(OnTheTruck);
    }

    private void OnTheTruck()
    {
        _box!.Transform.SetParent(Find(PackingNames.Truck).Transform);
        Find(PackingNames.Controller).Require<PackingScene>().CameraMove2();
    }
}
