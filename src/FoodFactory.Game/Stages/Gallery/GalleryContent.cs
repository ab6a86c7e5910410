using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit;

namespace FoodFactory.Game.Stages.Gallery;

/// <summary>Every shared picture side by side on a neutral backdrop, each named underneath, to look the art over.</summary>
internal sealed class GalleryContent : SceneDescription
{
    private const float LabelHeight = 0.24f;
    private const float StaggerDrop = 0.3f;

    public override string Name => "Gallery";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D { Background = new Colour(0.5f, 0.55f, 0.63f) });

        // the praise banners with their words on top
        (Picture Picture, string Word, uint Outline)[] banners =
        [
            (SharedArt.BannerGreat, "Great", 0x8A5A00), (SharedArt.BannerFantastic, "Fantastic", 0x4B2580), (SharedArt.BannerGood, "Good", 0x1F6B2A),
        ];
        for (int i = 0; i < banners.Length; i++)
        {
            GameObject banner = Show(scene, banners[i].Picture, -4.9f + i * 4.9f, 3.7f, 4.4f, 1.41f);
            scene.Object(banners[i].Picture.Id + " word", 0f, 0.08f, -0.1f, banner).Add(new TextMesh
            {
                Text = banners[i].Word, Height = 0.55f, Colour = Colour.White, Outline = Colour.FromHex(banners[i].Outline), SortingOrder = 2,
            });
        }

        Show(scene, SharedArt.Arrow, -6.3f, 1.2f, 0.9f, 1.1f);
        Show(scene, SharedArt.Next, -4.5f, 1.2f, 1.8f, 1.1f);
        Show(scene, SharedArt.Shadow, -2.2f, 1.0f, 2f, 0.5f);
        Show(scene, SharedArt.PopupCard, 1.4f, 1.25f, 3.5f, 2.25f);
        Show(scene, ButtonArt.BigPlay, 5.4f, 1.8f, 2f, 1f);
        Show(scene, ButtonArt.BigRate, 5.4f, 0.35f, 2f, 0.8f);

        Picture[] buttons =
        [
            ButtonArt.Play, ButtonArt.Rate, ButtonArt.Home, ButtonArt.Replay, ButtonArt.Pause, ButtonArt.Close,
            ButtonArt.Yes, ButtonArt.No, ButtonArt.Ok, ButtonArt.Left, ButtonArt.Right, ButtonArt.Heart, ButtonArt.More, ButtonArt.Key,
        ];
        // names in tight rows take turns at two heights so they do not run into each other
        for (int i = 0; i < buttons.Length; i++) Show(scene, buttons[i], -6.6f + i * 1.015f, -1.35f, 0.9f, 0.9f, (i & 1) * StaggerDrop);

        Picture[] particles =
        [
            ParticleArt.Star, ParticleArt.Sparkle, ParticleArt.Confetti, ParticleArt.Smoke, ParticleArt.Flame,
            ParticleArt.Flour, ParticleArt.Milk, ParticleArt.Sauce, ParticleArt.Water,
        ];
        for (int i = 0; i < particles.Length; i++) Show(scene, particles[i], -6f + i * 1.5f, -3.55f, 0.7f, 0.7f, (i & 1) * StaggerDrop);
    }

    /// <summary>Places one picture and its name just below it.</summary>
    private static GameObject Show(SceneBuilder scene, Picture picture, float x, float y, float width, float height, float labelDrop = 0f)
    {
        string id = picture.Id;
        GameObject o = scene.Object(id, x, y).WithSprite(picture, width, height, order: 1);
        scene.Object(id + " label", 0f, -height / 2f - 0.25f - labelDrop, -0.1f, o).Add(new TextMesh
        {
            Text = id, Height = LabelHeight, Colour = Colour.White, Outline = Colour.FromHex(0x2B2233), SortingOrder = 3,
        });
        return o;
    }
}
