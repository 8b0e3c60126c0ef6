using System.Globalization;

namespace Milvet.SaveData;

/// <summary>Amounts of gold as text.</summary>
public static class CurrencyUtils
{
    static readonly (float Divisor, string Suffix)[] steps = [(1e21f, "Sx"), (1e18f, "Qi"), (1e15f, "Qa"), (1e12f, "T"), (1e9f, "B")];

    public static string ToCostString(float value)
    {
        foreach (var (divisor, suffix) in steps)
        {
            if (value / divisor >= 1)
                return Whole(value / divisor, "0") + suffix;
        }
        return Whole(value, "#,0");
    }

    /// <summary>A custom format keeps seven significant digits and rounds halves away from zero, but it would also print "-0".</summary>
    internal static string Whole(float value, string format) =>
        (MathF.Abs(value) < 0.5f ? 0 : value).ToString(format, CultureInfo.InvariantCulture);
}
