/*
 * Collects poses in order of time and turns them into a clip that samples between them.
 */
namespace VelvetDune.Engine.Animation;

/// <summary>Poses at moments from 0 to 1, each reached with its own ease.</summary>
public sealed class Keyframes<TPose>(TPose first) where TPose : unmanaged
{
    private readonly List<(float Time, TPose Pose, Ease Ease)> _keys = [(0, first, Ease.Linear)];

    public Keyframes<TPose> To(float time, TPose pose, Ease ease = Ease.InOutSine)
    {
        // Times must strictly rise from the first key's 0, so no two keys span an empty interval.
        ArgumentOutOfRangeException.ThrowIfLessThanOrEqual(time, _keys[^1].Time);
        _keys.Add((time, pose, ease));
        return this;
    }

    public TPose At(float t)
    {
        for (var i = 1; i < _keys.Count; i++)
        {
            if (t > _keys[i].Time) continue;
            var (from, to) = (_keys[i - 1], _keys[i]);
            // The later key's ease shapes the stretch: with keys at 0.4 and 1, a time of 0.7 eases
            // 0.5.
            return Poses.Lerp(from.Pose, to.Pose, to.Ease.Evaluate(Mathf.InverseLerp(from.Time, to.Time, t)));
        }
        // Past the last key its pose is held.
        return _keys[^1].Pose;
    }

    public Clip<TPose> Once(float seconds) => new(seconds, Sample);

    public Clip<TPose> Loop(float seconds) => new(seconds, Sample, Loops: true);

    private void Sample(float t, ref TPose pose) => pose = At(t);
}

public static class Keyframes
{
    public static Keyframes<TPose> From<TPose>(TPose first) where TPose : unmanaged => new(first);
}
