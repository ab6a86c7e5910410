using System.Numerics;
using FoodFactory.Engine.Art;
using FoodFactory.Engine.Hosting;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Art.Typeface;
using FoodFactory.Game.Flow;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Platform.Ads.Local;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Kit.GrownUps;
using FoodFactory.Game.State;
using FoodFactory.Game.Tests.Support;

namespace FoodFactory.Game.Tests.Scenes;

/// <summary>
/// Every text that sits on a plaque fits inside it with room to spare, measured with the
/// typeface's own metrics (outline included), for every text it can show.
/// </summary>
public sealed class TextFitTests
{
    /// <summary>The least room between a text and its plaque's edge across, in world units.</summary>
    private const float Padding = 0.1f;

    /// <summary>The least room above and below (ascenders and descenders may come closer than the sides), and around a disc.</summary>
    private const float PaddingY = 0.05f;

    /// <summary>The part of a picture a text may cover: a box or a disc, in the picture's own world units around its middle (y up).</summary>
    private sealed record Plaque(string Picture, float X, float Y, float Width, float Height, bool Round = false)
    {
        public static Plaque Disc(string picture, float x, float y, float diameter) => new(picture, x, y, diameter, diameter, true);
    }

    // read off the paintings: the pink board inside the title's frame, the cream card inside the pop-up's blue frame, ...
    private static readonly Plaque TitleBoard = new("panel.title", 0f, 0.02f, 6f, 1.28f);
    private static readonly Plaque Card = new("panel.popup", 0f, 0.01f, 5.9f, 3.35f);
    // ... the praise banner's arched band, below where it sags at its ends
    private static Plaque Band(string picture) => new(picture, 0f, 0.14f, 3.44f, 0.84f);
    // ... the scale's number window, a digit key's disc, a level's white ring
    private static readonly Plaque Glass = new("scale.display", 0f, -1.05f, 1.5f, 0.66f);
    private static readonly Plaque Key = Plaque.Disc("button.key", 0f, 0.06f, 1.16f);
    private static readonly Plaque LevelRing = Plaque.Disc("button.level", 0f, 0.06f, 1f);
    // ... the ad strip between its badge and the same room on the right, and the badge
    private static readonly Plaque AdStrip = new("ad.banner", 0f, 0.01f, 8.08f, 0.6f);
    private static readonly Plaque AdBadge = new("ad.banner", 0.5f - 4.8f, 0f, 0.52f, 0.3f);
    // ... a pill button's face above its lip, and the grown-ups' card inside its frame
    private static Plaque Pill(Picture pill) => new(pill.Id, 0f, 0.03f, pill.Size.X - 0.12f - (pill.Size.Y - 0.2f) * 0.3f, pill.Size.Y - 0.2f);
    private static readonly Plaque CornerCard = new("grownups.card", 0f, 0.01f, GrownUpArt.CardWidth - 1.1f, GrownUpArt.CardHeight - 1.15f);

    [Fact]
    public void The_menus_title_and_exit_question_fit_their_plaques_and_the_version_stays_in_view()
    {
        GameHost game = Play.FromStart();
        game.Wait(7f);
        var misfits = new List<string>();

        Check(game, "TitleWord", "text", TitleBoard, misfits);
        Check(game, "PopQuestion", "pop", Card, misfits);
        ShapeBounds version = Box(game.Get("Version"), null);
        if (version.MaxX > 7.5f - Padding || version.MinY < -5f + Padding) misfits.Add($"Version reaches {version} beyond the view");

        Fits(misfits);
    }

    [Fact]
    public void The_stations_labels_keep_apart_over_their_signs()
    {
        GameHost game = Play.At(SceneIndex.Selection);
        game.Wait(6f);

        ShapeBounds shop = Box(game.Get("ShopLabel"), null), factory = Box(game.Get("FactoryLabel"), null);

        Assert.True(factory.MinX - shop.MaxX >= 2f * Padding, $"Shop ends at {shop.MaxX:F2}, Factory starts at {factory.MinX:F2}");
    }

    [Fact]
    public void Every_weight_the_scale_counts_to_fits_its_window()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        var misfits = new List<string>();
        TextMesh weight = game.Get("WeightText").Require<TextMesh>();

        // the count climbs from 0 to at most 38
        for (int n = 0; n <= 99; n++)
        {
            weight.Text = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            Check(game, "WeightText", "WeighDisplay", Glass, misfits);
        }

        Fits(misfits);
    }

    [Fact]
    public void The_pause_panels_title_and_grown_ups_label_fit_its_card()
    {
        GameHost game = Play.At(SceneIndex.Flour);
        var misfits = new List<string>();

        Check(game, PauseNames.Title, PauseNames.Panel, Card, misfits);
        Check(game, PauseNames.GrownUps, PauseNames.Panel, Card, misfits);
        // the label stops short of the first of the buttons it names
        GameObject first = game.GetAny("P_Social1");
        float buttonLeft = first.Transform.LocalPosition.X - first.Require<Sprite>().Size.X / 2f;
        float labelRight = Box(game.GetAny(PauseNames.GrownUps), game.GetAny(PauseNames.Panel)).MaxX;
        if (labelRight > buttonLeft - Padding) misfits.Add($"P_Grownups ends at {labelRight:F2}, its first button starts at {buttonLeft:F2}");

        Fits(misfits);
    }

    [Theory]
    [InlineData("Flour", RewardNames.GreatBanner, "banner.great")]
    [InlineData("Flour", RewardNames.FantasticBanner, "banner.fantastic")]
    [InlineData("Flour", RewardNames.GoodBanner, "banner.good")]
    [InlineData(SceneNames.Gallery, "banner.great", "banner.great")]
    [InlineData(SceneNames.Gallery, "banner.fantastic", "banner.fantastic")]
    [InlineData(SceneNames.Gallery, "banner.good", "banner.good")]
    public void Praise_words_fit_their_banners(string scene, string banner, string picture)
    {
        GameHost game = Play.FromStart();
        game.World.LoadScene(scene);
        game.Frames(2);
        var misfits = new List<string>();

        string word = scene == SceneNames.Gallery ? banner + " word" : banner + "Word";
        Check(game, word, banner, Band(picture), misfits);

        Fits(misfits);
    }

    [Fact]
    public void The_grown_ups_gate_fits_every_question_on_its_card_and_each_digit_on_its_key()
    {
        GameHost game = Play.FromStart();
        game.RunTo(7f);
        game.Tap("rate");
        var misfits = new List<string>();

        foreach (string name in new[] { "GateTitle", "GateAsk", "GateTyped" }) Check(game, name, "GateCard", Card, misfits);
        TextMesh words = game.Get("GateWords").Require<TextMesh>();
        // the widest four different numbers the card can ask for, and what it says after a wrong one
        string[] spelled = GrownUpGate.Words[1..];
        string widest = (from a in spelled from b in spelled from c in spelled from d in spelled
                         where new HashSet<string> { a, b, c, d }.Count == 4
                         select $"{a}, {b}, {c}, {d}").MaxBy(t => Typeface.Measure(t, words.Height))!;
        foreach (string shown in new[] { widest, GrownUpGate.WaitText })
        {
            words.Text = shown;
            Check(game, "GateWords", "GateCard", Card, misfits);
        }
        for (int d = 1; d <= 9; d++) Check(game, "GateKeyDigit" + d, "GateKey" + d, Key, misfits);

        Fits(misfits);
    }

    [Fact]
    public void The_grown_ups_corner_and_the_rest_card_fit_every_word_on_its_button_and_card()
    {
        GameHost game = Play.FromStart();
        var misfits = new List<string>();

        // the corner's pills, every word each can say, and its lines on the card
        foreach ((string row, string[] words) in new[] { ("CornerMusic", GrownUpCorner.VolumeWords), ("CornerSounds", GrownUpCorner.VolumeWords), ("CornerReminder", GrownUpCorner.ReminderWords), ("CornerSwitch", GrownUpCorner.SwitchWords) })
            for (int i = 0; i < words.Length; i++) Check(game, row + "Word" + i, row + i, Pill(GrownUpArt.Choice), misfits);
        TextMesh noAds = game.GetAny("CornerNoAdsWord").Require<TextMesh>();
        foreach (string said in new[] { GrownUpCorner.NoAdsText, GrownUpCorner.AdsOffText })
        {
            noAds.Text = said;
            Check(game, "CornerNoAdsWord", "CornerNoAds", Pill(GrownUpArt.Wide), misfits);
        }
        for (int i = 1; i <= 4; i++)
        {
            Check(game, "CornerLinkWord" + i, "CornerLink" + i, Pill(GrownUpArt.Link), misfits);
            // the word starts clear of its icon
            float iconRight = game.GetAny("CornerLinkIcon" + i).Transform.LocalPosition.X + 0.3f;
            float wordLeft = Box(game.GetAny("CornerLinkWord" + i), game.GetAny("CornerLink" + i)).MinX;
            if (wordLeft < iconRight + Padding / 2f) misfits.Add($"CornerLinkWord{i} starts at {wordLeft:F2}, its icon ends at {iconRight:F2}");
        }
        foreach (string name in new[] { "CornerTitle", "CornerMusicLabel", "CornerSoundsLabel", "CornerReminderLabel", "CornerSwitchLabel", "CornerAdsLabel", "CornerReminderNote", "CornerSwitchNote", "CornerLinksLabel" })
            Check(game, name, "CornerCard", CornerCard, misfits);
        // a label ends before its row's first button
        float firstButton = game.GetAny("CornerMusic0").Transform.LocalPosition.X - GrownUpArt.ChoiceWidth / 2f;
        foreach (string name in new[] { "CornerMusicLabel", "CornerSoundsLabel", "CornerReminderLabel", "CornerSwitchLabel", "CornerAdsLabel" })
            if (Box(game.GetAny(name), game.GetAny("CornerCard")).MaxX > firstButton - Padding) misfits.Add($"{name} runs into its row's buttons");

        // the rest card: its title, its words and its button's word
        foreach (string name in new[] { "ReminderTitle", "ReminderBody" }) Check(game, name, "ReminderCard", Card, misfits);
        Check(game, "ReminderGoOnWord", "ReminderGoOn", Pill(GrownUpArt.Wide), misfits);

        Fits(misfits);
    }

    [Fact]
    public void The_grown_ups_corner_keeps_its_buttons_and_lines_apart_within_its_card()
    {
        GameHost game = Play.FromStart();
        GameObject card = game.GetAny("CornerCard");
        var parts = new List<(string Name, ShapeBounds Box)>();
        foreach (string row in new[] { "CornerMusic", "CornerSounds", "CornerReminder", "CornerSwitch" })
            for (int i = 0; i < 4; i++) parts.Add(Pill(game, row + i));
        parts.Add(Pill(game, "CornerNoAds"));
        for (int i = 1; i <= 4; i++) parts.Add(Pill(game, "CornerLink" + i));
        foreach (string name in new[] { "CornerTitle", "CornerMusicLabel", "CornerSoundsLabel", "CornerReminderLabel", "CornerSwitchLabel", "CornerAdsLabel", "CornerReminderNote", "CornerSwitchNote", "CornerLinksLabel" })
            parts.Add((name, Box(game.GetAny(name), card)));
        var misfits = new List<string>();

        float halfWidth = CornerCard.Width / 2f, halfHeight = CornerCard.Height / 2f;
        foreach ((string name, ShapeBounds b) in parts)
            if (b.MinX < -halfWidth + Padding || b.MaxX > halfWidth - Padding || b.MinY < CornerCard.Y - halfHeight + Padding || b.MaxY > CornerCard.Y + halfHeight - Padding)
                misfits.Add($"{name} at {b} reaches the card's edge");
        // every two keep a gap between them, across or up and down
        for (int i = 0; i < parts.Count; i++)
            for (int j = i + 1; j < parts.Count; j++)
            {
                ShapeBounds a = parts[i].Box, b = parts[j].Box;
                bool apart = a.MaxX + Padding <= b.MinX || b.MaxX + Padding <= a.MinX || a.MaxY + PaddingY <= b.MinY || b.MaxY + PaddingY <= a.MinY;
                if (!apart) misfits.Add($"{parts[i].Name} and {parts[j].Name} come too close");
            }

        Fits(misfits);

        static (string, ShapeBounds) Pill(GameHost game, string name)
        {
            // the pill as painted: its picture keeps a margin round it for the drop shadow
            GameObject o = game.GetAny(name);
            Vector2 at = new(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y), half = (o.Require<Sprite>().Size - new Vector2(0.12f, 0.1f)) / 2f;
            return (name, new ShapeBounds(at.X - half.X, at.Y - half.Y, at.X + half.X, at.Y + half.Y));
        }
    }

    [Fact]
    public void The_stand_in_ads_fit_every_text_they_show()
    {
        GameHost game = Play.FromStart();
        game.Wait(2.5f);
        LocalAdOverlay ads = LocalAdOverlay.For(game.World);
        var misfits = new List<string>();
        Check(game, "AdBanner", "AdBanner", AdStrip, misfits);
        Check(game, "AdBadge", "AdBanner", AdBadge, misfits);

        // as the networks call it: network A's interstitial and rewarded video, network B's video
        foreach ((string network, bool video, bool rewarded) in new[] { ("network A", false, false), ("network A", true, true), ("network B \u00B7 rewardedVideo", true, false) })
        {
            ads.Show(network, video, null, rewarded);
            for (int frame = 0; frame < 6 * 60; frame++)
            {
                Check(game, "AdTitle", "AdPanel", Card, misfits);
                Check(game, "AdBody", "AdPanel", Card, misfits);
                game.Frame();
            }
            ads.Close();
        }

        Fits(misfits.Distinct().ToList());
    }

    [Fact]
    public void Level_numbers_fit_their_rings()
    {
        GameHost game = Play.FromStart();
        game.World.LoadScene(SceneNames.LevelMap);
        game.Frames(2);
        var misfits = new List<string>();

        for (int i = 1; i <= 3; i++) Check(game, "LevelNumber" + i, "Level" + i, LevelRing, misfits);

        Fits(misfits);
    }

    private static void Fits(List<string> misfits) => Assert.True(misfits.Count == 0, string.Join("\n", misfits));

    /// <summary>Notes the text, by name, if what it shows reaches closer than the padding to its plaque's edge.</summary>
    private static void Check(GameHost game, string textName, string plaqueName, Plaque plaque, List<string> misfits)
    {
        GameObject text = game.GetAny(textName), holder = game.GetAny(plaqueName);
        ShapeBounds box = Box(text, holder);
        Sprite sprite = holder.Require<Sprite>();
        Assert.Equal(plaque.Picture, sprite.Recipe);
        Vector2 native = GameBooks.Art.Pictures.Single(p => p.Id == plaque.Picture).Size;
        var scale = new Vector2(sprite.Size.X / native.X, sprite.Size.Y / native.Y);
        var centre = new Vector2(plaque.X * scale.X, plaque.Y * scale.Y);
        var half = new Vector2(plaque.Width * scale.X, plaque.Height * scale.Y) / 2f;
        string shown = $"{textName} \"{text.Require<TextMesh>().Text}\"";
        if (plaque.Round)
        {
            float reach = 0f;
            foreach (Vector2 corner in new[] { new Vector2(box.MinX, box.MinY), new Vector2(box.MaxX, box.MinY), new Vector2(box.MinX, box.MaxY), new Vector2(box.MaxX, box.MaxY) })
                reach = MathF.Max(reach, Vector2.Distance(corner, centre));
            if (reach > half.X - PaddingY) misfits.Add($"{shown} reaches {reach:F3} from the middle of a disc of radius {half.X:F3}");
            return;
        }
        float spareX = MathF.Min(box.MinX - (centre.X - half.X), centre.X + half.X - box.MaxX);
        float spareY = MathF.Min(box.MinY - (centre.Y - half.Y), centre.Y + half.Y - box.MaxY);
        if (spareX < Padding || spareY < PaddingY)
            misfits.Add($"{shown} is {box.Width:F2} x {box.Height:F2} with {spareX:F3} spare across and {spareY:F3} up and down on a {half.X * 2f:F2} x {half.Y * 2f:F2} plaque");
    }

    /// <summary>What a text covers as drawn, in the plaque holder's own units (the world's, for none), from the positions and scales between them.</summary>
    private static ShapeBounds Box(GameObject text, GameObject? holder)
    {
        TextMesh mesh = text.Require<TextMesh>();
        ShapeBounds b = Typeface.Extent(mesh.Text, mesh.Height, mesh.Align, outlined: mesh.Outline.A > 0f);
        Vector2 min = new(b.MinX, b.MinY), max = new(b.MaxX, b.MaxY);
        for (GameObject? o = text; o is not null && o != holder; o = o.Parent)
        {
            var scale = new Vector2(o.Transform.LocalScale.X, o.Transform.LocalScale.Y);
            var at = new Vector2(o.Transform.LocalPosition.X, o.Transform.LocalPosition.Y);
            min = at + min * scale;
            max = at + max * scale;
        }
        return new ShapeBounds(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
    }
}
