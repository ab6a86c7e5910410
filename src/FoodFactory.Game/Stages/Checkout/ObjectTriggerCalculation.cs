using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Game.Kit;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// The price counter: adds the price of whatever passes through its box (read from its tag) to
/// the running total and shows the total. Tags not in the price list add nothing.
/// </summary>
internal sealed class ObjectTriggerCalculation : Behaviour
{
    /// <summary>The display of the total.</summary>
    public TextMesh? textMesh;

    /// <summary>The running total of the prices that passed, from 0.</summary>
    public int Totalamount;

    protected override void OnStart() => textMesh!.SortingOrder = 50;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        Log.Info("Triiger");
        Totalamount += PriceOf(other.GameObject.Tag);
        textMesh!.Text = NumberText.Of(Totalamount);
    }

    /// <summary>The price a tag names; only the listed tags, matched whole.</summary>
    public static int PriceOf(string tag) => tag switch
    {
        "2" => 2,
        "4" => 4,
        "6" => 6,
        "8" => 8,
        "9" => 9,
        "10" => 10,
        "15" => 15,
        _ => 0,
    };

    /// <summary>Flashes this object's picture for the length of a scan.</summary>
    public IEnumerator<Wait> enalbeScanner()
    {
        Sprite picture = GameObject.Require<Sprite>();
        picture.Enabled = true;
        yield return Wait.For(0.2f);
        picture.Enabled = false;
    }
}
