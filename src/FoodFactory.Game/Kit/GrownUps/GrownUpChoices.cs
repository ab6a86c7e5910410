using FoodFactory.Engine;
using FoodFactory.Engine.Input;
using FoodFactory.Engine.Services;
using FoodFactory.Game.Kit.Screen;
using FoodFactory.Game.Platform.Settings;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>
/// What a grown-up has chosen in the corner: the music's and the other sounds' volumes, the
/// play-time reminder and one-switch play with its pace. Kept in the store (so they outlive a
/// restart) and checked when read: a value the game does not know is reported once and its
/// default used. Where the store holds no choice of one switch or pace, the settings file's
/// decide. Every change is heard, or seen, at once.
/// </summary>
internal sealed class GrownUpChoices
{
    public const string MusicKey = "MusicVolume";
    public const string SoundKey = "SoundVolume";
    public const string ReminderKey = "PlayReminder";
    public const string SwitchKey = "OneSwitch";
    public const string SwitchStepKey = "SwitchStep";

    public const VolumeStep DefaultVolume = VolumeStep.High;

    /// <summary>The reminder's choices in minutes; 0 is off, the default.</summary>
    public static readonly int[] ReminderChoices = [0, 15, 30, 45];

    /// <summary>The paces of one-switch play the corner offers, in milliseconds the ring rests on each thing: slow, medium, fast.</summary>
    public static readonly int[] SwitchSteps = [3000, 1500, 1000];

    // what the store holds for a key it has never been given
    private const int NotChosen = int.MinValue;

    private readonly World _world;
    private readonly IStore _store;
    private readonly ISoundOut _sound;
    private float _musicFade = 1f;

    private GrownUpChoices(World world)
    {
        _world = world;
        _store = world.Services.Store;
        _sound = world.Services.Sound;
    }

    public VolumeStep Music { get; private set; } = DefaultVolume;

    public VolumeStep Sounds { get; private set; } = DefaultVolume;

    /// <summary>Minutes of play before the reminder, 0 for none.</summary>
    public int ReminderMinutes { get; private set; }

    /// <summary>Standard play, or one switch: the ring steps on by itself.</summary>
    public InputMode Input { get; private set; }

    /// <summary>How long the ring rests on each thing in one-switch play, in seconds.</summary>
    public float SwitchStepSeconds { get; private set; }

    /// <summary>The share of the music still playing while it winds down for a rest (1 otherwise).</summary>
    public float MusicFade
    {
        get => _musicFade;
        set
        {
            _musicFade = Math.Clamp(value, 0f, 1f);
            Apply();
        }
    }

    /// <summary>Reads the choices from the store and sets the sound's levels and the way of playing by them.</summary>
    public static GrownUpChoices Read(World world)
    {
        GameServices services = world.Services;
        GameSettings settings = world.GetExtra<GameSettings>() ?? GameSettings.Defaults;
        var choices = new GrownUpChoices(world);
        choices.Music = StoredVolume(services, MusicKey);
        choices.Sounds = StoredVolume(services, SoundKey);
        int minutes = services.Store.GetInt(ReminderKey, 0);
        if (Array.IndexOf(ReminderChoices, minutes) < 0)
        {
            services.Log.Warning($"store: \"{ReminderKey}\" is {minutes}, not 0, 15, 30 or 45 minutes; the reminder stays off");
            minutes = 0;
        }
        choices.ReminderMinutes = minutes;
        choices.Input = settings.Input;
        choices.SwitchStepSeconds = settings.SwitchStep;
        int oneSwitch = services.Store.GetInt(SwitchKey, NotChosen);
        if (oneSwitch is 0 or 1) choices.Input = oneSwitch == 1 ? InputMode.OneSwitch : InputMode.Standard;
        else if (oneSwitch != NotChosen)
            services.Log.Warning($"store: \"{SwitchKey}\" is {oneSwitch}, not 0 (off) or 1 (on); the way of playing stays as the settings say");
        int step = services.Store.GetInt(SwitchStepKey, NotChosen);
        if (Array.IndexOf(SwitchSteps, step) >= 0) choices.SwitchStepSeconds = step / 1000f;
        else if (step != NotChosen)
            services.Log.Warning($"store: \"{SwitchStepKey}\" is {step}, not 3000, 1500 or 1000 milliseconds; the pace stays as the settings say");
        choices.Apply();
        choices.ApplyInput();
        return choices;
    }

    /// <summary>How loud a step plays, as a share of each sound's own volume (about 12 and 5 dB down for low and medium).</summary>
    public static float Share(VolumeStep step) => step switch
    {
        VolumeStep.Off => 0f,
        VolumeStep.Low => 0.25f,
        VolumeStep.Medium => 0.55f,
        _ => 1f,
    };

    public void SetMusic(VolumeStep step)
    {
        Music = step;
        _store.SetInt(MusicKey, (int)step);
        Apply();
    }

    public void SetSounds(VolumeStep step)
    {
        Sounds = step;
        _store.SetInt(SoundKey, (int)step);
        Apply();
    }

    public void SetReminder(int minutes)
    {
        if (Array.IndexOf(ReminderChoices, minutes) < 0) return;
        ReminderMinutes = minutes;
        _store.SetInt(ReminderKey, minutes);
    }

    /// <summary>One-switch play off: the ring waits for keys again.</summary>
    public void SetSwitchOff()
    {
        Input = InputMode.Standard;
        _store.SetInt(SwitchKey, 0);
        ApplyInput();
    }

    /// <summary>One-switch play on, at one of the corner's paces (milliseconds on each thing).</summary>
    public void SetSwitchStep(int milliseconds)
    {
        if (Array.IndexOf(SwitchSteps, milliseconds) < 0) return;
        Input = InputMode.OneSwitch;
        SwitchStepSeconds = milliseconds / 1000f;
        _store.SetInt(SwitchKey, 1);
        _store.SetInt(SwitchStepKey, milliseconds);
        ApplyInput();
    }

    private void Apply() => _sound.SetLevels(Share(Music) * _musicFade, Share(Sounds));

    private void ApplyInput() => InputSetup.Apply(_world, Input, SwitchStepSeconds);

    private static VolumeStep StoredVolume(GameServices services, string key)
    {
        int stored = services.Store.GetInt(key, (int)DefaultVolume);
        if (stored is >= (int)VolumeStep.Off and <= (int)VolumeStep.High) return (VolumeStep)stored;
        services.Log.Warning($"store: \"{key}\" is {stored}, not a volume from 0 (off) to 3 (high); using high");
        return DefaultVolume;
    }
}
