using R3;

namespace VelvetDune.Device;

/// <summary>A full-screen ad. It counts down on unscaled time, because the game behind it stands still.</summary>
public sealed class AdCard : Component, IUpdate
{
    private const float InterstitialSeconds = 1;
    private const float VideoSeconds = 3;

    private float _watched;

    /// <summary>Whether the reward was earned.</summary>
    internal event Action<bool>? Closed;

    /// <summary>A video can be left at any time but pays only at its end; an interstitial has to be sat out.</summary>
    public required bool IsVideo { get; init; }

    public required Button Leave { get; init; }
    public required Button Continue { get; init; }

    /// <summary>Shows the share that has been watched, from 0 to 1, and the whole seconds left.</summary>
    public required Action<float, int> ShowCountdown { private get; init; }

    public bool IsOver => _watched >= Length;

    private float Length => IsVideo ? VideoSeconds : InterstitialSeconds;

    void IUpdate.Update()
    {
        _watched = MathF.Min(Length, _watched + Time.UnscaledDelta);
        Refresh();
    }

    protected override void Awake()
    {
        Refresh();
        Leave.OnClick.Merge(Continue.OnClick).Take(1).Subscribe(_ =>
        {
            Node.DestroyNow();
            Closed?.Invoke(IsVideo && IsOver);
        });
    }

    private void Refresh()
    {
        Leave.Node.SetActive(IsVideo || IsOver);
        Continue.Interactable = IsOver;
        ShowCountdown(_watched / Length, (int)MathF.Ceiling(Length - _watched));
    }
}
