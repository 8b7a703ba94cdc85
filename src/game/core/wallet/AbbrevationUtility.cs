/*
 * Tries the thresholds from the largest down; the first one reached gives the divisor and the
 * suffix, and smaller numbers stay whole.
 */
using System.Globalization;

namespace Zulidance.Game;

/// <summary>Shortens a big number to thousands or millions: 125000 is "125K".</summary>
public static class AbbrevationUtility
{
    static readonly SortedDictionary<int, string> abbrevations = new() { [1000] = "K", [1000000] = "M" };

    public static string AbbreviateNumber(float number)
    {
        // Ascending order would stop 2500000 at "2500K"; reversed, it gives "2M", the remainder
        // dropped.
        foreach (var (threshold, suffix) in abbrevations.Reverse())
            if (MathF.Abs(number) >= threshold)
                return MathF.Floor(number / threshold).ToString(CultureInfo.InvariantCulture) + suffix;
        return number.ToString(CultureInfo.InvariantCulture);
    }
}
