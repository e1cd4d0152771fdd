namespace VelvetDune.Engine.Animation;

/// <summary>A cross-fade that a layer makes by itself once every condition given holds.</summary>
public sealed record Transition(string To, float Seconds)
{
    /// <summary>The state it leaves; without one, any state.</summary>
    public string? From { get; init; }

    /// <summary>A trigger that must be set, and that the transition uses up. It may restart the state playing.</summary>
    public string? Trigger { get; init; }

    /// <summary>The normalised time that the state left must have reached.</summary>
    public float ExitTime { get; init; }

    public Func<Animator, bool>? When { get; init; }

    internal bool IsDue(Animator animator, AnimatorStateInfo playing) =>
        (From is null ? Trigger is not null || playing.Name != To : playing.Name == From)
        && (ExitTime == 0 || playing.NormalizedTime >= ExitTime)
        && (Trigger is null || animator.GetBool(Trigger))
        && (When is null || When(animator));
}
