using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Kit.Toys;

/// <summary>
/// Puts toys into a scene, one line each: a lever on its wall box, a panel of lamps, a steam
/// whistle, a bird, a pedal bin, a counter bell, a rubber duck, a cuckoo clock, a smiling sun, a
/// cloud; a stage's own with <see cref="Make"/>. A toy stands a little behind the task's things (so
/// where they meet, a press goes to the task) and takes presses on a press-only box that never
/// touches a drop target.
/// </summary>
internal static class Toys
{
    /// <summary>How far behind the task's things the toys stand.</summary>
    public const float Depth = 0.5f;

    public static GameObject Lever(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null)
    {
        GameObject box = Body(scene, name, x, y, ToyArt.LeverBox, order, parent, ToySounds.Lever);
        GameObject pivot = scene.Object(name + "Pivot", 0f, -0.06f, -0.01f, box);
        scene.Object(name + "Arm", 0f, 0.44f, 0f, pivot).WithSprite(ToyArt.LeverArm, order: order + 1);
        pivot.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, 30f);
        return Answer(box, 0.9f, 1.5f, new Toy { Motion = ToyMotion.Swing, Part = pivot, Angle = -60f });
    }

    public static GameObject Panel(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null)
    {
        GameObject panel = Body(scene, name, x, y, ToyArt.Panel, order, parent, ToySounds.Panel);
        var lamps = new Sprite[ToyArt.LampColours.Length];
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = scene.Object(name + "Lamp" + (i + 1), -0.42f + i * 0.42f, 0.06f, -0.01f, panel)
                .WithSprite(ToyArt.Lamp, order: order + 1).Require<Sprite>();
        return Answer(panel, 1.5f, 0.95f, new Toy { Motion = ToyMotion.Lights, Lamps = lamps, LampColours = ToyArt.LampColours });
    }

    public static GameObject Whistle(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null)
    {
        GameObject whistle = Body(scene, name, x, y, ToyArt.Whistle, order, parent, ToySounds.Whistle);
        GameObject steam = scene.Object(name + "Steam", 0f, 0.2f, -0.02f, whistle).WithParticles(ParticlePresets.Puff() with
        {
            Burst = 10, Direction = 90f, Spread = 50f, SpeedMin = 1.2f, SpeedMax = 2.4f, Gravity = 1.5f,
            SizeMin = 0.25f, SizeMax = 0.45f, EndSize = 1.4f, Radius = 0.1f, Capacity = 24,
        }, order: order + 2);
        return Answer(whistle, 0.7f, 1.3f, new Toy { Motion = ToyMotion.Jelly, Puff = steam.Require<ParticleEmitter>() });
    }

    public static GameObject Bird(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null, bool facingLeft = false)
    {
        GameObject bird = Body(scene, name, x, y, ToyArt.Bird, order, parent, ToySounds.Tweet);
        bird.Require<Sprite>().FlipX = facingLeft;
        return Answer(bird, 0.9f, 0.8f, new Toy { Motion = ToyMotion.Hop });
    }

    /// <summary>A bird that flies up round a loop and lands again, with a press box a finger wide.</summary>
    public static GameObject FlyingBird(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null, bool facingLeft = false)
    {
        GameObject bird = Body(scene, name, x, y, ToyArt.Bird, order, parent, ToySounds.Tweet);
        bird.Require<Sprite>().FlipX = facingLeft;
        return Answer(bird, 1.1f, 1f, new Toy { Motion = ToyMotion.Flutter });
    }

    /// <summary>A smiling sun whose rays turn and whose face jellies, with a sparkling chime.</summary>
    public static GameObject Sun(SceneBuilder scene, string name, float x, float y, int order = -60, GameObject? parent = null)
    {
        GameObject sun = Body(scene, name, x, y, ToyArt.Sun, order, parent, ToySounds.Sun);
        GameObject rays = scene.Object(name + "Rays", 0f, 0f, 0.01f, sun).WithSprite(ToyArt.SunRays, order: order - 1);
        return Answer(sun, 1.4f, 1.4f, new Toy { Motion = ToyMotion.Shine, Part = rays });
    }

    /// <summary>A smiling cloud that bounces with a boing.</summary>
    public static GameObject Cloud(SceneBuilder scene, string name, float x, float y, int order = -60, GameObject? parent = null) =>
        Answer(Body(scene, name, x, y, ToyArt.Cloud, order, parent, ToySounds.Boing), 1.8f, 1.1f, new Toy { Motion = ToyMotion.Hop });

    /// <summary>
    /// A stage's own toy, in two lines: its body with its picture and voice here, then (once the
    /// caller has put its moving parts under it) <see cref="Answering"/> with how it answers.
    /// </summary>
    public static GameObject Make(SceneBuilder scene, string name, float x, float y, Picture picture, SoundRecipe sound,
        int order = 6, GameObject? parent = null) => Body(scene, name, x, y, picture, order, parent, sound);

    /// <summary>Gives a toy made with <see cref="Make"/> its answer and its box; it is pressed within at least <see cref="FingerSize"/> on each side.</summary>
    /// <param name="toy">the toy's body</param>
    /// <param name="width">its press box's width</param>
    /// <param name="height">its press box's height</param>
    /// <param name="answer">how it answers</param>
    /// <param name="centre">the press box's middle, from the body's (the head of a tall post)</param>
    public static GameObject Answering(GameObject toy, float width, float height, Toy answer, Vector2 centre = default)
    {
        toy.Add(new BoxCollider
        {
            Size = new(width, height, 1f), Center = new(centre, 0f), PressOnly = true,
            PressSize = new(MathF.Max(width, FingerSize), MathF.Max(height, FingerSize)),
        });
        toy.Add(answer);
        return toy;
    }

    public static GameObject Bin(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null)
    {
        GameObject bin = Body(scene, name, x, y, ToyArt.Bin, order, parent, ToySounds.Bin);
        GameObject hinge = scene.Object(name + "Hinge", 0.42f, 0.5f, -0.01f, bin);
        scene.Object(name + "Lid", -0.42f, 0.02f, 0f, hinge).WithSprite(ToyArt.BinLid, order: order + 1);
        return Answer(bin, 0.9f, 1.1f, new Toy { Motion = ToyMotion.Flip, Part = hinge, Angle = 70f });
    }

    public static GameObject Bell(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null) =>
        Answer(Body(scene, name, x, y, ToyArt.Bell, order, parent, ToySounds.Bell), 0.8f, 0.65f, new Toy { Motion = ToyMotion.Jelly });

    public static GameObject Duck(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null) =>
        Answer(Body(scene, name, x, y, ToyArt.Duck, order, parent, ToySounds.Squeak), 0.9f, 0.76f, new Toy { Motion = ToyMotion.Hop });

    public static GameObject Clock(SceneBuilder scene, string name, float x, float y, int order = 6, GameObject? parent = null)
    {
        GameObject clock = Body(scene, name, x, y, ToyArt.Clock, order, parent, ToySounds.Cuckoo);
        GameObject pivot = scene.Object(name + "Pivot", 0f, 0f, -0.01f, clock);
        scene.Object(name + "Hand", 0f, 0.17f, 0f, pivot).WithSprite(ToyArt.ClockHand, order: order + 1);
        return Answer(clock, 0.95f, 0.95f, new Toy { Motion = ToyMotion.Spin, Part = pivot });
    }

    private static GameObject Body(SceneBuilder scene, string name, float x, float y, Picture picture, int order, GameObject? parent, SoundRecipe sound) =>
        scene.Object(name, x, y, Depth, parent).WithSprite(picture, order: order).WithSound(sound, volume: 0.6f);

    /// <summary>The least size of a toy's press area on either side: a finger's (a tenth of the view's height and a little more), however small the toy is drawn.</summary>
    public const float FingerSize = 1.2f;

    private static GameObject Answer(GameObject toy, float width, float height, Toy answer)
    {
        toy.Add(new BoxCollider
        {
            Size = new(width, height, 1f), PressOnly = true,
            PressSize = new(MathF.Max(width, FingerSize), MathF.Max(height, FingerSize)),
        });
        toy.Add(answer);
        return toy;
    }
}
