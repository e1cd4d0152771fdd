using System.Diagnostics;

namespace VelvetDune.Playtest;

/// <summary>What one frame cost.</summary>
/// <param name="ThreadMilliseconds">The game thread's own processor time in it.</param>
/// <param name="Loaded">The scene that was loaded in it, if any.</param>
/// <param name="IsCollecting">The hero was on the field, against the clock.</param>
/// <param name="IsSteady">
/// Collecting, and nothing was taken, burst, paid out or grown by, and no diamond or buff that was taken earlier arrived.
/// </param>
internal readonly record struct FrameCost(
    double Milliseconds, double ThreadMilliseconds, long Bytes, string? Loaded, bool IsCollecting, bool IsSteady);

/// <summary>
/// Times the game's step and its draw list, and nothing of what the robot does between frames. It makes nothing in a frame
/// of its own either, since the collections that its garbage brought on would fall in the game's frames.
/// </summary>
internal sealed class FrameMeter
{
    private readonly DrawList _drawList = new();
    private readonly Robot _robot;
    private Scene? _scene;
    private List<BaseFieldObject> _things = [];
    private (InGameModel? Attempt, List<BaseBuffModel> Buffs) _buffs = (null, []);
    private (int Gone, float Power, int Size, int Diamonds, double Buffs, CharaStateType State) _haul;
    private long _began, _allocated;
    private double _threadBegan;

    public FrameMeter(GameDriver game, Robot robot)
    {
        _robot = robot;
        game.Stepping += Begin;
        game.Drawing += _drawList.Build;
        game.Stepped += End;
    }

    // Room for two attempts, which each play for about a minute.
    public List<FrameCost> Frames { get; } = new(capacity: 16_384);

    private void Begin() =>
        (_allocated, _began, _threadBegan) =
            (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp(), ThreadClock.Milliseconds);

    private void End()
    {
        var (took, bytes) = (Stopwatch.GetElapsedTime(_began), GC.GetAllocatedBytesForCurrentThread() - _allocated);
        var threadTook = ThreadClock.Milliseconds - _threadBegan;

        var loaded = SceneManager.Active == _scene ? null : (_scene = SceneManager.Active).Name;
        if (loaded is not null)
            _things = SceneManager.FindAll<BaseFieldObject>();

        var before = _haul;
        // A diamond or buff counts a moment after it is taken, when its leap ends.
        _haul = _robot.Attempt?.Model is { Chara: { } hero } attempt
            ? (_things.Count(Sighting.HasGone), hero.Power.CurrentValue, hero.SizeLevel.CurrentValue, hero.PickedUpDiamondCount,
                BuffTimes(attempt), hero.CurrentStateType.CurrentValue)
            : default;
        var isCollecting = _haul.State == CharaStateType.Normal;
        Frames.Add(new(took.TotalMilliseconds, threadTook, bytes, loaded, isCollecting, isCollecting && _haul == before));
    }

    private double BuffTimes(InGameModel attempt)
    {
        if (_buffs.Attempt != attempt)
            _buffs = (attempt, attempt.GetBuffModels());
        var sum = 0.0;
        foreach (var buff in _buffs.Buffs)
            sum += buff.ActivatedTime.Value;
        return sum;
    }
}
