using R3;

namespace VelvetDune.Engine.UI;

/// <summary>A handle that is dragged along a track to choose a value from 0 to 1.</summary>
public sealed class Slider : Control, IPointerHandler
{
    private readonly ReactiveProperty<float> _value = new();

    /// <summary>Travels the full width of its parent.</summary>
    public required RectNode Handle { private get; init; }

    public required Image Fill { private get; init; }

    public float Value
    {
        get => _value.Value;
        set
        {
            Fill.FillAmount = value;
            Handle.AnchorMin = Handle.AnchorMax = new(Fill.FillAmount, 0.5f);
            _value.Value = Fill.FillAmount;
        }
    }

    /// <summary>The present value at once, then every change.</summary>
    public Observable<float> OnValueChanged => _value;

    bool IPointerHandler.KeepsDrag => true;

    void IPointerHandler.OnPointerDown(Vector2 point) => MoveTo(point);

    void IPointerHandler.OnPointerHeld(Vector2 point) => MoveTo(point);

    private void MoveTo(Vector2 point)
    {
        if (AcceptsInput && Handle.Parent is RectNode track)
            Value = Mathf.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ScreenToLocal(point).X);
    }
}
