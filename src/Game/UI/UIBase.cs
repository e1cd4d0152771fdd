namespace VelvetDune.Game.UI;

/// <summary>Lies behind the other widgets and tells of the touches that none of them took.</summary>
public sealed class UIBase : BXSingletonComponent<UIBase>, IPointerHandler
{
    private static bool _isPointerDown;
    private static long _downFrame = -1, _upFrame = -1;

    public static event Action? OnPointerDownEvent, OnPointerUpEvent;

    public static bool GetMouseButtonDown() => _downFrame == Time.Frame && Pointer.WentDown;

    public static bool GetMouseButtonUp() => _upFrame == Time.Frame && Pointer.WentUp;

    /// <summary>Also in the frame of a press that the catcher has already let go of.</summary>
    public static bool GetMouseButton() => (_isPointerDown || _downFrame == Time.Frame) && Pointer.IsHeld;

    public void OnPointerDown(Vector2 point)
    {
        (_isPointerDown, _downFrame) = (true, Time.Frame);
        OnPointerDownEvent?.Invoke();
    }

    public void OnPointerUp(Vector2 point)
    {
        (_isPointerDown, _upFrame) = (false, Time.Frame);
        OnPointerUpEvent?.Invoke();
    }

    // A catcher destroyed under the finger never hears of the release.
    protected override void OnDisable() => _isPointerDown = false;
}
