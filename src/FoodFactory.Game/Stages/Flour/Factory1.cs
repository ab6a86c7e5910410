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

    public ClipAnimator? anim;
    public ClipAnimator? needleanim;
    public GameObject? animBtn;
    public TextMesh? text;
    public bool IsCount;
    public GameObject? cameraMain;
    public GameObject? bori;
    public GameObject? Bori6;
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

    public void OnPickBtnTrue()
    {
        Bori8!.Transform.LocalPosition = FlourLayout.SackSpot;
        Find(FlourNames.PickArrow).MakeVisible();
        animBtn!.SetButton(true);
    }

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

    public void Bori6False() => Bori6!.SetActive(false);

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

    public IEnumerator<Wait> count() => _weight.Step();

    public void AddDragOnBori()
    {
        bori!.Add(new s2_Drag1());
        bori.Require<BoxCollider>().Enabled = true;
        Find(FlourNames.SackArrow).MakeVisible();
    }
}
