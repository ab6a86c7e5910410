using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Stages.Mixing;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Stages.Mixing;

public class MixingEdgeTests
{
    [Theory]
    [InlineData("1234", 0f)]    // all four as fast as a child can tap
    [InlineData("4321", 0.6f)]
    [InlineData("2413", 1.5f)]
    [InlineData("3142", 4f)]    // each fill done before the next handle
    public void The_handles_turn_in_any_order_and_the_fourth_fill_to_finish_calls_the_lamp(string order, float gap)
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        MixingPlay.PlayToHandles(game);
        GameObject lamp = game.Get(MixingNames.GasLamp);
        var counts = new List<int> { GameManager.Instance.Counter };
        float lastFull = -1f, lampOff = -1f;
        game.AfterFrame = () =>
        {
            if (GameManager.Instance.Counter != counts[^1]) counts.Add(GameManager.Instance.Counter);
            if (lastFull < 0f && stage.FillLayers.All(f => f.Transform.LocalScale == Vector3.One)) lastFull = game.SceneTime;
            if (lampOff < 0f && lamp.Transform.Position.Y < 7.49f) lampOff = game.SceneTime;
        };
        foreach (char c in order)
        {
            game.Tap(MixingNames.Handle + c);
            game.Wait(gap);
        }
        MixingPlay.ReachLamp(game);
        game.AfterFrame = null;

        // one count per finished fill, back to 0 at the fourth; the lamp sets off 1 s after the last
        Assert.Equal([0, 1, 2, 3, 0], counts);
        Assert.Equal(1f, lampOff - lastFull, 1);
        foreach (ParticleEmitter pour in stage.CholhaParticles) Assert.False(pour.IsEmitting);
        GameObjectAssert.At(lamp, MixingLayout.LampRest);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Two_handles_pressed_in_quick_succession_fill_their_pots_at_the_same_time()
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        MixingPlay.PlayToHandles(game);
        game.Tap("Handle2");
        game.Tap("Handle3");

        game.Wait(2.5f);
        Assert.True(stage.CholhaParticles[1].IsEmitting && stage.CholhaParticles[2].IsEmitting);
        float second = stage.FillLayers[1].Transform.LocalScale.X, third = stage.FillLayers[2].Transform.LocalScale.X;
        Assert.InRange(second, 0.2f, 0.99f);
        Assert.InRange(third, 0.2f, 0.99f);
        Assert.Equal(0.15f, stage.FillLayers[0].Transform.LocalScale.X, 3);
        game.Wait(1.2f);
        Assert.Equal(2, GameManager.Instance.Counter);
        // two valves and two handles squeaked
        Assert.Equal(4, game.Sound.CountOf(MixingNames.ValveSqueak));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Each_valve_and_each_handle_reacts_only_to_its_first_press()
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        ParticleEmitter poof = game.Get(RewardNames.MagicPoof).Require<ParticleEmitter>();
        MixingPlay.PourFlour(game);
        MixingPlay.PourMilk(game);
        MixingPlay.ReachValves(game);

        game.Tap(MixingNames.WaterValve);
        game.Tap(MixingNames.WaterValve);
        game.Wait(0.5f);
        game.Tap(MixingNames.WaterValve);
        Assert.Equal(1, poof.PlayCount);
        Assert.Equal(1, stage.WaterParticle!.PlayCount);
        Assert.True(game.WaitUntil(() => game.IsUsable(MixingNames.MixerValve), 4f));
        // one mixing: the blade starts turning once, however often the valve is pressed
        ClipAnimator blade = game.Get(MixingNames.Blade).Require<ClipAnimator>();
        int turnsOn = 0;
        bool was = false;
        game.AfterFrame = () => { if (blade.Enabled && !was) turnsOn++; was = blade.Enabled; };
        game.Tap(MixingNames.MixerValve);
        game.Tap(MixingNames.MixerValve);
        game.Wait(0.5f);
        game.Tap(MixingNames.MixerValve);
        Assert.Equal(2, poof.PlayCount);
        Assert.Equal(2, game.Sound.CountOf(MixingNames.ValveSqueak));
        MixingPlay.ReachHandles(game);
        game.Wait(6f);
        game.AfterFrame = null;
        Assert.Equal(1, turnsOn);
        Assert.Equal(MixingLayout.StoveViewX, game.Get(KitNames.MainCamera).Transform.LocalPosition.X, 3);

        game.Tap("Handle1");
        game.Wait(0.3f);
        game.Tap("Handle1");
        Assert.False(game.IsUsable("Handle1"));
        Assert.Equal(3, poof.PlayCount);
        game.Wait(4f);
        Assert.Equal(1, stage.CholhaParticles[0].PlayCount);
        Assert.Equal(1, GameManager.Instance.Counter);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void GolButton_with_another_number_only_puffs(int number)
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        MixingPlay.PourFlour(game);
        MixingPlay.PourMilk(game);
        MixingPlay.ReachValves(game);

        stage.GolButton(number);
        game.Wait(4f);

        Assert.Equal(1, game.Get(RewardNames.MagicPoof).Require<ParticleEmitter>().PlayCount);
        Assert.True(game.IsUsable(MixingNames.WaterValve));
        Assert.True(game.IsVisible(MixingNames.WaterArrow));
        Assert.False(game.IsUsable(MixingNames.MixerValve));
        Assert.False(game.IsVisible(MixingNames.MixerArrow));
        Assert.Equal(0, stage.WaterParticle!.PlayCount);
        Assert.Equal(0f, stage.Gol1!.Transform.LocalEulerAngles.Z);
        Assert.Equal(0f, stage.Gol2!.Transform.LocalEulerAngles.Z);
        Assert.False(game.Get(MixingNames.Blade).Require<ClipAnimator>().Enabled);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_valve_spins_through_four_turns_and_rests_upright()
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        MixingPlay.PourFlour(game);
        MixingPlay.PourMilk(game);
        MixingPlay.ReachValves(game);
        game.Tap(MixingNames.WaterValve);
        float turned = 0f, last = 0f;
        game.AfterFrame = () =>
        {
            float z = stage.Gol1!.Transform.LocalEulerAngles.Z;
            float step = z - last;
            if (step > 180f) step -= 360f;
            turned += step;
            last = z;
        };
        game.Wait(2.2f);
        game.AfterFrame = null;
        Assert.Equal(-1440f, turned, 0);
        Assert.Equal(0f, stage.Gol1!.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void A_sack_under_another_name_is_not_poured_and_goes_back_when_let_go()
    {
        GameHost game = MixingPlay.Start();
        MixingPlay.ReachFlour(game);
        GameObject sack = game.Get(MixingNames.FlourSack);
        Vector3 home = sack.Transform.Position;
        sack.Name = "Bori";

        game.Drag("Bori", "TubCollider");

        Assert.Equal(0, game.Log.Count(" Bori and tub Collides "));
        Assert.Equal(new Vector3(home.X, home.Y, 0f), sack.Transform.Position);
        Assert.True(sack.Has<Drag>());
        Assert.True(sack.Require<BoxCollider>().Enabled);
        Assert.True(game.IsVisible(MixingNames.SackArrow));
        game.Wait(6f);
        Assert.Equal(0.04f, game.Get(MixingNames.FlourLayer).Transform.LocalScale.Y, 3);
        Assert.True(game.Get(MixingNames.MilkTub).Transform.Position.Y > 5f);

        // under its own name the very same drag pours
        sack.Name = MixingNames.FlourSack;
        game.Drag(MixingNames.FlourSack, MixingNames.Tub);
        Assert.Equal(1, game.Log.Count(" Bori and tub Collides "));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Anything_else_entering_the_tub_changes_nothing()
    {
        GameHost game = MixingPlay.Start();
        MixingPlay.ReachFlour(game);
        GameObject spoon = game.World.CreateObject("Spoon");
        spoon.Transform.Position = new Vector3(-4.4f, 4f, 0f);
        spoon.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 1f) });
        game.Frame();
        int jingles = game.Sound.Played.Count;

        spoon.Transform.Position = new Vector3(-4.4f, -0.5f, 0f);
        game.Wait(6f);

        Assert.Equal(new Vector3(-4.4f, -0.5f, 0f), spoon.Transform.Position);
        Assert.Equal(jingles, game.Sound.Played.Count);
        Assert.Equal(0.04f, game.Get(MixingNames.FlourLayer).Transform.LocalScale.Y, 3);
        Assert.True(game.Get(MixingNames.FlourSack).Has<Drag>());
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_tub_trigger_on_an_object_of_another_name_reacts_to_nothing()
    {
        GameHost game = MixingPlay.Start();
        MixingPlay.ReachFlour(game);
        game.Get(MixingNames.Tub).Name = "Tub";

        game.Drag(MixingNames.FlourSack, "Tub");

        Assert.Equal(0, game.Log.Count(" Bori and tub Collides "));
        Assert.True(game.Get(MixingNames.FlourSack).Has<Drag>());
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_milk_tub_is_held_two_units_left_of_the_flour_pour_point_and_tipped_further()
    {
        GameHost game = MixingPlay.Start();
        Factory2 stage = MixingPlay.Stage(game);
        MixingPlay.PourFlour(game);
        Vector3 flourAt = stage.Bori!.Transform.LocalPosition;
        game.Wait(1.5f);
        float sackTip = stage.Bori.Transform.EulerAngles.Z;

        MixingPlay.PourMilk(game);
        Vector3 milkAt = stage.MilkBalti!.Transform.LocalPosition;
        game.Wait(1.5f);

        Assert.Same(stage.Bori.Parent, stage.MilkBalti.Parent);
        Assert.Same(stage.Bori.Parent, game.Get(MixingNames.Tub).Parent);
        Assert.Equal(flourAt - new Vector3(2f, 0f, 0f), milkAt);
        Assert.Equal(milkAt, stage.MilkBalti.Transform.LocalPosition);
        Assert.Equal(317f, sackTip, 1);
        Assert.Equal(270f, stage.MilkBalti.Transform.EulerAngles.Z, 1);
        Assert.True(game.Get(MixingNames.MilkStream).Require<ParticleEmitter>().IsEmitting);
        // no sprite swap for the milk tub
        Assert.True(game.IsVisible(MixingNames.MilkTub));
    }

    [Fact]
    public void A_burner_touched_twice_counts_once_and_untagged_things_count_nothing()
    {
        GameHost game = MixingPlay.Start();
        MixingPlay.PlayToLamp(game);
        Vector3 rest = game.Get(MixingNames.GasLamp).Transform.Position;

        game.Drag(MixingNames.GasLamp, "Fire1");
        game.Drag(MixingNames.GasLamp, "Fire1");
        Assert.Equal(1, game.Log.Count(" Cholha and Gas Lamp  Collides "));
        Assert.Equal(1, GameManager.Instance.Counter);
        Assert.False(game.Get("Fire1").Require<BoxCollider>().Enabled);
        // let go, the lamp goes back to where it was picked up
        GameObjectAssert.At(game.Get(MixingNames.GasLamp), rest);

        GameObject fire = game.Get("Fire2");
        fire.Tag = "Untagged";
        game.Drag(MixingNames.GasLamp, "Fire2");
        Assert.Equal(1, game.Log.Count(" Cholha and Gas Lamp  Collides "));
        Assert.False(game.IsVisible("Fire2"));
        Assert.Equal(1, GameManager.Instance.Counter);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void The_fourth_burner_sets_the_count_back_to_0_and_takes_the_lamp_out_of_the_childs_hand()
    {
        GameHost game = MixingPlay.Start();
        MixingPlay.PlayToLamp(game);
        GameObject lamp = game.Get(MixingNames.GasLamp);
        for (int n = 1; n <= 3; n++) game.Drag(MixingNames.GasLamp, MixingNames.Fire + n);
        Assert.Equal(3, GameManager.Instance.Counter);
        Assert.True(lamp.Has<Drag>());
        Assert.True(lamp.Require<ClipAnimator>().Enabled);

        // the child is still holding the lamp when the last burner lights
        Vector2 from = game.ScreenPointOf(lamp);
        Vector2 to = game.ToScreen(game.WorldPointOf(game.Get("Fire4")));
        game.PointerAt(from, true);
        game.Frame();
        for (int i = 1; i <= 40 && GameManager.Instance.Counter != 0; i++)
        {
            game.PointerAt(Vector2.Lerp(from, to, i / 40f), true);
            game.Frame();
        }
        Assert.Equal(0, GameManager.Instance.Counter);
        Assert.Null(lamp.Get<Drag>());
        Assert.False(lamp.Require<ClipAnimator>().Enabled);
        Assert.False(game.Get(MixingNames.GasLampTarget).Require<BoxCollider>().Enabled);
        game.PointerAt(to, false);
        game.Frame();

        // it is not sent back: it flies out, and then the next button comes
        game.Wait(1.1f);
        Assert.Equal(MixingLayout.FlyOutX, lamp.Transform.Position.X, 3);
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 2.5f));
        Assert.Equal(4, game.Log.Count(" Cholha and Gas Lamp  Collides "));
        Play.AssertNoErrors(game);
    }
}
