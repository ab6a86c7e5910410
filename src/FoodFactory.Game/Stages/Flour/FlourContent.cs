using System.Numerics;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Content.Art;
using FoodFactory.Game.Content.Kit;
using FoodFactory.Game.Interaction.Effects;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// Scene 4, the flour stage. The camera starts in the middle, pans left to the picking machine
/// and later right to the weighing display (<see cref="FlourLayout"/>). The sack "Bori8" waits at
/// the end of the belt; its drop target stands under the target arrow's point.
/// </summary>
public sealed class FlourContent : SceneDescription
{
    public override string Name => "Flour";

    public override void Build(SceneBuilder scene)
    {
        GameObject camera = scene.Object("Main Camera", 0f, 0f, -10f);
        camera.Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(FactoryArt.Hall, order: -100);

        // the picking machine, its grabber arm and its hum
        GameObject machine = scene.Object("PickingMachine", -6.4f, 0.55f).WithSprite(FlourArt.PickingMachine, order: 5);
        scene.Object("PickerArm", 1.25f, 0.9f, 0f, machine).WithSprite(FlourArt.PickerArm, order: 6);
        machine.WithAnimator(MachineClip()).WithSound(FlourSounds.Machine, volume: 0.6f);
        GameObject dust = scene.Object("MachineDust", 2.1f, -0.9f, -0.2f, machine)
            .WithParticles(ParticlePresets.FlourDust() with { Looping = true, Burst = 4 }, order: 9);
        machine.Add(new AnimatorSound { Stream = dust.Require<ParticleEmitter>() });
        // the belt carries the sacks from the machine to the end where "Bori8" waits
        scene.Object("Conveyor", -2.9f, -1.72f).WithSprite(FactoryArt.Conveyor, order: 3);
        scene.Object("ConveyorEnd", 0.7f, -1.72f).WithSprite(FactoryArt.Conveyor, order: 3);
        scene.Object("Bori6", -3.3f, -0.47f).WithSprite(FactoryArt.Sack, order: 8).Hidden();

        GameObject pick = scene.Object("PickBtn", -2.8f, -2.75f).WithSprite(FlourArt.PickButton, order: 30)
            .WithButton("Factory1", nameof(Factory1.OnPickBtnDown), 1.2f, 1.2f, enabled: false);
        pick.Add(new ScaleBtnEffect());
        scene.Object("Arrow2", -2.8f, -1.55f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        // the weighing display with its needle and number, standing on the floor
        GameObject display = scene.Object("WeighDisplay", 4.6f, 0.3f).WithSprite(FlourArt.ScaleDisplay, order: 4);
        GameObject needle = scene.Object("Needle", 0f, 0.75f, -0.1f, display);
        scene.Object("NeedleArm", 0f, 0.55f, 0f, needle).WithSprite(FlourArt.Needle, order: 6);
        needle.WithAnimator(NeedleClip()).WithSound(FlourSounds.Needle, volume: 0.4f);
        needle.Add(new AnimatorSound());
        GameObject number = scene.Object("WeightText", 0f, -1.05f, -0.1f, display)
            .WithText("0", 0.7f, Colour.FromHex(0x3B2A1A));
        number.Require<TextMesh>().Outline = Colour.FromHex(0xFFFFFF, 0f);

        GameObject sack = scene.Object("Bori8", FlourLayout.SackSpot.X, -9f).WithSprite(FactoryArt.Sack, order: 20)
            .WithBox(1.4f, 1.7f, enabled: false);
        scene.Object("Arrow1", FlourLayout.SackSpot.X, 0.95f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        scene.Object("BoriTarget", FlourLayout.TargetArrow.X, -1.5f).WithSprite(FactoryArt.Pallet, order: 4)
            .WithBox(2.2f, 1.4f, trigger: true)
            .Add(new TriggerBoriScipt());

        StageKit.Common common = StageKit.Add(scene, "Factory1", openingX: 0f, rewardSpot: new Vector2(FlourLayout.TargetArrow.X, -0.4f),
            bannerSpot: new Vector2(8.8f, 2.7f), nextStart: new Vector3(14f, 0f, 0f), nextEnd: FlourLayout.NextRest);

        scene.Object("Factory1").Add(new Factory1
        {
            anim = machine.Require<ClipAnimator>(),
            needleanim = needle.Require<ClipAnimator>(),
            animBtn = pick,
            text = number.Require<TextMesh>(),
            cameraMain = camera,
            bori = sack,
            Bori6 = scene.Named("Bori6"),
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
        { Child = "PickerArm" },
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 1f, 1f, 1f), new Keyframe(0.3f, 1.02f, 0.98f, 1f), new Keyframe(0.6f, 1f, 1f, 1f),
            new Keyframe(0.9f, 0.98f, 1.02f, 1f), new Keyframe(1.2f, 1f, 1f, 1f)))
    { Loop = true };

    // the needle swings while the weight is read, settling a little more each time
    private static AnimationClip NeedleClip() => new("weighing needle",
        new AnimationTrack(AnimatedProperty.LocalRotation,
            new Keyframe(0f, 0f, 0f, 0f), new Keyframe(0.4f, 0f, 0f, -70f), new Keyframe(0.8f, 0f, 0f, 40f),
            new Keyframe(1.2f, 0f, 0f, -55f), new Keyframe(1.6f, 0f, 0f, 20f), new Keyframe(2f, 0f, 0f, 0f)))
    { Loop = true };
}
