namespace VelvetDune.Engine.Animation;

/// <summary>A named clip and how an animator plays it.</summary>
public sealed record AnimatorState<TPose>(string Name, Clip<TPose> Clip) where TPose : unmanaged
{
    /// <summary>Seconds over which <see cref="Animator.Play(string)"/> eases into this state; 0 cuts.</summary>
    public float BlendIn { get; init; }

    /// <summary>A float parameter that multiplies the clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>A float parameter that holds the clip's normalised time, in place of the clock.</summary>
    public string? TimeParameter { get; init; }

    /// <summary>A float parameter, read on entering, that shifts a loop's phase.</summary>
    public string? CycleOffsetParameter { get; init; }

    /// <summary>How far one pass of the clip carries the animator's node while root motion is on.</summary>
    public Vector3 Travel { get; init; }

    public IStateBehaviour? Behaviour { get; init; }
}

/// <summary>Something that happens whenever an animator enters the state that carries it.</summary>
public interface IStateBehaviour
{
    void OnStateEnter(Animator animator);
}

/// <summary>What a layer is playing. The normalised time counts on past 1, also for a clip that has ended.</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime);
