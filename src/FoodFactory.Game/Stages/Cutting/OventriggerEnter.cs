using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.State;

namespace FoodFactory.Game.Stages.Cutting;

/// <summary>
/// The factory oven's drop target: takes the three raw cakes while the stage is in its oven
/// phase, then closes the oven, bakes them (steam, light, hum, the displays counting) and opens
/// it again for the baked cakes to come out.
/// </summary>
internal sealed class OventriggerEnter : Behaviour
{
    /// <summary>Cakes taken so far.</summary>
    public int count;

    /// <summary>The oven's front, which slides down (closed) and up (open) along its local y.</summary>
    public GameObject? ovenFront;

    /// <summary>The cakes as they sit in the oven: child 1 is the raw look, child 2 the baked one.</summary>
    public GameObject[] cakes = [];

    protected override void OnTriggerEnter(BoxCollider other)
    {
        GameObject cake = other.GameObject;
        if (GameObject.Name != CuttingNames.Oven || GameManager.Instance.DragNum != 0 || cake.Name != CuttingNames.Cake) return;
        Find(CuttingNames.Controller).Require<Factory3>().TakeCake<s4_Drag1>(cake);
        if (count is 0 or 1)
        {
            cake.Transform.LocalPosition = CuttingLayout.InOven;
        }
        else if (count == 2)
        {
            cake.Transform.LocalPosition = CuttingLayout.InOven;
            Schedule(nameof(OvenLightOn), 3.2f);
            GameObject.Require<BoxCollider>().Enabled = false;
            SlideFront(CuttingLayout.OvenFrontClosed);
            StartRoutine(waitforBake());
        }
        count++;
    }

    /// <summary>The bake: the oven signals the stage, smokes, and after the bake the cakes show their baked look and the front opens.</summary>
    public IEnumerator<Wait> waitforBake()
    {
        GameManager.Instance.OvenBool = true;
        Find(CuttingNames.Smoke + "1").PlayParticles();
        Find(CuttingNames.Smoke + "2").PlayParticles();
        Find(CuttingNames.Smoke + "3").PlayParticles();
        yield return Wait.For(8f);
        foreach (GameObject cake in cakes) cake.GetChild(2).SetActive(true);
        foreach (GameObject cake in cakes) cake.GetChild(1).SetActive(false);
        yield return Wait.For(1f);
        Schedule(nameof(OvenLightOff), 3.2f);
        Find(CuttingNames.Controller).Require<Factory3>().SoundParticles1();
        SlideFront(CuttingLayout.OvenFrontOpen);
        Schedule(nameof(BackInMain), 3.1f);
    }

    /// <summary>The oven's light and hum come on (scheduled after the front has closed).</summary>
    public void OvenLightOn()
    {
        Find(CuttingNames.OvenSound).PlaySound();
        Find(CuttingNames.OvenLight).MakeVisible();
    }

    /// <summary>The oven's light and hum go off (scheduled at the end of the bake).</summary>
    public void OvenLightOff()
    {
        Find(CuttingNames.OvenSound).Require<SoundSource>().Stop();
        Find(CuttingNames.OvenLight).MakeInvisible();
    }

    /// <summary>Hands the baked cakes back to the stage (scheduled).</summary>
    public void BackInMain() => Find(CuttingNames.Controller).Require<Factory3>().AddDragAgain();

    private void SlideFront(float y) =>
        HashTween.MoveTo(ovenFront!, new TweenSettings { Y = y, Local = true, Duration = 3f, Ease = Ease.Linear });
}
