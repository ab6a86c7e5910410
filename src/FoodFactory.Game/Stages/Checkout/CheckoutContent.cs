using System.Numerics;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Scenes;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Toys;
using FoodFactory.Game.Kit.Hurry;
using FoodFactory.Game.Kit.Effects;
using FoodFactory.Game.Kit.Life;
using FoodFactory.Game.Kit.Rewards;

namespace FoodFactory.Game.Stages.Checkout;

/// <summary>
/// Scene 3, the checkout. The counter runs across the view with the belt on its left, the scanner
/// in the middle and the till on the right; the trolley rolls in below the scanner. The products
/// wait out of view at the belt's left end, in the frame of "Lane" (<see cref="CheckoutLayout"/>).
/// The price counter sits on the scanner beam, so each product's price is added at its beep; the
/// products' boxes are on from the start, so the beam finds the product lying under it. All the
/// shopping is the shop's goods: what the factory bakes with comes along the belt, and the rest
/// of what the child bought rides in the trolley from the start.
/// </summary>
internal sealed class CheckoutContent : SceneDescription
{
    /// <summary>
    /// The shopping the belt brings to be scanned, in the controller's order (they come last first):
    /// the goods the factory bakes with, each one of the shop's own, with its price tag.
    /// </summary>
    public static readonly (string Name, Picture Picture, string Tag)[] Shopping =
    [
        Good("Flour", "15"), Good("Milk", "4"), Good("Eggs", "6"),
        // the apples are the shop's present: their tag "0" is not a price the till knows, so they add nothing
        Good("Apples", "0"),
        Good("Butter", "8"), Good("Sugar", "2"), Good("Cheese", "10"), Good("Chocolate", "9"),
    ];

    /// <summary>The rest of what the child bought, already in the trolley when it rolls in: every good the shop sells that the belt does not bring.</summary>
    public static readonly (string Name, Picture Picture)[] InTheTrolley =
        Groceries.Sold.Where(g => !Shopping.Any(s => s.Name == g.Name)).ToArray();

    /// <summary>
    /// Where the goods already in the trolley sit in its basket (the trolley's own frame) and their
    /// sorting: two at its ends, clear of where the belt's goods land, and one at the front,
    /// peeping over the rim in front of them.
    /// </summary>
    private static readonly (Vector2 At, int Order)[] BasketSpots = [(new(-1.1f, 1.5f), 1), (new(1.5f, 1.45f), 1), (new(0.25f, 1.0f), 3)];

    private static (string Name, Picture Picture, string Tag) Good(string name, string tag) => (name, Groceries.PictureOf(name), tag);

    private const int ProductOrder = 20;
    private const int WalletOrder = 60;

    public override string Name => "Checkout";

    public override void Build(SceneBuilder scene)
    {
        scene.Object(KitNames.MainCamera, 0f, 0f, -10f).Add(new Camera2D());
        GameObject bg = scene.Object(CheckoutNames.Controller, 0f, 0f, 5f).WithSprite(CheckoutArt.Backdrop, order: -100);

        // the counter, its belt with the ribs that slide while it carries, and the roller cap by the scanner
        const float counterTop = CheckoutLayout.CounterTop;
        scene.Object("Counter", (CheckoutArt.CounterLeft + CheckoutArt.CounterRight) / 2f, 0f).WithSprite(CheckoutArt.Counter, order: -20);
        float beltLength = CheckoutArt.BeltRight - CheckoutArt.CounterLeft;
        scene.Object("Belt", CheckoutArt.CounterLeft + beltLength / 2f, counterTop + BeltArt.StandLine - BeltArt.Height / 2f)
            .WithSprite(CheckoutArt.Belt, order: -15);
        GameObject band = scene.Object("BeltBand", CheckoutArt.CounterLeft, counterTop).WithSound(BeltSounds.Belt, volume: 0.35f);
        const float ribGap = 0.42f;
        int ribs = (int)(beltLength / ribGap);
        for (int i = 0; i < ribs; i++) scene.Object("Rib" + i, i * beltLength / ribs, 0f, 0f, band).WithSprite(BeltArt.Rib, order: -14);
        scene.Object("BeltCap", CheckoutArt.BeltRight, counterTop - 0.1f).WithSprite(BeltArt.Cap, order: -13);

        // the products, waiting left of the belt, each with its price sticker
        GameObject lane = scene.Object("Lane", CheckoutLayout.LaneOrigin);
        var products = new GameObject[Shopping.Length];
        for (int i = 0; i < Shopping.Length; i++)
        {
            (string name, Picture picture, string tag) = Shopping[i];
            GameObject product = scene.Object(name, CheckoutLayout.QueueX, CheckoutLayout.BeltY, 0f, lane)
                .WithSprite(picture, order: ProductOrder).WithBox(1.3f, 1.3f).Tagged(tag);
            scene.Object(name + "Price", 0.5f, 0.42f, 0f, product).WithSprite(CheckoutArt.StickerFor(tag), order: ProductOrder + 1);
            products[i] = product;
        }
        band.Add(new BeltScroll { Carried = products, Speed = (CheckoutLayout.ScanX - CheckoutLayout.QueueX) / 1.25f, Loop = beltLength });

        // the till with the total, and the scanner beam that counts what it scans
        GameObject till = scene.Object("Till", CheckoutLayout.Till).WithSprite(CheckoutArt.Till, order: -12);
        // a tap on the belt hurries the next product along, and the till works hard
        HurryBox.Add(scene, CheckoutNames.HurryBelt, new Vector2(CheckoutArt.CounterLeft + beltLength / 2f, counterTop + 0.3f),
            new Vector2(beltLength, 1.6f), till);
        Face.Add(scene, till, new Vector2(0f, -0.42f), 1.0f, -11);
        GameObject total = scene.Object("TotalText", 0f, 0.95f, 0f, till).WithText("0", 0.48f, Colour.FromHex(0xB8FF8A));
        total.Require<TextMesh>().Outline = Colour.FromHex(0x12261F);
        Vector3 scan = CheckoutLayout.ScanSpot;
        scene.Object("Scanner", scan.X, counterTop + CheckoutArt.Scanner.Size.Y / 2f - 0.05f).WithSprite(CheckoutArt.Scanner, order: -18);
        GameObject beam = scene.Object(CheckoutNames.ScannerBeam, CheckoutLayout.ScanSpot).WithSprite(CheckoutArt.Beam, order: 30)
            .WithBox(1.4f, 1.4f, trigger: true, enabled: false);
        beam.Require<Sprite>().Enabled = false;
        beam.Add(new ObjectTriggerCalculation { textMesh = total.Require<TextMesh>() });
        // a beep for every item: it sits under the rewards, not over them
        scene.Object(CheckoutNames.ScannerSound).WithSound(MachineSounds.Scanner, volume: 0.6f);
        scene.Object(CheckoutNames.ScanArrow, scan.X, scan.Y + 1.45f).WithSprite(SharedArt.Arrow, order: 94).Invisible().Add(new DownArrowEffect());

        // the trolley: its far side, the shopping, its near side, the wheels; the drop target over its basket
        GameObject troly = scene.Object(CheckoutNames.Trolley, CheckoutLayout.TrolleyStartX, CheckoutLayout.TrolleyY)
            .WithSprite(CheckoutArt.TrolleyBack, order: 0).WithSound(CheckoutSounds.TrolleyRoll, volume: 0.5f);
        troly.Add(new SoundFollows { State = Watch.MovingInParent(troly) });
        scene.Object("TrolyFront", 0f, 0f, 0f, troly).WithSprite(CheckoutArt.TrolleyFront, order: 4);
        foreach ((string name, Vector2 at) in new[] { ("WheelBack", CheckoutArt.BackWheel), ("WheelFront", CheckoutArt.FrontWheel) })
            scene.Object(name, at.X, at.Y, 0f, troly).WithSprite(CheckoutArt.Wheel, order: 5).Add(new RollingWheel { Radius = CheckoutArt.WheelRadius });
        GameObject stars = scene.Object(CheckoutNames.TrolleyStars, 0f, 1.0f, -1f, troly).WithParticles(ParticlePresets.Sparkles());
        for (int i = 0; i < InTheTrolley.Length; i++)
        {
            (Vector2 at, int order) = BasketSpots[i % BasketSpots.Length];
            scene.Object(CheckoutNames.Bought + InTheTrolley[i].Name, at.X, at.Y, 0f, troly)
                .WithSprite(InTheTrolley[i].Picture, GroceryArt.Size * 0.85f, GroceryArt.Size * 0.85f, order: order);
        }

        // the wallet, waiting right of the view: closed, and open with its three notes
        GameObject wallet = scene.Object(CheckoutNames.Wallet, CheckoutLayout.WalletStartX, CheckoutLayout.WalletY).WithSound(UiSounds.Whoosh, volume: 0.6f);
        wallet.Add(new SoundFollows { State = Watch.MovingInParent(wallet), Cue = SoundCue.OnTrue });
        GameObject closed = scene.Object(CheckoutNames.WalletClosed, 0f, 0f, 0f, wallet).WithSprite(CheckoutArt.WalletClosed, order: WalletOrder)
            .WithButton(CheckoutNames.Controller, nameof(Shopping2.OnVolletBtnClick), 2.1f, 1.5f);
        closed.Require<TapButton>().ClickSound = CheckoutNames.WalletSound;
        GameObject open = scene.Object(CheckoutNames.WalletOpen, 0f, 0f, 0f, wallet).WithSprite(CheckoutArt.WalletOpen, order: WalletOrder).Hidden();
        var walletRest = new Vector2(CheckoutLayout.WalletRestX, CheckoutLayout.WalletY);
        Vector2 holderAt = CheckoutLayout.Drawer - CheckoutLayout.NoteEnd - walletRest;
        GameObject holder = scene.Object(CheckoutNames.Notes, holderAt.X, holderAt.Y, 0f, open);
        var notes = new GameObject[3];
        for (int i = 0; i < 3; i++)
        {
            // fanned out of the right-hand pocket, the first on top
            Vector2 at = new Vector2(0.62f + 0.09f * i, 0.18f + 0.08f * i) - holderAt;
            GameObject note = scene.Object(CheckoutNames.Note + (i + 1), at.X, at.Y, 0f, holder)
                .WithSprite(CheckoutArt.Note, order: WalletOrder + 3 - i).WithSound(CheckoutSounds.Cash, volume: 0.7f);
            note.Transform.LocalEulerAngles = new Vector3(0f, 0f, 8f - 9f * i);
            note.Add(new SoundFollows { State = Watch.MovingInParent(note), Cue = SoundCue.OnFalse });
            notes[i] = note;
        }
        // the money's button is on the top note, but its box covers the whole open wallet: a tap anywhere on it pays
        notes[0].WithButton(CheckoutNames.Controller, nameof(Shopping2.OnCashClick), CheckoutArt.WalletOpen.Size.X, CheckoutArt.WalletOpen.Size.Y)
            .Require<TapButton>().ClickSound = null;
        Vector3 topNote = notes[0].Transform.LocalPosition;
        Vector2 walletMiddle = -holderAt - new Vector2(topNote.X, topNote.Y);
        notes[0].Require<BoxCollider>().Center = new Vector3(walletMiddle, 0f);
        scene.Object(CheckoutNames.WalletSound).WithSound(CheckoutSounds.WalletOpen);
        scene.Object(CheckoutNames.WalletArrow, walletRest.X, walletRest.Y + 1.45f).WithSprite(SharedArt.Arrow, order: 94).Invisible().Add(new DownArrowEffect());

        // toys: a bell on the counter, a clock over the scanner, a duck on the floor
        // both clear of the open wallet, which takes a tap anywhere on it
        Toys.Bell(scene, CheckoutNames.Bell, 2.35f, 0.55f);
        Toys.Clock(scene, CheckoutNames.Clock, 0.35f, 3.62f);
        Toys.Duck(scene, CheckoutNames.Duck, 7.0f, -1.9f, order: 30);

        StageKit.Common common = StageKit.Add(scene, CheckoutNames.Controller, openingX: 0f, rewardSpot: new Vector2(CheckoutLayout.TrolleyRestX, -1.5f),
            bannerSpot: new Vector2(0.4f, 2.3f), nextStart: CheckoutLayout.NextSpot, nextEnd: CheckoutLayout.NextSpot, nextStartsShrunk: true);

        var checkout = new Shopping2
        {
            products = products,
            troly = troly,
            scaner = beam,
            vallotOpen = open,
            vallotClose = closed,
            cash = notes[0],
            cash2 = notes[1],
            cash3 = notes[2],
            Nextbtn = common.NextButton,
            GreatAnim = common.Great,
            FuntasticAnim = common.Fantastic,
            GoodAnim = common.Good,
        };
        bg.Add(checkout);
        scene.Object(CheckoutNames.TrolleyTarget, 0f, 0.6f, 0f, troly).WithBox(3.0f, 2.0f, trigger: true)
            .Add(new TrollyTriggerScript { boolForMove = checkout, partical = stars.Require<ParticleEmitter>(), vallot = wallet });
    }
}
