namespace VelvetDune.Engine.Rendering;

/// <summary>
/// Where the running mesh renderers stand, packed so that culling a whole field reads a few arrays and touches no node.
/// Only renderers that have moved are measured again.
/// </summary>
internal static class RendererTable
{
    private static readonly List<MeshRenderer> Stale = [];
    private static MeshRenderer[] _renderers = new MeshRenderer[256];
    private static Instance[] _placements = new Instance[256];
    private static float[] _x = new float[256], _y = new float[256], _z = new float[256], _radius = new float[256];
    private static int _count;

    public static int Count => _count;

    public static void Add(MeshRenderer renderer)
    {
        if (_count == _renderers.Length)
            Grow(_count * 2);
        _renderers[renderer.Slot = _count++] = renderer;
        MarkStale(renderer);
    }

    public static void Remove(MeshRenderer renderer)
    {
        var (slot, last) = (renderer.Slot, --_count);
        (_renderers[slot], _placements[slot]) = (_renderers[last], _placements[last]);
        (_x[slot], _y[slot], _z[slot], _radius[slot]) = (_x[last], _y[last], _z[last], _radius[last]);
        _renderers[slot].Slot = slot;
        _renderers.AsSpan(last, 1).Clear();
        renderer.Slot = -1;

        // A game that runs without drawing never refreshes, and must not hold on to its past scenes.
        if (Stale.Count > 2 * _count + 64)
            Stale.RemoveAll(static stale => !(stale.IsStale = stale.Slot >= 0));
    }

    public static void MarkStale(MeshRenderer renderer)
    {
        if (renderer.IsStale || renderer.Slot < 0)
            return;
        renderer.IsStale = true;
        Stale.Add(renderer);
    }

    public static void Refresh()
    {
        foreach (var renderer in Stale)
        {
            renderer.IsStale = false;
            if (renderer.Slot >= 0)
                Measure(renderer);
        }
        Stale.Clear();
    }

    /// <summary>Lists the slots of the renderers that may lie inside the volume.</summary>
    public static void Cull(Frustum volume, List<int> slots)
    {
        slots.Clear();
        for (var first = 0; first < _count; first += Vector<float>.Count)
        {
            var inside = volume.Touches(new(_x, first), new(_y, first), new(_z, first), new(_radius, first));
            if (inside == Vector<int>.Zero)
                continue;
            for (var i = 0; i < Vector<float>.Count && first + i < _count; i++)
            {
                if (inside[i] != 0)
                    slots.Add(first + i);
            }
        }
    }

    public static MeshRenderer RendererAt(int slot) => _renderers[slot];

    public static Instance InstanceAt(int slot) => _placements[slot] with { Color = _renderers[slot].Tint };

    public static Vector4 SphereAt(int slot) => new(_x[slot], _y[slot], _z[slot], _radius[slot]);

    private static void Measure(MeshRenderer renderer)
    {
        var (slot, matrix, bounds) = (renderer.Slot, renderer.Node.DrawMatrix, renderer.Bounds);
        var centre = Vector3.Transform(bounds.Center, matrix);
        _placements[slot] = new Instance(matrix, default);
        (_x[slot], _y[slot], _z[slot]) = (centre.X, centre.Y, centre.Z);
        _radius[slot] = bounds.Extents.Length() * _placements[slot].LargestScale;
    }

    private static void Grow(int size)
    {
        Array.Resize(ref _renderers, size);
        Array.Resize(ref _placements, size);
        Array.Resize(ref _x, size);
        Array.Resize(ref _y, size);
        Array.Resize(ref _z, size);
        Array.Resize(ref _radius, size);
    }
}
