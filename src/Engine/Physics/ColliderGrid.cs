/*
 * Keeps a linked list of colliders for each cell, with the links of all the lists drawn from one
 * growing array. Place files a collider, or refiles it when its cells have changed, and Find
 * gathers from the cells under a box. Colliders over too many cells go in a plain list that every
 * search reads. A collider that moves must be placed again, or searches will look for it in its
 * old cells.
 */
namespace VelvetDune.Engine.Physics;

/// <summary>
/// Finds colliders by where they stand on the ground plane. Filing one is constant work and one at rest costs nothing,
/// which is why a large field neither loads nor steps slowly. The grid wraps round, so it has no edge.
/// </summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 4;
    private const int Side = 128, MostCellsPerCollider = 64, None = 0;

    private readonly int[] _firstInCell = new int[Side * Side];
    private readonly List<Collider> _oversized = new(64);
    private (Collider? Collider, int Next)[] _links = new (Collider?, int)[8192];
    /// <summary>
    /// Link 0 is never handed out, so a zeroed cell already reads as an empty list.
    /// </summary>
    private int _linksUsed = 1, _firstFree = None;
    private long _search;

    internal readonly record struct Cells(int Left, int Near, int Right, int Far)
    {
        public static Cells Under(in Bounds box)
        {
            var (left, near) = (Index(box.Min.X), Index(box.Min.Z));
            // Capped at 128 cells a side, so that no wrapped cell is visited twice. Bounds from x
            // = -1 to 5 cover cells -1 to 1, and First wraps -1 to 127.
            return new(left, near, Math.Min(Index(box.Max.X), left + Side - 1), Math.Min(Index(box.Max.Z), near + Side - 1));
        }

        /// <summary>
        /// A block of 8 by 8 cells is still filed cell by cell; one of 9 by 8, which is 72, is not.
        /// </summary>
        public bool IsOversized => (Right - Left + 1) * (Far - Near + 1) > MostCellsPerCollider;

        private static int Index(float metres) => (int)MathF.Floor(Math.Clamp(metres / CellSize, -1e6f, 1e6f));
    }

    public void Place(Collider collider)
    {
        var cells = Cells.Under(collider.Bounds);
        if (cells == collider.Cells) return;

        Remove(collider);
        collider.Cells = cells;
        if (cells.IsOversized)
        {
            _oversized.Add(collider);
            return;
        }
        for (var z = cells.Near; z <= cells.Far; z++)
            for (var x = cells.Left; x <= cells.Right; x++)
                Link(ref First(x, z), collider);
    }

    public void Remove(Collider collider)
    {
        // The recorded cells are used, not the present bounds, which may have moved on since the
        // collider was filed.
        if (collider.Cells is not { } cells) return;

        collider.Cells = null;
        if (cells.IsOversized)
        {
            _oversized.Remove(collider);
            return;
        }
        for (var z = cells.Near; z <= cells.Far; z++)
            for (var x = cells.Left; x <= cells.Right; x++)
                Unlink(ref First(x, z), collider);
    }

    /// <summary>Fills <paramref name="found"/> with the colliders on the masked layers whose bounds touch the box.</summary>
    public void Find(Bounds box, int layerMask, List<Collider> found)
    {
        found.Clear();
        _search++;
        foreach (var collider in _oversized) Consider(collider);

        var cells = Cells.Under(box);
        for (var z = cells.Near; z <= cells.Far; z++)
            for (var x = cells.Left; x <= cells.Right; x++)
                for (var link = First(x, z); link != None; link = _links[link].Next)
                    Consider(_links[link].Collider!);

        void Consider(Collider collider)
        {
            // A collider filed in several cells is met several times, but the search's number lets
            // it through once.
            if (collider.LastSearch == _search) return;
            collider.LastSearch = _search;
            // Cells 512 metres apart share a list, so only the bounds tell whether a collider is
            // really near.
            if (collider.Bounds.Intersects(box) && (layerMask >> collider.Node.Layer & 1) != 0) found.Add(collider);
        }
    }

    private ref int First(int x, int z) => ref _firstInCell[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private void Link(ref int first, Collider collider)
    {
        var link = _firstFree;
        if (link != None) _firstFree = _links[link].Next;
        else link = _linksUsed++;
        // Growing replaces _links, but first points into _firstInCell and so stays good.
        if (link == _links.Length) Array.Resize(ref _links, link * 2);

        _links[link] = (collider, first);
        first = link;
    }

    private void Unlink(ref int first, Collider collider)
    {
        // The pointer is either the cell's head or some link's Next, so taking out the first link
        // needs no case of its own. The collider must be in this list, as the walk has no other
        // end.
        ref var pointer = ref first;
        while (_links[pointer].Collider != collider) pointer = ref _links[pointer].Next;

        var link = pointer;
        pointer = _links[link].Next;
        _links[link] = (null, _firstFree);
        _firstFree = link;
    }
}
