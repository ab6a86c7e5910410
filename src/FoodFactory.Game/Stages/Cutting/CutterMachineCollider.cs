using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>The cutting machine's blade edge: each baked slab it runs through loses its top layer, and after the third the handles come down.</summary>
internal sealed class CutterMachineCollider : Behaviour
{
    /// <summary>Slabs cut so far; back to 0 after the third.</summary>
    public int count;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject slab = other.GameObject;
        if (GameObject.Name != CuttingNames.CutterTarget || slab.Tag != CuttingNames.BakedTag) return;
        // the cut nudges the slab on ahead of the blade, so the blade can meet it again: it is cut only once
        if (slab.Transform.ChildCount == 0) return;
        Log.Info(" Cutter and Dough Collides ");
        Find(CuttingNames.Controller).Require<Factory3>().SoundParticles1();
        GameObject piece = slab.GetChild(0);
        slab.Require<Sprite>().Tint = Colour.White;
        piece.Require<Sprite>().Tint = Colour.White;
        piece.Transform.SetParent(null, keepWorld: true);
        // the rest of the slab shifts a little away from its cut top
        var p = slab.Transform.LocalPosition;
        slab.Transform.LocalPosition = new System.Numerics.Vector3(p.X + 0.15f, p.Y + 0.15f, 0f);
        count++;
        if (count != 3) return;
        count = 0;
        GameObject.Require<BoxCollider>().Enabled = false;
        Find(CuttingNames.Controller).Require<Factory3>().HandleBtnDown();
    }
}
