using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Flour;

/// <summary>
/// The flour stage: the camera pans to the picking machine, the child presses its button, the
/// machine runs, the camera pans to the weighing display whose number climbs to the sack's
/// weight, and then the child drags the sack onto its target.
/// </summary>
internal sealed class Factory1 : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: nameof(cameraMoveBack),
        Arrival: NextArrival.MoveTo(FlourLayout.NextRest, 2f),
        CompletionParticles: RewardNames.CompletionStars,
        CompletionSound: RewardNames.Jingle9,
        Praise: Praise.Great,
        ShowsAd: true);

    /// <summary>The picking machine's animation (set by the content), off until the pick button is pressed.</summary>
    public ClipAnimator? anim;

    /// <summary>The weighing needle's animation, started when the display begins to count.</summary>
    public ClipAnimator? needleanim;

    /// <summary>The pick button (set by the content): it pulses until pressed, then spins and works no more.</summary>
    public GameObject? animBtn;

    /// <summary>The number on the weighing display.</summary>
    public TextMesh? text;

    /// <summary>Asks for the count to start: set by <see cref="StartCount"/>, taken by the next frame.</summary>
    public bool IsCount;

    /// <summary>The camera's object; only its local x is tweened.</summary>
    public GameObject? cameraMain;

    /// <summary>The flour sack the child carries to the pallet (set by the content).</summary>
    public GameObject? bori;

    /// <summary>The sack under the chute, shown at the first camera pan, hidden 3.7 s after the pick button.</summary>
    public GameObject? Bori6;

    /// <summary>The sack put at the belt's end when the pick button comes alive.</summary>
    public GameObject? Bori8;

    private readonly CountUp _weight;

    public Factory1() => _weight = new CountUp(this, 0.05f, "here", () => text, AddDragOnBori);

    /// <summary>The number the display shows while it counts; it starts at 0 and is never reset.</summary>
    public int a { get => _weight.Value; set => _weight.Value = value; }

    /// <summary>The sack's weight, which the display counts up to; drawn at set-up.</summary>
    public int range { get => _weight.Target; set => _weight.Target = value; }

    protected override StageSettings Stage => Settings;

    protected override void ResetStage() => GameManager.Instance.Counter = 0;

    protected override void AfterSetUp()
    {
        text!.SortingOrder = 10;
        range = Random.Range(30, 39);
    }

    /// <summary>A camera pass: the first (1 s after set-up) pans to the machine; the second (from the pallet) brings the next button.</summary>
    public void cameraMoveBack()
    {
        GameManager state = GameManager.Instance;
        state.Counter++;
        if (state.Counter == 2)
        {
            Schedule(nameof(NextCome), 1f);
            return;
        }
        text!.Text = "0";
        Bori6!.SetActive(true);
        HashTween.MoveTo(cameraMain!, new TweenSettings { X = FlourLayout.MachineViewX, Local = true, Duration = 2.25f, Ease = Ease.Linear });
        Schedule(nameof(OnPickBtnTrue), 2.45f);
    }

    /// <summary>The pick button comes alive, with its arrow (scheduled after the first pan).</summary>
    public void OnPickBtnTrue()
    {
        Bori8!.Transform.LocalPosition = FlourLayout.SackSpot;
        Find(FlourNames.PickArrow).MakeVisible();
        animBtn!.SetButton(true);
    }

    /// <summary>The pick button's press: it spins, the machine runs, and the weighing follows.</summary>
    public void OnPickBtnDown()
    {
        Find(FlourNames.PickArrow).MakeInvisible();
        animBtn!.Remove<ScaleBtnEffect>();
        HashTween.Stop(animBtn);
        Find(RewardNames.Burst + "2").PlayParticles();
        HashTween.RotateTo(animBtn, new TweenSettings { Z = -2100f, Duration = 1f, Delay = 0f, Ease = Ease.Linear, Loop = LoopMode.None });
        anim!.Enabled = true;
        Schedule(nameof(Bori6False), 3.7f);
        animBtn.SetButton(false);
        StartRoutine(waitforCamerMove());
    }

    /// <summary>Hides the sack under the chute (scheduled after the press).</summary>
    public void Bori6False() => Bori6!.SetActive(false);

    /// <summary>While the machine runs: the camera pans to the weighing display, then the machine stops and the count begins.</summary>
    public IEnumerator<Wait> waitforCamerMove()
    {
        yield return Wait.For(17f);
        Find(RewardNames.MagicPoof).PlayParticles();
        Find(RewardNames.MagicChime).PlaySound();
        HashTween.MoveTo(cameraMain!, new TweenSettings { X = FlourLayout.ScaleViewX, Local = true, Duration = 2.25f, Ease = Ease.Linear });
        yield return Wait.For(5f);
        anim!.Enabled = false;
        anim.Rebind();
        StartCount();
    }

    /// <summary>The needle swings and the display's count is asked for.</summary>
    public void StartCount()
    {
        needleanim!.Rebind();
        needleanim.Enabled = true;
        IsCount = true;
    }

    protected override void BeforeFrame()
    {
        if (!IsCount) return;
        IsCount = false;
        StartRoutine(count());
    }

    /// <summary>One step of the weighing count: the display climbs to the sack's weight (started by the frame, then by itself).</summary>
    public IEnumerator<Wait> count() => _weight.Step();

    /// <summary>The weight is shown: the sack can be carried, with its arrow.</summary>
    public void AddDragOnBori()
    {
        bori!.Add(new s2_Drag1());
        bori.Require<BoxCollider>().Enabled = true;
        Find(FlourNames.SackArrow).MakeVisible();
    }
}
