using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>
/// The drop spot on the checkout belt: takes whatever enters it, puts it on the spot at full size
/// and lets the belt carry it off to the right. Every eleventh product brings the next button.
/// </summary>
internal sealed class TriggerObjectScript : Behaviour
{
    private const int ProductsPerNext = 11;

    private static readonly TweenSettings RideAway = new()
    {
        X = ShoppingLayout.SlideEndX, Local = true, Duration = 3f, Ease = Ease.Linear,
    };

    /// <summary>Products received since the next button last came.</summary>
    public int count;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject product = other.GameObject;
        // the product rides away on the belt, still a thing the belt carries
        Find(ShoppingNames.Controller).Require<ShoppingScene>().Receive<s1_Drag1>(product, at: Transform.LocalPosition, keepsCollider: true);
        product.Require<Sprite>().OwnScale = Vector2.One;
        HashTween.MoveTo(product, RideAway);

        count++;
        if (count != ProductsPerNext) return;
        Log.Info("Next Button Comes in the Scene 1 .... Shopping 1 ");
        count = 0;
        Find(ShoppingNames.Controller).Require<ShoppingScene>().NextCome();
    }
}
