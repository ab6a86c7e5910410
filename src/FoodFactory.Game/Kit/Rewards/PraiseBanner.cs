using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Rewards;

/// <summary>A praise banner ("Great", "Fantastic", "Good"): shrunk away until its animator pops it in.</summary>
internal static class PraiseBanner
{
    private static readonly AnimationClip PopIn = new("praise pop-in",
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 0f, 0f, 1f), new Keyframe(0.3f, 1.18f, 1.18f, 1f), new Keyframe(0.45f, 0.95f, 0.95f, 1f),
            new Keyframe(0.6f, 1f, 1f, 1f), new Keyframe(2.6f, 1f, 1f, 1f), new Keyframe(2.9f, 1.1f, 1.1f, 1f),
            new Keyframe(3.15f, 0f, 0f, 1f)),
        new AnimationTrack(AnimatedProperty.LocalRotation,
            new Keyframe(0f, 0f, 0f, -12f), new Keyframe(0.3f, 0f, 0f, 4f), new Keyframe(0.6f, 0f, 0f, 0f)));

    public static GameObject Add(SceneBuilder scene, string objectName, Picture picture, string word, Colour wordColour, Vector3 at)
    {
        GameObject banner = scene.Object(objectName, at).WithSprite(picture, order: 90).Scaled(0f, 0f);
        // sized so the longest word ("Fantastic!") and a descender ("Good job!") stay inside the band
        scene.Object(objectName + "Word", new Vector3(0f, 0.16f, 0f), banner)
            .Add(new TextMesh { Text = word, Height = 0.66f, Colour = wordColour, Outline = new Colour(0.35f, 0.16f, 0.05f), SortingOrder = 91 });
        banner.WithAnimator(PopIn);
        return banner;
    }
}
