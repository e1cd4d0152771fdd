namespace VelvetDune.Engine.Scenes;

/// <summary>
/// A node or a component: something with a place in a scene, that tasks, tweens and subscriptions can end with.
/// </summary>
public interface ISceneMember
{
    Node Node { get; }

    bool IsDestroyed { get; }

    /// <summary>Cancelled when this is destroyed.</summary>
    CancellationToken Lifetime { get; }
}

/// <summary>
/// Backs <see cref="ISceneMember.Lifetime"/>. Most scene members are never asked, so the source is made on demand.
/// </summary>
internal struct LifetimeSource
{
    private CancellationTokenSource? _source;

    public bool HasEnded { get; private set; }

    public CancellationToken Token => HasEnded ? new(canceled: true) : (_source ??= new()).Token;

    public void End()
    {
        HasEnded = true;
        if (_source is not null)
            Faults.Guard(_source, static source => source.Cancel());
    }
}
