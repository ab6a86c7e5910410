using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Toys;

namespace FoodFactory.Game.Stages.Station;

/// <summary>
/// Scene 1: a train rolls in carrying the shop and factory signs; when it stops they come alive.
/// Meanwhile, and after, a sun, a bird on the shop's roof and a signal post answer a tap.
/// </summary>
internal sealed class SelectionContent : SceneDescription
{
    private const float TrainTravel = 4.5f;

    public override string Name => "Selection";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(StationArt.Background, order: -100);
        scene.Object(StationNames.Controller).Add(new SelectionSCene());
        scene.Object(KitNames.ClickSound).WithSound(UiSounds.Click);

        GameObject train = scene.Object("Train", -17f, -1.55f);
        train.Add(new TrainScript());
        GameObject engine = scene.Object("TrainEngine", 4.7f, 0.25f, 0f, train).WithSprite(StationArt.TrainEngine, order: 12);
        scene.Object(StationNames.TrainSmoke, 0.95f, 1.25f, -0.1f, engine).WithParticles(ParticlePresets.Puff() with
        {
            Burst = 2, Rate = 5f, Duration = 1f, Looping = true, Direction = 100f, Spread = 30f, SpeedMin = 1f, SpeedMax = 1.8f,
        }, order: 13);
        GameObject shopWagon = scene.Object("ShopWagon", -1.8f, 0f, 0f, train).WithSprite(StationArt.TrainWagon, order: 11);
        GameObject factoryWagon = scene.Object("FactoryWagon", 1.2f, 0f, 0f, train).WithSprite(StationArt.TrainWagon, order: 11);
        // a happy engine, and wheels that turn as far as the train rolls
        Face.Add(scene, engine, new Vector2(0.72f, 0.12f), 0.68f, 13);
        Wheel(scene, engine, "EngineWheelBig", -0.82f, -0.65f, StationArt.BigWheel, 0.4f);
        Wheel(scene, engine, "EngineWheelMid", 0.25f, -0.77f, StationArt.SmallWheel, 0.28f);
        Wheel(scene, engine, "EngineWheelFront", 0.9f, -0.77f, StationArt.SmallWheel, 0.28f);
        foreach (GameObject wagon in new[] { shopWagon, factoryWagon })
        {
            Wheel(scene, wagon, wagon.Name + "WheelBack", -0.64f, -0.53f, StationArt.SmallWheel, 0.28f);
            Wheel(scene, wagon, wagon.Name + "WheelFront", 0.64f, -0.53f, StationArt.SmallWheel, 0.28f);
        }

        scene.Object(StationNames.Shop, 0f, 2.25f, 0f, shopWagon).WithSprite(StationArt.ShopButton, order: 14)
            .WithButton(StationNames.Controller, nameof(SelectionSCene.OnShopBtnClick), 2.6f, 2.6f, enabled: false);
        scene.Object(StationNames.Factory, 0f, 2.25f, 0f, factoryWagon).WithSprite(StationArt.FactoryButton, order: 14)
            .WithButton(StationNames.Controller, nameof(SelectionSCene.OnFactoryBtnClick), 2.6f, 2.6f, enabled: false);
        scene.Object("ShopLabel", 0f, 1.65f, 0f, scene.Named(StationNames.Shop))
            .Add(new TextMesh { Text = "Shop", Height = 0.5f, Colour = Colour.White, SortingOrder = 15 });
        scene.Object("FactoryLabel", 0f, 1.65f, 0f, scene.Named(StationNames.Factory))
            .Add(new TextMesh { Text = "Factory", Height = 0.5f, Colour = Colour.White, SortingOrder = 15 });


        // a tap on the line where the train comes in hurries it along (the box stands still, where the train stops)
        AddToys(scene);

        HurryBox.Add(scene, StationNames.HurryTrain, new Vector2(0.15f, -1.05f), new Vector2(9.6f, 2.6f), engine);

        // the train chuffs and slows into the station; its arrival wakes the signs
        train.WithSound(MachineSounds.Engine, volume: 0.5f).Add(new SoundFollows
        {
            State = Watch.AnimatorRunning(train),
            Stream = scene.Named(StationNames.TrainSmoke)!.Require<ParticleEmitter>(),
        });
        train.WithAnimator(new AnimationClip("train arrives",
            new AnimationTrack(AnimatedProperty.LocalPosition,
                new Keyframe(0f, -17f, -1.55f, 0f), new Keyframe(TrainTravel, -1.45f, -1.55f, 0f)))
        {
            Events = [new AnimationEvent(TrainTravel, nameof(TrainScript.TrainReached))],
        }, enabled: true);
    }

    /// <summary>The toys, clear of the line the train comes along and of the signs: the sun, a bird on the shop's roof, the signal past the engine.</summary>
    private static void AddToys(SceneBuilder scene)
    {
        Toys.Sun(scene, StationNames.Sun, 5.8f, 3.7f);
        Toys.FlyingBird(scene, StationNames.Bird, -5.9f, 1.93f);
        const float foot = -2.2f;
        GameObject signal = Toys.Make(scene, StationNames.Signal, 5.75f, foot + StationArt.SignalHeight / 2f, StationArt.Signal, StationSounds.Signal, order: -60);
        var lamps = new Sprite[StationArt.SignalLamps.Length];
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = scene.Object(StationNames.Signal + "Lamp" + (i + 1), StationArt.SignalLamps[i].X, StationArt.SignalLamps[i].Y, -0.01f, signal)
                .WithSprite(ToyArt.Lamp, order: -59).Require<Sprite>();
        // its press box covers the head, where a child taps
        Toys.Answering(signal, 1.0f, 1.6f, new Toy { Motion = ToyMotion.Lights, Lamps = lamps, LampColours = [Palette.Red, Palette.Yellow, Palette.Green] },
            StationArt.SignalHead);
    }

    private static void Wheel(SceneBuilder scene, GameObject on, string name, float x, float y, Picture picture, float radius) =>
        scene.Object(name, x, y, -0.02f, on).WithSprite(picture, order: on.Require<Sprite>().SortingOrder + 1)
            .Add(new RollingWheel { Radius = radius });
}
