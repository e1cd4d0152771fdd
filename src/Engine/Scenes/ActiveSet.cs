namespace VelvetDune.Engine.Scenes;

/// <summary>An ordered set that may change while it is walked. A walk skips what left and does not reach what joined.</summary>
public sealed class ActiveSet<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks, _reserved, _room;

    public int Count => _slotOf.Count;

    /// <summary>
    /// Makes room for one more that may join later, say a hidden button's pulse, so that the frame in which it joins grows
    /// nothing. Each reservation is given back with <see cref="Release"/>.
    /// </summary>
    public void Reserve()
    {
        if (++_reserved <= _room)
            return;
        // Doubled so that a scene of many members does not grow the set once for each, and again for the gaps that leavers
        // leave in the slots until the next walk closes them.
        _room = _reserved * 2;
        _slotOf.EnsureCapacity(_room);
        _slots.EnsureCapacity(_room * 2);
    }

    public void Release() => _reserved--;

    public void Add(T member)
    {
        if (_slotOf.TryAdd(member, _slots.Count))
            _slots.Add(member);
    }

    public void Remove(T member)
    {
        if (_slotOf.Remove(member, out var slot))
            _slots[slot] = null;
    }

    /// <summary>A member that throws is reported, and the rest still get their turn.</summary>
    public void ForEach(Action<T> action)
    {
        foreach (var member in this)
            Faults.Guard(member, action);
    }

    public Enumerator GetEnumerator()
    {
        if (_walks++ == 0 && _slots.Count > Count * 1.25f)
            CloseGaps();
        return new(this);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } member)
                continue;
            _slots[kept] = member;
            _slotOf[member] = kept++;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    public struct Enumerator(ActiveSet<T> set) : IDisposable
    {
        private readonly int _end = set._slots.Count;
        private int _slot = -1;

        public readonly T Current => set._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (set._slots[_slot] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => set._walks--;
    }
}
