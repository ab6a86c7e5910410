using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Timing;
using FoodFactory.Engine.Tweens;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// The checkout, on the object "BG": the trolley rolls in, the products come along the belt one at
/// a time (the last of <see cref="products"/> first), each is scanned and then dragged into the
/// trolley; then the wallet comes, the child opens it and taps the money, three notes fly into the
/// till, the wallet leaves and the next button grows in.
/// </summary>
internal sealed class Shopping2 : StageController
{
    private static readonly StageSettings Settings = new(
        FirstStep: null,
        Arrival: NextArrival.ScaleUp(1f),
        CompletionParticles: RewardNames.MagicPoof,
        CompletionSound: RewardNames.Jingle6,
        Praise: Praise.Good,
        ShowsAd: true);

    private static readonly TweenSettings Shrink = new() { X = 0f, Y = 0f, Z = 0f, Duration = 2f, Ease = Ease.Linear };
    private static readonly TweenSettings HalfTurn = new() { Z = -180f, Local = true, Duration = 2f, Ease = Ease.Linear };
    private static readonly TweenSettings WalletAway = new() { X = 20f, Duration = 1f, Ease = Ease.InBounce };

    /// <summary>The products to check out; they come from the last element to the first.</summary>
    public GameObject[] products = [];

    /// <summary>The trolley (set by the content): it rolls in first and takes the products.</summary>
    public GameObject? troly;
    /// <summary>True when the next product may come along the belt.</summary>
    public bool Ismove;
    /// <summary>Index of the next product to come; -1 once all have come.</summary>
    public int count;
    /// <summary>The scanner beam: its picture and its box are on only during a scan.</summary>
    public GameObject? scaner;

    /// <summary>The open wallet with the notes; its parent, the wallet, leaves at the end.</summary>
    public GameObject? vallotOpen;

    /// <summary>The closed wallet, a button that opens it.</summary>
    public GameObject? vallotClose;

    /// <summary>The first note, which flies to the till when the money is tapped.</summary>
    public GameObject? cash;

    /// <summary>The second note, which follows the first.</summary>
    public GameObject? cash2;

    /// <summary>The third note, whose flight ends the paying.</summary>
    public GameObject? cash3;

    /// <summary>This stage's name for the next button.</summary>
    public GameObject? Nextbtn { get => NextBtn; set => NextBtn = value; }

    private TweenSettings? _slideIn;

    protected override StageSettings Stage => Settings;

    protected override void AfterSetUp()
    {
        count = products.Length - 1;
        _slideIn = new TweenSettings
        {
            X = CheckoutLayout.ScanX, Local = true, Duration = 1.25f, Ease = Ease.Linear,
            OnComplete = nameof(AddDrag), OnCompleteTarget = GameObject,
        };
        HashTween.MoveTo(troly!, TrolleyTo(nameof(MoveFirst)));
    }

    /// <summary>The trolley has arrived: the first product may slide in (the trolley tween's completion).</summary>
    public void MoveFirst()
    {
        Log.Info("Here Move First");
        Ismove = true;
    }

    // the product feed: the next one comes along the belt once the last is in the trolley
    protected override void BeforeFrame()
    {
        if (!Ismove || count < 0) return;
        HashTween.MoveTo(products[count], _slideIn!);
        Ismove = false;
        count--;
    }

    /// <summary>A product has slid in: its pick-up arrow shows and its scan begins (its slide's completion).</summary>
    public void AddDrag()
    {
        Find(CheckoutNames.ScanArrow).MakeVisible();
        StartRoutine(scan());
    }

    /// <summary>A second after a product arrives the scanner beeps and lights, and a moment later the product can be carried.</summary>
    public IEnumerator<Wait> scan()
    {
        yield return Wait.For(1f);
        SetBeam(true);
        Find(CheckoutNames.ScannerSound).PlaySound();
        yield return Wait.For(0.2f);
        GameObject product = products[count + 1];
        product.Add(new Drag());
        product.Require<BoxCollider>().Enabled = true;
        SetBeam(false);
    }

    /// <summary>The closed wallet's press: it opens and points at the money.</summary>
    public void OnVolletBtnClick()
    {
        vallotOpen!.SetActive(true);
        vallotClose!.SetActive(false);
        Find(CheckoutNames.WalletArrow).MakeVisible();
    }

    /// <summary>The money's press: the first note flies to the till, shrinking and turning.</summary>
    public void OnCashClick()
    {
        Find(CheckoutNames.WalletArrow).MakeInvisible();
        Fly(cash!, nameof(CashoMove2));
    }

    /// <summary>The first note has landed: the second flies (its completion).</summary>
    public void CashoMove2() => Fly(cash2!, nameof(CashoMove3));

    /// <summary>The second note has landed: the third flies (its completion).</summary>
    public void CashoMove3() => Fly(cash3!, nameof(disableVollet));

    /// <summary>The third note has landed: the wallet leaves, and two seconds later the next button comes (its completion).</summary>
    public void disableVollet()
    {
        HashTween.MoveTo(vallotOpen!.Parent!, WalletAway);
        // the trolley is already there: this is a pause before the next button
        HashTween.MoveTo(troly!, TrolleyTo(nameof(NextbtnEnable)));
    }

    /// <summary>The checkout's next button grows in (the trolley's pause tween's completion).</summary>
    public void NextbtnEnable() => NextCome();

    private void SetBeam(bool on)
    {
        scaner!.Require<Sprite>().Enabled = on;
        scaner.Require<BoxCollider>().Enabled = on;
    }

    private TweenSettings TrolleyTo(string then) => new()
    {
        X = CheckoutLayout.TrolleyRestX, Local = true, Duration = 2f, Ease = Ease.Linear,
        OnComplete = then, OnCompleteTarget = GameObject,
    };

    // a note flies to the till, shrinking away and turning half a turn
    private void Fly(GameObject note, string then)
    {
        HashTween.MoveTo(note, new TweenSettings
        {
            X = CheckoutLayout.NoteEnd.X, Y = CheckoutLayout.NoteEnd.Y, Local = true, Duration = 2f, Ease = Ease.Linear,
            OnComplete = then, OnCompleteTarget = GameObject,
        });
        HashTween.ScaleTo(note, Shrink);
        HashTween.RotateTo(note, HalfTurn);
    }
}
