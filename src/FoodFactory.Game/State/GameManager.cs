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

    /// <summary>
    /// The stage's phase counter, each stage giving it its own meaning. Flour: the camera passes (set-up 0,
    /// +1 a pass; the second brings the next button). Mixing: the finished fills, then the lit burners
    /// (set-up 0, +1 each, back to 0 at four). Baking: the number of the dough now on the belt, 1 to 3
    /// (set-up 0). Read by the same stages and their drop targets and drags.
    /// </summary>
    public int Counter;

    /// <summary>
    /// Which of two carries a stage is in: 0 before the oven, 1 after. Written by the cutting stage
    /// (set-up 0, then 1 when the baked cakes may go), the baking stage (set-up 0, each dough 0) and the
    /// baking oven (1 when its lid rises after the bake); read by the cutting drop targets and the baking
    /// stage's drag (which arrows it shows).
    /// </summary>
    public int DragNum;

    /// <summary>
    /// The baking stage's current dough has slid in and may be carried; while false only the tray may
    /// be. Written by the baking stage (false at set-up and when the lid is opened), read by its drag.
    /// </summary>
    public bool DoughCome;

    /// <summary>
    /// A one-shot signal that an oven has started: the cutting and baking ovens set it, the stage
    /// controller that sees it true sets it false again and starts its counting displays.
    /// </summary>
    public bool OvenBool;

    /// <summary>
    /// The delivery drive's score: 0 at the start of a run, +1 a step, back to 0 on a crash, a replay and
    /// next; 100 or more wins the run. Written and read by the drive's road controller only.
    /// </summary>
    public int ss;

    /// <summary>
    /// The van has hit an obstacle: the road stops scrolling and scoring. Set by the van, cleared by
    /// the road controller on success, replay and next.
    /// </summary>
    public bool BusStone;

    /// <summary>
    /// The drive has been started by the child's "ok". Set by the run's start, cleared by the road
    /// controller on replay and next; the road scrolls only while it is set.
    /// </summary>
    public bool startt;

    /// <summary>The level chosen on the level map, 1 to 3; written and read by the level map.</summary>
    public int SelectionJ;

    /// <summary>
    /// The menu's back key may open the exit pop-up: set 1 s after the menu's buttons come alive,
    /// cleared by play. Read by the menu every frame.
    /// </summary>
    public bool exit;
}
