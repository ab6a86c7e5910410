using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Toys;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// Scene 4, the flour stage. The camera starts in the middle, pans left to the picking machine
/// and later right to the weighing display (<see cref="FlourLayout"/>). The sack "Bori8" waits at
/// the end of the belt; its drop target stands under the target arrow's point.
/// </summary>
internal sealed class FlourContent : SceneDescription
{
    /// <summary>Where the picking machine stands (world x).</summary>
    private const float MachineX = -6.4f;

    public override string Name => "Flour";

    public override void Build(SceneBuilder scene)
    {
        GameObject camera = scene.Object(KitNames.MainCamera, 0f, 0f, -10f);
        camera.Add(new Camera2D());
        GameObject hall = scene.Object("Background", 0f, 0f, 5f).WithSprite(FactoryArt.Hall, order: -100);
        // the valve behind the picking machine is out of sight
        HallScenery.Add(scene, hall, hidden: at => MathF.Abs(at.X - MachineX) < FlourArt.PickingMachine.Size.X / 2f);

        // the picking machine, its grabber arm on a rod from its gantry, its hum and the flour it
        // blows from its chute into the sack waiting there
        GameObject machine = scene.Object("PickingMachine", MachineX, 0.55f).WithSprite(FlourArt.PickingMachine, order: 5);
        GameObject arm = scene.Object(FlourNames.PickerArm, 1.25f, 0.9f, 0f, machine).WithSprite(FlourArt.PickerArm, order: 6);
        scene.Object("PickerRod", 1.25f, 1.9f, 0.01f, machine).WithSprite(FlourArt.Rod, order: 6)
            .Add(new Tether { Top = 1.95f, Hanging = arm, Reach = 0.95f });
        Face.Add(scene, machine, new Vector2(-0.45f, -0.33f), 0.9f, 7);
        machine.WithAnimator(MachineClip()).WithSound(FlourSounds.Machine, volume: 0.6f);
        GameObject dust = scene.Object("MachineDust", 1.72f, -1.3f, -0.2f, machine).WithParticles(FlourStream(), order: 9);
        machine.Add(new SoundFollows { State = Watch.AnimatorRunning(machine) });

        // the belt carries the full sack from the chute to the scale's plate, where "Bori8" stands
        GameObject sackOnBelt = scene.Object("SackOnBelt", -3.3f, -0.47f).WithSprite(FactoryArt.Sack, order: 19);
        Face.Add(scene, sackOnBelt, new Vector2(0f, 0.26f), 0.66f, 20, smile: false);
        GameObject belt = scene.Object("Conveyor", -2.6f, -1.72f).WithSprite(FactoryArt.LongConveyor, order: 3);
        belt.Add(new SpriteAnimation { Frames = FactoryArt.Frames(FactoryArt.LongConveyor, FactoryArt.LongConveyorRun), FramesPerSecond = 14f });
        belt.Add(new BeltRun { Riders = [sackOnBelt] });
        GameObject emptySack = scene.Object(FlourNames.EmptySack, -3.3f, -0.47f).WithSprite(FactoryArt.Sack, order: 8).Hidden();
        emptySack.Add(new SackFill { Machine = machine.Require<ClipAnimator>() });
        dust.Add(new PourWhileFilling { Machine = machine.Require<ClipAnimator>(), Sack = emptySack });

        GameObject pick = scene.Object(FlourNames.PickButton, -2.8f, -2.75f).WithSprite(FlourArt.PickButton, order: 30)
            .WithButton(FlourNames.Controller, nameof(Factory1.OnPickBtnDown), 1.2f, 1.2f, enabled: false);
        pick.Add(new ScaleBtnEffect());
        scene.Object(FlourNames.PickArrow, -2.8f, -1.55f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        // the scale: its platform on the floor at the end of the belt, where the sack is put, and its
        // dial on a column rising from the platform beside the sack, so the number counts the sack's weight
        GameObject display = scene.Object(FlourNames.Scale, FlourLayout.DialX, 0.3f).WithSprite(FlourArt.ScaleDisplay, order: 4);
        scene.Object(FlourNames.ScalePlate, FlourArt.PlateMiddle.X - FlourLayout.DialX, FlourArt.PlateMiddle.Y - 0.3f, 0f, display)
            .WithSprite(FlourArt.WeighPlate, order: 5);
        GameObject needle = scene.Object("Needle", 0f, 0.75f, -0.1f, display);
        scene.Object("NeedleArm", 0f, 0.55f, 0f, needle).WithSprite(FlourArt.Needle, order: 6);
        needle.WithAnimator(NeedleClip()).WithSound(FlourSounds.Needle, volume: 0.4f);
        needle.Add(new SoundFollows { State = Watch.AnimatorRunning(needle) });
        GameObject number = scene.Object(FlourNames.WeightText, 0f, -1.05f, -0.1f, display)
            .WithText("0", 0.7f, Colour.FromHex(0x3B2A1A));
        number.Require<TextMesh>().Outline = Colour.FromHex(0xFFFFFF, 0f);

        GameObject sack = scene.Object(FlourNames.Sack, FlourLayout.SackSpot.X, -9f).WithSprite(FactoryArt.Sack, order: 20)
            .WithBox(1.4f, 1.7f, enabled: false);
        Face.Add(scene, sack, new Vector2(0f, 0.26f), 0.66f, 21, smile: false);
        sackOnBelt.Add(new SackRide { From = emptySack, To = sack });
        scene.Object(FlourNames.SackArrow, FlourLayout.SackSpot.X, 0.95f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        GameObject pallet = scene.Object(FlourNames.SackTarget, FlourLayout.TargetArrow.X, -1.5f).WithSprite(FactoryArt.Pallet, order: 4)
            .WithBox(2.2f, 1.4f, trigger: true);
        pallet.Add(new TriggerBoriScipt());
        sack.Add(new StepHint { Targets = [pallet] });

        // while it waits the child may hurry the machine and the scale, and poke a lever, a bird, a panel and a bin
        HurryBox.Add(scene, FlourNames.HurryMachine, new Vector2(MachineX, 1.1f), new Vector2(2.8f, 3.4f), machine);
        // the scale's box is its dial, beside the sack on its platform, clear of the wall valve left of it
        HurryBox.Add(scene, FlourNames.HurryScale, new Vector2(FlourLayout.DialX + 0.25f, 0.5f), new Vector2(2.2f, 3.2f), display);
        Toys.Lever(scene, FlourNames.Lever, -10.7f, -0.95f);
        // the bird on the window sill above the sack is pressed above it
        Toys.Bird(scene, FlourNames.Bird, 0.6f, 0.92f, facingLeft: true).PressedWithin(Toys.FingerSize, Toys.FingerSize, offsetY: 0.12f);
        Toys.Panel(scene, FlourNames.Panel, 11.2f, -0.95f);
        Toys.Bin(scene, FlourNames.Bin, 11.4f, -3.1f);

        StageKit.Common common = StageKit.Add(scene, FlourNames.Controller, openingX: 0f, rewardSpot: new Vector2(FlourLayout.TargetArrow.X, -0.4f),
            bannerSpot: new Vector2(8.8f, 2.7f), nextStart: new Vector3(14f, 0f, 0f), nextEnd: FlourLayout.NextRest);

        scene.Object(FlourNames.Controller).Add(new Factory1
        {
            anim = machine.Require<ClipAnimator>(),
            needleanim = needle.Require<ClipAnimator>(),
            animBtn = pick,
            text = number.Require<TextMesh>(),
            cameraMain = camera,
            bori = sack,
            Bori6 = scene.Named(FlourNames.EmptySack),
            Bori8 = sack,
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }

    // the arm goes down into the hopper and up again while the body shivers a little
    private static AnimationClip MachineClip() => new("picking machine",
        new AnimationTrack(AnimatedProperty.LocalPosition,
            new Keyframe(0f, 1.25f, 0.9f), new Keyframe(0.6f, 1.25f, -0.35f), new Keyframe(1.2f, 1.25f, 0.9f))
        { Child = FlourNames.PickerArm },
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 1f, 1f, 1f), new Keyframe(0.3f, 1.02f, 0.98f, 1f), new Keyframe(0.6f, 1f, 1f, 1f),
            new Keyframe(0.9f, 0.98f, 1.02f, 1f), new Keyframe(1.2f, 1f, 1f, 1f)))
    { Loop = true };

    // the needle swings while the weight is read and settles on it as the number stops (the count
    // takes 1.5 to 2 s), then rests there: it does not swing on after the number has stopped
    private static AnimationClip NeedleClip() => new("weighing needle",
        new AnimationTrack(AnimatedProperty.LocalRotation,
            new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.35f, 0f, 0f, -95f), new Keyframe(0.75f, 0f, 0f, -20f),
            new Keyframe(1.1f, 0f, 0f, -70f), new Keyframe(1.45f, 0f, 0f, -38f), new Keyframe(1.75f, 0f, 0f, -52f),
            new Keyframe(2f, 0f, 0f, -45f)));

    // flour blown from the chute's mouth to the right, falling into the sack beside it
    private static ParticleSettings FlourStream() => ParticlePresets.FlourDust() with
    {
        Looping = true, Burst = 4, Rate = 26f, Direction = -8f, Spread = 26f, SpeedMin = 1.6f, SpeedMax = 2.6f, Gravity = -1.6f,
        Drag = 0.8f, LifeMin = 0.45f, LifeMax = 0.75f, SizeMin = 0.18f, SizeMax = 0.34f, EndSize = 1.3f, Radius = 0.15f,
    };
}
