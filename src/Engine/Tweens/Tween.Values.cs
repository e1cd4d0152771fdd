namespace VelvetDune.Engine.Tweens;

// Tweens of any value: from a given start, or from whatever a getter gives when the tween begins.
public abstract partial class Tween
{
    public static Tween Value(ISceneMember owner, float from, float to, float duration, Action<float> set) =>
        Value(owner, () => from, to, duration, set);

    public static Tween Value(ISceneMember owner, Func<float> from, float to, float duration, Action<float> set) =>
        Custom(owner, from, duration, (start, t) => set(float.Lerp(start, to, t)));

    public static Tween Value(ISceneMember owner, Func<Vector2> from, Vector2 to, float duration, Action<Vector2> set) =>
        Custom(owner, from, duration, (start, t) => set(Vector2.Lerp(start, to, t)));

    public static Tween Value(ISceneMember owner, Func<Vector3> from, Vector3 to, float duration, Action<Vector3> set) =>
        Custom(owner, from, duration, (start, t) => set(Vector3.Lerp(start, to, t)));

    public static Tween Value(ISceneMember owner, Func<Color> from, Color to, float duration, Action<Color> set) =>
        Custom(owner, from, duration, (start, t) => set(Color.Lerp(start, to, t)));

    /// <summary>
    /// <paramref name="apply"/> gets what <paramref name="capture"/> gave at the start, and the eased progress.
    /// </summary>
    public static Tween Custom<T>(ISceneMember owner, Func<T> capture, float duration, Action<T, float> apply) =>
        new CustomTween<T>(owner, capture, duration, apply);

    /// <summary>Calls back once the time has passed.</summary>
    public static Tween After(ISceneMember owner, float seconds, Action action) =>
        Value(owner, 0, 0, seconds, static _ => { }).OnComplete(action);

    private sealed class CustomTween<T>(ISceneMember owner, Func<T> capture, float duration, Action<T, float> apply)
        : Tween(owner, duration)
    {
        private T _start = default!;

        private protected override void Begin() => _start = capture();

        private protected override void Apply(float progress) => apply(_start, progress);
    }
}
