using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Hints;

/// <summary>Puts the growing hints into a stage: the keeper, the glow, the kit's arrow and the ghost hand with its ghost.</summary>
internal static class HintKit
{
    public static StepHints Add(SceneBuilder scene)
    {
        Sprite glow = scene.Object(HintNames.Glow, 0f, 0f, 0f).WithSprite(HintArt.Glow, order: 0).Invisible().Require<Sprite>();
        Sprite arrow = scene.Object(HintNames.Arrow, 0f, 0f, -0.5f).WithSprite(SharedArt.Arrow, order: 94).Invisible().Require<Sprite>();
        GameObject ghost = scene.Object(HintNames.Ghost, 0f, 0f, -5f).WithSprite(HintArt.Glow, order: 188).Invisible();
        ghost.Layer = Layer.Overlay;
        GameObject hand = scene.Object(HintNames.Hand, 0f, 0f, -5f).WithSprite(HintArt.Hand, order: 190).Invisible();
        hand.Layer = Layer.Overlay;
        var demo = new HandDemo { Ghost = ghost.Require<Sprite>() };
        hand.Add(demo);
        var hints = new StepHints { Hand = demo, Glow = glow, OwnArrow = arrow };
        scene.Object(HintNames.Keeper).Add(hints);
        return hints;
    }
}
