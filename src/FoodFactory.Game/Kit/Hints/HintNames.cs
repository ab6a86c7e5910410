namespace FoodFactory.Game.Kit.Hints;

/// <summary>Names of the objects the hints put into every stage.</summary>
internal static class HintNames
{
    /// <summary>What keeps the time a step is left alone.</summary>
    public const string Keeper = "Hints";

    /// <summary>The ghost hand that shows a step, on the overlay; it takes no presses.</summary>
    public const string Hand = "HintHand";

    /// <summary>The faint copy of a thing the hand carries.</summary>
    public const string Ghost = "HintGhost";

    /// <summary>The glow round the thing of a step left alone.</summary>
    public const string Glow = "HintGlow";

    /// <summary>The kit's arrow for a step the scene gives none.</summary>
    public const string Arrow = "HintArrow";
}
