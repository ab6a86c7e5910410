using System.Numerics;
using FoodFactory.Engine.Maths;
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

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// Scene 7, the baking stage, in the factory hall. The oven stands on the left with the dough
/// belt running in front of it to the table, where the pan waits under the board's trigger; the
/// sauce bottles stand on a wall shelf right of the table, under the exit conveyor that runs from
/// the oven to the delivery hatch; the six plates wait on the counter in front. Everything is laid
/// out around the fixed points of <see cref="BakingLayout"/>.
/// </summary>
internal sealed class BakingContent : SceneDescription
{
    // sorting: the oven's body behind everything it holds; each dough above the sauces of the one under it;
    // the bottles above the doughs, the toppings (15 to 20) above all of them; lid, rails and hood above the tray in the oven
    private const int OvenOrder = 2, PanOrder = 4, BeltOrder = 4, DoughOrder = 5, PlateOrder = 12, BakedOrder = 14;
    private const int LidOrder = 21, RailOrder = 22, HoodOrder = 23, ClockOrder = 25, HatchOrder = 26, BottleOrder = 14, ArrowOrder = 94;

    public override string Name => "Baking";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        GameObject hall = scene.Object("Background", 0f, 0f, 5f).WithSprite(FactoryArt.Hall, order: -100);
        // the wall valves turn when tapped while the stage waits; the one behind the oven is out of sight
        HallScenery.Add(scene, hall, hidden: at => MathF.Abs(at.X - OvenArt.BodyAt.X) < OvenArt.Body.Size.X / 2f);
        scene.Object("Counter", 0f, -4.125f).WithSprite(BakingArt.Counter, order: 1);
        scene.Object("BottleShelf", 1.725f, -1.05f).WithSprite(BakingArt.Shelf, order: 1);
        // where the doughs come from: a bowl of dough balls and a rolling pin on the counter
        scene.Object("DoughBowl", -4.5f, -2.9f).WithSprite(BakingArt.DoughBowl, order: 5);
        scene.Object("RollingPin", -2.5f, -3.33f).WithSprite(BakingArt.RollingPin, order: 5);

        TextMesh clock = AddOven(scene);
        AddBelt(scene);
        scene.Object("Table", BakingLayout.Board.X, -2.625f).WithSprite(BakingArt.Table, order: 3);
        GameObject[] doughs = AddDoughs(scene);
        AddBottles(scene);
        AddPlates(scene);
        GameObject exit = AddExit(scene);

        scene.Object(BakingNames.InOven, BakingLayout.InOven).WithBox(1.8f, 1.6f, trigger: true, enabled: false)
            .Add(new OvenCollider1 { Dough1 = doughs[0], Dough2 = doughs[1], Dough3 = doughs[2] });
        scene.Object(BakingNames.AtExit, BakingLayout.AtExit).WithBox(1.8f, 1.6f, trigger: true, enabled: false)
            .Add(new OvenCollider2 { ConveyerBelt = exit });

        Arrow(scene, BakingNames.DoughArrow, -2.75f, -0.45f);
        Arrow(scene, BakingNames.TomatoArrow, BakingLayout.Bottle1Rest.X, 1.0f);
        Arrow(scene, BakingNames.CheeseArrow, BakingLayout.Bottle2Rest.X, 1.0f);
        Arrow(scene, BakingNames.LidArrow, BakingLayout.InOven.X, 1.55f);
        Arrow(scene, BakingNames.OvenArrow, BakingLayout.Tray.X, 0.35f);
        Arrow(scene, BakingNames.ExitArrow, BakingLayout.InOven.X, 2.45f);

        // where each thing is carried, the oven and the two belts to hurry while they work, and toys
        GameObject board = scene.Named(BakingNames.Board)!;
        foreach (GameObject dough in doughs) dough.Add(new StepHint { Targets = [board] });
        GameObject[] sauceSpots = [.. Enumerable.Range(1, doughs.Length).Select(n => scene.Named(BakingNames.SauceTarget + n)!)];
        scene.Named(BakingNames.TomatoBottle)!.Add(new StepHint { Targets = sauceSpots });
        scene.Named(BakingNames.CheeseBottle)!.Add(new StepHint { Targets = sauceSpots });
        scene.Named(BakingNames.Tray)!.Add(new StepHint { Targets = [scene.Named(BakingNames.InOven)!, scene.Named(BakingNames.AtExit)!] });
        HurryBox.Add(scene, BakingNames.HurryOven, OvenArt.BodyAt, OvenArt.Body.Size, scene.Named(BakingNames.Oven));
        GameObject belt = scene.Named(BakingNames.Belt)!;
        HurryBox.Add(scene, BakingNames.HurryBelt, new Vector2(belt.Transform.Position.X, belt.Transform.Position.Y), new Vector2(6.2f, 1.25f), belt);
        // the exit's box stays under the wall valves, the panel's press clear of the next button under it
        HurryBox.Add(scene, BakingNames.HurryExit, new Vector2(exit.Transform.Position.X, exit.Transform.Position.Y + 0.1f), new Vector2(7f, 1.2f), exit);
        Toys.Bird(scene, BakingNames.Bird, -5.4f, 0.92f);
        Toys.Panel(scene, BakingNames.Panel, 4.4f, -1.0f).PressedWithin(1.5f, Toys.FingerSize, offsetY: 0.12f);
        Toys.Lever(scene, BakingNames.Lever, 6.5f, -1.0f);

        StageKit.Common common = StageKit.Add(scene, BakingNames.Controller, openingX: 0f, rewardSpot: new Vector2(-0.2f, -0.2f),
            bannerSpot: new Vector2(2.6f, 2.7f), nextStart: new Vector3(10f, BakingLayout.NextRest.Y, 0f), nextEnd: BakingLayout.NextRest);

        scene.Object(BakingNames.Controller).Add(new BakingScene
        {
            NumberText2 = clock,
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }

    private static TextMesh AddOven(SceneBuilder scene)
    {
        scene.Object(BakingNames.Oven, new Vector3(OvenArt.BodyAt, 0f)).WithSprite(OvenArt.Body, order: OvenOrder);
        GameObject glow = scene.Object("OvenGlow", BakingLayout.InOven).WithSprite(OvenArt.Glow, order: OvenOrder);

        GameObject lid = scene.Object(BakingNames.OvenLid, BakingLayout.InOven.X, BakingLayout.LidClosedY).WithSprite(OvenArt.Lid, order: LidOrder)
            .WithButton(BakingNames.Controller, nameof(BakingScene.OvenLidButton), OvenArt.LidW, OvenArt.LidH, enabled: false)
            .WithSound(BakingSounds.Lid, volume: 0.5f);
        lid.Add(new SoundFollows { State = Watch.Moving(lid) });
        scene.Object("OvenRails", BakingLayout.InOven).WithSprite(OvenArt.Rails, order: RailOrder);
        scene.Object("OvenHood", new Vector3(OvenArt.HoodAt, 0f)).WithSprite(OvenArt.Hood, order: HoodOrder);
        GameObject clock = scene.Object(BakingNames.OvenClock, BakingLayout.InOven.X + 0.12f, OvenArt.ClockY)
            .WithText("00", 0.42f, Colour.FromHex(0xB6FF6E), order: ClockOrder);
        clock.Require<TextMesh>().Outline = Colour.FromHex(0xFFFFFF, 0f);

        scene.Object(BakingNames.OvenSound).WithSound(MachineSounds.OvenHum, volume: 0.55f);
        float[] flames = [-2.85f, -2.3f, -1.7f, -1.15f];
        for (int i = 0; i < flames.Length; i++)
            scene.Object(BakingNames.Fire + (i + 1), flames[i], -1.05f).WithParticles(BakingParticles.Flames(), order: HoodOrder);
        scene.Object("FireP5", BakingLayout.InOven.X, -0.95f).WithParticles(BakingParticles.Sparks(), order: HoodOrder);
        // the first flames carry the fire's crackle and light the chamber while they burn
        GameObject fire = scene.Named(BakingNames.Fire + "1")!;
        fire.WithSound(BakingSounds.Fire, volume: 0.7f).Add(new SoundFollows { State = Watch.Streaming(fire) });
        glow.Add(new FireGlow { Fire = fire.Require<ParticleEmitter>() });
        return clock.Require<TextMesh>();
    }

    private static void AddBelt(SceneBuilder scene)
    {
        GameObject belt = scene.Object(BakingNames.Belt, -4.45f, -2.66f).WithSprite(BakingArt.BeltFrames[0], order: BeltOrder);
        var frames = new string[BakingArt.BeltFrames.Length];
        for (int i = 0; i < frames.Length; i++) frames[i] = BakingArt.BeltFrames[i].Id;
        belt.Add(new SpriteAnimation { Frames = frames, FramesPerSecond = 14f, Loop = true });
        belt.WithSound(BakingSounds.Belt, volume: 0.55f).Add(new SoundFollows { State = Watch.FramesRunning(belt) });
    }

    private static GameObject[] AddDoughs(SceneBuilder scene)
    {
        scene.Object(BakingNames.Board, BakingLayout.Board).WithBox(1.6f, 1.0f, trigger: true).Add(new CakeCollider());

        GameObject tray = scene.Object(BakingNames.Tray, BakingLayout.Tray).WithSprite(PizzaArt.BakedTray, order: BakedOrder).Invisible()
            .WithBox(2.3f, 2.2f, enabled: false)
            .WithSound(BakingSounds.Ding, volume: 0.8f);
        tray.Add(new SoundFollows { State = Watch.Shown(tray), Cue = SoundCue.OnTrue });
        float panY = BakingLayout.Board.Y - BakingLayout.DoughTop - PizzaArt.PanFloorAbove - BakingLayout.Tray.Y;
        scene.Object("Pan", 0f, panY, 0f, tray).WithSprite(PizzaArt.Pan, order: PanOrder);

        var doughs = new GameObject[3];
        for (int n = 1; n <= 3; n++)
        {
            int order = DoughOrder + (n - 1) * 3;
            GameObject dough = scene.Object(BakingNames.Dough + n, -9.5f, BakingLayout.DoughArrival.Y).WithSprite(PizzaArt.Dough, order: order)
                .WithBox(1.8f, 1.0f, enabled: false).PressedWithin(1.8f, 1.25f);
            // the two sauce layers are the dough's first two children; they grow from nothing
            scene.Object(BakingNames.Dough + n + "Tomato", 0f, BakingLayout.DoughTop, 0f, dough).WithSprite(PizzaArt.TomatoLayer, order: order + 1).Scaled(0f, 0f);
            scene.Object(BakingNames.Dough + n + "Cheese", 0f, BakingLayout.DoughTop, 0f, dough).WithSprite(PizzaArt.CheeseLayer, order: order + 2).Scaled(0f, 0f);
            scene.Object(BakingNames.SauceTarget + n, BakingLayout.SauceSpot).WithBox(1.2f, 1.2f, trigger: true, enabled: false).Add(new DoughCollider());
            doughs[n - 1] = dough;
        }
        return doughs;
    }

    private static void AddBottles(SceneBuilder scene)
    {
        // the bottles stand side by side: each is pressed a finger wide, out to its own side
        Bottle(scene, BakingNames.TomatoBottle, "SauseP1", BakingLayout.Bottle1Rest, PizzaArt.TomatoBottle, BakingParticles.TomatoStream(), -1f);
        Bottle(scene, BakingNames.CheeseBottle, "SauseP2", BakingLayout.Bottle2Rest, PizzaArt.CheeseBottle, BakingParticles.CheeseStream(), 1f);
    }

    private static void Bottle(SceneBuilder scene, string name, string sauce, Vector3 rest, Picture picture, ParticleSettings stream, float outwards)
    {
        const float width = 0.56f, pressWidth = 1.2f;
        GameObject bottle = scene.Object(name, rest).WithSprite(picture, order: BottleOrder).WithBox(width, 1.2f, enabled: false)
            .PressedWithin(pressWidth, 1.3f, outwards * ((pressWidth - width) / 2f + 0.01f));
        bottle.Require<BoxCollider>().Center = new Vector3(0f, -PizzaArt.BottleBodyBelow, 0f);
        // the sauce runs from the nozzle's tip, which the bottle turns about
        GameObject squeeze = scene.Object(sauce, 0f, PizzaArt.NozzleAbove, 0f, bottle).WithParticles(stream, order: BottleOrder + 1)
            .WithSound(BakingSounds.Squeeze, volume: 0.8f);
        squeeze.Add(new SoundFollows { State = Watch.Started(squeeze), Cue = SoundCue.Each });
    }

    private static void AddPlates(SceneBuilder scene)
    {
        for (int i = 0; i < 6; i++)
        {
            int number = i + 1;
            float x = BakingLayout.PlateX[i];
            GameObject plate = scene.Object(BakingNames.Plate + number, x, BakingLayout.PlateY).WithSprite(ToppingArt.Plate, order: PlateOrder)
                .WithButton(BakingNames.Controller, nameof(BakingScene.PlateButton), 1.2f, 1.0f, enabled: false, argument: number)
                .PressedWithin(1.2f, 1.2f)
                .Scaled(0f, 0f);
            // the topping waits, unseen, over its plate's heap; the plate throws it onto the pizza and is left empty
            GameObject topping = scene.Object("Ingredient1" + number, x, BakingLayout.PlateY + 0.05f).WithSprite(ToppingArt.Scatters[i], order: 15).Invisible()
                .WithSound(BakingSounds.Plop, volume: 0.8f);
            topping.Add(new SoundFollows { State = Watch.SetDown(topping), Cue = SoundCue.Each });
            scene.Object(BakingNames.Plate + number + "Heap", 0f, 0f, 0f, plate).WithSprite(ToppingArt.Heaps[i], order: PlateOrder + 1)
                .Add(new PlateHeap { Thrown = topping.Require<Sprite>() });
        }
    }

    private static GameObject AddExit(SceneBuilder scene)
    {
        float y = 0.9f + BakingArt.ExitSurface - BakingArt.ExitH / 2f;
        GameObject belt = scene.Object(BakingNames.ExitBelt, 4.05f, y).WithSprite(BakingArt.ExitBelt, order: OvenOrder);
        var tracks = new List<AnimationTrack>();
        for (int i = 0; i < 9; i++)
        {
            string roller = "ExitRoller" + (i + 1);
            scene.Object(roller, -3.0f + i * 0.75f, 0.03f, 0f, belt).WithSprite(BakingArt.Roller, order: OvenOrder);
            tracks.Add(new AnimationTrack(AnimatedProperty.LocalRotation, new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.6f, 0f, 0f, -360f))
            { Child = roller, Smooth = false });
        }
        belt.WithAnimator(new AnimationClip("exit conveyor", [.. tracks]) { Loop = true })
            .WithSound(BakingSounds.Belt, volume: 0.45f);
        belt.Add(new SoundFollows { State = Watch.AnimatorRunning(belt) });
        scene.Object("ExitHatch", 6.55f, 2.3f).WithSprite(BakingArt.Hatch, order: HatchOrder);
        return belt;
    }

    private static void Arrow(SceneBuilder scene, string name, float x, float y) =>
        scene.Object(name, x, y).WithSprite(SharedArt.Arrow, order: ArrowOrder).Invisible().Add(new DownArrowEffect());
}
