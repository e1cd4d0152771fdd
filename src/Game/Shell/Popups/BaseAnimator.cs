namespace VelvetDune.Game.Shell;

/// <summary>Plays states of its node's animator and tells when one has played through.</summary>
public class BaseAnimator : Component
{
    public Animator Animator => Node.Get<Animator>() ?? throw new InvalidOperationException($"'{Node}' has no animator.");

    /// <summary>Called when the state that the animator starts in has played through.</summary>
    public Action? AfterEvent { get; set; }

    public int GetCurrentNameHash() => Animator.GetCurrentState().Name.GetHashCode();

    public void Play(string state, Action? callback = null) => PlayCoroutine(state, callback).Forget();

    public void Play(string state, string layerName, Action? callback) => PlayCoroutine(state, layerName, callback).Forget();

    public Task PlayCoroutine(string state, Action? callback = null) => PlayOnLayer(state, 0, callback);

    public Task PlayCoroutine(string state, string layerName, Action? callback) =>
        PlayOnLayer(state, Animator.GetLayerIndex(layerName), callback);

    public void SkipAnimation(string state) => Animator.Play(state, 0, 1);

    public void ResetAnimation(float startPoint) => Animator.Play(Animator.GetCurrentState().Name, 0, startPoint);

    protected override void Start()
    {
        if (Node.Get<Animator>() is not null) AnnounceEndOfFirstState().Forget();
    }

    private async Task AnnounceEndOfFirstState()
    {
        await WaitForAnimation(0);
        AfterEvent?.Invoke();
    }

    private async Task PlayOnLayer(string state, int layer, Action? callback)
    {
        Animator.Play(state, layer, 0);
        await WaitForAnimation(layer);
        callback?.Invoke();
    }

    /// <summary>Ends when the layer's state has played once, or has given way to another.</summary>
    private FrameWait WaitForAnimation(int layer)
    {
        var animator = Animator;
        var awaited = animator.GetCurrentState(layer).Name;
        return Wait.Until(
            () => animator.GetCurrentState(layer) is var now && (now.Name != awaited || now.NormalizedTime >= 1), Lifetime);
    }
}
