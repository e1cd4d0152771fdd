/*
 * Keeps a short stack of playing states, oldest first, and mixes them into one layer's pose. In
 * each step Advance takes a due transition, moves the clocks on and drops hidden states; Shape
 * then samples what is left. Enter puts a state on top, for the animator and for transitions
 * alike. Only the first _count slots are live.
 */
namespace VelvetDune.Engine.Animation;

/// <summary>Plays one layer for one animator: the newest state, fading in over those it replaced.</summary>
internal sealed class LayerPlayer<TPose>(AnimatorLayer<TPose> layer, Animator animator) where TPose : unmanaged
{
    private const int MaxOverlap = 5;

    private readonly Playing[] _stack = new Playing[MaxOverlap];
    private int _count;

    public AnimatorLayer<TPose> Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public AnimatorStateInfo Current =>
        _count == 0 ? new(layer.States[0].Name, 0) : new(_stack[_count - 1].State.Name, _stack[_count - 1].Time);

    public void Enter(AnimatorState<TPose> state, float fadeSeconds, float normalizedTime)
    {
        if (fadeSeconds <= 0) _count = 0;
        if (_count == MaxOverlap) DropOldest(1);

        // The behaviour runs before the offset is read, so a parameter it sets here already
        // counts.
        state.Behaviour?.OnStateEnter(animator);
        var offset = state.CycleOffsetParameter is { } name ? animator.GetFloat(name) : 0;
        _stack[_count++] = new() { State = state, Time = normalizedTime, Offset = offset, FadeSeconds = fadeSeconds };
    }

    /// <summary>Moves time on and returns the root motion of the step.</summary>
    public Vector3 Advance(float seconds)
    {
        if (_count == 0) Enter(layer.States[0], 0, 0);
        TakeDueTransition();

        var travel = Vector3.Zero;
        var hidden = 0;
        for (var i = 0; i < _count; i++)
        {
            ref var playing = ref _stack[i];
            var state = playing.State;
            // A 2 s clip stepped by 0.5 s at speed 2 gains 0.5. Travel uses this step even when a
            // parameter sets the time.
            var step = seconds / state.Clip.Length * (state.SpeedParameter is { } speed ? animator.GetFloat(speed) : 1);
            playing.Time = state.TimeParameter is { } time ? animator.GetFloat(time) : playing.Time + step;
            playing.Age += seconds;
            travel = Vector3.Lerp(travel, state.Travel * step, playing.Share);
            // A share of 1 covers everything beneath, so the newest such state becomes the bottom.
            if (playing.Share >= 1) hidden = i;
        }
        DropOldest(hidden);
        return travel * Weight;
    }

    public void Shape(ref TPose pose)
    {
        if (Weight <= 0) return;

        var mixed = pose;
        for (var i = 0; i < _count; i++)
        {
            var own = pose;
            _stack[i].State.Clip.Sample(_stack[i].Time + _stack[i].Offset, ref own);
            // The bottom state counts in full whatever its share, as nothing lies under it.
            mixed = i == 0 ? own : Poses.Lerp(mixed, own, _stack[i].Share);
        }
        pose = Poses.Lerp(pose, mixed, Weight);
    }

    private void TakeDueTransition()
    {
        foreach (var transition in layer.Transitions)
        {
            // The first due transition in list order wins, one per step.
            if (!transition.IsDue(animator, Current)) continue;
            if (transition.Trigger is { } trigger) animator.SetBool(trigger, false);
            var state = layer.Find(transition.To) ?? throw new InvalidOperationException($"No state \"{transition.To}\".");
            Enter(state, transition.Seconds, 0);
            return;
        }
    }

    private void DropOldest(int count)
    {
        _count -= count;
        if (count > 0) Array.Copy(_stack, count, _stack, 0, _count);
    }

    private struct Playing
    {
        public AnimatorState<TPose> State;
        public float Time, Offset, Age, FadeSeconds;

        /// <summary>
        /// A fade of 0 gives 1 at once and never reaches the division.
        /// </summary>
        public readonly float Share => Age >= FadeSeconds ? 1 : Ease.InOutSine.Evaluate(Age / FadeSeconds);
    }
}
