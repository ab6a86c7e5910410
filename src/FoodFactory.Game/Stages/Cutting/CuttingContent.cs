using System.Numerics;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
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

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// Scene 6, the cutting stage. On the left the big oven, with the long belt running along the
/// front of the hall from under it to the strip-curtain doorway on the right; on the right the
/// cutting table with the slabs waiting on its lower shelf and the handles on their ceiling beam. The
/// camera rig starts on the oven and pans to the cutting corner (<see cref="CuttingLayout"/>).
/// </summary>
/// <remarks>
/// The cake holders hang from a row scaled so that the holders' local x (5, 2, -1) are 2.34 apart,
/// and are themselves scaled so that a cake's places in its holder (-7, -2.5) and (-7, -4.65) lie
/// inside the oven and on the belt below it. Each slab waits in a spot 1.3 below its place on the
/// table, so its place (0, 1.3) in that spot is on the table, under its handle.
/// </remarks>
internal sealed class CuttingContent : SceneDescription
{
    public override string Name => "Cutting";

    public override void Build(SceneBuilder scene)
    {
        GameObject camera = scene.Object(CuttingNames.Camera, 0f, 0f, -10f);
        camera.Add(new Camera2D());
        GameObject hall = scene.Object("Background", 2f, 0f, 5f).WithSprite(FactoryArt.Hall, order: -100);
        // the valves behind the big oven are out of sight
        HallScenery.Add(scene, hall, hidden: at => MathF.Abs(hall.Transform.Position.X + at.X - CuttingLayout.OvenCentreX) < OvenArt.BodyWidth / 2f);

        StageKit.Common common = StageKit.Add(scene, CuttingNames.Controller, openingX: 2f, rewardSpot: new Vector2(2f, 0.8f),
            bannerSpot: new Vector2(4.6f, 2.4f), nextStart: CuttingLayout.NextWaiting, nextEnd: CuttingLayout.NextRest,
            bakerSpot: CuttingLayout.BakerSpot);

        GameObject[] holders = CakeHolders(scene, out GameObject[] cakes);
        Oven oven = AddOven(scene, cakes);
        FrontBelt(scene, holders);
        scene.Object(CuttingNames.Tray, CuttingLayout.OvenCentreX, CuttingLayout.BeltCakeY)
            .WithBox(OvenArt.OpeningWidth + 0.1f, 1.5f, trigger: true, enabled: false)
            .Add(new Collider2());

        GameObject[] slabs = Slabs(scene, out GameObject[] pieces);
        OutOfTheirTins(scene, holders, cakes, slabs, pieces);
        CuttingCorner(scene, slabs, out GameObject[] handles);
        AddCutter(scene);
        scene.Object(CuttingNames.CutterArrow, CuttingLayout.CutterRest.X, 1.0f).WithSprite(SharedArt.Arrow, order: 94).Invisible()
            .Add(new DownArrowEffect());

        // where each thing is carried, the oven, the cutter and the belt to hurry while they work, and toys
        GameObject ovenTarget = scene.Named(CuttingNames.Oven)!, tray = scene.Named(CuttingNames.Tray)!, table = scene.Named(CuttingNames.Table)!;
        foreach (GameObject cake in holders.Select(h => h.GetChild(0))) cake.Add(new StepHint { Targets = [ovenTarget, tray] });
        foreach (GameObject slab in slabs) slab.Add(new StepHint { Targets = [table] });
        // the oven's box keeps under the pause button in the top-left corner (wherever the camera
        // looks) and clear of the toys on its right, the cutter's of the toys on its left and of the
        // wall valve above it
        float ovenLeft = CuttingLayout.OvenCentreX - OvenArt.BodyWidth / 2f + 1.05f, ovenRight = CuttingLayout.OvenCentreX + OvenArt.BodyWidth / 2f - 0.16f;
        const float ovenBottom = -1.6f, ovenTop = 2.85f;
        HurryBox.Add(scene, CuttingNames.HurryOven, new Vector2((ovenLeft + ovenRight) / 2f, (ovenBottom + ovenTop) / 2f),
            new Vector2(ovenRight - ovenLeft, ovenTop - ovenBottom), scene.Named("OvenTop"));
        const float cutterLeft = 1.8f, cutterRight = 8.9f;
        HurryBox.Add(scene, CuttingNames.HurryCutter, new Vector2((cutterLeft + cutterRight) / 2f, CuttingLayout.TableY - 0.1f), new Vector2(cutterRight - cutterLeft, 2.4f),
            scene.Named(CuttingNames.Cutter));
        HurryBox.Add(scene, CuttingNames.HurryBelt, new Vector2(4f, -3.6f), new Vector2(22f, 1.2f));
        Toys.Bird(scene, CuttingNames.Bird, 1.05f, 0.92f);
        Toys.Lever(scene, CuttingNames.Lever, 1.15f, -1.15f);
        Toys.Clock(scene, CuttingNames.Clock, 10.75f, 3.0f);

        GameObject chop = scene.Object(CuttingNames.ChopSound).WithSound(CuttingSounds.Chop, volume: 0.9f);
        GameObject pop = scene.Object(CuttingNames.PopSound).WithSound(UiSounds.Pop, volume: 0.7f);
        chop.Add(new PartingSound { Pieces = pieces, Chop = chop.Require<SoundSource>(), Taken = pop.Require<SoundSource>() });

        scene.Object(CuttingNames.Controller).Add(new Factory3
        {
            cakes = holders,
            Baked = slabs,
            CakeCut = pieces,
            Handle1 = handles[0],
            Handle2 = handles[1],
            Handle3 = handles[2],
            NumberText1 = oven.Power,
            NumberText2 = oven.Time,
            NextBtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        });
    }

    private sealed record Oven(TextMesh Power, TextMesh Time);

    // the three holders, waiting out of view on the right, each with its cake on the belt
    private static GameObject[] CakeHolders(SceneBuilder scene, out GameObject[] cakes)
    {
        GameObject row = scene.Object("CakeRow", CuttingLayout.HolderRow).Scaled(CuttingLayout.HolderRowScale, CuttingLayout.HolderRowScale);
        float holderScale = CuttingLayout.HolderWorldScale / CuttingLayout.HolderRowScale;
        const float k = 1f / CuttingLayout.HolderWorldScale;
        var holders = new GameObject[3];
        cakes = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            float x = CuttingLayout.HolderIn[i] + CuttingLayout.HolderStartOffset;
            GameObject holder = scene.Object("CakeHolder" + (i + 1), x, 0f, 0f, row).Scaled(holderScale, holderScale);
            GameObject cake = scene.Object(CuttingNames.Cake, CuttingLayout.OnBelt, holder)
                .WithSprite(CakeArt.Tin, CakeArt.TinWidth * k, CakeArt.TinHeight * k, order: 40);
            cake.WithBox(CuttingLayout.CakeBox.X, CuttingLayout.CakeBox.Y, enabled: false);
            cake.Require<Engine.Physics.BoxCollider>().Size = CuttingLayout.CakeBox;
            // the looks have names of their own, so a player (or a script) can pick out each cake
            scene.Object("CakeShadow" + (i + 1), 0f, -CakeArt.TinBottom * k, 0f, cake).WithSprite(SharedArt.Shadow, 1.9f * k, 0.36f * k, order: 7);
            scene.Object(CuttingNames.RawCake + (i + 1), 0f, CakeArt.RimAbove * k, 0f, cake)
                .WithSprite(CakeArt.Raw, CakeArt.Raw.Size.X * k, CakeArt.Raw.Size.Y * k, order: 41);
            scene.Object(CuttingNames.BakedCake + (i + 1), 0f, (CakeArt.RimAbove + CakeArt.DomeAboveRim) * k, 0f, cake)
                .WithSprite(CakeArt.Baked, CakeArt.Baked.Size.X * k, CakeArt.Baked.Size.Y * k, order: 9).Hidden();
            holders[i] = holder;
            cakes[i] = cake;
        }
        return holders;
    }

    private static Oven AddOven(SceneBuilder scene, GameObject[] cakes)
    {
        float cx = CuttingLayout.OvenCentreX;
        const float openingMid = 0.35f;
        scene.Object("OvenChamber", cx, openingMid).WithSprite(OvenArt.Chamber, order: 2);
        // the body's opening sits in its upper part, a hair right of its middle
        float bodyX = cx - 0.01f;
        float bodyY = openingMid - (OvenArt.BodyHeight * 0.5f - (OvenArt.OpeningTop + OvenArt.OpeningHeight * 0.5f));
        scene.Object("OvenBody", bodyX, bodyY).WithSprite(OvenArt.Body, order: 5);
        scene.Object(CuttingNames.OvenLight, cx, openingMid).WithSprite(OvenArt.Glow, order: 10).Invisible();

        GameObject rail = scene.Object("OvenRail", CuttingLayout.OvenRail).Scaled(1f, CuttingLayout.OvenRailScale);
        GameObject front = scene.Object(CuttingNames.OvenFront, 0f, CuttingLayout.OvenFrontOpen, 0f, rail)
            .WithSprite(OvenArt.Front, OvenArt.FrontWidth, OvenArt.FrontHeight / CuttingLayout.OvenRailScale, order: 11);

        // the top reaches down over the front's upper edge, so the front slides up into it
        const float topBottom = 1.05f;
        float topY = topBottom + OvenArt.TopHeight * 0.5f, top = topBottom + OvenArt.TopHeight;
        scene.Object("OvenTop", bodyX, topY).WithSprite(OvenArt.Top, order: 12);
        float left = bodyX - OvenArt.BodyWidth * 0.5f;
        for (int i = 0; i < 3; i++)
        {
            Vector2 vent = OvenArt.Vents[i];
            scene.Object(CuttingNames.Smoke + (i + 1), left + vent.X, top - vent.Y, -1f).WithParticles(CuttingParticles.OvenSteam(), order: 13);
        }

        float bodyTop = bodyY + OvenArt.BodyHeight * 0.5f;
        TextMesh power = Screen(scene, "NumberText1", left, bodyTop, OvenArt.PowerScreen, "2500");
        TextMesh time = Screen(scene, "NumberText2", left, bodyTop, OvenArt.TimeScreen, "0");

        scene.Object(CuttingNames.OvenSound, cx, openingMid).WithSound(MachineSounds.OvenHum, volume: 0.6f);
        scene.Object(CuttingNames.OvenDoorSound, cx, openingMid).WithSound(CuttingSounds.OvenDoor, volume: 0.8f)
            .Add(new SoundFollows { State = Watch.Sliding(front), Cue = SoundCue.OnTrue });
        scene.Object(CuttingNames.BakeDing, cx, openingMid).WithSound(CuttingSounds.BakeDing)
            .Add(new SoundFollows { State = Watch.Active(cakes[0].GetChild(2)), Cue = SoundCue.OnTrue });

        scene.Object(CuttingNames.Oven, cx, CuttingLayout.OvenFrontClosedMiddle)
            .WithBox(OvenArt.OpeningWidth + 0.1f, OvenArt.FrontHeight, trigger: true)
            .Add(new OventriggerEnter { ovenFront = front, cakes = cakes });
        return new Oven(power, time);
    }

    private static TextMesh Screen(SceneBuilder scene, string name, float left, float top, Vector2 at, string text)
    {
        // the number sits on the glass, right of the icon
        GameObject o = scene.Object(name, left + at.X + 0.15f, top - at.Y).WithText(text, 0.5f, Colour.FromHex(0x8CFF9E), order: 6);
        TextMesh mesh = o.Require<TextMesh>();
        mesh.Outline = Colour.FromHex(0x0B3A1E);
        return mesh;
    }

    // the long belt along the front of the hall; its rollers turn while the holders slide
    private static void FrontBelt(SceneBuilder scene, GameObject[] holders)
    {
        float surface = CuttingLayout.BeltCakeY - CakeArt.TinBottom;
        const float leftEnd = -7.6f;
        GameObject belt = scene.Object(CuttingNames.FrontBelt, leftEnd + CutterArt.BeltWidth * 0.5f, surface + CutterArt.BeltTop - CutterArt.BeltHeight * 0.5f)
            .WithSprite(CutterArt.Belt, order: 6);
        var rollers = new List<GameObject>();
        for (float x = leftEnd + 0.35f; x < leftEnd + CutterArt.BeltWidth - 0.2f; x += 0.85f)
            rollers.Add(scene.Object("BeltRoller", x, surface - 0.25f).WithSprite(CutterArt.Roller, order: 7));
        belt.Add(new BeltRollers { Rollers = rollers.ToArray(), Loads = holders, Radius = CutterArt.RollerRadius });
    }

    // each baked cake hops out of its tin, once it has slid on to the cutting corner, onto the table's
    // shelf: the nearest slab's place, left to right, where it is shown as that slab
    private static void OutOfTheirTins(SceneBuilder scene, GameObject[] holders, GameObject[] cakes, GameObject[] slabs, GameObject[] pieces)
    {
        for (int i = 0; i < slabs.Length; i++)
        {
            int tin = slabs.Length - 1 - i;
            GameObject cake = scene.Object(CuttingNames.HoppingCake + (i + 1), slabs[i].Transform.Position)
                .WithSound(UiSounds.Pop, volume: 0.45f);
            scene.Object("HoppingSponge" + (i + 1), 0f, 0f, 0f, cake).WithSprite(CakeArt.SlabBase, order: 10);
            scene.Object("HoppingDome" + (i + 1), 0f, CakeArt.SlabTopAbove, 0f, cake).WithSprite(CakeArt.SlabTop, order: 11);
            cake.Add(new OutOfTheTin
            {
                Holder = holders[tin],
                HolderRestX = CuttingLayout.HolderAfterPan[tin],
                BakedLook = cakes[tin].GetChild(2),
                Slab = slabs[i],
                Piece = pieces[i],
                Delay = 0.15f * i,
            });
        }
    }

    // each slab waits on the table's lower shelf, in a spot 1.3 below its place on the table; its top layer is its first child
    private static GameObject[] Slabs(SceneBuilder scene, out GameObject[] pieces)
    {
        var slabs = new GameObject[3];
        pieces = new GameObject[3];
        float spotY = CuttingLayout.TableY - CuttingLayout.OnTable.Y;
        for (int i = 0; i < 3; i++)
        {
            GameObject spot = scene.Object("SlabSpot" + (i + 1), CuttingLayout.TableX[i], spotY);
            GameObject slab = scene.Object(CuttingNames.BakedSlab + (i + 1), 0f, CuttingLayout.ShelfY - spotY, 0f, spot)
                .WithSprite(CakeArt.SlabBase, order: 20).Tagged(CuttingNames.BakedTag);
            // the controller sizes the box for the table; a press finds the slab a finger high and,
            // as it pulses, clear of its neighbours
            slab.Add(new Engine.Physics.BoxCollider { Size = CuttingLayout.SlabBox, PressSize = CuttingLayout.SlabPress });
            // the dome is drawn over the sponge it sits on, before the cut and after
            pieces[i] = scene.Object("CakeCut" + (i + 1), 0f, CakeArt.SlabTopAbove, 0f, slab).WithSprite(CakeArt.SlabTop, order: 21);
            slabs[i] = slab;
        }
        return slabs;
    }

    private static void CuttingCorner(SceneBuilder scene, GameObject[] slabs, out GameObject[] handles)
    {
        const float tableLeft = 1.7f;
        float surface = CuttingLayout.TableY - CakeArt.SlabBaseHalf;
        GameObject table = scene.Object("CuttingTable", tableLeft + CutterArt.TableWidth * 0.5f, surface + CutterArt.BedTop - CutterArt.TableHeight * 0.5f)
            .WithSprite(CutterArt.Table, order: 4);
        var rollers = new List<GameObject>();
        for (float x = tableLeft + 0.3f; x < tableLeft + CutterArt.TableWidth - 0.2f; x += 0.6f)
            rollers.Add(scene.Object("TableRoller", x, surface - 0.2f).WithSprite(CutterArt.Roller, order: 5));
        table.Add(new BeltRollers { Rollers = rollers.ToArray(), Loads = slabs, Radius = CutterArt.RollerRadius });

        // the table's trigger covers the three places and stops short of the slabs waiting below
        scene.Object(CuttingNames.Table, CuttingLayout.TableX[1], CuttingLayout.TableY).WithBox(6.6f, 1.3f, trigger: true, enabled: false)
            .Add(new CutCollider());

        handles = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // the handle's origin is the rim of its suction cup, so it comes down onto the cake's top
            GameObject handle = scene.Object(CuttingNames.Handle + (i + 1), CuttingLayout.TableX[i], CuttingLayout.HandleUpY);
            scene.Object("HandleArm" + (i + 1), 0f, CutterArt.HandleLength * 0.5f - CutterArt.CupBottom, 0f, handle).WithSprite(CutterArt.Handle, order: 25);
            handles[i] = handle;
        }
        scene.Object("Beam", 7.1f, 3.55f + CutterArt.BeamHeight * 0.5f).WithSprite(CutterArt.Beam, order: 26);
        scene.Object("Doorway", 9.75f + CutterArt.DoorWidth * 0.5f, 2.4f - CutterArt.DoorHeight * 0.5f).WithSprite(CutterArt.Doorway, order: 30);
    }

    private static void AddCutter(SceneBuilder scene)
    {
        GameObject cutter = scene.Object(CuttingNames.Cutter, CuttingLayout.CutterWaiting).WithSprite(CutterArt.Body, order: 15)
            .WithButton(CuttingNames.Controller, nameof(Factory3.CutterButton), CutterArt.BodyWidth, CutterArt.BodyHeight, enabled: false);
        scene.Object("CutterArm", 1.0f, 0.95f, 0f, cutter).WithSprite(CutterArt.Arm, order: 14);
        // the big blade runs along the line between a slab's base and its top layer
        float slice = CuttingLayout.TableY + CakeArt.SlabBaseHalf - CuttingLayout.CutterRest.Y;
        GameObject blade = scene.Object(CuttingNames.Blade, 1.25f, slice, 0f, cutter).WithSprite(CutterArt.Blade, order: 16);
        scene.Object(CuttingNames.LowerBlade, 1.25f, 0.55f, 0f, cutter).WithSprite(CutterArt.SmallBlade, order: 16);
        scene.Object(CuttingNames.CutterTarget, 1.85f, 0.9f, 0f, cutter).WithBox(0.3f, 1.9f, trigger: true, enabled: false)
            .Add(new CutterMachineCollider());
        scene.Object(CuttingNames.CutterMotor, 0f, 0f, 0f, cutter).WithSound(CuttingSounds.CutterMotor)
            .Add(new CutterMotorSound { Blade = blade });
    }
}
