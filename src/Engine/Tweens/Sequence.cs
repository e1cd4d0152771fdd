/*
 * Moves one cursor along a timeline of child tweens. Adding a tween detaches it from the playing
 * set, so it no longer advances by itself, and records its start and end. Apply turns progress
 * into a time, and MoveTo seeks the parts between the old cursor and the new.
 */
namespace VelvetDune.Engine.Tweens;

/// <summary>Tweens on one timeline, played, looped and killed as one.</summary>
public sealed class Sequence(ISceneMember owner) : Tween(owner, 0, Ease.Linear)
{
    /// <summary>
    /// Below zero, so that a callback at time 0, whose end is also 0, still meets end &gt; from on
    /// the first move.
    /// </summary>
    private const float BeforeStart = -1;

    private readonly List<(Tween Tween, float Start, float End)> _parts = [];
    private float _lastAppendedAt;
    private float _cursor = BeforeStart;

    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Starts together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence AppendCallback(Action action) => Append(After(Owner, 0, action));

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence instead.");
        tween.Detach();
        var start = time + tween.Delay;
        // Keeps parts sorted by start; equal starts stay in the order they were added.
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= start) + 1, (tween, start, start + tween.Length));
        Duration = MathF.Max(Duration, start + tween.Length);
        return this;
    }

    private protected override void Restart()
    {
        // Finishes the parts still ahead before rewinding those that have begun.
        MoveTo(Duration);
        MoveTo(BeforeStart);
    }

    private protected override void Apply(float progress) => MoveTo(progress * Duration);

    /// <summary>Plays every part that the cursor passes over; going back, latest first, so that start values win.</summary>
    private void MoveTo(float time)
    {
        var (from, wasActive) = (_cursor, IsActive);
        var forwards = time >= from;
        _cursor = time;
        // Stops when a callback kills the sequence. Kill clears IsActive before its completing
        // seek, so the test is against the value at entry, not true.
        for (var i = 0; i < _parts.Count && IsActive == wasActive; i++)
        {
            var (tween, start, end) = _parts[forwards ? i : _parts.Count - 1 - i];
            var isPassed = forwards ? start <= time && end > from : tween.HasBegun && start <= from && end > time;
            if (isPassed && !tween.Owner.IsDestroyed)
                tween.Seek(time >= end ? tween.Length : time - start);
        }
    }
}
