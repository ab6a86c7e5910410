namespace FoodFactory.Game.Kit.Rewards;

/// <summary>
/// Names of the reward objects of a stage's scene: the stage controller's shared operations find
/// them by name (<c>SoundParticlesStart</c>, <c>SoundParticles1</c>, <c>SoundParticles2</c>, the
/// next button's arrival), the kit's content makes them. The numbered sets are a prefix and a
/// number: "Hit" 1 to 5, "Ribbon" 1 to 9, "TaskSound" 2 to 13 (the twelve jingles).
/// </summary>
internal static class RewardNames
{
    /// <summary>The confetti that falls when a stage opens.</summary>
    public const string OpeningConfetti = "EndP1";

    /// <summary>The stars that burst where the next button comes to rest.</summary>
    public const string CompletionStars = "StarPP1";

    public const string FairyDust = "FairyDust";
    public const string MagicPoof = "MagicPoof";

    /// <summary>The five reward bursts, "Hit1" to "Hit5".</summary>
    public const string Burst = "Hit";

    /// <summary>The nine ribbon bursts, "Ribbon1" to "Ribbon9".</summary>
    public const string Ribbon = "Ribbon";

    /// <summary>The reward jingles, "TaskSound2" to "TaskSound13"; a reward draws one of them.</summary>
    public const string Jingle = "TaskSound";

    /// <summary>The jingles the stages end with.</summary>
    public const string Jingle3 = "TaskSound3";
    public const string Jingle6 = "TaskSound6";
    public const string Jingle9 = "TaskSound9";

    /// <summary>A child's cheer, outside the drawn jingles.</summary>
    public const string Cheer = "TaskSound1";

    /// <summary>A magic chime, outside the drawn jingles.</summary>
    public const string MagicChime = "TaskSound14";

    /// <summary>The three praise banners, each with an animator the next button's arrival enables.</summary>
    public const string GreatBanner = "GreatAnim";
    public const string FantasticBanner = "FuntasticAnim";
    public const string GoodBanner = "GoodAnim";
}
