using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The mixing tub's drop target: takes the flour sack or the milk tub out of the child's hand,
/// tips it over the tub, pours while the layer in the tub grows, tips it back, sends it away and
/// moves the stage on. Anything else that enters is left alone.
/// </summary>
internal sealed class TubCollider : Behaviour
{
    /// <summary>The flour stream, running while the flour layer grows.</summary>
    public ParticleEmitter? FlourParticles;

    /// <summary>The milk stream, running while the milk layer grows.</summary>
    public ParticleEmitter? MilkParticles;

    /// <summary>The flour sack, whose emptied look shows once it has poured.</summary>
    public GameObject? Bori;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != MixingNames.Tub) return;
        GameObject entering = other.GameObject;
        if (entering.Name == MixingNames.FlourSack) PourFlour(entering);
        else if (entering.Name == MixingNames.MilkTub) PourMilk(entering);
    }

    private void PourFlour(GameObject sack)
    {
        Log.Info(" Bori and tub Collides ");
        Stage().Receive<Drag>(sack, pickUpArrow: MixingNames.SackArrow, at: Transform.LocalPosition);
        Chain.Rotate(sack, new Vector3(0f, 0f, MixingLayout.SackTip), 0.75f).Then(() =>
        {
            FlourParticles!.Play();
            Chain.Scale(Find(MixingNames.FlourLayer), Vector3.One, 2.5f).Then(() =>
            {
                FlourParticles!.Stop();
                // the full sack gives way to its emptied look
                GameObject full = Bori!;
                full.MakeInvisible();
                full.GetChild(1).MakeVisible();
                TipBackAndLeave(sack, () => Stage().MilkTubIn());
            });
        });
    }

    private void PourMilk(GameObject tub)
    {
        Log.Info(" Milk and Tub Collides ");
        Stage().Receive<Drag>(tub, pickUpArrow: MixingNames.MilkArrow, at: Transform.LocalPosition - new Vector3(MixingLayout.MilkHoldLeft, 0f, 0f));
        Chain.Rotate(tub, new Vector3(0f, 0f, MixingLayout.MilkTip), 0.75f).Then(() =>
        {
            MilkParticles!.Play();
            Chain.Scale(Find(MixingNames.MilkLayer), Vector3.One, 3f).Then(() =>
            {
                MilkParticles!.Stop();
                TipBackAndLeave(tub, () => Stage().GolBtnTrue1());
            });
        });
    }

    private static void TipBackAndLeave(GameObject poured, Action next) =>
        Chain.Rotate(poured, Vector3.Zero, 0.75f).Ease(Ease.InOutElastic).Then(() =>
            Chain.MoveX(poured, MixingLayout.FlyOutX, 1f).Ease(Ease.InOutElastic).Then(next));

    private Factory2 Stage() => Find(MixingNames.Controller).Require<Factory2>();
}
