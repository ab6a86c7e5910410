using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// The trolley's drop target: each product the child drags in spins down into the trolley and
/// stays there; then the belt sends the next one, and after the last the wallet comes.
/// </summary>
internal sealed class TrollyTriggerScript : Behaviour
{
    private static readonly Vector3 Flat = new(1f, 1f, 0.5f);
    private static readonly TweenSettings Flatten = new() { X = Flat.X, Y = Flat.Y, Z = Flat.Z, Duration = 2f, Ease = Ease.Linear };
    private static readonly TweenSettings Spin = new() { Z = -2100f, Local = true, Duration = 2f, Ease = Ease.Linear };

    /// <summary>The checkout controller, told when the next product may come.</summary>
    public Shopping2? boolForMove;
    /// <summary>Played as each product drops in.</summary>
    public ParticleEmitter? partical;
    /// <summary>The wallet, out of view until every product is in the trolley.</summary>
    public GameObject? vallot;
    /// <summary>Sorting order of the products in the trolley (their first child one above).</summary>
    public int sort;

    private GameObject? Other;

    protected override void OnStart() => sort = 1;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject product = other.GameObject;
        Other = product;
        product.Require<Sprite>().SortingOrder = sort;
        product.GetChild(0).Require<Sprite>().SortingOrder = sort + 1;
        Find(CheckoutNames.Controller).Require<Shopping2>().Receive<Drag>(product, pickUpArrow: CheckoutNames.ScanArrow);
        partical!.Play();
        HashTween.MoveTo(product, new TweenSettings
        {
            X = Random.Range(CheckoutLayout.LandingMinX, CheckoutLayout.LandingMaxX), Y = CheckoutLayout.LandingY,
            Local = true, Duration = 2f, Ease = Ease.Linear,
            OnComplete = nameof(waitForNextProduct), OnCompleteTarget = GameObject,
        });
        HashTween.ScaleTo(product, Flatten);
        HashTween.RotateTo(product, Spin);
    }

    /// <summary>A product has landed in the trolley: it rides with it, and the next product may come; after the last, the wallet slides in (its landing's completion).</summary>
    public void waitForNextProduct()
    {
        GameObject product = Other!;
        product.Transform.SetParent(Find(CheckoutNames.Trolley).Transform, keepWorld: true);
        // the spin and the flattening end in this same frame; stopped first, the spin cannot turn the
        // product back to its last angle after this, and the flattening is given its last step here
        HashTween.Stop(product);
        product.Transform.EulerAngles = default;
        product.Transform.LocalScale = Flat;
        Shopping2 checkout = boolForMove!;
        checkout.Ismove = true;
        if (checkout.count >= 0) return;

        GameObject.Require<BoxCollider>().Enabled = false;
        HashTween.MoveTo(vallot!, new TweenSettings
        {
            X = CheckoutLayout.WalletRestX, Local = true, Duration = 1f, Ease = Ease.Linear,
            OnComplete = nameof(VolletCame), OnCompleteTarget = GameObject,
        });
    }

    /// <summary>The wallet has arrived: its arrow points at it (its slide's completion).</summary>
    public void VolletCame() => Find(CheckoutNames.WalletArrow).MakeVisible();
}
