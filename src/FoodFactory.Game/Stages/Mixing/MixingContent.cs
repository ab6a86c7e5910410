using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Hints;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// Scene 5, the mixing stage. The camera starts on the tub (left) and pans to the stove (right).
/// Tub side: the stand brings the sack from the left; the glass tub stands in the middle with the
/// mixer's column on its right, where the two valves sit; the milk tub comes down beside it.
/// Stove side: four pots on four burners under four spouts of the batter pipe; the gas lamp
/// comes down onto its stool at the stove's left. The sack, the milk tub and the tub trigger are
/// children of "Factory2", because the trigger places what it pours from its own local position.
/// </summary>
internal sealed class MixingContent : SceneDescription
{
    // the blade hangs, and the handles sit, where they hide the hall's own little wheels
    private const float TubX = -4.4f;
    private const float BladeX = -2.5f;
    private const float ColumnX = -1.2f;
    private const float MilkX = 0.9f;
    private const float OffScreenAbove = 7.5f;
    /// <summary>
    /// Shared by the BladeTurn keyframes and the placing of "MixerHead". The clip writes whole
    /// local positions, not offsets, so two different values would make the head jump when the clip
    /// starts.
    /// </summary>
    private const float HeadX = 0.33f, HeadY = 1.2f;

    /// <summary>
    /// One turn takes 0.36 s. Narrowing x to 0.15 at 0.09 and 0.27 gives the edge-on views, and the
    /// darker tint at 0.18 marks the back. In each track the first and last keys are equal, so the
    /// loop has no visible seam.
    /// </summary>
    private static readonly AnimationClip BladeTurn = new("mixer blade",
        // the flat beater turning on its shaft: seen face on, edge on, its back, edge on again
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 1f, 1f, 1f), new Keyframe(0.09f, 0.15f, 1f, 1f), new Keyframe(0.18f, 1f, 1f, 1f),
            new Keyframe(0.27f, 0.15f, 1f, 1f), new Keyframe(0.36f, 1f, 1f, 1f))
        { Child = "Paddle" },
        new AnimationTrack(AnimatedProperty.Tint,
            new Keyframe(0f, 1f, 1f, 1f, 1f), new Keyframe(0.18f, 0.8f, 0.85f, 0.92f, 1f), new Keyframe(0.36f, 1f, 1f, 1f, 1f))
        { Child = "Paddle" },
        // and the motor head humming on its arm
        new AnimationTrack(AnimatedProperty.LocalPosition,
            new Keyframe(0f, HeadX, HeadY), new Keyframe(0.09f, HeadX + 0.015f, HeadY + 0.012f), new Keyframe(0.18f, HeadX, HeadY),
            new Keyframe(0.27f, HeadX - 0.015f, HeadY + 0.012f), new Keyframe(0.36f, HeadX, HeadY))
        { Child = "MixerHead" })
    { Loop = true };

    /// <summary>
    /// Width and height move against each other, for example 0.9 wide with 1.12 tall at 0.15 s, so
    /// the flame stretches and squashes instead of just growing. The track finds its sprite by the
    /// child name "LampFlame".
    /// </summary>
    private static readonly AnimationClip LampFlicker = new("lamp flicker",
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 1f, 1f, 1f), new Keyframe(0.15f, 0.9f, 1.12f, 1f), new Keyframe(0.3f, 1.06f, 0.93f, 1f),
            new Keyframe(0.45f, 0.95f, 1.07f, 1f), new Keyframe(0.6f, 1f, 1f, 1f))
        { Child = "LampFlame" })
    { Loop = true };

    /// <summary>
    /// No Child is set here because the animator and the fire sprite sit on the same object.
    /// </summary>
    private static readonly AnimationClip FireFlicker = new("burner flicker",
        new AnimationTrack(AnimatedProperty.LocalScale,
            new Keyframe(0f, 1f, 1f, 1f), new Keyframe(0.2f, 1.03f, 1.1f, 1f), new Keyframe(0.4f, 0.98f, 0.94f, 1f),
            new Keyframe(0.6f, 1f, 1f, 1f)))
    { Loop = true };

    public override string Name => "Mixing";

    public override void Build(SceneBuilder scene)
    {
        GameObject camera = scene.Object(KitNames.MainCamera, MixingLayout.TubViewX, 0f, -10f);
        camera.Add(new Camera2D());
        scene.Object("Background", 0f, 0f, 5f).WithSprite(FactoryArt.Hall, order: -100);
        GameObject stage = scene.Object(MixingNames.Controller, 0f, 0f);

        scene.Object(MixingNames.ValveSqueak).WithSound(MixingSounds.ValveSqueak, volume: 0.7f);
        GameObject gasClick = scene.Object(MixingNames.GasClick).WithSound(MixingSounds.GasClick, volume: 0.8f);

        GameObject sack = BuildSackAndStand(scene);
        GameObject milk = BuildMilkTub(scene, stage);
        ParticleEmitter flourStream = sack.GetChild(0).Require<ParticleEmitter>();
        BuildTub(scene, stage, sack, flourStream, milk.GetChild(0).Require<ParticleEmitter>());
        (GameObject gol1, GameObject gol2, ParticleEmitter water) = BuildMixerAndValves(scene);

        var handles = new GameObject[4];
        var arrows = new GameObject[4];
        var fills = new GameObject[4];
        var pours = new ParticleEmitter[4];
        BuildStove(scene, gasClick.Require<SoundSource>(), handles, arrows, fills, pours);
        BuildLamp(scene);

        // where the sack, the milk and the lamp go (the lamp gets an arrow, which the stage gives it
        // none of), the tub and the stove to hurry while they work, and toys in both views
        GameObject tub = scene.Named(MixingNames.Tub)!;
        sack.Add(new StepHint { Targets = [tub] });
        milk.Add(new StepHint { Targets = [tub] });
        GameObject[] burners = [.. Enumerable.Range(1, 4).Select(n => scene.Named(MixingNames.Fire + n)!)];
        scene.Named(MixingNames.GasLamp)!.Add(new StepHint { Targets = burners, Arrow = true });
        HurryBox.Add(scene, MixingNames.HurryTub, new Vector2(TubX, -1.8f), new Vector2(4.8f, 3.8f), scene.Named(MixingNames.Blade));
        HurryBox.Add(scene, MixingNames.HurryStove, new Vector2(MixingLayout.FirstPotX + 1.5f * MixingLayout.PotSpacing, -3.8f),
            new Vector2(7f, 2.1f), scene.Named(MixingNames.Stove));
        Toys.Lever(scene, MixingNames.Lever, -11.3f, -0.95f);
        Toys.Bird(scene, MixingNames.Bird, -9.6f, 0.92f);
        Toys.Whistle(scene, MixingNames.Whistle, 0.5f, 2.62f);
        // the panel hangs clear of the milk tub waiting under it
        Toys.Panel(scene, MixingNames.Panel, 1.4f, -0.5f);
        Toys.Clock(scene, MixingNames.Clock, 1.8f, 3.35f);

        StageKit.Common common = StageKit.Add(scene, MixingNames.Controller, openingX: MixingLayout.TubViewX,
            rewardSpot: new Vector2(TubX + 0.3f, 0.9f), bannerSpot: new Vector2(MixingLayout.NextRest.X, 1.35f),
            nextStart: new Vector3(14.5f, MixingLayout.NextRest.Y, 0f), nextEnd: MixingLayout.NextRest);
        KeepRewardsInView(scene, camera);

        stage.Add(new Factory2
        {
            HandleBtns = handles,
            HanldeArrows = arrows,
            FillLayers = fills,
            CholhaParticles = pours,
            Bori = sack,
            MilkBalti = milk,
            Gol1 = gol1,
            Gol2 = gol2,
            CameraMain = camera,
            WaterParticle = water,
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }

    // the stand comes in from the left; the sack rides on it until the stage takes it off
    private static GameObject BuildSackAndStand(SceneBuilder scene)
    {
        GameObject stand = scene.Object(MixingNames.Stand, -16f, -2.25f).WithSprite(MixingArt.Stand, order: 19);
        GameObject sack = scene.Object(MixingNames.FlourSack, 0.1f, 0.82f, 0f, stand).WithSprite(FactoryArt.Sack, order: 20)
            .WithBox(1.3f, 1.6f);
        // child 0: the stream from the sack's mouth; child 1: its emptied look
        GameObject flour = scene.Object(MixingNames.FlourStream, 0f, 0.78f, 0f, sack)
            .WithParticles(MixingParticles.FlourStream(), order: 15)
            .WithSound(MixingSounds.FlourPour, volume: 0.6f);
        flour.Add(new SoundFollows { State = Watch.Streaming(flour) });
        scene.Object(MixingNames.EmptySack, 0f, 0f, 0f, sack).WithSprite(MixingArt.SackEmpty, order: 20).Invisible();
        scene.Object(MixingNames.SackArrow, MixingLayout.StandStopX + 0.1f, 0.2f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());
        return sack;
    }

    private static GameObject BuildMilkTub(SceneBuilder scene, GameObject stage)
    {
        GameObject milk = scene.Object(MixingNames.MilkTub, MilkX, OffScreenAbove, 0f, stage).WithSprite(MixingArt.MilkTub, order: 21)
            .WithBox(1.4f, 1.4f);
        GameObject milkStream = scene.Object(MixingNames.MilkStream, 0f, 0.44f, 0f, milk)
            .WithParticles(MixingParticles.MilkStream(), order: 15)
            .WithSound(MixingSounds.LiquidPour, volume: 0.6f);
        milkStream.Add(new SoundFollows { State = Watch.Streaming(milkStream) });
        scene.Object(MixingNames.MilkArrow, MilkX, -0.25f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());
        return milk;
    }

    // the glass tub: its back, the layers that grow from its bottom, the batter, its front glass
    private static void BuildTub(SceneBuilder scene, GameObject stage, GameObject sack, ParticleEmitter flour, ParticleEmitter milk)
    {
        const float tubY = -1.85f, bottomY = -2.95f, flourTopY = -1.75f;
        scene.Object("TubBack", TubX, tubY).WithSprite(MixingArt.TubBack, order: 10);
        GameObject flourLayer = scene.Object(MixingNames.FlourLayer, TubX, bottomY).Scaled(1f, 0.04f);
        scene.Object("FlourBand", 0f, 0.6f, 0f, flourLayer).WithSprite(MixingArt.FlourBand, order: 11);
        GameObject milkLayer = scene.Object(MixingNames.MilkLayer, TubX, flourTopY).Scaled(1f, 0.04f);
        scene.Object("MilkBand", 0f, 0.6f, 0f, milkLayer).WithSprite(MixingArt.MilkBand, order: 12);
        scene.Object("TubFront", TubX, tubY).WithSprite(MixingArt.TubFront, order: 16);

        GameObject trigger = scene.Object(MixingNames.Tub, MixingLayout.PourPoint, stage).WithBox(4.6f, 3.4f, trigger: true);
        // the volume sits over the tub itself, below and right of the point the sack is tipped at
        trigger.Require<BoxCollider>().Center = new Vector3(TubX - MixingLayout.PourPoint.X, -1.2f, 0f);
        trigger.Add(new TubCollider { FlourParticles = flour, MilkParticles = milk, Bori = sack });
    }

    private static (GameObject Gol1, GameObject Gol2, ParticleEmitter Water) BuildMixerAndValves(SceneBuilder scene)
    {
        GameObject blade = scene.Object(MixingNames.Blade, BladeX, MixingLayout.BladeUpY)
            .WithAnimator(BladeTurn)
            .WithSound(MixingSounds.MixerWhirr, volume: 0.55f);
        blade.Add(new SoundFollows { State = Watch.AnimatorRunning(blade) });
        scene.Object("Paddle", 0f, 0f, 0f, blade).WithSprite(MixingArt.Paddle, order: 14);
        scene.Object("MixerHead", HeadX, HeadY, 0f, blade).WithSprite(MixingArt.MixerHead, order: 14);
        scene.Object(MixingNames.BatterLayer, TubX, -1.76f).WithSprite(MixingArt.BatterBand, order: 13)
            .Add(new BatterMix { Blade = blade.Require<ClipAnimator>(), InTubBelow = 0.5f });

        scene.Object("WaterPipe", -2.7f, 3.25f).WithSprite(MixingArt.WaterPipe, order: 4);
        GameObject water = scene.Object(MixingNames.Water, -3.6f, 2.8f)
            .WithParticles(MixingParticles.WaterStream(), order: 15)
            .WithSound(MixingSounds.LiquidPour, volume: 0.5f);
        water.Add(new SoundFollows { State = Watch.Streaming(water) });

        scene.Object("MixerColumn", ColumnX, 0f).WithSprite(MixingArt.Column, order: 17);
        GameObject gol1 = Valve(scene, MixingNames.WaterValve, MixingArt.WaterValve, 1.9f, 1);
        GameObject gol2 = Valve(scene, MixingNames.MixerValve, MixingArt.MixerValve, 0.2f, 2);
        // the valve arrows point left at their wheels from beside the column
        SideArrow(scene, MixingNames.WaterArrow, 1.9f);
        SideArrow(scene, MixingNames.MixerArrow, 0.2f);
        return (gol1, gol2, water.Require<ParticleEmitter>());
    }

    private static GameObject Valve(SceneBuilder scene, string name, Picture picture, float y, int number)
    {
        GameObject valve = scene.Object(name, ColumnX, y).WithSprite(picture, order: 30)
            .WithButton(MixingNames.Controller, nameof(Factory2.GolButton), 1.2f, 1.2f, enabled: false, argument: number);
        valve.Require<TapButton>().ClickSound = MixingNames.ValveSqueak;
        valve.Add(new PoofAtPress());
        return valve;
    }

    private static void SideArrow(SceneBuilder scene, string name, float y)
    {
        GameObject arrow = scene.Object(name, ColumnX + 1.15f, y).WithSprite(SharedArt.Arrow, order: 94).Invisible();
        // The arrow picture points down; a turn of -90 degrees about z swings it to point left.
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, -90f);
        arrow.Add(new LeftArrowEffect());
    }

    private static void BuildStove(SceneBuilder scene, SoundSource gasClick,
        GameObject[] handles, GameObject[] arrows, GameObject[] fills, ParticleEmitter[] pours)
    {
        scene.Object("BatterPipe", MixingLayout.BatterPipeStartX + StoveArt.PipeWidth / 2f, 1.885f).WithSprite(StoveArt.BatterPipe, order: 5);
        scene.Object(MixingNames.Stove, MixingLayout.FirstPotX + 1.5f * MixingLayout.PotSpacing, -3.85f).WithSprite(StoveArt.Stove, order: 7);
        for (int k = 0; k < 4; k++)
        {
            int n = k + 1;
            float x = MixingLayout.FirstPotX + k * MixingLayout.PotSpacing;
            scene.Object("Burner" + n, x, -2.65f).WithSprite(StoveArt.Burner, order: 8);
            scene.Object("Pot" + n, x, -1.85f).WithSprite(StoveArt.Pot, order: 9);
            fills[k] = scene.Object("Fill" + n, x, -1.4f).WithSprite(StoveArt.PotBatter, order: 11).Scaled(0.15f, 0.15f);

            GameObject pour = scene.Object("Pour" + n, x, 0.28f)
                .WithParticles(MixingParticles.BatterStream(), order: 10)
                .WithSound(MixingSounds.BatterPour, volume: 0.4f);
            pour.Add(new SoundFollows { State = Watch.Streaming(pour) });
            pours[k] = pour.Require<ParticleEmitter>();

            GameObject handle = scene.Object(MixingNames.Handle + n, x, 2.1f).WithSprite(StoveArt.Handle, order: 30)
                .WithButton(MixingNames.Controller, nameof(Factory2.HandleBtn), 1f, 1f, enabled: false, argument: n)
                .PressedWithin(1.3f, 1.3f);
            handle.Require<TapButton>().ClickSound = MixingNames.ValveSqueak;
            handle.Add(new PoofAtPress());
            handles[k] = handle;
            arrows[k] = scene.Object(MixingNames.HandleArrow + n, x, 3.1f).WithSprite(SharedArt.Arrow, order: 94).Invisible();
            arrows[k].Add(new DownArrowEffect());

            GameObject fire = scene.Object(MixingNames.Fire + n, x, -2.45f).WithSprite(StoveArt.Fire, order: 12).Invisible()
                .Tagged(MixingNames.BurnerTag)
                .WithBox(1.4f, 0.8f)
                .WithSound(MixingSounds.FlameWhoosh, volume: 0.7f)
                .WithAnimator(FireFlicker, enabled: true);
            GameObject flames = scene.Object("Flames" + n, 0f, 0.05f, 0f, fire).WithParticles(MixingParticles.BurnerFlames(), order: 13);
            fire.Add(new BurnerFlame { Click = gasClick, Flames = flames.Require<ParticleEmitter>() });
        }
    }

    private static void BuildLamp(SceneBuilder scene)
    {
        scene.Object("LampStool", MixingLayout.LampRest.X, -3.55f).WithSprite(StoveArt.Stool, order: 6);
        GameObject lamp = scene.Object(MixingNames.GasLamp, MixingLayout.LampRest.X, OffScreenAbove).WithSprite(StoveArt.Lamp, order: 40)
            .WithBox(0.95f, 1.45f).PressedWithin(1.3f, 1.45f)
            .WithAnimator(LampFlicker, enabled: true);
        scene.Object("LampFlame", 0f, -0.08f, 0f, lamp).WithSprite(StoveArt.LampFlame, order: 41);
        scene.Object(MixingNames.GasLampTarget, 0f, 0.05f, 0f, lamp).WithBox(0.9f, 1.2f, trigger: true)
            .Add(new CholhaCollider());
    }

    // the reward bursts ride with the camera, so they go off in whichever view the child is in
    private static void KeepRewardsInView(SceneBuilder scene, GameObject camera)
    {
        for (int i = 1; i <= 5; i++) scene.Named(RewardNames.Burst + i)!.Transform.SetParent(camera.Transform, keepWorld: true);
        for (int i = 1; i <= 9; i++) scene.Named(RewardNames.Ribbon + i)!.Transform.SetParent(camera.Transform, keepWorld: true);
        // the completion sparkles go off round the next button
        scene.Named(RewardNames.FairyDust)!.Transform.Position = new Vector3(MixingLayout.NextRest.X, MixingLayout.NextRest.Y, -1f);
    }
}
