namespace FoodFactory.Game.State;

/// <summary>
/// The game's shared state: flags and counters through which a stage's controller, drop targets
/// and drag controllers talk, and which carry from one scene to the next. One record per run.
/// </summary>
public sealed class GameManager
{
    private static GameManager? _instance;

    /// <summary>The single record, created on first use.</summary>
    public static GameManager Instance => _instance ??= new GameManager();

    /// <summary>A fresh record for a new run (the test host starts every world with one).</summary>
    internal static void Reset() => _instance = null;

    public int Counter;
    public int DragNum;
    public bool DoughCome;
    public bool OvenBool;
    public int ss;
    public bool BusStone;
    public bool startt;
    public int SelectionJ;
    public bool exit;
}
