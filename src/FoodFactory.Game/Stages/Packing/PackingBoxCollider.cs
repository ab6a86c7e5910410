using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>The open box's drop target: takes the baked tray, slides it into the box and moves the stage on.</summary>
internal sealed class PackingBoxCollider : Behaviour
{
    private GameObject? _tray;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != PackingNames.BoxTarget || other.GameObject.Name != PackingNames.Tray) return;
        Log.Info(" DoughDrag and Packing  Collides ");
        GameObject tray = other.GameObject;
        Find(PackingNames.Controller).Require<PackingScene>().Receive<s6_Drag1>(tray, GameObject.Require<BoxCollider>(), PackingNames.TrayArrow, Transform.LocalPosition + PackingLayout.TraySnap);
        _tray = tray;
        Chain.Move(tray, PackingLayout.TrayInBox, 2f).Delay(1f).Then(InTheBox);
    }

    private void InTheBox()
    {
        _tray!.Transform.SetParent(Find(PackingNames.BoxInside).Transform);
        Find(PackingNames.Controller).Require<PackingScene>().CameraMove1();
    }
}
