namespace VelvetDune.Engine.Animation;

/// <summary>Plays layered state machines of clips. This is the side that game code sees, whatever is being posed.</summary>
public abstract class Animator(IReadOnlyDictionary<string, float> parameters) : Component
{
    /// <summary>In place of a layer's index: the first layer that holds the state.</summary>
    public const int AnyLayer = -1;

    private static readonly ActiveSet<Animator> Running = new();

    private readonly Dictionary<string, float> _parameters = new(parameters);

    /// <summary>Raised before every pose, and after it for inverse kinematics to correct it.</summary>
    public event Action? Posing, Posed;

    public float Speed { get; set; } = 1;

    public bool UseUnscaledTime { get; init; }

    public bool ApplyRootMotion { get; set; }

    /// <summary>Plays a state, or lets it play on if it already does.</summary>
    public abstract void Play(string state);

    /// <summary>Cuts to a moment of a state.</summary>
    public void Play(string state, int layer, float normalizedTime) => Enter(state, layer, 0, normalizedTime);

    /// <summary>Fades into a state over a share of that state's length.</summary>
    public void CrossFade(string state, float normalizedDuration, float normalizedTime = 0) =>
        Enter(state, AnyLayer, normalizedDuration * LengthOf(state), normalizedTime);

    public void CrossFadeInFixedTime(string state, float seconds, float normalizedTime = 0) =>
        Enter(state, AnyLayer, seconds, normalizedTime);

    public abstract bool HasState(string state);

    public abstract float LengthOf(string state);

    public abstract AnimatorStateInfo GetCurrentState(int layer = 0);

    public abstract int GetLayerIndex(string name);

    public abstract void SetLayerWeight(int layer, float weight);

    public float GetFloat(string name) => _parameters[name];

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) =>
        _parameters[name] = _parameters.ContainsKey(name) ? value : throw new ArgumentException($"No parameter \"{name}\".");

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Moves on by some seconds and poses at once. The frame loop does this for every running animator.</summary>
    public void Evaluate(float seconds)
    {
        Posing?.Invoke();
        Pose(seconds);
        Posed?.Invoke();
    }

    internal static void EvaluateAll() => Running.ForEach(static animator =>
        animator.Evaluate(animator.Speed * (animator.UseUnscaledTime ? Time.UnscaledDelta : Time.Delta)));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private protected abstract void Enter(string state, int layer, float fadeSeconds, float normalizedTime);

    private protected abstract void Pose(float seconds);
}
