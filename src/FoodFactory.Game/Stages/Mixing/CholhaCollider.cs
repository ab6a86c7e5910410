using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The gas lamp's trigger: every burner it touches lights up and counts once; after the fourth the
/// lamp stops flickering, leaves the child's hand and flies out, and the next button is called.
/// </summary>
internal sealed class CholhaCollider : Behaviour
{
    private const int Burners = 4;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != MixingNames.GasLampTarget || other.GameObject.Tag != MixingNames.BurnerTag) return;
        Log.Info(" Cholha and Gas Lamp  Collides ");
        other.GameObject.MakeVisible();
        other.Enabled = false;
        Find(MixingNames.Controller).Require<Factory2>().SoundParticles1();

        GameManager state = GameManager.Instance;
        state.Counter++;
        if (state.Counter != Burners) return;
        state.Counter = 0;

        GameObject lamp = GameObject.Parent!;
        lamp.Require<ClipAnimator>().Enabled = false;
        lamp.Remove<Drag>();
        GameObject.Require<BoxCollider>().Enabled = false;
        Chain.MoveX(lamp, MixingLayout.FlyOutX, 1f).Ease(Ease.InElastic)
            .Then(() => Find(MixingNames.Controller).Require<Factory2>().NextCome());
    }
}
