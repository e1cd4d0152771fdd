namespace VelvetDune.Engine.Animation;

/// <summary>The layers and parameters of an animator. It holds no playing state, so animators share it.</summary>
public sealed record AnimatorController<TPose>(params AnimatorLayer<TPose>[] Layers) where TPose : unmanaged
{
    /// <summary>Every parameter with its first value. Bools, triggers and integers are kept as floats too.</summary>
    public Dictionary<string, float> Parameters { get; init; } = [];
}

/// <summary>A state machine that starts in its first state and reshapes the pose of the layers below it.</summary>
public sealed record AnimatorLayer<TPose>(string Name, params AnimatorState<TPose>[] States) where TPose : unmanaged
{
    public float Weight { get; init; } = 1;

    /// <summary>Tried in order once a frame; the first that is due is taken.</summary>
    public Transition[] Transitions { get; init; } = [];

    internal AnimatorState<TPose>? Find(string name)
    {
        foreach (var state in States)
            if (state.Name == name) return state;
        return null;
    }
}
