using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The cutting stage: three cakes slide in and go into the oven, bake while the power and time
/// displays count up, come back out onto the belt; the camera pans to the cutting machine, three
/// baked slabs go onto its table, the machine cuts them, the handles carry the pieces away and
/// everything leaves the picture before the next button slides in.
/// </summary>
internal sealed class Factory3 : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: nameof(CakesIn1),
        Arrival: NextArrival.MoveTo(CuttingLayout.NextRest, 2f),
        CompletionParticles: RewardNames.CompletionStars,
        CompletionSound: RewardNames.Jingle6,
        Praise: Praise.Good,
        ShowsAd: true);

    /// <summary>The three cake holders in the oven (set by the content); the first child of each is the cake the child carries, the second its raw look, the third its baked one.</summary>
    public GameObject[] cakes = [];

    /// <summary>The three baked slabs that go to the cutter (set by the content).</summary>
    public GameObject[] Baked = [];

    /// <summary>The three cut pieces that the handles carry away (set by the content).</summary>
    public GameObject[] CakeCut = [];

    /// <summary>The first cake (the first child of its holder), set at run time.</summary>
    public GameObject? Cake1;

    /// <summary>The second cake, set at run time.</summary>
    public GameObject? Cake2;

    /// <summary>The third cake, set at run time.</summary>
    public GameObject? Cake3;

    /// <summary>The handle that takes the first cut piece (set by the content).</summary>
    public GameObject? Handle1;

    /// <summary>The handle that takes the second cut piece.</summary>
    public GameObject? Handle2;

    /// <summary>The handle that takes the third cut piece.</summary>
    public GameObject? Handle3;

    /// <summary>The oven's power display, which counts up from 2500 while the cakes bake.</summary>
    public TextMesh? NumberText1;

    /// <summary>The oven's time display, which counts up while the cakes bake.</summary>
    public TextMesh? NumberText2;

    private readonly CountUp _power;
    private readonly CountUp _time;

    public Factory3()
    {
        _power = new CountUp(this, 0.035f, "Number Text 1 ... Watt wala ", () => NumberText1) { Value = 2500 };
        _time = new CountUp(this, 0.5f, "Number Text 2 ... Time wala ", () => NumberText2);
    }

    /// <summary>The power display's value: 2500 when the stage is made.</summary>
    public int a { get => _power.Value; set => _power.Value = value; }

    /// <summary>The time display's value: 0 when the stage is made.</summary>
    public int b { get => _time.Value; set => _time.Value = value; }

    /// <summary>The power display's final value, drawn at set-up.</summary>
    public int range1 { get => _power.Target; set => _power.Target = value; }

    /// <summary>The time display's final value.</summary>
    public int range2 { get => _time.Target; set => _time.Target = value; }

    protected override StageSettings Stage => Settings;

    protected override void ResetStage() => GameManager.Instance.DragNum = 0;

    protected override void AfterSetUp()
    {
        range1 = Random.Range(200, 209) + a;
        range2 = b + 10;
    }

    /// <summary>The first step, a second after set-up: the raw cakes come in on the belt.</summary>
    public void CakesIn1()
    {
        for (int i = 0; i < 3; i++) SlideHolder(cakes[i], CuttingLayout.HolderIn[i]);
        StartRoutine(waitForAdd());
    }

    /// <summary>A moment after the cakes arrive, they can be carried into the oven.</summary>
    public IEnumerator<Wait> waitForAdd()
    {
        yield return Wait.For(3f);
        SoundParticles1();
        for (int i = 0; i < 3; i++) cakes[i].GetChild(0).Add(new s4_Drag1());
        for (int i = 0; i < 3; i++) cakes[i].GetChild(0).Require<BoxCollider>().Enabled = true;
        Cake1 = cakes[0].GetChild(0);
        Cake2 = cakes[1].GetChild(0);
        Cake3 = cakes[2].GetChild(0);
        Cake1.Add(new ScaleBtnEffect());
        Cake2.Add(new ScaleBtnEffect());
        Cake3.Add(new ScaleBtnEffect());
    }

    protected override void AfterFrame()
    {
        GameManager state = GameManager.Instance;
        if (!state.OvenBool) return;
        state.OvenBool = false;
        StartRoutine(count());
        StartRoutine(count2());
    }

    /// <summary>One step of the power display's count (started every frame the oven signals, then by itself).</summary>
    public IEnumerator<Wait> count() => _power.Step();

    /// <summary>One step of the time display's count.</summary>
    public IEnumerator<Wait> count2() => _time.Step();

    /// <summary>The cakes are baked: they can be carried out onto the belt (called by the oven).</summary>
    public void AddDragAgain()
    {
        GameManager.Instance.DragNum = 1;
        Find(CuttingNames.Oven).Require<BoxCollider>().Enabled = false;
        Find(CuttingNames.Tray).Require<BoxCollider>().Enabled = true;
        SoundParticles1();
        for (int i = 0; i < 3; i++)
        {
            BoxCollider box = cakes[i].GetChild(0).Require<BoxCollider>();
            box.Enabled = true;
            box.Size = CuttingLayout.CakeBox;
        }
        foreach (GameObject cake in new[] { Cake1!, Cake2!, Cake3! }) cake.Add(new s4_Drag2());
        foreach (GameObject cake in new[] { Cake1!, Cake2!, Cake3! }) cake.Add(new ScaleBtnEffect());
    }

    /// <summary>The cakes are on the belt: the camera moves on to the cutting table (called by the belt's target).</summary>
    public void CameraMove1() =>
        Chain.Move(Find(CuttingNames.Camera), CuttingLayout.CutterView, 2f).Delay(2f).Then(() =>
        {
            for (int i = 0; i < 3; i++) SlideHolder(cakes[i], CuttingLayout.HolderAfterPan[i]);
            Find(RewardNames.OpeningConfetti).PlayParticles();
            Find(RewardNames.Cheer).PlaySound();
            StartRoutine(waitForAdd2());
        });

    /// <summary>When the camera has arrived, the baked slabs can be carried onto the table.</summary>
    public IEnumerator<Wait> waitForAdd2()
    {
        yield return Wait.For(3f);
        for (int i = 0; i < 3; i++) Baked[i].Add(new Drag());
        for (int i = 0; i < 3; i++) Baked[i].Require<BoxCollider>().Size = CuttingLayout.SlabBox;
        for (int i = 0; i < 3; i++) Baked[i].Add(new ScaleBtnEffect());
        Find(CuttingNames.Table).Require<BoxCollider>().Enabled = true;
    }

    /// <summary>The slabs are on the table: the cutter comes in (called by the table).</summary>
    public void CutterIn() =>
        Chain.Move(Find(CuttingNames.Cutter), CuttingLayout.CutterRest, 1f).Then(() =>
        {
            Find(CuttingNames.CutterTarget).Require<BoxCollider>().Enabled = true;
            Find(CuttingNames.CutterArrow).MakeVisible();
            Find(CuttingNames.Cutter).SetButton(true);
            SoundParticles1();
        });

    /// <summary>The cutter's press: it drives over the table with its blades spinning.</summary>
    public void CutterButton()
    {
        Find(CuttingNames.CutterArrow).MakeInvisible();
        GameObject cutter = Find(CuttingNames.Cutter);
        cutter.SetButton(false);
        Find(CuttingNames.Blade).Add(new LoopRotateFast());
        Find(CuttingNames.LowerBlade).Add(new LoopRotateFast());
        Chain.Move(cutter, CuttingLayout.CutterGone, 4f).Delay(0.2f);
    }

    /// <summary>The third slab is cut: the handles come down for the pieces (called by the cutter).</summary>
    public void HandleBtnDown()
    {
        for (int i = 1; i <= 3; i++)
            HashTween.MoveTo(Find(CuttingNames.Handle + i), new TweenSettings { Y = CuttingLayout.HandleDownY, Local = true, Duration = 1f, Ease = Ease.Linear });
        Schedule(nameof(CutCakeParent), 1.25f);
    }

    /// <summary>The handles take the cut pieces (scheduled).</summary>
    public void CutCakeParent()
    {
        CakeCut[0].Transform.SetParent(Handle1!.Transform, keepWorld: true);
        CakeCut[1].Transform.SetParent(Handle2!.Transform, keepWorld: true);
        CakeCut[2].Transform.SetParent(Handle3!.Transform, keepWorld: true);
        Schedule(nameof(HandleBtnOut), 1f);
    }

    /// <summary>The handles leave with the pieces (scheduled).</summary>
    public void HandleBtnOut()
    {
        for (int i = 1; i <= 3; i++)
            HashTween.MoveTo(Find(CuttingNames.Handle + i), new TweenSettings { X = CuttingLayout.HandleOutX, Local = true, Duration = 1f, Ease = Ease.Linear });
        Schedule(nameof(CutterOut), 2.5f);
    }

    /// <summary>The cutter leaves; the next button follows (scheduled).</summary>
    public void CutterOut()
    {
        for (int i = 0; i < 3; i++) SlideHolder(cakes[i], CuttingLayout.ClearX);
        for (int i = 0; i < 3; i++) SlideHolder(Baked[i], CuttingLayout.ClearX);
        SoundParticles1();
        Schedule(nameof(NextCome), 4f);
    }

    // every slide of this stage moves one local x, linearly, in 2 s
    private static void SlideHolder(GameObject o, float x) =>
        HashTween.MoveTo(o, new TweenSettings { X = x, Local = true, Duration = 2f, Ease = Ease.Linear });

    /// <summary>
    /// A cake taken by the oven or the tray: it can no longer be carried or pulse, the stage cheers,
    /// and it stands in front of what holds it.
    /// </summary>
    internal void TakeCake<TDrag>(GameObject cake) where TDrag : CakeDrag
    {
        // the cake is carried on later (from the oven to the belt); its drag hides the arrows
        Receive<TDrag>(cake, keepsCollider: true, hidesTargetArrow: false);
        cake.Remove<ScaleBtnEffect>();
        cake.Require<Sprite>().SortingOrder = 8;
        cake.GetChild(1).Require<Sprite>().SortingOrder = 9;
        HashTween.Pause(cake);
    }
}
