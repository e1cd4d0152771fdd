/*
 * Holds a colour as four floats, with blending, tinting and parsing that return new values.
 * Nothing here clamps, so a factor outside 0 to 1 can push channels out of range.
 */
using System.Globalization;

namespace VelvetDune.Engine.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or an HTML colour name.</summary>
    public static bool TryParse(ReadOnlySpan<char> code, out Color color)
    {
        // This is also what the caller gets when parsing fails.
        color = White;
        if (code is not ['#', .. var digits])
        {
            var named = System.Drawing.Color.FromName(code.ToString());
            // Hex reads only the low 24 bits, so the alpha byte of the ARGB value is passed
            // separately.
            if (named.IsKnownColor)
                color = Hex((uint)named.ToArgb(), named.A / 255f);
            return named.IsKnownColor;
        }

        if (digits.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // Short codes have 4 bits to a channel and long ones 8; full is the largest channel value,
        // 15 or 255.
        var width = digits.Length > 4 ? 8 : 4;
        var full = (1u << width) - 1;
        // Three or six digits carry no alpha, so an opaque one is appended: #F80 becomes F80F,
        // read as 15/15, 8/15, 0 and 1.
        if (digits.Length % 3 == 0)
            bits = bits << width | full;
        color = new(Channel(3), Channel(2), Channel(1), Channel(0));
        return true;

        float Channel(int fromRight) => (bits >> fromRight * width & full) / (float)full;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
    /// <summary>
    /// White takes this colour's alpha, so the blend leaves transparency unchanged.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);
    public Vector4 ToVector4() => new(R, G, B, A);
}
