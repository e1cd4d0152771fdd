using System.Runtime.InteropServices;

namespace VelvetDune.Engine.Rendering;

/// <summary>One pass of a view: takes things to draw in any order, and gives them back sorted and merged into batches.</summary>
public sealed class BatchQueue
{
    private const int IndexBits = 24;

    private readonly List<Batch> _entries = [], _batches = [];
    private readonly List<Instance> _unsorted = [], _instances = [];
    private readonly List<ulong> _order = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);
    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    /// <summary>Lower ranks (of 40 bits) are drawn first, and equal ranks in the order that they came.</summary>
    internal Span<Instance> Add(ulong rank, Mesh mesh, Material material, int count, SkinnedMeshRenderer? skin = null)
    {
        var first = _unsorted.Count;
        _order.Add(rank << IndexBits | (uint)_entries.Count);
        _entries.Add(new Batch(mesh, material, first, count, skin));
        CollectionsMarshal.SetCount(_unsorted, first + count);
        return CollectionsMarshal.AsSpan(_unsorted)[first..];
    }

    /// <summary>Makes room at once, so that the lists do not grow while the game is played.</summary>
    internal void Reserve(int instances)
    {
        if (_unsorted.Capacity >= instances)
            return;
        var room = Room.ToSpare(instances);
        _entries.EnsureCapacity(room);
        _batches.EnsureCapacity(room);
        _order.EnsureCapacity(room);
        _unsorted.EnsureCapacity(room);
        _instances.EnsureCapacity(room);
    }

    internal void Finish()
    {
        _batches.Clear();
        _order.Sort();

        // Every instance belongs to one entry, so the sorted ones fill the same room.
        CollectionsMarshal.SetCount(_instances, _unsorted.Count);
        var entries = CollectionsMarshal.AsSpan(_entries);
        var unsorted = CollectionsMarshal.AsSpan(_unsorted);
        var sorted = CollectionsMarshal.AsSpan(_instances);
        var filled = 0;
        foreach (var key in CollectionsMarshal.AsSpan(_order))
        {
            ref readonly var entry = ref entries[(int)(key & (1 << IndexBits) - 1)];
            if (Batches is [.., var last] && (last.Mesh, last.Material, last.Skin) == (entry.Mesh, entry.Material, entry.Skin))
                _batches[^1] = last with { Count = last.Count + entry.Count };
            else
                _batches.Add(entry with { First = filled });
            unsorted.Slice(entry.First, entry.Count).CopyTo(sorted[filled..]);
            filled += entry.Count;
        }
        _order.Clear();
        _entries.Clear();
        _unsorted.Clear();
    }
}
