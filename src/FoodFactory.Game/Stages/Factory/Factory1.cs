using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Interaction.Dragging;
using FoodFactory.Game.Interaction.Effects;
using FoodFactory.Game.Shell;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Factory;

/// <summary>
/// The flour stage: the camera pans to the picking machine, the child presses its button, the
/// machine runs, the camera pans to the weighing display whose number climbs to the sack's
/// weight, and then the child drags the sack onto its target.
/// </summary>
public sealed class Factory1 : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: nameof(cameraMoveBack),
        Arrival: NextArrival.MoveTo(9f, 0f, 0f, 2f),
        CompletionParticles: "StarPP1",
        CompletionSound: "TaskSound9",
        Praise: Praise.Great,
        ShowsAd: true,
        NextScene: SceneIndex.Mixing,
        ResetsCounter: true);

    public ClipAnimator? anim;
    public ClipAnimator? needleanim;
    public GameObject? animBtn;
    public TextMesh? text;
    public bool IsCount;
    public int a;
    public GameObject? cameraMain;
    public GameObject? bori;
    public GameObject? Bori6;
    public GameObject? Bori8;
    public int range;

    protected override StageSettings Stage => Settings;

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
        HashTween.MoveTo(cameraMain!, new TweenSettings { X = -4.73f, Local = true, Duration = 2.25f, Ease = Ease.Linear });
        Schedule(nameof(OnPickBtnTrue), 2.45f);
    }

    public void OnPickBtnTrue()
    {
        Bori8!.Transform.LocalPosition = new Vector3(1.1f, -0.51f, 0f);
        Find("Arrow2").MakeVisible();
        animBtn!.SetButton(true);
    }

    public void OnPickBtnDown()
    {
        Find("Arrow2").MakeInvisible();
        animBtn!.Remove<ScaleBtnEffect>();
        HashTween.Stop(animBtn);
        Find("Hit2").PlayParticles();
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
        Find("MagicPoof").PlayParticles();
        Find("TaskSound14").PlaySound();
        HashTween.MoveTo(cameraMain!, new TweenSettings { X = 4.75f, Local = true, Duration = 2.25f, Ease = Ease.Linear });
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

    public IEnumerator<Wait> count()
    {
        yield return Wait.For(0.05f);
        if (a < range)
        {
            Log.Info("here");
            a++;
            text!.Text = a.ToString(System.Globalization.CultureInfo.InvariantCulture);
            StartRoutine(count());
        }
        else
        {
            AddDragOnBori();
        }
    }

    public void AddDragOnBori()
    {
        bori!.Add(new s2_Drag1());
        bori.Require<BoxCollider>().Enabled = true;
        Find("Arrow1").MakeVisible();
    }
}
