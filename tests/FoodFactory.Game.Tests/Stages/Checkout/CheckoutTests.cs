using System.Numerics;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Physics;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Dragging;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Stages.Checkout;
using FoodFactory.Game.Tests.Support;
using FoodFactory.Game.Tests.Support.Fakes;

namespace FoodFactory.Game.Tests.Stages.Checkout;

public class CheckoutTests
{
    // the till's price list, written out again so a slip in either shows
    private static readonly Dictionary<string, int> Prices = new()
    {
        ["2"] = 2, ["4"] = 4, ["6"] = 6, ["8"] = 8, ["9"] = 9, ["10"] = 10, ["15"] = 15,
    };

    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(2024)]
    public void A_child_checks_out_everything_last_first_pays_and_goes_on_to_the_flour_stage(int seed)
    {
        var store = new MemoryStore();
        store.SetInt(StoreKeys.Cash, 700);
        var ads = new FakeAds { A = { InterstitialsLoad = true } };
        GameHost game = Play.At(SceneIndex.Checkout, seed, store, ads.Create);
        Shopping2 checkout = Controller(game);
        GameObject troly = game.Get(CheckoutNames.Trolley);
        Assert.Equal(checkout.products.Length - 1, checkout.count);

        // the trolley rolls in over 2 s, then the first product may come
        game.Wait(1f);
        Assert.InRange(troly.Transform.LocalPosition.X, CheckoutLayout.TrolleyStartX + 1f, CheckoutLayout.TrolleyRestX - 1f);
        Assert.True(game.WaitForLog("Here Move First", 1.2f));
        Assert.Equal(CheckoutLayout.TrolleyRestX, troly.Transform.LocalPosition.X, 3);

        GameObject[] expected = checkout.products.Reverse().ToArray();
        var landed = new List<GameObject>();
        float lastDrop = 0f;
        foreach (GameObject product in expected)
        {
            Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.ScanArrow), 3f), $"{product.Name} never came");
            Assert.Equal(CheckoutLayout.ScanX, product.Transform.LocalPosition.X, 3);
            Assert.All(checkout.products.Except(landed).Except([product]), waiting => Assert.Equal(CheckoutLayout.QueueX, waiting.Transform.LocalPosition.X, 3));
            Assert.True(game.WaitUntil(() => product.Has<Drag>(), 1.3f));

            float taken = CarryIntoTrolley(game, product);
            Assert.False(product.Has<Drag>());
            Assert.False(product.Require<BoxCollider>().Enabled);
            Assert.Equal(1, product.Require<Sprite>().SortingOrder);
            Assert.Equal(2, product.GetChild(0).Require<Sprite>().SortingOrder);
            Assert.False(game.IsVisible(CheckoutNames.ScanArrow));

            Assert.True(game.WaitUntil(() => product.Parent == troly, 2.1f), $"{product.Name} never landed");
            float laneX = product.Transform.Position.X - CheckoutLayout.LaneOrigin.X;
            Assert.InRange(laneX, CheckoutLayout.LandingMinX - 1e-3f, CheckoutLayout.LandingMaxX + 1e-3f);
            Assert.Equal(CheckoutLayout.LandingY, product.Transform.Position.Y - CheckoutLayout.LaneOrigin.Y, 3);
            Assert.Equal(Vector3.Zero, product.Transform.EulerAngles);
            Assert.Equal(new Vector3(1f, 1f, 0.5f), product.Transform.LocalScale);
            landed.Add(product);
            lastDrop = taken;
        }
        Assert.Equal(-1, checkout.count);
        Assert.Equal(8, game.Get(CheckoutNames.TrolleyStars).Require<ParticleEmitter>().PlayCount);

        // every price in the list, each once; the free apples add nothing
        int sum = checkout.products.Sum(p => Prices.GetValueOrDefault(p.Tag));
        Assert.Equal(54, sum);
        Assert.Equal(sum.ToString(System.Globalization.CultureInfo.InvariantCulture), game.Get(CheckoutNames.TotalText).Require<TextMesh>().Text);
        Assert.Equal(sum, game.Get(CheckoutNames.ScannerBeam).Require<ObjectTriggerCalculation>().Totalamount);
        Assert.Equal(8, game.Log.Count("Triiger"));

        // the wallet: after the last product's 2 s landing it slides in for 1 s, and only then its arrow shows
        Assert.False(game.Get(CheckoutNames.TrolleyTarget).Require<BoxCollider>().Enabled);
        Assert.False(game.IsVisible(CheckoutNames.WalletArrow));
        Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.WalletArrow), 2f));
        Assert.Equal(3f, game.SceneTime - lastDrop, 1);
        Assert.Equal(CheckoutLayout.WalletRestX, game.Get(CheckoutNames.Wallet).Transform.LocalPosition.X, 3);

        game.Tap(CheckoutNames.WalletClosed);
        Assert.True(game.IsActive(CheckoutNames.WalletOpen));
        Assert.False(game.IsActive(CheckoutNames.WalletClosed));
        Assert.True(game.IsVisible(CheckoutNames.WalletArrow));
        Assert.Equal(1, game.Sound.CountOf(CheckoutNames.WalletSound));

        // the notes fly to the till's drawer
        Vector3 holder = game.Get(CheckoutNames.Notes).Transform.Position;
        Assert.Equal(CheckoutLayout.Drawer.X, holder.X + CheckoutLayout.NoteEnd.X, 3);
        Assert.Equal(CheckoutLayout.Drawer.Y, holder.Y + CheckoutLayout.NoteEnd.Y, 3);
        game.Tap("Note1");
        Assert.False(game.IsVisible(CheckoutNames.WalletArrow));
        // three flights of 2 s, one after the other, each shrinking away into the till
        game.Wait(2.05f);
        Assert.Equal(Vector3.Zero, game.Get("Note1").Transform.LocalScale);
        Assert.Equal(1, game.Sound.CountOf("Note1"));
        Assert.InRange(game.Get("Note2").Transform.LocalScale.X, 0.9f, 0.999f);
        Assert.Equal(Vector3.One, game.Get("Note3").Transform.LocalScale);
        game.Wait(4f);
        Assert.Equal(Vector3.Zero, game.Get("Note3").Transform.LocalScale);
        Vector3 last = game.Get("Note3").Transform.LocalPosition;
        Assert.Equal(CheckoutLayout.NoteEnd.X, last.X, 3);
        Assert.Equal(CheckoutLayout.NoteEnd.Y, last.Y, 3);
        Assert.Equal(3, game.Sound.CountOf("Note1") + game.Sound.CountOf("Note2") + game.Sound.CountOf("Note3"));
        game.Wait(1.1f);
        Assert.Equal(20f, game.Get(CheckoutNames.Wallet).Transform.Position.X, 3);

        // the trolley's 2 s pause, then the next button grows for 1 s
        Assert.False(game.IsUsable(KitNames.NextButton));
        game.Wait(1.75f);
        Assert.False(game.IsUsable(KitNames.NextButton));
        game.Wait(0.2f);
        Assert.True(game.IsUsable(KitNames.NextButton));
        Assert.Equal(Vector3.One, game.Get(KitNames.NextButton).Transform.LocalScale);
        Assert.Equal(1, game.Get(RewardNames.MagicPoof).Require<ParticleEmitter>().PlayCount);
        Assert.True(game.Get(RewardNames.GoodBanner).Require<ClipAnimator>().Enabled);
        Assert.Equal(CheckoutLayout.TrolleyRestX, troly.Transform.LocalPosition.X, 3);
        Assert.Equal(700, store.GetInt(StoreKeys.Cash));

        int shows = ads.A.InterstitialShows;
        game.Tap(KitNames.NextButton);
        Assert.Equal(SceneIndex.Flour, game.Scene);
        Assert.Equal(shows + 1, ads.A.InterstitialShows);
        Assert.Equal(700, store.GetInt(StoreKeys.Cash));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_product_can_be_picked_up_only_after_its_scan_a_second_and_a_fifth_after_it_arrives()
    {
        GameHost game = Play.At(SceneIndex.Checkout);
        Shopping2 checkout = Controller(game);
        GameObject first = checkout.products[^1];
        GameObject beam = game.Get(CheckoutNames.ScannerBeam);

        // it has come: the pick-up arrow shows at once, the scanner waits
        Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.ScanArrow), 5f));
        Vector3 there = first.Transform.Position;
        Assert.False(first.Has<Drag>());
        Assert.False(beam.Require<Sprite>().Enabled);

        // a grab before the scan takes nothing
        game.Wait(0.3f);
        game.DragTo(first.Name, game.WorldPointOf(game.Get(CheckoutNames.TrolleyTarget)), 0.5f);
        Assert.Equal(there, first.Transform.Position);
        Assert.NotEqual(1, first.Require<Sprite>().SortingOrder);

        // the beam flashes with its beep at 1 s, for 0.2 s; then the product is the child's
        game.Wait(0.25f);
        Assert.True(beam.Require<Sprite>().Enabled);
        Assert.True(beam.Require<BoxCollider>().Enabled);
        Assert.Equal(1, game.Sound.CountOf(CheckoutNames.ScannerSound));
        Assert.False(first.Has<Drag>());
        game.Wait(0.2f);
        Assert.True(first.Has<Drag>());
        Assert.True(first.Require<BoxCollider>().Enabled);
        Assert.False(beam.Require<Sprite>().Enabled);
        Assert.False(beam.Require<BoxCollider>().Enabled);

        game.Drag(first.Name, CheckoutNames.TrolleyTarget);
        Assert.Equal(1, first.Require<Sprite>().SortingOrder);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void A_product_let_go_outside_the_trolley_goes_back_to_the_scanner_and_still_counts_once()
    {
        GameHost game = Play.At(SceneIndex.Checkout);
        Shopping2 checkout = Controller(game);
        GameObject first = checkout.products[^1];
        Assert.True(game.WaitUntil(() => first.Has<Drag>(), 6f));
        Vector3 there = first.Transform.Position;

        game.DragTo(first.Name, new Vector2(-3f, 3f));
        Assert.Equal(there with { Z = 0f }, first.Transform.Position);
        Assert.True(first.Has<Drag>());
        Assert.Equal(1, game.Sound.CountOf(KitNames.ClickSound));

        game.Drag(first.Name, CheckoutNames.TrolleyTarget);
        int jingles = Jingles(game);
        // even pushed out of the trolley and back, a product it holds never counts again
        game.Wait(2.1f);
        first.Transform.Position = new Vector3(4f, -3.5f, 0f);
        game.Frame();
        first.Transform.Position = game.Get(CheckoutNames.TrolleyTarget).Transform.Position;
        game.Frame();
        first.Transform.Position = CheckoutLayout.ScanSpot;
        game.Frame();
        Assert.Equal(jingles, Jingles(game));
        Assert.Equal(1, game.Get(CheckoutNames.TrolleyStars).Require<ParticleEmitter>().PlayCount);
        Assert.Equal(1, game.Log.Count("Triiger"));
        Assert.Equal(ObjectTriggerCalculation.PriceOf(first.Tag).ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Get(CheckoutNames.TotalText).Require<TextMesh>().Text);
        Play.AssertNoErrors(game);
    }

    [Theory]
    [InlineData("2", 2)]
    [InlineData("4", 4)]
    [InlineData("6", 6)]
    [InlineData("8", 8)]
    [InlineData("9", 9)]
    [InlineData("10", 10)]
    [InlineData("15", 15)]
    [InlineData("0", 0)]
    [InlineData("5", 0)]
    [InlineData("20", 0)]
    [InlineData("02", 0)]
    [InlineData(" 2", 0)]
    [InlineData("Untagged", 0)]
    [InlineData("", 0)]
    public void The_counter_knows_the_listed_prices_matched_whole_and_nothing_else(string tag, int price) =>
        Assert.Equal(price, ObjectTriggerCalculation.PriceOf(tag));

    [Fact]
    public void A_tag_the_till_does_not_know_adds_nothing_but_the_display_is_written_again()
    {
        GameHost game = Play.At(SceneIndex.Checkout);
        Shopping2 checkout = Controller(game);
        TextMesh display = game.Get(CheckoutNames.TotalText).Require<TextMesh>();
        GameObject apples = game.Get("Apples");
        Assert.Equal(0, ObjectTriggerCalculation.PriceOf(apples.Tag));
        Assert.Equal(50, display.SortingOrder);

        foreach (GameObject product in checkout.products.Reverse())
        {
            Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.ScanArrow), 6f));
            if (product == apples) display.Text = "";
            Assert.True(game.WaitUntil(() => product.Has<Drag>(), 1.3f));
            if (product == apples) break;
            game.Drag(product.Name, CheckoutNames.TrolleyTarget);
        }
        Assert.Equal("29", display.Text);
        Assert.Equal(29, game.Get(CheckoutNames.ScannerBeam).Require<ObjectTriggerCalculation>().Totalamount);
        Assert.Equal(5, game.Log.Count("Triiger"));
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void With_nothing_to_check_out_nothing_comes_and_only_the_back_key_leaves()
    {
        (GameHost game, Shopping2 checkout) = CheckoutWith(_ => []);

        game.Wait(40f);
        Assert.Equal(-1, checkout.count);
        Assert.Equal(1, game.Log.Count("Here Move First"));
        Assert.False(game.IsVisible(CheckoutNames.ScanArrow));
        Assert.False(game.IsVisible(CheckoutNames.WalletArrow));
        Assert.Equal(CheckoutLayout.WalletStartX, game.Get(CheckoutNames.Wallet).Transform.LocalPosition.X, 3);
        Assert.False(game.IsUsable(KitNames.NextButton));
        Assert.Equal(0, game.Sound.CountOf(CheckoutNames.ScannerSound));
        Assert.Equal(SceneIndex.Checkout, game.Scene);

        game.Back();
        Assert.Equal(SceneIndex.MainMenu, game.Scene);
        Play.AssertNoErrors(game);
    }

    [Fact]
    public void Tapping_the_money_again_while_it_flies_pays_no_more_and_does_not_hold_the_next_button_up()
    {
        // a checkout with the chocolate alone
        GameHost game = CheckoutWith(g => [g.Get("Chocolate")]).Game;
        Assert.True(game.WaitUntil(() => game.Get("Chocolate").Has<Drag>(), 6f));
        game.Drag("Chocolate", "TrolleyTarget");
        Assert.True(game.WaitUntil(() => game.IsVisible(CheckoutNames.WalletArrow), 4f));
        Assert.Equal("9", game.Get("TotalText").Require<TextMesh>().Text);

        game.Tap(CheckoutNames.WalletClosed);
        game.Tap("Note1");
        float paid = game.SceneTime;
        game.Wait(0.5f);
        game.Tap("Note1");
        game.Wait(0.5f);
        game.Tap("Note1");
        Assert.True(game.WaitUntil(() => game.IsUsable(KitNames.NextButton), 10f));
        Assert.Equal(9f, game.SceneTime - paid, 1);
        foreach (string note in new[] { "Note1", "Note2", "Note3" }) Assert.Equal(1, game.Sound.CountOf(note));
        Play.AssertNoErrors(game);
    }

    private static Shopping2 Controller(GameHost game) => game.Get(CheckoutNames.Controller).Require<Shopping2>();

    // the checkout straight from the menu, with the products given in place of a shop's trolley
    private static (GameHost Game, Shopping2 Checkout) CheckoutWith(Func<GameHost, GameObject[]> products)
    {
        GameHost game = Play.FromStart();
        game.World.LoadScene(SceneIndex.Checkout);
        game.Frame();
        Shopping2 checkout = Controller(game);
        checkout.products = products(game);
        game.Frame();
        return (game, checkout);
    }

    // carries the product down into the trolley a frame at a time; returns the scene time at which the trolley took it
    private static float CarryIntoTrolley(GameHost game, GameObject product)
    {
        Vector2 from = game.ScreenPointOf(product), to = game.ScreenPointOf(game.Get(CheckoutNames.TrolleyTarget));
        game.PointerAt(from, down: true);
        game.Frame();
        float taken = -1f;
        for (int i = 1; i <= 30; i++)
        {
            game.PointerAt(Vector2.Lerp(from, to, i / 30f), down: true);
            game.Frame();
            if (taken < 0f && !product.Has<Drag>()) taken = game.SceneTime;
        }
        game.PointerAt(to, down: false);
        game.Frame();
        Assert.True(taken >= 0f, $"the trolley never took {product.Name}");
        return taken;
    }

    private static int Jingles(GameHost game) => game.Sound.Played.Count(p => p.Object.StartsWith(RewardNames.Jingle, StringComparison.Ordinal));
}
