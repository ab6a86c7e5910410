using FoodFactory.Engine.Objects;

namespace FoodFactory.Game.State;

/// <summary>
/// The game's shared state: flags and counters through which a stage's controller, drop targets
/// and drag controllers talk, and which carry from one scene to the next. One record per run.
/// </summary>
internal sealed class GameManager
{
    /// <summary>The single record of the running game, created on first use.</summary>
    public static GameManager Instance => ClassWide.Of<GameManager>();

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
