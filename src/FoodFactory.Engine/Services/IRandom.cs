namespace FoodFactory.Engine.Services;

/// <summary>Random numbers; integer ranges include both ends.</summary>
public interface IRandom
{
    int Range(int minInclusive, int maxInclusive);
    /// <summary>A float in [0, 1], both ends included.</summary>
    float Value();
    float Range(float min, float max);
}
