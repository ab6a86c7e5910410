namespace FoodFactory.Game.Kit.Life;

/// <summary>How a sound follows the state it watches (<see cref="SoundFollows"/>).</summary>
internal enum SoundCue
{
    /// <summary>Plays while the state holds and stops when it ends: a looping hum or rattle.</summary>
    While,

    /// <summary>Plays once each time the state comes to hold: a ding, a whoosh.</summary>
    OnTrue,

    /// <summary>Plays once each time the state ends: a note that lands.</summary>
    OnFalse,

    /// <summary>Plays in every frame the state holds: for a state that is a moment (a squeeze, a plop).</summary>
    Each,
}
