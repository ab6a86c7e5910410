using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Kit.Life;

namespace FoodFactory.Game.Stages.Packing;

/// <summary>
/// Scene 9, the packing stage. From left to right along the hall: the conveyor that brings the
/// baked tray, the packing table with the open pizza box, the loading bay where the truck stops,
/// and the gate it comes in and drives out by (<see cref="PackingLayout"/>). The camera rig
/// "VeluCamera" is the main camera; it starts in the middle.
/// </summary>
internal sealed class PackingContent : SceneDescription
{
    private const int Rollers = 13;
    private const float BeltX = -9.6f;
    private const float BeltStripesX = -9.75f;

    /// <summary>One chevron of the belt passes in this time, and each roller turns a quarter (the belt runs 2.5 units a second).</summary>
    private const float BeltStep = 0.1f;

    public override string Name => "Packing";

    public override void Build(SceneBuilder scene)
    {
        GameObject camera = scene.Object(PackingNames.Camera, PackingLayout.StartViewX, 0f, -10f);
        camera.Add(new Camera2D());
        GameObject hall = scene.Object("Background", 0f, 0f, 5f).WithSprite(PackingArt.Hall, order: -100);
        // the valve wheels on the hall's pipes turn with a boing when tapped, as in the other halls
        for (int i = 0; i < PackingArt.PipeX.Length; i++)
        {
            GameObject valve = scene.Object("WallValve" + (i + 1), PackingArt.PipeX[i], PackingArt.ValveY, -0.01f, hall)
                .WithSprite(FactoryArt.ValveWheel, order: -99).WithSound(UiSounds.Boing, volume: 0.5f);
            valve.Add(new BoxCollider { Size = new Vector3(HallScenery.PressSize, HallScenery.PressSize, 1f), PressOnly = true });
            valve.Add(new TapWiggle { Turn = true });
        }

        GameObject belt = Conveyor(scene);
        // the very tray the baking stage sent off: its pan with the three baked pizzas stacked on it
        scene.Object(PackingNames.Tray, PackingLayout.TrayStartX, PackingLayout.TrayOnBeltY)
            .WithSprite(PizzaArt.BakedTray, order: 20)
            .WithBox(2.4f, 2.0f, enabled: false);
        scene.Object(PackingNames.TrayArrow, PackingLayout.TrayOnBeltX, PackingLayout.TrayOnBeltY + 1.7f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        // the packing table with the open box: its back and lid, the inside the tray is put in, its front wall
        scene.Object("PackTable", PackingLayout.BoxSpot.X, PackingLayout.TableTopY - 0.45f).WithSprite(PackingArt.Table, order: 4);
        Vector3 inside = PackingLayout.TrayInBox;
        GameObject box = scene.Object(PackingNames.OpenBox, inside.X - PizzaBoxArt.InsideUnderBack.X, inside.Y - PizzaBoxArt.InsideUnderBack.Y)
            .WithSprite(PizzaBoxArt.OpenBack, order: 10);
        scene.Object(PackingNames.BoxInside, new Vector3(PizzaBoxArt.InsideUnderBack, 0f), box);
        scene.Object("BoxFront", new Vector3(PizzaBoxArt.FrontUnderBack, 0f), box).WithSprite(PizzaBoxArt.OpenFront, order: 30);
        GameObject boxTrigger = scene.Object(PackingNames.BoxTarget, PackingLayout.BoxSpot)
            .WithBox(2.6f, 2.4f, trigger: true);
        boxTrigger.Require<BoxCollider>().Center = new Vector3(0f, 0.5f, 0f);
        boxTrigger.Add(new PackingBoxCollider());

        // the closed box that takes the open one's place, with the thump of its lid
        GameObject puff = scene.Object("BoxPuff", PackingLayout.ClosedBoxSpot.X, PackingLayout.ClosedBoxSpot.Y + 0.8f, -0.5f)
            .WithParticles(PackingParticles.LidPuff(), order: 40);
        GameObject closed = scene.Object(PackingNames.ClosedBox, PackingLayout.ClosedBoxSpot)
            .WithSprite(PizzaBoxArt.Closed, order: 24)
            .WithBox(3.1f, 1.6f, enabled: false)
            .WithSound(PackingSounds.BoxClose, volume: 0.8f);
        closed.Add(new BoxCue { Thump = closed.Require<SoundSource>(), Puff = puff.Require<ParticleEmitter>() });
        closed.Hidden();
        scene.Object(PackingNames.BoxArrow, PackingLayout.ClosedBoxSpot.X, PackingLayout.ClosedBoxSpot.Y + 1.42f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        GameObject truck = Truck(scene, out GameObject tyre1, out GameObject tyre2);
        GameObject busTrigger = scene.Object(PackingNames.TruckTarget, PackingLayout.BusSpot)
            .WithBox(2.2f, 2.6f, trigger: true, enabled: false);
        busTrigger.Require<BoxCollider>().Center = new Vector3(1.2f, -0.275f, 0f);
        busTrigger.Add(new BusCollider());
        Delivery(scene, truck, closed);

        // the wall beside the gate stands in front of the lane: the truck drives out behind it
        float pillarX = PackingArt.GateRight + PackingArt.GatePillar.Size.X / 2f;
        scene.Object("GatePillar", pillarX, PackingArt.PillarTop - PackingArt.GatePillar.Size.Y / 2f, -1f).WithSprite(PackingArt.GatePillar, order: 60);

        GameObject replay = EndButton(scene, PackingNames.Replay, PackingLayout.ReplaySpot, ButtonArt.Replay, nameof(PackingScene.ReplayButton));
        GameObject rate = EndButton(scene, PackingNames.RateUs, PackingLayout.RateUsSpot, ButtonArt.Rate, nameof(PackingScene.RateUsButton));
        GameObject home = EndButton(scene, PackingNames.Home, PackingLayout.HomeSpot, ButtonArt.Home, nameof(PackingScene.HomeButton));

        // where each thing is carried, the belt, the box, the truck and the gate to hurry while they
        // work, toys, and the star among the end buttons answering every tap
        scene.Named(PackingNames.Tray)!.Add(new StepHint { Targets = [boxTrigger] });
        closed.Add(new StepHint { Targets = [busTrigger] });
        HurryBox.Add(scene, PackingNames.HurryBelt, new Vector2(belt.Transform.Position.X, belt.Transform.Position.Y + 0.3f), new Vector2(6.6f, 1.6f), belt);
        HurryBox.Add(scene, PackingNames.HurryTable, new Vector2(PackingLayout.BoxSpot.X, -1.6f), new Vector2(3.4f, 3f), box);
        // the truck's box stays under the wall valve, the gate's ends where the waiting truck's begins;
        // the lever stands clear of the tray on the belt's end, the whistle above the valve
        HurryBox.Add(scene, PackingNames.HurryTruck, new Vector2(PackingLayout.TruckArrival.X - 0.1f, -0.4f), new Vector2(6.4f, 3.2f), truck.GetChild(0));
        HurryBox.Add(scene, PackingNames.HurryGate, new Vector2(8.6f, 1.5f), new Vector2(4.2f, 5.6f));
        Toys.Bird(scene, PackingNames.Bird, -10.8f, 0.92f);
        Toys.Lever(scene, PackingNames.Lever, -6.2f, -0.9f);
        Toys.Bin(scene, PackingNames.Bin, -7.1f, -3.95f, order: 30);
        Toys.Whistle(scene, PackingNames.Whistle, 2.5f, 3.4f);
        ControlAnswer.Always(scene, rate);

        // the shared rewards burst over the box, where they are seen from the conveyor and from the bay;
        // there is no next button in this stage, so the kit's stays shrunk out of sight
        StageKit.Common common = StageKit.Add(scene, PackingNames.Controller, openingX: PackingLayout.StartViewX,
            rewardSpot: new Vector2(-2.8f, 0.6f), bannerSpot: PackingLayout.BannerSpot,
            nextStart: new Vector3(PackingLayout.RateUsSpot.X, -30f, 0f), nextEnd: PackingLayout.RateUsSpot, nextStartsShrunk: true);

        scene.Object(PackingNames.Controller).Add(new PackingScene
        {
            Home = home,
            RateUs = rate,
            Replay = replay,
            Truck = truck,
            Tyre1 = tyre1,
            Tyre2 = tyre2,
            Box = box,
            BoxDrag = closed,
            ConveyerBelt = belt,
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }

    // the belt: its frame, the top that slides and the rollers that turn while its animator runs, and its hum
    private static GameObject Conveyor(SceneBuilder scene)
    {
        GameObject belt = scene.Object(PackingNames.Belt, BeltX, -2.75f).WithSprite(PackingArt.Conveyor, order: 6);
        float top = PackingLayout.BeltTopY - (-2.75f);
        scene.Object(PackingNames.BeltTop, BeltStripesX - BeltX, top, 0f, belt).WithSprite(PackingArt.BeltTop, order: 7);
        var tracks = new List<AnimationTrack>
        {
            new(AnimatedProperty.LocalPosition,
                new Keyframe(0f, BeltStripesX - BeltX, top, 0f), new Keyframe(BeltStep, BeltStripesX - BeltX + PackingArt.ChevronStep, top, 0f))
            { Child = PackingNames.BeltTop, Smooth = false },
        };
        for (int i = 1; i <= Rollers; i++)
        {
            float x = -3.0f + (i - 1) * 0.5f;
            scene.Object(PackingNames.BeltRoller + i, x, 0.53f, -0.01f, belt).WithSprite(PackingArt.Roller, order: 8);
            tracks.Add(new AnimationTrack(AnimatedProperty.LocalRotation, new Keyframe(0f, 0f, 0f, 0f), new Keyframe(BeltStep, 0f, 0f, -90f))
            { Child = PackingNames.BeltRoller + i, Smooth = false });
        }
        scene.Object("BeltEndLeft", -3.25f, top - 0.05f, -0.02f, belt).WithSprite(PackingArt.BeltEnd, order: 9);
        scene.Object("BeltEndRight", 3.25f, top - 0.05f, -0.02f, belt).WithSprite(PackingArt.BeltEnd, order: 9);
        belt.WithAnimator(new AnimationClip("conveyor running", tracks.ToArray()) { Loop = true })
            .WithSound(PackingSounds.ConveyorHum, volume: 0.45f);
        belt.Add(new SoundFollows { State = Watch.AnimatorRunning(belt) });
        return belt;
    }

    private static GameObject Truck(SceneBuilder scene, out GameObject tyre1, out GameObject tyre2)
    {
        GameObject truck = scene.Object(PackingNames.Truck, PackingLayout.TruckStart).WithSound(MachineSounds.Engine, volume: 0.7f);
        GameObject body = scene.Object("TruckBody", new Vector3(TruckArt.BodyCentre, 0f), truck).WithSprite(TruckArt.Body, order: 14);
        Face.Add(scene, body, TruckArt.Face - TruckArt.BodyCentre, 1.05f, 15);
        tyre1 = scene.Object(PackingNames.RearWheel, new Vector3(TruckArt.RearWheel, -0.01f), truck).WithSprite(TruckArt.Tyre, order: 16);
        tyre2 = scene.Object(PackingNames.FrontWheel, new Vector3(TruckArt.FrontWheel, -0.01f), truck).WithSprite(TruckArt.Tyre, order: 16);
        GameObject exhaust = scene.Object("TruckExhaust", new Vector3(TruckArt.Exhaust, -0.02f), truck)
            .WithParticles(PackingParticles.ExhaustPuffs(), order: 13);
        GameObject beeper = scene.Object(PackingNames.TruckBeeper, Vector3.Zero, truck).WithSound(PackingSounds.Beeper, volume: 0.35f);
        GameObject horn = scene.Object(PackingNames.TruckHorn, Vector3.Zero, truck).WithSound(PackingSounds.Horn, volume: 0.6f);
        GameObject brake = scene.Object("TruckBrake", Vector3.Zero, truck).WithSound(PackingSounds.Brake, volume: 0.7f);
        truck.Add(new TruckLife
        {
            Engine = truck.Require<SoundSource>(),
            Beeper = beeper.Require<SoundSource>(),
            Horn = horn.Require<SoundSource>(),
            Brake = brake.Require<SoundSource>(),
            Exhaust = exhaust.Require<ParticleEmitter>(),
            Body = body,
        });
        return truck;
    }

    // out through the gate, on the hill: the house the truck delivers to, the truck again, small and
    // far off, with the box, and the child who takes it
    private static void Delivery(SceneBuilder scene, GameObject truck, GameObject parcel)
    {
        const float ground = PackingLayout.DeliveryGround, scale = PackingLayout.FarTruckScale;
        Vector2 house = new(PackingLayout.DeliveryHouseX, ground + DeliveryArt.HouseSize / 2f - 0.06f);
        scene.Object(PackingNames.DeliveryHouse, house.X, house.Y).WithSprite(DeliveryArt.House, order: -60);
        Vector2 doorway = house + DeliveryArt.Doorway;
        GameObject door = scene.Object(PackingNames.DeliveryDoor, doorway.X, doorway.Y).WithSprite(DeliveryArt.Door, order: -59);
        GameObject child = scene.Object(PackingNames.DeliveryChild, doorway.X, ground + DeliveryArt.ChildHeight / 2f - 0.04f)
            .WithSprite(DeliveryArt.Child, order: -52);
        Face.Add(scene, child, DeliveryArt.ChildEyes, DeliveryArt.ChildFace, -51);

        // the truck as it is seen far off, facing the house: its body and wheels, mirrored, and the box on its bed
        float wheelsY = ground + TruckArt.WheelRadius * scale;
        GameObject van = scene.Object(PackingNames.FarTruck, PackingLayout.FarTruckFromX, wheelsY - TruckArt.RearWheel.Y * scale);
        GameObject body = scene.Object("FarTruckBody", -TruckArt.BodyCentre.X * scale, TruckArt.BodyCentre.Y * scale, 0f, van)
            .WithSprite(TruckArt.Body, TruckArt.Body.Size.X * scale, TruckArt.Body.Size.Y * scale, order: -57);
        body.Require<Sprite>().FlipX = true;
        Face.Add(scene, body, new Vector2(-(TruckArt.Face.X - TruckArt.BodyCentre.X), TruckArt.Face.Y - TruckArt.BodyCentre.Y) * scale, 1.05f * scale, -56);
        foreach ((string name, Vector2 at) in new[] { ("FarTruckRearWheel", TruckArt.RearWheel), ("FarTruckFrontWheel", TruckArt.FrontWheel) })
            scene.Object(name, -at.X * scale, at.Y * scale, 0f, van)
                .WithSprite(TruckArt.Tyre, TruckArt.Tyre.Size.X * scale, TruckArt.Tyre.Size.Y * scale, order: -55)
                .Add(new RollingWheel { Radius = TruckArt.WheelRadius * scale });
        GameObject box = scene.Object(PackingNames.DeliveredBox, PackingLayout.BoxOnTruckX * scale, (TruckArt.BedTop + PizzaBoxArt.ClosedBottomBelow) * scale, 0f, van)
            .WithSprite(PizzaBoxArt.Closed, PizzaBoxArt.Closed.Size.X * scale, PizzaBoxArt.Closed.Size.Y * scale, order: -50);

        GameObject hearts = scene.Object("DeliveryHearts", doorway.X + 0.45f, ground + 0.8f, -0.5f).WithParticles(PackingParticles.Hearts(), order: -48);
        GameObject bell = scene.Object("DeliveryBell", doorway.X, doorway.Y).WithSound(PackingSounds.Doorbell, volume: 0.45f);
        scene.Object(PackingNames.Delivery).WithSound(PackingSounds.Hooray, volume: 0.6f).Add(new DeliveryArrives
        {
            Truck = truck, Parcel = parcel, Van = van, VanFromX = PackingLayout.FarTruckFromX, VanToX = PackingLayout.FarTruckStopX,
            Box = box, Door = door, Child = child,
            Hearts = hearts.Require<ParticleEmitter>(), Bell = bell.Require<SoundSource>(),
            Hooray = scene.Named(PackingNames.Delivery)!.Require<SoundSource>(),
        });
    }

    // a big round end button: it starts shrunk and switched off, and pops in with a pop
    private static GameObject EndButton(SceneBuilder scene, string name, Vector3 at, Picture picture, string operation)
    {
        // the buttons stand 2.3 apart and pulse as they spin: an upright press area a little inside
        // the round button keeps them apart
        const float size = 1.9f, press = 1.7f;
        GameObject button = scene.Object(name, at).WithSprite(picture, size, size, order: 85)
            .WithButton(PackingNames.Controller, operation, size, size, enabled: false)
            .PressedWithin(press, press)
            .WithSound(UiSounds.Pop, volume: 0.8f)
            .Scaled(0f, 0f);
        button.Add(new SoundFollows { State = Watch.HalfGrown(button), Cue = SoundCue.Each, Once = true });
        return button;
    }
}
