using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Cutting;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Cutting;

public class CuttingTests
{
    [Fact]
    public void A_child_bakes_the_cakes_in_the_oven_and_puts_them_on_the_belt()
    {
        GameHost game = CuttingPlay.Start();
        Factory3 stage = CuttingPlay.Stage(game);
        Assert.Equal(0, GameManager.Instance.DragNum);
        Assert.Equal(1, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);
        Assert.Equal("2500", stage.NumberText1!.Text);
        Assert.Equal("0", stage.NumberText2!.Text);
        Assert.True(Box("Collider", game).Enabled);
        Assert.False(Box("Collider2", game).Enabled);

        // the holders slide the cakes in along the belt; 3 s after the slide began they pulse and can be carried
        CuttingPlay.ReachRawCakes(game);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(CuttingLayout.HolderIn[i], stage.cakes[i].Transform.LocalPosition.X, 3);
            Assert.True(CuttingPlay.Cake(game, i).Require<BoxCollider>().Enabled);
            Assert.NotNull(CuttingPlay.Cake(game, i).Get<ScaleBtnEffect>());
        }
        Assert.Same(CuttingPlay.Cake(game, 0), stage.Cake1);
        Assert.Same(CuttingPlay.Cake(game, 2), stage.Cake3);

        // two cakes go in: each is laid in its place and the oven waits for the third
        for (int i = 0; i < 2; i++)
        {
            int jingles = CuttingPlay.Jingles(game);
            CuttingPlay.CakeIntoOven(game, i);
            GameObject cake = CuttingPlay.Cake(game, i);
            Assert.Equal(CuttingLayout.InOven, cake.Transform.LocalPosition);
            Assert.Null(cake.Get<s4_Drag1>());
            Assert.Null(cake.Get<ScaleBtnEffect>());
            Assert.Equal((8, 9), (cake.Require<Sprite>().SortingOrder, cake.GetChild(1).Require<Sprite>().SortingOrder));
            Assert.Equal(jingles + 1, CuttingPlay.Jingles(game));
            Assert.True(InsideOpening(game, cake), $"cake {i + 1} lies outside the oven's opening");
        }
        game.Wait(3f);
        GameObject front = game.Get(CuttingNames.OvenFront);
        Assert.False(HashTween.IsRunning(front, TweenKind.Move));
        Assert.Equal(0, game.Log.Count("Number Text 1 ... Watt wala "));
        Assert.False(game.Get("SmokeP1").Require<ParticleEmitter>().IsPlaying);

        // the third closes the oven: steam at once, light and hum 3.2 s later
        CuttingPlay.CakeIntoOven(game, 2);
        Assert.Equal(3, game.Get(CuttingNames.Oven).Require<OventriggerEnter>().count);
        Assert.False(Box("Collider", game).Enabled);
        Assert.True(HashTween.IsRunning(front, TweenKind.Move));
        for (int n = 1; n <= 3; n++) Assert.True(game.Get(CuttingNames.Smoke + n).Require<ParticleEmitter>().IsEmitting);
        Assert.True(game.WaitUntil(() => game.IsVisible(CuttingNames.OvenLight), 3.5f));
        Assert.Equal(CuttingLayout.OvenFrontClosed, front.Transform.LocalPosition.Y, 4);
        Assert.True(game.Get(CuttingNames.OvenSound).Require<SoundSource>().IsPlaying);
        Assert.Equal(1, game.Sound.CountOf(CuttingNames.OvenDoorSound));

        // baked at 8 s; the oven opens from 9 s and hands the cakes back at 12.1 s
        Assert.True(game.WaitUntil(() => game.IsActive("CakeBaked1"), 5.5f));
        Assert.False(game.IsActive("CakeRaw3"));
        game.Frame();
        Assert.Equal(1, game.Sound.CountOf(CuttingNames.BakeDing));
        CuttingPlay.ReachBakedCakes(game);
        Assert.Equal(1, GameManager.Instance.DragNum);
        Assert.Equal(CuttingLayout.OvenFrontOpen, front.Transform.LocalPosition.Y, 4);
        Assert.Equal(2, game.Sound.CountOf(CuttingNames.OvenDoorSound));
        Assert.False(Box("Collider", game).Enabled);
        Assert.True(Box("Collider2", game).Enabled);
        Assert.Equal(stage.range1.ToString(), stage.NumberText1.Text);
        Assert.Equal("10", stage.NumberText2.Text);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(CuttingLayout.CakeBox, CuttingPlay.Cake(game, i).Require<BoxCollider>().Size);
            Assert.NotNull(CuttingPlay.Cake(game, i).Get<ScaleBtnEffect>());
        }
        game.Wait(0.15f);
        Assert.False(game.IsVisible(CuttingNames.OvenLight));
        Assert.False(game.Get(CuttingNames.OvenSound).Require<SoundSource>().IsPlaying);

        // onto the belt: two wait there, the third sends the camera to the cutter
        for (int i = 0; i < 2; i++)
        {
            CuttingPlay.CakeOntoBelt(game, i);
            GameObject cake = CuttingPlay.Cake(game, i);
            Assert.Equal(CuttingLayout.OnBelt, cake.Transform.LocalPosition);
            Assert.Null(cake.Get<s4_Drag2>());
            Assert.Equal((8, 9), (cake.Require<Sprite>().SortingOrder, cake.GetChild(1).Require<Sprite>().SortingOrder));
            Assert.True(OnTheBelt(game, cake), $"cake {i + 1} does not stand on the belt");
        }
        game.Wait(5f);
        Assert.Equal(0f, game.Get(CuttingNames.Camera).Transform.Position.X);
        CuttingPlay.CakeOntoBelt(game, 2);
        Assert.Equal(3, game.GetAny("Collider2").Require<Collider2>().count);
        Assert.False(Box("Collider2", game).Enabled);
        game.Wait(4.05f);
        GameObjectAssert.At(game.Get(CuttingNames.Camera), CuttingLayout.CutterView);
        Assert.Equal(1, game.Sound.CountOf(RewardNames.Cheer));
        Assert.Equal(2, game.Get(RewardNames.OpeningConfetti).Require<ParticleEmitter>().PlayCount);
        game.Wait(2.05f);
        for (int i = 0; i < 3; i++) Assert.Equal(CuttingLayout.HolderAfterPan[i], stage.cakes[i].Transform.LocalPosition.X, 3);

        // the steam goes on after the bake
        for (int n = 1; n <= 3; n++)
        {
            ParticleEmitter smoke = game.Get(CuttingNames.Smoke + n).Require<ParticleEmitter>();
            Assert.True(smoke.IsEmitting);
            Assert.Equal(1, smoke.PlayCount);
        }
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_child_cuts_the_slabs_and_goes_on_to_the_baking_stage()
    {
        GameHost game = CuttingPlay.Start();
        Factory3 stage = CuttingPlay.Stage(game);
        CuttingPlay.PlayOvenHalf(game);

        // 3 s after the pan the slabs pulse on the table's shelf and the table takes them
        CuttingPlay.ReachSlabs(game);
        Assert.True(Box("Collider3", game).Enabled);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(CuttingLayout.SlabBox, CuttingPlay.Slab(game, i).Require<BoxCollider>().Size);
            Assert.NotNull(CuttingPlay.Slab(game, i).Get<ScaleBtnEffect>());
        }
        for (int i = 0; i < 2; i++)
        {
            CuttingPlay.SlabOntoTable(game, i);
            GameObject slab = CuttingPlay.Slab(game, i);
            GameObjectAssert.At(slab, new Vector3(CuttingLayout.TableX[i], CuttingLayout.TableY, 0f));
            Assert.Null(slab.Parent);
            Assert.Null(slab.Get<Drag>());
            Assert.Equal(12, slab.Require<Sprite>().SortingOrder);
        }
        game.Wait(2f);
        GameObjectAssert.At(game.Get(CuttingNames.Cutter), CuttingLayout.CutterWaiting);
        CuttingPlay.SlabOntoTable(game, 2);
        Assert.Equal(3, game.GetAny("Collider3").Require<CutCollider>().count);
        Assert.False(Box("Collider3", game).Enabled);

        // the cutter drives in and its button comes alive under the arrow
        CuttingPlay.ReachCutter(game);
        GameObjectAssert.At(game.Get(CuttingNames.Cutter), CuttingLayout.CutterRest);
        Assert.True(game.IsVisible(CuttingNames.CutterArrow));
        Assert.True(Box("CutterMachineCollider", game).Enabled);

        game.Tap(CuttingNames.Cutter);
        Assert.False(game.IsUsable(CuttingNames.Cutter));
        Assert.False(game.IsVisible(CuttingNames.CutterArrow));
        Assert.NotNull(game.Get(CuttingNames.Blade).Get<LoopRotateFast>());
        Assert.NotNull(game.Get(CuttingNames.LowerBlade).Get<LoopRotateFast>());
        game.Frames(3);
        Assert.True(game.Get(CuttingNames.CutterMotor).Require<SoundSource>().IsPlaying);

        // it cuts the three slabs on its way: each top layer comes away, the rest shifts a little
        Assert.True(game.WaitUntil(() => game.Log.Count(" Cutter and Dough Collides ") == 3, 3f));
        for (int i = 0; i < 3; i++)
        {
            Assert.Null(stage.CakeCut[i].Parent);
            GameObjectAssert.At(CuttingPlay.Slab(game, i), new Vector3(CuttingLayout.TableX[i] + 0.15f, CuttingLayout.TableY + 0.15f, 0f));
        }
        Assert.Equal(3, game.Sound.CountOf(CuttingNames.ChopSound));
        Assert.False(Box("CutterMachineCollider", game).Enabled);
        Assert.Equal(0, game.Get(CuttingNames.CutterTarget).Require<CutterMachineCollider>().count);

        // the handles come down onto the tops, take them and carry them away
        game.Wait(1.05f);
        for (int i = 0; i < 3; i++)
        {
            GameObject handle = game.Get(CuttingNames.Handle + (i + 1));
            Assert.Equal(CuttingLayout.HandleDownY, handle.Transform.LocalPosition.Y, 3);
            float top = stage.CakeCut[i].Transform.Position.Y + CakeArt.SlabTopHeight * 0.5f;
            Assert.True(MathF.Abs(top - CuttingLayout.HandleDownY) < 0.15f, $"handle {i + 1} stops {CuttingLayout.HandleDownY - top:F2} off the cake's top");
        }
        game.Wait(0.3f);
        Assert.Same(stage.Handle1, stage.CakeCut[0].Parent);
        Assert.Same(stage.Handle3, stage.CakeCut[2].Parent);
        // the three tops come away in one frame: their pop is heard once, not three times as loud
        Assert.Equal(1, game.Sound.CountOf(CuttingNames.PopSound));
        game.Wait(2f);
        Assert.Equal(CuttingLayout.HandleOutX, game.Get("HandleBtn2").Transform.LocalPosition.X, 3);
        Assert.True(stage.CakeCut[1].Transform.Position.X > 15f, "the top layer stayed behind");

        // everything slides out, and 4 s later the next button comes in
        game.Wait(3.6f);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(CuttingLayout.ClearX, stage.cakes[i].Transform.LocalPosition.X, 3);
            Assert.Equal(CuttingLayout.ClearX, CuttingPlay.Slab(game, i).Transform.Position.X, 3);
        }
        Assert.False(game.Get(CuttingNames.CutterMotor).Require<SoundSource>().IsPlaying);
        Assert.False(game.IsUsable(KitNames.NextButton));
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Cutting, game.Scene);
        int done = game.Sound.CountOf(RewardNames.Jingle6);
        CuttingPlay.ReachNextButton(game);
        GameObjectAssert.At(game.Get(KitNames.NextButton), CuttingLayout.NextRest);
        Assert.Equal(1, game.Get(RewardNames.CompletionStars).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(done + 1, game.Sound.CountOf(RewardNames.Jingle6));
        Assert.True(game.Get(RewardNames.GoodBanner).Require<ClipAnimator>().Enabled);
        for (int n = 1; n <= 3; n++) Assert.True(game.Get(CuttingNames.Smoke + n).Require<ParticleEmitter>().IsEmitting);

        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Cutting + 1, game.Scene);
        Play.AssertNoErrors(game);
    }

    private static BoxCollider Box(string name, GameHost game) => game.GetAny(name).Require<BoxCollider>();

    // the cake's tin and its look fit inside the oven's opening
    private static bool InsideOpening(GameHost game, GameObject cake)
    {
        GameObject chamber = game.Get("OvenChamber");
        Vector3 c = chamber.Transform.Position;
        Vector2 half = chamber.Require<Sprite>().Size * 0.5f;
        Vector3 p = cake.Transform.Position;
        float tinHalf = CakeArt.TinWidth * 0.5f * cake.Transform.LossyScale.X / CuttingLayout.HolderWorldScale;
        return p.X - tinHalf > c.X - half.X && p.X + tinHalf < c.X + half.X
            && p.Y - CakeArt.TinBottom > c.Y - half.Y && p.Y + CakeArt.RimAbove + 0.5f < c.Y + half.Y;
    }

    // the tin's base stands on the belt's top (the pulses, stopped twice mid-swell, leave a cake up to a fifth bigger)
    private static bool OnTheBelt(GameHost game, GameObject cake)
    {
        GameObject belt = game.Get(CuttingNames.FrontBelt);
        float beltTop = belt.Transform.Position.Y + CutterArt.BeltHeight * 0.5f - CutterArt.BeltTop;
        float tinBase = cake.Transform.Position.Y - CakeArt.TinBottom * cake.Transform.LossyScale.Y / CuttingLayout.HolderWorldScale;
        return MathF.Abs(tinBase - beltTop) < 0.1f;
    }

    [Fact]
    public void The_slabs_the_cutter_parts_are_the_baked_cakes_taken_out_of_their_tins()
    {
        GameHost game = CuttingPlay.Start();
        Factory3 stage = CuttingPlay.Stage(game);
        var hops = new List<Vector3>[3];
        for (int i = 0; i < 3; i++) hops[i] = new List<Vector3>();
        string wrong = "";
        game.AfterFrame = () =>
        {
            for (int i = 0; i < 3; i++)
            {
                GameObject hopping = game.GetAny(CuttingNames.HoppingCake + (i + 1));
                if (hopping.GetChild(0).Require<Sprite>().IsVisible) hops[i].Add(hopping.Transform.Position);
                // no slab is seen before its cake has come out of its tin
                if (hops[i].Count == 0 && (game.IsVisible(CuttingNames.BakedSlab + (i + 1)) || game.IsVisible("CakeCut" + (i + 1))) && wrong == "")
                    wrong = $"slab {i + 1} shows at {game.SceneTime:0.00} s before any cake came out for it";
            }
        };
        CuttingPlay.PlayOvenHalf(game);
        CuttingPlay.ReachSlabs(game);

        Assert.True(wrong == "", wrong);
        for (int i = 0; i < 3; i++)
        {
            // the slab and its top layer show, where the cake came down; its tin, left behind, is empty
            GameObject slab = CuttingPlay.Slab(game, i), tin = stage.cakes[2 - i].GetChild(0);
            Assert.True(game.IsVisible(slab.Name) && game.IsVisible(slab.GetChild(0).Name), $"slab {i + 1} is not shown");
            Assert.False(tin.GetChild(2).Require<Sprite>().IsVisible, $"tin {3 - i} still shows its cake");
            Assert.True(hops[i].Count > 10, $"cake {3 - i} never hopped out");
            Assert.True(MathF.Abs(hops[i][0].X - tin.Transform.Position.X) < 0.05f, $"cake {3 - i} hopped from x {hops[i][0].X:0.00}, its tin is at {tin.Transform.Position.X:0.00}");
            GameObjectAssert.At(game.GetAny(CuttingNames.HoppingCake + (i + 1)), slab.Transform.Position, 0.05f);
            Assert.Equal(CakeArt.SlabTop.Id, slab.GetChild(0).Require<Sprite>().Recipe);
        }
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_cake_out_of_its_tin_wears_the_dome_it_rose_with_and_the_tin_s_width()
    {
        // the top layer the cutter takes is the dome seen over the tin's rim: the same colours, as wide
        (Colour inTin, float tinDome) = Look(CakeArt.Baked);
        (Colour outOfTin, float slabDome) = Look(CakeArt.SlabTop);
        Assert.True(Near(inTin, outOfTin), $"the dome in the tin is {inTin}, out of it {outOfTin}");
        Assert.Equal(tinDome, slabDome, 0.05f);
        // and the sponge under it is as wide as the tin it was baked in (inside its rim, wider than its foot)
        (Colour sponge, float spongeWidth) = Look(CakeArt.SlabBase);
        Assert.InRange(spongeWidth, 1.4f, CakeArt.TinWidth - 0.1f);
        Assert.True(sponge.R > sponge.B + 0.25f && sponge.G > sponge.B, $"the sponge is {sponge}, not a baked golden brown");
    }

    // the mean colour of a picture's painted pixels, and the width they cover (world units)
    private static (Colour Mean, float Width) Look(FoodFactory.Game.Assets.Art.Picture picture)
    {
        Canvas canvas = ArtBook.Paint(picture.Recipe);
        float r = 0f, g = 0f, b = 0f, n = 0f;
        int left = canvas.PixelWidth, right = -1;
        for (int y = 0; y < canvas.PixelHeight; y++)
        for (int x = 0; x < canvas.PixelWidth; x++)
        {
            Colour c = canvas.GetPixel(x, y);
            if (c.A < 0.9f) continue;
            r += c.R; g += c.G; b += c.B; n++;
            left = Math.Min(left, x);
            right = Math.Max(right, x);
        }
        return (new Colour(r / n, g / n, b / n, 1f), (right - left + 1) * picture.Size.X / canvas.PixelWidth);
    }

    private static bool Near(Colour a, Colour b) => MathF.Abs(a.R - b.R) < 0.06f && MathF.Abs(a.G - b.G) < 0.06f && MathF.Abs(a.B - b.B) < 0.06f;
}
