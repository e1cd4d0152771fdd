using System.Globalization;
using System.Text.RegularExpressions;

namespace VelvetDune.Game.Shell;

/// <summary>Colour codes, cache-busting addresses and version numbers.</summary>
public static partial class BXUtil
{
    /// <summary>An unreadable code gives white, which leaves whatever it tints as it is.</summary>
    public static Color GetColorFromCode(string? colorCode) => Color.TryParse(colorCode, out var color) ? color : Color.White;

    public static string GetTimeStampUrl(string url) =>
        string.Create(CultureInfo.InvariantCulture, $"{url}{(url.Contains('?') ? '&' : '?')}t={BXTimeUtil.GetNow()}");

    /// <summary>Whether the app has reached the target version. A target that is no version locks nobody out.</summary>
    public static bool IsUnlockTargetAppVer(string? target, string appVer) =>
        target is null || !LooksLikeVersion().IsMatch(target) || ParseVer(appVer).CompareTo(ParseVer(target)) >= 0;

    /// <summary>A part that is missing, or is no number, counts as 0.</summary>
    public static (int Major, int Minor, int Patch) ParseVer(string baseStr)
    {
        var parts = baseStr.Split('.');
        return (Part(0), Part(1), Part(2));

        int Part(int index) =>
            int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var part) ? part : 0;
    }

    [GeneratedRegex("[0-9]..*[0-9]")]
    private static partial Regex LooksLikeVersion();
}
