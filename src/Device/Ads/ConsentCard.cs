/*
 * Turns a press on either button into one yes or no. Take(1) ignores a second press, and the card
 * is told to go before Answered is raised.
 */
using R3;

namespace VelvetDune.Device;

/// <summary>The ad SDK's own consent question.</summary>
public sealed class ConsentCard : Component
{
    internal event Action<bool>? Answered;

    public required Button Agree { get; init; }
    public required Button Refuse { get; init; }

    protected override void Awake() =>
        Agree.OnClick.Select(_ => true).Merge(Refuse.OnClick.Select(_ => false)).Take(1).Subscribe(agreed =>
        {
            Node.Destroy();
            Answered?.Invoke(agreed);
        }).AddTo(this);
}
