using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Baking;

/// <summary>
/// The baking stage: six plates pop in; three doughs come along the belt one at a time, each is
/// dragged onto the board and gets both sauces from the bottles; the plates then throw their
/// toppings onto the stack; the oven lid opens, the tray goes in, bakes while the clock counts,
/// comes out baked and rides away on the exit conveyor.
/// </summary>
internal sealed class BakingScene : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: nameof(ScaleUp),
        Arrival: NextArrival.MoveTo(BakingLayout.NextRest, 2f),
        CompletionParticles: RewardNames.FairyDust,
        CompletionSound: RewardNames.Jingle9,
        Praise: Praise.Great,
        ShowsAd: true);

    /// <summary>Number of the current dough, 1 to 3 (the shared counter follows it).</summary>
    public int counter;

    /// <summary>Toppings landed since the plates came alive; also the base of their sorting order.</summary>
    public int IngredientCounter;

    /// <summary>Plate buttons popped in so far.</summary>
    public int c;

    /// <summary>The oven's clock (set by the content), which counts up while the pizzas bake.</summary>
    public TextMesh? NumberText2;

    private readonly CountUp _clock;

    public BakingScene() => _clock = new CountUp(this, 0.4f, "Number Text 2 ... Time wala ", () => NumberText2, shown: NumberText.TwoDigit);

    /// <summary>The value on the oven clock; it starts at what the scene gives it and is never reset.</summary>
    public int b { get => _clock.Value; set => _clock.Value = value; }

    /// <summary>The value the oven clock counts up to; drawn at set-up.</summary>
    public int range2 { get => _clock.Target; set => _clock.Target = value; }

    protected override StageSettings Stage => Settings;

    protected override void ResetStage()
    {
        GameManager.Instance.Counter = 0;
        range2 = Random.Range(10, 14) + b;
        GameManager state = GameManager.Instance;
        state.OvenBool = false;
        counter = 0;
        IngredientCounter = 0;
        c = 0;
        state.DragNum = 0;
        state.DoughCome = false;
    }

    /// <summary>Pops the plate buttons in, one per call, then sends for the first dough.</summary>
    public void ScaleUp()
    {
        c++;
        if (c > 6)
        {
            c = 0;
            Schedule(nameof(DoughIn), 1f);
            return;
        }
        Chain.Scale(Find(BakingNames.Plate + c), Vector3.One, 0.5f).Ease(Ease.OutQuad).Then(ScaleUp);
    }

    /// <summary>Brings the next dough along the belt, or, after the third, ends the dough phase.</summary>
    public void DoughIn()
    {
        GameManager state = GameManager.Instance;
        counter++;
        state.Counter = counter;
        state.DragNum = 0;
        if (counter > 3)
        {
            counter = 1;
            state.Counter = 1;
            state.DragNum = 0;
            Find(BakingNames.Belt).Require<SpriteAnimation>().Stop();
            Find(BakingNames.Board).Require<BoxCollider>().Enabled = false;
            Schedule(nameof(PlateBtnsTrue), 1f);
            return;
        }
        Find(BakingNames.Belt).Require<SpriteAnimation>().Play();
        GameObject dough = Find(BakingNames.Dough + counter);
        Chain.Move(dough, BakingLayout.DoughArrival, 2f).Then(() =>
        {
            GameManager.Instance.DoughCome = true;
            Find(BakingNames.DoughArrow).MakeVisible();
            dough.Require<BoxCollider>().Enabled = true;
            dough.Add(new s5_Drag1());
            Find(BakingNames.Belt).Require<SpriteAnimation>().Stop();
        });
    }

    /// <summary>The dough lies on the stack: the tomato bottle can be carried (called by the board).</summary>
    public void AddDragBottle1() => AddDragBottle(BakingNames.TomatoArrow, BakingNames.TomatoBottle);

    /// <summary>The tomato is poured: the cheese bottle can be carried (called by the dough's sauce target).</summary>
    public void AddDragBottle2() => AddDragBottle(BakingNames.CheeseArrow, BakingNames.CheeseBottle);

    private void AddDragBottle(string arrow, string bottleName)
    {
        Find(arrow).MakeVisible();
        GameObject bottle = Find(bottleName);
        bottle.Require<BoxCollider>().Enabled = true;
        bottle.Add(new s5_Drag1());
        Find(BakingNames.SauceTarget + counter).Require<BoxCollider>().Enabled = true;
    }

    /// <summary>All six plates come alive and pulse.</summary>
    public void PlateBtnsTrue()
    {
        for (int i = 1; i <= 6; i++)
        {
            GameObject plate = Find(BakingNames.Plate + i);
            plate.SetButton(true);
            plate.Add(new ScaleBtnEffect());
        }
    }

    /// <summary>A plate throws its topping, spinning, onto the stack, once.</summary>
    public void PlateButton(int num)
    {
        GameObject plate = Find(BakingNames.Plate + num);
        plate.SetButton(false);
        plate.Remove<ScaleBtnEffect>();
        HashTween.Pause(plate);

        GameObject ingredient = Find(BakingNames.Ingredient + GameManager.Instance.Counter + num);
        ingredient.MakeVisible();
        ingredient.Require<Sprite>().SortingOrder = IngredientCounter + 15;
        HashTween.RotateTo(ingredient, new TweenSettings { Z = -2100f, Local = true, Duration = 1f, Ease = Ease.Linear });
        Chain.Jump(ingredient, BakingLayout.IngredientLanding, 2f, 1, 1.5f).Then(() =>
        {
            ingredient.Transform.EulerAngles = Vector3.Zero;
            ingredient.Transform.SetParent(Find(BakingNames.Dough + counter).Transform);
            SoundParticles1();
            IngredientCounter++;
            if (IngredientCounter != 6) return;
            IngredientCounter = 0;
            Schedule(nameof(OverLidBtnTrue), 1f);
        });
    }

    /// <summary>The sixth topping has landed: the oven lid can be tapped (scheduled).</summary>
    public void OverLidBtnTrue()
    {
        Find(BakingNames.LidArrow).MakeVisible();
        Find(BakingNames.OvenLid).SetButton(true);
    }

    /// <summary>The lid rises, once; the tray with the three doughs can then go into the oven.</summary>
    public void OvenLidButton()
    {
        Find(BakingNames.LidArrow).MakeInvisible();
        GameObject lid = Find(BakingNames.OvenLid);
        lid.SetButton(false);
        Chain.MoveY(lid, BakingLayout.LidOpenY, 3f).Ease(Ease.InSine).Then(() =>
        {
            Find(BakingNames.OvenArrow).MakeVisible();
            GameObject tray = Find(BakingNames.Tray);
            for (int i = 1; i <= 3; i++) Find(BakingNames.Dough + i).Transform.SetParent(tray.Transform);
            GameManager.Instance.DoughCome = false;
            tray.Add(new s5_Drag1());
            tray.Require<BoxCollider>().Enabled = true;
            Find(BakingNames.InOven).Require<BoxCollider>().Enabled = true;
        });
    }

    protected override void AfterFrame()
    {
        GameManager state = GameManager.Instance;
        if (state.OvenBool)
        {
            state.OvenBool = false;
            StartRoutine(count2());
        }
        Find(BakingNames.OvenClock).Require<TextMesh>().Text = NumberText.TwoDigit(b);
    }

    /// <summary>One tick of the oven clock.</summary>
    public IEnumerator<Wait> count2() => _clock.Step();
}
