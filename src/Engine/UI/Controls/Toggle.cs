using R3;

namespace VelvetDune.Engine.UI;

/// <summary>A switch that flips at each tap.</summary>
public sealed class Toggle : Control, IPointerHandler, IUpdate
{
    private const float Quickness = 22;

    private readonly ReactiveProperty<bool> _isOn = new();
    private float _shown;

    /// <summary>Poses the switch's parts, from 0 for off to 1 for on.</summary>
    public required Action<float> Pose { private get; init; }

    public bool IsOn { get => _isOn.Value; set => _isOn.Value = value; }

    /// <summary>The present state at once, then every change.</summary>
    public Observable<bool> OnValueChanged => _isOn;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (AcceptsInput)
            IsOn = !IsOn;
    }

    void IUpdate.Update() => Pose(_shown = Approach(_shown, IsOn ? 1 : 0, Quickness));

    protected override void Start() => _shown = IsOn ? 1 : 0;
}
