using System.Numerics;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>The fixed points of the supermarket that its drop spot, its content and the products' drag agree on.</summary>
internal static class ShoppingLayout
{
    /// <summary>Where the target arrow bobs while a product is carried: just above the drop spot on the belt.</summary>
    public static readonly Vector2 TargetArrow = new(-2.4f, -1.1f);

    /// <summary>The drop spot on the belt: where a received product is put, standing on the belt (products and the spot share the scene root).</summary>
    public static readonly Vector3 DropSpot = new(-2.4f, BeltTop + GroceryArt.Size / 2f - GroceryArt.Foot, 0f);

    /// <summary>How far right a received product rides: past the right edge of the view (x 7.5), where the belt runs off to the checkout.</summary>
    public const float SlideEndX = 10f;

    /// <summary>The belt's top, where the products' feet stand while they ride.</summary>
    public const float BeltTop = -2.95f;

    /// <summary>The belt's left end; it runs on past the right edge of the view.</summary>
    public const float BeltStartX = -3.9f;
    public const float BeltEndX = 8f;

    /// <summary>How fast the received products ride: from the drop spot to <see cref="SlideEndX"/> in 3 s.</summary>
    public const float RideSpeed = (SlideEndX - -2.4f) / 3f;

    /// <summary>The tops of the three shelf boards, from the top one down.</summary>
    public static readonly float[] ShelfTops = [2.75f, 0.95f, -0.85f];

    /// <summary>The middles of the four places on each shelf.</summary>
    public static readonly float[] ShelfPlaces = [-5.31f, -2.54f, 0.24f, 3.01f];

    /// <summary>Products look a little smaller on the shelves; the drop spot brings them back to full size.</summary>
    public const float ShelfScale = 0.9f;

    /// <summary>Where the next button grows in: under the checkout sign, right of the shelves.</summary>
    public static readonly Vector3 NextSpot = new(6.15f, 0.2f, 0f);
}
