using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Stages.Shopping;

/// <summary>
/// Scene 2, the supermarket. Eleven groceries stand on three shelves, each with its drag, and a
/// potted plant, which is not for sale, in the last place; below
/// them the checkout belt runs from its left end off the right edge of the view. Its drop spot
/// sits under the target arrow's point. The products and the spot are all at the scene root, so a
/// received product put on the spot rides the belt along the world's x to 10, out of view on the
/// belt's way to the checkout.
/// </summary>
internal sealed class ShoppingContent : SceneDescription
{
    /// <summary>The groceries on the shelves, top shelf first, left to right: name and picture.</summary>
    public static readonly (string Name, Picture Picture)[] Groceries = Assets.Groceries.Sold;

    private const int ShelfOrder = 10;

    public override string Name => "Shopping";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(ShoppingArt.Backdrop, order: -100);

        var products = new GameObject[Groceries.Length];
        float lift = (GroceryArt.Size / 2f - GroceryArt.Foot) * ShoppingLayout.ShelfScale;
        for (int i = 0; i < Groceries.Length; i++)
        {
            (string name, Picture picture) = Groceries[i];
            float x = ShoppingLayout.ShelfPlaces[i % 4], y = ShoppingLayout.ShelfTops[i / 4] + lift;
            GameObject product = scene.Object(name, x, y).WithSprite(picture, order: ShelfOrder).WithBox(1.3f, 1.3f);
            product.Require<Sprite>().OwnScale = new Vector2(ShoppingLayout.ShelfScale);
            product.Add(new s1_Drag1());
            products[i] = product;
        }

        // the shop's own plant in the bottom shelf's last place: the child buys everything else
        float potLift = ShoppingArt.Plant.Size.Y / 2f * ShoppingLayout.ShelfScale;
        scene.Object("ShopPlant", ShoppingLayout.ShelfPlaces[3], ShoppingLayout.ShelfTops[2] + potLift)
            .WithSprite(ShoppingArt.Plant, order: ShelfOrder).Scaled(ShoppingLayout.ShelfScale, ShoppingLayout.ShelfScale);

        // the pick-up arrow beside the tomatoes on the bottom shelf, right above the drop spot, pointing at them
        GameObject pickUp = scene.Object(ShoppingNames.ProductArrow, (ShoppingLayout.ShelfPlaces[1] + ShoppingLayout.ShelfPlaces[2]) / 2f + 0.05f, ShoppingLayout.ShelfTops[2] + 0.6f)
            .WithSprite(SharedArt.Arrow, 0.7f, 0.86f, order: 94);
        pickUp.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        pickUp.Add(new LeftArrowEffect());

        // the belt, its ribs (which slide while it carries) and the roller cap at its left end
        const float beltX = ShoppingLayout.BeltStartX, beltTop = ShoppingLayout.BeltTop;
        float beltLength = ShoppingLayout.BeltEndX - beltX;
        float beltPictureTop = beltTop + BeltArt.StandLine;
        scene.Object("Belt", beltX + beltLength / 2f, beltPictureTop - ShoppingArt.Belt.Size.Y / 2f).WithSprite(ShoppingArt.Belt, order: 2);
        GameObject band = scene.Object(ShoppingNames.BeltBand, beltX, beltTop).WithSound(BeltSounds.Belt, volume: 0.35f);
        const float ribGap = 0.42f;
        int ribs = (int)(beltLength / ribGap);
        for (int i = 0; i < ribs; i++) scene.Object("Rib" + i, i * beltLength / ribs, 0f, 0f, band).WithSprite(BeltArt.Rib, order: 3);
        band.Add(new BeltScroll { Carried = products, Speed = ShoppingLayout.RideSpeed, Loop = beltLength });
        scene.Object("BeltCap", beltX, beltTop - 0.1f).WithSprite(BeltArt.Cap, order: 4);

        scene.Object(ShoppingNames.BeltSpot, ShoppingLayout.DropSpot).WithSprite(ShoppingArt.DropSpot, order: 5)
            .WithBox(1.8f, 1.5f, trigger: true)
            .Add(new TriggerObjectScript());

        // toys: a clock over the way to the checkout, a bird on its sign, a duck under the belt
        Toys.Clock(scene, ShoppingNames.Clock, 6.6f, 2.4f);
        Toys.Bird(scene, ShoppingNames.Bird, 6.8f, 4.35f, facingLeft: true);
        Toys.Duck(scene, ShoppingNames.Duck, 6.0f, -3.9f, order: 30);

        StageKit.Common common = StageKit.Add(scene, ShoppingNames.Controller, openingX: 0f,
            rewardSpot: new Vector2(ShoppingLayout.DropSpot.X, ShoppingLayout.DropSpot.Y + 0.4f),
            bannerSpot: new Vector2(-0.6f, 1.9f), nextStart: ShoppingLayout.NextSpot, nextEnd: ShoppingLayout.NextSpot,
            nextStartsShrunk: true);

        scene.Object(ShoppingNames.Controller).Add(new ShoppingScene
        {
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }
}
