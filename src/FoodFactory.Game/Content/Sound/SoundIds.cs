namespace FoodFactory.Game.Content.Sound;

/// <summary>Ids of every synthesised clip.</summary>
public static class SoundIds
{
    public const string Click = "click";
    public const string Pop = "pop";
    public const string Pick = "pick";
    public const string Drop = "drop";
    public const string Whoosh = "whoosh";

    public const string Jingle1 = "jingle1";
    public const string Jingle2 = "jingle2";
    public const string Jingle3 = "jingle3";
    public const string Jingle4 = "jingle4";
    public const string Jingle5 = "jingle5";
    public const string Jingle6 = "jingle6";
    public const string Jingle7 = "jingle7";
    public const string Jingle8 = "jingle8";
    public const string Jingle9 = "jingle9";
    public const string Jingle10 = "jingle10";
    public const string Jingle11 = "jingle11";
    public const string Jingle12 = "jingle12";

    public const string Magic = "magic";
    public const string Cheer = "cheer";

    public const string Scanner = "scanner";
    public const string OvenHum = "oven.hum";
    public const string Engine = "engine";
    public const string Machine = "machine";
    public const string Needle = "needle";

    public const string MenuMusic = "music.menu";

    /// <summary>Id of reward jingle <paramref name="n"/> (1..12).</summary>
    public static string Jingle(int n) => n switch
    {
        1 => Jingle1,
        2 => Jingle2,
        3 => Jingle3,
        4 => Jingle4,
        5 => Jingle5,
        6 => Jingle6,
        7 => Jingle7,
        8 => Jingle8,
        9 => Jingle9,
        10 => Jingle10,
        11 => Jingle11,
        12 => Jingle12,
        _ => throw new ArgumentOutOfRangeException(nameof(n), n, "jingles are numbered 1..12"),
    };
}
