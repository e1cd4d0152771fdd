namespace VelvetDune.Engine.Physics;

/// <summary>Which layers meet which, for contacts and triggers alike. Until told otherwise, all of them do.</summary>
public static class LayerMatrix
{
    private static readonly int[] Ignored = new int[32];

    public static void Ignore(int a, int b)
    {
        Ignored[a] |= 1 << b;
        Ignored[b] |= 1 << a;
    }

    /// <summary>Keeps a layer apart from every layer but the given ones.</summary>
    public static void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < Ignored.Length; other++)
            if (!others.Contains(other)) Ignore(layer, other);
    }

    public static bool Meet(int a, int b) => (MaskOf(a) >> b & 1) != 0;

    internal static int MaskOf(int layer) => ~Ignored[layer];
}
