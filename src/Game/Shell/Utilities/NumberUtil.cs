/*
 * Turns a number into short text by dividing it by the first magnitude whose quotient still rounds
 * below 1000, then padding the result, so 1500 becomes 1.50k.
 */
using System.Globalization;

namespace VelvetDune.Game.Shell;

/// <summary>Money as short text: three digits and a letter.</summary>
public static class NumberUtil
{
    private static readonly (double Divisor, string Letter)[] Magnitudes = [(1e3, "k"), (1e6, "M"), (1e9, "B"), (1e12, "T")];

    public static string Shorten(double value)
    {
        if (value < 0)
            return "-" + Shorten(-value);
        if (Math.Round(value) < 1000)
            return value.ToString("F0", CultureInfo.InvariantCulture);

        foreach (var (divisor, letter) in Magnitudes)
        {
            // Rounding first keeps 999.6 away from g3, which would write 1e+03: 999600 moves on to
            // 0.9996 millions and reads 1.00M.
            if (Math.Round(value / divisor) < 1000)
                return To4Letters(value / divisor) + letter;
        }
        return To4Letters(value);
    }

    public static string To4Letters(double value) => value.ToString("g3", CultureInfo.InvariantCulture) switch
    {
        [_] and var digits => digits + ".00",
        [_, _] and var digits => digits + ".0",
        [_, '.', _] and var digits => digits + "0",
        var digits => digits,
    };
}
