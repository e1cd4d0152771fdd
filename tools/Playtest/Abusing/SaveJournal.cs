using System.Buffers.Binary;

namespace VelvetDune.Playtest;

/// <summary>The journal that the game writes its saves ahead to, as another process sees it.</summary>
internal sealed class SaveJournal(string dataDirectory)
{
    private const int HeaderLength = 32, FrameHeaderLength = 24;

    private readonly FileInfo _file = new(Path.Combine(dataDirectory, SQLiteHelper.DB_NAME + "-wal"));

    /// <summary>Changes whenever a save is written.</summary>
    public (long Length, DateTime Written) Mark
    {
        get
        {
            _file.Refresh();
            return _file.Exists ? (_file.Length, _file.LastWriteTimeUtc) : default;
        }
    }

    /// <summary>
    /// The journal ends in pages of a write that was never committed, as a process killed in the middle of one leaves
    /// it. Pages under other salts are left over from before the journal was last emptied, and no longer count.
    /// </summary>
    public bool EndsInTornWrite()
    {
        _file.Refresh();
        if (!_file.Exists || _file.Length < HeaderLength)
            return false;
        var journal = File.ReadAllBytes(_file.FullName).AsSpan();
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(journal[8..]);
        var salts = journal[16..24];

        var isTorn = false;
        for (var frame = HeaderLength; frame + FrameHeaderLength <= journal.Length; frame += FrameHeaderLength + pageSize)
        {
            if (!journal.Slice(frame + 8, 8).SequenceEqual(salts))
                break;
            var endsCommit = BinaryPrimitives.ReadUInt32BigEndian(journal[(frame + 4)..]) != 0;
            isTorn = !endsCommit || frame + FrameHeaderLength + pageSize > journal.Length;
        }
        return isTorn;
    }
}
