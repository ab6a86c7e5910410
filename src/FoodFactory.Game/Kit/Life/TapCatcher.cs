using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;

namespace FoodFactory.Game.Kit.Life;

/// <summary>Every tap answers: a press-only box over the whole view, riding with the camera, behind everything.</summary>
internal static class TapCatcher
{
    private static readonly Colour[] Twinkle = [Colour.FromHex(0xFFF3A0), Colour.FromHex(0xFFFFFF), Colour.FromHex(0xCFF4FF)];

    public static void Add(SceneBuilder scene, GameObject camera)
    {
        GameObject stars = scene.Object("TapStars", 0f, 0f, -2f).WithParticles(new ParticleSettings
        {
            Shape = ParticleArt.Star.Id, Burst = 7, LifeMin = 0.35f, LifeMax = 0.7f, SpeedMin = 1.2f, SpeedMax = 2.8f,
            Gravity = -2f, Drag = 0.6f, SizeMin = 0.12f, SizeMax = 0.24f, EndSize = 0.2f, Colours = Twinkle, Capacity = 28,
        }, order: 140);
        GameObject catcher = scene.Object("TapCatcher", 0f, 0f, 19f, camera).WithSound(UiSounds.Plink, volume: 0.45f);
        // wider and taller than any view the camera shows, zoomed in or not
        catcher.Add(new BoxCollider { Size = new(40f, 30f, 1f), PressOnly = true });
        catcher.Add(new TapSparkle { Stars = stars.Require<ParticleEmitter>(), Plink = catcher.Require<SoundSource>() });
    }
}
