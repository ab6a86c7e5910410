using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// A dough's sauce trigger: takes a sauce bottle, which slides over the stack, tips, pours its
/// sauce while the sauce layer grows on the dough, rights itself and goes back to its place; then
/// the stage moves on (bottle 2 after bottle 1, the next dough after bottle 2).
/// </summary>
internal sealed class DoughCollider : Behaviour
{
    private sealed record Pour(string Bottle, string LogLine, string Arrow, string Particles, int Layer, Vector3 Rest, Action<BakingScene> Then);

    private static readonly Pour First = new(BakingNames.TomatoBottle, " Bottle 1 and Dough Collides ", BakingNames.TomatoArrow, "SauseP1", 0, BakingLayout.Bottle1Rest, s => s.AddDragBottle2());
    private static readonly Pour Second = new(BakingNames.CheeseBottle, " Bottle 2 and Dough Collides ", BakingNames.CheeseArrow, "SauseP2", 1, BakingLayout.Bottle2Rest, s => s.DoughIn());

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (GameObject.Name != BakingNames.SauceTarget + GameManager.Instance.Counter) return;
        GameObject bottle = other.GameObject;
        Pour? pour = bottle.Name == First.Bottle ? First : bottle.Name == Second.Bottle ? Second : null;
        if (pour is null) return;

        Log.Info(pour.LogLine);
        // the bottle pours over the top of the stack
        Vector3? over = BakingLayout.StackOffset(GameManager.Instance.Counter, out float dy) ? Transform.LocalPosition + new Vector3(0f, dy, 0f) : null;
        Find(BakingNames.Controller).Require<BakingScene>().Receive<s5_Drag1>(bottle, GameObject.Require<BoxCollider>(), pour.Arrow, over);

        Vector3 at = bottle.Transform.LocalPosition;
        Chain.Move(bottle, new Vector3(at.X + BakingLayout.PourSlide, at.Y, 0f), 1f).Then(() =>
            Chain.Rotate(bottle, new Vector3(0f, 0f, BakingLayout.PourTip), 1.5f).Ease(Ease.InOutElastic).Then(() => Squeeze(bottle, pour)));
    }

    private void Squeeze(GameObject bottle, Pour pour)
    {
        Find(pour.Particles).PlayParticles();
        GameObject layer = Find(BakingNames.Dough + GameManager.Instance.Counter).GetChild(pour.Layer);
        Chain.Scale(layer, Vector3.One, 2.5f).Then(() =>
            Chain.Rotate(bottle, Vector3.Zero, 1f).Delay(0.5f).Ease(Ease.InOutElastic).Then(() =>
                Chain.Move(bottle, pour.Rest, 1f).Ease(Ease.InOutSine).Then(() =>
                    pour.Then(Find(BakingNames.Controller).Require<BakingScene>()))));
    }
}
