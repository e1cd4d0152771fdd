namespace VelvetDune.Game.Platform;

/// <summary>The end of one request for an ad. The first outcome counts and any later one is ignored.</summary>
public sealed class AdOutcome(Action? onSuccess, Action? onFailed, Action? beforeEither = null)
{
    public bool HasEnded { get; private set; }

    public void Succeed() => End(onSuccess);

    public void Fail() => End(onFailed);

    private void End(Action? callback)
    {
        if (HasEnded) return;

        HasEnded = true;
        beforeEither?.Invoke();
        callback?.Invoke();
    }
}
