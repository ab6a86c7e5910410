using FoodFactory.Engine.Services;

namespace FoodFactory.Game.Kit.GrownUps;

/// <summary>
/// What a grown-up has chosen in the corner: the music's and the other sounds' volumes and the
/// play-time reminder. Kept in the store (so they outlive a restart) and checked when read: a
/// value the game does not know is reported once and its default used. Every change is heard at once.
/// </summary>
internal sealed class GrownUpChoices
{
    public const string MusicKey = "MusicVolume";
    public const string SoundKey = "SoundVolume";
    public const string ReminderKey = "PlayReminder";

    public const VolumeStep DefaultVolume = VolumeStep.High;

    /// <summary>The reminder's choices in minutes; 0 is off, the default.</summary>
    public static readonly int[] ReminderChoices = [0, 15, 30, 45];

    private readonly IStore _store;
    private readonly ISoundOut _sound;
    private float _musicFade = 1f;

    private GrownUpChoices(IStore store, ISoundOut sound)
    {
        _store = store;
        _sound = sound;
    }

    public VolumeStep Music { get; private set; } = DefaultVolume;

    public VolumeStep Sounds { get; private set; } = DefaultVolume;

    /// <summary>Minutes of play before the reminder, 0 for none.</summary>
    public int ReminderMinutes { get; private set; }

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

    /// <summary>Reads the choices from the store and sets the sound's levels by them.</summary>
    public static GrownUpChoices Read(GameServices services)
    {
        var choices = new GrownUpChoices(services.Store, services.Sound);
        choices.Music = StoredVolume(services, MusicKey);
        choices.Sounds = StoredVolume(services, SoundKey);
        int minutes = services.Store.GetInt(ReminderKey, 0);
        if (Array.IndexOf(ReminderChoices, minutes) < 0)
        {
            services.Log.Warning($"store: \"{ReminderKey}\" is {minutes}, not 0, 15, 30 or 45 minutes; the reminder stays off");
            minutes = 0;
        }
        choices.ReminderMinutes = minutes;
        choices.Apply();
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

    private void Apply() => _sound.SetLevels(Share(Music) * _musicFade, Share(Sounds));

    private static VolumeStep StoredVolume(GameServices services, string key)
    {
        int stored = services.Store.GetInt(key, (int)DefaultVolume);
        if (stored is >= (int)VolumeStep.Off and <= (int)VolumeStep.High) return (VolumeStep)stored;
        services.Log.Warning($"store: \"{key}\" is {stored}, not a volume from 0 (off) to 3 (high); using high");
        return DefaultVolume;
    }
}
