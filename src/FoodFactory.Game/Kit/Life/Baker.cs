using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit.Hints;

namespace FoodFactory.Game.Kit.Life;

/// <summary>Puts the little baker into a stage: on the overlay, in a corner of the screen, so the camera's pans never take him away.</summary>
internal static class Baker
{
    /// <summary>Where he stands by default: the bottom-left corner.</summary>
    public static readonly Vector2 Corner = new(-6.5f, -4.3f);

    public static GameObject Add(SceneBuilder scene, StepHints hints, Vector2? at = null, float size = 1f)
    {
        Vector2 spot = at ?? Corner;
        GameObject root = scene.Object("Baker", spot.X, spot.Y, -4f).Scaled(size, size);
        root.Layer = Layer.Overlay;
        scene.Object("BakerBody", 0f, 0.62f, 0f, root).WithSprite(BakerArt.Body, order: 150);
        GameObject head = scene.Object("BakerHead", 0f, 1.66f, -0.05f, root).WithSprite(BakerArt.Head, order: 152);
        Face.Add(scene, head, new Vector2(0f, -0.18f), 0.5f, 153, smile: false);
        GameObject shoulder = scene.Object("BakerShoulder", 0.5f, 1.0f, -0.03f, root);
        scene.Object("BakerArm", 0f, -0.36f, 0f, shoulder).WithSprite(BakerArt.Arm, order: 151);
        root.Add(new BakerGuide { Shoulder = shoulder, Head = head, Hints = hints });
        return root;
    }
}
