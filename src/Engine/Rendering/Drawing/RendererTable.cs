namespace VelvetDune.Engine.Rendering;

/// <summary>
/// Where the running mesh renderers stand, packed so that culling a whole field reads a few arrays and touches no node.
/// Only renderers that have moved are measured again. The table is cut into blocks, each with a box around what it holds,
/// and a block whose box lies outside the volume is passed over whole. What joins a scene together mostly stands
/// together, a row of floor or scenery or a field's objects, so a field ten times as wide costs hardly more to cull than
/// what is in view.
/// </summary>
internal static class RendererTable
{
    // A few vectors' worth: a large field still has few enough blocks to test one by one.
    private const int Block = 64;

    private static readonly List<MeshRenderer> Stale = [];
    private static MeshRenderer[] _renderers = new MeshRenderer[256];
    private static Instance[] _placements = new Instance[256];
    private static float[] _x = new float[256], _y = new float[256], _z = new float[256], _radius = new float[256];
    private static Vector3[] _blockMin = new Vector3[256 / Block], _blockMax = new Vector3[256 / Block];
    private static bool[] _blockIsStale = new bool[256 / Block];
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
        _blockIsStale[slot / Block] = _blockIsStale[last / Block] = true;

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

        for (var block = 0; block * Block < _count; block++)
        {
            if (_blockIsStale[block])
                FitBlock(block);
        }
    }

    /// <summary>Lists the slots of the renderers that may lie inside the volume.</summary>
    public static void Cull(Frustum volume, List<int> slots)
    {
        slots.Clear();
        for (var block = 0; block * Block < _count; block++)
        {
            if (!volume.Touches(_blockMin[block], _blockMax[block]))
                continue;
            var end = Math.Min(_count, (block + 1) * Block);
            for (var first = block * Block; first < end; first += Vector<float>.Count)
            {
                var inside = volume.Touches(new(_x, first), new(_y, first), new(_z, first), new(_radius, first));
                if (inside == Vector<int>.Zero)
                    continue;
                for (var i = 0; i < Vector<float>.Count && first + i < end; i++)
                {
                    if (inside[i] != 0)
                        slots.Add(first + i);
                }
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
        _blockIsStale[slot / Block] = true;
    }

    private static void FitBlock(int block)
    {
        _blockIsStale[block] = false;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (var slot = block * Block; slot < Math.Min(_count, (block + 1) * Block); slot++)
        {
            var (centre, radius) = (new Vector3(_x[slot], _y[slot], _z[slot]), new Vector3(_radius[slot]));
            (min, max) = (Vector3.Min(min, centre - radius), Vector3.Max(max, centre + radius));
        }
        (_blockMin[block], _blockMax[block]) = (min, max);
    }

    // The columns' length is always a whole number of blocks.
    private static void Grow(int size)
    {
        Array.Resize(ref _renderers, size);
        Array.Resize(ref _placements, size);
        Array.Resize(ref _x, size);
        Array.Resize(ref _y, size);
        Array.Resize(ref _z, size);
        Array.Resize(ref _radius, size);
        Array.Resize(ref _blockMin, size / Block);
        Array.Resize(ref _blockMax, size / Block);
        Array.Resize(ref _blockIsStale, size / Block);
    }
}
