namespace FoodFactory.Engine.Maths;

/// <summary>Helpers for Euler angles in degrees.</summary>
public static class Angles
{
    /// <summary>Wraps an angle into [0, 360), the range in which rotations are read back.</summary>
    public static float Wrap360(float degrees)
    {
        float r = degrees % 360f;
        if (r < 0f) r += 360f;
        // -0.00001 % 360 + 360 rounds to 360 in single precision
        return r >= 360f ? 0f : r;
    }

    public static float ToRadians(float degrees) => degrees * (MathF.PI / 180f);
}
