using System.Numerics;
using FoodFactory.Engine;
using FoodFactory.Engine.Audio;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Maths;
using FoodFactory.Engine.Objects;
using FoodFactory.Engine.Rendering;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Assets;
using FoodFactory.Game.Assets.Art;
using FoodFactory.Game.Assets.Sound;
using FoodFactory.Game.Kit;
using FoodFactory.Game.Kit.Pause;
using FoodFactory.Game.Kit.Rewards;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform;
using FoodFactory.Game.Platform.Cards;
using FoodFactory.Game.Platform.Gate;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>
/// The grown-ups' corner, behind the gate, from the menu's gear and the pause panel's: the music's
/// and the sounds' volumes (heard at once), a play-time reminder, one-switch play and its pace
/// (seen at once: the ring starts stepping through the corner's own buttons), no ads, and the
/// game's pages on the web. It holds the game still while it is open, the music playing on at the chosen volume.
/// Big pill buttons for an adult's mouse; a close button or the back key return to the game.
/// </summary>
internal sealed class GrownUpCorner : Behaviour
{
    public const string ObjectName = "GrownUpsCorner";

    /// <summary>The volume steps as the buttons say them.</summary>
    public static readonly string[] VolumeWords = ["Off", "Low", "Medium", "High"];

    /// <summary>The reminder's choices as the buttons say them.</summary>
    public static readonly string[] ReminderWords = ["Off", "15 min", "30 min", "45 min"];

    /// <summary>One-switch play as the buttons say it: off, then its paces (<see cref="GrownUpChoices.SwitchSteps"/>) slow to fast.</summary>
    public static readonly string[] SwitchWords = ["Off", "Slow", "Medium", "Fast"];

    public const string ReminderNote = "After this long, a calm card asks for a rest when a stage ends.";
    public const string SwitchNote = "A ring steps on by itself every 3, 1.5 or 1 s; Space is the switch.";

    public const string NoAdsText = "No ads";
    public const string AdsOffText = "Ads are off";

    private static readonly Colour Soft = Colour.FromHex(0x8A5A3A);
    private static readonly Colour ChosenEdge = Palette.Dark(Palette.Teal, 0.5f);

    // the rows' heights on the card, how far below its row a note stands, and where the rows' first choices and labels stand
    private const float TitleRow = 3.75f, MusicRow = 2.75f, SoundRow = 1.75f, ReminderRow = 0.75f, SwitchRow = -0.6f, AdsRow = -1.95f, LinkRow = -3.45f;
    private const float NoteDrop = 0.62f;
    private const float FirstChoiceX = -1.55f, ChoiceStep = 2.1f, LabelX = -5.6f;

    private readonly Sprite[] _music = new Sprite[4];
    private readonly Sprite[] _sounds = new Sprite[4];
    private readonly Sprite[] _reminder = new Sprite[4];
    private readonly Sprite[] _switch = new Sprite[4];
    private readonly TextMesh[] _musicWords = new TextMesh[4];
    private readonly TextMesh[] _soundWords = new TextMesh[4];
    private readonly TextMesh[] _reminderWords = new TextMesh[4];
    private readonly TextMesh[] _switchWords = new TextMesh[4];
    private GrownUpChoices _choices = null!;
    private GrownUpGate _gate = null!;
    private IPlatform _direct = null!;
    private GameObject _screen = null!;
    private Sprite _noAds = null!;
    private TextMesh _noAdsWord = null!;
    private SoundSource _click = null!;

    public bool IsShowing => _screen.ActiveSelf;

    /// <summary>Puts the corner into the world, hidden; it stays for the whole run.</summary>
    /// <param name="direct">the platform without the gate in front: the corner is already behind it</param>
    public static GrownUpCorner Install(World world, GrownUpGate gate, GrownUpChoices choices, IPlatform direct)
    {
        GameObject root = OverlayCard.Root(world, ObjectName);
        var corner = new GrownUpCorner { _gate = gate, _choices = choices, _direct = direct };
        corner.Build(world, root);
        root.Add(corner);
        return corner;
    }

    private void Build(World world, GameObject root)
    {
        _screen = OverlayCard.Dim(world, root, "CornerScreen", -9.3f, order: 320);
        _click = world.CreateObject("CornerClick", _screen).WithSound(UiSounds.Click).Require<SoundSource>();

        GameObject card = OverlayCard.Card(world, _screen, "CornerCard", GrownUpArt.Card, GrownUpArt.CardWidth, GrownUpArt.CardHeight, order: 321);
        Text(world, card, "CornerTitle", "For grown-ups", 0f, TitleRow, 0.6f);

        Label(world, card, "CornerMusicLabel", "Music", MusicRow);
        Label(world, card, "CornerSoundsLabel", "Sounds", SoundRow);
        Label(world, card, "CornerReminderLabel", "Play time", ReminderRow);
        Label(world, card, "CornerSwitchLabel", "One switch", SwitchRow);
        Label(world, card, "CornerAdsLabel", "Ads", AdsRow);
        Row(world, card, "CornerMusic", nameof(Music), MusicRow, VolumeWords, _music, _musicWords);
        Row(world, card, "CornerSounds", nameof(Sounds), SoundRow, VolumeWords, _sounds, _soundWords);
        Row(world, card, "CornerReminder", nameof(Reminder), ReminderRow, ReminderWords, _reminder, _reminderWords);
        Text(world, card, "CornerReminderNote", ReminderNote, FirstChoiceX + 1.5f * ChoiceStep, ReminderRow - NoteDrop, 0.27f, Soft);
        Row(world, card, "CornerSwitch", nameof(OneSwitch), SwitchRow, SwitchWords, _switch, _switchWords);
        Text(world, card, "CornerSwitchNote", SwitchNote, FirstChoiceX + 1.5f * ChoiceStep, SwitchRow - NoteDrop, 0.27f, Soft);

        GameObject noAds = Button(world, card, "CornerNoAds", nameof(NoAds), null, FirstChoiceX + 0.5f * ChoiceStep, AdsRow,
            GrownUpArt.Wide, GrownUpArt.WideWidth, GrownUpArt.ChoiceHeight);
        _noAds = noAds.Require<Sprite>();
        _noAdsWord = Word(world, noAds, "CornerNoAdsWord", NoAdsText, 0.4f);

        Text(world, card, "CornerLinksLabel", "Our pages on the web (they open in your browser):", 0f, LinkRow + 0.78f, 0.3f, Soft);
        (string Word, Picture Icon)[] links = [("Rate us", ButtonArt.Rate), ("More games", ButtonArt.More), ("Our page", ButtonArt.Heart), ("Our videos", ButtonArt.Play)];
        for (int i = 0; i < links.Length; i++)
        {
            float x = (i - 1.5f) * (GrownUpArt.LinkWidth + 0.08f);
            GameObject link = Button(world, card, "CornerLink" + (i + 1), nameof(Link), i + 1, x, LinkRow,
                GrownUpArt.Link, GrownUpArt.LinkWidth, GrownUpArt.LinkHeight);
            GameObject icon = world.CreateObject("CornerLinkIcon" + (i + 1), link);
            icon.Transform.LocalPosition = new(-GrownUpArt.LinkWidth / 2f + 0.4f, 0.02f, -0.02f);
            icon.WithSprite(links[i].Icon, 0.6f, 0.6f, order: 324);
            TextMesh word = Word(world, link, "CornerLinkWord" + (i + 1), links[i].Word, 0.31f);
            word.Transform.LocalPosition = new(0.3f, 0.03f, -0.05f);
            word.Outline = Palette.Dark(Palette.Sky, 0.5f);
        }

        OverlayCard.CloseButton(world, card, "CornerClose", new(ObjectName, nameof(Close)),
            GrownUpArt.CardWidth / 2f - 0.55f, GrownUpArt.CardHeight / 2f - 0.6f, 1f, order: 325);
        _screen.SetActive(false);
    }

    /// <summary>The gear's press: the gate first, then the corner.</summary>
    public void Open()
    {
        if (IsShowing || _gate.IsShowing) return;
        _gate.Ask(Show);
    }

    public void Close()
    {
        if (!IsShowing) return;
        _screen.SetActive(false);
        World.Resume(this);
        Log.Info("grown-ups' corner closed");
    }

    public void Music(int step)
    {
        _choices.SetMusic((VolumeStep)step);
        Refresh();
        _click.Play();
    }

    /// <summary>Also clicks at the new volume, so it is heard at once.</summary>
    public void Sounds(int step)
    {
        _choices.SetSounds((VolumeStep)step);
        Refresh();
        _click.Play();
    }

    public void Reminder(int choice)
    {
        _choices.SetReminder(GrownUpChoices.ReminderChoices[choice]);
        Refresh();
        _click.Play();
    }

    /// <summary>0 one-switch play off; 1, 2, 3 on, at the slow, medium or fast pace. The ring shows and steps on at once.</summary>
    public void OneSwitch(int choice)
    {
        if (choice == 0) _choices.SetSwitchOff();
        else _choices.SetSwitchStep(GrownUpChoices.SwitchSteps[choice - 1]);
        Refresh();
        _click.Play();
    }

    /// <summary>The game's own switch for ads: from now on no interstitial, and after a restart no network at all.</summary>
    public void NoAds()
    {
        if (Store.GetInt(StoreKeys.RemoveAds) == 1) return;
        Store.SetInt(StoreKeys.RemoveAds, 1);
        Log.Info("grown-ups' corner: ads off");
        Refresh();
        _click.Play();
    }

    /// <summary>1 the store page to rate the game, 2 the maker's other games, 3 and 4 the maker's pages.</summary>
    public void Link(int which)
    {
        GameSettings settings = World.GetExtra<GameSettings>() ?? GameSettings.Defaults;
        string? address = which switch
        {
            1 => settings.StoreAddressPrefix + _direct.PackageId,
            2 => settings.MakerPage,
            3 => settings.SocialPage1,
            4 => settings.SocialPage2,
            _ => null,
        };
        if (address is null) return;
        _click.Play();
        _direct.OpenUrl(address);
    }

    protected override void OnUpdate()
    {
        // the world is held under the corner, so this back key reaches only the corner
        if (IsShowing && World.Keys.BackReleased) Close();
    }

    protected override void OnDestroy() => World.Resume(this);

    private void Show()
    {
        Refresh();
        _screen.SetActive(true);
        // a grown-up choosing the music's volume hears it as it is, not stepped back
        World.Pause(this, duckMusic: false);
        Log.Info("grown-ups' corner opened");
    }

    private void Refresh()
    {
        Mark(_music, _musicWords, (int)_choices.Music);
        Mark(_sounds, _soundWords, (int)_choices.Sounds);
        Mark(_reminder, _reminderWords, Array.IndexOf(GrownUpChoices.ReminderChoices, _choices.ReminderMinutes));
        Mark(_switch, _switchWords, SwitchChoice());
        bool off = Store.GetInt(StoreKeys.RemoveAds) == 1;
        _noAds.Recipe = (off ? GrownUpArt.WideDone : GrownUpArt.Wide).Id;
        _noAdsWord.Text = off ? AdsOffText : NoAdsText;
        _noAdsWord.Outline = Palette.Dark(off ? Palette.Teal : Palette.Orange, 0.5f);
    }

    // off, or the pace it runs at; a pace from the settings file that the corner does not offer marks no button
    private int SwitchChoice()
    {
        if (_choices.Input != InputMode.OneSwitch) return 0;
        int pace = Array.IndexOf(GrownUpChoices.SwitchSteps, (int)MathF.Round(_choices.SwitchStepSeconds * 1000f));
        return pace < 0 ? -1 : pace + 1;
    }

    private static void Mark(Sprite[] buttons, TextMesh[] words, int chosen)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            bool on = i == chosen;
            buttons[i].Recipe = (on ? GrownUpArt.Chosen : GrownUpArt.Choice).Id;
            words[i].Colour = on ? Colour.White : OverlayCard.Ink;
            words[i].Outline = on ? ChosenEdge : OverlayCard.Edge;
        }
    }

    private static void Row(World world, GameObject card, string name, string operation, float y, string[] texts, Sprite[] buttons, TextMesh[] words)
    {
        for (int i = 0; i < texts.Length; i++)
        {
            GameObject b = Button(world, card, name + i, operation, i, FirstChoiceX + i * ChoiceStep, y,
                GrownUpArt.Choice, GrownUpArt.ChoiceWidth, GrownUpArt.ChoiceHeight);
            buttons[i] = b.Require<Sprite>();
            words[i] = Word(world, b, name + "Word" + i, texts[i], 0.38f);
        }
    }

    private static GameObject Button(World world, GameObject card, string name, string operation, int? argument, float x, float y,
        Picture picture, float width, float height)
    {
        GameObject b = world.CreateObject(name, card);
        b.Transform.LocalPosition = new(x, y, -0.1f);
        b.WithSprite(picture, width, height, order: 323);
        b.Add(new TapButton(new ButtonBinding(ObjectName, operation, argument)));
        b.WithBox(width, height);
        return b;
    }

    private static TextMesh Word(World world, GameObject button, string name, string text, float height)
    {
        GameObject o = world.CreateObject(name, button);
        o.Transform.LocalPosition = new(0f, 0.03f, -0.05f);
        o.WithText(text, height, Colour.White, order: 325);
        return o.Require<TextMesh>();
    }

    private static void Label(World world, GameObject card, string name, string text, float y)
    {
        TextMesh label = Text(world, card, name, text, LabelX, y, 0.44f);
        label.Align = TextAlign.Left;
    }

    private static TextMesh Text(World world, GameObject card, string name, string text, float x, float y, float height, Colour? colour = null) =>
        OverlayCard.Text(world, card, name, text, x, y, height, order: 324, colour);
}
