namespace FoodFactory.Game.Kit;

/// <summary>The constants in which the stages differ; everything else they share.</summary>
/// <param name="FirstStep">operation scheduled 1 s after set-up, if any</param>
/// <param name="Arrival">how the next button comes in, if the stage has one</param>
/// <param name="CompletionParticles">particle object played when the next button is ready</param>
/// <param name="CompletionSound">sound object played when the next button is ready</param>
/// <param name="Praise">the praise banner enabled when the next button is ready</param>
/// <param name="ShowsAd">whether <c>Next</c> asks for an interstitial first</param>
/// <param name="NextScene">the scene that <c>Next</c> loads, by name; the next build index if null</param>
/// <param name="HasBackKey">whether the back key returns to the menu (the drive has none)</param>
internal sealed record StageSettings(
    string? FirstStep,
    NextArrival? Arrival,
    string? CompletionParticles,
    string? CompletionSound,
    Praise Praise,
    bool ShowsAd,
    string? NextScene = null,
    bool HasBackKey = true);
