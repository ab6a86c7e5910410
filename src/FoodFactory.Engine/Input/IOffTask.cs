namespace FoodFactory.Engine.Input;

/// <summary>
/// Marks a behaviour that answers presses beside the child's task (a toy to poke, a busy machine
/// to hurry): a tap reaches it like any other, but it is never one of the task's steps.
/// </summary>
public interface IOffTask;
