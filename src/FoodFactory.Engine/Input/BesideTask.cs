using FoodFactory.Engine.Objects;

namespace FoodFactory.Engine.Input;

/// <summary>
/// Marks a button that is no step of the child's task (the grown-ups' corner): it works as ever,
/// but the world does not count it as something the child can do for the task, so the child still
/// counts as waiting (and may hurry what is busy) while it is on screen.
/// </summary>
public sealed class BesideTask : Component, IOffTask;
