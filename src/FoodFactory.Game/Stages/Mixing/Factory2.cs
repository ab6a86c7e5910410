using System.Numerics;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Mixing;

/// <summary>
/// The mixing stage: a stand brings the flour sack, which the child drags to the tub; the milk tub
/// follows; two valves start the water and the mixer; the camera pans to the stove, where four
/// handles fill four pots; a gas lamp comes in and the child lights the four burners with it.
/// </summary>
internal sealed class Factory2 : StageController
{
    private const int Handles = 4;

    private static readonly StageSettings Settings = new(
        FirstStep: nameof(BoriStandIn),
        Arrival: NextArrival.MoveTo(MixingLayout.NextRest, 2f),
        CompletionParticles: RewardNames.FairyDust,
        CompletionSound: RewardNames.Jingle3,
        Praise: Praise.Fantastic,
        ShowsAd: true);

    /// <summary>The four stove handles (set by the content), each a button that pours one fill.</summary>
    public GameObject[] HandleBtns = [];

    /// <summary>An arrow over each handle, shown while it waits to be turned.</summary>
    public GameObject[] HanldeArrows = [];

    /// <summary>A layer per handle, grown to full size as its fill pours.</summary>
    public GameObject[] FillLayers = [];

    /// <summary>A stove flame per handle.</summary>
    public ParticleEmitter[] CholhaParticles = [];

    /// <summary>The flour sack, which arrives on its stand.</summary>
    public GameObject? Bori;

    /// <summary>The milk tub.</summary>
    public GameObject? MilkBalti;

    /// <summary>The water valve, a button.</summary>
    public GameObject? Gol1;

    /// <summary>The mixer's valve, a button.</summary>
    public GameObject? Gol2;

    /// <summary>The camera's object; only its local x is tweened.</summary>
    public GameObject? CameraMain;

    /// <summary>The water the first valve pours.</summary>
    public ParticleEmitter? WaterParticle;

    protected override StageSettings Stage => Settings;

    protected override void ResetStage() => GameManager.Instance.Counter = 0;

    /// <summary>The first step, a second after set-up: the stand brings the flour sack in, and it can be carried.</summary>
    public void BoriStandIn() =>
        Chain.MoveX(Find(MixingNames.Stand), MixingLayout.StandStopX, 1f).Then(() =>
        {
            // from here the sack stays where the child leaves it, not with the stand
            Bori!.Transform.SetParent(Find(MixingNames.Controller).Transform, keepWorld: true);
            Find(MixingNames.SackArrow).MakeVisible();
            Bori.Add(new Drag());
            SoundParticles1();
        });

    /// <summary>The flour is in: the milk tub comes down and can be carried (called by the tub).</summary>
    public void MilkTubIn() =>
        Chain.MoveY(MilkBalti!, MixingLayout.MilkRestY, 1.5f).Then(() =>
        {
            Find(MixingNames.MilkArrow).MakeVisible();
            MilkBalti!.Add(new Drag());
            SoundParticles1();
        });

    /// <summary>The milk is in: the water valve comes alive (called by the tub).</summary>
    public void GolBtnTrue1()
    {
        Find(MixingNames.WaterArrow).MakeVisible();
        Gol1!.SetButton(true);
    }

    /// <summary>The water has run: the mixer's valve comes alive (scheduled).</summary>
    public void GolBtnTrue2()
    {
        Find(MixingNames.MixerArrow).MakeVisible();
        Gol2!.SetButton(true);
    }

    /// <summary>A valve is pressed: 1 is the water, 2 the mixer; any press puffs.</summary>
    public void GolButton(int num)
    {
        Find(RewardNames.MagicPoof).PlayParticles();
        if (num == 2)
        {
            Find(MixingNames.MixerArrow).MakeInvisible();
            Gol2!.SetButton(false);
            TurnValve(Gol2!);
            Schedule(nameof(Mixture), 3f);
        }
        else if (num == 1)
        {
            Find(MixingNames.WaterArrow).MakeInvisible();
            Gol1!.SetButton(false);
            WaterParticle!.Play();
            TurnValve(Gol1!);
            Schedule(nameof(GolBtnTrue2), 3f);
        }
    }

    /// <summary>The mixer comes down into the tub and mixes (scheduled after the second valve).</summary>
    public void Mixture()
    {
        GameObject blade = Find(MixingNames.Blade);
        ClipAnimator turning = blade.Require<ClipAnimator>();
        turning.Enabled = true;
        Chain.MoveY(blade, MixingLayout.BladeDownY, 1f).Then(() =>
            Chain.MoveY(blade, MixingLayout.BladeUpY, 1f).Delay(3f).Then(() =>
            {
                turning.Enabled = false;
                SoundParticles1();
                Schedule(nameof(CameraMove), 1f);
            }));
    }

    /// <summary>The batter is mixed: the camera pans to the stove (scheduled).</summary>
    public void CameraMove()
    {
        SoundParticles1();
        HashTween.MoveTo(CameraMain!, new TweenSettings
        {
            X = MixingLayout.StoveViewX, Local = true, Duration = 3f, Ease = Ease.Linear,
            OnComplete = nameof(HandleBtnsTrue), OnCompleteTarget = GameObject,
        });
    }

    /// <summary>The camera is at the stove: the four handles come alive (the pan's completion).</summary>
    public void HandleBtnsTrue()
    {
        SoundParticles1();
        for (int k = 0; k < Handles; k++)
        {
            HanldeArrows[k].MakeVisible();
            HandleBtns[k].SetButton(true);
        }
    }

    /// <summary>Handle 1 to 4 is turned: its spout pours until its pot is full; the fourth full pot calls the lamp.</summary>
    public void HandleBtn(int num)
    {
        int k = num - 1;
        GameObject handle = HandleBtns[k];
        HanldeArrows[k].MakeInvisible();
        handle.SetButton(false);
        Find(RewardNames.MagicPoof).PlayParticles();
        Chain.Rotate(handle, new Vector3(0f, 0f, MixingLayout.HandleTurn), 1f).Then(() =>
        {
            ParticleEmitter pour = CholhaParticles[k];
            pour.Play();
            Chain.Scale(FillLayers[k], Vector3.One, 2f).Delay(0.5f).Then(() =>
            {
                pour.Stop();
                GameManager state = GameManager.Instance;
                state.Counter++;
                if (state.Counter != Handles) return;
                state.Counter = 0;
                Schedule(nameof(GasLampIn), 1f);
            });
        });
    }

    /// <summary>The fourth fill is done: the gas lamp comes in and can be carried over the burners (scheduled).</summary>
    public void GasLampIn()
    {
        GameObject lamp = Find(MixingNames.GasLamp);
        Chain.Move(lamp, MixingLayout.LampRest, 1.5f).Then(() =>
        {
            lamp.Add(new Drag());
            SoundParticles1();
        });
    }

    private static void TurnValve(GameObject valve) =>
        HashTween.RotateTo(valve, new TweenSettings { Z = MixingLayout.ValveTurn, Local = true, Duration = 2f, Ease = Ease.Linear });
}
