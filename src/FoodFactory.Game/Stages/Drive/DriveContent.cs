using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Toys;

namespace FoodFactory.Game.Stages.Drive;

/// <summary>
/// Scene 8, the delivery drive. The road "bgScroll" carries the stretches of tarmac, the roadside
/// and the obstacles, all repeating every <see cref="DriveLayout.TileSizeZ"/>; it scrolls right
/// under the van "bus", which faces left at <see cref="DriveLayout.VanX"/>. The lane buttons sit
/// at the road's right end, one on each lane; the popup, the replay and the next button come in
/// over the road. Toys that stay put while the road scrolls answer a tap at any time: the sun,
/// and on the dashboard in the bottom-left corner a horn, a radio and a bird.
/// </summary>
internal sealed class DriveContent : SceneDescription
{
    private const float FarVerge = 2.3f;

    // the roadside, one round of it: (place along the road, picture, height of its middle)
    private static readonly (float X, Picture Picture)[] FarSide =
    [
        (1.5f, RoadsideArt.HousePink), (5.5f, RoadsideArt.Tree), (8f, RoadsideArt.Lamp), (10.5f, RoadsideArt.Pine),
        (13.5f, RoadsideArt.Tree), (17f, RoadsideArt.HouseYellow), (20.5f, RoadsideArt.Lamp), (23f, RoadsideArt.Pine),
        (25.5f, RoadsideArt.Tree), (29.5f, RoadsideArt.HousePink), (33.5f, RoadsideArt.Lamp), (36f, RoadsideArt.Tree),
        (39f, RoadsideArt.Pine), (42.5f, RoadsideArt.HouseYellow), (46.5f, RoadsideArt.Tree), (49f, RoadsideArt.Lamp),
        (52f, RoadsideArt.Pine), (55f, RoadsideArt.Tree), (58.5f, RoadsideArt.HousePink), (62f, RoadsideArt.Lamp),
    ];

    private static readonly (float X, Picture Picture, float Y)[] NearSide =
    [
        (0.5f, RoadsideArt.Bush, -2.9f), (3.5f, RoadsideArt.Flowers, -4.3f), (6.5f, RoadsideArt.CakeSign, -3.0f),
        (9.5f, RoadsideArt.Fence, -2.75f), (13f, RoadsideArt.Bush, -3.6f), (16.5f, RoadsideArt.Flowers, -2.8f),
        (20f, RoadsideArt.Bush, -3.0f), (24f, RoadsideArt.CakeSign, -3.0f), (27f, RoadsideArt.Flowers, -4.2f),
        (30.5f, RoadsideArt.Fence, -2.75f), (34f, RoadsideArt.Bush, -3.1f), (38f, RoadsideArt.Flowers, -3.4f),
        (41.5f, RoadsideArt.CakeSign, -3.0f), (45f, RoadsideArt.Bush, -4.0f), (48.5f, RoadsideArt.Fence, -2.75f),
        (52f, RoadsideArt.Flowers, -2.9f), (56f, RoadsideArt.Bush, -3.2f), (60f, RoadsideArt.CakeSign, -3.0f),
    ];

    public override string Name => "Driving";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        scene.Object("Sky", 0f, DriveArt.SkyTop - DriveArt.SkyHeight / 2f, 5f).WithSprite(DriveArt.Sky, order: -100);
        GameObject clouds = scene.Object(DriveNames.Clouds, 0f, 3.9f, 4f);
        scene.Object("Clouds1", 0f, 0f, 0f, clouds).WithSprite(DriveArt.Clouds, order: -95);
        scene.Object("Clouds2", -DriveArt.CloudStripWidth, 0f, 0f, clouds).WithSprite(DriveArt.Clouds, order: -95);
        clouds.Add(new CloudDrift { Period = DriveArt.CloudStripWidth });

        GameObject road = Road(scene);
        Van(scene, road);

        // the score board under the banner strip
        scene.Object("ScoreBoard", 0f, 3.45f).WithSprite(DriveArt.ScoreBoard, order: 70);
        GameObject score = scene.Object("Score", 0.32f, 3.46f)
            .WithText("0", 0.62f, Colour.FromHex(0x5A2A12), order: 71);
        score.Require<TextMesh>().Outline = Colour.FromHex(0xFFFFFF, 0f);

        // the lane buttons, one at the end of each lane; the arrow keys press them too
        scene.Object(DriveNames.Up, 6.35f, DriveLayout.UpperLane).WithSprite(DriveArt.LaneUp, order: 60)
            .WithButton(DriveNames.Race, nameof(race.left), 1.6f, 1.6f, enabled: false)
            .Add(new LaneKey { First = ArrowKey.Up, Second = ArrowKey.Left });
        scene.Object(DriveNames.Down, 6.35f, DriveLayout.LowerLane).WithSprite(DriveArt.LaneDown, order: 60)
            .WithButton(DriveNames.Race, nameof(race.right), 1.6f, 1.6f, enabled: false)
            .Add(new LaneKey { First = ArrowKey.Down, Second = ArrowKey.Right });

        // the popup, grown from nothing, with its "ok"; while it shows, the card takes every press its
        // "ok" (drawn above it) does not, so nothing under it answers (a bird on its way round): a
        // button bound to nothing, which the ring never offers
        GameObject popup = scene.Object(DriveNames.Popup, 0f, 0.25f, -2f).WithSprite(DriveArt.Popup, order: 150).Scaled(0f, 0f);
        popup.Add(new TapButton());
        popup.Add(new BoxCollider { Size = new Vector3(DriveArt.PopupCard, 1f), PressOnly = true, Enabled = false });
        scene.Object(DriveNames.Start, 0f, -1.45f, 0f, popup).WithSprite(ButtonArt.Play, 1.5f, 1.5f, order: 160)
            .WithButton(DriveNames.Race, nameof(race.ok), 1.5f, 1.5f, enabled: false);

        scene.Object(DriveNames.Replay, DriveLayout.ReplayStart).WithSprite(ButtonArt.Replay, 2.1f, 2.1f, order: 120)
            .WithButton(DriveNames.Road, nameof(bgScroll.replayBtn), 2.1f, 2.1f, enabled: false);
        GameObject next = scene.Object(DriveNames.NextButton, DriveLayout.NextStart).WithSprite(SharedArt.Next, 2.2f, 1.35f, order: 85)
            .WithButton(DriveNames.Road, nameof(bgScroll.Next), 2.2f, 1.35f, enabled: false);
        // the end screen's buttons the drive keeps but never uses: out of sight, so no child taps a dead button
        foreach (string name in (ReadOnlySpan<string>)[DriveNames.ReplayOld, DriveNames.Home, DriveNames.RateUs]) scene.Object(name).Add(new TapButton());

        AddToys(scene);

        scene.Object(KitNames.ClickSound).WithSound(UiSounds.Click);
        scene.Object(DriveNames.PopSound).WithSound(UiSounds.Pop, volume: 0.8f);
        scene.Object(DriveNames.WhooshSound).WithSound(DriveSounds.Lane, volume: 0.8f);
        scene.Object(DriveNames.BumpSound).WithSound(DriveSounds.Bump);
        scene.Object(DriveNames.HornSound).WithSound(DriveSounds.Horn, volume: 0.8f);
        scene.Object(DriveNames.WinSound).WithSound(DriveSounds.Fanfare);
        scene.Object(DriveNames.BumpStars, 0f, 0f, -1f).WithParticles(DriveParticles.BumpStars(), order: 90);
        scene.Object(DriveNames.WinConfetti, 0f, 5.6f, -1f).WithParticles(DriveParticles.WinConfetti(), order: 90);

        scene.Object(DriveNames.Race).Add(new race());
        road.Add(new bgScroll { scrollSpeed = 0f, tileSizeZ = DriveLayout.TileSizeZ, Score = score.Require<TextMesh>(), NextBtn = next });
        PausePanel.Add(scene);
    }

    /// <summary>
    /// The toys, away from the lanes, the lane buttons, the popup, the replay's way in and the next
    /// button's: the sun high on the right, over the roadside; the dashboard in the bottom-left
    /// corner, over the near verge and under the popup, with its horn, its radio and a bird.
    /// </summary>
    private static void AddToys(SceneBuilder scene)
    {
        Toys.Sun(scene, DriveNames.Sun, 5.9f, 3.95f, order: -30);
        // the board's top at 3.45 below the middle, its foot just below the picture's bottom edge, its left end beyond the left edge
        const float top = -3.45f;
        scene.Object(DriveNames.Dashboard, -5.1f, top - DashboardArt.BoardHeight / 2f, 0.6f).WithSprite(DashboardArt.Board, order: 80);

        GameObject horn = Toys.Make(scene, DriveNames.ToyHorn, -6.45f, -4.15f, DashboardArt.Horn, DriveSounds.Honk, order: 82);
        Toys.Answering(horn, 1.2f, 1.2f, new Toy { Motion = ToyMotion.Jelly });

        GameObject radio = Toys.Make(scene, DriveNames.Radio, -4.6f, -4.15f, DashboardArt.Radio, DriveSounds.Radio, order: 82);
        var lamps = new Sprite[DashboardArt.RadioLamps.Length];
        for (int i = 0; i < lamps.Length; i++)
            lamps[i] = scene.Object(DriveNames.Radio + "Lamp" + (i + 1), DashboardArt.RadioLamps[i].X, DashboardArt.RadioLamps[i].Y, -0.01f, radio)
                .WithSprite(ToyArt.Lamp, DashboardArt.RadioLamp, DashboardArt.RadioLamp, order: 83).Require<Sprite>();
        GameObject notes = scene.Object(DriveNames.Radio + "Notes", -0.3f, 0.3f, -0.02f, radio).WithParticles(new ParticleSettings
        {
            Shape = ToyArt.Note.Id, Burst = 4, Rate = 5f, Duration = 0.9f, Direction = 85f, Spread = 70f, SpeedMin = 1.4f, SpeedMax = 2.4f,
            Gravity = -0.2f, Drag = 0.5f, LifeMin = 0.9f, LifeMax = 1.2f, SizeMin = 0.42f, SizeMax = 0.55f, EndSize = 0.7f, SpinMax = 30f,
            Radius = 0.3f, Capacity = 16, Colours = DashboardArt.RadioLampColours,
        }, order: 84);
        Toys.Answering(radio, 1.4f, 1.1f, new Toy
        {
            Motion = ToyMotion.Lights, Lamps = lamps, LampColours = DashboardArt.RadioLampColours, Puff = notes.Require<ParticleEmitter>(),
        });

        // the bird perches on the board's top edge, at its right end
        Toys.FlyingBird(scene, DriveNames.Bird, -2.9f, top + 0.2f, order: 81, facingLeft: true);
    }

    /// <summary>The road: stretches of tarmac end to end, the roadside and the obstacles, in view wherever it stands in its round.</summary>
    private static GameObject Road(SceneBuilder scene)
    {
        GameObject road = scene.Object(DriveNames.Road);
        float half = DriveLayout.RoadTileWidth / 2f;
        int n = 0;
        for (float x = -DriveLayout.TileSizeZ - DriveLayout.Reach - half; x <= DriveLayout.Reach + half; x += DriveLayout.RoadTileWidth)
        {
            float at = MathF.Round(x / DriveLayout.RoadTileWidth) * DriveLayout.RoadTileWidth + half;
            scene.Object("Road" + ++n, at, DriveArt.RoadTop - DriveArt.RoadTileHeight / 2f, 0f, road).WithSprite(DriveArt.Road, order: -50);
        }
        foreach ((float x, Picture picture) in FarSide)
            foreach (float at in DriveLayout.Copies(x, picture.Size.X / 2f))
                scene.Object("Roadside", at, FarVerge + picture.Size.Y / 2f, 0f, road).WithSprite(picture, order: -45);
        foreach ((float x, Picture picture, float y) in NearSide)
            foreach (float at in DriveLayout.Copies(x, picture.Size.X / 2f))
                scene.Object("Roadside", at, y, 0f, road).WithSprite(picture, order: -40);

        int count = 0;
        foreach (RoadObstacle o in DriveLayout.Obstacles)
        {
            (Picture picture, string kind, float hop) = o.Kind switch
            {
                ObstacleKind.Ball => (ObstacleArt.Ball, "Ball", 0.22f),
                _ => (ObstacleArt.Melon, "Melon", 0f),
            };
            // it stands on the lane's ground; its collider sits low, where it meets the van's
            float middle = -DriveLayout.Ground + ObstacleArt.Radius;
            int layer = DriveLayout.DrawLayerOf(o.Lane);
            foreach (float at in DriveLayout.Copies(o.RoadX, ObstacleArt.Size / 2f))
            {
                GameObject thing = scene.Object(kind + ++count, at, o.Lane + middle, 0f, road).Tagged(bus.ObstacleTag);
                scene.Object(kind + "Shadow", 0f, -ObstacleArt.Radius, 0f, thing).WithSprite(SharedArt.Shadow, 0.9f, 0.2f, order: layer + 1);
                GameObject body = scene.Object(kind + "Body", 0f, 0f, 0f, thing).WithSprite(picture, order: layer + 6);
                GameObject shine = scene.Object(kind + "Shine", 0f, 0f, 0f, thing).WithSprite(ObstacleArt.Shine, order: layer + 7);
                thing.Add(new BoxCollider { Size = new Vector3(0.7f, 0.5f, 1f), Center = new Vector3(0f, DriveLayout.LaneContact - middle, 0f) });
                thing.Add(new RollingObstacle { Body = body, Shine = shine, Hop = hop });
            }
        }
        return road;
    }

    /// <summary>The van: body, shadow and wheels, its trigger, the exhaust and the engine's two layers.</summary>
    private static void Van(SceneBuilder scene, GameObject road)
    {
        GameObject van = scene.Object(bus.VanName, DriveLayout.VanX, DriveLayout.StartLane);
        float wheelY = -DriveLayout.Ground + VanArt.WheelRadius;
        int layer = DriveLayout.DrawLayerOf(DriveLayout.StartLane);
        GameObject shadow = scene.Object("busShadow", 0f, -DriveLayout.Ground, 0f, van).WithSprite(SharedArt.Shadow, 2.5f, 0.36f, order: layer);
        GameObject body = scene.Object(DriveNames.VanBody, 0f, wheelY - VanArt.FrontWheel.Y, 0f, van).WithSprite(VanArt.Van, order: layer + 2);
        GameObject front = scene.Object(DriveNames.FrontWheel, VanArt.FrontWheel.X, wheelY, 0f, van).WithSprite(VanArt.Wheel, order: layer + 4);
        GameObject rear = scene.Object("WheelRear", VanArt.RearWheel.X, wheelY, 0f, van).WithSprite(VanArt.Wheel, order: layer + 4);
        GameObject exhaust = scene.Object("Exhaust", VanArt.RearWheel.X + 0.45f, wheelY + 0.05f, 0f, van).WithParticles(DriveParticles.Exhaust(), order: layer + 5);
        GameObject idle = scene.Object("EngineIdle", 0f, 0f, 0f, van).WithSound(DriveSounds.EngineIdle);
        GameObject rev = scene.Object("EngineRev", 0f, 0f, 0f, van).WithSound(DriveSounds.EngineRev);
        van.Add(new BoxCollider
        {
            Size = new Vector3(DriveLayout.VanBox, 1f), Center = new Vector3(0f, DriveLayout.LaneContact, 0f), IsTrigger = true,
        });
        van.Add(new bus());
        van.Add(new VanRide
        {
            Road = road, Body = body, FrontWheel = front, RearWheel = rear, Shadow = shadow, WheelRadius = VanArt.WheelRadius,
            Idle = idle.Require<SoundSource>(), Rev = rev.Require<SoundSource>(), Exhaust = exhaust.Require<ParticleEmitter>(),
        });
    }
}
