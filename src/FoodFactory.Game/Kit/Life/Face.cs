using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;

namespace FoodFactory.Game.Kit.Life;

/// <summary>Puts a blinking, smiling face on an object: eyes, lids and a smile as its children.</summary>
internal static class Face
{
    /// <param name="scene">the scene being built</param>
    /// <param name="on">the object that gets the face; the face moves, turns and scales with it, and shows while it does</param>
    /// <param name="eyes">where the middle of the eyes goes, in the object's local units</param>
    /// <param name="width">how wide the face is, in world units at scale 1</param>
    /// <param name="order">sorting order just above the object's own sprite</param>
    /// <param name="smile">whether the face has a mouth (a sack may only need eyes)</param>
    public static void Add(SceneBuilder scene, GameObject on, Vector2 eyes, float width, int order, bool smile = true)
    {
        float eyesH = FaceArt.EyesHeight * width;
        GameObject lids = scene.Object(on.Name + "Lids", eyes.X, eyes.Y, -0.02f, on).WithSprite(FaceArt.Lids, width, eyesH, order);
        Sprite? mouth = null;
        if (smile)
            mouth = scene.Object(on.Name + "Smile", eyes.X, eyes.Y - eyesH * 0.55f - FaceArt.SmileHeight * width * 0.35f, -0.01f, on)
                .WithSprite(FaceArt.Smile, width, FaceArt.SmileHeight * width, order).Require<Sprite>();
        scene.Object(on.Name + "Eyes", eyes.X, eyes.Y, -0.01f, on).WithSprite(FaceArt.Eyes, width, eyesH, order)
            .Add(new Blinker { Lids = lids.Require<Sprite>(), Smile = mouth, Owner = on.Get<Sprite>() });
    }
}
