using System.Globalization;

namespace FoodFactory.Game.Kit;

/// <summary>Plain decimal texts of small numbers, made once each, so counting displays allocate nothing as they climb.</summary>
internal static class NumberText
{
    private const int Cached = 10000;
    private static readonly string?[] Plain = new string?[Cached];
    private static readonly string?[] TwoDigits = new string?[Cached];

    /// <summary>The number in plain decimal ("7", "2501").</summary>
    public static string Of(int n) =>
        (uint)n < Cached ? Plain[n] ??= n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>At least two digits ("07", "12"), as an oven's clock shows.</summary>
    public static string TwoDigit(int n) =>
        (uint)n < Cached ? TwoDigits[n] ??= n.ToString("00", CultureInfo.InvariantCulture) : n.ToString("00", CultureInfo.InvariantCulture);
}
