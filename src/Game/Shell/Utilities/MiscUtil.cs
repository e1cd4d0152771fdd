namespace VelvetDune.Game.Shell;

/// <summary>Small, exact maths that the rules share.</summary>
public static class MiscUtil
{
    /// <summary>The first index at which the predicate holds, given that it holds from there on; the count if nowhere.</summary>
    public static int SearchSorted<T>(IReadOnlyList<T> list, Func<int, bool> predicate)
    {
        var (fails, holds) = (-1, list.Count);
        while (holds - fails > 1)
        {
            var middle = (fails + holds) / 2;
            if (predicate(middle))
                holds = middle;
            else
                fails = middle;
        }
        return holds;
    }

    public static int UnsignedMod(int value, int mod) => (value % mod + mod) % mod;

    public static float UnsignedDegrees(float degrees) => Mathf.Repeat(degrees, 360);

    public static Vector3 Y0(this Vector3 vec) => vec.WithY(0);

    public static Color CopyColor(this Color color, float? r = null, float? g = null, float? b = null, float? a = null) =>
        new(r ?? color.R, g ?? color.G, b ?? color.B, a ?? color.A);
}
