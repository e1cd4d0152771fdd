/*
 * Makes a value at its first lookup and disposes it once it goes unused. Each lookup marks its
 * entry; every 600th EndFrame clears the marks and drops entries that were still unmarked, so a
 * value outlives its last use by roughly 600 to 1,200 frames. Holds does not mark.
 */
namespace VelvetDune.Desktop;

/// <summary>The graphics card's copies of engine objects: made when first drawn, and freed once long unused.</summary>
internal sealed class GlCache<TKey, TValue>(Func<TKey, TValue> create)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly Dictionary<TKey, (TValue Value, bool Used)> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                entry.Value = create(key);
            if (!entry.Used)
                _entries[key] = (entry.Value, true);
            return entry.Value;
        }
    }

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++_frame % FramesBetweenSweeps != 0)
            return;
        // Dictionary allows overwriting an existing key and removing during enumeration, but
        // adding a key here would throw.
        foreach (var (key, entry) in _entries)
        {
            if (entry.Used)
                _entries[key] = (entry.Value, false);
            else if (_entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
