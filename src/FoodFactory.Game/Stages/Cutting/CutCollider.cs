using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The cutting table as a drop target: takes whatever is brought to it, lays the first three in their places and calls the cutter in.</summary>
internal sealed class CutCollider : Behaviour
{
    /// <summary>Things taken so far.</summary>
    public int count;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject slab = other.GameObject;
        slab.Remove<Drag>();
        HashTween.Pause(slab);
        Find(CuttingNames.Controller).Require<Factory3>().SoundParticles1();
        if (count is 0 or 1)
        {
            LayDown(slab);
        }
        else if (count == 2)
        {
            LayDown(slab);
            BackInMain();
        }
        // a thing without a picture is still counted, so no fourth arrival is laid down
        if (slab.Get<Sprite>() is { } sprite) sprite.SortingOrder = 12;
        count++;
    }

    /// <summary>The third slab is on the table: the table takes no more and the cutter comes in.</summary>
    public void BackInMain()
    {
        Find(CuttingNames.Table).Require<BoxCollider>().Enabled = false;
        Find(CuttingNames.Controller).Require<Factory3>().CutterIn();
    }

    // its place on the table is fixed in its waiting spot's space; then it stands on the table by itself
    private static void LayDown(GameObject slab)
    {
        slab.Transform.LocalPosition = CuttingLayout.OnTable;
        slab.Transform.SetParent(null, keepWorld: true);
    }
}
