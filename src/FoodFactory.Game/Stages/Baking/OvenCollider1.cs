using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// Inside the oven: takes the tray, closes the lid and lights the fire (which starts the oven
/// clock); after the bake the raw doughs give way to the baked tray, the lid opens and the tray
/// can be dragged out to the exit.
/// </summary>
internal sealed class OvenCollider1 : Behaviour
{
    /// <summary>The three raw doughs, with their sauces and toppings; hidden when the bake ends.</summary>
    public GameObject? Dough1;

    /// <summary>The second raw dough.</summary>
    public GameObject? Dough2;

    /// <summary>The third raw dough.</summary>
    public GameObject? Dough3;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject tray = other.GameObject;
        if (GameObject.Name != BakingNames.InOven || tray.Name != BakingNames.Tray) return;

        Log.Info(" DoughDrag and Oven Collides ");
        Find(BakingNames.Controller).Require<BakingScene>().Receive<s5_Drag1>(tray, GameObject.Require<BoxCollider>(), BakingNames.OvenArrow, Transform.LocalPosition);
        Chain.MoveY(Find(BakingNames.OvenLid), BakingLayout.LidClosedY, 3f).Ease(Ease.InQuad).Then(() =>
        {
            FirePlay();
            GameManager.Instance.OvenBool = true;
            Schedule(nameof(OvenLidUp1), 5f);
        });
    }

    /// <summary>The bake is done: the baked tray shows, the fire goes out and the lid opens.</summary>
    public void OvenLidUp1()
    {
        Dough1!.SetActive(false);
        Dough2!.SetActive(false);
        Dough3!.SetActive(false);
        Find(BakingNames.Tray).MakeVisible();
        FireStop();
        Chain.MoveY(Find(BakingNames.OvenLid), BakingLayout.LidOpenY, 3f).Ease(Ease.InSine).Then(() =>
        {
            Find(BakingNames.ExitArrow).MakeVisible();
            GameObject tray = Find(BakingNames.Tray);
            tray.Add(new s5_Drag1());
            tray.Require<BoxCollider>().Enabled = true;
            Find(BakingNames.AtExit).Require<BoxCollider>().Enabled = true;
            GameManager.Instance.DragNum = 1;
        });
    }

    /// <summary>Lights the oven's fires and its hum (when the lid has closed).</summary>
    public void FirePlay()
    {
        for (int i = 1; i <= 5; i++) Find(BakingNames.Fire + i).PlayParticles();
        Find(BakingNames.OvenSound).PlaySound();
    }

    /// <summary>Puts the fires and the hum out (when the bake is done).</summary>
    public void FireStop()
    {
        for (int i = 1; i <= 5; i++) Find(BakingNames.Fire + i).Require<ParticleEmitter>().Stop();
        Find(BakingNames.OvenSound).Require<SoundSource>().Stop();
    }
}
