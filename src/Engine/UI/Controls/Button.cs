using R3;

namespace VelvetDune.Engine.UI;

/// <summary>Fires when a touch begins and ends on it.</summary>
public sealed class Button : Control, IPointerHandler, IUpdate
{
    private const float PressedScale = 0.91f;
    private const float Quickness = 30;

    private readonly Subject<Unit> _clicks = new();

    /// <summary>The child that holds the looks. It sinks under the finger, leaving the button's own scale to tweens.</summary>
    public CanvasGroup? Face { get; init; }

    /// <summary>The picture that gives the button its shape.</summary>
    public Image? Image { get; init; }

    /// <summary>Whether the face turns grey while <see cref="Control.Interactable"/> is off.</summary>
    public bool GreysOut { get; set; } = true;

    public bool IsPressed { get; private set; }

    public Observable<Unit> OnClick => _clicks;

    void IPointerHandler.OnPointerDown(Vector2 point) => IsPressed = AcceptsInput;

    void IPointerHandler.OnPointerUp(Vector2 point) => IsPressed = false;

    void IPointerHandler.OnPointerClick(Vector2 point)
    {
        if (AcceptsInput)
            _clicks.OnNext(Unit.Default);
    }

    void IUpdate.Update()
    {
        if (Face is null)
            return;
        Face.Node.LocalScale = new(Approach(Face.Node.LocalScale.X, IsPressed ? PressedScale : 1, Quickness));
        if (GreysOut)
            Face.Grey = Approach(Face.Grey, Interactable ? 0 : 1, Quickness);
    }
}
